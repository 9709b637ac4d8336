/*
 * Turns a skill spell into SkillComponent entities, one for each skill released. Cast sends a
 * hand-placed spell straight to the requested point; an automatic one first gathers hits with
 * HitCompute and then follows the spell's locationType. Placements that want the closest enemy go
 * through NearestEnemySoldierSort, which leaves its ranking in a shared list. The place returned
 * by Release or ReleaseAll travels back up as the answer to ItemUseSystem.
 */
namespace Hordecrest.Game.Battle;

/// <summary>The spells that release skills, placed by hand or by the spell's own rule.</summary>
/// <remarks>Each placement answers with the place of the cast, or with nothing when it finds no target.</remarks>
internal sealed class SkillSpells(BattleWorld battle)
{
    /// <summary>
    /// Bodies tried for one skill before that skill is given up. With fewer hits than this, the
    /// walk wraps round and meets the same body again.
    /// </summary>
    private const int AttemptsPerSkill = 3;
    private const int DrawsForOneVictim = 5;

    private readonly AreaSearch search = new(battle.Physics);
    /// <summary>
    /// Refilled by each NearestEnemySoldierSort. Hit is an index into the span given to that call,
    /// so read the list only together with the same span.
    /// </summary>
    private readonly List<(float Distance, int Hit)> nearestFirst = [];

    public Vector3? Cast(in SpellCast cast)
    {
        // No search is made for a hand-placed cast, so it goes to the chosen point with no target
        // entity.
        if (!cast.Request.isAutoPos)
            return ReleaseAll(cast, Entity.Null, cast.Request.releasePos);

        var hits = cast.HitCompute(search);
        return cast.Spell.locationType switch
        {
            ItemConfig.LocationType.TeamCenter => FromTeam(cast, hits),
            ItemConfig.LocationType.RandomEnemy => EachAtRandomEnemy(cast, hits),
            ItemConfig.LocationType.RandomEnemyOne => AllAtRandomEnemy(cast, hits),
            ItemConfig.LocationType.NearestEnemy => AllAtNearestEnemy(cast, hits),
            ItemConfig.LocationType.NearestEnemy_Or_SelfTeamPos =>
                AllAtNearestEnemy(cast, hits) ?? ReleaseAll(cast, Entity.Null, cast.Position),
            ItemConfig.LocationType.NearestEnemys => EachAtNearestEnemies(cast, hits),
            _ => null,
        };
    }

    private Vector3? FromTeam(in SpellCast cast, ReadOnlySpan<PlacedBody> hits)
    {
        // ReleaseAll returns a place even if it releases nothing, so a spell without skills has to
        // be refused before it.
        if (!FilledSlots.Any(cast.Spell.TypeID))
            return null;
        // Points at the nearest attackable enemy, or along the team's facing when there is none.
        var direction = NearestEnemySoldierSort(cast.Position, hits)
            ? (PositionOf(hits[nearestFirst[0].Hit].Entity) - cast.Position).Normalized()
            : cast.Facing;
        return ReleaseAll(cast, Entity.Null, cast.Position, direction);
    }

    /// <summary>
    /// Gives each skill its own victim by walking round the hits from a random start. The answer is
    /// the place of the last skill that found one, or null if none did.
    /// </summary>
    private Vector3? EachAtRandomEnemy(in SpellCast cast, ReadOnlySpan<PlacedBody> hits)
    {
        if (hits.IsEmpty)
            return null;

        Vector3? place = null;
        int hit = Utility.random.NextInt(hits.Length);
        for (int slot = 0; slot < Int4.Length; slot++)
        {
            int skill = cast.Spell.TypeID[slot];
            // Steps past the previous victim, since the break below leaves hit on it. With 4
            // attackable hits in reach, a start of 2 and filled slots, the victims are 3, 0, 1 and
            // 2.
            hit = (hit + 1) % hits.Length;
            for (int attempt = 0; skill > 0 && attempt < AttemptsPerSkill; attempt++, hit = (hit + 1) % hits.Length)
            {
                if (cast.Reaches(hits[hit]) && CanBeAttacked(hits[hit].Entity))
                {
                    place = Release(cast, skill, hits[hit].Entity, PositionOf(hits[hit].Entity));
                    break;
                }
            }
        }
        return place;
    }

    private Vector3? AllAtRandomEnemy(in SpellCast cast, ReadOnlySpan<PlacedBody> hits)
    {
        // The draws are independent, so a body can come up twice, and five failed draws refuse the
        // cast even if another hit would have done.
        for (int draw = 0; !hits.IsEmpty && draw < DrawsForOneVictim; draw++)
        {
            ref readonly var body = ref hits[Utility.random.NextInt(hits.Length)];
            if (cast.Reaches(body) && CanBeAttacked(body.Entity))
                return ReleaseAll(cast, body.Entity, PositionOf(body.Entity));
        }
        return null;
    }

    /// <summary>
    /// Null means no skill in the spell or nobody to attack. For NearestEnemy_Or_SelfTeamPos, that
    /// null is what makes Cast fall back to the team's own position.
    /// </summary>
    private Vector3? AllAtNearestEnemy(in SpellCast cast, ReadOnlySpan<PlacedBody> hits)
    {
        if (!FilledSlots.Any(cast.Spell.TypeID) || !NearestEnemySoldierSort(cast.Position, hits))
            return null;
        var victim = hits[nearestFirst[0].Hit].Entity;
        return ReleaseAll(cast, victim, PositionOf(victim));
    }

    private Vector3? EachAtNearestEnemies(in SpellCast cast, ReadOnlySpan<PlacedBody> hits)
    {
        if (!NearestEnemySoldierSort(cast.Position, hits))
            return null;

        Vector3? place = null;
        int rank = 0;
        foreach (int skill in FilledSlots.Of(cast.Spell.TypeID))
        {
            // Wraps when there are more skills than enemies: three skills and two enemies give the
            // nearest, the second nearest and the nearest again.
            var victim = hits[nearestFirst[rank++ % nearestFirst.Count].Hit].Entity;
            place = Release(cast, skill, victim, PositionOf(victim));
        }
        return place;
    }

    /// <summary>Ranks the hits that may be attacked; false when there are none.</summary>
    private bool NearestEnemySoldierSort(Vector3 position, ReadOnlySpan<PlacedBody> hits)
    {
        nearestFirst.Clear();
        for (int hit = 0; hit < hits.Length; hit++)
        {
            if (CanBeAttacked(hits[hit].Entity))
                nearestFirst.Add((Vector3.Distance(position, hits[hit].Position), hit));
        }
        // Tuples compare by Distance first and then by Hit, so equally distant bodies keep the
        // order of the search.
        nearestFirst.Sort();
        return nearestFirst.Count > 0;
    }

    /// <summary>
    /// The snapshot entry must have an entity and a CantBeAttack of 0; a soldier whose entry has a
    /// null entity is rejected.
    /// </summary>
    private bool CanBeAttacked(Entity soldier) =>
        battle.Snapshot.soldierMaps.Find(soldier) is { entity.IsNull: false, soldierState.CantBeAttack: 0 };

    private Vector3 PositionOf(Entity soldier) => battle.Snapshot.soldierMaps.Find(soldier).translation;

    private Vector3 ReleaseAll(in SpellCast cast, Entity target, Vector3 place, Vector3 direction = default)
    {
        foreach (int skill in FilledSlots.Of(cast.Spell.TypeID))
            Release(cast, skill, target, place, direction);
        return place;
    }

    private Vector3 Release(in SpellCast cast, int skill, Entity target, Vector3 place, Vector3 direction = default)
    {
        // Goes through the command buffer, so the new skill is not yet there to be read when this
        // method returns.
        battle.Commands.Create(new SkillComponent
        {
            IsTeamRelease = true,
            ReleaserSpell = new ItemConfig.LocalItemData(cast.Spell.ID, cast.Request.level, chipCount: 0),
            releaserTeam = cast.Request.team,
            target = target,
            targetPos = place,
            direction = direction,
            skilldata = SkillDataConfig.It.GetData(skill),
            atk_speed = 1,
        });
        return place;
    }
}
