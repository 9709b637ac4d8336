/*
 * Runs the spell bar, from building the slots to handling the battle's answers. CreateItem makes a
 * slot for each filled place; a slot that casts clears CanUseItem, which blocks ordinary casts
 * from all slots until an answer arrives. Answers come in through ReleaseResult, wait in a
 * concurrent queue and are applied in OnUpdate, so the slots are touched only there. The same
 * update runs the shared cooldown and tells the slots whether their spells have something to act
 * on.
 */
using System.Collections.Concurrent;

namespace Hordecrest.Game.Presentation;

/// <summary>The spell bar: the player's spell slots, their shared cooldown, and the battle's answers to their casts.</summary>
public sealed class GameItemManager : UiBehaviour
{
    private const float PublicCoolTime = 2;
    private const float StartCoolTime = 10;
    private const int HighestMergeableQuality = 1;

    /// <summary>
    /// One key for each place; the length also sets how many places CreateItem reads.
    /// </summary>
    private static readonly Key[] Keys = [Key.Digit1, Key.Digit2, Key.Digit3];

    private readonly List<UIItem> slots = [];
    private float publicCoolTimer = StartCoolTime;

    /// <summary>The row that holds the slots.</summary>
    public required RectTransform Content { get; init; }

    /// <summary>The picture that follows the pointer while a spell is aimed.</summary>
    public required Image DragingItem { get; init; }

    public required SpellRangeMarker ItemEffectRangeUI { get; init; }

    /// <summary>The spell ids of the selection, 0 for an empty place.</summary>
    public Int3 items { get; private set; }

    public IReadOnlyList<UIItem> uIItems => slots;

    public bool PublicCoolFinish => publicCoolTimer <= 0;

    /// <summary>False from a cast until the battle has answered it.</summary>
    public bool CanUseItem { get; set; } = true;

    /// <summary>The answers that the slots have not seen yet, successes as well as refusals.</summary>
    public ConcurrentQueue<ResultData> ReleaseFailQueue { get; } = new();

    public void CreateItem(Int3 items)
    {
        Reset();
        this.items = items;
        for (int place = 0; place < Keys.Length; place++)
        {
            if (items[place] <= 0)
                continue;
            var slot = SpellBarView.CreateSlot(this, keyNumber: place + 1);
            slots.Add(slot);
            // The key and the keycap follow the place, while the slot's number counts only filled
            // places. With spells in places 1 and 3, the second slot answers to key 3 but has
            // number 2, which is what the battle's answer must carry.
            slot.Init(ItemConfig.It.GetData(items[place]).ItemData, Keys[place], slots.Count);
        }

        // This tutorial step needs the spell at once, so the opening wait is dropped.
        if (UIManager.It.GuideControl.CurrentGuideStep == GuideStep.SecondRival)
            publicCoolTimer = 0;
    }

    public void Reset()
    {
        Content.DestroyChildren();
        slots.Clear();
        // Answers name slots by number only, so one left over from the old slots would otherwise
        // reach a new slot with the same number.
        ReleaseFailQueue.Discard();
        publicCoolTimer = StartCoolTime;
        CanUseItem = true;
        HideAim();
    }

    /// <summary>Safe from any thread.</summary>
    public void ReleaseResult(int index, bool result, bool IsDrag) => ReleaseFailQueue.Enqueue(new(index, result, IsDrag));

    public void EnterPublicCool() => publicCoolTimer = PublicCoolTime;

    /// <summary>
    /// Begins at 10 / 2 = 5 after a reset and comes below 1 only in the last two seconds of the
    /// wait. It can end slightly below 0.
    /// </summary>
    public float GetPublicCoolValue() => publicCoolTimer / PublicCoolTime;

    public void HideAim()
    {
        DragingItem.SetActive(false);
        ItemEffectRangeUI.Hide();
    }

    protected override void OnUpdate()
    {
        // In a pause the answers stay queued and the shared cooldown stands still.
        if (BattleWorld.It.Paused)
            return;
        while (ReleaseFailQueue.TryDequeue(out var answer))
            Receive(answer);
        if (!PublicCoolFinish)
            publicCoolTimer -= Time.Delta;
        UpdateAvailability();
    }

    private static bool NeedsEnemy(ItemConfig.LocationType location) => location
        is ItemConfig.LocationType.RandomEnemy or ItemConfig.LocationType.RandomEnemyOne
        or ItemConfig.LocationType.NearestEnemy or ItemConfig.LocationType.NearestEnemys;

    /// <summary>
    /// Looks for two soldiers of the team with the same type and quality, at quality 1 or lower.
    /// The second of a kind raises its count to 2 and ends the search.
    /// </summary>
    private static bool HasMergeablePair(Entity team)
    {
        Span<Tally> seen = stackalloc Tally[HighestMergeableQuality + 1];
        foreach (ref readonly var member in BattleWorld.It.Snapshot.soldierMaps.OfTeam(team))
        {
            int quality = member.property.quality;
            // The quality is tested first because it indexes a span that has room only up to
            // HighestMergeableQuality.
            if (quality <= HighestMergeableQuality && ++seen[quality][member.soldier.type] > 1)
                return true;
        }

        return false;
    }

    private void Receive(ResultData answer)
    {
        // An answer whose number matches no slot is dropped without changing any state.
        if (slots.ElementAtOrDefault(answer.index - 1) is not { } slot)
            return;
        CanUseItem = true;
        // Must come before the slot is told: a success starts the shared cooldown again, while a
        // refusal leaves it at 0 so the player can try again.
        publicCoolTimer = 0;
        if (answer.result)
            slot.ReleaseSeccess(answer.IsDrag);
        else
            slot.ReleaseFail();
    }

    private void UpdateAvailability()
    {
        ref readonly var mine = ref BattleWorld.It.Snapshot.teamMaps.Find(CreateTeamSystem.Self.MyTeam);
        // Without the player's team in the snapshot, the slots keep their last availability.
        if (mine.entity.IsNull)
            return;
        // Spells that neither merge nor need an enemy are not touched here and stay usable, as
        // they begin.
        foreach (var slot in slots)
        {
            if (slot.ItemData.ID == UtinityLogic.MergeSpellId)
                slot.SetIsCanUse(HasMergeablePair(mine.entity));
            else if (NeedsEnemy(slot.ItemData.locationType))
                slot.SetIsCanUse(mine.teamState.IsAnyEnemyInAlertArea);
        }
    }

    /// <summary>The answer to one cast; slots are numbered from 1.</summary>
    public readonly record struct ResultData(int index, bool result, bool IsDrag);
}
