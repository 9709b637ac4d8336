/*
 * Fills a popup with one troop's picture, figures, skills, talents and team bonuses when init is
 * called with the troop's id. SoldierPropPanelView supplies both the empty widgets and the row
 * builders that init calls for its three lists. The level comes from the profile, while power and
 * talent state come from the troop's card, so the troops page must have built its cards first.
 * Rows are added and none are cleared, so init expects a newly created panel.
 */
using UnlockState = Hordecrest.Game.Foundation.SoldierSperLevelConfig.UnlockState;

namespace Hordecrest.Game.Menus;

/// <summary>A troop's details: its figures, skills, talents and team bonuses.</summary>
public sealed class SoldierPropPanel : PopupPanelBase
{
    public required Text TitleT { get; init; }
    public required Image PreViewImg { get; init; }
    public required Text decsT { get; init; }
    public required Text attackPropT { get; init; }
    public required Text hpPropT { get; init; }
    public required Text powerPropT { get; init; }
    public required RectTransform skillpanel { get; init; }
    public required RectTransform talentPanel { get; init; }
    public required RectTransform teamBuffPabel { get; init; }

    public void init(int soldierID)
    {
        // Ids count from 1 and the cards from 0, so troop 3 is at index 2.
        var card = UIManager.It.StartPanel.StartSoldierPanel.soldierUIs[soldierID - 1];
        int level = GameInit.It.GetSoldierLevel(soldierID);
        var soldier = SoldierConfig1.It.GetData(soldierID, level, card.CurrentUnlockState);
        var details = SoldierPropConfig.It.GetData(soldierID)!;

        PreViewImg.Sprite = Art.Get("soldier" + soldierID.ToText());
        TitleT.Value = $"{LanguageConfig.Get(soldier.nameID)}({LevelText(level)})";
        attackPropT.Value = ConvertTools.NumToString(soldier.Damage);
        hpPropT.Value = ConvertTools.NumToString(soldier.HP);
        powerPropT.Value = ConvertTools.NumToString(card.power);
        decsT.Value = LanguageConfig.Get(details.desc);

        // Slot 0 is the normal attack, which has no row.
        foreach (var (index, iconId) in details.skills.Index())
            SoldierPropPanelView.AddRow(skillpanel, iconId, CooldownText(soldier.SkillTypes.ElementAtOrDefault(index + 1)));
        // Zip pairs icons with unlock levels by position and stops at the shorter list. For a
        // talent of level 20, a troop at 19 gets the lock, one at 20 gets the clock while the
        // state is locking or locked, and with state none the real icon.
        foreach (var (iconId, unlockLevel) in details.talents.Zip(soldier.TalentUnlockLevels))
            AddTalent(iconId, unlockLevel, PlaceholderOf(level, unlockLevel, card.CurrentUnlockState));
        foreach (int iconId in details.teamBuffs)
            SoldierPropPanelView.AddRow(teamBuffPabel, iconId, note: "");
    }

    private static string LevelText(int level) => level >= GameConst.SoldierMaxLevel
        ? LanguageConfig.Get(CommonTexts.Max)
        : CommonTexts.LevelOf(level);

    /// <summary>
    /// A skill id without an entry in the config gives an empty text, for which AddRow leaves out
    /// the note.
    /// </summary>
    private static string CooldownText(int skillId) =>
        SkillDataConfig.It.HasKey(skillId) ? CommonTexts.CooldownOf(SkillDataConfig.It.GetData(skillId).coolTime) : "";

    /// <summary>The sprite that stands in for a talent that the troop does not have yet.</summary>
    private static string? PlaceholderOf(int level, int unlockLevel, UnlockState state) => (level - unlockLevel, state) switch
    {
        ( < 0, _) or (0, UnlockState.prepare) => Art.Lock,
        (0, UnlockState.locking or UnlockState.locked) => Art.Clock,
        _ => null,
    };

    private void AddTalent(int iconId, int unlockLevel, string? placeholder) => SoldierPropPanelView.AddTalent(
        talentPanel,
        placeholder is null ? IconArt.SpriteOf(iconId) : Art.Get(placeholder),
        $"{LanguageConfig.Get(CommonTexts.Level)} {unlockLevel.ToText()}: {IconArt.TextOf(iconId)}",
        isLearnt: placeholder is null);
}
