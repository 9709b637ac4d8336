using Hordecrest.Game.Foundation;
using static Hordecrest.Game.Foundation.WildDifficultyConfig;

namespace Hordecrest.Baker.Tables;

/// <summary>The bounds within which the tuning values make sense.</summary>
internal static class TuningRules
{
    private const float MapWidth = 100;
    private const float RecruitSeconds = 2;
    private const float DropWarningSeconds = 10;

    /// <summary>The share of its alert range at which an army that is not chasing stops anyway.</summary>
    private const float StandOffShare = 0.95f;

    public static void Check(TableReport report)
    {
        void Require(TuningId id, Func<float, bool> holds, string rule) =>
            report.Row(WildDifficultyConfig.It, (int)id).Require(holds(Value(id)), rule);

        report.RequireRows(WildDifficultyConfig.It, Enumerable.Range(0, (int)Enum.GetValues<TuningId>().Max() + 1));
        Require(TuningId.Zone3Width, width => Value(TuningId.Zone1Width) + Value(TuningId.Zone2Width) + width < MapWidth,
            "the three phases would close the zone altogether");
        Require(TuningId.FullSlowdownSoldierCount, count => count > 0, "it is divided by, so must be above 0");
        Require(TuningId.ShopGoldPriceGrowth, growth => growth != 1, "the price series divides by zero at 1");
        Require(TuningId.ChaseStopFraction, share => share < StandOffShare, $"it must be below {StandOffShare}");
        Require(TuningId.FirstSpecialDropSeconds, seconds => seconds > DropWarningSeconds, "so early a drop never comes");
        Require(TuningId.SecondSpecialDropSeconds, seconds => seconds > DropWarningSeconds, "so early a drop never comes");

        // The profile regenerates energy by the built-in values until the main menu has read these.
        Require(TuningId.EnergyCap, cap => cap == GameConst.EnargyPointMax, "it must equal the built-in energy cap");
        Require(TuningId.MinutesPerEnergy, minutes => minutes == TimeSpan.FromSeconds(GameConst.EnargyPointAddSpeed).TotalMinutes,
            "it must equal the built-in time for a point of energy");
        Require(TuningId.EnergyPerBattle, cost => cost == GameConst.EnargyOnceUseCount,
            "it must equal the built-in cost of a battle");

        // An army's anchor runs one unit a second faster than its soldiers, and a rival does not stop to recruit.
        var marchSpeed = SoldierConfig1.It.Rows.Max(troop => troop.MoveSpeed) + 1;
        Require(TuningId.AlertRadius, radius => 2 * radius / marchSpeed > RecruitSeconds,
            "a rival would march past a wild band before it has joined");
    }
}
