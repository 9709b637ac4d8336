/*
 * Fills one tier of the ladder. Init adds the pictures of the tier's new spells and troops, then a
 * row for each level, and ends with ResetUI, which can be called again later to renew the tint and
 * the rows. The pictures share the tint of the tier's first level through ChildrenImg, so a
 * picture left out of that list keeps its own colour.
 */
namespace Hordecrest.Game.Menus;

/// <summary>One tier of the ladder: its land, what first takes the field in it, and a row for each of its levels.</summary>
public sealed class DaLevelContent : UiBehaviour
{
    private const string TroopIconPrefix = "level_award_soldier";

    private readonly List<LevelAwardItem> levelAwardItems = [];
    private readonly List<Image> ChildrenImg = [];
    private int firstLevel;

    public required Image Ground { get; init; }
    public required Image Cliff { get; init; }
    public required Image LevelMapImg { get; init; }
    public required RectTransform DaLevelAwardContent { get; init; }

    public void Init(int tier)
    {
        firstLevel = RankLadder.FirstLevelOf(tier);
        ChildrenImg.AddRange([Ground, Cliff, LevelMapImg]);
        ShowAwardItems(UnlockingRewardConfig.It.GetData(tier));
        // A tier that starts past the last rewarded level gets no rows, just its scenery and
        // unlocks.
        if (firstLevel <= RankLadder.LastRewardedLevel)
        {
            foreach (int level in Enumerable.Range(firstLevel, RankLadder.LevelsPerTier))
                levelAwardItems.Add(LevelAwardItemView.Create(Transform, level).With(row => row.Init(level)));
        }

        // Comes last, so that the pictures and rows added above are included.
        ResetUI();
    }

    public void ResetUI()
    {
        foreach (var image in ChildrenImg)
            image.Color = RankLadder.TintOf(firstLevel);
        foreach (var row in levelAwardItems)
            row.ResetUI();
    }

    private static string? SpellIcon(int spellID) => IconConfig.It.GetData(ItemConfig.It.GetData(spellID).ItemData.IconID)?.name;

    private void ShowAwardItems(UnlockingRewardConfig.Data? unlocks)
    {
        // A tier without an entry in the table leaves its unlock row empty.
        if (unlocks is null)
            return;

        foreach (string? icon in unlocks.SkillID.Where(id => id > 0).Select(SpellIcon))
        {
            var disc = DaLevelContentView.CreateUnlockDisc(DaLevelAwardContent);
            // The disc and the icon on it are separate images, so both are listed for tinting.
            ChildrenImg.Add(disc);
            ChildrenImg.Add(disc.RectTransform.Icon(Place.Fill(12), icon));
        }

        foreach (int id in unlocks.SoldierID.Where(id => id > 0))
            ChildrenImg.Add(DaLevelContentView.CreateUnlockIcon(DaLevelAwardContent, TroopIconPrefix + id.ToText()));
    }
}
