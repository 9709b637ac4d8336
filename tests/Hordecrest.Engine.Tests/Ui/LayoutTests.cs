/*
 * Checks where boxes end up, first from their places alone and then under column, grid and fitter
 * components. Expected numbers are in pixels on a screen 1080 wide and 1920 high, with y growing
 * upwards from the bottom. Layout components do their work while a frame runs, so those tests run
 * one after each change and before they measure.
 */
namespace Hordecrest.Engine.Tests.Ui;

public sealed class LayoutTests : UiFixture
{
    /// <summary>
    /// Offsets count inwards from the named edge: TopRight gives x = 1080 - 10 - 100 = 970 and y =
    /// 1920 - 20 - 50 = 1850. Fill takes left, top, right and bottom, so its y is 40.
    /// </summary>
    [Fact]
    public void PlacesAreMeasuredInwardsAndPivotsMoveNothing()
    {
        (Place Place, Rect Expected)[] cases =
        [
            (Place.TopRight(100, 50, 10, 20), new Rect(970, 1850, 100, 50)),
            (Place.Bottom(100, 50, -10, 20), new Rect(480, 20, 100, 50)),
            (Place.Fill(10, 20, 30, 40), new Rect(10, 40, 1040, 1860)),
            (Place.AcrossTop(100, 20, 40), new Rect(40, 1800, 1000, 100)),
            (Place.Point(100, 50, 300, 400), new Rect(250, 375, 100, 50)),
        ];
        foreach (var (place, expected) in cases)
        {
            Assert.Equal(expected, Box(place).ScreenRect);
            Assert.Equal(expected, Box(place.PivotAt(Anchor.TopLeft)).ScreenRect);
        }
    }

    [Fact]
    public void AChangedTextResizesEveryFitterAboveItWithinTheFrame()
    {
        RectTransform FittedColumn(Place place, Transform? parent)
        {
            var column = Box(place, parent).Add(new ColumnLayout { Spacing = 10, Alignment = Anchor.Top });
            return column.Object.Add(new SizeFitter { FitsHeight = true }).RectTransform;
        }

        var outer = FittedColumn(Place.Top(200, 0).PivotAt(Anchor.Top), null);
        var text = Box(Place.AcrossTop(0), FittedColumn(Place.AcrossTop(0), outer))
            .Add(new Text { Value = "one", FontSize = 50 });
        text.Object.Add(new SizeFitter { FitsHeight = true });
        var below = Box(Place.Sized(100, 30), outer);
        Host.RunFrame();
        Assert.Equal(60 + 10 + 30, outer.Height, 1.5f);

        // At a width of 200 this wraps to three lines of 60. The new height has to pass through
        // the text's fitter, the inner column's and the outer one's in a single frame.
        text.Value = "three short lines";
        Host.RunFrame();
        Assert.Equal(1920 - 180 - 10 - 30, below.ScreenRect.Y, 1.5f);

        // A hidden child gives up its spacing as well as its height, which leaves 180 and not 190.
        below.Object.SetActive(false);
        Host.RunFrame();
        Assert.Equal(180, outer.Height, 1.5f);
    }

    [Fact]
    public void AGridFillsRowsFromTheTopAndCanCentreTheLast()
    {
        // Two cells of 100 with 20 between them fill the 220, so centres lie 60 from the middle;
        // the lone third cell is centred at x = 0.
        var grid = new GridLayout { Columns = 2, CellSize = new Vector2(100), Spacing = 20, AlignsLastRow = true };
        Box(Place.Center(220, 220)).Add(grid);
        var cells = Enumerable.Range(0, 3).Select(_ => Box(Place.Sized(50, 50), grid.Transform)).ToList();
        Host.RunFrame();

        Assert.Equal(
            [new Vector2(-60, 60), new Vector2(60, 60), new Vector2(0, -60)], cells.Select(cell => cell.AnchoredPosition));
    }
}
