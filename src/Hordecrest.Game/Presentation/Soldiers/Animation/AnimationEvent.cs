namespace Hordecrest.Game.Presentation;

/// <summary>A marker at some moment of a clip.</summary>
public sealed record AnimationEvent(
    string function, float floatParameter, int intParameter, string stringParameter, float time, string objectParameter);
