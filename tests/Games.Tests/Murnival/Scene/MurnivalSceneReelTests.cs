using murnival;
using SlotKiosk.Engine;
using SlotKiosk.Games.Tests.Murnival.Rules;

namespace SlotKiosk.Games.Tests.Murnival.Scene;

/// <summary>What the reels of the real scene take from the strips during a spin.</summary>
public class MurnivalSceneReelTests
{
    /// <summary>
    /// Reel 2 runs 11 rows: in the main game its 1st to 9th symbols come from main strip 2 and its 10th and 11th,
    /// which rest above the window, from free-game strip 2; the visible rows hold the 7th, 8th and 9th. Frames of a
    /// third of a second move a reel more than its five rows at a time, and the run is still the same.
    /// </summary>
    [Theory]
    [InlineData(false, 1 / 60.0)]
    [InlineData(true, 1 / 60.0)]
    [InlineData(false, 1 / 3.0)]
    [InlineData(true, 1 / 3.0)]
    public void AReelTakesItsRunFromTheStripsOfTheMode(bool freeGame, double frameSeconds)
    {
        using var scene = new MurnivalSceneHost(frameSeconds: frameSeconds);
        if (freeGame)
        {
            scene.Main.switchGameMode("freegame");
        }
        scene.PlayRound(MurnivalStarts.Loses);

        int start = MurnivalStarts.Loses[2];
        int[] main = MurnivalStrips.Normal.Main[2], free = MurnivalStrips.Normal.FreeGame[2];
        int[] expected = freeGame ? free[(start + 6)..(start + 11)] : [.. main[(start + 6)..(start + 9)], .. free[(start + 9)..(start + 11)]];
        Assert.Equal(expected, Enumerable.Range(0, 5).Select(row => scene.Main.SymbolAt(2, row).nr));
        Assert.Equal(Enumerable.Range(start + 6, 5), Enumerable.Range(0, 5).Select(row => scene.Main.SymbolAt(2, row).id));
        Assert.Equal(start + 11, scene.Main.Walk.LastIndex[2]);
    }

    /// <summary>
    /// Frames of uneven length, up to the engine's cap of a third of a second, take a reel several rows at once, while
    /// its list still holds some symbols twice: the lowest symbol must wrap first all the same, or the symbols rest out
    /// of their rows' places and the next spin wraps one too many. Round after round every symbol rests in its row's
    /// place and the scene plays the pictures the plain rules compute.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void UnevenFramesKeepEverySymbolInItsRowsPlace(int seed)
    {
        var lengths = new Random(seed);
        double Frame() => lengths.Next(2) == 0 ? 1 / 60.0 : lengths.NextDouble() / 3;
        using var scene = new MurnivalSceneHost();
        var rules = new MurnivalRound(MurnivalStrips.Normal);
        var seen = new List<int[][]>();
        scene.Main.PassEvaluated += (_, picture) => seen.Add(picture);
        foreach (int[] starts in new[] { MurnivalStarts.OneSlide, MurnivalStarts.OneSlide, MurnivalStarts.Loses, MurnivalStarts.FiveSchlossOnTop })
        {
            var expected = new List<int[][]>();
            rules.Play(new MurnivalFixedStarts(starts), false, 10, (_, picture) => expected.Add(picture.Select(column => column.ToArray()).ToArray()));
            seen.Clear();
            scene.StepUnevenUntil(() => !scene.Main.buttonLock && scene.Main.gameMode is "normal" or "win", Frame, "the round's end");
            if (scene.Main.gameMode == "win")
            {
                scene.Press("Start");
            }
            scene.StepUnevenUntil(() => !scene.Main.buttonLock && scene.Main.displayPointsDone && scene.Main.gameMode == "normal",
                Frame, "a Start to be taken");
            scene.Main.random = new MurnivalFixedStarts(starts);
            scene.Press("Start");
            Assert.False(scene.Main.startRoundPossible);
            scene.StepUnevenUntil(() => scene.Main.startRoundPossible, Frame, "the round to end");

            Assert.Equal(expected, seen);
            for (int reel = 0; reel < 5; reel++)
            {
                Assert.Equal(Enumerable.Range(0, 5).Select(row => 136f * row - 91),
                    Enumerable.Range(0, 5).Select(row => scene.Main.SymbolAt(reel, row).Transform.LocalPosition.Y));
            }
        }
    }

    [Fact]
    public void AfterASpinTheContainersAreBackAtRestAndEveryRowInItsPlace()
    {
        using var scene = new MurnivalSceneHost();
        float[] before = scene.Main.reelContainers.Select(c => c!.LocalPosition.Y).ToArray();
        scene.PlayRound(MurnivalStarts.Loses);
        Assert.Equal(before, scene.Main.reelContainers.Select(c => c!.LocalPosition.Y));
        for (int reel = 0; reel < 5; reel++)
        {
            Assert.Equal(Enumerable.Range(0, 5).Select(row => 136f * row - 91), Enumerable.Range(0, 5).Select(row => scene.Main.SymbolAt(reel, row).Transform.LocalPosition.Y));
        }
        Assert.Equal(5, scene.Played("snd_reelStop"));
    }

    /// <summary>
    /// A cascade step on a standing reel: the cleared symbols go out of view above it and every symbol slides into
    /// the place of its new row, so that the next spin recycles each at the right moment.
    /// </summary>
    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(true, true, true)]
    public void ACascadeStepSlidesEverySymbolOfTheReelIntoItsNewRowsPlace(bool row0, bool row1, bool row2)
    {
        using var scene = new MurnivalSceneHost();
        scene.PlayRound(MurnivalStarts.Loses);
        scene.Main.twistAndSlideAllSymbolinAllWheels(2, MurnivalSlideStep.For([row0, row1, row2]));
        scene.Host.StepUntil(() => scene.Main.twistingSymbols == 0, 60 * 10, "the slide to end");
        Assert.Equal(Enumerable.Range(0, 5).Select(row => 136f * row - 91), Enumerable.Range(0, 5).Select(row => scene.Main.SymbolAt(2, row).Transform.LocalPosition.Y));
    }

    [Theory]
    [InlineData("zolbe", true)]
    [InlineData("zolb", false)]
    [InlineData(null, false)]
    public void TheStoredTestModeCodeSelectsTheTestStrips(string? stored, bool test)
    {
        using var scene = new MurnivalSceneHost(settings: store =>
        {
            if (stored != null)
            {
                store.SetString(mrnv_mainControl.ModeKey, stored);
            }
        });
        Assert.Same(test ? MurnivalStrips.Test : MurnivalStrips.Normal, scene.Main.Walk.Strips);
    }
}
