namespace Hordecrest.Game.Menus;

/// <summary>The team colour that the player has picked, as an index into the colours' base order.</summary>
public static class TeamColorChoice
{
    public static int Picked => StoredValue.Int(ProfileKeys.TeamColor, 0, min: 0, max: BattleConfig.GetTeamColorLength() - 1);

    public static void Pick(int index)
    {
        Prefs.SetInt(ProfileKeys.TeamColor, index);
        Prefs.Flush();
        BattleConfig.SetMyTeamColor(index);
    }
}
