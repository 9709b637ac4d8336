namespace Hordecrest.Engine.Entities;

/// <summary>An entity's size along its own axes.</summary>
public record struct Scale(Vector3 Value);
