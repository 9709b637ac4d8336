namespace Hordecrest.Game.Foundation;

/// <summary>A site to ask for the time, and the one to ask if it fails.</summary>
public sealed record TimeSite(Uri Primary, Uri Fallback);
