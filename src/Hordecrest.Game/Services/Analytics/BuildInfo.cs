using System.Reflection;

namespace Hordecrest.Game.Services;

/// <summary>Describes this build of the game.</summary>
public static class BuildInfo
{
    private static readonly Assembly Game = typeof(BuildInfo).Assembly;

    public static string Version => Game.GetName().Version!.ToString(fieldCount: 3);

    /// <summary>The version together with the revision that it was built from.</summary>
    public static string Info =>
        Game.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? Version;
}
