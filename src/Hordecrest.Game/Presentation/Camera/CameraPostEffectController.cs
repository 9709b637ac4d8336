/*
 * Sets the weights of the registered volumes from the game's state, the danger after losses and
 * the flash after wiping out a team. A change of state picks one look outright with ShowOnly;
 * during GameStart, OnUpdate then blends the Died and Win looks over it from DangerValue and
 * WinValue. LoseOneSoldier and KillATeam may be called from other threads, so they just leave a
 * number or a flag behind for the update to act on. Both values fade on unscaled time, which slow
 * motion does not stretch.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>Blends the picture's looks by the state of the battle, and slows time when it ends.</summary>
public sealed class CameraPostEffectController : Behaviour
{
    private const float SlowMotion = 0.1f;
    private const float FlashStrength = 0.8f;
    private const float FlashFadePerSecond = 0.4f;
    private const float DangerFollowRate = 2;

    /// <summary>Each loss from an army this small or smaller darkens the view.</summary>
    private const float EndangeredCount = 6;
    private const float DangerPerLoss = 0.3f;
    private const float ExtraDangerOfLastLoss = 0.8f;

    private readonly Dictionary<PostInstance.Type, PostProcessVolume> volumes = [];
    private readonly Lock gate = new();
    private ResourceManager.GameState currentState;
    private bool flashPosted;

    /// <summary>
    /// Falls back to the component on the camera, and asking for the camera makes one if there is
    /// none.
    /// </summary>
    public static CameraPostEffectController It =>
        Hosted<CameraPostEffectController>.OrNull ?? CameraFollowSystem.camera.Object.Get<CameraPostEffectController>()!;

    public float DangerValue { get; private set; }

    public float WinValue { get; private set; }

    /// <summary>The player's army lost a soldier. Safe on any thread.</summary>
    public static void LoseOneSoldier(int allMySoldierCount)
    {
        // With 6 left a loss adds 0.3, with 3 left 0.5 * 0.8 + 0.3 = 0.7, and with none left 1.1.
        if (allMySoldierCount <= EndangeredCount)
            It.AddDanger((1 - allMySoldierCount / EndangeredCount) * ExtraDangerOfLastLoss + DangerPerLoss);
    }

    /// <summary>The player's army wiped out a team; the flash shows with the next update. Safe on any thread.</summary>
    public static void KillATeam() => Volatile.Write(ref It.flashPosted, true);

    /// <summary>Only the developer panel ever switches the looks on.</summary>
    public static void SetPostEffectOnOFF(bool flag) => It.Object.Get<PostProcessLayer>()!.Enabled = flag;

    /// <summary>
    /// A type without a volume reads as weight 0 and ignores being set, so a look may be left
    /// unregistered.
    /// </summary>
    public void Register(PostInstance.Type type, PostProcessVolume volume) => volumes[type] = volume;

    public float WeightOf(PostInstance.Type type) => volumes.GetValueOrDefault(type)?.Weight ?? 0;

    public void Highlight()
    {
        // From 0.8, at 0.4 a second, the flash takes two seconds to fade.
        WinValue = FlashStrength;
        SetWeight(PostInstance.Type.Win, FlashStrength);
    }

    public void SetState(ResourceManager.GameState state)
    {
        // Acting on a repeated state would clear the danger and the blended looks in the middle of
        // a battle.
        if (state == currentState)
            return;

        currentState = state;
        switch (state)
        {
            case ResourceManager.GameState.MainMenu or ResourceManager.GameState.GameStart:
                volumes.GetValueOrDefault(PostInstance.Type.Normal)?.Enabled = state == ResourceManager.GameState.GameStart;
                Reset();
                break;
            case ResourceManager.GameState.LoseGame:
                ShowOnly(PostInstance.Type.Died, SlowMotion, AudioController.DefeatState);
                break;
            case ResourceManager.GameState.WinGame:
                ShowOnly(PostInstance.Type.Win, SlowMotion, AudioController.VictoryState);
                break;
        }
    }

    protected override void OnCreate()
    {
        Hosted<CameraPostEffectController>.Value = this;
        ResourceManager.GameStateAddListener(SetState);
    }

    protected override void OnFirstFrame() => Reset();

    protected override void OnUpdate()
    {
        var seconds = Time.UnscaledDelta;
        if (DangerValue > 0)
            AddDanger(-seconds);
        if (WinValue > 0)
            WinValue -= FlashFadePerSecond * seconds;
        // Reads and clears the flag in one step, so a kill posted meanwhile is not lost; several
        // between two updates make one flash.
        if (Interlocked.Exchange(ref flashPosted, false))
            Highlight();
        // Without this return, the two values would pull a won or lost game away from its final
        // look.
        if (currentState != ResourceManager.GameState.GameStart)
            return;

        // Danger is eased in, while the flash below is set directly so that it strikes at once.
        SetWeight(PostInstance.Type.Died, Mathx.Lerp(WeightOf(PostInstance.Type.Died), DangerValue, DangerFollowRate * seconds));
        SetWeight(PostInstance.Type.Win, WinValue);
    }

    /// <summary>
    /// Time.Scale is global, so slow motion must not outlast this component.
    /// </summary>
    protected override void OnDisable() => Time.Scale = 1;

    private void Reset()
    {
        lock (gate)
            DangerValue = 0;
        ShowOnly(PostInstance.Type.Normal, timeScale: 1, AudioController.NormalState);
    }

    private void ShowOnly(PostInstance.Type look, float timeScale, int soundState)
    {
        foreach (var (type, volume) in volumes)
            volume.Weight = type == look ? 1 : 0;
        Time.Scale = timeScale;
        AudioController.SetState(soundState);
    }

    private void AddDanger(float amount)
    {
        // Adding is a read and then a write, so without the lock a loss on another thread and the
        // update's drain could overwrite each other.
        lock (gate)
            DangerValue += amount;
    }

    private void SetWeight(PostInstance.Type type, float weight) => volumes.GetValueOrDefault(type)?.Weight = weight;
}
