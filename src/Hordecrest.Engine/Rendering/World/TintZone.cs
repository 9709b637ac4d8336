namespace Hordecrest.Engine.Rendering;

/// <summary>A square on the ground. Outside it the scenery takes a colour, as strongly as the colour's alpha says.</summary>
public readonly record struct TintZone(Vector3 Center, float HalfSize, Color Outside);
