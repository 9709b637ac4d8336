/*
 * Fills a popup with one card per reward, each with a frame for its quality, an icon, a name and
 * an amount. Init adds the cards and makes the button close the popup; the title and help text can
 * be changed separately. Nothing here touches the player's balance, so whoever opens the popup has
 * to grant the rewards too.
 */
namespace Hordecrest.Game.Menus;

/// <summary>The popup that lists rewards. It only shows them: granting is <c>GetAward</c>'s.</summary>
public sealed partial class AwardShowPopupPanel : PopupPanelBase
{
    private const string FramePrefix = "shop_kuang_";

    public required Text TitleT { get; init; }
    public required Text HelpT { get; init; }
    public required CurrencyButton CommitBtn { get; init; }
    public required RectTransform ItemContent { get; init; }

    /// <summary>
    /// Meant for one call per popup: a second would add the cards and the close handler again.
    /// </summary>
    public void Init(IEnumerable<ItemData> itemDatas)
    {
        CommitBtn.AddListener(Close);
        foreach (var item in itemDatas)
            CreateItem(item.currencyType, item.count, item.Arg0);
    }

    public void CreateItem(ShopConfig.CurrencyType currencyType, BigInteger count, int id)
    {
        var row = AwardShowPopupPanelView.CreateItem(ItemContent);
        // The frame's sprite name ends in the quality number, so each quality needs a sprite of
        // that name in the large atlas.
        row.Card.Sprite = Art.Get(FramePrefix + StartShopPanel.GetCurrecyQuality(currencyType, id).ToText(), Art.LargeAtlas);
        row.Icon.Sprite = StartShopPanel.CurrencyShowToSprite(currencyType, id);
        string name = NameOf(currencyType, id);
        // A count of zero or less shows the name alone. CountText reads only the type and the
        // count, so the id can be left out here.
        row.Count.Value = count > 0 ? $"{name}\n{new ItemData(currencyType, count).CountText}" : name;
    }

    public void SetTitleT(int key) => UtinityLogic.SetTextManyLanguage(TitleT, key);

    public void ShowHelpT(string tips)
    {
        HelpT.Value = tips;
        HelpT.SetActive(true);
    }

    /// <summary>
    /// The name of an equipment shard depends on the level of the player's own item, so the id must
    /// be valid in both the table and the profile. Other types have a fixed name.
    /// </summary>
    private static string NameOf(ShopConfig.CurrencyType type, int id) => type == ShopConfig.CurrencyType.EquipShip
        ? LanguageConfig.Get(EquipConfig.It.GetData(id).nameID(GameInit.It.getedEquipDatas[id].level))
        : StartShopPanel.CurrencyToString(0, type);

    /// <summary>One reward. <paramref name="Arg0"/> names what a shard belongs to; a negative count takes away.</summary>
    public readonly record struct ItemData(ShopConfig.CurrencyType currencyType, BigInteger count, int Arg0 = 0)
    {
        /// <summary>The amount as it is written under the reward's icon.</summary>
        public string CountText =>
            "x" + (currencyType == ShopConfig.CurrencyType.Gold ? ConvertTools.NumToString(count) : count.ToText());
    }
}
