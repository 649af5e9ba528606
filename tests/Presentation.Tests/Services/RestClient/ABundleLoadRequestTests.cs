using RestClient;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Presentation.Tests.Services.RestClient;

public sealed class ABundleLoadRequestTests : IDisposable
{
    private readonly string mFolder = Path.Combine(Path.GetTempPath(), "meta-" + Guid.NewGuid().ToString("N"));

    public ABundleLoadRequestTests() => Directory.CreateDirectory(mFolder);

    private string DataFile => Path.Combine(mFolder, "bundle.tarvik3d");

    public void Dispose() => Directory.Delete(mFolder, true);

    public static TheoryData<int, string[], bool, float> SideFiles => new()
    {
        { 1000, ["Length: 1000", "Url: ftp://host/bundle", "Date: now"], true, 1f },
        { 400, ["Length: 1000"], false, 0.4f },
        { 500, ["Length: many", "Length: 500"], true, 1f },
        { 500, ["Url: ftp://host/bundle", "Length:  500 "], true, 1f },
        { 500, ["Length: 0", "Length: 500"], false, 0f },
        { 500, ["Length: -5"], false, 0f },
        { 500, ["Url: none", "Date: now"], false, 0f },
        { 0, ["Length: 1000"], false, 0f },
        { 1500, ["Length: 1000"], false, 1f },
    };

    [Theory]
    [MemberData(nameof(SideFiles))]
    public void IsCompleteComparesTheFilesLengthWithTheSideFilesFirstReadableLength(int fileLength, string[] metaLines, bool complete, float progress)
    {
        File.WriteAllBytes(DataFile, new byte[fileLength]);
        File.WriteAllLines(ABundleLoadRequest.GetMetaFile(DataFile), metaLines);

        Assert.Equal(complete, ABundleLoadRequest.IsComplete(DataFile, out var measured));
        Assert.Equal(progress, measured, 3);
    }

    [Fact]
    public void ASideFileWithoutItsDataFileIsDeleted()
    {
        File.WriteAllLines(ABundleLoadRequest.GetMetaFile(DataFile), ["Length: 1000"]);

        Assert.False(ABundleLoadRequest.IsComplete(DataFile, out _));
        Assert.False(ABundleLoadRequest.IsMetaFileAvailable(DataFile));
    }

    [Fact]
    public void WithoutASideFileNothingIsCompleteAndDeletingItIsHarmless()
    {
        File.WriteAllBytes(DataFile, new byte[10]);

        Assert.False(ABundleLoadRequest.IsComplete(DataFile, out var progress));
        Assert.Equal(0f, progress);
        ABundleLoadRequest.DeleteMetaFile(DataFile);
        Assert.Equal(DataFile + ".zyq_meta", ABundleLoadRequest.GetMetaFile(DataFile));
    }

    public static TheoryData<long, long, float> Progresses => new()
    {
        { 0, 500, 0f },
        { 1000, 250, 0.25f },
        { 1000, 1500, 1f },
        { -1, 500, 0f },
    };

    [Theory]
    [MemberData(nameof(Progresses))]
    public void ProgressIsTheShareHeldAtMostOne(long expected, long read, float progress)
    {
        var request = new ProbeRequest();
        request.Hold(expected, read);

        Assert.Equal(progress, request.Progress, 3);
    }

    [Fact]
    public void LoadedDataIsHandedOutOnceAndInitClearsTheLastTransfer()
    {
        var request = new ProbeRequest();
        request.Deliver([1, 2, 3]);
        request.Started = true;
        request.Finished = true;
        request.Success = true;
        request.LastMessage = "aborted";

        Assert.Equal([1, 2, 3], request.GetLoadedData());
        Assert.Null(request.GetLoadedData());

        request.Deliver([4]);
        Assert.True(request.Init("any://x", "", "", "", 10));
        Assert.False(request.Started || request.Finished || request.Success);
        Assert.Equal("", request.LastMessage);
        Assert.Null(request.GetLoadedData());
        Assert.True(request.IsReceiveTimeout);
    }

    [Fact]
    public void TheReceiveTimeOutCountsFromTheLastData()
    {
        var request = new ProbeRequest { ReceiveTimeout = 60_000 };

        request.SetLastReceivedTime();

        Assert.False(request.IsReceiveTimeout);
    }

    public static TheoryData<string, bool, bool, bool> Schemes => new()
    {
        // address, file accepts, ftp accepts, https accepts
        { "file:///tmp/x", true, false, false },
        { "FILE:///tmp/x", true, false, false },
        { "ftp://host/x", false, true, false },
        { "Ftp://host/x", false, true, false },
        { "https://host/x", false, false, true },
        { "HTTPS://host/x", false, false, true },
        { "http://host/x", false, false, false },
        { "host/x", false, false, false },
    };

    [Theory]
    [MemberData(nameof(Schemes))]
    public void EachTransportAcceptsOnlyItsOwnScheme(string address, bool file, bool ftp, bool https)
    {
        Assert.Equal(file, new FileBundleLoadRequest().Init(address, "", "", "", 0));
        Assert.Equal(ftp, new FtpBundleLoadRequest().Init(address, "", "", "", 0));
        Assert.Equal(https, new HttpsBundleLoadRequest().Init(address, "", "", "", 0));
    }

    private sealed class ProbeRequest : ABundleLoadRequest
    {
        public void Hold(long expected, long read)
        {
            mExpectedLength = expected;
            mReadLength = read;
        }

        public void Deliver(byte[] data) => mLoadedData = data;

        public override void Start(CoroutineScheduler corS)
        {
        }

        public override void CloseStream()
        {
        }
    }
}
