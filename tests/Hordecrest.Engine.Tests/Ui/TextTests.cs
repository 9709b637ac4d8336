/*
 * Checks how text is broken into lines, coloured by tags and shrunk to its box. The line tests use
 * a TextLayout on its own, calling SetText before Break; the others put a Text widget on the
 * fixture's canvas and read its mesh or the UI system's list of clipped texts.
 */
namespace Hordecrest.Engine.Tests.Ui;

public sealed class TextTests : UiFixture
{
    /// <summary>
    /// A line of 40 holds eight of these letters or four Chinese characters at size 10. The space
    /// at a break belongs to neither line, a full stop may not begin a line and so takes 四 along,
    /// and tags that are not understood stay as text.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb cc", "aaa bbb|cc")]
    [InlineData("aaaaaaaaaa", "aaaaaaaa|aa")]
    [InlineData("a\n\nb", "a||b")]
    [InlineData("一二三四五", "一二三四|五")]
    [InlineData("一二三四。", "一二三|四。")]
    [InlineData("<b>aaaa</b><color=#ff0000>aaaa</color>", "aaaaaaaa")]
    [InlineData("a<i>b<", "a<i>b<")]
    public void LinesBreakWhereAReaderExpects(string text, string expected)
    {
        var layout = new TextLayout();
        layout.SetText(text, readTags: true, UiSystem.Glyphs);
        layout.Break(fontSize: 10, width: 40);

        string Words(TextLine line) =>
            string.Concat(layout.Characters.Take(line.Start..line.End).Select(each => (char)each.CodePoint));
        Assert.Equal(expected, string.Join('|', layout.Lines.Select(Words)));
    }

    [Fact]
    public void ColourTagsNestAndFadeWithTheText()
    {
        var text = Box(Place.Fill()).Add(new Text { Value = "a<color=#00ff00>b<color=white>c</color>d</color>e" });
        text.Color = new Color(0, 0, 1, 0.5f);

        // Every letter has four vertices, so the first of each four gives its colour. Closing a
        // tag returns to the colour around it, and the alpha of 0.5 comes from the text even
        // inside a tag.
        var colors = text.GetMesh().Vertices.ToArray().Chunk(4).Select(letter => letter[0].Color).ToList();
        Assert.Equal(["0000FF", "00FF00", "FFFFFF", "00FF00", "0000FF"], colors.Select(color => color.ToHex()));
        Assert.All(colors, color => Assert.Equal(0.5f, color.A));
    }

    [Fact]
    public void ATextShrinksToFitAndIsReportedOnlyWhenEvenThatFails()
    {
        var group = Box(Place.Fill()).Add(new CanvasGroup());
        var text = Box(Place.Center(200, 60), group.Transform).Add(new Text { Value = "abcdefghij", FontSize = 60 });
        Assert.Equal(200, text.ShownSize.X, 0.01f);
        Assert.Empty(UiSystem.Current.ClippedTexts());

        text.Value = new string('a', 40);
        Assert.Equal([text], UiSystem.Current.ClippedTexts());

        // A text that nobody can see is not reported, even though it still does not fit.
        group.Alpha = 0;
        Assert.Empty(UiSystem.Current.ClippedTexts());
    }
}
