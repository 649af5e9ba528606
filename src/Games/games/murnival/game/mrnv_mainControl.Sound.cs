/*
 * Plays the music and the round's sounds, and lets the win sound set the pace of the game.
 * `playWinSound` picks a clip by the size of the win and times `endOfWinSound` to its length,
 * which then hands control on according to `gameMode`. Music starts silent in `playBGM` and
 * becomes audible through `fadeBGM` or a volume set by the caller. The tween and the timer reach
 * their methods by name.
 */
using SlotKiosk.Engine;

namespace murnival;

/// <summary>Music loops with their fades, the round's win sound by the size of the win, and the build-up sounds.</summary>
public sealed partial class mrnv_mainControl
{
    public SoundClip? snd_freegameLoop, snd_chooseRisk, snd_cardLoop, snd_ladderLoop;
    /// <summary>
    /// One clip for each entry of `WinSoundRatios`, in the same order; both must grow together.
    /// </summary>
    public SoundClip?[] snd_win = new SoundClip?[7];
    public SoundClip?[] snd_buildUp = new SoundClip?[3];

    /// <summary>
    /// The last fade asked for, 0 for out and 1 for in; `updateBGMfade` reads it at each step of
    /// the tween.
    /// </summary>
    public int fadeDirection;

    /// <summary>The lowest win-to-stake ratio of each win sound, from `snd_win_tiny` to `snd_win_top`.</summary>
    private static readonly int[] WinSoundRatios = [0, 4, 8, 40, 80, 200, 500];

    public void playBGM(string para)
    {
        if (BGMaudio == null)
        {
            return;
        }
        SoundClip? clip = para switch
        {
            "chooseRisk" => snd_chooseRisk,
            "freegame" => snd_freegameLoop,
            "cardgame" => snd_cardLoop,
            "laddergame" => snd_ladderLoop,
            _ => BGMaudio.Clip,
        };
        BGMaudio.Clip = clip;
        BGMaudio.Loop = true;
        BGMaudio.Volume = 0;
        BGMaudio.Play();
    }

    public void stopBGM()
    {
        if (BGMaudio != null)
        {
            BGMaudio.Volume = 0;
            BGMaudio.Stop();
        }
    }

    public void fadeBGM(int dir)
    {
        fadeDirection = dir;
        if (BGMaudio == null || dir is not (0 or 1))
        {
            return;
        }
        BGMaudio.Volume = dir == 1 ? 0 : mainVolume;
        // Fading in takes a second and fading out a fifth of one. Each starts from its own end of
        // the range, whatever the volume was before.
        Tweens.ValueTo(GameObject, dir == 1 ? 0 : mainVolume, dir == 1 ? mainVolume : 0, new TweenOptions
        {
            Duration = dir == 1 ? 1 : 0.2f, IgnoreTimeScale = true, OnUpdate = "updateBGMfade",
        });
    }

    public void updateBGMfade(float val)
    {
        if (BGMaudio != null)
        {
            // The tail of a fade-out is cut to silence: 0.04 becomes 0, while the same value in a
            // fade-in is kept.
            BGMaudio.Volume = fadeDirection == 0 && val <= 0.05f ? 0 : val;
        }
    }

    /// <summary>The win sound of the round's ratio; its length is the wait before the round's next step.</summary>
    public void playWinSound()
    {
        MrnvDebugScript.Log("PLAYWIN");
        winSoundPlaying = true;
        // Whole-number division: a win of 790 at a stake of 100 gives 7 and the second sound, 800
        // gives 8 and the third. A stake of zero counts as ratio 0, which picks the first.
        int ratio = bet == 0 ? 0 : earnings / bet;
        SoundClip? clip = snd_win[Array.FindLastIndex(WinSoundRatios, lowest => ratio >= lowest)];
        FXaudioWin?.PlayOneShot(clip, mainVolume);
        LastWinSound = clip;
        // Without a clip the wait is zero, so the game still moves on.
        nextRoundWaitTime = clip?.Length ?? 0;
        CallLater("endOfWinSound", nextRoundWaitTime);
    }

    /// <summary>The win sound the last winning round played.</summary>
    public SoundClip? LastWinSound { get; private set; }

    public void endOfWinSound()
    {
        winSoundPlaying = false;
        MrnvDebugScript.Log("endOfWinSound GM:" + gameMode);
        // Uses the mode at the moment the sound ends, not the one in which it began.
        switch (gameMode)
        {
            case "win":
                unlockAuto();
                break;
            case "freegame":
                fadeBGM(0);
                reviveBGM();
                break;
            case "normal":
                unlockButtons();
                break;
        }
    }

    public void reviveBGM()
    {
        fadeBGM(1);
        winSoundPlaying = false;
        buttonLock = false;
    }

    public void playBuildUpFX()
    {
        FXaudioBuildUp?.Stop();
        // Three slides play the first sound, four or five the second, six or more the third; below
        // three the last sound is just stopped.
        int index = slideCounter switch { < 3 => -1, 3 => 0, 4 or 5 => 1, _ => 2 };
        if (index >= 0)
        {
            MrnvDebugScript.Log("buildup " + (index + 1));
            FXaudioBuildUp?.PlayOneShot(snd_buildUp[index], mainVolume);
        }
    }

    public void flashHiScoreReminder()
    {
        if (Slotgame.creditMeter != null)
        {
            // Credits equal to the lowest listed score already bring up the hint.
            MrnvDandBScript.ShowHighscoreHint(Slotgame.creditMeter.Credits >= zyq_highScoreMenuScript.msLowestScore);
        }
    }
}
