namespace Hordecrest.Game.Presentation;

// Which clip plays: an attack or a spell while it lasts, otherwise standing or running.
public sealed partial class Marchbake
{
    /// <summary>A new gait is kept at least this long, and blended in over the first half.</summary>
    private const float RunLockSeconds = 0.2f;
    private const float IdleLockSeconds = 0.3f;

    private const float SpellSecondsWithoutClip = 1;
    private const int AttackAnim = 1;
    private const int AbilityAnim = 2;

    private string? gait;
    private float gaitLockLeft;
    private float attackingTimeCount;
    private float attackingEffectTimeCount;
    private bool attackingEffected;
    private int? skillSound;

    public bool attacking { get; private set; }

    /// <summary>Fits the skill's clip to its animation time, shortened by the attack speed.</summary>
    public void Attack(in SkillData skill, float speed)
    {
        if (!visible)
            return;

        string? clip = skill.anim switch { AttackAnim => Clips.Attack, AbilityAnim => Clips.Ability, _ => null };
        float length = 0;
        if (clip is not null)
        {
            Player.PlayAnimation(clip);
            length = Player.Find(clip)?.Seconds ?? 0;
        }

        Player.playSpeed = skill.animTime == 0 ? 1 : length / skill.animTime * speed;
        skillSound = skill.SFXID;
        BeginAttack(skill.animTime, skill.attackTime / speed);
    }

    public void StopAttack()
    {
        if (visible)
            attacking = false;
    }

    /// <summary>The casting pose, for a soldier who stands idle.</summary>
    public void PlaySpells()
    {
        if (gait != Clips.Idle || attacking || !visible)
            return;

        float length = Player.Find(Clips.Ability)?.Seconds ?? SpellSecondsWithoutClip;
        Player.PlayAnimation(Clips.Ability);
        Player.playSpeed = 1;
        BeginAttack(length, length / 2);
    }

    private void BeginAttack(float seconds, float secondsToSound)
    {
        (attacking, attackingEffected) = (true, false);
        (attackingTimeCount, attackingEffectTimeCount) = (seconds, secondsToSound);
    }

    private void UpdateAttack()
    {
        if (!attacking)
            return;

        attackingTimeCount -= Time.Delta;
        attackingEffectTimeCount -= Time.Delta;
        if (attackingEffectTimeCount <= 0 && !attackingEffected)
        {
            attackingEffected = true;
            if (visible && skillSound is { } sound)
                AudioController.SkillPlay(sound, Position);
        }

        attacking = attackingTimeCount > 0;
    }

    private void ChooseGait()
    {
        gaitLockLeft -= Time.Delta;
        if (attacking || died || !visible || gaitLockLeft > 0)
            return;

        var (wanted, lockSeconds) = moveSpeed >= configMoveSpeed ? (Clips.Run, RunLockSeconds) : (Clips.Idle, IdleLockSeconds);
        if (wanted == gait)
        {
            Player.PlayAnimation(wanted);
            return;
        }

        (gait, gaitLockLeft) = (wanted, lockSeconds);
        Player.CrossFade(wanted, lockSeconds / 2);
    }
}
