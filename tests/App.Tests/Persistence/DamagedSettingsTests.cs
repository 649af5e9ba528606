using System.Text;
using System.Text.RegularExpressions;
using SlotKiosk.Games.Torvello;

namespace SlotKiosk.App.Tests.Persistence;

/// <summary>
/// The settings file of a real run, damaged in the ways a crash, a bad disk or a hand can damage it: the next start
/// of the app never fails, keeps the damaged file aside, and the game can be played. Every test damages its own copy
/// of one folder in which the app played a spin.
/// </summary>
public class DamagedSettingsTests(DamagedSettingsTests.PlayedFolder played) : IClassFixture<DamagedSettingsTests.PlayedFolder>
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

    public static TheoryData<string> Unreadable => new()
    {
        "cut off", "random bytes", "2^63 as a value", "2^63 as the format", "deep nesting",
    };

    private static byte[] Damage(string how, string good) => how switch
    {
        "cut off" => Encoding.UTF8.GetBytes(good[..(good.Length / 2)]),
        "random bytes" => RandomBytes(),
        "2^63 as a value" => Encoding.UTF8.GetBytes(Regex.Replace(good, $"\"{Credits}\":{{\"int\":-?\\d+}}", $"\"{Credits}\":{{\"int\":9223372036854775808}}")),
        "2^63 as the format" => Encoding.UTF8.GetBytes(good.Replace("{\"format\":1,", "{\"format\":9223372036854775808,")),
        "deep nesting" => Encoding.UTF8.GetBytes(good.Replace("\"values\":{", "\"values\":{\"x\":" + new string('[', 200_000) + new string(']', 200_000) + ",")),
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

    // A new game with the default credits at the smallest stake, and its first spin answered.
    private static void AssertPlayedFromNew(AppDataFolder data, string output)
    {
        Assert.Contains("New game", output);
        Assert.Contains(AppDataFolder.Spin(5, 10_000), output);
        Assert.True(File.Exists(data.SettingsFile), "a new settings file is written: " + output);
    }
}
