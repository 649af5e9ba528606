using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tessivar;

/// <summary>
/// The win show of the final picture: the bell for a big prize (it cannot be cut), each line win with its ping
/// (the "Screen" button skips the rest, which is only added up), all wins together, in the free games the
/// octopus's voice, the win sound by prize, then the loop of wins or the Pearls' animation.
/// </summary>
public sealed partial class TessivarReelGameScript
{
    public const float ScatterShowSeconds = 1;

    /// <summary>The bell for a prize (the top result's win in stakes) at that stake; empty for none.</summary>
    public static string BellOf(int stake, long prize) => stake switch
    {
        <= 20 when prize >= 50 => TessivarSounds.Bells[0],
        > 20 and <= 40 when prize >= 40 => TessivarSounds.Bells[0],
        > 40 and <= 200 when prize >= 35 => TessivarSounds.Bells[1],
        > 200 when prize >= 30 => TessivarSounds.Bells[2],
        _ => "",
    };

    /// <summary>The win sound of a prize in stakes.</summary>
    public static string WinSoundOf(long prize) => prize switch
    {
        < 5 => TessivarSounds.Wins[0],
        < 10 => TessivarSounds.Wins[1],
        < 40 => TessivarSounds.Wins[2],
        < 100 => TessivarSounds.Wins[3],
        < 200 => TessivarSounds.Wins[4],
        _ => TessivarSounds.Wins[5],
    };

    /// <summary>The top result's own win in whole stakes (its children's wins not counted).</summary>
    public static long Prize
    {
        get
        {
            int stake = GetWager();
            return stake > 0 ? (GetSlotGameResult()?.WinSum ?? 0) / stake : 0;
        }
    }

    private IEnumerator WinShowOpeningCoR(List<SlotLineWin> wins)
    {
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME)
        {
            DandBScript.ToggleCreditsWinningDisp(false);
        }
        string bell = BellOf(GetWager(), Prize);
        TessivarWinLinesScript.AnimateWinningSymbols(wins, true);
        if (TessivarReelsScript.isScatterWin())
        {
            TessivarWinLinesScript.RestoreLineTags(false);
        }
        float bellLength = SoundsScript.GetClipLength(bell);
        if (bellLength > 0)
        {
            SoundsScript.Play(bell);
            yield return new WaitSeconds(bellLength);
        }
    }

    private IEnumerator WinShowLinesCoR(List<SlotLineWin> wins, Action<long> runningSum)
    {
        mPressedButton = EnumPressedButtons.NONE;
        long sum = 0;
        SetCameraToAdjustWinFrames();
        mScatterSeen = false;
        SlotLineWin? skipped = null;
        for (int counter = 0; counter < wins.Count;)
        {
            SlotLineWin w = wins[counter];
            counter++;
            if (w.LineId == 0)
            {
                mScatterSeen = true;
                continue;
            }
            if (DandBScript.WinningDigits is { } shown)
            {
                shown.SetValue(shown.Value + w.WinSum, false);
            }
            sum += w.WinSum;
            if (mPressedButton == EnumPressedButtons.SCREEN)
            {
                continue;
            }
            float length = TessivarWinLinesScript.ShowWinning(wins, w, true, true);
            for (float t = 0; t < length; t += Time.DeltaTime)
            {
                if (mPressedButton == EnumPressedButtons.SCREEN)
                {
                    skipped = w;
                    yield return new WaitSeconds(SkipPauseSeconds);
                    break;
                }
                yield return null;
            }
            if (counter == wins.Count)
            {
                skipped = w;
            }
            if (skipped is null && wins.Count >= 2)
            {
                TessivarWinLinesScript.ShowWinning(wins, w, false, true);
            }
        }
        TessivarWinLinesScript.ShowAllWinnings(wins, true);
        runningSum(sum);
    }

    private bool mScatterSeen;

    private IEnumerator WinShowSoundCoR(List<SlotLineWin> wins)
    {
        if (InFreeGames)
        {
            // only an octopus that cheers clears the flag: a win without it must not wait
            while (TessivarOctopusAnimSwitchScript.isYipieeSoundPlaying && TessivarOctopusAnimSwitchScript.IsCheering)
            {
                yield return null;
            }
            string voice = RandomNumbers.Range(0, 4) switch { 1 => TessivarSounds.VoiceNice, 2 => TessivarSounds.VoiceHaha, _ => "" };
            if (voice.Length > 0)
            {
                SoundsScript.Play(voice);
                yield return new WaitSeconds(SoundsScript.GetClipLength(voice));
            }
            TessivarOctopusAnimSwitchScript.isYipieeSoundPlaying = true;
        }
        string sound = WinSoundOf(Prize);
        float length = SoundsScript.GetClipLength(sound);
        SoundsScript.Play(sound);
        for (float t = 0; t < length; t += Time.DeltaTime)
        {
            if (mPressedButton == EnumPressedButtons.SCREEN)
            {
                mPressedButton = EnumPressedButtons.NONE;
                SoundsScript.Stop(sound);
                break;
            }
            yield return null;
        }
    }

    private IEnumerator WinShowClosingCoR(List<SlotLineWin> wins)
    {
        if (!IsAutostart && wins.Count >= 2)
        {
            TessivarWinLinesScript.ShowAllWinnings(wins, false);
            if (!mScatterSeen)
            {
                StartRoutine(TessivarWinLinesScript.ShowLoopWins(wins));
            }
        }
        if (mScatterSeen)
        {
            TessivarWinLinesScript.AnimateScatter(wins, true);
            yield return new WaitSeconds(ScatterShowSeconds);
        }
        TakeScreenPress();
    }
}
