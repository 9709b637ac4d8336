namespace Hordecrest.Game.Menus;

/// <summary>The popup in which the player chooses a name and a team colour.</summary>
public sealed class Color_Name_PopupPanel : PopupPanelBase
{
    /// <summary>In characters. The names that the game makes up fit, and so does any name over a king's head.</summary>
    public const int LongestName = 14;

    private const float DyeSeconds = 0.25f;

    public static event Action PlayerNameChange
    {
        add => Hosted.Shared<State>().NameChanged += value;
        remove => Hosted.Shared<State>().NameChanged -= value;
    }

    public required InputField playerNameField { get; init; }
    public required IReadOnlyList<Toggle> ColorToggles { get; init; }

    /// <summary>Cloth that shows the chosen colour.</summary>
    public required IReadOnlyList<Image> Banners { get; init; }

    protected override void OnCreate()
    {
        playerNameField.Value = ResourceManager.It.GetLocalPlayerName();
        playerNameField.ValueChanged += OnNameChanged;

        ColorToggles[TeamColorChoice.Picked].IsOn = true;
        DyeBanners();
        foreach (var (index, toggle) in ColorToggles.Index())
            toggle.Clicked += () => OnColorChanged(index);
    }

    private static void OnNameChanged(string name)
    {
        ResourceManager.It.SetLocalPlayerName(name);
        Hosted.Shared<State>().NameChanged?.Invoke();
    }

    private void OnColorChanged(int val)
    {
        TeamColorChoice.Pick(val);
        DyeBanners();
    }

    private void DyeBanners()
    {
        foreach (var banner in Banners)
        {
            Tween.KillAll(banner);
            banner.TweenColor(BattleConfig.It.TeamColors[TeamColorChoice.Picked].ColorForUI, DyeSeconds).Unscaled();
        }
    }

    private sealed class State
    {
        public Action? NameChanged;
    }
}
