namespace Hordecrest.Engine.Ui;

/// <summary>Gives a rectangle the size that its text, row, column or grid wants.</summary>
public sealed class SizeFitter : LayoutController
{
    public bool FitsWidth { get; init; }
    public bool FitsHeight { get; init; }

    /// <summary>A text that wants more width than this wraps instead.</summary>
    public float MaxWidth { get; init; } = float.PositiveInfinity;

    protected internal override void Apply()
    {
        if (Object.Get<ILayoutElement>() is not { } content)
            return;

        if (FitsWidth)
            RectTransform.Width = MathF.Ceiling(Math.Min(content.PreferredWidth, MaxWidth));
        if (FitsHeight)
            RectTransform.Height = MathF.Ceiling(content.PreferredHeight);
    }
}
