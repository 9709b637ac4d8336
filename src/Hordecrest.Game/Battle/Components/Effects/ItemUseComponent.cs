namespace Hordecrest.Game.Battle;

/// <summary>A request to cast a spell, resolved once.</summary>
public struct ItemUseComponent
{
    public Entity team;

    /// <summary>The spell's row, already adjusted to its level.</summary>
    public ItemConfig.ItemData ItemData;

    public int level;

    /// <summary>The slot on the spell bar, from 1; 0 for a cast by the AI.</summary>
    public int myItemIndex;

    /// <summary>The spell chooses its own place; otherwise it is cast at <see cref="releasePos"/>.</summary>
    public bool isAutoPos;

    /// <summary>The layer of the team that the player has selected, 0 for none.</summary>
    public int SelectedTeamIndex;

    public Vector3 releasePos;
}
