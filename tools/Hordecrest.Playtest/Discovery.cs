namespace Hordecrest.Playtest;

/// <summary>Finds verbs, shots and figures, so that adding one takes a new file and no list.</summary>
public static class Discovery
{
    public static IEnumerable<T> All<T>() =>
        typeof(Discovery).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
