/*
 * Plays out the matching screen frame by frame. StartMatch builds the seats, fills the first few
 * and resets the timers; from then on OnUpdate picks the phase by comparing count with maxCount.
 * WaitForRival fills one seat each time timer1 runs out, and once all are taken CountDown lowers
 * finishedtimer and calls MatchedAction when it drops below zero.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>The screen between the start button and the battle: rivals join one by one, then a countdown runs.</summary>
public sealed class MatchingPanel : UiBehaviour
{
    private const int MatchingKey = 100;
    private const int MatchedKey = 98;
    private const float CountdownSeconds = 3;
    private const float ShortestJoinSeconds = 0.2f;
    private const float LongestJoinSeconds = 0.6f;
    private const float BeatScale = 1.35f;

    private static readonly int[] TipsIndex = [106, 107, 108, 109, 110, 111, 116, 117];

    private MatchingSeat[] seats = [];
    private float timer1;
    private float finishedtimer;
    private bool matchingComplete;

    public required Text all_tipT { get; init; }
    public required Text timeT { get; init; }
    public required Text matchTipT { get; init; }
    public required Image matchTipBgImg { get; init; }

    /// <summary>The crossed swords that hold the countdown's place.</summary>
    public required Image Emblem { get; init; }

    public required RectTransform Table { get; init; }

    public Action? MatchedAction { get; set; }

    /// <summary>The kings who have taken their seats.</summary>
    public int count { get; private set; }

    public int maxCount => seats.Length;

    public void StartMatch(int matchCount, bool fastMaching)
    {
        // CreateSeats clears the table first, so a new match doesn't keep the last one's banners.
        // The array's length also becomes maxCount.
        seats = MatchingPanelView.CreateSeats(Table, matchCount);
        // A fast match starts with every seat taken, so OnUpdate goes straight to the countdown.
        // Otherwise at least one seat is filled, and Math.Max keeps the upper bound above the
        // lower one when matchCount is 1.
        count = fastMaching ? matchCount : Rng.Cosmetic.NextInt(1, Math.Max(matchCount, 2));
        // From 0, the first frame that takes any time off it ends the countdown.
        finishedtimer = fastMaching ? 0 : CountdownSeconds;
        timer1 = NextJoinSeconds();
        matchingComplete = false;
        for (int seat = 0; seat < count; seat++)
            seats[seat].Take(teamIndex: seat + 1);

        timeT.Value = "";
        Emblem.SetActive(true);
        ShowLine(LanguageConfig.Get(MatchingKey), MatchingPanelView.MatchingSprite);
        all_tipT.Value = LanguageConfig.Get(TipsIndex[Rng.Cosmetic.NextInt(TipsIndex.Length)]);
    }

    protected override void OnUpdate()
    {
        if (count < maxCount)
            WaitForRival();
        else
            CountDown();
    }

    private static float NextJoinSeconds() => Rng.Cosmetic.NextFloat(ShortestJoinSeconds, LongestJoinSeconds);

    private void WaitForRival()
    {
        // At most one rival joins per frame, however long the frame was, as the timer is drawn
        // afresh rather than topped up.
        timer1 -= Time.Delta;
        if (timer1 > 0)
            return;
        timer1 = NextJoinSeconds();
        // The index is read before the increment: with count at 3, seats[3] goes to team 4, the
        // same pairing as in StartMatch.
        seats[count].Take(teamIndex: ++count);
        if (count < maxCount)
            ShowLine(
                $"{LanguageConfig.Get(MatchingKey)} {count.ToText()} / {maxCount.ToText()}", MatchingPanelView.MatchingSprite);
        else
            ShowLine(LanguageConfig.Get(MatchedKey), MatchingPanelView.MatchedSprite);
    }

    private void CountDown()
    {
        // The sound plays on the first countdown frame only; StartMatch clears the flag for the
        // next match.
        if (!matchingComplete)
            AudioController.PlayGameSFX(AudioController.GameSFXType.mus_battle_start_countdown);
        matchingComplete = true;
        Emblem.SetActive(false);

        // The cast cuts off the fraction, so 2.4 shows 2 and the last second shows 0. The label
        // pops only when the digit changes, the first time because StartMatch left it empty.
        string digit = ((int)finishedtimer).ToText();
        if (digit != timeT.Value)
            timeT.Transform.Pop(BeatScale);
        timeT.Value = digit;
        finishedtimer -= Time.Delta;
        if (finishedtimer < 0)
            MatchedAction?.Invoke();
    }

    private void ShowLine(string text, string background)
    {
        matchTipT.Value = text;
        matchTipBgImg.Sprite = Art.Get(background, BattleKit.Atlas);
    }
}
