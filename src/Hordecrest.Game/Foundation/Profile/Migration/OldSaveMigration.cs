/*
 * Converts the store in place, before GameInit reads any of it: Load calls OldVersionHandle_V1ToV2
 * first, and the loaders after it see only the new keys. The base data is split into separate
 * keys, the points are renamed, and equipment and spells are deleted once UpdateCompensation has
 * noted their worth. Recording the current version comes last.
 */
namespace Hordecrest.Game.Foundation;

/// <summary>Rewrites the save of a 0.x version into today's keys, and notes the gems owed for what no longer exists.</summary>
public static class OldSaveMigration
{
    private const string BaseDataKey = "GameData";
    private const string NeverMigrated = "0.0.0";
    private const string OldOfferTimerKey = "SperShopData_RefreshTime2";

    private static readonly string[] OneTimeOfferKeys =
        ["OpenedOfflineGift", "OpenedStartPack", "OpenedEquipGift", "OpenedTechGift", "OpenedMouthCardGift"];

    public static void OldVersionHandle_V1ToV2()
    {
        // Converting deletes the base data and records a version, so a later start returns here
        // and cannot overwrite newer progress or note the debts twice.
        if (!Prefs.HasKey(BaseDataKey) || Prefs.GetString(GameConst.LastVersion, NeverMigrated) != NeverMigrated)
            return;

        Log.Warning("是0.x版本的老用户，转换数据");
        ConvertBaseData();
        RenamePoints("TechnologyPointCount", ProfileKeys.EnchantmentPoints);
        RenamePoints("TechnologyPointTotalCount", ProfileKeys.EnchantmentPointsTotal);
        RefundEquipment();
        RefundSpells();
        Prefs.DeleteKey(OldOfferTimerKey);
        MarkAsVeteran();
        Prefs.SetString(GameConst.LastVersion, BuildInfo.Version);
        Prefs.Flush();
    }

    private static void ConvertBaseData()
    {
        var text = Prefs.GetString(BaseDataKey);
        var lines = text.Split('\n');

        // Each line is converted on its own, so a malformed score leaves only the score unwritten
        // while level and gold are still stored. This first line is copied as it stands, without a
        // check of its numbers.
        Convert(0, line => line, levels => Prefs.SetString(ProfileKeys.SoldierLevels, levels));
        Convert(1, Invariant.ParseInt, level => Prefs.SetInt(ProfileKeys.Level, level));
        Convert(2, Invariant.ParseInt, score => Prefs.SetInt(ProfileKeys.Score, score));
        Convert(3, Invariant.ParseBig, gold => Prefs.SetString(ProfileKeys.Gold, gold.ToText()));

        // The backup holds the whole text, including lines that failed to parse, and must be
        // written before the key is deleted.
        Prefs.SetString(StoredValue.BackupKey(BaseDataKey), text);
        Prefs.DeleteKey(BaseDataKey);

        void Convert<T>(int line, Func<string, T> parse, Action<T> store)
        {
            if (line < lines.Length && StoredValue.TryParse(lines[line], parse, out var value))
                store(value);
            else
                Log.Warning($"Line {line + 1} of the old save is missing or malformed.");
        }
    }

    private static void RenamePoints(string oldKey, string newKey)
    {
        // An old key that is missing gives 1 point under the new key, not 0.
        Prefs.SetInt(newKey, StoredValue.Int(oldKey, fallback: 1));
        Prefs.DeleteKey(oldKey);
    }

    private static void RefundEquipment()
    {
        // The refund is worked out from these records, so they must be read before the key goes.
        // Today's profile uses the same key, and deleting it keeps the refunded items from being
        // loaded again.
        var records = StoredValue.Records(ProfileKeys.Equipment, EquipConfig.LocalEquipData.Parse);
        UpdateCompensation.OweForEquipment(OldItemValues.RefundFor(records));
        Prefs.DeleteKey(ProfileKeys.Equipment);
    }

    private static void RefundSpells()
    {
        UpdateCompensation.OweForSpells(OldItemValues.RefundFor(StoredValue.Records(ProfileKeys.Spells, Invariant.ParseInt)));
        Prefs.DeleteKey(ProfileKeys.Spells);
        Prefs.DeleteKey(ProfileKeys.SpellSlots);
    }

    // An old hand is spared the tutorial, the beginners' offers and the interstitials.
    private static void MarkAsVeteran()
    {
        Prefs.SetInt(GameConst.SomeIAPSuccess, 1);
        // Presence is what StoredFlag.Raise tests, so it would report each of these as already
        // raised.
        foreach (var key in OneTimeOfferKeys)
            Prefs.SetString(key, "");
        Prefs.SetInt(ProfileKeys.GuideStep, GuideControl.totalGuideStep + 1);
    }
}
