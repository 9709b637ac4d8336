namespace Hordecrest.Game.Presentation;

/// <summary>The developer panel.</summary>
public sealed class Bosssssssss
{
    private bool freezeAi;

    /// <summary>While set, no team's AI acts.</summary>
    public static bool FreezAI { get => It.freezeAi; set => It.freezeAi = value; }

    private static Bosssssssss It => Hosted.Shared<Bosssssssss>();
}
