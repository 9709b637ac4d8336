/*
 * Keeps a battle of a given size going for as long as a caller wants to measure it. The
 * constructor starts a game without saves, musters twelve armies on a grid and sets the battle
 * state. The caller then calls KeepGoing before each pass, which puts the teams back on their
 * anchors and replaces missing soldiers, and disposes of the fight at the end, which disposes of
 * the game. The list of armies links the two: its order must match the teams' indices.
 */
namespace Hordecrest.Playtest.Bench;

/// <summary>
/// Twelve armies of mixed troops, locked in a fight with their spells, whose losses are made good as they fall.
/// </summary>
public sealed class EndlessFight : IDisposable
{
    private const int Level = 60;
    private const int Columns = 4;
    private const int Rows = 3;

    /// <summary>The side of the ground that an army needs, for each soldier along that side.</summary>
    private const float RoomPerSoldier = 1.45f;

    private readonly int soldierCount;
    private readonly float spacing;
    private readonly List<(Entity Team, Vector3 Anchor)> armies = [];
    private readonly Query soldiers;
    private Rng random;

    public EndlessFight(PlaytestRun run, int soldierCount)
    {
        this.soldierCount = soldierCount;
        // The side of one army's square: for 1200 soldiers, 100 to an army make 10 along a side,
        // and 10 * 1.45 = 14.5.
        spacing = MathF.Sqrt((float)soldierCount / (Columns * Rows)) * RoomPerSoldier;
        random = new Rng(run.Seed);
        Game = run.Start(new GameSetup { Profile = TypicalProfile.AtLevel(Level), Saves = false });
        soldiers = World.Entities.Query<Soldier, SoldierBattleProperty>();

        World.GetSystem<GameOverOverSystem>().Enabled = false;
        ResourceManager.It.SetGameType(ResourceManager.GameType.normal);
        ResourceManager.It.StartMatch();
        // The grid is centred on the origin: columns run from -1.5 to 1.5 and rows from -1 to 1,
        // in units of the spacing. Place 0 lies at (-1.5, -1) and place 11 at (1.5, 1).
        for (int place = 0; place < Columns * Rows; place++)
            Muster(new Vector3(place % Columns - (Columns - 1) / 2f, 0, place / Columns - (Rows - 1) / 2f) * spacing);
        ResourceManager.SetGameState(ResourceManager.GameState.GameStart);
        Game.RunFrames();
    }

    public GameDriver Game { get; }

    private static BattleWorld World => BattleWorld.It;

    /// <summary>Call before each pass: it holds the armies to their ground and sends for fresh soldiers.</summary>
    public void KeepGoing()
    {
        Span<int> strengths = stackalloc int[armies.Count];
        // Starts at the full number and loses one for each soldier found. If more are alive than
        // wanted it goes below zero, and nobody is added.
        int missing = soldierCount;
        for (int i = 0; i < armies.Count; i++)
        {
            var (team, anchor) = armies[i];
            World.Entities.Get<PlayerMove>(team).input = Vector3.Zero;
            // The position is kept in two components, and both are set so that they agree.
            World.Entities.Get<TeamState>(team).position = World.Entities.Get<Translation>(team).Value = anchor;
        }
        foreach (var soldier in soldiers)
        {
            // Team indices start at 1 and follow the order of mustering, so index 1 is the first
            // entry of armies.
            strengths[World.Entities.Get<TeamProperty>(soldier.Get<Soldier>().team).Index - 1]++;
            missing--;
        }

        for (; missing > 0; missing--)
        {
            // Each newcomer goes to the army that is weakest at that moment, the first one on a
            // tie. With strengths 5, 3, 4 and three missing, the second army gets two and the
            // third one, which makes 5, 5, 5.
            int weakest = 0;
            for (int i = 1; i < strengths.Length; i++)
                weakest = strengths[i] < strengths[weakest] ? i : weakest;
            strengths[weakest]++;
            Reinforce(armies[weakest].Team, armies[weakest].Anchor);
        }
    }

    public void Dispose() => Game.Dispose();

    private void Muster(Vector3 anchor)
    {
        var teams = CreateTeamSystem.Self;
        var rank = LevelConfig.It.GetData(Level);
        // The first army is the player's own and has to be set up before the rivals, since it
        // takes the first index.
        if (armies.Count == 0)
        {
            teams.InitMyTeam(rank);
            armies.Add((teams.MyTeam, anchor));
            return;
        }

        // The rivals go through the level's list of opponents in turn and start over when it is
        // shorter than their number.
        int rival = rank.AI[armies.Count % rank.AI.Length];
        var team = teams.InitAiTeam(anchor, AIArgConfig.It.GetData(rival)!, rival, 0, isGuideTeam: false, createKing: true);
        armies.Add((team, anchor));

        // Between them the rivals hold every spell.
        ref var spells = ref World.Entities.Get<TeamAIItem>(team);
        // The rival is already in the list here, so the count is 2 for the first one. Each rival
        // takes up the spell rows where the one before stopped, and starts over after the last
        // row.
        for (int slot = 0; slot < TeamAIItem.SlotCount; slot++)
        {
            int spell = (armies.Count * TeamAIItem.SlotCount + slot) % ItemConfig.It.Length;
            (spells.items[slot], spells.levels[slot]) = (ItemConfig.It.Rows[spell].ItemData.ID, 1);
        }
    }

    private void Reinforce(Entity team, Vector3 anchor)
    {
        // Falls within half a spacing of the anchor on either axis, so the newcomers land on their
        // own army's square.
        var offset = new Vector3(random.NextFloat() - 0.5f, 0, random.NextFloat() - 0.5f) * spacing;
        CreateTeamSystem.Self.CreateSoldierToMainThread(
            team, SoldierTypes.Draw(ref random), anchor + offset, Quaternion.Identity, quality: 0);
    }
}
