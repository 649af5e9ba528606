using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using tazmet;
using static tazmet.TazmetSymbolTable;
using Game = tazmet.Tazmet;

namespace SlotKiosk.Games.Tests.Tazmet.Scene;

/// <summary>Spins on the real scene: the slow-down after a second pyramid, and autoplay by a touch held on the reels.</summary>
public sealed class TazmetSceneSpinTests
{
    private static bool HasPyramid(eSymbol[,] window, int reel) => Enumerable.Range(0, 3).Any(row => window[reel, row] == eSymbol.Pyramid);

    /// <summary>Stops whose window shows pyramids on exactly the given reels, no Tazmet and no line win.</summary>
    private static int[] PyramidsOn(int[] reels) => TazmetSceneHost.FindStops(w =>
        Enumerable.Range(0, 5).All(r => HasPyramid(w, r) == reels.Contains(r)) && TazmetSceneHost.Count(w, eSymbol.Tazmet) == 0);

    public static TheoryData<int[], float[], string[], float, float> SecondPyramids => new()
    {
        // on reel 1 at normal speed: the speed falls to about 0.42 and reels 2 to 4 go once more round their strips
        { [0, 1], [0, 0, 40, 40, 40], ["TazmetScatter1", "TazmetFirstScatter2"], 0.35f, 0.5f },
        { [1, 2], [0, 0, 0, 40, 40], ["TazmetScatter2", "TazmetFirstScatter2"], 0.34f, 0.5f },
        // on reel 3 the last reel goes round twice, and the spin slows down to about 0.31
        { [2, 3], [0, 0, 0, 0, 80], ["TazmetScatter3", "TazmetFirstScatter2"], 0.25f, 0.37f },
        // on the last reel nothing is left to slow down, and no pyramid sounds
        { [0, 4], [0, 0, 0, 0, 0], [], 1, 1 },
    };

    [Theory]
    [MemberData(nameof(SecondPyramids))]
    public void ASecondPyramidSlowsTheLaterReelsAndSendsThemRoundTheirStripsYetTheyStopWhereTheDrawSaid(int[] reels, float[] extraSteps,
        string[] sounds, float slowest, float fastest)
    {
        using var host = new TazmetSceneHost();
        Game game = TazmetSceneHost.Game;
        int[] stops = PyramidsOn(reels);
        host.StopAt(stops);
        host.Press(TazmetScene.StartKey);
        host.TakeSounds();
        int second = reels[1];
        host.Host.StepUntil(() => !game.reelIsSpin[second], 600, "the second pyramid to land");

        List<string> started = host.TakeSounds();
        Assert.InRange(game.spinSpeed, slowest, fastest);
        Assert.Equal(extraSteps, game.reelSteps);
        Assert.All(sounds, sound => Assert.Contains(sound, started));
        Assert.DoesNotContain(started, s => s.StartsWith("TazmetScatter", StringComparison.Ordinal) && !sounds.Contains(s));
        if (sounds.Length == 0)
        {
            Assert.DoesNotContain("TazmetFirstScatter2", started);
        }

        host.Host.StepUntil(() => game.animationState != Game.eAnimationState.Spin, 1800, "the reels to stop");
        Assert.Equal(TazmetReelStrips.Window([.. stops.Select(s => (float)s)], Game.eMorphState.None), game.table);
        Assert.Empty(host.Host.Errors);
    }

    [Fact]
    public void ATouchHeldTwoSecondsOnTheReelsSwitchesOnAutoplayUntilAWinWhichThenSpinsByItself()
    {
        using var host = new TazmetSceneHost();
        Game game = TazmetSceneHost.Game;
        int[] blank = TazmetSceneHost.FindStops(w => TazmetSpinResult.Of(w, TazmetLinie.eLines.Ten, 10, new TazmetAnimTable.eTileState[5, 3]).Win == 0
            && TazmetSceneHost.Count(w, eSymbol.Tazmet) == 0 && TazmetSceneHost.Count(w, eSymbol.Pyramid) < 2);
        host.StopAt(blank);
        host.StopAt(blank);
        Vector2 reels = host.Host.ScreenPointOf("SpinArea");

        // a touch let go before two seconds switches nothing on, and the next one counts from the start again
        host.Host.TouchDown(reels);
        host.Host.StepSeconds(1.5);
        host.Host.TouchUp(reels);
        host.Host.Step(2);
        host.Host.TouchDown(reels);
        host.Host.StepSeconds(1.5);
        Assert.Equal(Game.eAnimationState.None, game.animationState);
        Assert.False(DandBScript.IsAutostartUntilWinningActive);

        host.Host.StepUntil(() => game.animationState == Game.eAnimationState.Spin, 120, "the long press to spin");
        host.Host.TouchUp(reels);
        Assert.True(DandBScript.IsAutostartUntilWinningActive);
        Assert.True(game.cAutoPlay);
        int spins = game.nSpin;
        host.Host.StepUntil(() => game.nSpin > spins, 1800, "autoplay's next spin after a round without a win");
        Assert.Empty(host.Host.Errors);
    }
}
