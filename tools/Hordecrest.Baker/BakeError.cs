namespace Hordecrest.Baker;

/// <summary>Something wrong in a file of content/, named by its path there.</summary>
public sealed record BakeError(string File, string Reason);
