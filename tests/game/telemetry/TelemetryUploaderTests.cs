/*
 * Checks when TelemetryUploader posts, what it keeps after each kind of answer and how long it
 * then waits. Posts go over real HTTPS to a LoopbackService, while the waits are measured on the
 * game clock. PostOnce joins the two: it skips game time to the next post, then polls Update in
 * real time until the post is over. The constructor queues one entry, so each test starts with
 * something to send.
 */
using Quenmar.Game.Telemetry;
using static Quenmar.Tests.Game.Telemetry.TelemetryQueueTests;

namespace Quenmar.Tests.Game.Telemetry;

public sealed class TelemetryUploaderTests : EngineTest
{
    readonly LoopbackService service = new();
    readonly TelemetryQueue queue;

    public TelemetryUploaderTests()
    {
        queue = new TelemetryQueue(DataFolder);
        queue.Queue(Sample());
    }

    [Fact]
    public void EntriesArePostedOldestFirstAndThreeSecondsApart()
    {
        queue.Queue(Sample(round: 2));
        // Taken before the post, because a delivered entry leaves the queue.
        var first = Json.Write(queue.Entries[0]);
        using var uploader = Connect();

        PostOnce(uploader);
        // After a success the next post is due in 3 seconds, so 2.9 is just short of it.
        Host.RunFor(2.9f);
        uploader.Update();
        Assert.False(uploader.IsSending);
        PostOnce(uploader);

        Assert.Empty(queue.Entries);
        Assert.Equal([1, 2], service.Entries.Select(entry => entry.round));
        var (head, body) = service.Requests.First();
        Assert.StartsWith("POST /v1/round HTTP/1.1", head);
        Assert.Contains("Content-Type: application/json", head.Split('\n'));
        Assert.Equal(first, body);
    }

    [Theory]
    [InlineData("400 Bad Request", 0, 3, 3)]
    [InlineData("200 OK", 1, 60, 72)]
    [InlineData("307 Temporary Redirect\r\nLocation: /elsewhere", 1, 60, 72)]
    [InlineData("408 Request Timeout", 1, 60, 72)]
    [InlineData("429 Too Many Requests\r\nRetry-After: 500.5", 1, 500.5f, 601)]
    [InlineData("503 Service Unavailable\r\nRetry-After: Fri, 31 Dec 2100 23:59:59 GMT", 1, 3600, 3600)]
    public void TheAnswerDecidesWhatIsKeptAndForHowLong(string answer, int kept, float shortest, float longest)
    {
        // Of these answers, only the 400 removes the entry, and the usual 3 seconds follow. The
        // others keep it and wait 60 seconds plus up to a fifth. A Retry-After of 500.5 gives at
        // most 600.6, and a far-off date is cut to an hour.
        service.Answer = answer;
        using var uploader = Connect();

        var wait = PostOnce(uploader);

        Assert.Equal((kept, int.Parse(answer[..3])), (queue.Entries.Count, uploader.LastResponse));
        Assert.InRange(wait, shortest - 0.01f, longest + 0.01f);
        // The redirect leads back to this same service, so following it would show up as a second
        // request.
        Assert.Single(service.Requests);
    }

    [Fact]
    public void FailuresDoubleTheWaitUntilOnePostSucceeds()
    {
        // The 204 removes one entry, and the 500 after it still needs one to send.
        queue.Queue(Sample());
        using var uploader = Connect();
        (int Status, float Wait)[] posts =
            [(500, 60), (500, 120), (500, 240), (500, 480), (500, 960), (500, 1800), (500, 1800), (204, 3), (500, 60)];

        // The wait starts at 60 and doubles: the sixth failure would give 1920 but is held at
        // 1800. The 204 resets the count, so the next failure waits 60 again. Jitter may add up to
        // a fifth.
        foreach (var (status, wait) in posts)
        {
            service.Answer = $"{status} Status";
            Assert.InRange(PostOnce(uploader), wait - 0.01f, wait * 1.2f + 0.01f);
        }
    }

    /// <summary>
    /// Three failures give 240 seconds, more than the 120 asked for, and full jitter makes 288.
    /// Jitter is held between 0 and 1: 9 gives 72 and -5 adds nothing to the 1000. An unreadable
    /// value or a past date leaves the 60 seconds of a first failure.
    /// </summary>
    [Theory]
    [InlineData(3, "120", 1, 288)]
    [InlineData(0, " 1e3 ", -5, 1000)]
    [InlineData(1, "7200", 1, 3600)]
    [InlineData(1, "NaN", 0, 60)]
    [InlineData(1, "soon", 9, 72)]
    [InlineData(1, "Mon, 01 Jan 2001 00:00:00 GMT", 0, 60)]
    public void RetryAfterOnlyEverLengthensTheWait(int failures, string retryAfter, float jitter, float seconds) =>
        Assert.Equal(seconds, TelemetryUploader.RetryDelay(failures, retryAfter, jitter), 0.01f);

    [Fact]
    public void AnUntrustedServiceIsToldNothing()
    {
        using var uploader = Connect();
        // Without the test's trust policy, the self-signed certificate is refused in the
        // handshake, before any of the entry is sent.
        uploader.Trust = null;

        Assert.InRange(PostOnce(uploader), 60, 73);

        Assert.Equal(1, service.Connections);
        Assert.Empty(service.Requests);
        Assert.Single(queue.Entries);
    }

    [Fact]
    public void AHangingServiceTimesOut()
    {
        service.Answer = null;
        using var uploader = new TelemetryUploader(queue, TelemetryUploader.EndpointOn(service.Host))
        {
            Trust = LoopbackService.Trust,
            Timeout = TimeSpan.FromSeconds(0.5),
        };

        Assert.InRange(PostOnce(uploader), 60, 73);
        // A timeout counts as a failure: the entry stays, and LastResponse is 0 because no status
        // came.
        Assert.Equal((1, 0), (queue.Entries.Count, uploader.LastResponse));
    }

    [Fact]
    public void AHangingServiceHoldsNoFrameAndCanBeLeft()
    {
        service.Answer = null;
        using var uploader = Connect();
        uploader.Update();
        // The service must hold the request before the abort, since it counts a hang-up only for a
        // client it has begun to keep waiting.
        Await(() => !service.Requests.IsEmpty);

        uploader.Update();
        Assert.True(uploader.IsSending);
        uploader.Abort();

        Await(() => service.HangUps == 1, seconds: 6);
        Assert.Single(queue.Entries);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("http://HOST")]
    [InlineData("HOST/other")]
    [InlineData("name@HOST")]
    [InlineData("HOST:port")]
    public void WithoutAWellFormedHostNothingIsTried(string? host)
    {
        // HOST becomes the running service's real address, so each case fails only for its
        // malformed part. The last one ends up with two ports.
        var endpoint = TelemetryUploader.EndpointOn(host?.Replace("HOST", service.Host));
        using var uploader = new TelemetryUploader(queue, endpoint);
        uploader.Update();
        // NextSend is still 0 although an entry is waiting, so no attempt was made or scheduled.
        Assert.Equal((false, 0), (uploader.IsSending, uploader.NextSend));
    }

    public override void Dispose()
    {
        service.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Waits in real time and fails the test if the condition does not come true within the limit.
    /// </summary>
    internal static void Await(Func<bool> condition, int seconds = 30) =>
        Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(seconds)));

    TelemetryUploader Connect() =>
        new(queue, TelemetryUploader.EndpointOn(service.Host)) { Trust = LoopbackService.Trust };

    /// <summary>Skips to the next post and sees it through. Gives the wait that follows it.</summary>
    float PostOnce(TelemetryUploader uploader)
    {
        // One long frame carries the clock just past the time the post is due. Max covers a post
        // that is already due.
        GameLoop.Frame(MathF.Max(0, uploader.NextSend - Clock.UnscaledTime) + 0.01f);
        uploader.Update();
        Assert.True(uploader.IsSending);
        Await(() =>
        {
            uploader.Update();
            return !uploader.IsSending;
        });
        // No frame runs while the post is polled, so the clock stands still and this is the full
        // wait that the uploader chose.
        return uploader.NextSend - Clock.UnscaledTime;
    }
}
