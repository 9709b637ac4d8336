namespace Hordecrest.Engine.Ui;

/// <summary>Scales a canvas so that it covers a screen of another shape than the reference screen.</summary>
public sealed class CanvasScaler : UiBehaviour
{
    /// <summary>0 keeps the reference width, 1 the reference height; values between blend the two.</summary>
    public float MatchWidthOrHeight { get; set; }

    public void FitTo(Vector2 screen)
    {
        var ratio = screen / Screen.Size;
        float scale = MathF.Pow(ratio.X, 1 - MatchWidthOrHeight) * MathF.Pow(ratio.Y, MatchWidthOrHeight);
        RectTransform.Size = screen / scale;
        RectTransform.AnchoredPosition = screen / 2;
        Transform.LocalScale = new Vector3(scale);
    }
}
