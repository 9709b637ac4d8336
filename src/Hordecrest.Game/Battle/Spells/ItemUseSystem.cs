/*
 * Wraps each posted ItemUseComponent in a SpellCast, together with its team's snapshot entry, and
 * passes it by spell type to SkillSpells, BuffSpells or TeamSpells. The place that comes back
 * decides the rest: with null, no spell name is shown and MarchbakeController hears nothing.
 */
namespace Hordecrest.Game.Battle;

/// <summary>Resolves every request to cast a spell, once, and answers the player's spell bar.</summary>
public sealed class ItemUseSystem(BattleWorld battle) : BattleSystem(battle)
{
    private readonly Query requests = battle.Entities.Query<ItemUseComponent>();
    private readonly SkillSpells skillSpells = new(battle);
    private readonly BuffSpells buffSpells = new(battle);

    protected override void OnUpdate()
    {
        foreach (var row in requests)
        {
            ref readonly var request = ref row.Get<ItemUseComponent>();
            var cast = new SpellCast(request, Snapshot.teamMaps.Find(request.team));
            var place = Resolve(cast);
            if (place is { } where)
            {
                BattlefieldTextManager.It.AddTextEffect(cast.Spell.nameID, where, cast.TeamIndex);
                MarchbakeController.Spell(CreateTeamSystem.Self.GetKingByTeam(request.team).Index);
            }
            // Sent for refused casts too, because the bar needs the outcome either way.
            if (cast.IsPlayers)
                UIManager.It.GamePanel.ItemManager.ReleaseResult(request.myItemIndex, place.HasValue, IsDrag: !request.isAutoPos);
        }
        // Runs after the loop and removes refused requests as well, so a refused cast is not tried
        // again on the next update.
        Entities.Destroy(requests);
    }

    /// <summary>The place of the cast, or nothing when it is refused.</summary>
    private Vector3? Resolve(in SpellCast cast) => cast.Spell.Type switch
    {
        ItemConfig.ItemType.skill => skillSpells.Cast(cast),
        ItemConfig.ItemType.buff => buffSpells.Cast(cast),
        ItemConfig.ItemType.consume => TeamSpells.Cast(cast, Commands),
        _ => null,
    };
}
