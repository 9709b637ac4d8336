/*
 * Keeps the battle's ranking rows and the crown effect up to date, each by its own path. Set
 * receives the sorted teams and refills the rows on every second call. The crown follows the king
 * of FirstTeamE each late update, while the state is GameStart. Any other state clears the rows
 * and removes the crown.
 */
using static Hordecrest.Game.Presentation.DirectionalSignSystem;

namespace Hordecrest.Game.Presentation;

/// <summary>The three strongest teams and the player's own, and the crown over the strongest king.</summary>
public sealed class RankingListInGameUI : UiBehaviour
{
    public const int TopCount = 3;
    /// <summary>
    /// One fixed id stands for the only crown, so spawning, moving and destroying all reach the
    /// same effect.
    /// </summary>
    private const int crownViewID = 9_999_999;

    private const int crownEffectID = FixedEffects.Crown;

    private bool skipsNextUpdate;

    public static RankingListInGameUI Instance => UIManager.It.GamePanel.Ranking;

    public required CanvasGroup CG { get; init; }

    /// <summary>The three ranks, then the row for a player who is not among them.</summary>
    public required IReadOnlyList<RankingListUnit> AllUnit { get; init; }

    public Entity FirstTeamE { get; set; }

    /// <summary>Where the crown is, or null while there is none.</summary>
    public Vector3? CrownPosition { get; private set; }

    /// <summary>Takes the teams, strongest first. Every other call is skipped, which keeps the figures readable.</summary>
    public void Set(ReadOnlySpan<DirectionalSign> signs)
    {
        // Returns before the flag flips, so an empty list keeps the last rows and doesn't use up a
        // turn.
        if (signs.IsEmpty)
            return;
        // True means this call draws and the next is skipped. From false, as at the start or after
        // Reset, the first call draws.
        skipsNextUpdate = !skipsNextUpdate;
        if (!skipsNextUpdate)
            return;
        // Rows that get no team below have to vanish, since Show only ever raises their alpha.
        Clear();
        for (int place = 0; place < signs.Length; place++)
        {
            // Top places need some power to be shown; below them only the player's team is, in the
            // last row. A player at index 6 fills AllUnit[3].
            if (place < TopCount ? signs[place].power > 0 : signs[place].index == TeamProperty.PlayerIndex)
                AllUnit[Math.Min(place, TopCount)].Show(signs[place], topPower: signs[0].power);
        }
    }

    public void Reset()
    {
        skipsNextUpdate = false;
        Clear();
    }

    protected override void OnCreate() => ResourceManager.GameStateAddListener(OnGameStateChange);

    protected override void OnLateUpdate()
    {
        if (ResourceManager.CurrentState == ResourceManager.GameState.GameStart)
            UpdateCrown();
    }

    private void Clear()
    {
        foreach (var unit in AllUnit)
            unit.CG.Alpha = 0;
    }

    private void OnGameStateChange(ResourceManager.GameState state)
    {
        if (state == ResourceManager.GameState.GameStart)
            return;
        Clear();
        DestroyCrown();
    }

    private void UpdateCrown()
    {
        var king = CreateTeamSystem.Self.GetKingByTeam(FirstTeamE);
        bool hasKing = BattleWorld.It.Entities.Exists(king);
        // With a crown already out, a missing king doesn't end it: it is moved to Nowhere and can
        // be moved back when a king exists again.
        if (!hasKing && CrownPosition is null)
            return;
        var position = hasKing ? MarchbakeController.It.GetSoldierPosition(king.Index) : MarchbakeController.Nowhere;
        var effects = ParticleEffectSystem.It;
        // CrownPosition doubles as the mark that the crown has been spawned, so it is set only
        // after this choice.
        if (CrownPosition is null)
            effects.SpawnSummon(crownViewID, crownEffectID, position, Quaternion.Identity, ParticleEffectSystem.BodyHeight);
        else
            effects.MoveSummon(crownViewID, crownEffectID, position, Quaternion.Identity, ParticleEffectSystem.BodyHeight);
        CrownPosition = position;
    }

    private void DestroyCrown()
    {
        ParticleEffectSystem.It.DestoySummon(crownViewID);
        CrownPosition = null;
    }
}
