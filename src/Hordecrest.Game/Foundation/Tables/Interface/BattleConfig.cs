namespace Hordecrest.Game.Foundation;

/// <summary>The team colours. The one that the player picks changes places with the first, which is the player team's.</summary>
public sealed class BattleConfig(IReadOnlyList<BattleConfig.TeamColor> teamColors, Color wildColor)
{
    public const string FileName = "BattleConfig.json";
    public const int ColorCount = 12;

    private static readonly TeamColor NoTeam = new(Color.White, Color.White, "");

    private int playerColorID;
    private Action? colorChanged;

    /// <summary>Raised after the player's colour has been set.</summary>
    public static event Action ColorChangeEvent
    {
        add => It.colorChanged += value;
        remove => It.colorChanged -= value;
    }

    public static BattleConfig It => Hosted.Shared(static () =>
        Content.ReadJson<BattleConfig>(FileName) ?? throw new InvalidDataException($"{FileName} is missing."));

    /// <summary>The colours in their base order, as the player chooses among them.</summary>
    public IReadOnlyList<TeamColor> TeamColors { get; } = teamColors;

    public Color WildColor { get; } = wildColor;

    public static Color GetTeamColor(int TeamID) => It.ColorsOf(TeamID).ColorFor3D;

    public static Color GetTeamColorForUI(int TeamID) => It.ColorsOf(TeamID).ColorForUI;

    public static string GetTeamColorCode(int TeamID) => It.ColorsOf(TeamID).ColorCode;

    public static int GetTeamColorLength() => ColorCount;

    /// <summary>An id that is not a colour's restores the base order.</summary>
    public static void SetMyTeamColor(int colorID)
    {
        It.playerColorID = colorID is >= 0 and < ColorCount ? colorID : 0;
        It.colorChanged?.Invoke();
    }

    private TeamColor ColorsOf(int teamIndex) => teamIndex switch
    {
        UtilityStruct.WildSoldiersLayer => new TeamColor(WildColor, WildColor, ""),
        < 1 or > ColorCount => NoTeam,
        1 => TeamColors[playerColorID],
        _ => TeamColors[teamIndex - 1 == playerColorID ? 0 : teamIndex - 1],
    };

    /// <summary>A team's colour in the world and in the interface, and the code that analytics know it by.</summary>
    public readonly record struct TeamColor(Color ColorFor3D, Color ColorForUI, string ColorCode);
}
