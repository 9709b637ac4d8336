namespace Hordecrest.Game.Battle;

/// <summary>Whether a soldier is in view. The presentation writes it and no rule reads it.</summary>
public struct CullingStateComponent
{
    public float Radius;
    public bool Visiable;
}
