namespace Hordecrest.Game.Services;

/// <summary>One named value of an analytics event.</summary>
public readonly record struct EventParameter(string Name, object? Value)
{
    public static implicit operator EventParameter((string Name, object? Value) pair) => new(pair.Name, pair.Value);

    /// <summary>The value as text: enumerations by name, numbers in the invariant culture, nothing as the empty text.</summary>
    public string Text => Convert.ToString(Value, System.Globalization.CultureInfo.InvariantCulture) ?? "";
}
