namespace RestClient;

/// <summary>
/// The transport for "file://" addresses: a frame-stepped routine on the downloader's scheduler reads the file
/// through a local request and stores it whole. No resume, no side file, no credentials, no time-out.
/// </summary>
public sealed class FileBundleLoadRequest : ABundleLoadRequest
{
    private readonly Func<string, ILocalFileRequest> mOpenRequest;
    private CoroutineProperties? mStartCorp;
    private float mProgress;
    private ILocalFileRequest? mRequest;

    public FileBundleLoadRequest()
        : this(LocalFileRequest.Open)
    {
    }

    /// <summary>With a request maker of the caller's (the engine's web request, say).</summary>
    public FileBundleLoadRequest(Func<string, ILocalFileRequest> openRequest) => mOpenRequest = openRequest;

    public override float Progress => mProgress;

    public override bool Init(string url, string file, string username, string password, long size)
    {
        if (url is null || !url.StartsWith("file://", StringComparison.OrdinalIgnoreCase))
            return false;
        base.Init(url, file, username, password, size);
        mProgress = 0f;
        mStartCorp = null;
        ReleaseRequest();
        return true;
    }

    public override void Start(CoroutineScheduler corS) => mStartCorp = corS.StartCoroutine(TransferCoR);

    public override void CloseStream()
    {
        if (mStartCorp is not null)
            mStartCorp.Command = CoroutineProperties.CommandType.STOP;
        ReleaseRequest();
        Finished = true;
    }

    private IEnumerator TransferCoR()
    {
        Started = true;
        var request = mRequest = mOpenRequest(mUrl);
        while (!request.IsDone)
        {
            mProgress = request.Progress;
            yield return null;
        }
        if (request.Error is not null)
        {
            LastMessage = request.Error;
            ReleaseRequest();
            Finished = true;
            yield break;
        }
        var bytes = request.Bytes;
        ReleaseRequest();
        Store(bytes);
    }

    private void ReleaseRequest()
    {
        mRequest?.Dispose();
        mRequest = null;
    }

    private void Store(byte[] bytes)
    {
        try
        {
            if (mFile.Length > 0)
                File.WriteAllBytes(mFile, bytes);
            else
                mLoadedData = bytes;
            mProgress = 1f;
            Success = true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            LastMessage = error.Message;
            TryDelete(mFile);
            mProgress = 0f;
        }
        Finished = true;
    }

    private static void TryDelete(string file)
    {
        try
        {
            if (file.Length > 0)
                File.Delete(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            // The failure is already reported; a file that cannot be deleted either stays as it is.
        }
    }
}
