/*
 * Drives the sound player frame by frame on a headless host and checks which channels sound and
 * when the background music gives way and returns. The background has its own source on the
 * player's object, while other sounds share two channels, few enough for a test to fill them.
 * playOne starts sounds and may pause the background; the player brings it back in a later frame,
 * so tests must step the host before they expect it.
 */
using SlotKiosk.Engine;
using tazmet;
using static tazmet.SoundPlayer;

namespace SlotKiosk.Games.Tests.Tazmet;

public sealed class TazmetSoundPlayerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SoundPlayer player;
    private readonly SoundSource background;

    public TazmetSoundPlayerTests()
    {
        var obj = new GameObject("SoundPlayer");
        background = obj.AddComponent<SoundSource>();
        // The background source gets its clip and loop here, before the player is added beside it;
        // the tests then start it through playOne like any other sound.
        background.Clip = TazmetSounds.Clips[(int)eSounds.FeatureBackground];
        background.Loop = true;
        player = obj.AddComponent<SoundPlayer>();
        player.sounds = TazmetSounds.Clips;
        player.emitters = [.. Enumerable.Range(0, 2).Select(i => new GameObject("channel" + i, obj).AddComponent<SoundSource>())];
        // One frame runs before a test makes its first call.
        host.Step();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Asks for both a running channel and the matching clip, so a channel that only still holds
    /// the clip is not counted. Clips are looked up by the enum's number, which ties the order of
    /// the sounds array to eSounds.
    /// </summary>
    private int Playing(eSounds sound) => player.emitters.Count(e => e.IsPlaying && e.Clip == player.sounds[(int)sound]);

    [Fact]
    public void ALineWinOnBusyChannelsStillPausesTheBackgroundWhichComesBackAfterTheSilence()
    {
        // Intro and FeatureWin1 take both channels, so Win3 finds none and is not heard; it does
        // not push another sound out. The background must be silent all the same.
        player.playOne(eSounds.FeatureBackground, false);
        player.playOne(eSounds.Intro, false);
        player.playOne(eSounds.FeatureWin1, false);
        player.playOne(eSounds.Win3, false);
        Assert.False(background.IsPlaying);
        Assert.Equal(0, Playing(eSounds.Win3));

        host.StepUntil(() => !player.anySoundIsPlaying(), 400, "the channels falling silent");
        int frames = host.StepUntil(() => background.IsPlaying, 200, "the background coming back");
        // The host runs 60 frames to the second, and the tolerance of 0.05 seconds is three
        // frames. The wait is counted from the moment the channels fall silent, not from the win's
        // start.
        Assert.InRange(frames / 60.0, ResumeAfterWin - 0.05, ResumeAfterWin + 0.05);
    }

    /// <summary>
    /// These sounds pause the background too, but without the ResumeAfterWin delay: two frames at
    /// most may pass after the silence.
    /// </summary>
    [Theory]
    [InlineData(eSounds.FTazmet)]
    [InlineData(eSounds.WinPrice4)]
    public void OtherBackgroundPausingSoundsBringItBackOnTheFirstSilentFrame(eSounds sound)
    {
        player.playOne(eSounds.FeatureBackground, false);
        player.playOne(sound, false);
        Assert.False(background.IsPlaying);
        host.StepUntil(() => !player.anySoundIsPlaying(), 400, "the sound ending");
        host.StepUntil(() => background.IsPlaying, 2, "the background coming back");
    }

    [Theory]
    [InlineData(eSounds.FeatureStart)]
    [InlineData(eSounds.TazmetAppear)]
    [InlineData(eSounds.BetRaise)]
    public void SomeSoundsPlayOverTheBackground(eSounds sound)
    {
        player.playOne(eSounds.FeatureBackground, false);
        player.playOne(sound, false);
        Assert.True(background.IsPlaying);
        Assert.Equal(1, Playing(sound));
    }

    /// <summary>
    /// With true the second call leaves one copy sounding; with false it takes the other channel,
    /// and both sound at once.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void ASoundThatPlaysStartsAgainOnlyWhenAsked(bool stopIfAlreadyPlaying, int playing)
    {
        player.playOne(eSounds.BetRaise, stopIfAlreadyPlaying);
        player.playOne(eSounds.BetRaise, stopIfAlreadyPlaying);
        Assert.Equal(playing, Playing(eSounds.BetRaise));
    }

    [Fact]
    public void ResumingTheWinningSoundsAlsoPlaysOneThatHadEnded()
    {
        // Win1 counts as a winning sound and SpinStop does not, so after both have ended the
        // resume starts only Win1 again, and the pause then silences it.
        player.playOne(eSounds.Win1, false);
        player.playOne(eSounds.SpinStop, false);
        host.StepUntil(() => !player.anySoundIsPlaying(), 200, "the sounds ending");
        player.resumeWinningSounds();
        Assert.Equal((1, 0), (Playing(eSounds.Win1), Playing(eSounds.SpinStop)));
        player.pauseWinningSounds();
        Assert.False(player.anySoundIsPlaying());
    }

    [Fact]
    public void StoppingAllSoundsLetsAWaitingBackgroundComeBackOnTheNextFrame()
    {
        player.playOne(eSounds.FeatureBackground, false);
        player.playOne(eSounds.Win10, false);
        player.stopSounds();
        // Stopping also clears the channels' clips, so no channel keeps a sound from before. The
        // background's pending return survives this and happens on the next frame.
        Assert.All(player.emitters, e => Assert.Null(e.Clip));
        host.Step();
        Assert.True(background.IsPlaying);
    }

    [Theory]
    [InlineData(0, eSounds.Spin)]
    [InlineData(2, eSounds.Spin2)]
    [InlineData(3, eSounds.Spin3)]
    public void TheSpinSoundIsOneOfFourAndStopsAsOne(int drawn, eSounds variant)
    {
        // Replaces the random draw so that the variant is known. Callers ask for and stop
        // eSounds.Spin alone; the stop has to find whichever variant was drawn.
        player.draw = (_, _) => drawn;
        player.playOne(eSounds.Spin, true);
        Assert.Equal(1, Playing(variant));
        player.stop(eSounds.Spin);
        Assert.False(player.anySoundIsPlaying());
    }

    [Fact]
    public void StoppingTheBackgroundTurnsItOffAndForgetsAWaitingResume()
    {
        // The win leaves the background waiting to return, and stopping it in that state must
        // cancel the wait as well, or the music would start again once the win has ended.
        player.playOne(eSounds.FeatureBackground, false);
        player.playOne(eSounds.Win2, false);
        player.stop(eSounds.FeatureBackground);
        host.StepUntil(() => !player.anySoundIsPlaying(), 200, "the win ending");
        host.StepSeconds(2);
        Assert.False(background.IsPlaying);
        Assert.False(player.resumeBackground);
    }

    [Fact]
    public void OnlyTheCollectOrBetSoundLoops()
    {
        player.playOne(eSounds.CollectOrBet, false);
        player.playOne(eSounds.Collect, false);
        // The first sound takes channel 0 and the second channel 1, so the flags can be compared
        // in channel order.
        Assert.Equal([true, false], player.emitters.Select(e => e.Loop));
    }

    [Fact]
    public void ADisabledPlayerPlaysNothing()
    {
        player.disabled = true;
        player.playOne(eSounds.FeatureBackground, false);
        player.playOne(eSounds.Intro, false);
        Assert.False(background.IsPlaying || player.anySoundIsPlaying());
    }
}
