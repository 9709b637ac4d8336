namespace Hordecrest.Playtest.Driving;

/// <summary>How far a driven game has come when it is handed over.</summary>
public enum Opening
{
    /// <summary>The tutorial counts as done and the loading page has gone.</summary>
    MainMenu,

    /// <summary>The game has been put together on the profile as it is, and no frame has run.</summary>
    Launch,

    /// <summary>An empty host with content, fonts and a renderer, for showing something on its own.</summary>
    EmptyScene,
}
