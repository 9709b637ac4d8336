namespace Hordecrest.Game.Menus;

/// <summary>Hides a row of a long list while it is outside a band of the screen.</summary>
public sealed class CanvasGroupAlphaOnPosition : UiBehaviour
{
    private CanvasGroup? group;
    private float top;
    private float bottom;
    private IReadOnlyList<SceneObject> activateGOs = [];

    public float offset { get; init; } = 100;

    public void Init(Vector3 uppos, Vector3 downpos, IReadOnlyList<SceneObject> objects)
    {
        group = Object.GetOrAdd<CanvasGroup>();
        (top, bottom, activateGOs) = (uppos.Y, downpos.Y, objects);
    }

    protected override void OnUpdate()
    {
        if (group is null)
            return;

        float y = Transform.Position.Y;
        bool visible = y >= bottom - offset && y <= top + offset;
        group.Alpha = visible ? 1 : 0;
        for (int i = 0; i < activateGOs.Count; i++)
            activateGOs[i].SetActive(visible);
    }
}
