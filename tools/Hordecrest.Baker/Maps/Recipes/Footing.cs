namespace Hordecrest.Baker.Maps;

/// <summary>The kinds of ground that a scattered prop can ask for.</summary>
public enum Footing
{
    Land,
    Path,
    Shore,
    Water,
}
