using SlotKiosk.Engine;

namespace SlotKiosk.App.Commands;

/// <summary>
/// Where the app keeps what it stores: the data folder, locked for one running copy, with the settings file and
/// the analytics log in it. A save that fails tells the player once, in German, and play goes on.
/// </summary>
public static class AppStorage
{
    public const int AlreadyRunningExitCode = 3;

    public const string AlreadyRunningMessage =
        "SlotKiosk läuft bereits. Bitte verwenden Sie das schon geöffnete Fenster; dieses Programm wird beendet.";

    public const string SaveFailedMessage =
        "Der Spielstand konnte nicht gespeichert werden: Der Speicherplatz ist voll oder nicht beschreibbar. "
        + "Sie können weiterspielen; beim nächsten Speichern wird es erneut versucht.";

    /// <summary>Takes the data folder's lock; null, after telling the user and the log, when another copy runs.</summary>
    public static DataFolderLock? Lock()
    {
        string folder = DataFolder.Current;
        DataFolderLock folderLock = DataFolderLock.Take(folder);
        switch (folderLock.State)
        {
            case DataFolderLockState.HeldByAnotherCopy:
                Console.Error.WriteLine(AlreadyRunningMessage);
                EngineLog.Warning($"Another copy of the app is running on the data folder {folder}; this one exits without touching it");
                return null;
            case DataFolderLockState.Unavailable:
                EngineLog.Warning($"The data folder {folder} cannot be locked ({folderLock.Problem}); running without the lock");
                break;
        }
        return folderLock;
    }

    /// <summary>The settings store and the analytics log in the data folder, and the player's notice of a failed save.</summary>
    public static void Configure(EngineOptions options)
    {
        DesktopServices.Configure(options);
        options.Services.Get<SettingsStore>().SaveFailing += _ =>
        {
            if (EngineCore.TryGetCurrent() is { } engine)
                engine.Services.Get<ScreenNotice>().Show(SaveFailedMessage);
        };
    }
}
