namespace Hordecrest.Game.Menus;

/// <summary>Keeps the text on its object at a text key, in whichever language the player has chosen.</summary>
public sealed class LanguagePitch : UiBehaviour
{
    public int Key
    {
        get;
        set
        {
            field = value;
            Set();
        }
    }

    public void Set()
    {
        if (Enabled)
            Object.Get<Text>()?.Value = LanguageConfig.Get(Key);
    }

    protected override void OnFirstFrame()
    {
        LanguageConfig.LanguageChangeEvent += LanguageChange;
        WhenDestroyed(() => LanguageConfig.LanguageChangeEvent -= LanguageChange);
        Set();
    }

    private void LanguageChange(SystemLanguage language) => Set();
}
