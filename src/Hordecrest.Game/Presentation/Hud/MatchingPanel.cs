/*
 * Runs the wait before a battle as one routine: a random pause for each missing rival, a sound,
 * the countdown, then MatchedAction.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>The screen between the start button and the battle: rivals join one by one, then a countdown runs.</summary>
public sealed class MatchingPanel : UiBehaviour
{
    private const float CountdownSeconds = 3;
    private const float ShortestJoinSeconds = 0.2f;
    private const float LongestJoinSeconds = 0.6f;

    public Action? MatchedAction { get; set; }

    public void StartMatch(int matchCount, bool fastMaching)
    {
        // Ends a wait still under way, which would otherwise call MatchedAction as well.
        StopAllRoutines();
        StartRoutine(Match(fastMaching ? matchCount : Rng.Cosmetic.NextInt(1, matchCount), matchCount, fastMaching));
    }

    private IEnumerable<Wait> Match(int count, int maxCount, bool fast)
    {
        // Starting at 2 of 5 gives three pauses, 0.6 to 1.8 seconds in all; a fast match starts
        // full and has none.
        for (; count < maxCount; count++)
            yield return Wait.Seconds(Rng.Cosmetic.NextFloat(ShortestJoinSeconds, LongestJoinSeconds));

        AudioController.PlayGameSFX(AudioController.GameSFXType.mus_battle_start_countdown);
        yield return fast ? Wait.NextFrame : Wait.Seconds(CountdownSeconds);
        MatchedAction?.Invoke();
    }
}
