using System.Collections.Concurrent;

namespace Hordecrest.Game.Presentation;

/// <summary>Shows hit points, quality, a skill's cooldown and its buff over the soldiers that have any to show.</summary>
public sealed class SoldierHeadUISystem : BattleSystem
{
    private readonly ConcurrentQueue<BuffIconDataEQ> buffIconDataEQs = new();

    public SoldierHeadUISystem(BattleWorld battle) : base(battle) => Hosted<SoldierHeadUISystem>.Value = this;

    public static SoldierHeadUISystem Self => Hosted<SoldierHeadUISystem>.Value;

    public void ShowBuffIconToMain(int entity, int soldierid, float time) =>
        buffIconDataEQs.Enqueue(new(entity, soldierid, time));

    public void Reset() => buffIconDataEQs.Discard();

    protected override void OnUpdate() => buffIconDataEQs.Discard();

    private readonly record struct BuffIconDataEQ(int entity, int soldierid, float time);
}
