namespace RestClient;

/// <summary>
/// What the FTP and HTTPS transports share: the destination opened for appending (or a memory stream), the resume
/// offset, the asynchronous response and 256-byte reads on background threads, the side file, the status code and
/// the receive time-out checked by a timer. Each run of a transfer is a <see cref="NetworkTransfer"/> of its own,
/// so callbacks of an aborted run never reach a later run of the same object.
/// </summary>
public abstract class ANetworkBundleLoadRequest : ABundleLoadRequest
{
    private const int ReadSize = 256;

    protected Stream? mOutputStream;
    protected long mStartRange;
    protected long mEndRange = -1;
    protected bool mOwnStream;
    private readonly object mStatusLock = new();
    private readonly object mOutputLock = new();
    private readonly int mInitialStatus;
    private int mStatus;
    private NetworkTransfer? mTransfer;
    private int mBlocksRead;

    protected ANetworkBundleLoadRequest(int initialStatus) => mStatus = mInitialStatus = initialStatus;

    /// <summary>Period of the time-out check in milliseconds.</summary>
    internal int TimeoutCheckPeriod { get; set; } = 500;

    /// <summary>Blocks written to the destination by the last transfer.</summary>
    internal int BlocksRead => Volatile.Read(ref mBlocksRead);

    /// <summary>The address prefix this transport serves, such as "ftp://".</summary>
    protected abstract string Scheme { get; }

    protected abstract bool IsSuccessStatus(int status);

    /// <summary>The side file's second line.</summary>
    protected abstract string MetaSecondLine { get; }

    /// <summary>The last status seen, under its lock.</summary>
    protected int StatusValue
    {
        get { lock (mStatusLock) return mStatus; }
        set { lock (mStatusLock) mStatus = value; }
    }

    public override bool Init(string url, string file, string username, string password, long size)
    {
        if (url is null || !url.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase))
            return false;
        // A run still going from before must not write into this transfer's destination.
        Interlocked.Exchange(ref mTransfer, null)?.Cancel();
        CloseStream();
        base.Init(url, file, username, password, size);
        mOwnStream = true;
        mStartRange = 0;
        mEndRange = -1;
        mBlocksRead = 0;
        // A status of the last transfer would say nothing about this one.
        StatusValue = mInitialStatus;
        try
        {
            OpenDestination();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            CloseStream();
            LastMessage = Redact(error.Message);
            Finished = true;
            return true;
        }
        if (mExpectedLength != 0 && mExpectedLength == mStartRange)
        {
            CloseStream();
            Success = true;
            Finished = true;
        }
        return true;
    }

    /// <summary>Begins the prepared transfer; a transfer already begun or ended is left alone.</summary>
    public override void Start(CoroutineScheduler corS)
    {
        if (Finished || Started)
            return;
        try
        {
            CheckRequest();
            var transfer = new NetworkTransfer(mOutputStream);
            mTransfer = transfer;
            SetLastReceivedTime();
            transfer.StartTimer(() => CheckTimeout(transfer), TimeoutCheckPeriod);
            Started = true;
            _ = Task.Run(() => RunAsync(transfer));
        }
        catch (Exception error)
        {
            LastMessage = Redact(error.Message);
            Success = false;
            Finished = true;
        }
    }

    /// <summary>Releases the destination; the transfer ends at its next read.</summary>
    public override void CloseStream()
    {
        lock (mOutputLock)
        {
            if (!mOwnStream || mOutputStream is null)
                return;
            mOutputStream.Dispose();
            mOutputStream = null;
        }
    }

    /// <summary>Stops the transfer as failed with "aborted"; a transfer that has already ended keeps its result.</summary>
    public void Abort()
    {
        var transfer = Interlocked.Exchange(ref mTransfer, null);
        if (transfer is null)
            return;
        transfer.Cancel();
        if (Finished)
            return;
        LastMessage = "aborted";
        Success = false;
        Finished = true;
    }

    /// <summary>Creates or replaces the side file with the expected length.</summary>
    public void WriteMetaContentInfo() => WriteMetaFile(mExpectedLength, MetaSecondLine);

    /// <summary>Whether the refusal shows that the bytes held before the transfer are the whole file.</summary>
    private protected virtual bool HoldsWholeFile(TransportStatusException refusal) => false;

    /// <summary>Throws when the request cannot be made (bad address, unsafe text).</summary>
    private protected abstract void CheckRequest();

    /// <summary>Sends the request; a refusal with a status throws <see cref="TransportStatusException"/>.</summary>
    private protected abstract Task<TransportResponse> OpenResponseAsync(CancellationToken token);

    /// <summary>The expected total length of the file, given the response (negative: any length).</summary>
    private protected abstract Task<long> ExpectedLengthAsync(TransportResponse response, CancellationToken token);

    ~ANetworkBundleLoadRequest() => CloseStream();

    private void OpenDestination()
    {
        if (mFile.Length == 0)
        {
            mOutputStream = new MemoryStream();
            return;
        }
        if (IsMetaFileAvailable(mFile))
        {
            if (!File.Exists(mFile))
                DeleteMetaFile(mFile);
            else if (TryReadMetaLength(mFile, out var length) && length != 0)
                mExpectedLength = length;
        }
        var folder = Path.GetDirectoryName(Path.GetFullPath(mFile));
        if (!string.IsNullOrEmpty(folder))
            Directory.CreateDirectory(folder);
        mOutputStream = new FileStream(mFile, FileMode.Append, FileAccess.Write, FileShare.Read);
        mStartRange = mOutputStream.Length;
        mReadLength = mStartRange;
        // What an earlier run left past the cap is no start to resume from.
        if (mExpectedLength > MaxFileLength || mStartRange > MaxFileLength)
        {
            mOutputStream.SetLength(0);
            DeleteMetaFile(mFile);
            mExpectedLength = 0;
            mStartRange = 0;
            mReadLength = 0;
        }
    }

    private bool IsCurrent(NetworkTransfer transfer) => ReferenceEquals(Volatile.Read(ref mTransfer), transfer) && !transfer.IsCancelled;

    private void CheckTimeout(NetworkTransfer transfer)
    {
        if (IsCurrent(transfer) && IsReceiveTimeout)
            Abort();
    }

    private async Task RunAsync(NetworkTransfer transfer)
    {
        TransportResponse? response = null;
        try
        {
            response = await ReceiveResponseAsync(transfer);
            if (response is not null)
                await ReadBodyAsync(transfer, response);
        }
        catch (Exception error)
        {
            Fail(transfer, error);
        }
        finally
        {
            if (response is not null)
                await DisposeQuietly(response);
        }
    }

    private async Task<TransportResponse?> ReceiveResponseAsync(NetworkTransfer transfer)
    {
        TransportResponse? response = null;
        try
        {
            response = await OpenResponseAsync(transfer.Token);
            if (!IsCurrent(transfer))
            {
                await DisposeQuietly(response);
                return null;
            }
            SetLastReceivedTime();
            StatusValue = response.Status;
            if (response.WholeFile)
                RestartFromZero(transfer);
            mExpectedLength = await ExpectedLengthAsync(response, transfer.Token);
            if (mExpectedLength > MaxFileLength)
                throw new TooLongException($"The server announces {mExpectedLength} bytes, more than the {MaxFileLength} a download may hold.");
            mReadLength = mStartRange;
            if (mOwnStream && mStartRange == 0 && mFile.Length > 0)
                WriteMetaContentInfo();
            return response;
        }
        catch (Exception error)
        {
            if (response is not null)
                await DisposeQuietly(response);
            if (error is TransportStatusException refusal && IsCurrent(transfer))
                RecordRefusal(refusal);
            throw;
        }
    }

    /// <summary>
    /// A refusal that proves the held bytes are the whole file (the transport decides) rewrites the side file with
    /// that length, so the next completeness check finds the file complete.
    /// </summary>
    private void RecordRefusal(TransportStatusException refusal)
    {
        StatusValue = refusal.Status;
        if (!mOwnStream || mFile.Length == 0 || !HoldsWholeFile(refusal))
            return;
        mExpectedLength = mStartRange;
        WriteMetaContentInfo();
    }

    private async Task ReadBodyAsync(NetworkTransfer transfer, TransportResponse response)
    {
        while (true)
        {
            var read = await response.Body.ReadAsync(mReadBuffer.AsMemory(0, ReadSize), transfer.Token);
            if (!IsCurrent(transfer))
                return;
            if (Interlocked.Read(ref mReadLength) + read > LengthLimit)
                throw new TooLongException($"The server sends more than the {LengthLimit} bytes this download may hold.");
            if (read > 0 && Write(transfer, read))
            {
                SetLastReceivedTime();
                Interlocked.Add(ref mReadLength, read);
                Interlocked.Increment(ref mBlocksRead);
                continue;
            }
            transfer.StopTimer();
            // A destination closed under the transfer ends it without a word more to the server.
            var status = read == 0 ? await response.CompleteAsync(transfer.Token) : response.Status;
            if (!IsCurrent(transfer))
                return;
            StatusValue = status;
            var success = read == 0 && IsSuccessStatus(status) && (mExpectedLength < 0 || mExpectedLength == mReadLength);
            if (success && transfer.Output is MemoryStream memory)
                mLoadedData = memory.ToArray();
            if (success)
                RecordLengthWhenUnknown();
            Success = success;
            CloseStream();
            Finished = true;
            return;
        }
    }

    /// <summary>
    /// A file received without a known length gets the length it arrived with in its side file; with the unknown
    /// length left there, it would never count as complete and every later download would ask past its end.
    /// </summary>
    private void RecordLengthWhenUnknown()
    {
        if (mExpectedLength >= 0 || !mOwnStream || mFile.Length == 0)
            return;
        mExpectedLength = mReadLength;
        WriteMetaContentInfo();
    }

    private bool Write(NetworkTransfer transfer, int count)
    {
        lock (mOutputLock)
        {
            if (mOutputStream is null || !ReferenceEquals(mOutputStream, transfer.Output))
                return false;
            mOutputStream.Write(mReadBuffer, 0, count);
            return true;
        }
    }

    /// <summary>The server sent the whole file to a ranged request: the held bytes are dropped and the file starts anew.</summary>
    private void RestartFromZero(NetworkTransfer transfer)
    {
        lock (mOutputLock)
        {
            if (mOutputStream is FileStream && ReferenceEquals(mOutputStream, transfer.Output))
            {
                mOutputStream.Dispose();
                mOutputStream = new FileStream(mFile, FileMode.Create, FileAccess.Write, FileShare.Read);
                transfer.Output = mOutputStream;
            }
        }
        mStartRange = 0;
        mReadLength = 0;
    }

    /// <summary>The announced length when there is one, else the cap.</summary>
    private long LengthLimit
    {
        get
        {
            var expected = Interlocked.Read(ref mExpectedLength);
            return expected > 0 ? Math.Min(expected, MaxFileLength) : MaxFileLength;
        }
    }

    private void Fail(NetworkTransfer transfer, Exception error)
    {
        if (!IsCurrent(transfer))
            return;
        transfer.StopTimer();
        if (error is TooLongException)
            Discard();
        LastMessage = Redact(MessageOf(error));
        Success = false;
        Finished = true;
    }

    /// <summary>A download that broke its length is no start to resume from: its file and side file go.</summary>
    private void Discard()
    {
        CloseStream();
        if (!mOwnStream || mFile.Length == 0)
            return;
        try
        {
            File.Delete(mFile);
            DeleteMetaFile(mFile);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning("A refused download could not be removed: " + Redact(error.Message));
        }
    }

    /// <summary>The message with those of its causes, so a refused certificate says why.</summary>
    private static string MessageOf(Exception error)
    {
        var message = error.Message;
        for (var inner = error.InnerException; inner is not null; inner = inner.InnerException)
        {
            if (!message.Contains(inner.Message, StringComparison.Ordinal))
                message += " " + inner.Message;
        }
        return message;
    }

    private static async Task DisposeQuietly(TransportResponse response)
    {
        try
        {
            await response.DisposeAsync();
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException or OperationCanceledException or System.Net.Sockets.SocketException)
        {
            // Closing a connection that already broke has nothing left to report.
        }
    }

    /// <summary>A download longer than it may be.</summary>
    private sealed class TooLongException(string message) : IOException(message);
}
