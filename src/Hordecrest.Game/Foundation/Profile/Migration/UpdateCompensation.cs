/*
 * Carries a debt of gems from the migration to the player by way of the store. OldSaveMigration
 * records the amounts through the OweFor methods, the first frame starts a timer for each kind,
 * and Offer opens a popup if its key holds a debt. The popup's callback, Pay, clears the debt and
 * grants the gems.
 */
namespace Hordecrest.Game.Foundation;

/// <summary>Offers the gems owed after an old save was converted, at every start until the player has taken them.</summary>
public sealed class UpdateCompensation : Behaviour
{
    private const string Title = "Update Compensation";
    private const string EquipmentDebtKey = "CompensationGems-equipment";
    private const string SpellDebtKey = "CompensationGems-spells";
    private const float EquipmentDelaySeconds = 3f;
    private const float SpellDelaySeconds = 6f;
    private const int MaxFlyingGems = 20;

    internal static void OweForEquipment(int gems) => Owe(EquipmentDebtKey, gems);

    internal static void OweForSpells(int gems) => Owe(SpellDebtKey, gems);

    protected override void OnFirstFrame()
    {
        After(EquipmentDelaySeconds, waitshowpopup1);
        After(SpellDelaySeconds, waitshowpopup2);
    }

    private static void waitshowpopup1() => Offer(EquipmentDebtKey, gems =>
        $"Sorry, equipment items have been removed from the game. Here are {gems} gems in exchange for the removed items.");

    private static void waitshowpopup2() =>
        Offer(SpellDebtKey, gems => $"Sorry, spells have been re-design. Here are {gems} gems.");

    private static void Owe(string debtKey, int gems)
    {
        // A refund of zero leaves no key, so no popup follows. A new debt replaces the stored one
        // and is not added to it.
        if (gems > 0)
            Prefs.SetInt(debtKey, gems);
    }

    private static void Offer(string debtKey, Func<string, string> describe)
    {
        var gems = StoredValue.Count(debtKey);
        if (gems <= 0)
            return;

        var popup = UIManager.It.OpenOnePublicPopupPanel(Title, describe(gems.ToText()), gems.ToText(), () => Pay(debtKey));
        popup.CommitBtn.SetIcon(ShopConfig.CurrencyType.Gem);
        // With closing by a click outside switched off and the exit button hidden, if there is
        // one, the player is led to the commit button that pays.
        popup.ClickEmptyClose = false;
        popup.ExitBtn?.SetActive(false);
    }

    private static void Pay(string debtKey)
    {
        // The amount must be read before its key is deleted. Should the callback run twice, the
        // second run finds no key and grants 0.
        var gems = StoredValue.Count(debtKey);
        Prefs.DeleteKey(debtKey);
        GameInit.It.EquipmentChipReturnGems(gems);
        // Only the effect is capped: a debt of 350 pays 350 gems but asks for 20 flying ones.
        UIManager.It.CreateGemGetEffectNew(Math.Min(gems, MaxFlyingGems));
    }
}
