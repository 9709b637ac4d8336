namespace Hordecrest.Game.Presentation;

/// <summary>What floats over a team: its name or, for a wild team, how its recruitment stands.</summary>
public sealed class TeamHeadUI
{
    /// <summary>A wild team sleeps, is being recruited or is contested.</summary>
    public enum wildState
    {
        none = 0,
        recruit = 1,
        contend = 2,
    }

    public string Name { get; private set; } = "";

    public Color NameColor { get; private set; }

    public wildState WildState { get; private set; }

    public void SetName(string name, Color color) => (Name, NameColor) = (name, color);

    public void SetWildStateImg(wildState state) => WildState = state;
}
