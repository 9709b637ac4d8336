namespace Hordecrest.Game.Presentation;

/// <summary>How near a team is to awakening the equipment in one of its slots.</summary>
public readonly record struct EquipmentProgress(
    Entity entity, int equipId, int equipIndex, int currentcount, int needcount, int level)
{
    public bool IsReached => currentcount >= needcount;
}
