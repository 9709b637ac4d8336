namespace Hordecrest.Game.Battle;

/// <summary>Asks for a change of a soldier's state: flagged counters are added, other flagged fields replaced.</summary>
public struct SoldierStateChange
{
    public Entity Target;
    public SoldierState data;
    public bool change_skillTimer;
    public bool change_HasAttackTarget;
    public bool change_Attacktarget;
    public bool change_SignDie;
    public bool change_IsDizzy;
    public bool change_BeenFlow;
    public bool change_NotCreateDiedBody;
    public bool change_CantAttack;
    public bool change_CantControl;
    public bool change_CantBeAttack;

    /// <summary>Takes the soldier off the field without leaving a body.</summary>
    public static SoldierStateChange Vanish(Entity soldier) => new()
    {
        Target = soldier,
        data = new SoldierState { DieSign = true, NotCreateDiedBody = true },
        change_SignDie = true,
        change_NotCreateDiedBody = true,
    };
}
