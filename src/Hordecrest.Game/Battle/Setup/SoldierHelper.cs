/*
 * Builds the starting stats of one soldier from the row that SoldierConfig1 holds for its type,
 * level and talent state. GetSoldierProp copies the row into a new SoldierProperty and adds what
 * the row does not hold: the level, the talent state and a random speed factor. It never calls
 * QualityScale, so code that makes an elite must scale the result itself.
 */
namespace Hordecrest.Game.Battle;

/// <summary>Turns rows of the soldier table into a soldier's stats.</summary>
public static class SoldierHelper
{
    /// <summary>
    /// Lower end of the factor drawn for MoveSpeedRandomOffset. Each call draws anew, so two
    /// soldiers of the same type and level can differ by up to 5%.
    /// </summary>
    private const float SlowestChaseFactor = 0.95f;

    /// <summary>How much bigger an elite soldier is.</summary>
    public static float QualityScale(int quality) => quality switch
    {
        1 => 1.2f,
        2 => 1.3f,
        _ => 1,
    };

    /// <summary>The stats of an ordinary soldier; the caller applies any quality.</summary>
    public static SoldierProperty GetSoldierProp(int type, int level, SoldierSperLevelConfig.UnlockState talentState)
    {
        var row = SoldierConfig1.It.GetData(type, level, talentState);
        return new SoldierProperty
        {
            level = level,
            ModScale = row.ModScale,
            ModID = row.ModID,
            moveSpeed = row.MoveSpeed,
            moveSpeedBattle = row.MoveSpeedBattle,
            rotateSpeed = row.RotateSpeed,
            health = row.HP,
            attack = row.Damage,
            physicRadius = row.physicRadius,
            SkinRadius = row.SkinRadius,
            PhysicsMass = row.PhysicMass,
            LineIndexInTeam = row.LineIndexInTeam,
            MoveType = row.MoveType,
            initMoveSpeed = row.MoveSpeed,
            initMoveSpeedBattle = row.MoveSpeedBattle,
            TalentUnlockState = talentState,
            debuffP_add = row.debuffP_add,
            atk_speed = row.atk_speed,
            hp_add_speed = row.hp_add_speed,
            damage_per = row.damage_per,
            reduce_fix = row.reduce_fix,
            suck_blood = row.suck_blood,
            critP = row.critP,
            critHurt = row.critHurt,
            bounchP = row.bounceP,
            wasHitP = row.wasHitP,
            MoveSpeedRandomOffset = Utility.GetRandomFloat(SlowestChaseFactor, 1),
        };
    }
}
