using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using SlotKiosk.App.Tests.RealInput;
using SlotKiosk.Tests;

namespace SlotKiosk.Games.Tests.Murnival.Saving;

/// <summary>
/// The real app in a window, quit by SIGTERM, SIGINT or the window's close in every state of the quit table: at
/// rest, with a win collected before (10,020 kept); while the reels spin, a win is shown or the choice stands (the
/// round's win of 30 collected, 10,020); while the ladder or black/red runs (the save before the round stands, its
/// stake back: no save in a first round, so 10,000); in a resumed free game (its win kept, the series on); with the
/// pay table open (10,020). The runs start at once and each waits on what the app logs.
/// </summary>
[Collection(nameof(MurnivalQuitWindowTests))]
public class MurnivalQuitWindowTests(MurnivalQuitWindowTests.Runs runs) : IClassFixture<MurnivalQuitWindowTests.Runs>
{
    private const string Start = "tap:1740,989";

    /// <summary>Per state its scene, input and the log line (with how often it must have come) before the quit.</summary>
    private static readonly Dictionary<string, (string Scene, string Input, string Line, int Times)> States = new()
    {
        ["idle"] = (MurnivalTestScenes.Gamble, $"200:{Start} 520:{Start}", "Murnival waits for Start", 2),
        ["spinning"] = (MurnivalTestScenes.Gamble, $"200:{Start}", "Murnival round: stake", 1),
        ["win shown"] = (MurnivalTestScenes.Gamble, $"200:{Start}", "Murnival slide 1: pattern", 1),
        ["choice"] = (MurnivalTestScenes.Gamble, $"200:{Start}", "Murnival choice offered", 1),
        ["ladder"] = (MurnivalTestScenes.Gamble, $"200:{Start} 700:tap:1125,989", "Murnival ladder waits for a press", 1),
        ["black/red"] = (MurnivalTestScenes.Gamble, $"200:{Start} 700:tap:1320,989", "Murnival black/red waits for a press", 1),
        ["free games"] = (MurnivalTestScenes.Main, $"300:{Start}", "Murnival free game 1 of 10", 1),
        ["pay table"] = (MurnivalTestScenes.Gamble, $"200:{Start} 520:{Start} 800:tap:1600,37 860:tap:1668,71", "Murnival pay table open", 1),
    };

    private static readonly string[] Ways = ["TERM", "INT", "close"];

    public static TheoryData<string, string> Quits()
    {
        var data = new TheoryData<string, string>();
        foreach (string way in Ways)
        {
            foreach (string state in States.Keys)
            {
                data.Add(way, state);
            }
        }
        return data;
    }

    public sealed class Runs() : RunsAtOnce<(string Way, string State), (string Output, JsonNode? Values, int Before)>(
        Ways.SelectMany(way => States.Keys.Select(state => (way, state))), Play);

    [SkippableTheory]
    [MemberData(nameof(Quits))]
    public void QuittingTheWindowKeepsWhatTheQuitTableSays(string way, string state)
    {
        (string output, JsonNode? values, int before) = runs.Of((way, state));
        int? stored = values?["savePoints"]?["int"]?.GetValue<int>();
        Match round = Regex.Match(output, @"Murnival (round: stake \d+, credits (\d+) ->|free game 1 of 10)");
        Assert.True(round.Success, output);
        MatchCollection counted = Regex.Matches(output, @"Murnival win counted: \d+, credits \d+ -> (\d+)");
        switch (state)
        {
            case "ladder" or "black/red":
                Assert.Contains("left during a gamble", output);
                Assert.Equal(int.Parse(round.Groups[2].Value, CultureInfo.InvariantCulture), stored ?? 10_000);
                break;
            case "free games":
                Assert.Equal(("freegame", 1), (values!["saveGameMode"]!["string"]!.GetValue<string>(), values["saveFreegamesPlayed"]!["int"]!.GetValue<int>()));
                // a free game without a win counts nothing
                Assert.Equal(counted.Count > 0 ? int.Parse(counted[^1].Groups[1].Value, CultureInfo.InvariantCulture) : before, stored);
                break;
            default:
                Assert.Equal(10_020, stored);
                Assert.Equal("10020", counted[^1].Groups[1].Value);
                break;
        }
    }

    private static (string Output, JsonNode? Values, int Before) Play((string Way, string State) quit)
    {
        Skip.IfNot(XSession.ToolsInstalled, "no Xvfb, openbox and xdotool");
        (string scene, string input, string line, int times) = States[quit.State];
        string home = AppProcess.NewDataHome();
        string file = Path.Combine(home, AppProcess.DataFolderName, "settings.json");
        int before = 10_000;
        if (quit.State == "free games")
        {
            // the series is won in a run before and resumed in the window
            (int won, string series) = AppProcess.RunOn(home, null, "--headless", "--dev", "--scene", MurnivalTestScenes.FreeGames, "--frames", "1400", "--input", $"200:{Start}");
            Assert.True(won == 0 && series.Contains("Murnival banner start", StringComparison.Ordinal), series);
            before = JsonNode.Parse(File.ReadAllText(file))!["values"]!["savePoints"]!["int"]!.GetValue<int>();
        }
        using var x = new XSession();
        // signals and the window's close need no picture of it: the small window draws a quarter of the pixels
        (_, string output) = AppProcess.RunOn(home, new Dictionary<string, string?> { ["DISPLAY"] = x.Display }, (app, soFar) =>
        {
            AppWindow.Find(x, "SlotKiosk");
            var reached = new Regex("(?s)" + string.Join(".*", Enumerable.Repeat(Regex.Escape(line), times)));
            HandSteps.WaitForLine(soFar, reached, line);
            if (quit.Way == "close")
            {
                HandSteps.PressUntilExit(app, () => x.Run("xdotool", "search", "--name", "^SlotKiosk$", "windowactivate", "--sync", "key", "--clearmodifiers", "alt+F4"));
            }
            else
            {
                using var signal = System.Diagnostics.Process.Start("kill", ["-" + quit.Way, app.Id.ToString(CultureInfo.InvariantCulture)])!;
                signal.WaitForExit();
            }
        }, "--dev", "--fixed-step", "--window", AppProcess.SmallWindow, "--scene", scene, "--input", input);
        return (output, File.Exists(file) ? JsonNode.Parse(File.ReadAllText(file))!["values"] : null, before);
    }
}
