namespace Hordecrest.Game.Presentation;

/// <summary>Hands out copies of effect templates, and takes them back for the next use.</summary>
public sealed class EffectPool
{
    private readonly Dictionary<EffectTemplate, Pool<PooledEffect>> pools = [];
    private readonly List<PooledEffect> copies = [];

    /// <summary>How many copies there are, in use or not.</summary>
    public int Count => copies.Count;

    public int TakenCount => pools.Values.Sum(pool => pool.TakenCount);

    public PooledEffect Spawn(EffectTemplate template, Vector3 position, Quaternion rotation)
    {
        if (!pools.TryGetValue(template, out var pool))
            pools[template] = pool = CreatePool(template);

        var copy = pool.Take();
        copy.Pool = pool;
        copy.Place(position, rotation);
        copy.Object.SetActive(true);
        copy.OnSpawn();
        return copy;
    }

    /// <summary>Destroys the idle copies, or each pool would keep the most that any battle ever needed.</summary>
    public void Trim()
    {
        foreach (var pool in pools.Values)
        {
            pool.Trim(copy =>
            {
                copies.Remove(copy);
                copy.Object.Destroy();
            });
        }
    }

    /// <summary>Cuts short every copy that is still playing. Whoever holds one must have let go of it.</summary>
    public void ReleaseAll()
    {
        foreach (var copy in copies.Where(copy => copy.Object.ActiveSelf))
            copy.Release();
    }

    private PooledEffect CreateCopy(EffectTemplate template)
    {
        var copy = EffectCopy.Of(template);
        copies.Add(copy);
        return copy;
    }

    private Pool<PooledEffect> CreatePool(EffectTemplate template) => new(() => CreateCopy(template), onReturn: copy =>
    {
        copy.OnDespawn();
        copy.Object.SetActive(false);
    });
}
