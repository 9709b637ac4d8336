/*
 * Sets its object's canvas group alpha to 1 on GameStart and 0 on other states, except Matching,
 * which leaves it unchanged. It listens from creation until its object is destroyed.
 */
namespace Hordecrest.Game.Foundation;

/// <summary>Shows its object's canvas group only while a battle runs.</summary>
public sealed class SetCanvasGroupOnGameStateChange : Behaviour
{
    protected override void OnCreate()
    {
        ResourceManager.GameStateAddListener(Follow);
        WhenDestroyed(() => ResourceManager.GameStateRemoveListener(Follow));
    }

    private void Follow(ResourceManager.GameState state)
    {
        if (state != ResourceManager.GameState.Matching)
            Object.GetOrAdd<CanvasGroup>().Alpha = state == ResourceManager.GameState.GameStart ? 1f : 0f;
    }
}
