/*
 * Checks when a Bakery reruns a step and what it leaves in the output folder. Both tests bake
 * small note files in a temporary root with CopyStep, which copies its inputs, counts its runs and
 * can be made to fail in two ways: by reporting an error for an empty file, or by throwing.
 */
namespace Hordecrest.Baker.Tests;

public sealed class BakeryTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void AStepRunsAgainOnlyWhenItsInputsChangedOrItFailedAndLeavesNothingStale()
    {
        var notes = Directory.CreateDirectory(Path.Combine(root, "content", "notes")).FullName;
        var output = Path.Combine(root, "baked");
        var step = new CopyStep();
        var bakery = new Bakery(root, output);

        File.WriteAllText(Path.Combine(notes, "a"), "one");
        bakery.Run([step]);
        bakery.Run([step]);
        Assert.Equal(1, step.Runs);

        // A rename keeps the text the same, so the step reruns only if file names count as input
        // too. The old copy of a must also vanish from the output.
        File.Move(Path.Combine(notes, "a"), Path.Combine(notes, "b"));
        bakery.Run([step]);
        Assert.Equal(["b"], Directory.GetFiles(Path.Combine(output, "notes")).Select(Path.GetFileName));

        // The first bake of the empty file fails. The second has unchanged inputs and must still
        // report the error, so a failed step may not be recorded as done.
        File.WriteAllText(Path.Combine(notes, "b"), "");
        bakery.Run([step]);
        Assert.Equal([new BakeError("notes/b", "empty")], bakery.Run([step]));
    }

    [Fact]
    public void ABakeThatWasBrokenOffIsRepeatedEvenWhenItsInputsAreBackAsTheyWere()
    {
        var source = Path.Combine(Directory.CreateDirectory(Path.Combine(root, "content", "notes")).FullName, "a");
        var bakery = new Bakery(root, Path.Combine(root, "baked"));
        File.WriteAllText(source, "one");
        bakery.Run([new CopyStep()]);

        // The broken bake has already copied "two" when it throws. With the source back at "one"
        // the inputs match the last good bake, yet the step must run again or "two" would stay in
        // the output.
        File.WriteAllText(source, "two");
        Assert.Throws<AggregateException>(() => bakery.Run([new CopyStep { BreaksOff = true }]));
        File.WriteAllText(source, "one");
        bakery.Run([new CopyStep()]);

        Assert.Equal("one", File.ReadAllText(Path.Combine(root, "baked", "notes", "a")));
    }

    private sealed class CopyStep : BakeStep
    {
        public int Runs { get; private set; }
        public bool BreaksOff { get; init; }

        public override IReadOnlyList<string> Inputs => ["content/notes"];

        public override void Bake(BakeContext context)
        {
            Runs++;
            foreach (var file in context.Files("notes"))
            {
                if (context.ReadText(file) is { Length: > 0 } text)
                    context.WriteText(file, text);
                else
                    context.Error(file, "empty");
            }

            // Throwing after the loop leaves the files written, which is the half-finished state
            // that the test needs.
            if (BreaksOff)
                throw new IOException();
        }
    }
}
