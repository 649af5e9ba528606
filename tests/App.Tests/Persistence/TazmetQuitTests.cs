using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using SlotKiosk.App.Tests.RealInput;
using SlotKiosk.Games.Tests.Tazmet;
using SlotKiosk.Tests;

namespace SlotKiosk.App.Tests.Persistence;

/// <summary>
/// The real app in a window of an X session of its own, brought on fixed frame steps into each state the
/// README's quit table names and quit there in each way a player quits: the window closed, the back key (to the
/// lobby, whose back key quits), SIGTERM and SIGINT. What the settings file holds afterwards, and what the next start
/// restores, is what the table says: the game as it stands, a win waiting collected, a gamble under way dropped for
/// the save before its spin. The runs go at once, each on a data folder of its own.
/// </summary>
[Collection(nameof(TazmetQuitTests))]
public sealed class TazmetQuitTests(TazmetQuitTests.Quits quits) : IClassFixture<TazmetQuitTests.Quits>
{
    public enum State { Idle, Spinning, WinShown, Choice, Ladder, BlackRed, FreeGames, PayTable }

    public enum Way { WindowClose, BackKey, Sigterm, Sigint }

    /// <summary>What the table keeps of a state: the game as it stands, the waiting win paid first, or the save before a gamble.</summary>
    private enum Kept { AsItStands, WinPaid, SaveBeforeGamble }

    private sealed record Reach(string Scene, string Input, string Mark, Kept Kept);

    private static readonly Dictionary<State, Reach> s_reach = new()
    {
        [State.Idle] = new(TazmetTestScenes.Wins, "", "Tazmet intro over", Kept.AsItStands),
        [State.Spinning] = new(TazmetTestScenes.Wins, "360:key:Space", "Tazmet spin 1 starts", Kept.AsItStands),
        [State.WinShown] = new(TazmetTestScenes.Wins, "360:key:Space", "Tazmet spin 1 stopped", Kept.WinPaid),
        [State.Choice] = new(TazmetTestScenes.Wins, "360:key:Space", "Tazmet panel lit for GS_COLLECTORBET", Kept.WinPaid),
        [State.Ladder] = new(TazmetTestScenes.Wins, "360:key:Space;600:key:LeftArrow", "Tazmet panel lit for GS_LADDERRISK", Kept.SaveBeforeGamble),
        [State.BlackRed] = new(TazmetTestScenes.Wins, "360:key:Space;600:key:RightArrow", "Tazmet gambles 5 on black/red", Kept.SaveBeforeGamble),
        [State.FreeGames] = new(TazmetTestScenes.FreeGames, "360:key:Space;1400:key:Space", "Tazmet spin 2 starts: free game 1", Kept.AsItStands),
        // the drop-down's tab, then its pay-table entry
        [State.PayTable] = new(TazmetTestScenes.Wins, "400:tap:1601,37;460:tap:1669,69", "Tazmet pay table open", Kept.AsItStands),
    };

    public sealed record Outcome(int Code, string Played, JsonObject Stored, string Reopened);

    public sealed class Quits() : RunsAtOnce<(State, Way), Outcome>(
        from state in Enum.GetValues<State>() from way in Enum.GetValues<Way>() select (state, way), Play);

    public static TheoryData<State, Way> Cases()
    {
        var data = new TheoryData<State, Way>();
        foreach (State state in Enum.GetValues<State>())
        {
            foreach (Way way in Enum.GetValues<Way>())
            {
                data.Add(state, way);
            }
        }
        return data;
    }

    [SkippableTheory]
    [MemberData(nameof(Cases))]
    public void AQuitRestoresWhatTheQuitTableSays(State state, Way way)
    {
        Outcome run = quits.Of((state, way));
        Assert.True(run.Code == 0, $"exit {run.Code}:\n{run.Played}");
        string afterMark = run.Played[run.Played.IndexOf(s_reach[state].Mark, StringComparison.Ordinal)..];
        long stored = run.Stored["Tazmet_SlotgameCredits"]!["int"]!.GetValue<long>();
        switch (s_reach[state].Kept)
        {
            case Kept.AsItStands:
                Assert.Equal(LastBooked(run.Played), stored);
                Assert.Contains("Tazmet saved: ", afterMark, StringComparison.Ordinal);
                break;
            case Kept.WinPaid:
                Assert.Contains("Tazmet win counted: 5, credits 9990 -> 9995", run.Played, StringComparison.Ordinal);
                Assert.Equal(9995, stored);
                Assert.Equal(0, StoredWin(run.Stored));
                break;
            case Kept.SaveBeforeGamble:
                Assert.Contains("Tazmet left during a gamble", afterMark, StringComparison.Ordinal);
                Assert.Equal(10000, stored);
                Assert.Equal(0, StoredWin(run.Stored));
                break;
        }
        string mode = state == State.FreeGames ? "Feature" : "Base";
        Assert.Matches($"Tazmet restored: mode {mode}, .*credits {stored}\\b", run.Reopened);
        Assert.DoesNotContain("WARNING", run.Reopened, StringComparison.Ordinal);
    }

    /// <summary>The stored win waiting to be collected; floats are stored as text.</summary>
    private static float StoredWin(JsonObject stored) =>
        float.Parse(stored["Tazmet_creditToWin"]!["float"]!.GetValue<string>(), CultureInfo.InvariantCulture);

    /// <summary>The credits after the last booking the run logged, or the first credits.</summary>
    private static long LastBooked(string log)
    {
        MatchCollection bookings = Regex.Matches(log, @"Tazmet [\w ]+: [^\n]*credits \d+ -> (\d+)");
        return bookings.Count == 0 ? 10000 : long.Parse(bookings[^1].Groups[1].Value, CultureInfo.InvariantCulture);
    }

    private static Outcome Play((State State, Way Way) @case)
    {
        Skip.IfNot(XSession.ToolsInstalled, $"Real-input window tests need {string.Join(", ", XSession.Tools)} (tools/setup installs them).");
        Reach reach = s_reach[@case.State];
        string home = AppProcess.NewDataHome();
        using var x = new XSession();
        // the quits need no picture of the window: the small one draws a quarter of the pixels
        string[] args = ["--dev", "--fixed-step", "--window", AppProcess.SmallWindow, "--scene", reach.Scene,
            .. reach.Input.Length > 0 ? new[] { "--input", reach.Input } : []];
        (int code, string played) = AppProcess.RunOn(home, new Dictionary<string, string?> { ["DISPLAY"] = x.Display }, (app, soFar) =>
        {
            AppWindow window = AppWindow.Find(x, "SlotKiosk", app, soFar);
            HandSteps.WaitForLine(soFar, new Regex(Regex.Escape(reach.Mark)), $"the {@case.State} state");
            Quit(app, window, @case.Way);
        }, args);
        string file = Path.Combine(home, AppProcess.DataFolderName, "settings.json");
        JsonObject stored = JsonNode.Parse(File.ReadAllText(file))!["values"]!.AsObject();
        (_, string reopened) = AppProcess.RunOn(home, null, "--headless", "--dev", "--scene", "Tazmet", "--frames", "30");
        return new Outcome(code, played, stored, reopened);
    }

    private static void Quit(Process app, AppWindow window, Way way)
    {
        switch (way)
        {
            case Way.WindowClose:
                // a loaded machine's window manager may miss a close: a player clicks again
                HandSteps.PressUntilExit(app, window.Close);
                break;
            case Way.Sigterm:
            case Way.Sigint:
                using (Process kill = Process.Start("kill", [way == Way.Sigterm ? "-TERM" : "-INT", app.Id.ToString(CultureInfo.InvariantCulture)])!)
                {
                    kill.WaitForExit();
                }
                break;
            case Way.BackKey:
                // the first press leaves the game, a later one quits from the lobby
                HandSteps.PressUntilExit(app, () => window.HoldKey("Escape", HandSteps.FingerPressSeconds));
                break;
        }
    }
}
