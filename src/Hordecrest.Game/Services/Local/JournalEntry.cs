namespace Hordecrest.Game.Services;

/// <summary>One event as the journal keeps it, with the name of the service that it was meant for.</summary>
public sealed record JournalEntry(
    DateTimeOffset Time, string Channel, string Event, IReadOnlyDictionary<string, object?> Parameters);
