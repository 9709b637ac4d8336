namespace Hordecrest.Game.Menus;

/// <summary>The settings popup.</summary>
public sealed class SettingPanel
{
    /// <summary>How much the battle's interface shows: 0 hides the tips, and only 2 shows damage numbers.</summary>
    public static int BattleUILevel { get => Hosted.Shared<State>().Level; set => Hosted.Shared<State>().Level = value; }

    private sealed class State
    {
        public int Level = 1;
    }
}
