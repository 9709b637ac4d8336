namespace Hordecrest.Game.Presentation;

/// <summary>What a clip does at its ends.</summary>
public enum WrapMode
{
    Default = 0,
    Once = 1,
    Loop = 2,
    PingPong = 4,
    Hold = 8,
}
