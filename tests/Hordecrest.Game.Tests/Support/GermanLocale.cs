using System.Globalization;

namespace Hordecrest.Game.Tests;

/// <summary>While it lives, the thread writes a comma for the decimal point, as half the world's devices do.</summary>
public sealed class GermanLocale : IDisposable
{
    private readonly CultureInfo before = CultureInfo.CurrentCulture;

    public GermanLocale() => CultureInfo.CurrentCulture = new CultureInfo("de-DE");

    public void Dispose() => CultureInfo.CurrentCulture = before;
}
