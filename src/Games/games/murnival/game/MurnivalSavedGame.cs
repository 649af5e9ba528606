using SlotKiosk.Engine;

namespace murnival;

/// <summary>
/// The saved game of the scene, one per process: the snapshot the controller takes at round ends, stake changes and
/// mode switches, kept across scene loads, and written to and read from the stored settings under its own keys.
/// </summary>
public static class MurnivalSavedGame
{
    public const string BeginCreditsKey = "saveFreegameBeginCredits";

    public static bool validSavedGameState;
    public static int[] saveReelIndex = new int[5];
    public static string saveGameMode = "normal";
    public static string saveLastGameMode = "normal";
    public static int[] saveSymCounter = new int[5];
    public static bool saveRoundStarted;
    public static int saveReelDoneCount;
    public static int savePoints = 10000;
    public static int saveBet;
    public static int saveBetStep;
    public static int saveAmountWon;
    public static int saveEarnings;
    public static int saveSlideCounter;
    public static int saveFreegames;
    public static int saveFreegamesPlayed;
    public static int saveFreeGamePoints;

    /// <summary>The credits at the start of the running series, so a resumed series' end banner shows its win.</summary>
    public static long saveFreegameBeginCredits;

    /// <summary>Per reel and row 0 to 4 the symbol number and strip position (`saveReel0NRData` .. `saveReel4IDData`).</summary>
    public static int[][] saveReelNRData = Rows();
    public static int[][] saveReelIDData = Rows();

    static MurnivalSavedGame() => StaticResets.Register(Forget);

    private static int[][] Rows() => [new int[5], new int[5], new int[5], new int[5], new int[5]];

    /// <summary>Back to the values of a fresh process.</summary>
    public static void Forget()
    {
        validSavedGameState = false;
        saveReelIndex = new int[5];
        saveGameMode = "normal";
        saveLastGameMode = "normal";
        saveSymCounter = new int[5];
        saveRoundStarted = false;
        saveReelDoneCount = 0;
        savePoints = 10000;
        saveBet = saveBetStep = saveAmountWon = saveEarnings = saveSlideCounter = 0;
        saveFreegames = saveFreegamesPlayed = saveFreeGamePoints = 0;
        saveFreegameBeginCredits = 0;
        saveReelNRData = Rows();
        saveReelIDData = Rows();
    }

    /// <summary>Writes the snapshot to the store and saves it; nothing before the first snapshot.</summary>
    public static void StoreToPlayerPrefs()
    {
        if (!validSavedGameState)
        {
            return;
        }
        for (int reel = 0; reel < 5; reel++)
        {
            StoredSettings.SetInt("saveReel" + reel + "Index", saveReelIndex[reel]);
        }
        StoredSettings.SetString("saveGameMode", saveGameMode);
        StoredSettings.SetString("saveLastGameMode", saveLastGameMode);
        for (int reel = 0; reel < 5; reel++)
        {
            StoredSettings.SetInt("saveSymCounter" + reel, saveSymCounter[reel]);
        }
        StoredSettings.SetInt("saveRoundStarted", saveRoundStarted ? 1 : 0);
        StoredSettings.SetInt("validSavedGameState", 1);
        StoredSettings.SetInt("saveReelDoneCount", saveReelDoneCount);
        StoredSettings.SetInt("savePoints", savePoints);
        StoredSettings.SetInt("saveBet", saveBet);
        StoredSettings.SetInt("saveBetStep", saveBetStep);
        StoredSettings.SetInt("saveAmountWon", saveAmountWon);
        StoredSettings.SetInt("saveEarnings", saveEarnings);
        StoredSettings.SetInt("saveSlideCounter", saveSlideCounter);
        StoredSettings.SetInt("saveFreegames", saveFreegames);
        StoredSettings.SetInt("saveFreegamesPlayed", saveFreegamesPlayed);
        StoredSettings.SetInt("saveFreeGamePoints", saveFreeGamePoints);
        StoredSettings.SetString(BeginCreditsKey, saveFreegameBeginCredits.ToString(System.Globalization.CultureInfo.InvariantCulture));
        for (int row = 0; row < 5; row++)
        {
            for (int reel = 0; reel < 5; reel++)
            {
                StoredSettings.SetInt("saveReel" + reel + "NRData" + row, saveReelNRData[reel][row]);
                StoredSettings.SetInt("saveReel" + reel + "IDData" + row, saveReelIDData[reel][row]);
            }
        }
        StoredSettings.Save();
    }

    /// <summary>A save taken after a series' last free game holds no series any more: the normal game follows.</summary>
    public static void EndFinishedSeries()
    {
        if (saveFreegames > saveFreegamesPlayed)
        {
            return;
        }
        saveFreegames = saveFreegamesPlayed = saveFreeGamePoints = 0;
        saveFreegameBeginCredits = 0;
        if (saveGameMode == "freegame")
        {
            saveGameMode = saveLastGameMode = "normal";
        }
        if (saveLastGameMode == "freegame")
        {
            saveLastGameMode = "normal";
        }
    }

    /// <summary>Reads the store into the snapshot; missing keys read as 0 or the empty text.</summary>
    public static void RestoreFromPlayerPrefs()
    {
        for (int reel = 0; reel < 5; reel++)
        {
            saveReelIndex[reel] = StoredSettings.GetInt("saveReel" + reel + "Index");
        }
        saveGameMode = StoredSettings.GetString("saveGameMode");
        saveLastGameMode = StoredSettings.GetString("saveLastGameMode");
        for (int reel = 0; reel < 5; reel++)
        {
            saveSymCounter[reel] = StoredSettings.GetInt("saveSymCounter" + reel);
        }
        saveRoundStarted = StoredSettings.GetInt("saveRoundStarted") == 1;
        validSavedGameState = StoredSettings.GetInt("validSavedGameState") == 1;
        saveReelDoneCount = StoredSettings.GetInt("saveReelDoneCount");
        savePoints = StoredSettings.GetInt("savePoints");
        saveBet = StoredSettings.GetInt("saveBet");
        saveBetStep = StoredSettings.GetInt("saveBetStep");
        saveAmountWon = StoredSettings.GetInt("saveAmountWon");
        saveEarnings = StoredSettings.GetInt("saveEarnings");
        saveSlideCounter = StoredSettings.GetInt("saveSlideCounter");
        saveFreegames = StoredSettings.GetInt("saveFreegames");
        saveFreegamesPlayed = StoredSettings.GetInt("saveFreegamesPlayed");
        saveFreeGamePoints = StoredSettings.GetInt("saveFreeGamePoints");
        // An unreadable value, like a missing one, starts no series win from it.
        saveFreegameBeginCredits = long.TryParse(StoredSettings.GetString(BeginCreditsKey), System.Globalization.NumberStyles.Integer,
            System.Globalization.CultureInfo.InvariantCulture, out long begin) ? begin : 0;
        for (int row = 0; row < 5; row++)
        {
            for (int reel = 0; reel < 5; reel++)
            {
                saveReelNRData[reel][row] = StoredSettings.GetInt("saveReel" + reel + "NRData" + row);
                saveReelIDData[reel][row] = StoredSettings.GetInt("saveReel" + reel + "IDData" + row);
            }
        }
    }
}
