/*
 * Plays a sound by looking up its clip in sounds under the enum value and giving it to the first
 * idle channel in emitters. The background runs on the SoundSource of this component; playOne
 * pauses it for the sounds PausesBackground names and sets resumeBackground, and OnFrame brings it
 * back once the emitters are silent and bgMusicResumeTime has climbed to zero. stop and stopSounds
 * also clear a channel's clip, which takes it out of what resumeWinningSounds replays.
 */
using SlotKiosk.Engine;

namespace tazmet;

/// <summary>
/// The game's sounds on a fixed set of channels, and the free-game background on a channel of its own, paused
/// while other sounds play and brought back after them.
/// </summary>
public sealed class SoundPlayer : Behaviour
{
    /// <summary>
    /// The order is part of the logic: values index sounds, PausesBackground and IsWinning compare
    /// ranges, and the line show reaches a line's sound as Win1 plus its place in the list.
    /// </summary>
    public enum eSounds
    {
        Win1, Win2, Win3, Win4, Win5, Win6, Win7, Win8, Win9, Win10,
        Scatter1, Scatter2, Scatter3,
        FeatureStart, OneFreeGame, ThreeFreeGame, FiveFreeGame,
        FirstScatter1, FirstScatter2, FirstScatter3,
        TazmetAppear, FTazmet, Morph1, Morph2, FeatureBackground,
        WinPrice1, WinPrice2, WinPrice3, WinPrice4, WinPrice5, WinPrice6, WinPrice7, WinPrice8, WinPrice9, WinPrice10,
        FeatureWin1, FeatureWin2, Spin, Intro, SpinStop, AutoStart, AutoStop, BetRaise, BetMaximum, Line5, Line10,
        TakeCredit, FullRow, Spin1, Spin2, Spin3, FullRow2, FullRow3, CollectOrBet, Collect,
    }

    /// <summary>Seconds the background waits after a line-win sound before it comes back.</summary>
    public const float ResumeAfterWin = 1.3f;

    public SoundClip?[] sounds = new SoundClip?[Enum.GetValues<eSounds>().Length];

    /// <summary>The channels, in the order a free one is chosen.</summary>
    public SoundSource[] emitters = [];

    public bool disabled;

    public bool resumeBackground;

    public float masterVolume = 1;

    /// <summary>
    /// Below zero it is the silence still to pass before the background returns, in seconds;
    /// OnFrame counts it up to zero.
    /// </summary>
    public float bgMusicResumeTime;

    /// <summary>A whole number from the first bound up to, not including, the second: picks the spin variant.</summary>
    public Func<int, int, int> draw = Random.Shared.Next;

    private SoundSource Background => GetComponent<SoundSource>()!;

    public static bool PausesBackground(eSounds sound) =>
        sound <= eSounds.WinPrice10 && sound is not (eSounds.FeatureStart or eSounds.TazmetAppear or eSounds.FeatureBackground);

    public static bool IsWinning(eSounds sound) =>
        sound is >= eSounds.Win1 and <= eSounds.Win10 or >= eSounds.WinPrice1 and <= eSounds.WinPrice10
            or eSounds.FeatureStart or eSounds.TakeCredit;

    protected override void OnStart() => masterVolume = StoredSettings.GetFloat("volume", 0.5f);

    public void playOne(eSounds sound, bool stopIfAleradyPlaying)
    {
        if (disabled)
        {
            return;
        }
        if (sound == eSounds.FeatureBackground)
        {
            Background.Volume = masterVolume;
            Background.Enabled = true;
            Background.Play();
            return;
        }
        if (Background.IsPlaying && PausesBackground(sound))
        {
            Background.Pause();
            resumeBackground = true;
            // Win1 to Win10 start the count at -1.3, so the background returns after 1.3 seconds
            // of silence; after other sounds it returns in the first silent frame.
            bgMusicResumeTime = sound <= eSounds.Win10 ? -ResumeAfterWin : 0;
        }
        SoundClip? clip = sound == eSounds.Spin ? sounds[(int)SpinVariant()] : sounds[(int)sound];
        if (stopIfAleradyPlaying && emitters.Any(e => e.IsPlaying && e.Clip == clip))
        {
            return;
        }
        // With every channel busy the sound is dropped, not queued.
        SoundSource? free = emitters.FirstOrDefault(e => !e.IsPlaying);
        if (free == null)
        {
            return;
        }
        free.Volume = masterVolume;
        free.Clip = clip;
        // Channels are reused, so the loop flag is written on each start; CollectOrBet repeats
        // until it is stopped.
        free.Loop = sound == eSounds.CollectOrBet;
        free.Play();
    }

    public void stop(eSounds sound)
    {
        if (sound == eSounds.FeatureBackground)
        {
            Background.Stop();
            Background.Enabled = false;
            resumeBackground = false;
            return;
        }
        // playOne may have started any of four clips for Spin, so the three variants are stopped
        // first and Spin's own clip below.
        if (sound == eSounds.Spin)
        {
            stop(eSounds.Spin1);
            stop(eSounds.Spin2);
            stop(eSounds.Spin3);
        }
        SoundClip? clip = sounds[(int)sound];
        foreach (SoundSource emitter in emitters.Where(e => e.IsPlaying && e.Clip == clip))
        {
            emitter.Stop();
            emitter.Clip = null;
        }
    }

    public void stopSounds()
    {
        foreach (SoundSource emitter in emitters)
        {
            emitter.Stop();
            emitter.Clip = null;
        }
        // A value above zero ends any wait, so a paused background returns in the next silent
        // frame.
        bgMusicResumeTime = 2;
    }

    public bool anySoundIsPlaying() => emitters.Any(e => e.IsPlaying);

    public bool soundIsPlaying(eSounds sound) => emitters.Any(e => e.IsPlaying && e.Clip == sounds[(int)sound]);

    public void pauseWinningSounds()
    {
        foreach (SoundSource emitter in WinningChannels())
        {
            emitter.Pause();
        }
    }

    /// <summary>Plays every winning sound's channel again, also one whose sound had ended: it keeps its clip.</summary>
    public void resumeWinningSounds()
    {
        foreach (SoundSource emitter in WinningChannels())
        {
            emitter.Volume = masterVolume;
            PlayOn(emitter);
        }
    }

    protected override void OnFrame()
    {
        if (!resumeBackground || anySoundIsPlaying())
        {
            return;
        }
        // The count moves in silent frames alone; a sound that starts midway holds it without
        // resetting it. Unscaled time keeps it at real speed under a changed time scale.
        bgMusicResumeTime += Time.UnscaledDeltaTime;
        if (bgMusicResumeTime >= 0)
        {
            bgMusicResumeTime = 0;
            Background.Volume = masterVolume;
            PlayOn(Background);
            resumeBackground = false;
        }
    }

    /// <summary>A paused channel goes on where it stood; one whose sound had ended plays it from the start.</summary>
    private static void PlayOn(SoundSource channel)
    {
        channel.Continue();
        if (!channel.IsPlaying)
        {
            channel.Play();
        }
    }

    private IEnumerable<SoundSource> WinningChannels() =>
        emitters.Where(e => e.Clip != null && Enum.GetValues<eSounds>().Any(s => IsWinning(s) && sounds[(int)s] == e.Clip));

    /// <summary>
    /// The draw gives 0 to 3, and 0 keeps the clip of Spin itself, so an even draw plays each of
    /// the four equally often.
    /// </summary>
    private eSounds SpinVariant() => draw(0, 4) switch
    {
        1 => eSounds.Spin1,
        2 => eSounds.Spin2,
        3 => eSounds.Spin3,
        _ => eSounds.Spin,
    };
}
