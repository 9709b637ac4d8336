/*
 * Picks a font for a character by asking which face has a glyph for it. The two preferred faces
 * are looked for on first use, in the order of their family lists, and then kept. Fonts found by
 * the system's own match are cached by family name.
 */
using SkiaSharp;

namespace Hordecrest.Desktop.Text;

/// <summary>Chooses the installed face for each character: a heavy Latin one, then a Chinese one, then any that has it.</summary>
public sealed class Typefaces
{
    /// <summary>Faces are measured and outlined at this size, then scaled.</summary>
    public const float Em = 256;

    private static readonly string[] LatinFamilies =
        ["Lato", "Segoe UI", "Avenir Next", "Arial Black", "Noto Sans", "DejaVu Sans"];

    private static readonly string[] ChineseFamilies =
        ["WenQuanYi Micro Hei", "Microsoft YaHei", "PingFang SC", "Noto Sans CJK SC"];

    private readonly Lazy<SKFont> latin = new(() => FirstInstalled(LatinFamilies));
    private readonly Lazy<SKFont> chinese = new(() => FirstInstalled(ChineseFamilies));
    private readonly Dictionary<string, SKFont> fallbacks = [];

    public SKFont FontFor(int codePoint)
    {
        if (latin.Value.ContainsGlyph(codePoint))
            return latin.Value;
        if (chinese.Value.ContainsGlyph(codePoint))
            return chinese.Value;
        // With no match at all, the Latin font is returned although it lacks the character, so the
        // caller gets its missing-glyph shape instead of null.
        if (SKFontManager.Default.MatchCharacter(codePoint) is not { } face)
            return latin.Value;
        if (!fallbacks.TryGetValue(face.FamilyName, out var font))
            fallbacks[face.FamilyName] = font = FontOf(face);
        return font;
    }

    private static SKFont FirstInstalled(string[] families)
    {
        foreach (var family in families)
        {
            using var styles = SKFontManager.Default.GetFontStyles(family);
            // Asking for Black gives the nearest weight the family has, which may be a regular
            // one; SkiaGlyphSource thickens faces below bold.
            if (styles.Count > 0)
                return FontOf(styles.CreateTypeface(new SKFontStyle(SKFontStyleWeight.Black, SKFontStyleWidth.Normal, default)));
        }

        return FontOf(SKTypeface.Default);
    }

    /// <summary>
    /// Without hinting and with linear metrics, outlines and advances taken at Em stay in
    /// proportion when scaled to another size.
    /// </summary>
    private static SKFont FontOf(SKTypeface face) => new(face, Em) { Hinting = SKFontHinting.None, LinearMetrics = true };
}
