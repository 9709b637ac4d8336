namespace Hordecrest.Game.Battle;

/// <summary>The soldier type codes.</summary>
public static class SoldierTypes
{
    public const int Infantry = 1;
    public const int Archer = 2;
    public const int Knight = 3;
    public const int Mage = 4;
    public const int Brute = 5;

    /// <summary>Every lower code is an ordinary soldier.</summary>
    public const int King = 13;

    /// <summary>The chance of each type from <see cref="Infantry"/> on, where a soldier may be of any.</summary>
    private static ReadOnlySpan<float> Chances => [0.3f, 0.3f, 0.15f, 0.15f, 0.1f];

    public static int Draw(ref Rng random)
    {
        float roll = random.NextFloat();
        for (int i = 0; i < Chances.Length; i++)
        {
            roll -= Chances[i];
            if (roll < 0)
                return Infantry + i;
        }
        return Infantry;
    }
}
