/*
 * Hands the battle's calls over to the presenter: the static methods put records into queues of
 * the shared instance, which empties them on its own updates. Moves are drained in the late update
 * and the rest in the update, one queue after another: culling, spawns, actions, type changes,
 * removals. Call order therefore holds only within one queue; between two queues the drain order
 * decides. Apart from spawns, a record whose ID has no view by then is dropped in silence.
 */
using System.Collections.Concurrent;

namespace Hordecrest.Game.Presentation;

// What the battle tells the presenter. A soldier is named by the index of its entity, and each call only queues a record.
public sealed partial class MarchbakeController
{
    private readonly ConcurrentQueue<CullingStateEvent> CullingStateQueue = new();
    /// <summary>
    /// If index 7 dies and is taken over before the next pass, its spawn finds the old view still
    /// there and is held back until the removals are drained.
    /// </summary>
    private readonly ConcurrentQueue<SpawnEvent> SpawnQueue = new();
    private readonly ConcurrentQueue<SetTeamEvent> SetTeamQueue = new();
    private readonly ConcurrentQueue<int> GetHurtQueue = new();
    private readonly ConcurrentQueue<AttackData> AttackQueue = new();
    private readonly ConcurrentQueue<int> StopAttackQueue = new();
    private readonly ConcurrentQueue<int> SpellQueue = new();
    private readonly ConcurrentQueue<SetStateAndRimEvent> SetStateAndRimQueue = new();
    private readonly ConcurrentQueue<RemoveStateAndRimEvent> RemoveStateAndRimQueue = new();
    private readonly ConcurrentQueue<ChangeSoldierTypeEvent> ChangeSoldierTypeQueue = new();
    private readonly ConcurrentQueue<int> DieQueue = new();
    private readonly ConcurrentQueue<int> DestroyQueue = new();
    private readonly ConcurrentQueue<MoveEvent> MoveQueue = new();

    /// <summary>
    /// The record lists ModelID before soldierType, both plain ints, so swapping them would still
    /// compile. ModelID picks the mesh, soldierType the table row that sets the running speed.
    /// </summary>
    public static void Spawn(
        int ID, int soldierType, int ModelID, float modScale, int teamID, Vector3 position, Quaternion rotation) =>
        It.SpawnQueue.Enqueue(new SpawnEvent(ID, modScale, position, rotation, teamID, ModelID, soldierType));

    public static void SetSoldierTeam(int EntityID, int TeamID) => It.SetTeamQueue.Enqueue(new SetTeamEvent(EntityID, TeamID));

    /// <summary>
    /// Carries no place, since the new view takes the position and rotation of the old one.
    /// </summary>
    public static void ChangeSoldierType(int ID, int soldierType, int ModelID, float modScale, int teamID) =>
        It.ChangeSoldierTypeQueue.Enqueue(new ChangeSoldierTypeEvent(ID, modScale, teamID, ModelID, soldierType));

    public static void Attack(int index, in SkillData skill, float atk_speed) =>
        It.AttackQueue.Enqueue(new AttackData(index, skill, atk_speed));

    /// <summary>
    /// Stops are drained after attacks, so a soldier sent both in one pass gets the stop last,
    /// whichever was called first.
    /// </summary>
    public static void StopAttck(int ID) => It.StopAttackQueue.Enqueue(ID);

    public static void Spell(int ID) => It.SpellQueue.Enqueue(ID);

    public static void GetHurt(int ID) => It.GetHurtQueue.Enqueue(ID);

    /// <summary>
    /// A BuffID that the soldier already carries is ignored, so a new look for it needs a removal
    /// in an earlier pass.
    /// </summary>
    public static void SetStateAndRim(int ID, int BuffID, Color StateColor, float RimPower, Color RimColor) =>
        It.SetStateAndRimQueue.Enqueue(new SetStateAndRimEvent(ID, BuffID, StateColor, RimPower, RimColor));

    public static void RemoveStateAndRim(int ID, int BuffID) =>
        It.RemoveStateAndRimQueue.Enqueue(new RemoveStateAndRimEvent(ID, BuffID));

    public static void Die(int ID) => It.DieQueue.Enqueue(ID);

    /// <summary>Removes the view without a dying clip, unless <see cref="Die"/> is called in the same pass.</summary>
    public static void DestroySoldier(int EntityID) => It.DestroyQueue.Enqueue(EntityID);

    public static void SetCullingState(int ID, bool Visiable) =>
        It.CullingStateQueue.Enqueue(new CullingStateEvent(ID, Visiable));

    public static void MoveUpdate(int ID, Vector3 pos, Quaternion rotation) =>
        It.MoveQueue.Enqueue(new MoveEvent(ID, pos, rotation));

    private readonly record struct SpawnEvent(
        int ID, float modScale, Vector3 Pos, Quaternion Rot, int TeamID, int ModelID, int SoldierType);

    private readonly record struct SetTeamEvent(int ID, int TeamID);

    private readonly record struct AttackData(int soldierIndex, SkillData skill, float attackSpeed);

    private readonly record struct SetStateAndRimEvent(int ID, int BuffID, Color StateColor, float RimPower, Color RimColor);

    private readonly record struct RemoveStateAndRimEvent(int ID, int BuffID);

    private readonly record struct ChangeSoldierTypeEvent(int ID, float modScale, int TeamID, int ModelID, int SoldierType);

    private readonly record struct MoveEvent(int ID, Vector3 Pos, Quaternion Rot);

    private readonly record struct CullingStateEvent(int ID, bool Visiable);
}
