namespace Hordecrest.Game.Menus;

/// <summary>What a label says: a text key, which follows the language, or a finished text.</summary>
public readonly struct Caption
{
    private readonly int? key;
    private readonly string? text;

    private Caption(int? key, string? text) => (this.key, this.text) = (key, text);

    public static implicit operator Caption(int key) => new(key, null);

    public static implicit operator Caption(string text) => new(null, text);

    public void ShowOn(Text label)
    {
        if (key is { } textKey)
        {
            UtinityLogic.SetTextManyLanguage(label, textKey);
            return;
        }

        label.Object.Get<LanguagePitch>()?.Enabled = false;
        label.Value = text ?? "";
    }
}
