namespace Hordecrest.Game.Presentation;

/// <summary>The presenter of a battle's messages, floating numbers, spell names and equipment toasts.</summary>
public sealed partial class BattlefieldTextManager : Behaviour
{
    public static BattlefieldTextManager It =>
        Hosted.Shared(() => new SceneObject(nameof(BattlefieldTextManager)).Add(new BattlefieldTextManager()));

    protected override void OnUpdate()
    {
        ShowBuffQueue.Discard();
        ShowTipsQueue.Discard();
        ShowNumQueue.Discard();
        TextEffectQueue.Discard();
    }
}
