namespace Hordecrest.Game.Foundation;

/// <summary>Asks public web sites what time it is. A host that is given none plays on the device's time.</summary>
public interface IOnlineTime
{
    IReadOnlyList<TimeSite> Sites { get; }

    /// <summary>
    /// Answers once, on any thread, with the "Date" header of the site's reply to a HEAD request, or null on failure.
    /// </summary>
    void RequestDate(Uri site, Action<DateTimeOffset?> answer);
}
