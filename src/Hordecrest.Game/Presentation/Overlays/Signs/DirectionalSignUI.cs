namespace Hordecrest.Game.Presentation;

/// <summary>One direction sign: a team's power on its colour, or the emblem of an elite find.</summary>
public sealed class DirectionalSignUI : UiBehaviour
{
    private const float PulseScale = 1.5f;
    private const float PulseSeconds = 1.5f;

    /// <summary>What a sign leaves between itself and the screen's side, for its pointer.</summary>
    private const float SideMargin = 20;

    private const float SlideRate = 18;

    private Vector2 home;
    private Vector2 slide;
    private Vector2 wantedSlide;
    private float targetscale = 1;
    private int shownQuality;

    /// <summary>The index of the sign that this widget shows.</summary>
    public required int type { get; init; }

    public required CanvasGroup CG { get; init; }
    public required Image typeImage { get; init; }
    public required Text powerText { get; init; }

    /// <summary>The arrowhead that leads out of the screen towards the target.</summary>
    public required RectTransform Pointer { get; init; }

    /// <summary>The unit vector towards the border that the sign stands on; zero while it is over its target.</summary>
    public Vector2 Border { get; private set; }

    /// <summary>Where the sign belongs, before it makes room for others.</summary>
    public float PlaceAlongBorder => Vector2.Dot(home, AlongBorder);

    public float LengthAlongBorder => Vector2.Dot(RectTransform.Size, AlongBorder) * Transform.LocalScale.X;

    private Vector2 AlongBorder => Vector2.Abs(new Vector2(Border.Y, Border.X));

    public void SlideTo(float place) => wantedSlide = AlongBorder * (place - PlaceAlongBorder);

    public void SetShow(bool show, float scale) => (CG.Alpha, targetscale) = (show ? 1 : 0, scale);

    public void SetPose(Vector2 point, Vector2? outwards)
    {
        Pointer.Object.SetActive(outwards is not null);
        (home, Border) = (point, Vector2.Zero);
        if (outwards is { } direction)
            StandOnBorder(direction);
        else
            wantedSlide = Vector2.Zero;
        RectTransform.AnchoredPosition = home + slide;
    }

    /// <summary>Shows the team's power, or its rank when the player has chosen the plainest interface.</summary>
    public void SetPower(in DirectionalSignSystem.DirectionalSign sign)
    {
        bool showsRank = SettingPanel.BattleUILevel == 0;
        if (showsRank ? sign.Ranking < 1 : sign.power < 2)
            return;
        powerText.Value = ConvertTools.NumToString(showsRank ? sign.Ranking : sign.power, round: true);
        RectTransform.Width = Math.Max(RectTransform.Height, powerText.PreferredWidth + DirectionalSignView.TextPadding);
    }

    public void SetQuality(int quality)
    {
        if (quality != shownQuality)
            typeImage.Sprite = Art.Get("soldier_high_quality_tips_" + quality.ToText(), BattleKit.Atlas);
        shownQuality = quality;
    }

    public void Pulse() => Transform.TweenScale(PulseScale, PulseSeconds).Looped();

    protected override void OnUpdate()
    {
        Transform.LocalScale = Mathx.Lerp(Transform.LocalScale, new Vector3(targetscale), Time.UnscaledDelta);
        slide = Vector2.Lerp(slide, wantedSlide, Math.Min(1, SlideRate * Time.UnscaledDelta));
    }

    private void StandOnBorder(Vector2 direction)
    {
        var reach = Vector2.Abs(direction) / Screen.Size;
        Border = reach.X > reach.Y ? Vector2.UnitX * Math.Sign(direction.X) : Vector2.UnitY * Math.Sign(direction.Y);

        // A long figure makes the sign wider than its distance from the border allows for.
        var half = RectTransform.Size / 2;
        float inset = half.X * Transform.LocalScale.X + SideMargin;
        home.X = Math.Clamp(home.X, inset, Screen.Width - inset);

        // The pointer rides on the sign's rounded outline.
        direction = direction.Normalized();
        float straight = half.X - half.Y;
        Pointer.AnchoredPosition = direction * half.Y + Vector2.UnitX * straight * Math.Clamp(direction.X * 2, -1, 1);
        Pointer.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-direction.X, direction.Y));
    }
}
