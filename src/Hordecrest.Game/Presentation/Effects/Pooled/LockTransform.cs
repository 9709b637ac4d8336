namespace Hordecrest.Game.Presentation;

/// <summary>Keeps an effect from turning with what it follows.</summary>
public sealed class LockTransform : Behaviour
{
    public bool rotation { get; init; }

    protected override void OnLateUpdate()
    {
        if (rotation)
            Transform.Rotation = Quaternion.Identity;
    }
}
