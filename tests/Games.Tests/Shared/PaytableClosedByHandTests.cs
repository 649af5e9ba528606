using System.Text.RegularExpressions;
using SlotKiosk.App.Tests.RealInput;
using SlotKiosk.Games.Tests.Plumvexa;
using SlotKiosk.Tests;
using static SlotKiosk.App.Tests.RealInput.GamePanelPoints;
using static SlotKiosk.App.Tests.RealInput.HandSteps;

namespace SlotKiosk.Games.Tests;

/// <summary>
/// Pay tables opened by hand from the drop-down's tab and its list icon in a real window, and closed by one press
/// given as soon as they are made, as a hand does that sees the table coming (most still fade or slide in): a tap
/// anywhere on the table, or Plumvexa's own Zurück. Space then spins. The games are played at once, each in an X
/// session of its own.
/// </summary>
[Collection(nameof(PaytableClosedByHandTests))]
public sealed class PaytableClosedByHandTests(PaytableClosedByHandTests.Hands hands) : IClassFixture<PaytableClosedByHandTests.Hands>
{
    /// <summary>
    /// How long a press on the tab or the list icon may go unlogged before the hand presses again: a second press
    /// taken would close the menu or tap the opened table, so only a press a loaded machine plainly missed is repeated.
    /// </summary>
    private static readonly TimeSpan Retry = TimeSpan.FromSeconds(20);

    /// <summary>Plumvexa's Zurück, where its hand closes the table; the others tap the table itself.</summary>
    private static readonly (float X, float Y) Zurueck = (1680, 940);

    /// <param name="Log">The name the game logs under.</param>
    /// <param name="Spin">What the game logs as a spin starts.</param>
    /// <param name="Ready">What the game logs as it waits for Start.</param>
    private sealed record Table(string Scene, string Log, (float X, float Y) Close, string Spin, string Ready = " panel lit for GS_MAINGAME");

    private static readonly Dictionary<string, Table> Tables = new()
    {
        ["PlumvexaCherries"] = new(PlumvexaCherriesScene.Name, "Plumvexa", Zurueck, "Plumvexa PLAY: stake "),
        ["LunescaII"] = new("LunescaII", "LunescaII", OnThePayTable, "LunescaII PLAY: stake "),
        ["Kobrenhal"] = new("Kobrenhal", "Kobrenhal", OnThePayTable, "Kobrenhal PLAY: stake "),
        ["Skarneth"] = new("Skarneth", "Skarneth", OnThePayTable, "Skarneth PLAY: stake "),
        ["Tazmet"] = new("Tazmet", "Tazmet", OnThePayTable, "Tazmet round: stake "),
        // its own table, logged open as it stands faded in
        ["Murnival"] = new("Murnival", "Murnival", OnThePayTable, "Murnival round: stake ", " waits for Start"),
    };

    public sealed record Outcome(int Code, string Output);

    public sealed class Hands() : RunsAtOnce<string, Outcome>(Tables.Keys, Play);

    [SkippableTheory]
    [InlineData("PlumvexaCherries")]
    [InlineData("LunescaII")]
    [InlineData("Kobrenhal")]
    [InlineData("Skarneth")]
    [InlineData("Tazmet")]
    [InlineData("Murnival")]
    public void OnePressClosesThePaytableAndSpaceThenSpins(string game)
    {
        (int code, string output) = hands.Of(game);

        Assert.True(code == 0, output);
    }

    private static Outcome Play(string name)
    {
        Skip.IfNot(XSession.ToolsInstalled, $"Real-input window tests need {string.Join(", ", XSession.Tools)} (tools/setup installs them).");
        Table table = Tables[name];
        using var x = new XSession();

        (int code, string output) = AppProcess.Run((app, soFar) =>
            {
                AppWindow window = AppWindow.Find(x, "SlotKiosk");
                WaitForLine(soFar, new Regex(table.Log + table.Ready), "the game waiting for Start");
                PressUntilLogged(() => window.Press(DropDownTab.X, DropDownTab.Y, FingerPressSeconds), soFar,
                    new Regex(table.Log + " drop-down menu open"), Retry, "the drop-down");
                int menu = soFar().Length;
                PressUntilLogged(() => window.Press(ListIcon.X, ListIcon.Y, FingerPressSeconds), () => soFar()[menu..],
                    new Regex(table.Log + " pay table open"), Retry, "the pay table");
                int made = soFar().Length;
                window.Press(table.Close.X, table.Close.Y, FingerPressSeconds);
                WaitForLine(() => soFar()[made..], new Regex(table.Log + " pay table closed"), "the pay table closed by one press");
                int closed = soFar().Length;
                PressUntilLogged(() => window.HoldKey("space", FingerPressSeconds), () => soFar()[closed..], new Regex(table.Spin),
                    TimeSpan.FromSeconds(5), "a spin by Space after the pay table");
                Terminate(app);
            },
            new Dictionary<string, string?> { ["DISPLAY"] = x.Display }, "--dev", "--scene", table.Scene, "--frame-sleep", "20");
        return new(code, output);
    }
}
