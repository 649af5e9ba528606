/*
 * Plays spins with given windows in a headless scene and compares the names of the sounds
 * requested until the reels have stopped. StopSounds does this for a normal spin and keeps just
 * the scatter, teaser and wheel-stop sounds, in the order they were played. The quick-stop test
 * presses the keys itself, because it has to act while the reels are still running.
 */
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Games.Tests.Nocrath;

/// <summary>The sounds the reels make as they stop: their stop, a teased reel's scatter number and the teaser of reels 2 to 4.</summary>
public sealed class NocrathReelSoundsTests : IDisposable
{
    private readonly NocrathSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    private List<string> StopSounds(string window)
    {
        // Empties the record first, so that sounds from loading the scene or an earlier spin do
        // not count.
        mGame.TakeSounds();
        mGame.Spin(window);
        mGame.Host.StepUntil(() => !NocrathSceneHost.ReelsRunning, 900, "the reels");
        return [.. mGame.TakeSounds().Where(s => s.StartsWith(NocrathSounds.ScatterPrefix, StringComparison.Ordinal)
            || s.StartsWith(NocrathSounds.TeaserPrefix, StringComparison.Ordinal) || s == NocrathSounds.WheelStop)];
    }

    /// <summary>Vampires on reels 1 to 3 tease reels 1 to 3; on reels 1 and 3 they tease those two; one on reel 5 alone teases nothing.</summary>
    [Theory]
    [InlineData("V Q J T K/K V J Q T/A J V K Q", "NQX_Scatter1 NQX_Scatter2 NQX_ExtReelspin_Reel_1 NQX_Scatter3 NQX_NocrathNightWheelStop NQX_NocrathNightWheelStop")]
    [InlineData("V Q J T K/K A J Q T/A J V K Q", "NQX_Scatter1 NQX_NocrathNightWheelStop NQX_Scatter3 NQX_ExtReelspin_Reel_2 NQX_NocrathNightWheelStop NQX_NocrathNightWheelStop")]
    [InlineData("Q Q J T K/K A J Q T/A J T K V", "NQX_NocrathNightWheelStop NQX_NocrathNightWheelStop NQX_NocrathNightWheelStop NQX_NocrathNightWheelStop NQX_NocrathNightWheelStop")]
    public void ATeasedReelSoundsItsScatterAndTheSecondTeasedReelOfTheMainGameItsTeaser(string window, string sounds)
    {
        Assert.Equal(sounds.Split(' '), StopSounds(window));
    }

    [Fact]
    public void AQuickStoppedSpinSoundsOnlyTheWheelStops()
    {
        mGame.TakeSounds();
        // The same window as the first case above, which sounds three scatters and a teaser when
        // left to run, so their absence below comes from the quick stop.
        mGame.NextWindow("V Q J T K/K V J Q T/A J V K Q");
        mGame.Press(GamePanel.StartKey);
        Slotgame.SetTestMatrix(TestMatrixSetForTarvik.TestMode.NONE);
        mGame.Press(GamePanel.StartKey);
        mGame.Host.StepUntil(() => !NocrathSceneHost.ReelsRunning, 900, "the reels");
        List<string> sounds = mGame.TakeSounds();
        Assert.DoesNotContain(sounds, s => s.StartsWith(NocrathSounds.ScatterPrefix, StringComparison.Ordinal)
            || s.StartsWith(NocrathSounds.TeaserPrefix, StringComparison.Ordinal));
        // Five is one stop per reel: the teased reels fall back to the plain sound that their
        // scatter number otherwise replaces.
        Assert.Equal(5, sounds.Count(s => s == NocrathSounds.WheelStop));
    }
}
