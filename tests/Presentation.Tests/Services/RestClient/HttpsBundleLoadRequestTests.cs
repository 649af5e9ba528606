/*
 * Runs HttpsBundleLoadRequest over real TLS against an in-process server whose handler the test
 * supplies, then checks its flags, status and message, the destination file, its side file and the
 * Range headers the server saw. A typical test starts the server, may plant a partial file with
 * HoldPartialFile, and then calls Init, Start and TransferWait.UntilFinished in that order. Where
 * there is a destination file, CloseStream comes before the file is read back. The bytes in msData
 * are both what the handlers send and what the tests expect, and each test works in its own
 * temporary folder, which Dispose removes.
 */
using System.Globalization;
using System.Net;
using System.Text;
using Microsoft.AspNetCore.Http;
using RestClient;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Presentation.Tests.Services.RestClient;

public sealed class HttpsBundleLoadRequestTests : IDisposable
{
    private const string Password = "pa55-w0rd-secret";
    private const string Username = "kiosk-user";

    /// <summary>
    /// The pattern repeats only after 251 bytes, so a block written at the wrong offset shows up in
    /// a comparison. Byte 0 is 0, while byte 600 is 4200 % 251 = 184, so a resumed part written at
    /// the start would not match.
    /// </summary>
    private static readonly byte[] msData = Enumerable.Range(0, 1000).Select(i => (byte)(i * 7 % 251)).ToArray();

    /// <summary>
    /// xUnit builds a new instance for each test case, so the fresh GUID gives every case its own
    /// folder and cases cannot see each other's files.
    /// </summary>
    private readonly string mFolder = Path.Combine(Path.GetTempPath(), "https-" + Guid.NewGuid().ToString("N"));
    private readonly CoroutineScheduler mCors = CoroutineScheduler.Create();

    public HttpsBundleLoadRequestTests() => Directory.CreateDirectory(mFolder);

    /// <summary>
    /// The constructor creates mFolder but not its "bundle" subfolder. In fresh transfers the
    /// request has to create it; HoldPartialFile creates it for the tests that resume.
    /// </summary>
    private string Destination => Path.Combine(mFolder, "bundle", "game1.tarvik3d");

    /// <summary>
    /// Takes the path from the class under test, so the tests follow its naming rule instead of
    /// repeating it.
    /// </summary>
    private string MetaFile => ABundleLoadRequest.GetMetaFile(Destination);

    /// <summary>
    /// The delete is recursive and fails on Windows while a file inside is still open, which is one
    /// more reason for tests with a destination to call CloseStream first.
    /// </summary>
    public void Dispose() => Directory.Delete(mFolder, true);

    [Fact]
    public async Task AFreshTransferWritesTheSideFileAndTheWholeFileInSmallReads()
    {
        await using var server = await HttpsTestServer.StartAsync(ServeRanges);
        var request = NewRequest();

        Assert.True(request.Init(server.Url("/game1.tarvik3d"), Destination, Username, Password, 1000));
        request.Start(mCors);
        await TransferWait.UntilFinished(request);
        request.CloseStream();

        Assert.True(request.Success, request.LastMessage);
        Assert.Equal(HttpStatusCode.OK, request.StatusCode);
        Assert.Equal(msData, File.ReadAllBytes(Destination));
        // At least 4 reads for 1000 bytes means 250 bytes or fewer per read on average, so a
        // single read of the whole body would fail here.
        Assert.True(request.BlocksRead >= 4);
        var meta = File.ReadAllLines(MetaFile);
        Assert.Equal("Length: 1000", meta[0]);
        Assert.Equal("File: " + Destination, meta[1]);
        Assert.StartsWith("Date: ", meta[2]);
        Assert.True(ABundleLoadRequest.IsComplete(Destination, out var progress));
        Assert.Equal(1f, progress);
        // One empty entry proves two things: exactly one request arrived, and it carried no Range
        // header.
        Assert.Equal([""], server.Ranges);
    }

    [Fact]
    public async Task TheSideFileIsWrittenInTheInvariantCultureWhateverTheCurrentOne()
    {
        await using var server = await HttpsTestServer.StartAsync(ServeRanges);
        var request = NewRequest();
        var culture = CultureInfo.CurrentCulture;
        // German dates put the day first, so a date written in this culture would fail the
        // invariant parse below or come back with day and month swapped. The switch spans all
        // calls on the request and is undone in the finally block, even when the transfer throws.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            request.Init(server.Url("/game1.tarvik3d"), Destination, "", "", 1000);
            request.Start(mCors);
            await TransferWait.UntilFinished(request);
            request.CloseStream();
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        var meta = File.ReadAllLines(MetaFile);
        Assert.Equal("Length: 1000", meta[0]);
        Assert.True(DateTime.TryParse(meta[2]["Date: ".Length..], CultureInfo.InvariantCulture, DateTimeStyles.None, out var written));
        // Both bounds are in UTC, so a local time from a zone an hour or more away would fall
        // outside the ten-minute window.
        Assert.InRange(written, DateTime.UtcNow.AddMinutes(-5), DateTime.UtcNow.AddMinutes(5));
    }

    [Fact]
    public async Task AResumedTransferAsksForTheRestAndKeepsTheSideFileOfItsFirstStart()
    {
        await using var server = await HttpsTestServer.StartAsync(ServeRanges);
        // These lines differ from what a fresh start would write, so if the resumed transfer
        // rewrote the side file, the last assertion would catch it. The 600 bytes held lead to the
        // range "bytes=600-", and ServeRanges answers with the remaining 400.
        HoldPartialFile(600, "Length: 1000", "File: earlier", "Date: first start");
        var request = NewRequest();

        request.Init(server.Url("/game1.tarvik3d"), Destination, Username, Password, 1000);
        request.Start(mCors);
        await TransferWait.UntilFinished(request);
        request.CloseStream();

        Assert.True(request.Success, request.LastMessage);
        Assert.Equal(HttpStatusCode.PartialContent, request.StatusCode);
        Assert.Equal(["bytes=600-"], server.Ranges);
        Assert.Equal(msData, File.ReadAllBytes(Destination));
        Assert.Equal(["Length: 1000", "File: earlier", "Date: first start"], File.ReadAllLines(MetaFile));
    }

    [Fact]
    public async Task AServerThatIgnoresTheRangeMakesTheFileStartAgainFromByteZero()
    {
        // The handler sends all 1000 bytes with status 200 whatever was asked for. Appending them
        // to the 600 held would give 1600 bytes, so the file matches msData only if writing
        // restarts at zero.
        await using var server = await HttpsTestServer.StartAsync((context, _) => Send(context, msData, withLength: true));
        HoldPartialFile(600, "Length: 1000");
        var request = NewRequest();

        request.Init(server.Url("/game1.tarvik3d"), Destination, "", "", 1000);
        request.Start(mCors);
        await TransferWait.UntilFinished(request);
        request.CloseStream();

        Assert.True(request.Success, request.LastMessage);
        Assert.Equal(msData, File.ReadAllBytes(Destination));
        Assert.Equal("Length: 1000", File.ReadAllLines(MetaFile)[0]);
    }

    [Fact]
    public async Task WithoutAContentLengthAnyLengthIsAcceptedAndTheSideFileGetsTheLengthReceived()
    {
        await using var server = await HttpsTestServer.StartAsync((context, _) => Send(context, msData, withLength: false));
        var request = NewRequest();

        // Neither the 0 passed here nor the response gives a length, so the "Length: 1000" in the
        // side file can only come from counting the bytes received.
        request.Init(server.Url("/game1.tarvik3d"), Destination, "", "", 0);
        request.Start(mCors);
        await TransferWait.UntilFinished(request);
        request.CloseStream();

        Assert.True(request.Success, request.LastMessage);
        Assert.Equal(msData, File.ReadAllBytes(Destination));
        Assert.Equal("Length: 1000", File.ReadAllLines(MetaFile)[0]);
        Assert.True(ABundleLoadRequest.IsComplete(Destination, out _));
    }

    [Fact]
    public async Task ASilentServerIsAbortedAfterTheReceiveTimeOutAndThePartialFileStays()
    {
        await using var server = await HttpsTestServer.StartAsync(async (context, test) =>
        {
            context.Response.ContentLength = msData.Length;
            await context.Response.Body.WriteAsync(msData.AsMemory(0, 300));
            await context.Response.Body.FlushAsync();
            // Holds the connection open and silent until the server is disposed. The empty
            // continuation absorbs the cancellation, so the handler then ends normally.
            await Task.Delay(Timeout.Infinite, test.Stopping).ContinueWith(_ => { });
        });
        var request = NewRequest();
        // The check period is a sixth of the time-out, so the silence is noticed soon after the
        // time-out has passed.
        request.ReceiveTimeout = 300;
        request.TimeoutCheckPeriod = 50;

        request.Init(server.Url("/game1.tarvik3d"), Destination, "", "", 1000);
        request.Start(mCors);
        await TransferWait.UntilFinished(request);
        request.CloseStream();

        Assert.False(request.Success);
        Assert.Equal("aborted", request.LastMessage);
        Assert.Equal(300, new FileInfo(Destination).Length);
        Assert.False(ABundleLoadRequest.IsComplete(Destination, out var progress));
        // 300 of the 1000 bytes arrived, which gives 0.3; the comparison is rounded to three
        // places because the value is a float.
        Assert.Equal(0.3f, progress, 3);
    }

    [Fact]
    public async Task ADroppedConnectionEndsWithoutSuccessAndKeepsWhatArrived()
    {
        // Keeps the server from dropping the connection until the client reports half the data.
        // Without this gate, the abort could discard bytes still on their way and the file could
        // hold fewer than 500.
        var halfReceived = new TaskCompletionSource();
        await using var server = await HttpsTestServer.StartAsync(async (context, _) =>
        {
            context.Response.ContentLength = msData.Length;
            await context.Response.Body.WriteAsync(msData.AsMemory(0, 500));
            await context.Response.Body.FlushAsync();
            // The limit lets the handler end even if the progress assertion fails and SetResult is
            // never reached.
            await halfReceived.Task.WaitAsync(TimeSpan.FromSeconds(5));
            context.Abort();
        });
        var request = NewRequest();

        request.Init(server.Url("/game1.tarvik3d"), Destination, "", "", 1000);
        request.Start(mCors);
        Assert.True(await TransferWait.Until(() => request.Progress >= 0.5f));
        halfReceived.SetResult();
        await TransferWait.UntilFinished(request);
        request.CloseStream();

        Assert.False(request.Success);
        Assert.NotEqual("", request.LastMessage);
        Assert.Equal(msData[..500], File.ReadAllBytes(Destination));
    }

    [Fact]
    public async Task ACertificateThatFailsValidationFailsTheRequestWithTheReason()
    {
        // This leaf chains to a different root from the one TrustingCheck accepts, so the TLS
        // handshake fails before any HTTP request is sent. That is why the status stays Unused and
        // the server records no range.
        await using var server = await HttpsTestServer.StartAsync(ServeRanges, TestCertificates.StrangerLeaf);
        var request = NewRequest();

        request.Init(server.Url("/game1.tarvik3d"), Destination, "", "", 1000);
        request.Start(mCors);
        await TransferWait.UntilFinished(request);
        request.CloseStream();

        Assert.False(request.Success);
        Assert.Contains("certificate", request.LastMessage, StringComparison.OrdinalIgnoreCase);
        Assert.Equal(HttpStatusCode.Unused, request.StatusCode);
        // FileInfo.Length throws for a missing file, so this also checks that the destination was
        // created, though nothing was written to it.
        Assert.Equal(0, new FileInfo(Destination).Length);
        Assert.Empty(server.Ranges);
    }

    [Fact]
    public async Task WithoutTheTestRootTheServersCertificateIsNotTrusted()
    {
        await using var server = await HttpsTestServer.StartAsync(ServeRanges);
        // Built without NewRequest, so CertificateCheck keeps its default and the test root is
        // unknown to it. The empty destination keeps the data in memory, so there is no file to
        // close.
        var request = new HttpsBundleLoadRequest();

        request.Init(server.Url("/game1.tarvik3d"), "", "", "", 0);
        request.Start(mCors);
        await TransferWait.UntilFinished(request);

        Assert.False(request.Success);
        Assert.Empty(server.Ranges);
    }

    [Fact]
    public async Task TheLoginIsPresentedWhenTheServerAsksAndNeverAppearsInMessagesOrSideFiles()
    {
        var expected = "Basic " + Convert.ToBase64String(Encoding.UTF8.GetBytes($"{Username}:{Password}"));
        await using var server = await HttpsTestServer.StartAsync((context, _) =>
        {
            // A request without the expected login gets a 401 with a Basic challenge. The transfer
            // can succeed only if the client then repeats the request with the credentials,
            // encoded as user:password in Base64.
            if (context.Request.Headers.Authorization == expected)
                return Send(context, msData, withLength: true);
            context.Response.StatusCode = 401;
            context.Response.Headers.WWWAuthenticate = "Basic realm=\"bundles\"";
            return Task.CompletedTask;
        });
        var accepted = NewRequest();
        accepted.Init(server.Url("/game1.tarvik3d"), Destination, Username, Password, 1000);
        accepted.Start(mCors);
        await TransferWait.UntilFinished(accepted);
        accepted.CloseStream();
        Assert.True(accepted.Success, accepted.LastMessage);

        var refused = NewRequest();
        // The wrong password contains the right one, so the single DoesNotContain check on the
        // message catches a leak of either.
        refused.Init(server.Url("/other.tarvik3d"), Path.Combine(mFolder, "other"), Username, "wrong-" + Password, 1000);
        refused.Start(mCors);
        await TransferWait.UntilFinished(refused);
        refused.CloseStream();

        Assert.False(refused.Success);
        Assert.Equal(HttpStatusCode.Unauthorized, refused.StatusCode);
        Assert.DoesNotContain(Password, refused.LastMessage);
        Assert.DoesNotContain(Password, File.ReadAllText(MetaFile));
        Assert.DoesNotContain(Username, File.ReadAllText(MetaFile));
    }

    [Fact]
    public async Task AMissingFileRecordsTheStatusAndFails()
    {
        await using var server = await HttpsTestServer.StartAsync((context, _) =>
        {
            context.Response.StatusCode = 404;
            return Task.CompletedTask;
        });
        var request = NewRequest();

        request.Init(server.Url("/game1.tarvik3d"), Destination, "", "", 1000);
        request.Start(mCors);
        await TransferWait.UntilFinished(request);
        request.CloseStream();

        Assert.False(request.Success);
        Assert.True(request.Started);
        Assert.Equal(HttpStatusCode.NotFound, request.StatusCode);
        Assert.Contains("404", request.LastMessage);

        // Init alone, with no Start after it, must clear the status and message left by the failed
        // transfer, because the same object can be used again.
        request.Init(server.Url("/other.tarvik3d"), "", "", "", 0);
        Assert.Equal(HttpStatusCode.Unused, request.StatusCode);
        Assert.Equal("", request.LastMessage);
    }

    [Fact]
    public async Task AFileAlreadyCompleteFinishesAtInitAndStartSendsNothing()
    {
        await using var server = await HttpsTestServer.StartAsync(ServeRanges);
        // The file holds as many bytes as its side file names, so Init already finds the transfer
        // finished. The server runs only to show that no request reaches it.
        HoldPartialFile(1000, "Length: 1000");
        var request = NewRequest();

        request.Init(server.Url("/game1.tarvik3d"), Destination, "", "", 1000);
        Assert.True(request.Finished);
        Assert.True(request.Success);
        request.Start(mCors);

        Assert.False(request.Started);
        Assert.Empty(server.Ranges);
    }

    [Fact]
    public async Task ASecondStartOfTheSameTransferSendsNothingMore()
    {
        await using var server = await HttpsTestServer.StartAsync(ServeRanges);
        var request = NewRequest();

        request.Init(server.Url("/game1.tarvik3d"), Destination, "", "", 1000);
        request.Start(mCors);
        // Called again before the first transfer has finished. The server queues one Range entry
        // per request, so a second request would make Assert.Single fail.
        request.Start(mCors);
        await TransferWait.UntilFinished(request);
        request.CloseStream();

        Assert.True(request.Success, request.LastMessage);
        Assert.Single(server.Ranges);
        Assert.Equal(msData, File.ReadAllBytes(Destination));
    }

    [Fact]
    public async Task AnEmptyDestinationCollectsTheDataInMemoryWithoutFolderOrSideFile()
    {
        await using var server = await HttpsTestServer.StartAsync(ServeRanges);
        var request = NewRequest();

        request.Init(server.Url("/game1.tarvik3d"), "", "", "", 1000);
        request.Start(mCors);
        await TransferWait.UntilFinished(request);

        Assert.True(request.Success, request.LastMessage);
        Assert.Equal(msData, request.GetLoadedData());
        // The data is handed over once; a second call returns null.
        Assert.Null(request.GetLoadedData());
        Assert.Empty(Directory.GetFileSystemEntries(mFolder));
    }

    /// <summary>
    /// In each case the client holds 1000 bytes while its side file says 2000. A server total of
    /// 1000 equals the held length, so the side file is corrected to 1000 and the file counts as
    /// complete. A total of 1200, or no Content-Range at all, confirms nothing, so the 2000 stays.
    /// </summary>
    public static TheoryData<string, string, bool> RangesPastTheEnd => new()
    {
        // Content-Range of the 416 answer, side file's length line after, complete
        { "bytes */1000", "Length: 1000", true },
        { "bytes */1200", "Length: 2000", false },
        { "", "Length: 2000", false },
    };

    [Theory]
    [MemberData(nameof(RangesPastTheEnd))]
    public async Task ARangePastTheEndCountsAsCompleteOnlyWhenTheServerHasTheHeldLength(string contentRange, string lengthLine, bool complete)
    {
        await using var server = await HttpsTestServer.StartAsync((context, _) =>
        {
            context.Response.StatusCode = 416;
            if (contentRange.Length > 0)
                context.Response.Headers.ContentRange = contentRange;
            return Task.CompletedTask;
        });
        HoldPartialFile(1000, "Length: 2000");
        var request = NewRequest();

        request.Init(server.Url("/game1.tarvik3d"), Destination, "", "", 2000);
        request.Start(mCors);
        await TransferWait.UntilFinished(request);
        request.CloseStream();

        // Success is false even when the lengths match, as the answer is still a 416. The
        // completeness shows only through the side file, which IsComplete reads.
        Assert.False(request.Success);
        Assert.Equal(HttpStatusCode.RequestedRangeNotSatisfiable, request.StatusCode);
        Assert.Equal(["bytes=1000-"], server.Ranges);
        Assert.Equal(msData, File.ReadAllBytes(Destination));
        Assert.Equal(lengthLine, File.ReadAllLines(MetaFile)[0]);
        Assert.Equal(complete, ABundleLoadRequest.IsComplete(Destination, out _));
    }

    [Fact]
    public async Task ClosingTheDestinationDuringTheTransferEndsItWithoutSuccess()
    {
        var release = new TaskCompletionSource();
        await using var server = await HttpsTestServer.StartAsync(async (context, _) =>
        {
            context.Response.ContentLength = msData.Length;
            await context.Response.Body.WriteAsync(msData.AsMemory(0, 200));
            await context.Response.Body.FlushAsync();
            await release.Task;
            await context.Response.Body.WriteAsync(msData.AsMemory(200));
        });
        var request = NewRequest();
        request.Init(server.Url("/game1.tarvik3d"), Destination, "", "", 1000);
        request.Start(mCors);
        Assert.True(await TransferWait.Until(() => request.Progress >= 0.2f));

        // The order matters: the destination is closed with 200 bytes written, and only then does
        // the server send the other 800. A late write would either change the length checked below
        // or surface as a fault in the transfer.
        request.CloseStream();
        release.SetResult();
        await TransferWait.UntilFinished(request);

        Assert.False(request.Success);
        Assert.Equal(200, new FileInfo(Destination).Length);
    }

    /// <summary>
    /// Covers both ways of leaving a running transfer: aborting it first, or simply calling Init
    /// again on top of it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task ANewTransferOnTheSameObjectIsNeverWrittenByThePreviousOne(bool abortFirst)
    {
        var release = new TaskCompletionSource();
        await using var server = await HttpsTestServer.StartAsync(async (context, _) =>
        {
            if (context.Request.Path == "/slow")
            {
                context.Response.ContentLength = msData.Length;
                await context.Response.Body.WriteAsync(msData.AsMemory(0, 100));
                await context.Response.Body.FlushAsync();
                await release.Task;
                await context.Response.Body.WriteAsync(msData.AsMemory(100));
                return;
            }
            await Send(context, msData, withLength: true);
        });
        var request = NewRequest();
        request.Init(server.Url("/slow"), Path.Combine(mFolder, "first"), "", "", 1000);
        request.Start(mCors);
        Assert.True(await TransferWait.Until(() => request.Progress >= 0.1f));

        if (abortFirst)
        {
            request.Abort();
            Assert.Equal("aborted", request.LastMessage);
        }
        request.Init(server.Url("/fast"), Destination, "", "", 1000);
        request.Start(mCors);
        // Released only after the second Start, so the remaining 900 bytes of the first transfer
        // can arrive while the second is running. The first file must stay at 100 bytes and the
        // second must match msData exactly.
        release.SetResult();
        await TransferWait.UntilFinished(request);
        request.CloseStream();

        Assert.True(request.Success, request.LastMessage);
        Assert.Equal(msData, File.ReadAllBytes(Destination));
        Assert.Equal(100, new FileInfo(Path.Combine(mFolder, "first")).Length);
    }

    private static HttpsBundleLoadRequest NewRequest() => new() { CertificateCheck = TestCertificates.TrustingCheck };

    /// <summary>
    /// Plants the state an interrupted transfer leaves behind: the first bytes of msData and a side
    /// file. It must run before Init, which already judges what is held. The first meta line
    /// carries the expected length, as in "Length: 1000".
    /// </summary>
    private void HoldPartialFile(int length, params string[] metaLines)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Destination)!);
        File.WriteAllBytes(Destination, msData[..length]);
        File.WriteAllLines(MetaFile, metaLines);
    }

    /// <summary>The whole file, or the rest of it from the first byte a "bytes=N-" range names.</summary>
    private static Task ServeRanges(HttpContext context, HttpsTestServer _)
    {
        var range = context.Request.Headers.Range.ToString();
        if (!range.StartsWith("bytes=", StringComparison.Ordinal))
            return Send(context, msData, withLength: true);
        // Understands only open-ended ranges: "bytes=600-" becomes 600, answered with "bytes
        // 600-999/1000" and 400 bytes. A range with an end, such as "bytes=0-99", would make
        // int.Parse throw.
        var from = int.Parse(range["bytes=".Length..].TrimEnd('-'));
        context.Response.StatusCode = 206;
        context.Response.Headers.ContentRange = $"bytes {from}-{msData.Length - 1}/{msData.Length}";
        return Send(context, msData[from..], withLength: true);
    }

    /// <summary>
    /// Without a Content-Length the client learns where the body ends only from the protocol's
    /// framing, not from a size known in advance.
    /// </summary>
    private static async Task Send(HttpContext context, byte[] body, bool withLength)
    {
        if (withLength)
            context.Response.ContentLength = body.Length;
        await context.Response.Body.WriteAsync(body);
    }
}
