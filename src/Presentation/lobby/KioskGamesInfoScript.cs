using System.Text;
using SlotKiosk.Presentation.Services;

namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// The games-info list: a table of games (id, name, more columns) and one picture per game, built in and newer
/// copies downloaded into "GamesInfo/" of the data folder. <see cref="Sync"/> hands all network work, the table
/// included, to one worker thread, so the lobby's frames never wait on the server; a newer table replaces the shown
/// one as a whole when it has arrived. The worker repeats a pass with errors after a pause until it is stopped.
/// </summary>
public sealed class KioskGamesInfoScript : Behaviour
{
    public const string mCsvFilename = "plaxorium-metadata.csv";
    public const string mSyncFile = "synchronized.meta";
    public const string mLatestResDateFile = "latest_resources.meta";
    /// <summary>Appended to the data folder as it stands; file names are appended to it directly.</summary>
    public const string LocalFolder = "/GamesInfo/";

    /// <summary>The built-in table.</summary>
    public string Csv = "";

    /// <summary>Folder of the built-in pictures among the resources, each a byte resource named by its game id.</summary>
    public string ResourcesFolder = "";

    public int ResourcesDateYear = 2014;
    public int ResourcesDateMonth = 4;
    public int ResourcesDateDay = 18;

    /// <summary>The content address; empty takes the one from the settings.</summary>
    public string ContentAddress = "";

    public int HeadTimeoutMilliseconds = 7000;
    public int GetTimeoutMilliseconds = 60000;

    /// <summary>The pause before a pass with errors is repeated.</summary>
    public int RetryPauseMilliseconds = 60000;

    volatile GamesInfoTable mTable = GamesInfoTable.Empty;
    string mPersistentDataPath = "";
    DateTime mResourcesDateTime;
    Thread? mServerSyncThread;
    CancellationTokenSource? mStop;

    public bool IsSyncRunning => mServerSyncThread is { IsAlive: true };

    public int GetNrOfGames() => mTable.ByName.Count;

    public string GetGameName(int index) => Row(index) is { } row ? row[1] : "";

    public string GetGameId(int index) => Row(index) is { } row ? row[0] : "";

    /// <summary>
    /// Starts the worker that brings table and pictures up to date; nothing while one runs or without a usable
    /// address. The table is checked on the worker too: its HEAD may take the whole time-out and its GET longer,
    /// and the lobby's frames must not wait for either.
    /// </summary>
    public void Sync()
    {
        if (IsSyncRunning || ServerDataPath() is not { } serverDataPath)
            return;
        mStop = new CancellationTokenSource();
        var worker = new GamesInfoWorker(this, NewFileSync(), serverDataPath, mPersistentDataPath, mResourcesDateTime, RetryPauseMilliseconds, mStop.Token);
        mServerSyncThread = new Thread(worker.Run) { IsBackground = true, Name = "GamesInfoSync" };
        mServerSyncThread.Start();
    }

    /// <summary>
    /// Whether the server holds a newer table than the local one; asks the server (a HEAD, no download) and waits
    /// for its answer. False while the worker runs and without a usable address.
    /// </summary>
    public bool IsNewUpdate
    {
        get
        {
            if (IsSyncRunning || ServerDataPath() is not { } serverDataPath)
                return false;
            using var fileSync = NewFileSync();
            return fileSync.Sync(true, serverDataPath + mCsvFilename, mPersistentDataPath + mCsvFilename, mResourcesDateTime,
                CancellationToken.None) == ServerSyncResult.SSR_NEWUPDATE;
        }
    }

    string? ServerDataPath()
    {
        var serverDataPath = LobbySettings.Resolve(ContentAddress.Length > 0 ? ContentAddress : LobbySettings.ContentAddress, LobbySettings.GamesInfoFolder);
        if (serverDataPath is null)
            EngineLog.Warning("Games info: no usable content address; staying with the local list.");
        return serverDataPath;
    }

    GamesInfoFileSync NewFileSync() =>
        new(SecretSettings.Get(SecretSettings.ContentServerUser), SecretSettings.Get(SecretSettings.ContentServerPassword),
            WebService.Current.CertificateCheck, SystemFacts.IsDevelopmentBuild)
        {
            HeadTimeout = TimeSpan.FromMilliseconds(HeadTimeoutMilliseconds),
            GetTimeout = TimeSpan.FromMilliseconds(GetTimeoutMilliseconds),
        };

    /// <summary>Stops the worker, cutting a running request short, and waits until it has ended.</summary>
    public void StopSync()
    {
        if (mServerSyncThread is null)
            return;
        mStop!.Cancel();
        mServerSyncThread.Join();
        mStop.Dispose();
        mServerSyncThread = null;
        mStop = null;
    }

    /// <summary>The downloaded picture, else the built-in one; null when neither exists or the id is unsafe.</summary>
    public byte[]? GetGamePicture(string gameId)
    {
        var id = gameId.Trim();
        if (!GamesInfoTable.IsSafeId(id))
            return null;
        try
        {
            return File.ReadAllBytes(mPersistentDataPath + id + ".png");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Missing or being rewritten by the worker: the built-in picture stands in.
        }
        var resource = ResourcesFolder + "/" + id;
        var registry = ResourceRegistry.Current;
        return registry.Exists<byte[]>(resource) ? registry.Load<byte[]>(resource) : null;
    }

    /// <summary>The picture as a new texture that the caller owns; null without a picture or when it does not decode.</summary>
    public Texture2D? GetGameTexture(string gameId)
    {
        if (GetGamePicture(gameId) is not { } bytes)
            return null;
        var texture = new Texture2D(4, 4, TextureFormat.ARGB32) { WrapMode = TextureWrapMode.Clamp, FilterMode = FilterMode.Bilinear };
        if (texture.LoadImage(bytes))
            return texture;
        EngineObject.Destroy(texture);
        return null;
    }

    /// <summary>Called by the worker with a newly downloaded table.</summary>
    internal void ImportCsv() => mTable = GamesInfoTable.Parse(ReadTableText());

    internal GamesInfoTable Table => mTable;

    protected override void OnCreate()
    {
        mPersistentDataPath = DataFolder.Current + LocalFolder;
        mResourcesDateTime = new DateTime(ResourcesDateYear, ResourcesDateMonth, ResourcesDateDay, 0, 0, 0, DateTimeKind.Local);
        PrepareFolder();
        ImportCsv();
    }

    protected override void OnDestroying() => StopSync();

    string[]? Row(int index)
    {
        var rows = mTable.ByName;
        return index >= 0 && index < rows.Count ? rows[index] : null;
    }

    void PrepareFolder()
    {
        try
        {
            Directory.CreateDirectory(mPersistentDataPath);
            var dateFile = mPersistentDataPath + mLatestResDateFile;
            var latest = GamesInfoMetaTime.Read(dateFile);
            if (latest is { } known && known < mResourcesDateTime.ToUniversalTime())
            {
                // The app brings newer built-in content: downloads from before it are dropped.
                foreach (var file in Directory.GetFiles(mPersistentDataPath))
                    File.Delete(file);
                latest = null;
            }
            if (latest is null)
                GamesInfoMetaTime.Write(dateFile, mResourcesDateTime);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning("Games info: the local folder cannot be prepared: " + ex.Message);
        }
    }

    string ReadTableText()
    {
        try
        {
            return File.ReadAllText(mPersistentDataPath + mCsvFilename, Encoding.Latin1);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return Csv;
        }
    }
}
