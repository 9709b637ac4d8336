/*
 * Shows one chest drop as a row: picture, name, amount gained and what the player now holds. Init
 * picks the display by currency type: gems and points show a balance, while equipment and spells
 * go through ShowOwner and ShowProgress to show shards against the next level's need. The holdings
 * are read when Init runs, so the drop must be granted before that for the figures to include it.
 */
using static Hordecrest.Game.Foundation.ShopConfig;

namespace Hordecrest.Game.Menus;

/// <summary>One drop of a chest, with what the player holds of it now.</summary>
public sealed class ChestItemUI : UiBehaviour
{
    private const int BalanceKey = 3208;

    /// <summary>The qualities' own colours are too dark to read on night blue.</summary>
    private const float NameLightening = 0.45f;

    public required CanvasGroup canvasGroup { get; init; }

    /// <summary>The drop's picture, captioned with the amount gained.</summary>
    public required ItemSlot Slot { get; init; }

    public required Slider slider { get; init; }
    public required Text currentCountT { get; init; }
    public required Text nameT { get; init; }

    /// <summary>
    /// The amount is written first because ShowOwner reads it back from the slot and passes it to
    /// Slot.Show. A currency type without a case changes nothing else.
    /// </summary>
    public void Init(AwardShowPopupPanel.ItemData dropData)
    {
        Slot.Count.Value = "+" + dropData.count.ToText();
        switch (dropData.currencyType)
        {
            case CurrencyType.Gem:
                ShowCurrency(CurrencyType.Gem, GameInit.It.GemCount);
                break;
            case CurrencyType.EnchantmentPoint:
                ShowCurrency(CurrencyType.EnchantmentPoint, GameInit.It.EnchantmentPointCount);
                break;
            case CurrencyType.EquipShip:
                ShowEquipment(EquipConfig.It.GetData(dropData.Arg0));
                break;
            case CurrencyType.SpellShip:
                ShowSpell(ItemConfig.It.GetData(dropData.Arg0));
                break;
        }
    }

    /// <summary>Appears with a bump, as its flying copy arrives.</summary>
    public void Land()
    {
        canvasGroup.Alpha = 1;
        Transform.LocalScale = new Vector3(1.1f);
        Transform.TweenScale(1, 0.25f).Eased(Ease.OutBack);
    }

    /// <summary>
    /// A currency has no level to fill up to, so the bar is hidden and the text gives the balance.
    /// </summary>
    private void ShowCurrency(CurrencyType type, int balance)
    {
        nameT.Value = StartShopPanel.CurrencyToString(0, type);
        Slot.Icon.Sprite = StartShopPanel.CurrencyShowToSprite(type, 0);
        slider.SetActive(false);
        currentCountT.Value = LanguageConfig.Format(BalanceKey, balance.ToText());
    }

    private void ShowEquipment(in EquipConfig.Equip equip)
    {
        // Equipment without an entry yields level 0 and no shards, so its progress is measured
        // against the first need.
        var (_, level, chips) = GameInit.It.getedEquipDatas.GetValueOrDefault(equip.ID);
        ShowOwner(equip.nameID(level), equip.Quality, StartShopPanel.CurrencyShowToSprite(CurrencyType.EquipShip, equip.ID));
        ShowProgress(chips, equip.LevelNeeds, step: level);
    }

    private void ShowSpell(in ItemConfig.ItemDataAll spell)
    {
        var (_, level, chips) = GameInit.It.getedItems.GetValueOrDefault(spell.ItemData.ID);
        ShowOwner(spell.ItemData.nameID, spell.ItemData.Quality, IconArt.SpriteOf(spell.ItemData.IconID));
        // Spell needs are indexed one below the level: level 1 reads needs[0] and level 2 reads
        // needs[1]. Math.Max keeps level 0 on needs[0] too. Equipment uses its level as the index
        // directly.
        ShowProgress(chips, spell.UpgradeChipCounts, step: Math.Max(level - 1, 0));
    }

    private void ShowOwner(int nameKey, int quality, Sprite? icon)
    {
        nameT.Value = LanguageConfig.Get(nameKey);
        nameT.Color = Color.Lerp(UtinityLogic.QualityToColor(quality), Color.White, NameLightening);
        Slot.Show(quality, icon, Slot.Count.Value);
    }

    /// <summary>
    /// With needs of 2, 5 and 10, step 1 and 4 shards, this shows "4/5" and a blue bar at 0.8; from
    /// 5 shards on the bar is green. Step 3 is past the last need, so it shows the maximum text and
    /// a full bar, without reading needs[3].
    /// </summary>
    private void ShowProgress(int chips, int[] needs, int step)
    {
        bool isMax = step >= needs.Length;
        currentCountT.Value = isMax ? LanguageConfig.Get(CommonTexts.Max) : $"{chips.ToText()}/{needs[step].ToText()}";
        slider.Value = isMax ? 1 : (float)chips / needs[step];
        slider.Fill!.Sprite = Art.Get(slider.Value >= 1 ? Art.GreenFill : Art.BlueFill);
    }
}
