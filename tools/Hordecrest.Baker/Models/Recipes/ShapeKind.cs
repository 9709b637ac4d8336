namespace Hordecrest.Baker.Models;

/// <summary>The shapes that models are put together from.</summary>
public enum ShapeKind
{
    Box,
    Sphere,
    Dome,
    Cylinder,
    Cone,
    Lathe,
    Plate,
    Tube,
}
