/*
 * Compares the row's height on the screen with a band each frame, and switches its alpha and the
 * given objects to match. The band's edges are read once in Init, and until then nothing happens.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Hides a row of a long list while it is outside a band of the screen.</summary>
public sealed class CanvasGroupAlphaOnPosition : UiBehaviour
{
    private CanvasGroup? group;
    private float upPos;
    private float downPos;
    private IReadOnlyList<SceneObject> ActivateGOs = [];

    public float offset { get; init; } = 100;

    public void Init(Vector3 uppos, Vector3 downpos, IReadOnlyList<SceneObject> objects)
    {
        group = Object.GetOrAdd<CanvasGroup>();
        (upPos, downPos, ActivateGOs) = (uppos.Y, downpos.Y, objects);
    }

    protected override void OnUpdate()
    {
        if (group is null)
            return;

        float y = Transform.Position.Y;
        // With edges at 300 and 1500 and an offset of 100, rows from 200 to 1600 stay visible.
        bool visible = y >= downPos - offset && y <= upPos + offset;
        group.Alpha = visible ? 1 : 0;
        for (int i = 0; i < ActivateGOs.Count; i++)
            ActivateGOs[i].SetActive(visible);
    }
}
