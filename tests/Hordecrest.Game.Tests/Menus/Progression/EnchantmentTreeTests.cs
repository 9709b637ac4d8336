/*
 * Plays the king's enchantment tree: opening cells, resetting the tree for gems and renaming the
 * king. OpenTree starts a game, sets the points and opens the tree; PressCell then selects a cell
 * and presses its open button. Order matters, since a cell can be opened only after the one above
 * it, and each opened cell raises kingLevel by one from 1.
 */
using static Hordecrest.Game.Tests.Menus.TroopsPlay;

namespace Hordecrest.Game.Tests.Menus;

public sealed class EnchantmentTreeTests
{
    /// <summary>
    /// The two cells cost 1 and 2 points, so the 3 points given to the reset test open the whole
    /// tree and leave none.
    /// </summary>
    private const string TwoRows = """
        [{ "RowID": 1, "ReqRankLevel": 1, "PointCost": 1, "BLUE1": 1, "PURPLE1": 0, "RED1": 10 },
         { "RowID": 2, "ReqRankLevel": 1, "PointCost": 2, "BLUE1": 2, "PURPLE1": 7, "RED1": 11 }]
        """;

    /// <summary>
    /// The second cell is refused twice, for different reasons. At first the cell above is closed;
    /// once that is open, either rank 1 is too low or, with a single point to begin with, nothing
    /// is left to pay with.
    /// </summary>
    [Theory]
    [InlineData(1, 5, "Unlocks at Rank ")]
    [InlineData(20, 1, "Rune Points Needed")]
    public void ACellNeedsTheOneAboveItsRankAndItsPoints(int rank, int points, string refusal)
    {
        using var game = OpenTree(Profile(rank), points);
        var details = PressCell(game, 1, 0);
        // A details panel that is still there shows that the press opened nothing; it has to be
        // closed before the next cell can be pressed.
        Assert.False(details.IsDestroyed);
        game.Press(details.ExitBtn!);

        PressCell(game, 0, 0);
        PressCell(game, 1, 0);
        Assert.StartsWith(refusal, Message!.DescT.Value);
        Assert.Equal((2, points - 1), (GameInit.It.kingLevel, GameInit.It.EnchantmentPointCount));

        long power = SoldierUIItem.PowerCompute(SoldierTypes.King, 2);
        Assert.Equal(ConvertTools.NumToString(power), Page.KingUIItem.Figures.KingPowerT.Value);
        // The red point follows the points left over: 4 of 5 light it, 0 of 1 do not.
        Assert.Equal(points > 1, Page.KingUIItem.EnchantmentBtnRedpoint.IsShow);
    }

    /// <summary>
    /// A reset costs 40 gems. With 39 nothing changes and the king stays at level 3; with 100 there
    /// are 60 left, the king is back at level 1 and all 3 points return.
    /// </summary>
    [Theory]
    [InlineData(39, 39, 3, 0)]
    [InlineData(100, 60, 1, 3)]
    public void AResetOfAShortTreeRefundsEveryPointForFortyGems(int gems, int gemsLeft, int kingLevel, int points)
    {
        using var game = OpenTree(Profile(gems: gems).WithTable("EnchantmentUIConfig", TwoRows), points: 3);
        PressCell(game, 0, 0);
        PressCell(game, 1, 0);
        game.Press(Tree.ResetBtn);
        // The double press must charge 40 gems once only; a second charge would leave 20 instead
        // of 60.
        game.DoublePress(Message!.CommitBtn);

        Assert.Equal(kingLevel == 1, Tree.AllItems[1][0].LockImg.Object.ActiveSelf);
        game.Restart(kill: true);
        var profile = GameInit.It;
        Assert.Equal((gemsLeft, kingLevel, points), (profile.GemCount, profile.kingLevel, profile.EnchantmentPointCount));
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void TheKingIsRenamedFromTheTree()
    {
        using var game = OpenTree(Profile(), points: 1);
        game.Press(Tree.Open_Color_Name_Popup);
        var popup = Scene.Find<Color_Name_PopupPanel>()!;
        game.Press(popup.playerNameField);
        InputSystem.Queue.Type("x");
        game.RunFrames(2);
        // The popup is left by its exit button, and the typed letter must still reach the name in
        // both the tree and the troops page.
        game.Press(popup.ExitBtn!);

        Assert.All([Tree.King, Page.KingUIItem.Figures], king => Assert.EndsWith("x", king.KingNameT.Value));
    }

    private static GameRun OpenTree(GameRunSetup setup, int points)
    {
        var game = GameRun.InMainMenu(setup).OnTroopsPage();
        // The change is a difference, so the points already held are subtracted to land on the
        // wanted number.
        GameInit.It.ChangeEnchantmentPointCount(points - GameInit.It.EnchantmentPointCount);
        game.Press(Page.KingUIItem.EnchantmentBtn);
        return game;
    }

    private static EnchantmentItemPropPanel PressCell(GameRun game, int row, int index)
    {
        game.Press(Tree.AllItems[row][index]);
        var details = Scene.Find<EnchantmentItemPropPanel>()!;
        game.Press(details.OpenBtn);
        return details;
    }
}
