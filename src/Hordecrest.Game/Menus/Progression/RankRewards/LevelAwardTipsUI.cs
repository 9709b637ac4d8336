/*
 * Keeps the bubble in step with the claim state: changes of the award flags or of the level both
 * lead to AwardChange, which asks RankLadder for the highest unclaimed level and then shows its
 * rewards or hides the bubble.
 */
namespace Hordecrest.Game.Menus;

/// <summary>The bubble on the main tab that shows the best rank reward waiting to be claimed.</summary>
public sealed class LevelAwardTipsUI : UiBehaviour
{
    public required RectTransform ItemParent { get; init; }
    public required Button EnterLevelPanelBtn { get; init; }

    /// <summary>The level whose rewards are shown.</summary>
    public int level { get; private set; }

    public void Init(StartMainPanel mainTab)
    {
        EnterLevelPanelBtn.Clicked += mainTab.OpenLevelAwardPanel;
        GameInit.It.LevelAwardFlagsChange += AwardChange;
        GameInit.It.LevelChange += (_, _, _) => AwardChange();
        SetActive(false);
    }

    private void AwardChange()
    {
        // The bubble stays hidden until level 2 has been reached, even while level 1 is unclaimed.
        if (GameInit.It.getedMaxLevel > 1 && RankLadder.HighestUnclaimed() is { } unclaimed)
            ShowItem(unclaimed);
        else
            SetActive(false);
    }

    private void ShowItem(int rankLevel)
    {
        level = rankLevel;
        SetActive(true);
        // The icons of the level shown before are removed, or they would pile up.
        ItemParent.DestroyChildren();
        foreach (var reward in RankLadder.RewardsOf(level).Where(reward => reward.currencyType != ShopConfig.CurrencyType.Enargy))
            LevelAwardTipsUIView.CreateIcon(ItemParent, StartShopPanel.CurrencyShowToSprite(reward.currencyType, reward.Arg0));
    }
}
