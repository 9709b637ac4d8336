namespace Hordecrest.Game.Foundation;

/// <summary>How reading a table went.</summary>
public enum TableLoadResult
{
    Loaded = 0,
    AlreadyLoaded = 1,
    FileMissing = 2,
    BadRow = 3,
}
