/*
 * Plays the server side of telemetry for tests: it takes connections on a loopback port, reads one
 * request from each, and answers or hangs as Answer says. The constructor starts Accept in the
 * background, and Accept starts a Serve task for each client. Those tasks fill Requests and raise
 * the counters while the test thread reads them, so a test has to wait for a request before it
 * looks. Clients must use Trust, or the handshake fails and no request is recorded.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using static Quenmar.Game.Telemetry.KarvoBalanceTelemetry;

namespace Quenmar.Tests.Game.Telemetry;

/// <summary>A collection service that speaks real HTTPS on loopback, with a certificate of its own making.</summary>
public sealed class LoopbackService : IDisposable
{
    /// <summary>
    /// One certificate serves all instances, so the static Trust fits whichever service a client
    /// meets.
    /// </summary>
    static readonly X509Certificate2 Certificate = MakeCertificate();

    /// <summary>
    /// Port 0 makes the system pick a free port; Host reports the one it chose.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stopping = new();
    int connections;
    int hangUps;

    public LoopbackService()
    {
        listener.Start();
        _ = Task.Run(Accept);
    }

    public static X509ChainPolicy Trust => new()
    {
        TrustMode = X509ChainTrustMode.CustomRootTrust,
        RevocationMode = X509RevocationMode.NoCheck,
        CustomTrustStore = { Certificate },
    };

    public string Host => listener.LocalEndpoint.ToString()!;

    /// <summary>The status and any header lines of its answer; with none it hangs until the client gives up.</summary>
    public string? Answer { get; set; } = "204 No Content";

    public ConcurrentQueue<(string Head, string Body)> Requests { get; } = [];

    public List<Entry> Entries => [.. Requests.Select(request => Json.Read<Entry>(request.Body))];

    public int Connections => Volatile.Read(ref connections);

    /// <summary>How many clients have left while it hung.</summary>
    public int HangUps => Volatile.Read(ref hangUps);

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    static X509Certificate2 MakeCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Quenmar test", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        // Clients connect by address, and the name check of TLS needs that address among the
        // certificate's alternative names.
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));
        // Windows serves only with a key that has been through a store.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
    }

    async Task Accept()
    {
        // Only an exception ends this loop: Dispose cancels the token and the waiting accept
        // throws.
        while (true)
        {
            var client = await listener.AcceptTcpClientAsync(stopping.Token);
            Interlocked.Increment(ref connections);
            _ = Serve(client);
        }
    }

    async Task Serve(TcpClient client)
    {
        using var secure = new SslStream(client.GetStream());
        var hanging = false;
        try
        {
            await secure.AuthenticateAsServerAsync(Certificate);
            using var reader = new StreamReader(secure, Encoding.Latin1);
            var request = await Read(reader);
            // Read once, before the request is queued, so a test that sees the request and then
            // sets another Answer cannot alter this one.
            var answer = Answer;
            hanging = answer is null;
            Requests.Enqueue(request);
            if (hanging)
                await reader.ReadToEndAsync(stopping.Token);
            else
                await secure.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {answer}\r\nConnection: close\r\n\r\n"));
        }
        catch (Exception error) when (error is IOException or AuthenticationException)
        {
            // The client distrusted the certificate, or gave up.
        }

        // Reached when the client closes or breaks the connection. Cancelling through Dispose
        // throws past this line, so it does not count as a hang-up.
        if (hanging)
            Interlocked.Increment(ref hangUps);
    }

    /// <summary>
    /// Content-Length counts bytes, and Latin-1 turns each byte into one char, so the char buffer
    /// has the right size. The last line turns the chars back into bytes and decodes them as UTF-8:
    /// an é arrives as two chars and leaves as one.
    /// </summary>
    static async Task<(string Head, string Body)> Read(StreamReader reader)
    {
        const string LengthHeader = "Content-Length: ";
        var head = new List<string>();
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            head.Add(line);
        // A client that leaves before sending headers ends up here, and Serve swallows the
        // IOException. Such a visit raises Connections but adds no request.
        var length = head.Find(line => line.StartsWith(LengthHeader)) ?? throw new IOException("No request came.");
        var body = new char[int.Parse(length[LengthHeader.Length..])];
        await reader.ReadBlockAsync(body);
        return (string.Join('\n', head), Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }
}
