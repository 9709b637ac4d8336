namespace Hordecrest.Game.Menus;

/// <summary>The popup that pays the gold earned while the player was away.</summary>
public sealed class OfflineAwardTipPanel
{
    /// <summary>The offline gold claimed last in this run.</summary>
    public static BigInteger OfflineGoldLasClaimed
    {
        get => Hosted.Shared<State>().LastClaimed;
        set => Hosted.Shared<State>().LastClaimed = value;
    }

    private sealed class State
    {
        public BigInteger LastClaimed;
    }
}
