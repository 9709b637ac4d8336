/*
 * Checks the meshes and draw batches that widgets produce, without a screen. One test sums the
 * triangles of a single image's mesh; the others build a small tree of boxes, have the UI system
 * draw it into the shared list and inspect the batches and vertices found there.
 */
namespace Hordecrest.Engine.Tests.Ui;

public sealed class DrawingTests : UiFixture
{
    private readonly Sprite plain = Sprite.Of(new Texture("plain", 100, 100));
    private readonly UiDrawList list = new();

    /// <summary>
    /// The cases put the cut in different parts of a bordered sprite: 0.3 of 200 is 60, past the
    /// left border of 20, while 0.95 of 100 is 95, inside the top one. A border of 500 is larger
    /// than the box itself.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.FromLeft, 0.3f, 20)]
    [InlineData(FillMethod.FromBottom, 0.95f, 20)]
    [InlineData(FillMethod.FromLeft, 1, 500)]
    [InlineData(FillMethod.Clockwise, 0.375f, 0)]
    [InlineData(FillMethod.CounterClockwise, 0.75f, 0)]
    public void AnImageCoversItsFillAmountExactlyOnce(FillMethod method, float amount, float border)
    {
        var image = new Image { Sprite = plain with { Border = new Vector4(border) }, FillMethod = method, FillAmount = amount };
        var mesh = Box(Place.Center(200, 100)).Add(image).GetMesh();

        Vector2 At(int corner) => mesh.Vertices[corner].Position;
        // Summing absolute triangle areas makes an overlap count twice and a gap not at all, so
        // either shifts the total: 0.375 must give 7500.
        float area = mesh.Corners.ToArray().Chunk(3)
            .Sum(t => Math.Abs(Vector2.Cross(At(t[1]) - At(t[0]), At(t[2]) - At(t[0]))) / 2);
        Assert.Equal(200 * 100 * amount, area, 1f);
    }

    [Fact]
    public void WidgetsShareBatchesUnlessThatWouldChangeWhatCoversWhat()
    {
        void AddCard(float y)
        {
            var card = Box(Place.Center(200, 80, y: y)).Add(new Image { Sprite = plain });
            Box(Place.Fill(), card.Transform).Add(new Text { Value = "card" });
        }

        for (int row = -4; row <= 4; row++)
            AddCard(row * 200);
        UiSystem.Current.Draw(list, 1);
        Assert.Equal(2, list.Batches.Length);

        // This card covers the one already at 0, so its image has to come after that card's text,
        // which splits both batches in two.
        AddCard(0);
        UiSystem.Current.Draw(list, 1);
        Assert.Equal([true, false, true, false], list.Batches.ToArray().Select(batch => batch.Texture == plain.Texture));
    }

    [Fact]
    public void GroupsFadeAndMasksClipTheirBranch()
    {
        var window = Box(Place.BottomLeft(300, 200)).Add(new Mask()).RectTransform;
        window.Add(new CanvasGroup { Alpha = 0.5f });
        Box(Place.Fill(-100), window).Add(new Image { Sprite = plain, Alpha = 0.4f });
        Box(Place.Center(50, 50, x: 600), window).Add(new Image { Sprite = plain });
        UiSystem.Current.Draw(list, 1);

        // Only the first image is left, as one quad of 6 corners: the second lies 600 to the right
        // of the window's centre, outside the mask.
        Assert.Equal(new UiBatch(plain.Texture, new Vector4(0, 0, 300, 200), 0, 6), Assert.Single(list.Batches.ToArray()));
        // Alpha sits in the top byte: 0.5 * 0.4 * 255 = 51.
        Assert.Equal(51u, list.Vertices[0].Rgba >> 24);
    }
}
