namespace Hordecrest.Engine.Entities;

/// <summary>An entity's position in the world.</summary>
public record struct Translation(Vector3 Value)
{
    public Vector3 Value = Value;
}
