namespace Hordecrest.Engine.Entities;

/// <summary>An entity's orientation in the world.</summary>
public record struct Rotation(Quaternion Value)
{
    public Quaternion Value = Value;
}
