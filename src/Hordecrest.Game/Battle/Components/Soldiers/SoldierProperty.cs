namespace Hordecrest.Game.Battle;

/// <summary>A soldier's static stats: its table row at its level, adjusted by quality.</summary>
public struct SoldierProperty
{
    public int quality;
    public int level;
    public float ModScale;
    public int ModID;
    public float moveSpeed;
    public float moveSpeedBattle;
    public float rotateSpeed;
    public long health;
    public long attack;
    public float physicRadius;

    /// <summary>Extra reach that attackers have against this soldier.</summary>
    public float SkinRadius;

    public float PhysicsMass;

    /// <summary>The formation line, 1 (front) to 15.</summary>
    public int LineIndexInTeam;

    /// <summary>One of <see cref="MoveTypes"/>.</summary>
    public int MoveType;

    public float initMoveSpeed;
    public float initMoveSpeedBattle;
    public SoldierSperLevelConfig.UnlockState TalentUnlockState;

    /// <summary>The formation slot in the team's own frame: x to the right, z forward.</summary>
    public Vector3 targetPoint;

    public float debuffP_add;
    public float atk_speed;
    public float hp_add_speed;
    public float damage_per;
    public float reduce_fix;
    public float suck_blood;
    public float critP;
    public float critHurt;
    public float bounchP;
    public float wasHitP;

    /// <summary>A factor just below 1 on the chase speed, so that a rank does not charge in lockstep.</summary>
    public float MoveSpeedRandomOffset;
}
