/*
 * Keeps the battle's gold total and, apart from it, turns amounts into floating texts.
 * AddGamingGetGoldCount changes the total without showing anything, and
 * CreateGameingGetGoldEffectToMain queues a text without touching the total, so a caller that
 * wants both has to call both. The queue carries amounts from other threads to OnUpdate, which
 * creates the texts through CreateGameingGetGoldEffect.
 */
using System.Collections.Concurrent;

namespace Hordecrest.Game.Menus;

/// <summary>The gold won in the running battle, and the texts that announce it over the player's army.</summary>
public sealed partial class UIManager
{
    private const float GoldTextHeight = 6;
    private const float GoldTextDrop = 20;
    private const float GoldTextDropSeconds = 2;
    private const float GoldTextDelaySeconds = 0.5f;
    private const float GoldTextFadeInSeconds = 0.5f;
    private const float GoldTextFadeOutSeconds = 2;

    /// <summary>
    /// Guards battleGold. A BigInteger is more than one machine word, so a read during a write
    /// could otherwise mix old and new parts.
    /// </summary>
    private readonly Lock goldLock = new();
    private readonly ConcurrentQueue<BigInteger> gameingGetGoldDataQueue = new();
    private BigInteger battleGold;

    public BigInteger CurrentGamingGetGoldCount
    {
        get
        {
            lock (goldLock)
                return battleGold;
        }
    }

    /// <summary>Safe from any thread.</summary>
    public void AddGamingGetGoldCount(BigInteger number)
    {
        lock (goldLock)
            battleGold += number;
    }

    /// <summary>Reads the battle's gold and sets it to 0 in one step.</summary>
    public BigInteger TakeGamingGetGoldCount()
    {
        lock (goldLock)
        {
            // Under one lock, gold that another thread adds meanwhile lands either in this total
            // or in the next one.
            var total = battleGold;
            battleGold = 0;
            return total;
        }
    }

    /// <summary>Safe from any thread: the text appears in the next update.</summary>
    public void CreateGameingGetGoldEffectToMain(BigInteger goldCount) => gameingGetGoldDataQueue.Enqueue(goldCount);

    public void CreateGameingGetGoldEffect(BigInteger goldCount)
    {
        // Without a team position there is nowhere to put the text, so it is dropped and not
        // queued again.
        if (!BattleWorld.It.Entities.TryGet(CreateTeamSystem.Self.MyTeam, out Translation team))
            return;

        var group = UIManagerView.CreateGoldText(RectTransform, "+" + ConvertTools.NumToString(goldCount));
        // Taking the popup root's place among the siblings puts the text before it, so that popups
        // cover the text.
        group.Transform.SiblingIndex = PopupPanelRoot.SiblingIndex;
        // The viewport point is a share of the screen: (0.5, 0.5) on a panel of 1920 by 1080
        // becomes (960, 540).
        var viewport = CameraFollowSystem.camera.WorldToViewportPoint(team.Value + Vector3.UnitY * GoldTextHeight);
        group.RectTransform.AnchoredPosition = viewport.XY() * RectTransform.Size;
        group.Transform.TweenMoveBy(-Vector3.UnitY * GoldTextDrop, GoldTextDropSeconds).Eased(Ease.OutElastic);
        // The text goes after 0.5 + 0.5 + 2 = 3 seconds of unscaled time, and its object is
        // destroyed with it.
        new Sequence(group)
            .AppendInterval(GoldTextDelaySeconds)
            .Append(group.TweenAlpha(1, GoldTextFadeInSeconds))
            .Append(group.TweenAlpha(0, GoldTextFadeOutSeconds))
            .Unscaled()
            .OnComplete(group.Object.Destroy);
    }

    protected override void OnUpdate()
    {
        // Empties the queue in one update, with a separate text for each amount.
        while (gameingGetGoldDataQueue.TryDequeue(out var goldCount))
            CreateGameingGetGoldEffect(goldCount);
    }
}
