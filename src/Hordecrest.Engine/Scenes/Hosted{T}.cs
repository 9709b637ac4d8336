namespace Hordecrest.Engine.Scenes;

/// <summary>The running host's slot for one <typeparamref name="T"/>: a singleton, a device or an outside service.</summary>
public static class Hosted<T> where T : class
{
    public static T? OrNull { get; private set; }

    public static T Value
    {
        get => OrNull ?? Missing();
        set
        {
            if (OrNull is null)
                Hosted.Track(() => OrNull = null);
            OrNull = value;
        }
    }

    private static T Missing() => throw new InvalidOperationException($"The host has no {typeof(T).Name}.");
}
