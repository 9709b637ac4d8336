/*
 * Holds the tweens, which add themselves on construction, and advances those that no sequence has
 * taken over.
 */
namespace Hordecrest.Engine.Tweens;

/// <summary>Advances a host's tweens, oldest first.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public static TweenRunner It => Hosted.Shared<TweenRunner>();

    public void Add(Tween tween) => tweens.Add(tween);

    public void KillAll(object target, bool complete)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].Target == target && !tweens[i].IsNested)
                tweens[i].Kill(complete);
        }
    }

    public void Advance(Host host)
    {
        // The count is taken beforehand, so a tween made in a callback waits for the next call.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (!tweens[i].IsNested)
                host.Guard(tweens[i], static tween => tween.Advance());
        }

        // Nested tweens can go, since their sequence holds them and seeks them itself.
        tweens.RemoveAll(static tween => tween.IsNested || !tween.IsPlaying);
    }
}
