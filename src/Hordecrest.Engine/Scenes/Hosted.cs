namespace Hordecrest.Engine.Scenes;

/// <summary>The one way to keep something in a static: every slot is emptied when the host closes.</summary>
public static class Hosted
{
    private static readonly List<Action> Releases = [];

    /// <summary>The host's instance of <typeparamref name="T"/>, made on first use.</summary>
    public static T Shared<T>() where T : class, new() => Hosted<T>.OrNull ?? (Hosted<T>.Value = new T());

    /// <summary>The host's instance of <typeparamref name="T"/>, made by <paramref name="create"/> on first use.</summary>
    public static T Shared<T>(Func<T> create) where T : class => Hosted<T>.OrNull ?? (Hosted<T>.Value = create());

    internal static void Track(Action release) => Releases.Add(release);

    internal static void ReleaseAll()
    {
        Releases.ForEach(release => release());
        Releases.Clear();
    }
}
