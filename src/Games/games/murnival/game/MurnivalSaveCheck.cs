using System.Globalization;
using SlotKiosk.Engine;

namespace murnival;

/// <summary>
/// Reads the stored save keys before the game trusts them: each of the right kind, in its range, and all of them
/// telling one consistent state. A save that fails is named by its first fault, so the game starts anew instead.
/// </summary>
public static class MurnivalSaveCheck
{
    /// <summary>No series of free games comes near this many (a retrigger adds 50 at most).</summary>
    public const int MaxFreeGames = 10_000;

    private static readonly string[] Modes = ["normal", "freegame", "paytable"];

    /// <summary>The save's first fault, or null when it can be restored as it stands.</summary>
    public static string? Problem(MurnivalStrips strips)
    {
        try
        {
            return FirstProblem(strips);
        }
        catch (FaultFound fault)
        {
            return fault.Message;
        }
    }

    /// <summary>Any Murnival save key in the store: a game played before, its save whole or not.</summary>
    public static bool HasAnySaveKey() =>
        StoredSettings.HasKey("validSavedGameState") || StoredSettings.HasKey("savePoints") || StoredSettings.HasKey("saveGameMode")
        || StoredSettings.HasKey("saveBet") || StoredSettings.HasKey("saveFreegames") || StoredSettings.HasKey("saveReel0Index");

    /// <summary>The stored credits when they are a whole number the game can hold.</summary>
    public static int? UsableCredits() => IntOf("savePoints") is { } points && MurnivalCredits.CanHold(points) ? points : null;

    private static string? FirstProblem(MurnivalStrips strips)
    {
        Int("validSavedGameState", 1, 1);
        for (int reel = 0; reel < 5; reel++)
        {
            int length = strips.Main[reel].Length;
            Int("saveReel" + reel + "Index", 0, length);
            Int("saveSymCounter" + reel, 0, MurnivalReelWalk.RunLength(reel));
            for (int row = 0; row < 5; row++)
            {
                Int("saveReel" + reel + "NRData" + row, MurnivalSymbols.Schloss, MurnivalSymbols.Lord);
                Int("saveReel" + reel + "IDData" + row, 0, length - 1);
            }
        }
        string mode = Text("saveGameMode", Modes);
        string last = Text("saveLastGameMode", mode == "paytable" ? ["normal", "freegame", "win"] : [mode]);
        Int("saveRoundStarted", 0, 1);
        Int("saveReelDoneCount", 0, 5);
        Amount("savePoints");
        int bet = Int("saveBet", MurnivalTables.betLadder[0], MurnivalTables.betLadder[^1]);
        int betStep = Int("saveBetStep", 1, MurnivalTables.betLadder.Length);
        Require(MurnivalTables.betLadder[betStep - 1] == bet, $"saveBet {bet} is not step {betStep} of the stake ladder");
        Amount("saveAmountWon");
        Amount("saveEarnings");
        Int("saveSlideCounter", 0, int.MaxValue);
        int freegames = Int("saveFreegames", 0, MaxFreeGames);
        int played = Int("saveFreegamesPlayed", 0, freegames);
        Amount("saveFreeGamePoints");
        bool series = (mode == "paytable" ? last : mode) == "freegame";
        Require(series ? freegames > 0 : played == freegames, $"{freegames} free games with {played} played in the mode \"{mode}\"");
        if (StoredSettings.HasKey(MurnivalSavedGame.BeginCreditsKey))
        {
            string begin = StoredSettings.GetString(MurnivalSavedGame.BeginCreditsKey, "\u0001");
            Require(long.TryParse(begin, NumberStyles.Integer, CultureInfo.InvariantCulture, out long credits) && MurnivalCredits.CanHold(credits),
                MurnivalSavedGame.BeginCreditsKey + " holds no amount of credits");
        }
        return null;
    }

    private static int Amount(string key) => Int(key, 0, int.MaxValue, MurnivalCredits.CanHold);

    private static int Int(string key, int lowest, int highest, Func<long, bool>? usable = null)
    {
        int value = IntOf(key) ?? throw new FaultFound(StoredSettings.HasKey(key) ? key + " is no whole number" : key + " is missing");
        Require(value >= lowest && value <= highest && (usable?.Invoke(value) ?? true), $"{key} {value} is out of range");
        return value;
    }

    private static string Text(string key, string[] allowed)
    {
        Require(StoredSettings.HasKey(key), key + " is missing");
        // A key of another kind reads as the default, so two defaults tell a text apart.
        string value = StoredSettings.GetString(key, "\u0001");
        Require(value == StoredSettings.GetString(key, "\u0002"), key + " is no text");
        Require(allowed.Contains(value), $"{key} \"{value}\" is no mode the game knows here");
        return value;
    }

    private static int? IntOf(string key)
    {
        if (!StoredSettings.HasKey(key))
        {
            return null;
        }
        int value = StoredSettings.GetInt(key, 0);
        return value == StoredSettings.GetInt(key, 1) ? value : null;
    }

    private static void Require(bool holds, string fault)
    {
        if (!holds)
        {
            throw new FaultFound(fault);
        }
    }

    private sealed class FaultFound(string message) : Exception(message);
}
