/*
 * Runs the game's loading of a stored save against a baseline save altered in at most one place.
 * WriteSeries lays down that baseline, and Enter applies the caller's change to it inside the
 * host's settings callback, so the store is complete before the scene reads it. Damages feeds the
 * theory, partly from a hand-written table and partly by deleting the keys SavedKeys finds in the
 * baseline. The tests then compare the scene's state, the logged warnings and the stored settings.
 * The credit-bound tests build on WriteSeries too, so a change to its values reaches them as well.
 */
using murnival;
using SlotKiosk.Engine;
using SlotKiosk.Games.Tests.Murnival.Scene;

namespace SlotKiosk.Games.Tests.Murnival.Saving;

/// <summary>
/// A save of a free series (12,345 credits, 10 free games, 3 played) damaged one key at a time: out of range, of the
/// wrong kind, missing, or at odds with the others. Each starts the game anew with one warning, keeping the credits
/// when they can be held; the game waits for Start and plays, no series is endless or negative, and another game's
/// keys stay as they were. The save as it stands resumes its series.
/// </summary>
public class MurnivalDamagedSaveTests
{
    /// <summary>
    /// Differs from the 10,000 of a fresh start, so kept credits and reset credits cannot be
    /// mistaken for each other.
    /// </summary>
    private const int Credits = 12_345;

    /// <summary>
    /// Each row holds a label used only in the failure message, the key, the value to store (null
    /// deletes the key) and whether the credits survive.
    /// </summary>
    public static TheoryData<string, string, object?, bool> Damages()
    {
        // The values are wrong relative to WriteSeries: 11 games played exceeds its 10, and a
        // stake of 30 contradicts its bet step of 1, which belongs to 10.
        var data = new TheoryData<string, string, object?, bool>
        {
            { "out of range", "saveFreegames", int.MaxValue, true },
            { "out of range", "saveFreegames", -3, true },
            { "out of range", "saveFreegamesPlayed", -3, true },
            { "out of range", "saveFreegamesPlayed", 11, true },
            { "out of range", "savePoints", -1, false },
            { "out of range", "savePoints", int.MinValue, false },
            { "out of range", "saveBet", 7, true },
            { "out of range", "saveBetStep", 0, true },
            { "out of range", "saveReel2Index", 1_000, true },
            { "out of range", "saveReel0Index", -1, true },
            { "out of range", "saveSymCounter4", 99, true },
            { "out of range", "saveReel3NRData4", 14, true },
            { "out of range", "saveReel1IDData0", -5, true },
            { "out of range", "saveReelDoneCount", 6, true },
            { "out of range", "saveRoundStarted", 2, true },
            { "out of range", "saveFreeGamePoints", -20, true },
            { "out of range", "saveEarnings", int.MinValue, true },
            { "out of range", "saveAmountWon", -1, true },
            { "out of range", "saveSlideCounter", -1, true },
            { "out of range", MurnivalSavedGame.BeginCreditsKey, "-5", true },
            { "out of range", MurnivalSavedGame.BeginCreditsKey, "9223372036854775807", true },
            { "out of range", "saveGameMode", "zzz", true },
            { "out of range", "saveLastGameMode", "banner", true },
            { "wrong kind", "saveGameMode", 3, true },
            { "wrong kind", "saveFreegames", "10", true },
            { "wrong kind", "savePoints", 12_345.5f, false },
            { "wrong kind", "validSavedGameState", "1", true },
            { "wrong kind", "saveReel4IDData2", 1.5f, true },
            { "wrong kind", "saveReel0Index", float.NaN, true },
            { "wrong kind", MurnivalSavedGame.BeginCreditsKey, 12_345, true },
            { "inconsistent", "saveBet", 30, true },
            { "inconsistent", "saveLastGameMode", "normal", true },
            { "inconsistent", "saveGameMode", "normal", true },
            { "inconsistent", "saveFreegames", 0, true },
        };
        // The flag is dropped here, and SavedKeys already omits the begin credits, so no row
        // covers the absence of either.
        foreach (string key in SavedKeys().Where(k => k != "validSavedGameState"))
        {
            data.Add("missing", key, null, key != "savePoints");
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedSaveStartsTheGameAnewKeepingItsCredits(string damage, string key, object? value, bool keepsCredits)
    {
        var warnings = new List<string>();
        using var scene = Enter(settings => Damage(settings, key, value), warnings);

        // The count is asserted with a message, so a failure names the damaged key and prints what
        // was logged.
        Assert.True(warnings.Count == 1, $"{damage} {key}: {warnings.Count} warnings: {string.Join(" | ", warnings)}");
        Assert.Contains("the saved game is damaged", warnings[0]);
        Assert.Equal(keepsCredits ? Credits : 10_000, scene.Main.points);
        Assert.Equal(("normal", 0, 0), (scene.Main.gameMode, scene.Main.freegames, scene.Main.freegamesPlayed));
        Assert.Equal(7, StoredSettings.GetInt("Torvello_Credits"));
        Assert.Equal(1, StoredSettings.GetInt("validSavedGameState"));

        // A losing round shows the restarted game is playable: it costs exactly the stake, and the
        // save is written again with the new credits.
        int before = scene.Main.points;
        scene.PlayRound(MurnivalStarts.Loses);
        Assert.Equal(before - scene.Main.bet, scene.Main.points);
        Assert.Equal(scene.Main.points, StoredSettings.GetInt("savePoints"));
    }

    [Fact]
    public void TheWholeSaveResumesItsSeries()
    {
        var warnings = new List<string>();
        using var scene = Enter(_ => { }, warnings);

        Assert.Empty(warnings);
        Assert.Equal((Credits, "freegame", 10, 3), (scene.Main.points, scene.Main.gameMode, scene.Main.freegames, scene.Main.freegamesPlayed));
        // A losing free game takes no stake, so the credits stay put while the games played go
        // from 3 to 4.
        scene.PlayRound(MurnivalStarts.Loses);
        Assert.Equal((Credits, 4), (scene.Main.points, scene.Main.freegamesPlayed));
    }

    /// <summary>
    /// The upper edge of the valid range: 10 played of 10 loads without a warning although the
    /// stored mode is still freegame, while 11 counts as damage.
    /// </summary>
    [Fact]
    public void ASaveAfterTheSeriesLastGameResumesInTheNormalGame()
    {
        var warnings = new List<string>();
        using var scene = Enter(settings => settings.SetInt("saveFreegamesPlayed", 10), warnings);

        Assert.Empty(warnings);
        Assert.Equal((Credits, "normal", 0, 0), (scene.Main.points, scene.Main.gameMode, scene.Main.freegames, scene.Main.freegamesPlayed));
    }

    /// <summary>
    /// Fills the caller's list once, on entry, so lines logged by later rounds are not in it. The
    /// caller disposes the scene.
    /// </summary>
    private static MurnivalSceneHost Enter(Action<SettingsStore> damage, List<string> warnings)
    {
        var scene = new MurnivalSceneHost(settings: settings =>
        {
            WriteSeries(settings);
            damage(settings);
        });
        // Anything other than Info counts, so an error also breaks the tests that expect no
        // warning.
        warnings.AddRange(scene.Host.Log.Entries.Where(e => e.Level != LogLevel.Info).Select(e => e.ToString()));
        return scene;
    }

    /// <summary>A save as the game writes it in a free series, and another game's credits beside it.</summary>
    internal static void WriteSeries(SettingsStore settings)
    {
        settings.SetInt("Torvello_Credits", 7);
        settings.SetInt("validSavedGameState", 1);
        for (int reel = 0; reel < 5; reel++)
        {
            settings.SetInt("saveReel" + reel + "Index", 3 + reel);
            settings.SetInt("saveSymCounter" + reel, MurnivalReelWalk.RunLength(reel));
            for (int row = 0; row < 5; row++)
            {
                // Reel and row add up to 8 at most, so this stays within 1 to 9.
                settings.SetInt("saveReel" + reel + "NRData" + row, 1 + (reel + row) % 10);
                settings.SetInt("saveReel" + reel + "IDData" + row, row + reel);
            }
        }
        settings.SetString("saveGameMode", "freegame");
        settings.SetString("saveLastGameMode", "freegame");
        settings.SetInt("saveRoundStarted", 1);
        settings.SetInt("saveReelDoneCount", 5);
        settings.SetInt("savePoints", Credits);
        settings.SetInt("saveBet", 10);
        settings.SetInt("saveBetStep", 1);
        settings.SetInt("saveAmountWon", 0);
        settings.SetInt("saveEarnings", 0);
        settings.SetInt("saveSlideCounter", 0);
        settings.SetInt("saveFreegames", 10);
        settings.SetInt("saveFreegamesPlayed", 3);
        // Agrees with the begin credits below: 12,305 + 40 = 12,345, the stored credits. The begin
        // credits are kept as text, which is why an int there is a wrong kind.
        settings.SetInt("saveFreeGamePoints", 40);
        settings.SetString(MurnivalSavedGame.BeginCreditsKey, "12305");
    }

    /// <summary>
    /// Read back from what WriteSeries stores, so a key added there gets its missing case by
    /// itself.
    /// </summary>
    private static IEnumerable<string> SavedKeys()
    {
        var settings = new MemorySettingsStore();
        WriteSeries(settings);
        return settings.Keys.Where(k => k != "Torvello_Credits" && k != MurnivalSavedGame.BeginCreditsKey).Order(StringComparer.Ordinal).ToList();
    }

    /// <summary>
    /// The value's runtime type picks the setter, which is how a wrong kind gets stored: "10" goes
    /// in as a string under an int key. A type without a case would leave the save undamaged.
    /// </summary>
    private static void Damage(SettingsStore settings, string key, object? value)
    {
        switch (value)
        {
            case null:
                settings.DeleteKey(key);
                break;
            case int number:
                settings.SetInt(key, number);
                break;
            case float fraction:
                settings.SetFloat(key, fraction);
                break;
            case string text:
                settings.SetString(key, text);
                break;
        }
    }
}
