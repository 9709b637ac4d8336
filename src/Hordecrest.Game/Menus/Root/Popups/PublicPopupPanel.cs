namespace Hordecrest.Game.Menus;

/// <summary>The message box: a title, a text and a button, and on request an item's picture and a way to the shop.</summary>
public sealed class PublicPopupPanel : PopupPanelBase
{
    public required CurrencyButton CommitBtn { get; init; }
    public required CurrencyButton OpenMiniShopBtn { get; init; }
    public required Text TitleT { get; init; }
    public required Text DescT { get; init; }
    public required Image IconQualityBg { get; init; }
    public required Image Icon { get; init; }

    public void Init(string title, string desc, string btnT, Action? CommitBtnEvent)
    {
        TitleT.Value = title;
        DescT.Value = desc;
        // A message whose whole text is its title says it once, under the ribbon.
        DescT.SetActive(desc != title);
        CommitBtn.SetText(btnT);
        CommitBtn.AddListener(() =>
        {
            CommitBtnEvent?.Invoke();
            Close();
        });
    }

    public PublicPopupPanel ShowOpenMiniShopBtn(string text, Action action)
    {
        OpenMiniShopBtn.SetText(text);
        OpenMiniShopBtn.AddListener(action);
        OpenMiniShopBtn.SetActive(true);
        return this;
    }

    public PublicPopupPanel ShowItemIcon(Sprite? qualitySprite, Sprite? icon)
    {
        IconQualityBg.Sprite = qualitySprite;
        Icon.Sprite = icon;
        IconQualityBg.SetActive(true);
        return this;
    }
}
