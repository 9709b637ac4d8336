/*
 * Runs HttpIdCheck against a TLS server on the loopback address, played by the test itself. Ask
 * sends the request and returns a task for the callback's reply, Serve then takes that one
 * connection, records the request and answers it, and the test awaits the task last. Both sides
 * share the listener and a self-signed certificate, which the client trusts only if Ask is told
 * so.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Hordecrest.Desktop.Network;
using Hordecrest.Game.Services;

namespace Hordecrest.Desktop.Tests.Network;

public sealed class HttpIdCheckTests : IDisposable
{
    private const string Body = """{"status":"01","msg":"通过"}""";

    /// <summary>
    /// Port 0 lets the system pick a free port. The real number can be read from LocalEndpoint only
    /// after Start, hence the constructor.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly X509Certificate2 certificate = SelfSigned();

    public HttpIdCheckTests() => server.Start();

    public void Dispose()
    {
        server.Dispose();
        certificate.Dispose();
    }

    [Theory]
    [InlineData(HttpStatusCode.OK)]
    [InlineData(HttpStatusCode.Forbidden)]
    [InlineData(HttpStatusCode.Found)]
    public async Task TheRequestIsEscapedAndAuthorisedAndAnyReplyIsHandedOn(HttpStatusCode status)
    {
        // Not awaited here, because the reply cannot come before Serve has run.
        var answer = Ask(ChildProcess.Patience, isTrusted: true);

        var request = await Serve(status);

        // The & and = inside the value must be escaped, or they would split the query: "1&2=3"
        // becomes 1%262%3D3. The name is escaped as its UTF-8 bytes, three for each character.
        Assert.Equal("GET /idcard?idCard=1%262%3D3&name=%E7%8E%8B%E4%BA%94 HTTP/1.1", request[0]);
        Assert.Contains("Authorization: APPCODE abc123", request);
        // Found must come back as it is, with its own body, which shows that the Location header
        // was not followed.
        Assert.Equal(new IdCheckReply(status, Body), await answer);
    }

    [Fact]
    public async Task AServerWithAnUntrustedCertificateIsToldNothing()
    {
        var answer = Ask(ChildProcess.Patience, isTrusted: false);

        Assert.Empty(await Serve(HttpStatusCode.OK));
        Assert.Null(await answer);
    }

    /// <summary>
    /// Nobody accepts the connection here, so the handshake gets no answer and the 100 milliseconds
    /// run out.
    /// </summary>
    [Fact]
    public async Task ASilentServerIsGivenUp() => Assert.Null(await Ask(TimeSpan.FromMilliseconds(100), isTrusted: true));

    private static X509Certificate2 SelfSigned()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=loopback", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        // The client connects to an address and not to a host name, so the certificate must list
        // that address to match.
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));

        // Windows serves only with a key that came from a file.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
    }

    private Task<IdCheckReply?> Ask(TimeSpan timeout, bool isTrusted)
    {
        // A WebProxy without an address sends requests directly, so a proxy set on the machine
        // cannot catch them. The setting holds for the whole process.
        HttpClient.DefaultProxy = new WebProxy();
        var trust = new X509ChainPolicy
        {
            TrustMode = X509ChainTrustMode.CustomRootTrust,
            RevocationMode = X509RevocationMode.NoCheck,
            CustomTrustStore = { certificate },
        };
        var answer = new TaskCompletionSource<IdCheckReply?>();
        new HttpIdCheck($"{server.LocalEndpoint}", "abc123", timeout) { Trust = isTrusted ? trust : null }
            .Verify("1&2=3", "王五", answer.SetResult);
        // This outer limit fails the test with a TimeoutException if the callback never comes,
        // where the check's own timeout gives null.
        return answer.Task.WaitAsync(ChildProcess.Patience);
    }

    /// <returns>The lines of the request, as far as it came.</returns>
    private async Task<List<string>> Serve(HttpStatusCode status)
    {
        List<string> request = [];
        using var connection = await server.AcceptTcpClientAsync().WaitAsync(ChildProcess.Patience);
        await using var stream = new SslStream(connection.GetStream());
        try
        {
            await stream.AuthenticateAsServerAsync(certificate);
            var reader = new StreamReader(stream);
            // The empty line that ends the headers stops the loop, and so does null, when the
            // client closes the connection.
            while (await reader.ReadLineAsync() is { Length: > 0 } line)
                request.Add(line);
            // The length is counted in bytes: the two Chinese characters of the body take six.
            string headers = $"Location: https://127.0.0.1:1/\r\nContent-Length: {Encoding.UTF8.GetByteCount(Body)}";
            await stream.WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {(int)status} Reply\r\n{headers}\r\n\r\n{Body}"));
        }
        catch (Exception exception) when (exception is IOException or AuthenticationException)
        {
            // The client hung up, as it should on a certificate that it does not trust.
        }

        return request;
    }
}
