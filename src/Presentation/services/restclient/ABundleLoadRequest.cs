namespace RestClient;

/// <summary>
/// The base of the single-file transports of the bundle download: parameters, the status flags that background
/// callbacks set and the main thread polls (each behind a lock of its own), the receive time-out, and the side
/// file that records the expected length so that an interrupted download can be resumed.
/// </summary>
public abstract class ABundleLoadRequest
{
    /// <summary>Receive time-out in milliseconds.</summary>
    public static int timeout = 30000;

    /// <summary>
    /// The most a single downloaded file may hold: 64 MiB. A longer announcement or body fails the download and
    /// leaves nothing of it on disk.
    /// </summary>
    public const long MaxFileLength = 64L * 1024 * 1024;

    private const string MetaFileExtension = ".zyq_meta";
    private const string LengthTag = "Length: ";

    protected byte[] mReadBuffer = new byte[256];
    protected long mExpectedLength;
    protected long mReadLength;
    protected string mUsername = "";
    protected string mPassword = "";
    protected string mUrl = "";
    protected string mFile = "";
    protected byte[]? mLoadedData;
    private readonly object mDataTimeLastReceivedLock;
    private readonly object mFinishedLock;
    private readonly object mSuccessLock;
    private readonly object mStartedLock;
    private readonly object mLastMessageLock;
    private DateTime mDataTimeLastReceived;
    private bool mFinished;
    private bool mSuccess;
    private bool mStarted;
    private string mLastMessage;
    private int? mReceiveTimeout;

    protected ABundleLoadRequest()
    {
        mDataTimeLastReceivedLock = new object();
        mFinishedLock = new object();
        mSuccessLock = new object();
        mStartedLock = new object();
        mLastMessageLock = new object();
        mDataTimeLastReceived = DateTime.MinValue;
        mLastMessage = "";
    }

    /// <summary>Receive time-out of this object in milliseconds; the static <see cref="timeout"/> unless set.</summary>
    internal int ReceiveTimeout
    {
        get => mReceiveTimeout ?? timeout;
        set => mReceiveTimeout = value;
    }

    public abstract void Start(CoroutineScheduler corS);

    public abstract void CloseStream();

    /// <summary>Prepares a transfer; false for an address this transport does not serve.</summary>
    public virtual bool Init(string url, string file, string username, string password, long size)
    {
        mExpectedLength = size;
        mUsername = username ?? "";
        mPassword = password ?? "";
        mUrl = url ?? "";
        mFile = file ?? "";
        // Main thread, before any callback of this transfer: no locks needed.
        mFinished = false;
        mSuccess = false;
        mStarted = false;
        mDataTimeLastReceived = DateTime.MinValue;
        mLastMessage = "";
        mReadBuffer = new byte[256];
        mLoadedData = null;
        mReadLength = 0;
        return true;
    }

    /// <summary>The data collected in memory, handed out once.</summary>
    public virtual byte[]? GetLoadedData()
    {
        var data = mLoadedData;
        mLoadedData = null;
        return data;
    }

    /// <summary>Share of the expected length held, 0 to 1; 0 while the length is unknown or any length is accepted.</summary>
    public virtual float Progress
    {
        get
        {
            var expected = Interlocked.Read(ref mExpectedLength);
            if (expected <= 0)
                return 0f;
            return Math.Min(1f, (float)Interlocked.Read(ref mReadLength) / expected);
        }
    }

    public virtual bool Started
    {
        get { lock (mStartedLock) return mStarted; }
        set { lock (mStartedLock) mStarted = value; }
    }

    public virtual bool Finished
    {
        get { lock (mFinishedLock) return mFinished; }
        set { lock (mFinishedLock) mFinished = value; }
    }

    public virtual bool Success
    {
        get { lock (mSuccessLock) return mSuccess; }
        set { lock (mSuccessLock) mSuccess = value; }
    }

    public string LastMessage
    {
        get { lock (mLastMessageLock) return mLastMessage; }
        set { lock (mLastMessageLock) mLastMessage = value ?? ""; }
    }

    public bool IsReceiveTimeout
    {
        get
        {
            lock (mDataTimeLastReceivedLock)
                return (DateTime.UtcNow - mDataTimeLastReceived).TotalMilliseconds > ReceiveTimeout;
        }
    }

    public void SetLastReceivedTime()
    {
        lock (mDataTimeLastReceivedLock)
            mDataTimeLastReceived = DateTime.UtcNow;
    }

    public static string GetMetaFile(string file) => file + MetaFileExtension;

    public static bool IsMetaFileAvailable(string file) => File.Exists(GetMetaFile(file));

    public static void DeleteMetaFile(string file)
    {
        var metaFile = GetMetaFile(file);
        if (File.Exists(metaFile))
            File.Delete(metaFile);
    }

    /// <summary>Whether the file holds the length its side file records; without a side file, false.</summary>
    public static bool IsComplete(string file, out float progress)
    {
        progress = 0f;
        if (!IsMetaFileAvailable(file))
            return false;
        if (!File.Exists(file))
        {
            DeleteMetaFile(file);
            return false;
        }
        // A zero or negative length is no length a file can be complete at.
        if (!TryReadMetaLength(file, out var length) || length <= 0)
            return false;
        var held = new FileInfo(file).Length;
        progress = Math.Min(1f, (float)held / length);
        return held == length;
    }

    /// <summary>The first length line of the side file that reads as a number; false when there is none or the side file cannot be read.</summary>
    protected static bool TryReadMetaLength(string file, out long length)
    {
        length = 0;
        IEnumerable<string> lines;
        try
        {
            lines = File.ReadAllLines(GetMetaFile(file));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
        foreach (var line in lines)
        {
            if (line.Contains(LengthTag, StringComparison.Ordinal)
                && long.TryParse(line.Replace(LengthTag, "", StringComparison.Ordinal), NumberStyles.Integer, CultureInfo.InvariantCulture, out length))
                return true;
        }
        return false;
    }

    /// <summary>Writes the side file of the destination: the length at which it is complete and two lines for people.</summary>
    protected void WriteMetaFile(long expectedLength, string secondLine)
    {
        File.WriteAllLines(GetMetaFile(mFile),
        [
            string.Format(CultureInfo.InvariantCulture, "Length: {0}", expectedLength),
            secondLine,
            string.Format(CultureInfo.InvariantCulture, "Date: {0}", DateTime.UtcNow),
        ]);
    }

    /// <summary>A text for the log or the last message with the credentials and the address's user info taken out.</summary>
    protected string Redact(string text)
    {
        foreach (var secret in new[] { UserInfoOf(mUrl), mPassword, mUsername })
        {
            if (secret.Length > 0)
                text = text.Replace(secret, "***", StringComparison.Ordinal);
        }
        return text;
    }

    /// <summary>The address without the login some addresses carry before their host.</summary>
    protected static string WithoutUserInfo(string url)
    {
        var userInfo = UserInfoOf(url);
        return userInfo.Length == 0 ? url : url.Replace(userInfo + "@", "", StringComparison.Ordinal);
    }

    /// <summary>The "user:password" part of an address as written, empty when there is none.</summary>
    private static string UserInfoOf(string url)
    {
        var schemeEnd = url.IndexOf("://", StringComparison.Ordinal);
        if (schemeEnd < 0)
            return "";
        var authorityStart = schemeEnd + 3;
        var authorityEnd = url.IndexOfAny(['/', '?', '#'], authorityStart);
        var authority = authorityEnd < 0 ? url[authorityStart..] : url[authorityStart..authorityEnd];
        var at = authority.LastIndexOf('@');
        return at < 0 ? "" : authority[..at];
    }
}
