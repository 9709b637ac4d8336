/*
 * Brings the game into chosen moments of matching and battle, then lets each settle for as long as
 * its effect takes to show. Shots with Continues carry on in the state of the shot above them, so
 * their order in the list is part of the script. Start goes through ordinary matching, while Fight
 * and those that call it use StagedFight and then hand out three spells. Several helpers write
 * directly into the battle's systems to get teams, numbers or overtime without waiting for play to
 * bring them about.
 */
using Hordecrest.Game.Presentation;

namespace Hordecrest.Playtest.Shots;

/// <summary>The matching screen, and everything that is shown over a battle, for a new player and a seasoned one.</summary>
public sealed class HudShots : ShotSet
{
    private const int LateLevel = 60;
    private const int Meteor = 7;
    private const int Charge = 2;
    private const int IceLances = 11;

    /// <summary>
    /// The pairs are easy to break: "matching-full" waits for the countdown text of the matching
    /// screen above it, "hud-cooldown" lets go of the drag that "hud-aiming" holds, and
    /// "hud-overtime" needs the battle that ShowNumbers began. Moving one without the other leaves
    /// the second shot with nothing to act on.
    /// </summary>
    public override IEnumerable<Shot> Shots() =>
    [
        new("matching", _ => UIManager.It.ToStartGame_Matching(false))
        {
            Setup = StagedFight.AtLevel(LateLevel),
            SettleSeconds = 0.5,
        },
        new("matching-full", game => game.RunUntil(() => UIManager.It.MatchingPanel.timeT.Value == "2"))
        {
            Continues = true,
            SettleSeconds = 0.4,
        },
        new("matching-new", _ => UIManager.It.ToStartGame_Matching(false)) { SettleSeconds = 0.3 },
        new("hud-new", game => Start(game)) { SettleSeconds = 2 },
        new("hud-recruiting", MeetWildTeam) { Continues = true, SettleSeconds = 1.2 },
        new("hud-number-kinds", ShowEveryNumber) { Continues = true, SettleSeconds = 0.47 },
        new("hud-crown", TakeTheLead) { SettleSeconds = 3 },
        new("hud-late", game => Start(game)) { Setup = Playing(LateLevel), SettleSeconds = 38 },
        new("hud-fight", game => Fight(game, soldiers: 150)) { Setup = StagedFight.AtLevel(12), SettleSeconds = 2.5 },
        new("hud-aiming", Aim) { Setup = StagedFight.AtLevel(21), SettleSeconds = 0.3 },
        new("hud-cooldown", game => game.Release()) { Continues = true, SettleSeconds = 0.7 },
        new("hud-numbers", ShowNumbers) { Setup = StagedFight.AtLevel(5), SettleSeconds = 3 },
        new("hud-overtime", _ => GameOverOverSystem.timer = ResourceManager.It.GameTime)
        {
            Continues = true,
            SettleSeconds = 0.3,
        },
        new("hud-elite-drop", AwaitDrop) { Setup = Playing(30) },
        new("hud-notice", _ => TipsInGame.It.ShowTips(languageID: 109, duration: 3)) { Continues = true },
    ];

    /// <summary>
    /// The new Options replace those of the staged setup as a whole, while its other settings are
    /// kept. With auto play on, the long settle time of "hud-late" is 38 seconds of battle that
    /// needs no input.
    /// </summary>
    private static GameSetup Playing(int level) => StagedFight.AtLevel(level) with { Options = new() { AutoPlay = true } };

    private static void Start(GameDriver game)
    {
        // Under auto play no match is requested here, and the method just waits for the battle
        // that auto play brings. In both cases it returns once the state is GameStart, so callers
        // may use the player's team straight away.
        if (!AutoPlayController.AutoPlay)
            UIManager.It.ToStartGame_Matching(true);
        game.RunUntil(() => ResourceManager.CurrentState == ResourceManager.GameState.GameStart);
    }

    private static void MeetWildTeam(GameDriver game)
    {
        var (entities, creator) = (BattleWorld.It.Entities, CreateTeamSystem.Self);
        // The wild team stands two units to the side and one forward of the player's team, taken
        // from where that team is now, so both are in view together.
        var beside = entities.Get<Translation>(creator.MyTeam).Value + new Vector3(-2, 0, 1);
        var team = creator.CreateWildTeam(beside, quality: 2, recruitTime: 2);
        // The mark goes on before the team gets its soldier, and the soldier can come only after
        // the team, whose entity it needs.
        entities.Add(team, new WildTeam());
        creator.CreateSoldier(team, SoldierTypes.Knight, level: 1, beside, Quaternion.Identity, quality: 2);
    }

    private static void TakeTheLead(GameDriver game)
    {
        Start(game);
        var creator = CreateTeamSystem.Self;
        var anchor = BattleWorld.It.Entities.Get<Translation>(creator.MyTeam).Value;
        // The type number also serves as the offset along X, so no two of the soldiers are created
        // on one spot. The last argument is the quality and runs through 0, 1 and 2: type 4 gets
        // 1, type 5 gets 2, type 6 gets 0.
        for (int type = SoldierTypes.Infantry; type <= SoldierTypes.Brute; type++)
            creator.CreateSoldier(creator.MyTeam, type, level: 20, anchor + Vector3.UnitX * type, Quaternion.Identity, type % 3);
    }

    private static void Fight(GameDriver game, int soldiers)
    {
        // The battle has to be under way first, because the spells go into the item bar of its
        // game panel.
        StagedFight.Begin(game, soldiers);
        UIManager.It.GamePanel.ItemManager.CreateItem(new Int3(IceLances, Charge, Meteor));
    }

    private static void Aim(GameDriver game)
    {
        Fight(game, soldiers: 90);
        var bar = UIManager.It.GamePanel.ItemManager;
        // Uses the result of a cast directly, without a drag on the bar, and the two seconds that
        // follow let the bar move on before the next spell is picked up.
        bar.ReleaseResult(index: 1, result: false, IsDrag: false);
        game.RunSeconds(2);
        // Drags the last item from its own place on the screen, wherever the layout has put it,
        // and keeps the finger down so that the aim stays visible. The next shot releases it.
        game.Drag(bar.uIItems[^1].RectTransform.ScreenRect.Center, new Vector2(620, 1230), release: false);
    }

    private static void ShowNumbers(GameDriver game)
    {
        // The setting is written before the battle begins, so it is in force from the first blow.
        SettingPanel.BattleUILevel = 2;
        Fight(game, soldiers: 60);
    }

    private static void ShowEveryNumber(GameDriver game)
    {
        SettingPanel.BattleUILevel = 2;
        // The kind's number sets its column: kind 0 stands at x = 150, kind 1 at 280, kind 2 at
        // 410. The points are on the screen and are turned into world positions, so the row stays
        // in view wherever the camera is.
        foreach (var kind in Enum.GetValues<BattlefieldTextManager.NumType>())
            BattlefieldTextManager.It.AddBattleNumText(
                1500, kind, UIItem.dragpos2worldpos(new Vector2(150 + 130 * (int)kind, 600)));
        int spellName = ItemConfig.It.GetData(Meteor).ItemData.nameID;
        // Shows the spell's name once for each of two teams, at x = 360 and x = 720, below the row
        // of numbers or above it but never on the same height.
        for (int team = 1; team <= 2; team++)
            BattlefieldTextManager.It.AddTextEffect(spellName, UIItem.dragpos2worldpos(new Vector2(360 * team, 400)), team);
    }

    private static void AwaitDrop(GameDriver game)
    {
        Start(game);
        // Waits for a sign with a greyed type image, with 120 seconds as the limit because the
        // drop comes from the battle's own course.
        game.RunUntil(() => DirectionalSignUIManager.It.directionalSignUIs.Any(sign => sign.typeImage.Grey), seconds: 120);
    }
}
