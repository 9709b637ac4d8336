/*
 * Works with two icons of the same spell: the tapped one on the page, which pays for and stores an
 * upgrade, and the popup's own, which is for display and supplies the level to the texts and
 * buttons. Init fills the popup from the tapped icon. After an upgrade the two levels are
 * compared, and if they differ the popup's icon is reread before the description and buttons are
 * rebuilt from it.
 */
namespace Hordecrest.Game.Menus;

/// <summary>A spell's details, with the buttons that upgrade it and take it into battle.</summary>
public sealed class ItemPropPanel : PopupPanelBase
{
    private const int FoundInChestsKey = 3010;
    private const int MasteredKey = 3011;

    private ItemIcon_Main currentSelectSkillIcon = null!;

    public required Text titleT { get; init; }
    public required ItemIcon_Main icon { get; init; }
    public required Image Stage { get; init; }
    public required Text descT { get; init; }
    public required Text coolTimeT { get; init; }
    public required CurrencyButton UpgradeBTN { get; init; }
    public required CurrencyButton UseBTN { get; init; }

    /// <summary>Stands in for the upgrade button, and says why there is none.</summary>
    public required Text NoteT { get; init; }

    /// <summary>
    /// Looked up through the popup's icon, so icon.Init must run before this is read.
    /// </summary>
    private ItemConfig.ItemData itemData => ItemConfig.It.GetData(icon.itemid).ItemData;

    public void Init(ItemIcon_Main spell, StartItemPanel page)
    {
        currentSelectSkillIcon = spell;
        icon.Init(spell.itemid);
        titleT.Value = LanguageConfig.Get(itemData.nameID);
        Stage.Sprite = Art.Get($"Spell_stage_{itemData.spellCamp}");
        SetDesc();
        SetUpgradeBTN();

        UpgradeBTN.AddListener(Upgrade);
        // A spell opened from a battle slot is already in use and one of level 0 is not owned, so
        // neither gets the button.
        UseBTN.SetActive(spell is { pos: StartItemPanel.Pos.All, isGeted: true });
        UseBTN.AddListener(() =>
        {
            Close();
            page.ToUseItemPanel(spell.itemid);
            AudioController.PlayGameSFX(AudioController.GameSFXType.sfx_spell_equip);
        });
    }

    private void Upgrade()
    {
        // The popup's icon still holds the old level here. Equal levels afterwards mean there is
        // nothing new to draw, for instance because the payment was refused.
        currentSelectSkillIcon.Upgrade();
        if (currentSelectSkillIcon.level == icon.level)
            return;

        // Comes first because SetDesc and SetUpgradeBTN read the level from this icon.
        icon.UpdateShow();
        icon.Bounce();
        SetDesc();
        SetUpgradeBTN();
    }

    private void SetDesc()
    {
        // A spell that is not owned has level 0 and is described with the data of level 1.
        var levelData = SpellLevelDataConfig.It.GetLevelData(icon.itemid, Math.Max(icon.level, 1));
        float figure = levelData.DescArgs.FirstOrDefault();
        // Where the level's effect is the cooldown itself, the first argument is that cooldown and
        // replaces the spell's general one.
        float cooldown = levelData.EffectType == SpellLevelDataConfig.EffectType.coolTime ? figure : itemData.cooltime;
        icon.IconImage.Sprite = IconArt.SpriteOf(levelData.IconID);
        coolTimeT.Value = CommonTexts.CooldownOf(cooldown);
        descT.Value = LanguageConfig.Format(
            IconConfig.It.GetData(levelData.IconID)!.descID, $"<color=#{Theme.Orange.ToHex()}>{figure.ToText()}</color>");
    }

    private void SetUpgradeBTN()
    {
        bool hasNextLevel = icon is { isGeted: true, IsLevelMAX: false };
        UpgradeBTN.SetActive(hasNextLevel);
        NoteT.SetActive(!hasNextLevel);
        if (!hasNextLevel)
        {
            NoteT.Value = LanguageConfig.Get(icon.isGeted ? MasteredKey : FoundInChestsKey);
            return;
        }

        // Safe to index only after the return above: UpgradeGemCount reads entry level - 1, which
        // is -1 for an unowned spell and past the end at the top level.
        int gems = icon.UpgradeGemCount;
        UpgradeBTN.SetText(gems > 0 ? (Caption)gems.ToText() : CommonTexts.Free);
        if (gems > 0)
            UpgradeBTN.SetIcon(ShopConfig.CurrencyType.Gem);
        else
            UpgradeBTN.HideIcon();
        // Looks at the shards alone; a shortage of gems comes up when the tapped icon tries to
        // pay.
        UpgradeBTN.SetInteractable(icon.CanUpgrade);
    }
}
