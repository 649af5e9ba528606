/*
 * Checks that TazmetMorphFrame reports the morph once, on the first frame at or past the rung's
 * threshold, and stays silent until Rearm is called.
 */
using tazmet;
using Game = tazmet.Tazmet;

namespace SlotKiosk.Games.Tests.Tazmet;

public class TazmetMorphFrameTests
{
    /// <summary>Frames the piece animation reported, frame by frame, and the one on which the morph fires (-1 none).</summary>
    [Theory]
    [InlineData(Game.eMorphState.None, new[] { 49, 50, 51, 52 }, 2)]
    [InlineData(Game.eMorphState.None, new[] { 48, 50, 53, 55 }, 2)]
    [InlineData(Game.eMorphState.BirdToDog, new[] { 30, 35, 40 }, -1)]
    [InlineData(Game.eMorphState.DogToEye, new[] { 30, 34, 37, 51 }, 2)]
    [InlineData(Game.eMorphState.KeyToScarab, new[] { 10, 20, 50 }, -1)]
    public void TheMorphFiresOnceAtOrPastItsFrame(Game.eMorphState rung, int[] frames, int firesAt)
    {
        var trigger = new TazmetMorphFrame();
        // Collects the positions at which the trigger fired, so a second firing would show as an
        // extra entry. In the second case the animation skips 51 and the trigger fires at 53;
        // DogToEye fires at 37, past its earlier threshold of 35.
        int[] fired = [.. frames.Select((frame, i) => trigger.Fires(frame, rung) ? i : -1).Where(i => i >= 0)];
        Assert.Equal(firesAt < 0 ? [] : [firesAt], fired);
    }

    [Fact]
    public void EachStepFiresAgainAfterItIsRearmed()
    {
        var trigger = new TazmetMorphFrame();
        Assert.True(trigger.Fires(55, Game.eMorphState.None));
        Assert.False(trigger.Fires(56, Game.eMorphState.None));
        trigger.Rearm();
        Assert.True(trigger.Fires(59, Game.eMorphState.FlowersToKey));
    }
}
