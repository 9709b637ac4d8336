/*
 * Builds its list of shots from the atlas indexes on disk, so a new atlas needs no change here.
 * Each index is read while the shots are listed, but the sprites themselves are loaded only when
 * Lay stages a sheet in an empty scene. Sorting both files and names keeps the sheets in the same
 * order from run to run.
 */
using System.Text.Json;

namespace Hordecrest.Playtest.Shots;

/// <summary>Contact sheets of every atlas, to compare the drawings side by side.</summary>
public sealed class SpriteShots : ShotSet
{
    private const int Columns = 6;
    private const int Rows = 9;
    private const float PictureSide = 150;
    private const float CaptionHeight = 44;

    private static readonly Color Paper = new(0.42f, 0.47f, 0.62f);
    private static readonly Vector2 CellSize = Screen.Size / new Vector2(Columns, Rows);

    /// <summary>
    /// Cuts the names into sheets of 6 × 9 = 54: an atlas of 60 sprites gives sheet 1 with 54 and
    /// sheet 2 with 6.
    /// </summary>
    public override IEnumerable<Shot> Shots() =>
        from file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content", "sprites"), "*.json").Order()
        let atlas = Path.GetFileNameWithoutExtension(file)
        let names = JsonSerializer.Deserialize<AtlasIndex>(File.ReadAllBytes(file))!.Sprites.Select(sprite => sprite.Name)
        from sheet in names.Order(StringComparer.Ordinal).Chunk(Columns * Rows).Index()
        select new Shot($"sprites-{atlas}-{sheet.Index + 1}", _ => Lay(atlas, sheet.Item))
        {
            Setup = new GameSetup { Opening = Opening.EmptyScene },
        };

    private static void Lay(string atlas, string[] names)
    {
        var sheet = Canvas.Create("Sheet").Transform;
        Place.Fill().Apply(RectTransform.Create("Paper", sheet))
            .Add(new Image { Sprite = SpriteAtlas.Load("UI").GetSprite("solid"), Color = Paper });
        foreach (var (index, name) in names.Index())
        {
            var cell = RectTransform.Create(name, sheet);
            // Fills row by row: index 8 lands in column 8 % 6 = 2 and row 8 / 6 = 1, both counted
            // from zero.
            Place.TopLeft(CellSize.X, CellSize.Y, index % Columns * CellSize.X, index / Columns * CellSize.Y).Apply(cell);

            var sprite = SpriteAtlas.Load(atlas).GetSprite(name)!;
            // Shrinks but never enlarges: 300 × 100 becomes 150 × 50, while 80 × 40 stays as it
            // is.
            var size = sprite.Size * Math.Min(1, PictureSide / Math.Max(sprite.Size.X, sprite.Size.Y));
            Place.Center(size.X, size.Y, y: CaptionHeight / 3).Apply(RectTransform.Create("Picture", cell))
                .Add(new Image { Sprite = sprite });
            Place.AcrossBottom(CaptionHeight).Apply(RectTransform.Create("Name", cell))
                .Add(new Text { Value = name, FontSize = 22, MinFontSize = 12 });
        }
    }
}
