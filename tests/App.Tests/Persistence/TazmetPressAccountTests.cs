using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace SlotKiosk.App.Tests.Persistence;

/// <summary>
/// Tazmet in the real app for 2,000 presses of Start (and of the credit button now and then), the app quit and
/// started again half-way on the same data folder. Every credit that enters or leaves is a log line with the credits
/// before and after it: across both runs each starts where the one before ended, and the credits stored at the end
/// are the first credits minus every stake plus every win and every credit added.
/// </summary>
public sealed class TazmetPressAccountTests
{
    private const int PressesPerRun = 1000;
    private const int FramesBetweenPresses = 20;
    private const int CreditPressEvery = 50;

    private static readonly Regex Booking = new(@"Tazmet ([\w /]+): [^\n]*?credits (\d+) -> (\d+)");

    [Fact]
    public void CreditsAfterAreCreditsBeforeMinusStakesPlusWinsAndEveryCreditIsLogged()
    {
        string home = AppProcess.NewDataHome();
        var steps = new List<(string What, long Before, long After, int Run)>();
        for (int run = 0; run < 2; run++)
        {
            (int code, string output) = AppProcess.RunOn(home, null, "--headless", "--dev", "--fixed-step", "--scene", "Tazmet",
                "--frames", (300 + (PressesPerRun + 10) * FramesBetweenPresses).ToString(CultureInfo.InvariantCulture), "--input", Presses());
            Assert.True(code == 0, output);
            Assert.DoesNotContain("WARNING", output, StringComparison.Ordinal);
            steps.AddRange(Booking.Matches(output).Select(m => (m.Groups[1].Value, Parse(m.Groups[2].Value), Parse(m.Groups[3].Value), run)));
            Assert.Equal(steps[^1].After, StoredCredits(home));
        }

        Assert.Equal(10_000, steps[0].Before);
        for (int i = 1; i < steps.Count; i++)
        {
            Assert.True(steps[i].Before == steps[i - 1].After,
                $"booking {i} ({steps[i].What}, run {steps[i].Run}) starts at {steps[i].Before}, the one before ended at {steps[i - 1].After}");
        }
        long stakes = steps.Where(s => s.After < s.Before).Sum(s => s.Before - s.After);
        long gains = steps.Where(s => s.After > s.Before).Sum(s => s.After - s.Before);
        Assert.Equal(10_000 - stakes + gains, StoredCredits(home));
        // wins take longer to show than losses, and the machine's load tells too: 100 to 130 rounds a run on a quiet
        // machine, about 75 under a load of 400
        Assert.True(steps.Count(s => s.What == "round") >= 100, $"{steps.Count(s => s.What == "round")} rounds played");
        Assert.Contains(steps, s => s.What == "win counted");
        Assert.Contains(steps, s => s.Run == 1);
    }

    [Fact]
    public void TheCreditButtonsCreditsAreLoggedAsTheyAreBookedAndStored()
    {
        string home = AppProcess.NewDataHome();
        // a won round collected (9,995 credits), then the credit button fills up to its ceiling
        (int code, string output) = AppProcess.RunOn(home, null, "--headless", "--dev", "--fixed-step", "--scene", "TazmetWins",
            "--frames", "900", "--input", "360:key:Space;600:key:Space;800:key:C");
        Assert.True(code == 0, output);
        Assert.Contains("Tazmet credits added: 5, credits 9995 -> 10000", output, StringComparison.Ordinal);
        Assert.Equal(10000, StoredCredits(home));
    }

    /// <summary>Start every few frames after the intro, the credit button in place of every fiftieth.</summary>
    private static string Presses() => string.Join(";", Enumerable.Range(0, PressesPerRun).Select(i =>
        FormattableString.Invariant($"{300 + i * FramesBetweenPresses}:key:{(i % CreditPressEvery == CreditPressEvery - 1 ? "C" : "Space")}")));

    private static long StoredCredits(string home) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(home, AppProcess.DataFolderName, "settings.json")))!["values"]!["Tazmet_SlotgameCredits"]!["int"]!.GetValue<long>();

    private static long Parse(string text) => long.Parse(text, CultureInfo.InvariantCulture);
}
