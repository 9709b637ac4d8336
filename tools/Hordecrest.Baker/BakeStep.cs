namespace Hordecrest.Baker;

/// <summary>One kind of content and how it becomes the files that the game loads. Every subclass is found and run.</summary>
public abstract class BakeStep
{
    /// <summary>
    /// The folders or files, relative to the repository, that the result depends on, the step's own code among them.
    /// The step is skipped while they are unchanged; a step with none always runs.
    /// </summary>
    public virtual IReadOnlyList<string> Inputs => [];

    /// <summary>Whether the step checks what the others wrote. Checks run last and in turn, so each may start a host.</summary>
    public virtual bool IsCheck => false;

    public static IEnumerable<BakeStep> All() =>
        typeof(BakeStep).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(BakeStep)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (BakeStep)Activator.CreateInstance(type)!);

    public abstract void Bake(BakeContext context);
}
