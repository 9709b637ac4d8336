/*
 * Copies the spell's level and shard count from the player's getedItems into the card, then pushes
 * them to the widgets. The flags isGeted, IsLevelMAX and CanUpgrade are worked out from those two
 * numbers and itemDataAll, so Init has to load itemDataAll before UpdateShow draws a spell. The
 * card keeps no link to the stored data: after a change somebody must call UpdateShow again, as
 * the page does for changed spells and the card itself does on a language change.
 */
namespace Hordecrest.Game.Menus;

// What the card shows.
public sealed partial class ItemIcon_Main
{
    private const int NotFoundKey = 565;

    /// <summary>Everything that an empty slot does not show.</summary>
    public required SceneObject Content { get; init; }

    public required Image IconBgImage { get; init; }
    public required Image IconImage { get; init; }
    public required Text NameT { get; init; }
    public required SceneObject LevelTag { get; init; }
    public required Text LevelT { get; init; }
    public required Slider ShipCountSlider { get; init; }
    public required Text ShipCountSliderValueT { get; init; }

    public required ShardArrow ShipCountSliderArrowImg { get; init; }

    /// <summary>
    /// A spell missing from getedItems reads as level 0 with 0 shards, which the card shows as not
    /// owned.
    /// </summary>
    public void UpdateShow()
    {
        (_, level, chipCount) = GameInit.It.getedItems.GetValueOrDefault(itemid);
        Content.SetActive(itemid != 0);
        if (itemid == 0)
            return;

        ShowSpell(itemDataAll.ItemData);
        ShowChips();
        ShipCountSliderArrowImg.Show(CanUpgrade, IsLevelMAX);
    }

    public void Bounce() => Content.Transform.Swell();

    protected override void OnFirstFrame()
    {
        LanguageConfig.LanguageChangeEvent += LanguageChange;
        // The event belongs to the config and outlives the card, so without this a destroyed card
        // would still be called on a language change.
        WhenDestroyed(() => LanguageConfig.LanguageChangeEvent -= LanguageChange);
        UpdateShow();
    }

    private void LanguageChange(SystemLanguage language) => UpdateShow();

    private void ShowSpell(in ItemConfig.ItemData spell)
    {
        IconImage.Sprite = IconArt.SpriteOf(spell.IconID);
        IconBgImage.Sprite = GetSpellBgImg(spell.spellCamp);
        IconImage.Grey = IconBgImage.Grey = !isGeted;
        NameT.Value = LanguageConfig.Get(spell.nameID);
        LevelT.Value = CommonTexts.LevelOf(level);
        LevelTag.SetActive(isGeted);
    }

    private void ShowChips()
    {
        ShipCountSlider.SetActive(isGeted);
        ShipCountSliderValueT.Color = isGeted ? Color.White : Theme.Mist;
        if (!isGeted)
        {
            ShipCountSliderValueT.Value = LanguageConfig.Get(NotFoundKey);
            return;
        }

        string goal = IsLevelMAX ? LanguageConfig.Get(CommonTexts.Max) : UpgradeChipCount.ToText();
        ShipCountSliderValueT.Value = $"{chipCount.ToText()}/{goal}";
        // The order of the test matters: at the top level UpgradeChipCount would index past the
        // end of its array. Below it, 5 shards of 20 fill the bar to 0.25, and the cast keeps the
        // division from rounding down to 0.
        ShipCountSlider.Value = IsLevelMAX || CanUpgrade ? 1 : (float)chipCount / UpgradeChipCount;
    }
}
