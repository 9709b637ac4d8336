namespace Hordecrest.Engine.Scenes;

/// <summary>Something in the scene that can be destroyed, taking its tweens with it.</summary>
public interface ILifetime
{
    bool IsDestroyed { get; }
}
