using System.Globalization;
using System.Net.Http.Headers;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using static Quenmar.Game.Telemetry.KarvoBalanceTelemetry;

namespace Quenmar.Game.Telemetry;

/// <summary>Posts a queue's entries one at a time, oldest first, and backs off when the service fails.</summary>
/// <param name="endpoint">Without one, nothing is posted.</param>
public sealed class TelemetryUploader(TelemetryQueue queue, Uri? endpoint) : IDisposable
{
    const string Route = "/v1/round";
    const int MostFailures = 6;
    const float PauseSeconds = 3;
    const double LongestBackOff = 1800;
    const double LongestDelay = 3600;

    HttpClient? client;
    Post? request;
    int consecutiveFailures;

    /// <summary>The status of the last post that ended; 0 before the first, and when no answer came.</summary>
    public long LastResponse { get; private set; }

    public bool IsSending => request is not null;

    /// <summary>The unscaled time before which nothing is posted.</summary>
    public float NextSend { get; private set; }

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(8);

    /// <summary>The roots that vouch for the service, in place of the system's. Set it before the first post.</summary>
    public X509ChainPolicy? Trust { get; set; }

    /// <summary>The service's address on "host" or "host:port"; none for any other text.</summary>
    public static Uri? EndpointOn(string? host) =>
        !string.IsNullOrEmpty(host) && host.IndexOfAny(['/', '\\', '@', '?', '#', ' ']) < 0
        && Uri.TryCreate($"https://{host}{Route}", UriKind.Absolute, out var address)
            ? address
            : null;

    /// <summary>The seconds to wait after so many failures in a row; a jitter of 1 adds a fifth.</summary>
    public static float RetryDelay(int failures, string? retryAfter, float jitter)
    {
        var backOff = Math.Min(LongestBackOff, 30 << Math.Clamp(failures, 1, MostFailures));
        var delay = Math.Max(backOff, SecondsAsked(retryAfter));
        return (float)Math.Min(LongestDelay, delay * (1 + 0.2 * Maths.Clamp01(jitter)));
    }

    /// <summary>Picks up the answer to the post under way, or starts the next. It never waits.</summary>
    public void Update()
    {
        if (request is { Answer.IsCompleted: true })
            Finish(request.Answer.IsCompletedSuccessfully ? request.Answer.Result : default);
        if (request is null && endpoint is not null && queue.Entries.Count > 0 && Clock.UnscaledTime >= NextSend)
            Send(queue.Entries[0]);
    }

    /// <summary>Ends the post under way, as a failure.</summary>
    public void Abort()
    {
        if (request is null)
            return;
        request.Cancellation.Cancel();
        Finish(default);
    }

    public void Dispose()
    {
        Abort();
        client?.Dispose();
    }

    static double SecondsAsked(string? retryAfter)
    {
        var culture = CultureInfo.InvariantCulture;
        if (double.TryParse(retryAfter, NumberStyles.Float, culture, out var seconds) && seconds > 0)
            return seconds;
        return DateTimeOffset.TryParse(retryAfter, culture, DateTimeStyles.AssumeUniversal, out var moment)
            ? (moment - DateTimeOffset.UtcNow).TotalSeconds
            : 0;
    }

    /// <summary>The service took the entry, or will never take it.</summary>
    static bool IsFinal(int status) => status is 204 or (>= 400 and < 500 and not (408 or 429));

    void Send(Entry entry)
    {
        var body = Encoding.UTF8.GetBytes(Json.Write(entry));
        var cancellation = new CancellationTokenSource(Timeout);
        var token = cancellation.Token;
        var sender = client ??= CreateClient();
        request = new Post(entry, cancellation, Task.Run(() => Exchange(sender, body, token)));
    }

    HttpClient CreateClient() => new(new SocketsHttpHandler
    {
        AllowAutoRedirect = false,
        UseCookies = false,
        UseProxy = !endpoint!.IsLoopback,
        ConnectTimeout = Timeout,
        SslOptions = { CertificateChainPolicy = Trust },
    });

    async Task<Answer> Exchange(HttpClient sender, byte[] body, CancellationToken token)
    {
        using var message = new HttpRequestMessage(HttpMethod.Post, endpoint) { Content = new ByteArrayContent(body) };
        message.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        using var response = await sender.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, token);
        response.Headers.NonValidated.TryGetValues("Retry-After", out var retryAfter);
        return new Answer((int)response.StatusCode, retryAfter.ToString());
    }

    void Finish(Answer answer)
    {
        var entry = request!.Entry;
        request.Cancellation.Dispose();
        request = null;
        LastResponse = answer.Status;
        if (IsFinal(answer.Status))
        {
            queue.Remove(entry);
            consecutiveFailures = 0;
            NextSend = Clock.UnscaledTime + PauseSeconds;
            return;
        }

        consecutiveFailures = Math.Min(MostFailures, consecutiveFailures + 1);
        NextSend = Clock.UnscaledTime + RetryDelay(consecutiveFailures, answer.RetryAfter, Random.Shared.NextSingle());
    }

    /// <summary>What the service said; the default stands for no answer at all.</summary>
    readonly record struct Answer(int Status, string? RetryAfter);

    sealed record Post(Entry Entry, CancellationTokenSource Cancellation, Task<Answer> Answer);
}
