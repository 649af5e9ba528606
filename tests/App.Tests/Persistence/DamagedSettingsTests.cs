using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using SlotKiosk.App.Scenes;
using SlotKiosk.Games.Tests;
using SlotKiosk.Games.Torvello;

namespace SlotKiosk.App.Tests.Persistence;

/// <summary>
/// The settings file of a real run, damaged in the ways a crash, a bad disk or a hand can damage it: the next start
/// of the app never fails and the game can be played. A file that cannot be parsed is kept aside; one value that
/// cannot be read costs only the game it belongs to. Every test damages its own copy of a folder in which the app
/// played.
/// </summary>
public class DamagedSettingsTests(DamagedSettingsTests.PlayedFolder played, DamagedSettingsTests.GamesFolder games)
    : IClassFixture<DamagedSettingsTests.PlayedFolder>, IClassFixture<DamagedSettingsTests.GamesFolder>
{
    private const string Credits = TorvelloScene.Name + "_Credits";

    /// <summary>A data folder after one spin of Torvello, played once for all the tests.</summary>
    public sealed class PlayedFolder
    {
        private readonly AppDataFolder mFolder = new();
        private readonly (int ExitCode, string Output) mRun;

        public PlayedFolder() => mRun = mFolder.PlayTorvello(spins: 1);

        /// <summary>A copy of the played folder, for one test to damage.</summary>
        public AppDataFolder Copy()
        {
            Assert.True(mRun.ExitCode == 0, mRun.Output);
            return mFolder.Copy();
        }
    }

    /// <summary>
    /// A data folder in which Torvello played a spin at stake 10 and two more games were played to a win and quit,
    /// so three games' credits and saved games stand in one settings file.
    /// </summary>
    public sealed class GamesFolder
    {
        public static readonly string[] Others = ["Nocrath", "Quasmir"];

        private readonly AppDataFolder mFolder = new();
        private readonly List<(int ExitCode, string Output)> mRuns = [];

        public GamesFolder()
        {
            mRuns.Add(mFolder.PlayTorvello(spins: 1));
            foreach (string game in Others)
                mRuns.Add(AppProcess.RunOn(mFolder.Home, null, "--headless", "--dev", "--scene", game + WinShownScenes.QuitSuffix, "--frames", "60000"));
        }

        public AppDataFolder Copy()
        {
            Assert.All(mRuns, run => Assert.True(run.ExitCode == 0, run.Output));
            return mFolder.Copy();
        }
    }

    public static TheoryData<string> Unreadable => new()
    {
        "cut off", "random bytes", "2^63 as the format", "a format this version cannot read",
    };

    private static byte[] Damage(string how, string good) => how switch
    {
        "cut off" => Encoding.UTF8.GetBytes(good[..(good.Length / 2)]),
        "random bytes" => RandomBytes(),
        "2^63 as the format" => Encoding.UTF8.GetBytes(good.Replace("{\"format\":1,", "{\"format\":9223372036854775808,")),
        "a format this version cannot read" => Encoding.UTF8.GetBytes(good.Replace("{\"format\":1,", "{\"format\":2,")),
        _ => throw new ArgumentException(how),
    };

    private static byte[] RandomBytes()
    {
        var bytes = new byte[20_000];
        new Random(7).NextBytes(bytes);
        return bytes;
    }

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void AnUnreadableSettingsFileIsKeptAsideAndTheGameStartsAnew(string how)
    {
        AppDataFolder data = played.Copy();
        byte[] damaged = Damage(how, File.ReadAllText(data.SettingsFile));
        Assert.NotEqual(File.ReadAllBytes(data.SettingsFile), damaged);
        File.WriteAllBytes(data.SettingsFile, damaged);

        (int code, string output) = data.PlayTorvello(spins: 1, raiseStake: false);

        Assert.True(code == 0, output);
        Assert.Contains("could not be read", output);
        Assert.DoesNotContain("Unhandled exception", output);
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(data.AsideFiles())));
        AssertPlayedFromNew(data, output);
    }

    [Fact]
    public void StoredCreditsBelowZeroStartTheGameAnewWithItsDefaultCredits()
    {
        AppDataFolder data = played.Copy();
        string good = File.ReadAllText(data.SettingsFile);
        File.WriteAllText(data.SettingsFile, Regex.Replace(good, $"\"{Credits}\":{{\"int\":-?\\d+}}", $"\"{Credits}\":{{\"int\":-50}}"));

        (int code, string output) = data.PlayTorvello(spins: 1, raiseStake: false);

        Assert.True(code == 0, output);
        Assert.Contains("the stored credits are no usable amount; a new game starts with 10000 credits", output);
        Assert.Empty(data.AsideFiles());
        AssertPlayedFromNew(data, output);
    }

    [Fact]
    public void ASavedGameNamingATypeOutsideTheAllowListStartsAnewKeepingTheCreditsWithOneWarning()
    {
        AppDataFolder data = played.Copy();
        long credits = data.Credits();
        string good = File.ReadAllText(data.SettingsFile);
        const string foreign = "System.Diagnostics.Process, System.Diagnostics.Process";
        string bad = Regex.Replace(good, @"zyq\.server\.gamingbase\.slotmachine\.statemachine\.MainModeState, SlotKiosk", foreign);
        Assert.NotEqual(good, bad);
        File.WriteAllText(data.SettingsFile, bad);

        (int code, string output) = data.PlayTorvello(spins: 1, raiseStake: false);

        Assert.True(code == 0, output);
        string warning = Assert.Single(output.Split('\n'), l => l.Contains("which is not allowed", StringComparison.Ordinal));
        Assert.Contains("WARNING:", warning);
        Assert.Contains("System.Diagnostics.Process", warning);
        Assert.DoesNotContain("reelExtracts", warning);
        Assert.Contains("New game", output);
        // the new game spins at its smallest stake with the kept credits
        Assert.Contains(AppDataFolder.Spin(5, credits), output);
    }

    /// <summary>How a value is damaged: the key, what stands there instead, and whether Torvello keeps its credits and its game.</summary>
    public enum Outcome
    {
        NewGameKeepingTheCredits,
        NewGameWithNewCredits,
        Restored,
    }

    public static TheoryData<string, string, Outcome> OneBadValue => new()
    {
        { Credits, "{\"int\":2147483648}", Outcome.NewGameWithNewCredits },
        { Credits, "{\"int\":9223372036854775808}", Outcome.NewGameWithNewCredits },
        { Credits, "{\"float\":\"many\"}", Outcome.NewGameWithNewCredits },
        { Credits, "{\"float\":\"1.5\"}", Outcome.NewGameWithNewCredits },
        { TorvelloScene.Name + "_Wager", "{\"int\":2147483648}", Outcome.NewGameKeepingTheCredits },
        { TorvelloScene.Name + "_Wager", "{\"string\":\"10\"}", Outcome.NewGameKeepingTheCredits },
        { TorvelloScene.Name + "_Wager", "{\"float\":\"1.5\"}", Outcome.NewGameKeepingTheCredits },
        { TorvelloScene.Name + "_WagerPositionSetNr", "{\"float\":\"0\"}", Outcome.NewGameKeepingTheCredits },
        { TorvelloScene.Name + "_WagerPositionSetNr", "{\"long\":0}", Outcome.NewGameKeepingTheCredits },
        { TorvelloScene.Name + "_GameStateJson", "half of it", Outcome.NewGameKeepingTheCredits },
        { TorvelloScene.Name + "_GameStateJson", "[1,2]", Outcome.NewGameKeepingTheCredits },
        { "Tazmet_nFreeGames", "{\"int\":2147483648}", Outcome.Restored },
        { "saveFreegames", "{\"int\":2147483648}", Outcome.Restored },
        { "volume", "{\"float\":\"loud\"}", Outcome.Restored },
    };

    private static string Nested(int depth) => new string('[', depth) + new string(']', depth);

    [Theory]
    [MemberData(nameof(OneBadValue))]
    public void OneValueThatCannotBeReadCostsOnlyItsOwnGame(string key, string damaged, Outcome outcome)
    {
        AppDataFolder data = games.Copy();
        JsonObject file = JsonNode.Parse(File.ReadAllText(data.SettingsFile))!.AsObject();
        JsonObject values = file["values"]!.AsObject();
        long credits = data.Credits();
        Dictionary<string, string> others = OthersKeys(values);
        values[key] = damaged == "half of it" ? Halved(values[key]!) : JsonNode.Parse(damaged);
        File.WriteAllText(data.SettingsFile, file.ToJsonString());

        (int code, string output) = data.PlayTorvello(spins: 1, raiseStake: false);

        Assert.True(code == 0, output);
        Assert.Empty(data.AsideFiles());
        Assert.DoesNotContain("Unhandled exception", output);
        // A readable text that is no saved game is no unreadable value: its restore fails as a whole.
        if (damaged != "half of it")
            Assert.Contains(output.Split('\n'), line => line.Contains("WARNING:", StringComparison.Ordinal) && line.Contains($"key {key}", StringComparison.Ordinal));
        switch (outcome)
        {
            case Outcome.Restored:
                Assert.Contains("Game restored", output);
                Assert.Contains(AppDataFolder.Spin(10, credits), output);
                break;
            case Outcome.NewGameKeepingTheCredits:
                Assert.Contains("New game", output);
                Assert.Contains(AppDataFolder.Spin(5, credits), output);
                break;
            default:
                AssertPlayedFromNew(data, output);
                break;
        }
        Assert.Equal(others, OthersKeys(JsonNode.Parse(File.ReadAllText(data.SettingsFile))!["values"]!.AsObject()));
        AssertOthersRestored(data);
    }

    /// <summary>Where in the file something this version does not read stands, and the name its warning gives.</summary>
    public static TheoryData<string, string> UnknownParts => new()
    {
        { "a member beside format and values", "version" },
        { "a value nested 80 deep", "zzDeep" },
        { "a value nested 200,000 deep", "zzDeep" },
    };

    [Theory]
    [MemberData(nameof(UnknownParts))]
    public void WhatThisVersionDoesNotReadCostsNoGame(string what, string named)
    {
        AppDataFolder data = games.Copy();
        long credits = data.Credits();
        string good = File.ReadAllText(data.SettingsFile);
        string damaged = what switch
        {
            "a member beside format and values" => good.Replace("{\"format\":1,", "{\"format\":1,\"version\":2,"),
            "a value nested 80 deep" => good.Replace("\"values\":{", "\"values\":{\"zzDeep\":" + Nested(80) + ","),
            _ => good.Replace("\"values\":{", "\"values\":{\"zzDeep\":" + Nested(200_000) + ","),
        };
        Assert.NotEqual(good, damaged);
        File.WriteAllText(data.SettingsFile, damaged);

        (int code, string output) = data.PlayTorvello(spins: 1, raiseStake: false);

        Assert.True(code == 0, output);
        Assert.Empty(data.AsideFiles());
        Assert.DoesNotContain("Unhandled exception", output);
        Assert.Contains(output.Split('\n'), line => line.Contains("WARNING:", StringComparison.Ordinal) && line.Contains($" {named} ", StringComparison.Ordinal));
        Assert.Contains("Game restored", output);
        Assert.Contains(AppDataFolder.Spin(10, credits), output);
        AssertOthersRestored(data);
    }

    // Each other game of the folder opens restored, its stored credits untouched.
    private static void AssertOthersRestored(AppDataFolder data)
    {
        foreach (string game in GamesFolder.Others)
        {
            long stored = data.Values()[game + "_Credits"].Value!.GetValue<long>();
            (int code, string opened) = AppProcess.RunOn(data.Home, null, "--headless", "--dev", "--scene", game, "--frames", "120");
            Assert.True(code == 0 && opened.Contains("Game restored", StringComparison.Ordinal), opened);
            Assert.Equal(stored, data.Values()[game + "_Credits"].Value!.GetValue<long>());
        }
    }

    [Fact]
    public void LobbySettingsOfAnotherKindAreNamedInAWarningAndReadAsTheirDefaults()
    {
        var data = new AppDataFolder();
        Directory.CreateDirectory(data.Folder);
        File.WriteAllText(data.SettingsFile, """
            {"format":1,"values":{"showIntro":{"float":"1.5"},"volume":{"string":"loud"},"pushEnabled":{"float":"0"},"deviceID":{"int":7}}}
            """);

        (int code, string output) = AppProcess.RunOn(data.Home, null, "--headless", "--dev", "--scene", AppScenes.Lobby, "--frames", "600");

        Assert.True(code == 0, output);
        string[] warnings = output.Split('\n').Where(line => line.Contains("WARNING:", StringComparison.Ordinal)).ToArray();
        Assert.All(new[] { "showIntro", "volume", "pushEnabled", "deviceID" },
            key => Assert.Contains(warnings, line => line.Contains($"key {key} holds", StringComparison.Ordinal)));
        Dictionary<string, (string Kind, JsonNode? Value)> stored = data.Values();
        Assert.Equal(("int", 1), (stored["showIntro"].Kind, stored["showIntro"].Value!.GetValue<int>()));
        Assert.Equal("string", stored["deviceID"].Kind);
        Assert.Equal(72, stored["deviceID"].Value!.GetValue<string>().Length);
        // Unread, the player's values stay as they were until the settings screen stores new ones.
        Assert.Equal("loud", stored["volume"].Value!.GetValue<string>());
        Assert.Empty(data.AsideFiles());
    }

    // The other games' keys as the file holds them.
    private static Dictionary<string, string> OthersKeys(JsonObject values) =>
        values.Where(pair => GamesFolder.Others.Any(game => pair.Key.StartsWith(game + "_", StringComparison.Ordinal)))
            .ToDictionary(pair => pair.Key, pair => pair.Value!.ToJsonString());

    // The saved game's document cut in half: a readable string that is no saved game.
    private static JsonNode Halved(JsonNode stored)
    {
        string document = stored["string"]!.GetValue<string>();
        return new JsonObject { ["string"] = document[..(document.Length / 2)] };
    }

    // A new game with the default credits at the smallest stake, and its first spin answered.
    private static void AssertPlayedFromNew(AppDataFolder data, string output)
    {
        Assert.Contains("New game", output);
        Assert.Contains(AppDataFolder.Spin(5, 10_000), output);
        Assert.True(File.Exists(data.SettingsFile), "a new settings file is written: " + output);
    }
}
