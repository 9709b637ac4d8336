namespace Hordecrest.Game.Battle;

/// <summary>Something a skill has put on the field for a time.</summary>
public struct SummonComponent
{
    public SummomConfig.SummonData data;
    public Entity releaser;
    public Entity releaserTeam;
    public Entity target;

    /// <summary>Seconds alive.</summary>
    public float timer;
}
