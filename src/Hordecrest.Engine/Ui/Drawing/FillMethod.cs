namespace Hordecrest.Engine.Ui;

/// <summary>The way an image is uncovered as its fill amount grows.</summary>
public enum FillMethod
{
    FromLeft,
    FromBottom,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
    CounterClockwise,
}
