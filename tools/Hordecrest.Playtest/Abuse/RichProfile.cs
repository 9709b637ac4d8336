namespace Hordecrest.Playtest.Abuse;

/// <summary>A typical player past the tutorial, with enough of everything for purchases and upgrades to go through.</summary>
public static class RichProfile
{
    private const int GemsPerLevel = 400;
    private const int GoldDigits = 6;
    private const int LevelsPerGoldDigit = 4;

    public static Action<IPreferenceStore> AtLevel(int level) => store =>
    {
        TypicalProfile.AtLevel(level)(store);
        store.SetInt(ProfileKeys.GuideStep, GuideStep.Finished);
        store.SetString(ProfileKeys.Gold, BigInteger.Pow(10, GoldDigits + level / LevelsPerGoldDigit).ToText());
        store.SetInt(ProfileKeys.Gems, level * GemsPerLevel);
    };
}
