/*
 * Loads one file into memory on a worker while the caller polls from its own thread. Open starts
 * the worker, which counts bytes into the shared fields that Progress reads, and Complete
 * publishes the result. Until mDone is raised, Error gives null and Bytes an empty array, so
 * IsDone has to be checked first.
 */
namespace RestClient;

/// <summary>Reads a local file on a worker in blocks, reporting progress; disposing stops the read.</summary>
public sealed class LocalFileRequest : ILocalFileRequest
{
    private const int BlockSize = 64 * 1024;

    private readonly CancellationTokenSource mAbort = new();
    private long mRead;
    /// <summary>
    /// Stays -1 until the stream is open; Progress gives 0 for that and for an empty file.
    /// </summary>
    private long mLength = -1;
    private byte[] mBytes = [];
    private string? mError;
    private volatile bool mDone;

    private LocalFileRequest()
    {
    }

    public bool IsDone => mDone;

    public float Progress
    {
        get
        {
            if (mDone)
                return 1f;
            var length = Interlocked.Read(ref mLength);
            // 65536 bytes read of 131072 give 0.5; the cap holds when the file grows during the
            // read.
            return length > 0 ? Math.Min(1f, (float)Interlocked.Read(ref mRead) / length) : 0f;
        }
    }

    public string? Error => mDone ? mError : null;

    public byte[] Bytes => mDone ? mBytes : [];

    /// <summary>Starts reading the file a "file://" address names.</summary>
    public static LocalFileRequest Open(string url)
    {
        var request = new LocalFileRequest();
        // A bad address does not throw: the request comes back already done, with Error set.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || !uri.IsFile)
            request.Complete([], $"Not a local file address: {url}");
        else
            _ = Task.Run(() => request.ReadAsync(uri.LocalPath));
        return request;
    }

    /// <summary>
    /// Only signals; the worker then ends with the error "aborted", unless it had already read to
    /// the end.
    /// </summary>
    public void Dispose() => mAbort.Cancel();

    private async Task ReadAsync(string path)
    {
        try
        {
            await using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, BlockSize, useAsync: true);
            Interlocked.Exchange(ref mLength, stream.Length);
            var bytes = new MemoryStream();
            var block = new byte[BlockSize];
            int read;
            while ((read = await stream.ReadAsync(block, mAbort.Token)) > 0)
            {
                bytes.Write(block, 0, read);
                Interlocked.Add(ref mRead, read);
            }
            Complete(bytes.ToArray(), null);
        }
        catch (OperationCanceledException)
        {
            Complete([], "aborted");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Complete([], error.Message);
        }
    }

    private void Complete(byte[] bytes, string? error)
    {
        mBytes = bytes;
        mError = error;
        // Written last: the volatile write makes sure a thread that sees true also sees the bytes
        // and the error.
        mDone = true;
    }
}
