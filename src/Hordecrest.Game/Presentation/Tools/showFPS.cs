namespace Hordecrest.Game.Presentation;

/// <summary>Shows the drawing rate. While it is up, the down arrow slows the game and the up arrow restores its speed.</summary>
public sealed class showFPS : UiBehaviour
{
    private const float SlowestTimeScale = 0.2f;
    private const float TimeScaleStep = 0.1f;

    public required Text m_text { get; init; }

    public static showFPS Create()
    {
        var root = Canvas.Create(nameof(showFPS), DeveloperPanelView.SortingOrder).RectTransform;
        var plate = root.Picture(Place.BottomLeft(220, 60, 16, Theme.TabBarHeight + 16), Art.Well).RectTransform;
        return plate.Add(new showFPS { m_text = plate.Label(Place.Fill(), "", 36, color: Theme.Green) });
    }

    protected override void OnUpdate()
    {
        m_text.Value = "FPS: " + (1 / Time.PictureDelta).ToText("0.#");
        if (InputSystem.Keyboard.WentDown(Key.Up))
            Time.Scale = 1;
        if (InputSystem.Keyboard.WentDown(Key.Down) && Time.Scale > SlowestTimeScale)
            Time.Scale -= TimeScaleStep;
    }
}
