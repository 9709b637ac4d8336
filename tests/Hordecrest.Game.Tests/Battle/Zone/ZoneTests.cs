/*
 * Checks the shrinking safe zone and the poison outside it. One test walks the battle clock
 * through the three phases and compares the zone before and after each; the other leaves a king
 * outside and measures its loss.
 */
namespace Hordecrest.Game.Tests.Battle;

public sealed class ZoneTests : IDisposable
{
    private readonly StagedBattle battle = new();

    private static MapBox Zone => MapSystem.GetMapINFO().MapSizePoision;

    public void Dispose() => battle.Dispose();

    [Fact]
    public void EachPhaseShrinksTheZoneByItsWidthInsideTheLastOneAndRaisesThePoison()
    {
        battle.Switch<PoisonDamageSystem>(on: false);
        // Each start id is followed by the ids of the phase's end, its shrink width and its poison
        // damage, which the offsets 1 to 3 rely on.
        foreach (var start in new[] { TuningId.Zone1Start, TuningId.Zone2Start, TuningId.Zone3Start })
        {
            var before = Zone;
            RunClockUntil(remaining: WildDifficultyConfig.Value(start) + 0.1f);
            Assert.Equal(before, Zone);
            // The phase's damage already applies just before its zone starts to shrink.
            Assert.Equal(WildDifficultyConfig.Value(start + 3), MapSystem.Self.damage);

            RunClockUntil(remaining: WildDifficultyConfig.Value(start + 1) - 0.1f);
            Assert.Equal(before.Size.X - WildDifficultyConfig.Value(start + 2), Zone.Size.X, 0.1f);
            Assert.True(Vector2.GreaterThanOrEqualAll(Zone.Min.XZ(), before.Min.XZ()));
            Assert.True(Vector2.LessThanOrEqualAll(Zone.Max.XZ(), before.Max.XZ()));
            Assert.True(UtinityLogic.PointInMap(MapSystem.GetMapINFO().center, MapSystem.GetMapINFO()));
        }
    }

    [Fact]
    public void PoisonTakesItsShareEachSecondOnlyOutsideTheZone()
    {
        var rival = battle.AddRival(55, 0);
        GameOverOverSystem.timer = 1;
        ref var outside = ref battle.Get<SoldierBattleProperty>(battle.KingOf(rival));
        ref var inside = ref battle.Get<SoldierBattleProperty>(battle.KingOf(battle.Player));
        // Without regeneration, poison alone changes the king's health.
        outside.hp_add_speed = 0;

        battle.RunSeconds(3.2);

        double share = WildDifficultyConfig.Value(TuningId.Zone1Damage);
        // In 3.2 seconds the poison strikes three times: a share of 0.02 would leave 0.94. Half a
        // share of tolerance rules out two or four strikes.
        Assert.Equal(1 - 3 * share, (double)outside.hp / outside.maxhp, share / 2);
        Assert.Equal(inside.maxhp, inside.hp);
    }

    /// <summary>
    /// Tuning times count down from 180 while the timer counts up, so 100 remaining means a timer
    /// of 80. The timer is moved by hand, one step with each run of frames.
    /// </summary>
    private void RunClockUntil(float remaining)
    {
        while (180 - GameOverOverSystem.timer > remaining)
        {
            GameOverOverSystem.timer += Time.Delta;
            battle.RunFrames();
        }
    }
}
