using Hordecrest.Game.Foundation;

namespace Hordecrest.Desktop.Network;

/// <summary>Reads the time from the "Date" header of a web site's reply to a HEAD request.</summary>
public sealed class HttpOnlineTime(IReadOnlyList<TimeSite> sites, TimeSpan timeout) : IOnlineTime
{
    public static readonly TimeSpan UsualTimeout = TimeSpan.FromSeconds(5);

    public IReadOnlyList<TimeSite> Sites => sites;

    // Even setting a request up takes long enough to delay the first frame, so all of it happens on another thread.
    public void RequestDate(Uri site, Action<DateTimeOffset?> answer) => Task.Run(async () => answer(await DateOf(site)));

    private async Task<DateTimeOffset?> DateOf(Uri site)
    {
        try
        {
            // A redirect or a refusal tells the time as well as any other reply.
            using var client = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false }) { Timeout = timeout };
            using var request = new HttpRequestMessage(HttpMethod.Head, site);
            using var reply = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
            return reply.Headers.Date;
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException
            or InvalidOperationException or NotSupportedException)
        {
            return null;
        }
    }
}
