namespace Hordecrest.Game.Presentation;

/// <summary>The view of a buff or a summon, which plays until the presenter releases it.</summary>
public sealed class PooledBuffEffect : PooledEffect;
