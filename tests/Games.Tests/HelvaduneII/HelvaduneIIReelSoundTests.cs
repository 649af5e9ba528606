using SlotKiosk.Games.HelvaduneII;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Games.Tests.HelvaduneII;

/// <summary>
/// The stop sounds of a main-game spin on the real scene: every reel clicks its own stop without a dragon in reach of
/// a trigger; a reel whose dragon keeps the trigger in reach stops with the dragon sound of its place, and the second
/// such reel swaps the reel sound for the wheel-spin sound its name picks.
/// </summary>
public sealed class HelvaduneIIReelSoundTests
{
    [Fact]
    public void ASpinWithoutTeaserReelsClicksTheReelStopOnEveryReel()
    {
        using var game = new HelvaduneIISceneHost();
        game.StepUntilIdle();
        game.TakeSounds();
        game.Spin(HelvaduneIITable.Blank);
        game.StepUntilStopped();

        List<string> sounds = game.TakeSounds();
        Assert.Equal(5, sounds.Count(s => s == HVIISounds.ReelStop));
        Assert.DoesNotContain(sounds, s => s.StartsWith(HVIISounds.TeaserStop, StringComparison.Ordinal)
            || s.StartsWith(HVIISounds.WheelSpin, StringComparison.Ordinal));
    }

    /// <summary>Two dragons on neighbouring reels, top row; the rest of the blank window stays.</summary>
    [Theory]
    [InlineData("D D Q 10 K", "3")]
    [InlineData("J D D 10 K", "2")]
    [InlineData("J A D D K", "1")]
    public void TwoTeaserReelsStopWithRisingDragonSoundsAndTheSecondStartsItsWheelSpin(string top, string wheel)
    {
        using var game = new HelvaduneIISceneHost();
        game.StepUntilIdle();
        game.TakeSounds();
        game.Spin(top + HelvaduneIITable.Blank[HelvaduneIITable.Blank.IndexOf('/')..]);
        game.StepUntilStopped();

        List<string> sounds = game.TakeSounds();
        int first = sounds.IndexOf(HVIIReelsScript.TeaserStopSound(1));
        int second = sounds.IndexOf(HVIIReelsScript.TeaserStopSound(2));
        Assert.True(first >= 0 && second > first, string.Join(" ", sounds));
        Assert.Equal([HVIISounds.WheelSpin + wheel], sounds.Where(s => s.StartsWith(HVIISounds.WheelSpin, StringComparison.Ordinal)));
        Assert.True(sounds.IndexOf(HVIISounds.WheelSpin + wheel) > second);
        Assert.Equal(3, sounds.Count(s => s == HVIISounds.ReelStop));
        Assert.False(SoundsScript.IsPlaying(HVIISounds.ReelRun));
    }
}
