using Microsoft.AspNetCore.Http;
using RestClient;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Presentation.Tests.Services.RestClient;

/// <summary>
/// Hostile content servers on the local HTTPS peer: a body without end, and lengths announced past the cap (3 GB,
/// and 4,294,967,396, which 32 bits would read as 100). Each download fails within the cap and leaves neither
/// file nor side file; a download cut short within the cap keeps both for its resume.
/// </summary>
public sealed class HttpsBundleLengthCapTests : IDisposable
{
    private const int Chunk = 64 * 1024;

    private readonly string mFolder = Path.Combine(Path.GetTempPath(), "https-cap-" + Guid.NewGuid().ToString("N"));
    private readonly CoroutineScheduler mCors = CoroutineScheduler.Create();

    public HttpsBundleLengthCapTests() => Directory.CreateDirectory(mFolder);

    private string Destination => Path.Combine(mFolder, "bundle", "game1.tarvik3d");

    public void Dispose() => Directory.Delete(mFolder, true);

    public static TheoryData<string, long?, string> TooLong => new()
    {
        { "a body without end", null, "more than the 67108864 bytes" },
        { "an announced 3 GB", 3_000_000_000L, "announces 3000000000 bytes" },
        { "an announced 4,294,967,396", 4_294_967_396L, "announces 4294967396 bytes" },
        { "one byte more than the cap", ABundleLoadRequest.MaxFileLength + 1, "announces 67108865 bytes" },
    };

    [Theory]
    [MemberData(nameof(TooLong))]
    public async Task ADownloadPastTheCapFailsAndLeavesNothingOnDisk(string what, long? announced, string reason)
    {
        await using var server = await HttpsTestServer.StartAsync((context, _) => Serve(context, announced, sendBytes: long.MaxValue));
        long memoryBefore = GC.GetTotalMemory(forceFullCollection: true);

        ABundleLoadRequest request = await Download(server, announced ?? 0);

        Assert.False(request.Success, what);
        Assert.Contains(reason, request.LastMessage);
        Assert.False(File.Exists(Destination), what + ": the file is gone");
        Assert.False(ABundleLoadRequest.IsMetaFileAvailable(Destination), what + ": no side file");
        // The body went to the file in small reads, never into memory.
        Assert.InRange(GC.GetTotalMemory(forceFullCollection: true) - memoryBefore, long.MinValue, 16L * 1024 * 1024);
    }

    [Fact]
    public async Task ADownloadCutShortWithinTheCapKeepsItsPartAndSideFileForTheResume()
    {
        await using var server = await HttpsTestServer.StartAsync((context, _) => Serve(context, 5 * Chunk, sendBytes: 2 * Chunk));

        ABundleLoadRequest request = await Download(server, 5 * Chunk);

        Assert.False(request.Success);
        long held = new FileInfo(Destination).Length;
        Assert.InRange(held, 1, 2 * Chunk);
        Assert.Equal("Length: " + 5 * Chunk, File.ReadAllLines(ABundleLoadRequest.GetMetaFile(Destination))[0]);
        Assert.False(ABundleLoadRequest.IsComplete(Destination, out float progress));
        Assert.Equal((float)held / (5 * Chunk), progress, 3);
    }

    [Fact]
    public void ASideFileLengthBeyondThirtyTwoBitsIsReadWhole()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Destination)!);
        File.WriteAllBytes(Destination, new byte[100]);
        File.WriteAllLines(ABundleLoadRequest.GetMetaFile(Destination), ["Length: 4294967396", "File: x", "Date: y"]);

        Assert.False(ABundleLoadRequest.IsComplete(Destination, out float progress));
        Assert.True(progress < 0.001f, progress.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private async Task<ABundleLoadRequest> Download(HttpsTestServer server, long size)
    {
        var request = new HttpsBundleLoadRequest { CertificateCheck = TestCertificates.TrustingCheck };
        Assert.True(request.Init(server.Url("/game1.tarvik3d"), Destination, "", "", size));
        request.Start(mCors);
        await TransferWait.UntilFinished(request);
        request.CloseStream();
        return request;
    }

    /// <summary>Announces <paramref name="announced"/> bytes (none: no length), sends up to <paramref name="sendBytes"/>, then closes.</summary>
    private static async Task Serve(HttpContext context, long? announced, long sendBytes)
    {
        if (announced is { } length)
            context.Response.ContentLength = length;
        await context.Response.StartAsync();
        var block = new byte[Chunk];
        try
        {
            for (long sent = 0; sent < sendBytes && !context.RequestAborted.IsCancellationRequested; sent += Chunk)
            {
                await context.Response.Body.WriteAsync(block, context.RequestAborted);
                await context.Response.Body.FlushAsync(context.RequestAborted);
            }
        }
        catch (Exception error) when (error is IOException or OperationCanceledException or InvalidOperationException)
        {
            // The client gave up, as it should.
        }
        // A moment for the client to read what was sent before the connection breaks.
        await Task.Delay(300);
        context.Abort();
    }
}
