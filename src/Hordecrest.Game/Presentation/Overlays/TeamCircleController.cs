namespace Hordecrest.Game.Presentation;

/// <summary>The ring on the ground around the player's team.</summary>
public sealed class TeamCircleController : Behaviour
{
    public static TeamCircleController It =>
        Hosted.Shared(() => new SceneObject(nameof(TeamCircleController)).Add(new TeamCircleController()));

    /// <summary>The team that the ring follows; its entity's scale sizes the ring.</summary>
    public Entity Team { get; set; }

    /// <summary>The spell whose pattern the ring shows, or 0.</summary>
    public int ShownItem { get; private set; }

    public static void UseItem(int ItemID) => It.ShownItem = ItemID;

    public static void ItemEffectComplete() => It.ShownItem = 0;
}
