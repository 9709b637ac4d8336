namespace Hordecrest.Game.Foundation;

/// <summary>The fixed collision layers. Player and AI teams lie on the layer of their team index.</summary>
public static class UtilityStruct
{
    public const int WildSoldiersLayer = 29;
    public const int EnvironmentLayer = 30;
    public const int ProjectileLayer = 31;
}
