using System.CommandLine;

namespace Hordecrest.Playtest.Verbs;

/// <summary>Chooses which variant of the tables a verb plays.</summary>
public sealed class VariantOption : Option<string>
{
    public VariantOption() : base("--variant")
    {
        Description = "The variant of the tables.";
        DefaultValueFactory = _ => "a";
        AcceptOnlyFromAmong("a", "b");
    }
}
