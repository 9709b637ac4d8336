using System.Security.Cryptography.X509Certificates;
using System.Text;
using Hordecrest.Game.Services;

namespace Hordecrest.Desktop.Network;

/// <summary>Asks the ID service over HTTPS. Nothing of a request is logged: its address holds the number and the name.</summary>
public sealed class HttpIdCheck(string host, string appCode, TimeSpan timeout) : IIdCheck
{
    public static readonly TimeSpan UsualTimeout = TimeSpan.FromSeconds(10);

    private const int LongestReplyBytes = 64 * 1024;

    /// <summary>Whose certificates are trusted; the system's choice unless given.</summary>
    public X509ChainPolicy? Trust { get; init; }

    public void Verify(string idNumber, string name, Action<IdCheckReply?> answer) =>
        Task.Run(async () => answer(await Request(idNumber, name)));

    private async Task<IdCheckReply?> Request(string idNumber, string name)
    {
        try
        {
            // Following a redirect would hand the player's identity to a host that nobody chose.
            var handler = new SocketsHttpHandler { AllowAutoRedirect = false, SslOptions = { CertificateChainPolicy = Trust } };
            using var client = new HttpClient(handler) { Timeout = timeout, MaxResponseContentBufferSize = LongestReplyBytes };
            string query = $"idCard={Uri.EscapeDataString(idNumber)}&name={Uri.EscapeDataString(name)}";
            using var request = new HttpRequestMessage(HttpMethod.Get, $"https://{host}/idcard?{query}");
            request.Headers.Add("Authorization", $"APPCODE {appCode}");
            using var reply = await client.SendAsync(request);
            return new(reply.StatusCode, Encoding.UTF8.GetString(await reply.Content.ReadAsByteArrayAsync()));
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException
            or FormatException or InvalidOperationException or IOException)
        {
            return null;
        }
    }
}
