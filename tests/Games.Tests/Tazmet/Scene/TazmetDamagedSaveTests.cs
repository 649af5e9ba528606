/*
 * Starts the game from saves with one key changed and checks that it restores them or begins anew.
 * Played produces two real saves, which are kept and shared. Each damage case copies one into a
 * fresh store with Fill, alters a key with Damage and hands the store to StartsAndPlaysOn, which
 * tells the two outcomes apart by the warnings and then plays a round. The list of damaged keys is
 * itself read from a save, so building the test data already plays the game.
 */
using System.Globalization;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using tazmet;
using Game = tazmet.Tazmet;

namespace SlotKiosk.Games.Tests.Tazmet.Scene;

/// <summary>
/// A real save of the game, in the main game after a collected win and in a series of free games, damaged key by key
/// (missing, of another kind, NaN, out of range) and as a whole (values each in range that no play leads to
/// together): the next start either restores it or starts anew keeping the credits with one warning; it never fails
/// in a frame, never runs a series without end or below zero, plays its next round, and leaves other games' keys alone.
/// </summary>
public sealed class TazmetDamagedSaveTests
{
    /// <summary>
    /// Lacks the Tazmet_ prefix and is planted before the saves are played, so each copy carries it
    /// and its survival can be checked.
    /// </summary>
    private const string OtherGameKey = "Torvello_Credits";
    private const int OtherGameCredits = 4321;
    private const string Credits = "Tazmet_SlotgameCredits";

    /// <summary>
    /// Lazy plays a save once and hands the same dictionary to each case, so cases must copy it and
    /// not change it. A failed play is remembered too and fails the cases that use that save.
    /// </summary>
    private static readonly Lazy<Dictionary<string, SettingValue>> s_mainGame = new(() => Played(freeGames: false));
    private static readonly Lazy<Dictionary<string, SettingValue>> s_freeGames = new(() => Played(freeGames: true));

    private static Dictionary<string, SettingValue> Saved(bool freeGames) => (freeGames ? s_freeGames : s_mainGame).Value;

    /// <summary>Every key the save reads: each single value, the first and last element of each list, two grid cells.</summary>
    public static TheoryData<string, string> KeyDamages()
    {
        var data = new TheoryData<string, string>();
        // Must be the same save that the theory fills in, since the damages are chosen by the kind
        // each key has in it.
        Dictionary<string, SettingValue> saved = Saved(freeGames: true);
        foreach (string key in DamagedKeys(saved))
        {
            foreach (string damage in DamagesOf(saved[key].Kind))
            {
                data.Add(key, damage);
            }
        }
        // credits stored as a float are no amount either
        data.Add(Credits, "float:12.5");
        return data;
    }

    private static IEnumerable<string> DamagedKeys(Dictionary<string, SettingValue> saved)
    {
        foreach (string member in TazmetSaveCheck.CheckedMembers)
        {
            string key = "Tazmet_" + member;
            // A member stored under its plain name is a single value; otherwise it is looked up as
            // a list whose keys are the name followed by an index.
            if (saved.ContainsKey(key))
            {
                yield return key;
                continue;
            }
            // Sorted by number, because as text "10" would come before "2" and the last element
            // would be the wrong one. What follows the name must be a plain number or int.Parse
            // throws; keys with two indices, such as "table0 0", are named by hand below.
            string[] elements = [.. saved.Keys.Where(k => k.StartsWith(key, StringComparison.Ordinal) && k.Length > key.Length
                && char.IsDigit(k[key.Length])).OrderBy(k => int.Parse(k[key.Length..], CultureInfo.InvariantCulture))];
            if (elements.Length > 0)
            {
                yield return elements[0];
                yield return elements[^1];
            }
        }
        // Keys named here must exist in the save, since KeyDamages looks up their kind and would
        // throw on a missing one.
        yield return "Tazmet_liniesToShowLength";
        yield return "Tazmet_table0 0";
        yield return "Tazmet_table4 2";
        yield return "Tazmet_tableState0 0";
        yield return "Tazmet_tableState4 2";
        yield return Credits;
        yield return "Tazmet_SaveData_v_1";
    }

    /// <summary>
    /// Each kind is also given a value of another kind: text for an int, an int for a float or a
    /// string. 1e30 is a finite float, so it tests the range and not the NaN check.
    /// </summary>
    private static string[] DamagesOf(SettingKind kind) => kind switch
    {
        SettingKind.Int => ["missing", "2147483647", "-5", "text"],
        SettingKind.Float => ["missing", "NaN", "1e30", "-1e30", "int"],
        _ => ["missing", "True", "int"],
    };

    [Theory]
    [MemberData(nameof(KeyDamages))]
    public void ADamagedKeyRestoresOrStartsAnewKeepingTheCredits(string key, string damage)
    {
        Dictionary<string, SettingValue> saved = Saved(freeGames: true);
        var settings = new MemorySettingsStore();
        Fill(settings, saved);
        Damage(settings, key, damage);
        // the largest amount is the framework's to decide: a stored value within it is credits as good as any
        bool creditsGone = key == Credits && !(long.TryParse(damage, out long stored) && SavedGameStore.IsUsableAmount(stored));
        // For the credits key, "text" does not parse, so 10000 is expected; "2147483647" is
        // expected back unchanged if IsUsableAmount accepts it. With another key damaged, the
        // saved credits must survive.
        long credits = creditsGone ? 10000 : key == Credits ? long.Parse(damage, CultureInfo.InvariantCulture) : Int(saved, Credits);
        string[] warnings = StartsAndPlaysOn(settings, freeGames: true, credits, mayRestore: !creditsGone);
        // Missing credits must still give one warning, because mayRestore is false, but that
        // warning need not name the key.
        if (key == Credits && creditsGone && damage != "missing")
        {
            Assert.Contains($"(key {Credits})", Assert.Single(warnings), StringComparison.Ordinal);
        }
    }

    /// <summary>Values each in its range that no play leads to together.</summary>
    public static TheoryData<bool, string, string> Inconsistencies() => new()
    {
        { false, "Tazmet_totalBet", "float:30" },
        { false, "Tazmet_nFreeGames", "int:5" },
        { false, "Tazmet_morphState", "int:3" },
        { true, "Tazmet_nFreeGames", "int:60" },
        { true, "Tazmet_nTotalFreeGames", "int:0" },
        { false, "Tazmet_popupIsVisible", "string:true" },
        { false, "Tazmet_popupVisible2", "string:true" },
        { false, "Tazmet_animationState", "int:2" },
        { true, "Tazmet_animationState", "int:4" },
        { false, "Tazmet_liniesToShowLength", "int:5" },
        { false, "Tazmet_liniesToShow0", "int:655360" },
        { false, "Tazmet_creditToWin", "float:12.5" },
        { false, "Tazmet_cTimeScale", "float:0" },
    };

    [Theory]
    [MemberData(nameof(Inconsistencies))]
    public void AnInconsistentSaveStartsAnewKeepingTheCredits(bool freeGames, string key, string value)
    {
        Dictionary<string, SettingValue> saved = Saved(freeGames);
        var settings = new MemorySettingsStore();
        Fill(settings, saved);
        Damage(settings, key, value);
        // With mayRestore false, a start without a warning fails even if the game then plays on
        // normally.
        StartsAndPlaysOn(settings, freeGames, Int(saved, Credits), mayRestore: false);
    }

    /// <summary>
    /// The control for the damage tests: since both saves load without a warning, a warning
    /// elsewhere comes from the changed key.
    /// </summary>
    [Fact]
    public void BothUndamagedSavesRestore()
    {
        foreach (bool freeGames in new[] { false, true })
        {
            var settings = new MemorySettingsStore();
            Fill(settings, Saved(freeGames));
            using var host = new TazmetSceneHost(settings);
            Assert.Empty(host.Host.Log.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message));
            Assert.Equal(freeGames ? Game.eGameMode.Feature : Game.eGameMode.Base, TazmetSceneHost.Game.gameMode);
        }
    }

    /// <returns>The warnings of the start.</returns>
    private static string[] StartsAndPlaysOn(MemorySettingsStore settings, bool freeGames, long credits, bool mayRestore)
    {
        using var host = new TazmetSceneHost(settings, awaitIntro: false);
        host.Host.StepUntil(() => !TazmetSceneHost.Game.IntroShown, 600, "the intro screen to slide away");
        Game game = TazmetSceneHost.Game;
        // Read before any key is pressed, so these warnings belong to the start and not to later
        // play.
        string[] warnings = [.. host.Host.Log.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message)];
        // No warning means the save was restored, so the mode must be the saved one. Otherwise
        // exactly one warning and a fresh main game are required.
        if (warnings.Length == 0)
        {
            Assert.True(mayRestore, "a save that may not be restored was");
            Assert.Equal(freeGames ? Game.eGameMode.Feature : Game.eGameMode.Base, game.gameMode);
        }
        else
        {
            Assert.StartsWith("Tazmet: the ", Assert.Single(warnings));
            Assert.Equal(Game.eGameMode.Base, game.gameMode);
            // The saves were made with bet 2, so 0 shows that the saved bet was dropped along with
            // the rest.
            Assert.Equal(0, game.bet);
        }
        // Checked before the next round, which may change the credits.
        Assert.Equal(credits, Slotgame.Credits);

        host.Host.StepUntil(() => game.RoundSettled, 3000, "the restored round to settle");
        // Taken once the restored round has settled. The wait below needs a higher count as well
        // as RoundSettled, which the old round could satisfy by itself.
        int spins = game.nSpin;
        host.StopAt(TazmetSceneFreeGameTests.QuietStops());
        host.Press(TazmetScene.StartKey);
        host.Host.StepUntil(() => game.nSpin > spins && game.RoundSettled, 3000, "the next round to be played");
        Assert.InRange(game.nFreeGames, 0, TazmetFreeGameAwards.MaxGames);
        Assert.InRange(Slotgame.Credits, 0, SavedGameStore.LargestAmount);
        Assert.Empty(host.Host.Errors);
        Assert.Equal(OtherGameCredits, settings.GetInt(OtherGameKey));
        return warnings;
    }

    /// <summary>The settings of a game left in a settled round, with another game's credits beside them.</summary>
    private static Dictionary<string, SettingValue> Played(bool freeGames)
    {
        var settings = new MemorySettingsStore();
        settings.SetInt(OtherGameKey, OtherGameCredits);
        using (var host = new TazmetSceneHost(settings))
        {
            Game game = TazmetSceneHost.Game;
            host.Press(TazmetScene.LeftKey);
            host.Press(TazmetScene.LeftKey);
            Assert.Equal(2, game.bet);
            if (freeGames)
            {
                TazmetSceneFreeGameTests.Trigger(host);
                host.StopAt(TazmetSceneFreeGameTests.QuietStops());
                host.Press(TazmetScene.StartKey);
            }
            else
            {
                host.StopAt(TazmetSceneGambleTests.WinStops(0));
                host.Spin();
                host.Press(TazmetScene.StartKey);
            }
            // The trigger is spin 1 and the first free spin is spin 2, so the free-game save waits
            // for a count above 1; the main-game save has a single spin and waits for a count
            // above 0.
            host.Host.StepUntil(() => game.RoundSettled && game.nSpin > (freeGames ? 1 : 0), 3000, "a settled round");
            host.Leave();
        }
        // Read after the host has been left and disposed, so anything stored on the way out is in
        // the copy.
        return settings.Keys.ToDictionary(k => k, k => ValueOf(settings, k), StringComparer.Ordinal);
    }

    /// <summary>
    /// Finds the kind by asking twice with different defaults: a stored int gives the same answer
    /// both times, while a getter that falls back on its default gives 0 and then 1. A stored 0 is
    /// thus still recognised as an int. What is neither int nor float is read as a string.
    /// </summary>
    private static SettingValue ValueOf(SettingsStore settings, string key) =>
        settings.GetInt(key, 0) == settings.GetInt(key, 1) ? SettingValue.Of(settings.GetInt(key))
        : settings.GetFloat(key, 0) == settings.GetFloat(key, 1) ? SettingValue.Of(settings.GetFloat(key))
        : SettingValue.Of(settings.GetString(key));

    /// <summary>
    /// Adds keys without clearing the store, so it has to be given an empty one to reproduce the
    /// save exactly.
    /// </summary>
    private static void Fill(SettingsStore settings, Dictionary<string, SettingValue> values)
    {
        foreach ((string key, SettingValue value) in values)
        {
            switch (value.Kind)
            {
                case SettingKind.Int: settings.SetInt(key, value.Int); break;
                case SettingKind.Float: settings.SetFloat(key, value.Float); break;
                default: settings.SetString(key, value.Text); break;
            }
        }
    }

    /// <summary>A damage by name, or a value written as kind:value.</summary>
    private static void Damage(SettingsStore settings, string key, string damage)
    {
        // Named damages must come before the bare numbers: "text" and "True" contain an 'e' and
        // would otherwise be parsed as floats. Among the numbers, "1e30" becomes a float and "-5"
        // an int. The split stops at two parts, so a value may contain a colon itself.
        switch (damage.Split(':', 2))
        {
            case ["missing"]: settings.DeleteKey(key); break;
            case ["text"]: settings.SetString(key, "zzz"); break;
            case ["int"]: settings.SetInt(key, 1); break;
            case ["True"]: settings.SetString(key, "True"); break;
            case ["NaN"]: settings.SetFloat(key, float.NaN); break;
            case ["int", var v]: settings.SetInt(key, int.Parse(v, CultureInfo.InvariantCulture)); break;
            case ["float", var v]: settings.SetFloat(key, float.Parse(v, CultureInfo.InvariantCulture)); break;
            case ["string", var v]: settings.SetString(key, v); break;
            case [var number] when number.Contains('e'): settings.SetFloat(key, float.Parse(number, CultureInfo.InvariantCulture)); break;
            case [var number]: settings.SetInt(key, int.Parse(number, CultureInfo.InvariantCulture)); break;
        }
    }

    private static int Int(Dictionary<string, SettingValue> values, string key) => values[key].Int;
}
