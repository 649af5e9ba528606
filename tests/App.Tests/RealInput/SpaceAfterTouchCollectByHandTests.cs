using System.Text.RegularExpressions;
using static SlotKiosk.App.Tests.RealInput.GamePanelPoints;
using static SlotKiosk.App.Tests.RealInput.HandSteps;

namespace SlotKiosk.App.Tests.RealInput;

/// <summary>
/// A won round collected by a touch on "Nehmen" (the cover over Start while the gamble is offered), and Space pressed
/// 0.2 s later, while the credits still count up: that one press spins. The games are played at once, each in an X
/// session of its own.
/// </summary>
public sealed class SpaceAfterTouchCollectByHandTests(SpaceAfterTouchCollectByHandTests.Hands hands)
    : IClassFixture<SpaceAfterTouchCollectByHandTests.Hands>
{
    private const string FrameSleepMs = "20";

    /// <summary>How long after the touch's collect the finger goes to Space.</summary>
    private static readonly TimeSpan SpaceAfterCollect = TimeSpan.FromSeconds(0.2);

    /// <summary>
    /// The developer picture each game is played on, whose win is offered to gamble: Torvello's five Cherries on the
    /// middle line, Skarneth's five Amulets and three Temples, LunescaII's five Women on the top row, Drostavel's
    /// knights; none for Yrma, whose pictures all start its features, so its own draws play until a win is offered.
    /// </summary>
    private static readonly Dictionary<string, (float X, float Y)?> Pictures = new()
    {
        ["Torvello"] = FreeGamePicture, ["Skarneth"] = LowValue, ["LunescaII"] = HighValue, ["Drostavel"] = LowValue, ["Yrma"] = null,
    };

    public sealed record Outcome(int Code, string Output, Match Collect, Match Spin);

    public sealed class Hands() : RunsAtOnce<string, Outcome>(Pictures.Keys, Play);

    [SkippableTheory]
    [InlineData("Torvello")]
    [InlineData("Skarneth")]
    [InlineData("Yrma")]
    [InlineData("LunescaII")]
    [InlineData("Drostavel")]
    public void SpaceJustAfterATouchCollectSpins(string game)
    {
        (int code, string output, Match collect, Match spin) = hands.Of(game);

        Assert.True(code == 0, output);
        long collected = long.Parse(collect.Groups[1].Value), before = long.Parse(spin.Groups[2].Value), stake = long.Parse(spin.Groups[1].Value);
        Assert.True(before == collected, $"the spin starts from the collected credits: {collect.Value} / {spin.Value}");
        Assert.True(long.Parse(spin.Groups[3].Value) == before - stake, spin.Value);
    }

    private static Outcome Play(string game)
    {
        Skip.IfNot(XSession.ToolsInstalled, $"Real-input window tests need {string.Join(", ", XSession.Tools)} (tools/setup installs them).");
        using var x = new XSession();
        var playLine = new Regex(game + @" PLAY: stake (\d+), credits (\d+) -> (\d+)");
        var collectLine = new Regex(game + @" FINISH_GAME: stake \d+, credits \d+ -> (\d+)");
        var offered = new Regex(game + " panel lit for GS_COLLECTORBET");
        Match? collect = null, spin = null;

        (int code, string output) = AppProcess.Run((app, soFar) =>
            {
                AppWindow window = AppWindow.Find(x, "SlotKiosk", app, soFar);
                window.WaitFor("game", ShowsGame, Patience, $"{game}'s panel");
                if (Pictures[game] is { } picture)
                    PickPicture(window, soFar, picture);
                // Space spins until a win is offered to gamble (a free series on the way plays by Space too)
                PressUntilLogged(() => window.HoldKey("space", FingerPressSeconds), soFar, offered, TimeSpan.FromSeconds(4), "a gamble offer");
                collect = PressUntilLogged(() => window.Press(Start.X, Start.Y, FingerPressSeconds), soFar, collectLine,
                    TimeSpan.FromSeconds(3), "the collect by a touch on Nehmen");
                int spins = playLine.Matches(soFar()).Count;
                // the hand's own pause between the two presses, the moment under test, not a wait for the app
                Thread.Sleep(SpaceAfterCollect);
                window.HoldKey("space", FingerPressSeconds);
                Until(() => playLine.Matches(soFar()).Count > spins, Patience);
                MatchCollection plays = playLine.Matches(soFar());
                spin = plays.Count > spins ? plays[spins]
                    : throw new Xunit.Sdk.XunitException($"Space {SpaceAfterCollect.TotalSeconds} s after the collect started no spin:\n{soFar()}");
                Terminate(app);
            },
            new Dictionary<string, string?> { ["DISPLAY"] = x.Display }, "--dev", "--scene", game, "--frame-sleep", FrameSleepMs);
        return new(code, output, collect!, spin!);
    }
}
