using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using static SlotKiosk.App.Tests.RealInput.GamePanelPoints;
using Xunit.Abstractions;
using static SlotKiosk.App.Tests.RealInput.HandSteps;

namespace SlotKiosk.App.Tests.RealInput;

/// <summary>
/// A big win counted into the credits in the real app, on fast and on slowed frames: Plumvexa's developer picture
/// of Sevens on every cell at a stake of 10 wins 50,000, and from the moment the win is booked the credits display
/// stands still on its new value within a few seconds.
/// </summary>
public sealed partial class CountUpByHandTests(ITestOutputHelper output)
{
    private const long BigWin = 50_000;
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(5);

    [GeneratedRegex(@"Plumvexa PLAY: stake (\d+), credits (\d+) -> (\d+)")]
    private static partial Regex PlayLine();

    [GeneratedRegex(@"Plumvexa FINISH_GAME: stake (\d+), credits (\d+) -> (\d+)")]
    private static partial Regex FinishLine();

    [SkippableTheory]
    [InlineData(null)]
    [InlineData("50")]
    public void AWinOf50000CountsIntoTheCreditsWithinFiveSeconds(string? frameSleepMs)
    {
        Skip.IfNot(XSession.ToolsInstalled, $"Real-input window tests need {string.Join(", ", XSession.Tools)} (tools/setup installs them).");
        using var x = new XSession();
        Match? play = null, finish = null;
        TimeSpan took = TimeSpan.Zero;
        string shots = "";
        string[] slowing = frameSleepMs is null ? [] : ["--frame-sleep", frameSleepMs];

        (int code, string log) = AppProcess.Run((app, soFar) =>
            {
                AppWindow window = AppWindow.Find(x, "SlotKiosk", app, soFar);
                window.WaitFor("game", ShowsGame, Patience, "Plumvexa's panel");
                PickPicture(window, soFar, HighValue);
                Shot stake5 = Settled(window, "stake-before", StakeDisplay);
                window.Press(Left.X, Left.Y, FingerPressSeconds);
                Settled(window, "stake-raised", StakeDisplay, shot => shot.Difference(stake5, StakeDisplay) > 3);

                play = PressUntilLogged(() => window.Press(Start.X, Start.Y, FingerPressSeconds), soFar, PlayLine(),
                    TimeSpan.FromSeconds(3), "the spin the Start button starts");
                // the show runs by itself to the booking of the win; no press may cut the count short
                finish = WaitForLine(soFar, FinishLine(), "the big win booked");
                var clock = Stopwatch.StartNew();
                Shot booked = window.Take("booked");
                // on slow frames the show may still stand a moment after the booking before the count sets in
                window.WaitFor("counting", shot => shot.Difference(booked, CreditsDisplay) > 3, Patience, "the credits count setting in");
                (Shot still, TimeSpan movedAt) = StillSince(window, clock);
                took = movedAt;
                shots = $"booked {booked.Path}, still {still.Path}";
                Assert.True(still.Difference(booked, CreditsDisplay) > 3, $"the credits display counted ({shots})");
                Terminate(app);
            },
            AppProcess.TimedHandOn(x.Display),
            ["--dev", "--scene", "Plumvexa", .. slowing]);

        Assert.True(code == 0, log);
        output.WriteLine($"frame sleep {frameSleepMs ?? "none"}: the credits last moved {took.TotalSeconds:0.0} s after the booking");
        Assert.True(Number(play!, 1) == 10, $"a stake of 10: {play!.Value}");
        Assert.True(Number(finish!, 3) - Number(finish!, 2) == BigWin, $"the win of 50,000: {finish!.Value}");
        Assert.True(took <= Bound, $"the credits still moved {took.TotalSeconds:0.0} s after the booking, more than {Bound.TotalSeconds} s ({shots})");
    }

    /// <summary>
    /// Dumps the credits display until two dumps half a second apart match; gives the first of them and the time on
    /// <paramref name="clock"/> of the dump before it, the last moment the display was seen still counting. A dump
    /// takes a second or more on a loaded machine, so the time of the still dump itself would count the dumps too.
    /// </summary>
    private static (Shot Still, TimeSpan MovedAt) StillSince(AppWindow window, Stopwatch clock)
    {
        TimeSpan movedAt = TimeSpan.Zero, at = clock.Elapsed;
        Shot last = window.Take("counting");
        while (clock.Elapsed < Patience)
        {
            Thread.Sleep(500);
            TimeSpan now = clock.Elapsed;
            Shot shot = window.Take("counting");
            if (shot.Difference(last, CreditsDisplay) < 1)
                return (last, movedAt);
            (last, movedAt, at) = (shot, at, now);
        }
        throw new Xunit.Sdk.XunitException($"the credits display never stood still; last screenshot: {last.Path}");
    }

    private static long Number(Match line, int group) => long.Parse(line.Groups[group].Value, CultureInfo.InvariantCulture);
}
