using RestClient;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Presentation.Tests.Services.RestClient;

public sealed class FileBundleLoadRequestTests : IDisposable
{
    private static readonly byte[] msData = Enumerable.Range(0, 200_000).Select(i => (byte)(i % 241)).ToArray();

    private readonly string mFolder = Path.Combine(Path.GetTempPath(), "file-" + Guid.NewGuid().ToString("N"));
    private readonly CoroutineScheduler mCors = CoroutineScheduler.Create();

    public FileBundleLoadRequestTests() => Directory.CreateDirectory(mFolder);

    private string Source => Path.Combine(mFolder, "source.tarvik3d");

    private string Destination => Path.Combine(mFolder, "dest.tarvik3d");

    public void Dispose() => Directory.Delete(mFolder, true);

    [Fact]
    public async Task ALocalFileReplacesTheDestinationWholeWithoutASideFile()
    {
        File.WriteAllBytes(Source, msData);
        File.WriteAllBytes(Destination, new byte[300_000]);
        var request = new FileBundleLoadRequest();

        Assert.True(request.Init(new Uri(Source).AbsoluteUri, Destination, "user", "secret", msData.Length));
        request.Start(mCors);
        Assert.True(request.Started);
        await TransferWait.UntilFinished(request, mCors);

        Assert.True(request.Success, request.LastMessage);
        Assert.Equal(1f, request.Progress);
        Assert.Equal(msData, File.ReadAllBytes(Destination));
        Assert.False(ABundleLoadRequest.IsMetaFileAvailable(Destination));
    }

    [Fact]
    public async Task AnEmptyDestinationCollectsTheFileInMemory()
    {
        File.WriteAllBytes(Source, msData);
        var request = new FileBundleLoadRequest();

        request.Init(new Uri(Source).AbsoluteUri, "", "", "", 0);
        request.Start(mCors);
        await TransferWait.UntilFinished(request, mCors);

        Assert.True(request.Success);
        Assert.Equal(msData, request.GetLoadedData());
    }

    [Fact]
    public async Task AMissingFileEndsFinishedWithoutSuccess()
    {
        var request = new FileBundleLoadRequest();

        request.Init(new Uri(Path.Combine(mFolder, "missing")).AbsoluteUri, Destination, "", "", 0);
        request.Start(mCors);
        await TransferWait.UntilFinished(request, mCors);

        Assert.False(request.Success);
        Assert.NotEqual("", request.LastMessage);
        Assert.False(File.Exists(Destination));
    }

    [Fact]
    public async Task ADestinationThatCannotBeWrittenIsDeletedAndTheTransferFails()
    {
        File.WriteAllBytes(Source, msData);
        var request = new FileBundleLoadRequest();

        request.Init(new Uri(Source).AbsoluteUri, Path.Combine(mFolder, "no-such-folder", "dest"), "", "", 0);
        request.Start(mCors);
        await TransferWait.UntilFinished(request, mCors);

        Assert.False(request.Success);
        Assert.Equal(0f, request.Progress);
    }

    [Fact]
    public void ClosingTheStreamStopsTheTransferRoutine()
    {
        var pending = new PendingRequest();
        var request = new FileBundleLoadRequest(_ => pending);
        request.Init("file:///anything", Destination, "", "", 0);
        request.Start(mCors);
        pending.Progress = 0.5f;
        mCors.Update(CoroutineScheduler.UpdateType.NORMAL);
        Assert.Equal(0.5f, request.Progress);

        request.CloseStream();
        mCors.Update(CoroutineScheduler.UpdateType.NORMAL);

        Assert.True(request.Finished);
        Assert.False(request.Success);
        Assert.True(pending.Disposed);
        Assert.Empty(mCors.Coroutines);
    }

    /// <summary>A local request that never completes by itself.</summary>
    private sealed class PendingRequest : ILocalFileRequest
    {
        public bool IsDone => false;

        public float Progress { get; set; }

        public string? Error => null;

        public byte[] Bytes => [];

        public bool Disposed { get; private set; }

        public void Dispose() => Disposed = true;
    }
}
