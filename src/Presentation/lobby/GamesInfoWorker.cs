namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// The games-info worker thread: the table first (a downloaded one that is no table is refused, the one before
/// stays), then every picture of the table one after the other; a pass with an error is repeated after a pause. A stop request ends it at once, also in the middle of a request.
/// </summary>
internal sealed class GamesInfoWorker(KioskGamesInfoScript owner, GamesInfoFileSync fileSync, string serverDataPath,
    string folder, DateTime resourcesDate, int retryPauseMilliseconds, CancellationToken stop)
{
    public void Run()
    {
        try
        {
            var table = fileSync.Sync(false, serverDataPath + KioskGamesInfoScript.mCsvFilename, folder + KioskGamesInfoScript.mCsvFilename,
                resourcesDate, stop, GamesInfoTable.IsTableFile);
            if (table == ServerSyncResult.SSR_ERROR || stop.IsCancellationRequested)
                return;
            var syncFile = folder + KioskGamesInfoScript.mSyncFile;
            if (table == ServerSyncResult.SSR_NEWUPDATE)
            {
                File.Delete(syncFile);
                owner.ImportCsv();
            }
            else if (File.Exists(syncFile))
            {
                return;
            }
            SyncPictures(owner.Table, syncFile);
        }
        catch (Exception error)
        {
            EngineLog.Warning("Games info sync ended: " + error.Message);
        }
        finally
        {
            fileSync.Dispose();
        }
    }

    void SyncPictures(GamesInfoTable table, string syncFile)
    {
        DeleteStalePictures(table);
        while (true)
        {
            var failed = false;
            foreach (var row in table.ById)
            {
                if (stop.IsCancellationRequested)
                    return;
                // Ids are checked to be plain file names; in the address they are escaped all the same.
                var url = serverDataPath + Uri.EscapeDataString(row[0]) + ".png";
                failed |= fileSync.Sync(false, url, folder + row[0] + ".png", resourcesDate, stop) == ServerSyncResult.SSR_ERROR;
                if (stop.WaitHandle.WaitOne(1))
                    return;
            }
            if (!failed)
            {
                File.WriteAllText(syncFile, "synchronized");
                return;
            }
            if (stop.WaitHandle.WaitOne(retryPauseMilliseconds))
                return;
        }
    }

    void DeleteStalePictures(GamesInfoTable table)
    {
        try
        {
            foreach (var picture in Directory.GetFiles(folder, "*.png"))
            {
                if (table.HasId(Path.GetFileNameWithoutExtension(picture)))
                    continue;
                File.Delete(picture);
                File.Delete(picture + GamesInfoMetaTime.MetaSuffix);
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
        }
    }
}
