using System.Net;
using RestClient;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Presentation.Tests.Services.RestClient;

public sealed class FtpBundleLoadRequestTests : IClassFixture<VsftpdFixture>, IDisposable
{
    private const string Password = "ftp-secret-pw";
    private const string SkipReason = "vsftpd is not installed (/usr/sbin/vsftpd); tools/setup installs it.";

    private static readonly byte[] msData = Enumerable.Range(0, 1000).Select(i => (byte)(i * 13 % 253)).ToArray();

    private readonly VsftpdFixture mServers;
    private readonly string mFolder = Path.Combine(Path.GetTempPath(), "ftp-" + Guid.NewGuid().ToString("N"));
    private readonly string mName = "game-" + Guid.NewGuid().ToString("N") + ".tarvik3d";
    private readonly CoroutineScheduler mCors = CoroutineScheduler.Create();

    public FtpBundleLoadRequestTests(VsftpdFixture servers)
    {
        mServers = servers;
        Directory.CreateDirectory(mFolder);
    }

    private string Destination => Path.Combine(mFolder, "bundles", mName);

    private string MetaFile => ABundleLoadRequest.GetMetaFile(Destination);

    public void Dispose() => Directory.Delete(mFolder, true);

    [SkippableFact]
    public async Task AFreshTransferFetchesTheFileInSmallReadsAndEndsWith221()
    {
        var server = Serve(withQuit: true);
        var request = new FtpBundleLoadRequest();

        Assert.True(request.Init(server.Url(mName), Destination, "anonymous", Password, 1000));
        request.Start(mCors);
        await TransferWait.UntilFinished(request);
        request.CloseStream();

        Assert.True(request.Success, request.LastMessage);
        Assert.Equal(FtpStatusCode.ClosingControl, request.StatusCode);
        Assert.Equal(msData, File.ReadAllBytes(Destination));
        Assert.True(request.BlocksRead >= 4);
        var meta = File.ReadAllLines(MetaFile);
        Assert.Equal(["Length: 1000", "Url: " + server.Url(mName)], meta[..2]);
        Assert.DoesNotContain(Password, string.Join("\n", meta));
        Assert.Equal(1000, request.GetRemoteFileLength());
    }

    [SkippableFact]
    public async Task AResumedTransferStartsAtTheHeldLengthAndKeepsTheSideFile()
    {
        var server = Serve(withQuit: true);
        Directory.CreateDirectory(Path.GetDirectoryName(Destination)!);
        File.WriteAllBytes(Destination, msData[..600]);
        File.WriteAllLines(MetaFile, ["Length: 1000", "Url: earlier", "Date: first start"]);
        var request = new FtpBundleLoadRequest();

        request.Init(server.Url(mName), Destination, "anonymous", Password, 1000);
        Assert.Equal(0.6f, request.Progress, 3);
        request.Start(mCors);
        await TransferWait.UntilFinished(request);
        request.CloseStream();

        Assert.True(request.Success, request.LastMessage);
        Assert.Equal(msData, File.ReadAllBytes(Destination));
        Assert.True(request.BlocksRead is >= 2 and <= 4);
        Assert.Equal(["Length: 1000", "Url: earlier", "Date: first start"], File.ReadAllLines(MetaFile));
    }

    [SkippableFact]
    public async Task ASessionThatDoesNotCloseWith221FailsEvenWithEveryByteReceived()
    {
        var server = Serve(withQuit: false);
        var request = new FtpBundleLoadRequest();

        request.Init(server.Url(mName), Destination, "anonymous", Password, 1000);
        request.Start(mCors);
        await TransferWait.UntilFinished(request);
        request.CloseStream();

        Assert.False(request.Success);
        Assert.Equal(FtpStatusCode.ActionNotTakenFileUnavailable, request.StatusCode);
        Assert.Equal(msData, File.ReadAllBytes(Destination));
    }

    [SkippableFact]
    public async Task AMissingFileFailsAtTheResponseWithTheServersStatus()
    {
        Skip.IfNot(VsftpdServer.IsInstalled, SkipReason);
        var request = new FtpBundleLoadRequest();

        request.Init(mServers.Normal.Url("missing.tarvik3d"), Destination, "anonymous", Password, 1000);
        request.Start(mCors);
        await TransferWait.UntilFinished(request);
        request.CloseStream();

        Assert.False(request.Success);
        Assert.Equal(FtpStatusCode.ActionNotTakenFileUnavailable, request.StatusCode);
        Assert.Contains("550", request.LastMessage);
        Assert.DoesNotContain(Password, request.LastMessage);
    }

    [SkippableFact]
    public async Task AnEmptyDestinationHandsTheDataOutOnce()
    {
        var server = Serve(withQuit: true);
        var request = new FtpBundleLoadRequest();

        request.Init(server.Url(mName), "", "", "", 0);
        request.Start(mCors);
        await TransferWait.UntilFinished(request);

        Assert.True(request.Success, request.LastMessage);
        Assert.Equal(msData, request.GetLoadedData());
        Assert.Null(request.GetLoadedData());
        Assert.False(Directory.Exists(Path.GetDirectoryName(Destination)));
    }

    public static TheoryData<string, string> UnsafeLogins => new()
    {
        { "anonymous\r\nDELE x", "" },
        { "anonymous", "pw\nQUIT" },
    };

    [Theory]
    [MemberData(nameof(UnsafeLogins))]
    public void ALoginWithALineBreakIsRefusedBeforeAnythingIsSent(string username, string password)
    {
        var request = new FtpBundleLoadRequest();

        request.Init("ftp://127.0.0.1:1/file", "", username, password, 0);
        request.Start(mCors);

        Assert.True(request.Finished);
        Assert.False(request.Started);
        Assert.False(request.Success);
        Assert.DoesNotContain("pw", request.LastMessage);
    }

    [Fact]
    public async Task ARefusedConnectionFailsWithoutSuccess()
    {
        var request = new FtpBundleLoadRequest();

        request.Init("ftp://127.0.0.1:1/file", Destination, "", "", 1000);
        request.Start(mCors);
        await TransferWait.UntilFinished(request);
        request.CloseStream();

        Assert.False(request.Success);
        Assert.NotEqual("", request.LastMessage);
    }

    private VsftpdServer Serve(bool withQuit)
    {
        Skip.IfNot(VsftpdServer.IsInstalled, SkipReason);
        var server = withQuit ? mServers.Normal : mServers.WithoutQuit;
        File.WriteAllBytes(Path.Combine(server.Root, mName), msData);
        return server;
    }
}
