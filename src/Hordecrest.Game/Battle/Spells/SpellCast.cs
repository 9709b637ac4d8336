namespace Hordecrest.Game.Battle;

/// <summary>A cast that is being resolved: the request, and where its team stands.</summary>
internal readonly struct SpellCast(in ItemUseComponent request, in TeamMap team)
{
    public ItemUseComponent Request { get; } = request;

    public Vector3 Position { get; } = team.translation;

    public Vector3 Facing { get; } = team.teamState.Direction;

    public int TeamIndex { get; } = team.teamProperty.Index;

    public float Reach { get; } = team.teamState.AlertRange * request.ItemData.LocationHelpValue;

    public ItemConfig.ItemData Spell => Request.ItemData;

    public bool IsPlayers => Request.team == CreateTeamSystem.Self.MyTeam;

    public bool Reaches(in PlacedBody body) => Vector3.Distance(body.Position, Position) <= Reach;

    /// <summary>The bodies in the box of the spell's reach: the selected team's if any is there, or else every enemy's.</summary>
    public ReadOnlySpan<PlacedBody> HitCompute(AreaSearch search)
    {
        // Spells do not harm wild soldiers, so one must not be spent on a wild team that the player has tapped.
        bool rivalSelected = Request.SelectedTeamIndex is not (0 or UtilityStruct.WildSoldiersLayer);
        var selected = rivalSelected ? search.InBox(Position, Reach, TeamFilters.Only(Request.SelectedTeamIndex)) : [];
        return selected.IsEmpty ? search.InBox(Position, Reach, TeamFilters.EnemiesOf(TeamIndex)) : selected;
    }
}
