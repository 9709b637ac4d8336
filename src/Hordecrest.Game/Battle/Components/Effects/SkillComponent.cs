namespace Hordecrest.Game.Battle;

/// <summary>A released skill: a soldier's attack, a spell or a special drop.</summary>
public struct SkillComponent
{
    /// <summary>Released by a team or by the battle itself, so there is no soldier who could be interrupted.</summary>
    public bool IsTeamRelease;

    public ItemConfig.LocalItemData ReleaserSpell;
    public Entity releaserTeam;
    public Entity releaser;
    public Entity target;
    public Vector3 targetPos;
    public Vector3 direction;
    public SkillData skilldata;

    /// <summary>How fast the release plays; not the soldier's attack speed.</summary>
    public float atk_speed;

    public float timer;
    public bool isComputedHurt;
    public bool IsForgetEffectSpawned;
}
