/*
 * Asks GameInit on each update how many seconds its boost has left, and shows either the name or
 * the countdown with the glow. A click calls the offer given to Init, but only while no time is
 * left.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Offers a timed boost, and counts it down while it runs.</summary>
public sealed class BoostButton : UiBehaviour
{
    /// <summary>
    /// Null until Init, which SecondsLeft reads as 0, so the button then shows its name.
    /// </summary>
    private string? boost;

    public required Button Button { get; init; }
    public required Image Icon { get; init; }
    public required Text NameT { get; init; }
    public required Text TimerT { get; init; }

    /// <summary>The light behind a running boost.</summary>
    public required Image Glow { get; init; }

    private int SecondsLeft => boost is null ? 0 : GameInit.It.GetStateDurationTime(boost);

    public void Init(string boostName, Action offer)
    {
        boost = boostName;
        Button.Clicked += () =>
        {
            if (SecondsLeft <= 0)
                offer();
        };
    }

    protected override void OnUpdate()
    {
        // Read once, so that the three switches and the text agree within an update.
        int secondsLeft = SecondsLeft;
        NameT.SetActive(secondsLeft <= 0);
        TimerT.SetActive(secondsLeft > 0);
        Glow.SetActive(secondsLeft > 0);
        if (secondsLeft > 0)
            TimerT.Value = UtinityLogic.IntToTimeString(secondsLeft);
    }
}
