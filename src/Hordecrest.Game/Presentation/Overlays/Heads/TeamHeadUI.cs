namespace Hordecrest.Game.Presentation;

/// <summary>What floats over a team: its name and awakened equipment or, for a wild team, how its recruitment stands.</summary>
public sealed class TeamHeadUI : UiBehaviour
{
    private const float WorldHeight = 3;

    // The name and the equipment fade out before they would show through the ranking and the player's own equipment.
    private const float FadeTop = 1590;
    private const float FadeHeight = 50;

    /// <summary>How far a name is lightened, since the darker team colours would sink into their ink outline.</summary>
    private const float NamePaleness = 0.5f;

    private float NoFightingTime;

    /// <summary>A wild team sleeps, is being recruited or is contested.</summary>
    public enum wildState
    {
        none = 0,
        recruit = 1,
        contend = 2,
    }

    public required CanvasGroup CG { get; init; }
    public required Text nameT { get; init; }
    public required Image WildStateImg { get; init; }
    public required Image progressBg { get; init; }
    public required Image progressFg { get; init; }
    public required RectTransform TeamBuffPanel { get; init; }

    /// <summary>Holds the name and the equipment, and follows the team's sign so as to stay clear of it at any zoom.</summary>
    public required RectTransform OverSign { get; init; }

    public required CanvasGroup OverSignCG { get; init; }

    public wildState? WildState { get; private set; }

    public void SetName(string name, Color color)
    {
        nameT.Value = name;
        nameT.Color = Color.Lerp(color, Color.White, NamePaleness);
    }

    public void SetWildStateImg(wildState state)
    {
        if (state == WildState)
            return;
        WildState = state;
        WildStateImg.Sprite = TeamHeadView.SpriteOf(state);
    }

    public void SetProgress(float value, bool isLocal)
    {
        progressBg.SetActive(true);
        progressFg.Color = isLocal ? Color.White : Theme.Red;
        progressFg.FillAmount = value;
    }

    public void HideProgress() => progressBg.SetActive(false);

    /// <summary>It makes way for a fight, and fades back in over the second after it.</summary>
    public void Show(bool isFighting, Vector3 position, in ScreenProjection screen)
    {
        NoFightingTime = isFighting ? 0 : NoFightingTime + Time.UnscaledDelta;
        CG.Alpha = Math.Min(1, NoFightingTime);
        RectTransform.AnchoredPosition = screen.Above(position, WorldHeight);
        OverSign.Y = screen.Above(position, DirectionalSignUIManager.WorldHeight).Y - RectTransform.Y;
        OverSignCG.Alpha = Mathx.Clamp01((FadeTop - RectTransform.Y - OverSign.Y) / FadeHeight);
    }

    public void Hide() => CG.Alpha = 0;

    public void AddTeamEquipShow(in EquipConfig.Equip data, int level)
    {
        var icon = TeamHeadView.CreateEquipIcon(TeamBuffPanel);
        icon.ShowEquipment(data);
        icon.ShowLevel(level);
        TeamBuffPanel.Width = TeamHeadView.EquipPitch * TeamBuffPanel.ChildCount;
    }
}
