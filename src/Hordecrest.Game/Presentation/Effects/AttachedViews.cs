/*
 * Keeps one pooled effect per view id and places it on a body, at a height taken from the buff's
 * row in EffectTables. Spawn takes a copy from the pool, Move places it again, and Release drops
 * the key as it hands the copy back, so Find no longer reaches a released view.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>Effects that stay with a body, each under its key, until they are told to go.</summary>
public sealed class AttachedViews(EffectPool pool)
{
    private const float RootHeight = 0.2f;
    private const float MidShare = 0.5f;
    private const float TopShare = 1.3f;

    private readonly Dictionary<int, PooledEffect> views = [];

    public PooledEffect? Find(int viewID) => views.GetValueOrDefault(viewID);

    public void Spawn(int viewID, int buffID, Vector3 pos, Quaternion rot, float bodyHeight)
    {
        if (!EffectTables.It.BuffEffectConfigs.TryGetValue(buffID, out var row))
            return;

        // A taken key keeps its first view; overwriting it would lose the reference needed to
        // release that view.
        if (views.ContainsKey(viewID))
            Log.Error($"已经存在buff view id了，为啥？viewID:{viewID}");
        else if (row.BuffPartilceSystemPrefab is { } template)
            views[viewID] = pool.Spawn(template, pos + Vector3.UnitY * GetHeight(row, bodyHeight), rot);
    }

    public void Move(int viewID, int buffID, Vector3 pos, Quaternion rot, float bodyHeight)
    {
        if (views.TryGetValue(viewID, out var view) && EffectTables.It.BuffEffectConfigs.TryGetValue(buffID, out var row))
            view.Place(pos + Vector3.UnitY * GetHeight(row, bodyHeight), rot);
    }

    public void Release(int viewID)
    {
        if (views.Remove(viewID, out var view))
            view.Release();
    }

    public void ReleaseAll()
    {
        foreach (var view in views.Values)
            view.Release();
        views.Clear();
    }

    /// <summary>
    /// For a body 1.7 high, Mid gives 0.85 and Top 2.21, which is above the head; other positions
    /// use RootHeight whatever the body's height.
    /// </summary>
    private static float GetHeight(EffectTables.BuffEffectConfig row, float bodyHeight) => row.EffectPosition switch
    {
        EffectTables.EffectPosition.Mid => MidShare * bodyHeight,
        EffectTables.EffectPosition.Top => TopShare * bodyHeight,
        _ => RootHeight,
    };
}
