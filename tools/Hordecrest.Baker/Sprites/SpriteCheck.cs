/*
 * Looks up the name of each icon and level row in the UI atlas and reports the rows whose sprite
 * is missing. It loads the baked atlas, so that must have been written first.
 */
using Hordecrest.Baker.Tables;
using Hordecrest.Game.Foundation;

namespace Hordecrest.Baker.Sprites;

/// <summary>Checks that every sprite that a table names has been drawn.</summary>
public sealed class SpriteCheck : BakeStep
{
    public override bool IsCheck => true;

    public override void Bake(BakeContext context) => BakedTables.Check(context, report =>
    {
        var atlas = SpriteAtlas.Load("UI");
        foreach (var icon in IconConfig.It.Rows)
            Require(report.Row(IconConfig.It, icon.id), icon.name);
        foreach (var level in LevelConfig.It.Rows)
            Require(report.Row(LevelConfig.It, level.ID), level.name);

        void Require(RowReport row, string sprite) => row.Require(atlas.Contains(sprite), $"atlas UI has no sprite {sprite}");
    });
}
