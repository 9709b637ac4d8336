/*
 * Creates a skill entity at a random map point at two tuned moments of the battle and keeps the
 * direction signs current. Each update moves the last clock reading into lastTimer, and IsDue
 * compares the two readings to catch the moment being crossed. The signs are refreshed after that,
 * so a new drop gets its sign in the same update. skillE holds the current drop and also
 * identifies its sign, so the sign must be taken down before skillE changes.
 */
using static Hordecrest.Game.Presentation.DirectionalSignSystem;

namespace Hordecrest.Game.Battle;

/// <summary>Drops a special skill into the safe zone twice a battle, and signposts it and the wild teams of quality.</summary>
public sealed class SperWildTeamSystem(BattleWorld battle) : BattleSystem(battle)
{
    /// <summary>A drop is announced and starts to charge this long before its time.</summary>
    private const float WarningSeconds = 10;

    /// <summary>The skills that can be dropped follow this one in the table, in the order of their weights.</summary>
    private const int FirstDropSkill = 67;

    /// <summary>
    /// Rows of WeightFactorConfig, which let the two drops have different odds over the same run of
    /// skills.
    /// </summary>
    private const int FirstDropWeights = 1;
    private const int SecondDropWeights = 2;
    private const int AnnouncementText = 571;

    private static readonly Color AnnouncementColor = Color.FromBytes(255, 235, 4);

    private readonly Query wildTeams = battle.Entities.Query<WildTeam, TeamProperty, TeamState>();
    private float lastTimer;
    private float timer;
    private Entity skillE;

    protected override bool HasWork => wildTeams.Any;

    /// <summary>
    /// Leaves the clock readings alone: when the clock jumps back to 0, lastTimer is not below
    /// timer, so IsDue cannot hold.
    /// </summary>
    public void Reset() => skillE = Entity.Null;

    protected override void OnUpdate()
    {
        (lastTimer, timer) = (timer, GameOverOverSystem.timer);
        if (IsDue(TuningId.FirstSpecialDropSeconds))
            CreateHigherSoldier(WeightFactorConfig.It.GetData(FirstDropWeights));
        if (IsDue(TuningId.SecondSpecialDropSeconds))
            CreateHigherSoldier(WeightFactorConfig.It.GetData(SecondDropWeights));

        PointToDrop();
        PointToWildTeams();
    }

    /// <summary>
    /// The reset comes before the pose. HideDropSign makes the reset call alone.
    /// </summary>
    private static void Show(in DirectionalSign sign)
    {
        DirectionalSignUIManager.It.ResetDirectionalSign(sign);
        DirectionalSignUIManager.It.SetPose(sign);
    }

    private bool IsDue(TuningId dropTime)
    {
        // A clock that stops right on the moment still drops, and the clock's start at 0 is no crossing.
        float moment = WildDifficultyConfig.Value(dropTime) - WarningSeconds;
        // With a drop time of 60 the moment is 50: readings of 49.98 and 50.01 are due, and the
        // next pair, 50.01 and 50.03, is not, so each crossing drops once.
        return lastTimer < moment && moment <= timer;
    }

    private void CreateHigherSoldier(in WeightFactorConfig.Data weights)
    {
        // Has to run while skillE still names the earlier drop, because the sign is found by that
        // entity's index.
        HideDropSign();
        // Index 0 gives skill 67 itself and index 2 gives skill 69.
        int skill = FirstDropSkill + UtinityLogic.GetRandomResult(weights);
        BattlefieldTextManager.It.AddBattlefieldText(LanguageConfig.Get(AnnouncementText), AnnouncementColor);
        // Created directly and not through the command buffer, so PointToDrop can read the entity
        // later in this update.
        skillE = Entities.Create(new SkillComponent
        {
            IsTeamRelease = true,
            targetPos = UtinityLogic.GetMapRandomPoint(MapSystem.GetMapINFO(), ref Utility.random),
            skilldata = SkillDataConfig.It.GetData(skill),
            atk_speed = 1,
        });
    }

    private void PointToDrop()
    {
        // Covers both no drop so far and a drop whose entity has gone. HideDropSign also clears
        // skillE, so the sign is reset once and not on every update.
        if (!Entities.Exists(skillE))
        {
            HideDropSign();
            return;
        }

        Show(new DirectionalSign
        {
            index = skillE.Index,
            power = 1,
            targetPos = Entities.Get<SkillComponent>(skillE).targetPos,
            signType = DirectionalSign.SignType.CreateWildSkillTipUI,
            quality = 1,
        });
    }

    private void HideDropSign()
    {
        if (!skillE.IsNull)
            DirectionalSignUIManager.It.ResetDirectionalSign(
                new DirectionalSign { index = skillE.Index, signType = DirectionalSign.SignType.CreateWildSkillTipUI });
        skillE = Entity.Null;
    }

    private void PointToWildTeams()
    {
        foreach (var row in wildTeams)
        {
            int quality = row.Get<TeamProperty>().quality;
            if (quality <= 0)
                continue;

            // A team with DieSign set still has its sign sent, with a power of 0 in place of 1.
            Show(new DirectionalSign
            {
                index = row.Entity.Index,
                power = row.Get<TeamState>().DieSign ? 0 : 1,
                targetPos = row.Get<Translation>().Value,
                signType = DirectionalSign.SignType.SperWildTeam,
                quality = quality,
            });
        }
    }
}
