using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using SlotKiosk.App.Tests.RealInput;

namespace SlotKiosk.Games.Tests.Murnival.Saving;

/// <summary>
/// The real app in a window, quit by SIGTERM, SIGINT or the window's close while the collect-or-gamble choice
/// stands (the win is collected) or while the ladder runs (the save before the round stands, its stake back).
/// </summary>
[Collection(nameof(MurnivalQuitWindowTests))]
public class MurnivalQuitWindowTests
{
    public static TheoryData<string, string> Quits()
    {
        var data = new TheoryData<string, string>();
        foreach (string how in new[] { "TERM", "INT", "close" })
        {
            data.Add(how, "choice");
            data.Add(how, "ladder");
        }
        return data;
    }

    [SkippableTheory]
    [MemberData(nameof(Quits))]
    public void QuittingTheWindowKeepsWhatTheTableSays(string how, string state)
    {
        Skip.IfNot(XSession.ToolsInstalled, "no Xvfb, openbox and xdotool");
        using var x = new XSession();
        string home = AppProcess.NewDataHome();
        string input = "200:tap:1740,989" + (state == "ladder" ? " 700:tap:1125,989" : "");
        (int code, string output) = AppProcess.RunOn(home, new Dictionary<string, string?> { ["DISPLAY"] = x.Display }, (app, soFar) =>
        {
            AppWindow.Find(x, "SlotKiosk");
            string line = state == "choice" ? "Murnival choice offered" : "Murnival ladder waits for a press";
            HandSteps.WaitForLine(soFar, new Regex(Regex.Escape(line)), line);
            if (how == "close")
            {
                x.Run("xdotool", "search", "--name", "^SlotKiosk$", "windowactivate", "--sync", "key", "--clearmodifiers", "alt+F4");
            }
            else
            {
                using var signal = System.Diagnostics.Process.Start("kill", ["-" + how, app.Id.ToString(CultureInfo.InvariantCulture)])!;
                signal.WaitForExit();
            }
        }, "--dev", "--fixed-step", "--scene", MurnivalTestScenes.Gamble, "--input", input);

        Match round = Regex.Match(output, @"Murnival round: stake (\d+), credits (\d+) -> (\d+)");
        Assert.True(round.Success, output);
        int before = int.Parse(round.Groups[2].Value, CultureInfo.InvariantCulture);
        int after = int.Parse(round.Groups[3].Value, CultureInfo.InvariantCulture);
        int? stored = JsonNode.Parse(File.ReadAllText(Path.Combine(home, AppProcess.DataFolderName, "settings.json")))!["values"]!["savePoints"]?["int"]?.GetValue<int>();
        if (state == "choice")
        {
            Match counted = Regex.Match(output, $@"Murnival win counted: (\d+), credits {after} -> (\d+)");
            Assert.True(counted.Success, output);
            Assert.Equal(int.Parse(counted.Groups[2].Value, CultureInfo.InvariantCulture), stored);
        }
        else
        {
            Assert.Contains("left during a gamble", output);
            Assert.True(stored is null || stored == before, $"{stored} stored, the save before the round held {before}:\n{output}");
        }
    }
}
