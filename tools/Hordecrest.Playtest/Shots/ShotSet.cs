namespace Hordecrest.Playtest.Shots;

/// <summary>The pictures of one area of the game. Every subclass is found; no game is running while it is listed.</summary>
public abstract class ShotSet
{
    public abstract IEnumerable<Shot> Shots();
}
