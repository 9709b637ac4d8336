using System.Collections.Concurrent;

namespace Hordecrest.Game.Foundation;

/// <summary>Plays, once a frame, the vibration pulses that any thread has asked for.</summary>
public sealed class ViberationMgr : Behaviour
{
    private readonly ConcurrentQueue<HapticPulse> hapticQueue = new();

    public static ViberationMgr It => Hosted.Shared(() => new SceneObject(nameof(ViberationMgr)).Add(new ViberationMgr()));

    /// <summary>A request made before the manager exists is dropped.</summary>
    public static void Haptic(HapticPulse pulse) => Hosted<ViberationMgr>.OrNull?.hapticQueue.Enqueue(pulse);

    protected override void OnUpdate()
    {
        while (hapticQueue.TryDequeue(out var pulse))
            Device.Current.Rumble(pulse);
    }
}
