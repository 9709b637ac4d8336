/*
 * Puts one debuff on each body in reach for every filled slot of the spell's TypeID. The bodies
 * come from the caster's own team for a selfTeam spell and otherwise from HitCompute. The team's
 * position is returned in every case, which ItemUseSystem reads as a successful cast.
 */
namespace Hordecrest.Game.Battle;

/// <summary>The spells that put buffs on every ally or every enemy in reach. None is ever refused.</summary>
internal sealed class BuffSpells(BattleWorld battle)
{
    private readonly AreaSearch search = new(battle.Physics);

    public Vector3 Cast(in SpellCast cast)
    {
        var bodies = cast.Spell.targetType == ItemConfig.TargetType.selfTeam
            ? search.InBox(cast.Position, cast.Reach, TeamFilters.Only(cast.TeamIndex))
            : cast.HitCompute(search);
        foreach (ref readonly var body in bodies)
        {
            // A corner of the search box lies beyond Reach: with a reach of 10, a body offset by 8
            // and 8 is about 11.3 away and is skipped.
            if (!cast.Reaches(body))
                continue;
            foreach (int id in FilledSlots.Of(cast.Spell.TypeID))
                DebuffUpdateSystem.CreateDebuff(Entity.Null, cast.Request.team, body.Entity, BuffConfig.It.GetData(id));
        }

        // Kept outside the body loop so that the burst is not repeated for each body.
        foreach (int id in FilledSlots.Of(cast.Spell.TypeID))
        {
            if (ChangesSpeed(BuffConfig.It.GetData(id)))
                ShowSpeedBurst(cast);
        }
        return cast.Position;
    }

    private static bool ChangesSpeed(in BuffConfig.BuffData buff) =>
        buff is { rangeType: BuffConfig.RangeValueType.Property, rangeValue: (int)BuffConfig.PropertyType.move_speed };

    private static void ShowSpeedBurst(in SpellCast cast)
    {
        ParticleEffectSystem.SpawnAndForget(FixedEffects.SpeedBurst, cast.Position);
        if (cast.IsPlayers)
            AudioController.PlayGameSFX(AudioController.GameSFXType.jiasu);
    }
}
