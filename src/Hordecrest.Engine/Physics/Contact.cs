namespace Hordecrest.Engine.Physics;

/// <summary>Two bodies that touch or are about to.</summary>
internal struct Contact
{
    public int First;
    public int Second;

    /// <summary>Unit direction on the ground from the first body to the second.</summary>
    public Vector2 Normal;

    /// <summary>How far the two may approach in this step; negative when they must part.</summary>
    public float Slack;

    /// <summary>The part of a correction that moves the first body; the second takes the rest.</summary>
    public float FirstShare;
}
