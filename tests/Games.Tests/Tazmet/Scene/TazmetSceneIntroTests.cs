/*
 * Checks how the intro screen holds back the game at the scene's start, and how a game restored
 * from stored settings shortens it. Both tests open the host with awaitIntro off, since the
 * constructor would otherwise step past the very phase under test. The first follows sound, slide
 * and first accepted spin in that order; the second runs two hosts one after the other on one
 * settings store.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using tazmet;
using Game = tazmet.Tazmet;

namespace SlotKiosk.Games.Tests.Tazmet.Scene;

/// <summary>The intro screen at the scene's start: it holds the game until its sound has ended, then slides away.</summary>
public sealed class TazmetSceneIntroTests
{
    [Fact]
    public void TheIntroHoldsStartUntilItsSoundHasEndedAndItHasSlidUpOutOfTheScreen()
    {
        using var host = new TazmetSceneHost(awaitIntro: false);
        Game game = TazmetSceneHost.Game;
        Assert.True(game.IntroShown);
        Assert.True(game.soundPlayer!.soundIsPlaying(SoundPlayer.eSounds.Intro));
        host.Press(TazmetScene.StartKey);
        Assert.Equal(Game.eAnimationState.None, game.animationState);
        Assert.False(game.canHandleInput(true));

        // introSlideTime leaves 0 when the slide begins, which must not happen before the sound
        // has ended.
        host.Host.StepUntil(() => game.introSlideTime != 0, 600, "the intro to begin its slide");
        Assert.False(game.soundPlayer.soundIsPlaying(SoundPlayer.eSounds.Intro));
        host.Host.StepSeconds(0.5);
        float halfway = host.Host.FindAny("IntroScreen")!.Transform.LocalPosition.Y;
        // The slide takes about a second, so after half of it the screen should be near half its
        // height up: between 400 and 600 on a screen 1000 high.
        Assert.InRange(halfway, Screen.Height * 0.4f, Screen.Height * 0.6f);
        host.Host.StepUntil(() => !game.IntroShown, 120, "the intro to slide away");

        host.Press(TazmetScene.StartKey);
        Assert.Equal(Game.eAnimationState.Spin, game.animationState);
        Assert.Empty(host.Host.Errors);
    }

    [Fact]
    public void ARestoredGameSkipsTheIntroSoundAndItsScreenSlidesAwayAtOnce()
    {
        var settings = new MemorySettingsStore();
        using (var first = new TazmetSceneHost(settings))
        {
            // The first host is disposed before the second opens, because the game is looked up by
            // object name and two scenes would be confused.
            first.Leave();
        }
        using var host = new TazmetSceneHost(settings, awaitIntro: false);
        Game game = TazmetSceneHost.Game;
        Assert.False(game.soundPlayer!.soundIsPlaying(SoundPlayer.eSounds.Intro));
        // the slide alone, a second of it
        host.Host.StepUntil(() => !game.IntroShown, 90, "the intro screen to slide away");
        Assert.Empty(host.Host.Errors);
    }
}
