namespace Hordecrest.Baker.Maps;

/// <summary>One number for each texel of a terrain's paint.</summary>
public sealed class Field
{
    public const int Side = Terrain.Resolution;

    private const float TexelSize = 2 * Terrain.HalfSize / Side;

    private readonly float[] values = new float[Side * Side];

    public Field(float initial = 0) => Array.Fill(values, initial);

    public float this[int index] => values[index];

    public float At(Vector2 place) => values[Texel(place.Y) * Side + Texel(place.X)];

    /// <summary>Replaces every value, given its place and what it was.</summary>
    public void Change(Func<Vector2, float, float> change) => Parallel.For(0, Side, row =>
    {
        for (var column = 0; column < Side; column++)
            values[row * Side + column] = change(PlaceOf(column, row), values[row * Side + column]);
    });

    /// <summary>Raises the values within a rectangle to at least what the function gives for their places.</summary>
    public void Raise(Vector2 low, Vector2 high, Func<Vector2, float> least)
    {
        for (int row = Texel(low.Y), lastRow = Texel(high.Y); row <= lastRow; row++)
        {
            for (int column = Texel(low.X), lastColumn = Texel(high.X); column <= lastColumn; column++)
                values[row * Side + column] = MathF.Max(values[row * Side + column], least(PlaceOf(column, row)));
        }
    }

    /// <summary>Mixes each value with its eight neighbours.</summary>
    public void Soften()
    {
        foreach (var step in (int[])[1, Side])
        {
            var before = (float[])values.Clone();
            for (var index = step; index < values.Length - step; index++)
                values[index] = (before[index - step] + 2 * before[index] + before[index + step]) / 4;
        }
    }

    private static int Texel(float coordinate) => Math.Clamp((int)((coordinate + Terrain.HalfSize) / TexelSize), 0, Side - 1);

    private static Vector2 PlaceOf(int column, int row) =>
        new Vector2(column + 0.5f, row + 0.5f) * TexelSize - new Vector2(Terrain.HalfSize);
}
