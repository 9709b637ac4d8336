/*
 * Creates the matching panel as an inactive box that fills its parent, without further content.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>Lays out the matching screen.</summary>
public static class MatchingPanelView
{
    public static MatchingPanel Create(Transform parent) =>
        parent.Box(Place.Fill(), nameof(MatchingPanel), active: false).Add(new MatchingPanel());
}
