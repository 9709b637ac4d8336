/*
 * Covers two events that place things on the map: the timed special drops, which are announced,
 * fall and become shrines, and the war horn, which calls wild soldiers. The drop test sets the
 * battle clock by hand, while the horn test only lets time pass.
 */
namespace Hordecrest.Game.Tests.Battle;

public sealed class DropAndHornTests : CombatTest
{
    [Fact]
    public void Each_drop_falls_once_even_when_the_clock_stops_exactly_on_its_time_and_becomes_a_shrine()
    {
        Battle.AddWild(30, 30, SoldierTypes.Infantry, 1);
        foreach (var drop in new[] { TuningId.FirstSpecialDropSeconds, TuningId.SecondSpecialDropSeconds })
        {
            // A drop is announced 10 seconds before its time.
            float moment = WildDifficultyConfig.Value(drop) - 10;
            // Stops just before, exactly on and twice after the moment; the count must go from 0
            // to 1 and stay there.
            foreach (var (clock, drops) in new[] { (moment - 1, 0), (moment, 1), (moment + 1, 1), (moment + 2, 1) })
            {
                GameOverOverSystem.timer = clock;
                Battle.RunFrames(2);
                Assert.Equal(drops, Battle.All<SkillComponent>().Count);
            }

            var place = Battle.Get<SkillComponent>(Battle.All<SkillComponent>()[0]).targetPos;
            Assert.True(UtinityLogic.PointInMap(place, MapSystem.GetMapINFO()));
            Battle.RunSeconds(10.2);
            Assert.Equal(place.XZ(), Battle.PositionOf(Assert.Single(Battle.All<MushComponent>())).XZ());

            // The next round expects zero drops at first, so this one must be gone completely.
            Battle.Game.RunUntil(() => Battle.All<SkillComponent>().Count + Battle.All<MushComponent>().Count == 0);
        }
    }

    [Fact]
    public void A_war_horn_calls_wild_soldiers_to_the_free_places_around_it()
    {
        var center = new Vector3(30, 0, 30);
        var rock = Battle.Entities.Create(Obstacle.Round(1, 3, UtilityStruct.EnvironmentLayer));
        Battle.Entities.Add(rock, new Translation(center + 4 * Vector3.UnitX));
        var horn = Battle.Entities.Create(new UseZHANDOUHAOJIAO { Interval = 2, timer2 = 1, soldierQuality = 1 });
        Battle.Entities.Add(horn, new Translation(center));

        Battle.RunSeconds(4);

        var places = Battle.All<WildTeam>().Select(team => Vector2.Round((Battle.PositionOf(team) - center).XZ() * 10) / 10);
        // Places lie on a circle of radius 4, 45 degrees apart. The rock blocks (4, 0), so the two
        // calls take (2.8, 2.8) and (0, 4).
        Assert.Equal([new Vector2(2.8f, 2.8f), new Vector2(0, 4)], places);
        Assert.Equal([1, 1], Battle.All<WaitRecruitSoldier>().Select(soldier => Battle.Get<SoldierProperty>(soldier).quality));
    }
}
