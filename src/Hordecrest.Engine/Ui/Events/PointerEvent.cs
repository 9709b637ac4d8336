namespace Hordecrest.Engine.Ui;

/// <summary>What a widget is told about the pointer, in screen units.</summary>
/// <param name="Delta">The movement of this frame.</param>
/// <param name="Hit">The topmost object under the pointer now.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, SceneObject? Hit)
{
    public Vector2 Distance => Position - PressPosition;
}
