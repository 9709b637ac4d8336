namespace Hordecrest.Baker.Sounds;

/// <summary>Which frequencies a layer's filter lets through.</summary>
public enum FilterKind
{
    None,
    Low,
    Band,
    High,
}
