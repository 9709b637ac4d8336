/*
 * Holds the player's gold, gems and chests. A change method updates the amount and raises its
 * event before it saves, so listeners already read the new amount. Spending is a change by a
 * negative number; the change methods do not check the balance, so a caller asks HasEnoughCurrency
 * first. LoadCurrencies fills everything without raising events and must run before a chest is
 * changed, because the array starts empty.
 */
namespace Hordecrest.Game.Foundation;

public sealed partial class GameInit
{
    private const int ChestKinds = 5;

    private int[] chests = [];

    /// <summary>The new amount, the old one, and the seconds that a counter should wait before it shows the change.</summary>
    public event Action<BigInteger, BigInteger, float>? GoldCountChange;

    /// <inheritdoc cref="GoldCountChange"/>
    public event Action<int, int, float>? GemCountChange;

    public event Action? ChestBoxCountChange;

    public BigInteger GoldCount { get; private set; }

    public int GemCount { get; private set; }

    public IReadOnlyList<int> ChestBoxCounts => chests;

    /// <summary>
    /// Money has no balance here, so it passes for every count, while a type that is not listed is
    /// refused.
    /// </summary>
    public bool HasEnoughCurrency(ShopConfig.CurrencyType type, BigInteger count) => type switch
    {
        ShopConfig.CurrencyType.Money => true,
        ShopConfig.CurrencyType.Gem => GemCount >= count,
        ShopConfig.CurrencyType.Gold => GoldCount >= count,
        ShopConfig.CurrencyType.EnchantmentPoint => EnchantmentPointCount >= count,
        ShopConfig.CurrencyType.Enargy => EnargyPointCount >= count,
        _ => false,
    };

    /// <summary>During a battle the change is stored only on the return to the main menu.</summary>
    public void ChangeGold(BigInteger num, float delayEffect = 0f)
    {
        var old = GoldCount;
        GoldCount += num;
        GoldCountChange?.Invoke(GoldCount, old, delayEffect);
        if (ResourceManager.CurrentState != ResourceManager.GameState.GameStart)
            BaseDataSave();
    }

    /// <summary>The developer panel's gold: seventy-seven nines.</summary>
    public void AddMoneyCheat() => ChangeGold(BigInteger.Pow(10, 77) - 1);

    public void ChangeGemCount(int value, float delayEffect = 0f)
    {
        var old = GemCount;
        GemCount += value;
        GemCountChange?.Invoke(GemCount, old, delayEffect);
        SaveInt(ProfileKeys.Gems, GemCount);
    }

    /// <summary>Pays gems in place of chips that the player cannot use.</summary>
    public void EquipmentChipReturnGems(int count)
    {
        // Without this, a zero or negative count would reach the analytics as earned gems.
        if (count <= 0)
            return;

        const DeltaDNAMgr.context Reason = DeltaDNAMgr.context.open_eqp_chest_return;
        ChangeGemCount(count);
        AnalyticsMgr.ChangeGem(Reason, count);
        DeltaDNAMgr.game_economy(DeltaDNAMgr.transaction_type.earned, Reason, DeltaDNAMgr.currency_type.gem, count.ToText());
    }

    /// <summary>
    /// The index runs from 0 to 4, and a negative change takes chests away.
    /// </summary>
    public void ChangeChestBoxCount(int index, int changeCount)
    {
        chests[index] += changeCount;
        ChestBoxCountChange?.Invoke();
        SaveList(ProfileKeys.Chests, chests);
    }

    /// <summary>
    /// Throws on a negative amount instead of returning it. Zero passes, since its Sign is 0.
    /// </summary>
    private static BigInteger ParseGold(string text) =>
        Invariant.ParseBig(text) is { Sign: >= 0 } gold ? gold : throw new FormatException("Gold is never negative.");

    private void LoadCurrencies()
    {
        GoldCount = StoredValue.Parsed(ProfileKeys.Gold, ParseGold, BigInteger.Zero);
        GemCount = StoredValue.Count(ProfileKeys.Gems);
        chests = StoredValue.Counts(ProfileKeys.Chests, ChestKinds);
    }
}
