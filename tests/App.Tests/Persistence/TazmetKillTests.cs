using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using SlotKiosk.App.Tests.RealInput;

namespace SlotKiosk.App.Tests.Persistence;

/// <summary>
/// Tazmet in the real app on autoplay, killed (SIGKILL) at a random moment: a settled round saves every few frames,
/// so some kills fall into a save's write, rename or sync. The settings file is always readable, and its credits are
/// those of the last save the run logged or of the round it settled after it; the next start restores them.
/// </summary>
public sealed class TazmetKillTests
{
    private const int Runs = 40;

    private static readonly Regex Saved = new(@"Tazmet saved: [^\n]*credits (\d+)"), Booked = new(@"Tazmet [\w ]+: [^\n]*credits \d+ -> (\d+)");

    [Fact]
    public void AKillAtAnyMomentLeavesAReadableFileWithTheCreditsOfTheLastSettledRound()
    {
        int seed = Environment.TickCount;
        var random = new Random(seed);
        // every other run is killed as soon as a save's temporary file is there: inside its write, sync or rename
        (TimeSpan Delay, bool InASave)[] kills = [.. Enumerable.Range(0, Runs).Select(i => (TimeSpan.FromMilliseconds(random.Next(0, 6000)), i % 2 == 1))];
        string?[] failures = new string?[Runs];
        bool[] caught = new bool[Runs];
        Parallel.For(0, Runs, new ParallelOptions { MaxDegreeOfParallelism = 8 }, i => failures[i] = KillAndReopen(kills[i].Delay, kills[i].InASave, out caught[i]));
        Assert.True(failures.All(f => f is null), $"seed {seed}:\n" + string.Join("\n\n", failures.Where(f => f is not null)));
        Assert.True(caught.Count(c => c) >= 3, $"seed {seed}: only {caught.Count(c => c)} kills fell into a save");
    }

    /// <summary>One run killed after <paramref name="delay"/> from its first round's start, or inside the next save; null when all held.</summary>
    private static string? KillAndReopen(TimeSpan delay, bool inASave, out bool caught)
    {
        string home = AppProcess.NewDataHome();
        string file = Path.Combine(home, AppProcess.DataFolderName, "settings.json");
        bool inside = false;
        (_, string played) = AppProcess.RunOn(home, null, (app, soFar) =>
        {
            HandSteps.WaitForLine(soFar, new Regex("Tazmet round: stake"), "the first round");
            if (inASave)
            {
                inside = SpinWait.SpinUntil(() => File.Exists(file + ".tmp"), TimeSpan.FromSeconds(30));
            }
            else
            {
                Thread.Sleep(delay);
            }
            app.Kill();
        }, "--headless", "--dev", "--fixed-step", "--scene", "Tazmet", "--frames", "10000000", "--input", "300:key:A");
        caught = inside;
        string when = inASave ? $"killed in a save ({(inside ? "its temporary file seen" : "none seen")})" : $"killed after {delay}";
        long stored;
        try
        {
            stored = JsonNode.Parse(File.ReadAllText(file))!["values"]!["Tazmet_SlotgameCredits"]!["int"]!.GetValue<long>();
        }
        catch (Exception error) when (error is IOException or System.Text.Json.JsonException or NullReferenceException or InvalidOperationException)
        {
            return $"{when}: the settings file is not readable ({error.Message})";
        }
        int lastSave = played.LastIndexOf("Tazmet saved: ", StringComparison.Ordinal);
        long[] allowed = [.. Saved.Matches(played).TakeLast(1).Concat(Booked.Matches(played, Math.Max(0, lastSave)))
            .Select(m => long.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture))];
        if (!allowed.Contains(stored))
        {
            return $"{when}: {stored} credits stored, not one of {string.Join(", ", allowed)}:\n{Tail(played)}";
        }
        (int code, string reopened) = AppProcess.RunOn(home, null, "--headless", "--dev", "--scene", "Tazmet", "--frames", "30");
        bool restored = reopened.Contains(FormattableString.Invariant($"credits {stored}"), StringComparison.Ordinal)
            && reopened.Contains("Tazmet restored", StringComparison.Ordinal) && !reopened.Contains("WARNING", StringComparison.Ordinal);
        return code == 0 && restored ? null : $"{when}: the next start did not restore {stored} credits:\n{Tail(reopened)}";
    }

    private static string Tail(string output) => string.Join('\n', output.Split('\n').Where(l => l.Trim().Length > 0).TakeLast(8));
}
