using murnival;

namespace SlotKiosk.Games.Tests.Murnival.Scene;

/// <summary>What the reels of the real scene take from the strips during a spin.</summary>
public class MurnivalSceneReelTests
{
    /// <summary>
    /// Reel 2 runs 11 rows: in the main game its 1st to 9th symbols come from main strip 2 and its 10th and 11th,
    /// which rest above the window, from free-game strip 2; the visible rows hold the 7th, 8th and 9th.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReelTakesItsRunFromTheStripsOfTheMode(bool freeGame)
    {
        using var scene = new MurnivalSceneHost();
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
