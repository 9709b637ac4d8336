/*
 * Checks look rotations on random directions and the round trip of a world position through a
 * parent's transform.
 */
using CsCheck;

namespace Hordecrest.Engine.Tests.Maths;

public sealed class MathxTests
{
    /// <summary>
    /// Small whole numbers make the awkward directions likely enough to turn up: zero, straight up
    /// and straight down.
    /// </summary>
    private static readonly Gen<Vector3> Vectors =
        Gen.Select(Gen.Int[-9, 9], Gen.Int[-9, 9], Gen.Int[-9, 9], (x, y, z) => new Vector3(x, y, z));

    [Fact]
    public void ALookRotationFacesItsDirectionAndNothingFacesAhead() => Vectors.Sample(direction =>
    {
        var expected = direction == default ? Vector3.UnitZ : direction.Normalized();
        return Vector3.Distance(Mathx.LookRotation(direction).Forward(), expected) < 1e-4f;
    });

    [Fact]
    public void AWorldPositionSurvivesTheTripThroughATurnedAndScaledParent()
    {
        using var host = new Host(new HostOptions());
        var parent = new SceneObject("Parent").Transform;
        (parent.LocalPosition, parent.LocalRotation, parent.LocalScale) = (new(1, 2, 3), Mathx.Euler(20, 70, 5), new(2, 3, 4));
        var child = new SceneObject("Child", parent).Transform;

        // The setter has to undo the parent's move, turn and uneven scale to find the local
        // position; WorldMatrix then applies them again.
        child.Position = new Vector3(5, -6, 7);

        Assert.True(Vector3.Distance(child.WorldMatrix.Translation, new Vector3(5, -6, 7)) < 1e-4f);
    }
}
