/*
 * Checks that HttpOnlineTime reads the time from the Date header of a site's reply. A bare TCP
 * listener on the loopback address plays the site, so a test can send any bytes, even ones that
 * are not HTTP. Ask turns the callback into a task, which is awaited after the reply is written.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Hordecrest.Desktop.Network;

namespace Hordecrest.Desktop.Tests.Network;

public sealed class HttpOnlineTimeTests
{
    private const string Date = "Date: Fri, 18 Dec 2026 00:00:07 GMT";

    /// <summary>
    /// The redirect counts by its own Date. A date that cannot be parsed and a reply that is not
    /// HTTP both give null.
    /// </summary>
    [Theory]
    [InlineData($"HTTP/1.1 200 OK\r\n{Date}\r\n\r\n", true)]
    [InlineData($"HTTP/1.1 301 Moved\r\nLocation: http://127.0.0.1:1/\r\n{Date}\r\n\r\n", true)]
    [InlineData("HTTP/1.1 200 OK\r\nDate: teatime\r\n\r\n", false)]
    [InlineData("not a web site\r\n\r\n", false)]
    public async Task OnlyAReplyWithADateTellsTheTime(string reply, bool tellsTime)
    {
        using var site = Listen();
        var answer = Ask(site, ChildProcess.Patience);

        using var connection = await site.AcceptTcpClientAsync();
        Assert.Equal("HEAD / HTTP/1.1", await new StreamReader(connection.GetStream()).ReadLineAsync());
        await connection.GetStream().WriteAsync(Encoding.ASCII.GetBytes(reply));

        Assert.Equal(tellsTime ? new DateTimeOffset(2026, 12, 18, 0, 0, 7, TimeSpan.Zero) : null, await answer);
    }

    [Fact]
    public async Task ASilentSiteIsGivenUp()
    {
        using var site = Listen();

        // The connection is never accepted or answered, so only the timeout can end the request.
        Assert.Null(await Ask(site, TimeSpan.FromMilliseconds(100)));
    }

    private static TcpListener Listen()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return listener;
    }

    private static Task<DateTimeOffset?> Ask(TcpListener site, TimeSpan timeout)
    {
        // Keeps a proxy of the machine out of the way, for the whole process.
        HttpClient.DefaultProxy = new WebProxy();
        var answer = new TaskCompletionSource<DateTimeOffset?>();
        new HttpOnlineTime([], timeout).RequestDate(new Uri($"http://{site.LocalEndpoint}/"), answer.SetResult);
        return answer.Task.WaitAsync(ChildProcess.Patience);
    }
}
