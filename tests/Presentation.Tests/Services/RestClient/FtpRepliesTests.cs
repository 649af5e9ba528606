using System.Net;
using RestClient;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Presentation.Tests.Services.RestClient;

/// <summary>FTP answers that a stock server does not give on demand, from a scripted server.</summary>
public sealed class FtpRepliesTests : IDisposable
{
    private static readonly byte[] msData = Enumerable.Range(0, 1000).Select(i => (byte)(i % 199)).ToArray();

    private readonly string mFolder = Path.Combine(Path.GetTempPath(), "ftp-replies-" + Guid.NewGuid().ToString("N"));
    private readonly CoroutineScheduler mCors = CoroutineScheduler.Create();

    public FtpRepliesTests() => Directory.CreateDirectory(mFolder);

    private string Destination => Path.Combine(mFolder, "game.tarvik3d");

    private string MetaFile => ABundleLoadRequest.GetMetaFile(Destination);

    public void Dispose() => Directory.Delete(mFolder, true);

    [Theory]
    [InlineData("552 Exceeded storage allocation", FtpStatusCode.FileActionAborted)]
    [InlineData("451 Local error", FtpStatusCode.ActionAbortedLocalProcessingError)]
    [InlineData("550 No such file", FtpStatusCode.ActionNotTakenFileUnavailable)]
    public async Task ARefusedResumeRecordsTheStatusAndNeverMarksThePartialFileComplete(string reply, FtpStatusCode status)
    {
        await using var server = new ScriptedFtpServer(msData, new() { ["RETR"] = reply });
        File.WriteAllBytes(Destination, msData[..700]);
        File.WriteAllLines(MetaFile, ["Length: 1000", "Url: earlier"]);
        var request = new FtpBundleLoadRequest();

        request.Init(server.Url("game.tarvik3d"), Destination, "kiosk", "pw", 1000);
        request.Start(mCors);
        await TransferWait.UntilFinished(request);
        request.CloseStream();

        Assert.False(request.Success);
        Assert.Equal(status, request.StatusCode);
        Assert.Contains("REST 700", server.Commands);
        Assert.Equal(["Length: 1000", "Url: earlier"], File.ReadAllLines(MetaFile));
        Assert.False(ABundleLoadRequest.IsComplete(Destination, out var progress));
        Assert.Equal(0.7f, progress, 3);
    }

    [Fact]
    public async Task TheLoginInsideAnAddressIsKeptOutOfTheSideFileAndTheMessages()
    {
        await using var server = new ScriptedFtpServer(msData);
        var address = server.Url("game.tarvik3d").Replace("ftp://", "ftp://bob:inline-pw@", StringComparison.Ordinal);
        var request = new FtpBundleLoadRequest();

        request.Init(address, Destination, "", "", 0);
        request.Start(mCors);
        await TransferWait.UntilFinished(request);
        request.CloseStream();

        Assert.True(request.Success, request.LastMessage);
        Assert.Equal("Url: " + server.Url("game.tarvik3d"), File.ReadAllLines(MetaFile)[1]);

        await using var refusing = new ScriptedFtpServer(msData, new() { ["RETR"] = "550 No file at ftp://bob:inline-pw@somewhere" });
        var refused = new FtpBundleLoadRequest();
        refused.Init(refusing.Url("game.tarvik3d").Replace("ftp://", "ftp://bob:inline-pw@", StringComparison.Ordinal), "", "", "", 0);
        refused.Start(mCors);
        await TransferWait.UntilFinished(refused);

        Assert.False(refused.Success);
        Assert.Contains("550", refused.LastMessage);
        Assert.DoesNotContain("inline-pw", refused.LastMessage);
    }

    [Fact]
    public async Task ALoginRefusalFailsWithoutShowingTheLogin()
    {
        await using var server = new ScriptedFtpServer(msData, new() { ["PASS"] = "530 Login incorrect for kiosk-user with hunter2" });
        var request = new FtpBundleLoadRequest();

        request.Init(server.Url("game.tarvik3d"), Destination, "kiosk-user", "hunter2", 1000);
        request.Start(mCors);
        await TransferWait.UntilFinished(request);
        request.CloseStream();

        Assert.False(request.Success);
        Assert.Equal(FtpStatusCode.NotLoggedIn, request.StatusCode);
        Assert.Contains("530", request.LastMessage);
        Assert.DoesNotContain("hunter2", request.LastMessage);
        Assert.DoesNotContain("kiosk-user", request.LastMessage);
    }

    [Fact]
    public async Task ASizeOtherThanTheDataReceivedFailsTheTransfer()
    {
        await using var server = new ScriptedFtpServer(msData, new() { ["SIZE"] = "213 1200" });
        var request = new FtpBundleLoadRequest();

        request.Init(server.Url("game.tarvik3d"), Destination, "", "", 0);
        request.Start(mCors);
        await TransferWait.UntilFinished(request);
        request.CloseStream();

        Assert.False(request.Success);
        Assert.Equal(FtpStatusCode.ClosingControl, request.StatusCode);
        Assert.Equal(msData, File.ReadAllBytes(Destination));
        Assert.Equal("Length: 1200", File.ReadAllLines(MetaFile)[0]);
    }

    [Fact]
    public async Task TheDataConnectionGoesToTheControlPeerAndAnEmptyUserLogsInAnonymously()
    {
        await using var server = new ScriptedFtpServer(msData);
        var request = new FtpBundleLoadRequest();

        request.Init(server.Url("game.tarvik3d"), "", "", "", 0);
        request.Start(mCors);
        await TransferWait.UntilFinished(request);

        Assert.True(request.Success, request.LastMessage);
        Assert.Equal(msData, request.GetLoadedData());
        Assert.Contains("USER anonymous", server.Commands);
        Assert.Contains("RETR /game.tarvik3d", server.Commands);
    }
}
