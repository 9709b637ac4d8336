namespace Hordecrest.Game.Battle;

// The draw that decides what a special drop brings.
public static partial class UtinityLogic
{
    /// <summary>Draws the index of one of the row's weights.</summary>
    public static int GetRandomResult(in WeightFactorConfig.Data weights)
    {
        float draw = Utility.random.NextFloat(0, weights.summation);
        int index = 0;
        for (; index < weights.values.Length && draw > weights.values[index]; index++)
            draw -= weights.values[index];
        return index;
    }
}
