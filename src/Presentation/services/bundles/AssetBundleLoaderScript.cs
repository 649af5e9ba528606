/*
 * Transfers a bundle and its CRC file in coroutines that OnFrame advances, and shows their state
 * as flags to poll. Load starts LoadingCoR, which steps LoadFileCoR for the CRC file and then for
 * the bundle; CheckForUpdateCoR uses LoadFileCoR to fetch just the server's CRC into memory. They
 * share the request objects, the stop flag and the result fields, so a load gives way to a running
 * check or delete, and a check to a running load or delete. Init must come first, as it sets the
 * address, login and file names.
 */
using System.Text;
using RestClient;

namespace SlotKiosk.Presentation.Services;

/// <summary>
/// Downloads one game bundle into the bundle folder: its CRC file first, then the bundle file, each resumable
/// through the transports; deletes the downloaded files and compares the server's CRC with the local one.
/// </summary>
public sealed class AssetBundleLoaderScript : Behaviour
{
    public const string BundleFolderName = "AssetBundles";

    string mSrcUrl = "";
    string mUsername = "";
    string mPassword = "";
    string mVersion = "";
    long mSize;
    string mDestFolder = "";
    string mSrcFile = "";
    string mDestFile = "";
    string mSrcCrcFile = "";
    string mDestCrcFile = "";
    bool mLoadingFlag;
    /// <summary>
    /// Asks a running transfer to end at its next step. Load and CheckForUpdateCoR clear it before
    /// they start one.
    /// </summary>
    bool mStopLoadingFlag;
    bool mLoadingAllSucceededFlag;
    /// <summary>
    /// Result of the latest LoadFileCoR run; an iterator cannot return a value, so its callers read
    /// this after the last step.
    /// </summary>
    bool mLoadingFileSucceededFlag;
    bool mBundleLoadedFlag;
    bool mDeletingFlag;
    float mLoadingProgress;
    /// <summary>
    /// Bytes of the latest transfer, set even when it failed, so mLoadingFileSucceededFlag has to
    /// be checked first.
    /// </summary>
    byte[]? mLoadedData;
    bool mUpdateAvailableFlag;
    bool mCheckingForUpdateFlag;
    readonly CoroutineScheduler mCors = CoroutineScheduler.Create();
    readonly List<ABundleLoadRequest> mBundleLoadRequestList = [];

    public string Version => mVersion;

    public long Size => mSize;

    public bool IsLoading => mLoadingFlag;

    public bool LoadingSucceededFlag => mLoadingAllSucceededFlag;

    public float LoadingProgress => mLoadingProgress;

    public bool IsCheckingForUpdate => mCheckingForUpdateFlag;

    public bool IsUpdateAvailable => mUpdateAvailableFlag;

    public bool IsBundleLoaded => mBundleLoadedFlag;

    public bool IsDeleting => mDeletingFlag;

    /// <summary>
    /// Reads the local CRC file on each access. 1 means there is no usable value, including after a
    /// delete, when the file name is empty.
    /// </summary>
    public uint Crc
    {
        get
        {
            if (mDestCrcFile.Length == 0)
                return 1;
            try
            {
                return GetCrc(File.ReadAllText(mDestCrcFile));
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                return 1;
            }
        }
    }

    public static string GetDestFolder() => DataFolder.Current.Replace('\\', '/') + "/" + BundleFolderName;

    /// <summary>The decimal text as an unsigned 32-bit number; 1 when it is none.</summary>
    public static uint GetCrc(string str) =>
        uint.TryParse(str.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var crc) ? crc : 1;

    /// <summary>
    /// Stores the entry. User info in the address is taken off it (so it reaches no side file or log) and serves
    /// as the login when none is given.
    /// </summary>
    public void Init(string srcUrl, string username, string password, string version, long size)
    {
        var (address, userInfoName, userInfoPassword) = SplitUserInfo(srcUrl);
        mSrcUrl = address;
        // The login parts fall back one by one to the user info from the address.
        mUsername = string.IsNullOrEmpty(username) ? userInfoName : username;
        mPassword = string.IsNullOrEmpty(password) ? userInfoPassword : password;
        mVersion = version;
        mSize = size;
        mDestFolder = GetDestFolder();
        Directory.CreateDirectory(mDestFolder);
        SetFileNames();
        // Finds files of an earlier run, so a bundle already on disk counts as loaded without a
        // transfer.
        mBundleLoadedFlag = CheckIfBundleLoaded();
    }

    public void Load()
    {
        // The update check shares the transports, so a download waits for it to end.
        if (mLoadingFlag || mDeletingFlag || mCheckingForUpdateFlag)
            return;
        // A loaded bundle is not fetched again, even if the server has a newer one; Delete has to
        // clear the flag first.
        if (mBundleLoadedFlag)
        {
            mLoadingAllSucceededFlag = true;
            return;
        }
        SetFileNames();
        mStopLoadingFlag = false;
        // Set before the coroutine starts, so a second Load in the same frame is turned away.
        mLoadingFlag = true;
        mCors.StartCoroutine(LoadingCoR);
    }

    /// <summary>
    /// Only raises the flag; IsLoading stays true until the coroutine has noticed it and ended.
    /// </summary>
    public void AbortLoading() => mStopLoadingFlag = true;

    public void Delete()
    {
        if (!mDeletingFlag)
            mCors.StartCoroutine(DeleteCoR);
    }

    public void CheckForUpdate() => mCors.StartCoroutine(CheckForUpdateCoR);

    public bool CheckIfFileExists() =>
        (mDestFile.Length > 0 && File.Exists(mDestFile)) || (mDestCrcFile.Length > 0 && File.Exists(mDestCrcFile));

    /// <summary>
    /// Needs both files complete. While a load runs the answer is false, and the file names and
    /// progress stay untouched.
    /// </summary>
    public bool CheckIfBundleLoaded()
    {
        if (mLoadingFlag)
            return false;
        // Delete empties the local names, so they are rebuilt before the files are looked at.
        SetFileNames();
        if (!CheckIfFileComplete(mDestCrcFile))
            return false;
        var complete = CheckIfFileComplete(mDestFile, out var progress);
        mLoadingProgress = progress;
        return complete;
    }

    public bool CheckIfFileComplete(string file) => CheckIfFileComplete(file, out _);

    /// <summary>A file with a side file is complete at the recorded length; one without when it has content.</summary>
    public bool CheckIfFileComplete(string file, out float loadingProgress)
    {
        loadingProgress = 0f;
        var info = new FileInfo(file);
        if (info.Exists && info.Length > 0)
            loadingProgress = 1f;
        // When a side file exists it alone decides, and its progress replaces the 1 set above; a
        // partly loaded file also has content and would otherwise pass as complete.
        if (ABundleLoadRequest.IsMetaFileAvailable(file))
            return ABundleLoadRequest.IsComplete(file, out loadingProgress);
        return info.Exists && info.Length > 0;
    }

    public string GetBundleFile() => mDestFile;

    public string GetBundleCrcFile() => mDestCrcFile;

    protected override void OnCreate()
    {
        // The order matters: LoadFileCoR takes the first request whose Init accepts the address.
        mBundleLoadRequestList.Add(new FileBundleLoadRequest());
        mBundleLoadRequestList.Add(new FtpBundleLoadRequest());
        mBundleLoadRequestList.Add(new HttpsBundleLoadRequest());
    }

    /// <summary>
    /// Without this call no load, delete or check gets any further.
    /// </summary>
    protected override void OnFrame() => mCors.Update(CoroutineScheduler.UpdateType.NORMAL);

    protected override void OnDestroying()
    {
        // Streams of a transfer cut off by the destruction are closed here, as its coroutine will
        // not reach its own CloseStream.
        foreach (var request in mBundleLoadRequestList)
            request.CloseStream();
        mCors.Dispose();
    }

    /// <summary>Both the download and the update check need the server names, so they are made with the local ones.</summary>
    void SetFileNames()
    {
        // For a source ending in "dir/GameANDROID" and version "7" the stem is "GameANDROID7". The
        // server files are then "dir/GameANDROID7.tarvik3d" and "dir/GameANDROID7Crc.meta", and
        // the local ones have the same names in the bundle folder.
        var stem = AssetBundleUtility.GetFullFilename(mSrcUrl, mVersion, true);
        var schemeEnd = mSrcUrl.IndexOf("://", StringComparison.Ordinal);
        // The scheme is split off so that the search for the last slash cannot hit the two slashes
        // behind it.
        var scheme = schemeEnd < 0 ? "" : mSrcUrl[..(schemeEnd + 3)];
        var rest = (schemeEnd < 0 ? mSrcUrl : mSrcUrl[(schemeEnd + 3)..]).Replace('\\', '/');
        var slash = rest.LastIndexOf('/');
        var folder = slash < 0 ? "" : rest[..slash];
        mSrcFile = scheme + folder + "/" + stem + AssetBundleUtility.ASSET_EXT;
        mSrcCrcFile = scheme + folder + "/" + stem + AssetBundleUtility.ASSET_CRC_EXT;
        mDestFile = mDestFolder + "/" + stem + AssetBundleUtility.ASSET_EXT;
        mDestCrcFile = mDestFolder + "/" + stem + AssetBundleUtility.ASSET_CRC_EXT;
    }

    IEnumerator LoadingCoR()
    {
        mLoadingFlag = true;
        mLoadingAllSucceededFlag = false;
        mUpdateAvailableFlag = false;
        // The inner iterator is stepped by hand, and each of its pauses is passed on as a pause of
        // this coroutine.
        var crcTransfer = LoadFileCoR(mSrcCrcFile, mDestCrcFile, mUsername, mPassword, false);
        while (crcTransfer.MoveNext())
            yield return crcTransfer.Current;
        // Without the CRC file the bundle is not requested, and the load ends as failed.
        if (mLoadingFileSucceededFlag)
        {
            var bundleTransfer = LoadFileCoR(mSrcFile, mDestFile, mUsername, mPassword, true);
            while (bundleTransfer.MoveNext())
                yield return bundleTransfer.Current;
            mLoadingAllSucceededFlag = mLoadingFileSucceededFlag;
        }
        if (mLoadingAllSucceededFlag)
        {
            mBundleLoadedFlag = true;
            mLoadingProgress = 1f;
        }
        mLoadingFlag = false;
        yield return null;
    }

    /// <summary>
    /// Brings one file over and leaves the outcome in mLoadingFileSucceededFlag. An empty destFile
    /// skips the check for a complete local file, so the transfer always runs. Only the bundle
    /// passes progressFlag, so the small CRC file does not move the progress.
    /// </summary>
    IEnumerator LoadFileCoR(string srcFile, string destFile, string username, string password, bool progressFlag)
    {
        mLoadingFileSucceededFlag = false;
        if (destFile.Length > 0 && CheckIfFileComplete(destFile))
        {
            mLoadingFileSucceededFlag = true;
            if (progressFlag)
                mLoadingProgress = 1f;
            yield break;
        }
        // Init doubles as the test: requests are asked in list order until one accepts, and that
        // one is ready to start. If none accepts, the file counts as failed.
        var request = mBundleLoadRequestList.FirstOrDefault(r => r.Init(srcFile, destFile, username, password, mSize));
        if (request is null)
            yield break;
        request.Start(mCors);
        while (request.Started && !request.Finished && !mStopLoadingFlag)
        {
            if (progressFlag)
                mLoadingProgress = request.Progress;
            yield return null;
        }
        // Reached after success, failure and abort alike. What an aborted transfer has written is
        // not deleted here, so a later Load can resume it.
        request.CloseStream();
        if (request.Success && !mStopLoadingFlag)
            mLoadingFileSucceededFlag = true;
        mLoadedData = request.GetLoadedData();
    }

    /// <summary>
    /// Stops a running load, removes both files with their side files and resets the state to not
    /// loaded.
    /// </summary>
    IEnumerator DeleteCoR()
    {
        mDeletingFlag = true;
        mStopLoadingFlag = true;
        // The files may still be open until the load has ended. mDeletingFlag keeps Load from
        // starting a new one and clearing the stop flag meanwhile.
        while (mLoadingFlag)
            yield return null;
        try
        {
            foreach (var file in new[] { mDestFile, mDestCrcFile })
            {
                if (file.Length == 0)
                    continue;
                File.Delete(file);
                // A side file left behind would decide on the completeness of a later file with
                // the same name.
                ABundleLoadRequest.DeleteMetaFile(file);
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Left half-deleted: the entry stays usable, and the next Delete tries again.
            EngineLog.Warning("Bundle files could not be deleted: " + ex.Message);
            mDeletingFlag = false;
            mBundleLoadedFlag = CheckIfBundleLoaded();
            yield break;
        }
        // Empty names make CheckIfFileExists false and Crc 1 until SetFileNames runs again.
        mDestFile = "";
        mDestCrcFile = "";
        mLoadingProgress = 0f;
        mBundleLoadedFlag = false;
        mDeletingFlag = false;
    }

    IEnumerator CheckForUpdateCoR()
    {
        if (mCheckingForUpdateFlag)
            yield break;
        mCheckingForUpdateFlag = true;
        mUpdateAvailableFlag = false;
        if (mLoadingFlag || mDeletingFlag)
        {
            mCheckingForUpdateFlag = false;
            yield break;
        }
        // After a delete the local names are empty and have to be rebuilt for the comparison.
        if (mSrcCrcFile.Length == 0 || mDestCrcFile.Length == 0)
            SetFileNames();
        mStopLoadingFlag = false;
        var transfer = LoadFileCoR(mSrcCrcFile, "", mUsername, mPassword, false);
        while (transfer.MoveNext())
            yield return transfer.Current;
        // With a local CRC of 500, a server text of "501" reports an update and "500" does not. A
        // failed or empty transfer leaves the flag false.
        if (mLoadingFileSucceededFlag && mLoadedData is { Length: > 0 } data)
            mUpdateAvailableFlag = GetCrc(Encoding.UTF8.GetString(data)) != Crc;
        mCheckingForUpdateFlag = false;
    }

    /// <summary>
    /// Splits "user:p%40ss@host/dir" behind the scheme into the name "user", the password "p@ss"
    /// and the address without them. Without a scheme or an "@" the address comes back unchanged
    /// with an empty login.
    /// </summary>
    static (string Address, string Username, string Password) SplitUserInfo(string url)
    {
        var schemeEnd = url.IndexOf("://", StringComparison.Ordinal);
        if (schemeEnd < 0)
            return (url, "", "");
        var authorityStart = schemeEnd + 3;
        var authorityEnd = url.IndexOfAny(['/', '\\', '?', '#'], authorityStart);
        if (authorityEnd < 0)
            authorityEnd = url.Length;
        // Searches only between scheme and path, so an "@" in the path is ignored. The last one
        // counts, which lets a password contain a plain "@".
        var at = url.LastIndexOf('@', authorityEnd - 1, authorityEnd - authorityStart);
        if (at < 0)
            return (url, "", "");
        var userInfo = url[authorityStart..at];
        // The first colon separates, so further colons belong to the password.
        var colon = userInfo.IndexOf(':');
        var name = Uri.UnescapeDataString(colon < 0 ? userInfo : userInfo[..colon]);
        var password = colon < 0 ? "" : Uri.UnescapeDataString(userInfo[(colon + 1)..]);
        return (url[..authorityStart] + url[(at + 1)..], name, password);
    }
}
