namespace SlotKiosk.Games.Nuvorim;

/// <summary>
/// The five Nuvorim reels: all start at once under the spin sound, which ends when the last rests. It counts the
/// reels that landed with a lamp and picks each landing's sound: the rising lamp sound while three lamps can still
/// be reached, else the stop click, and in the main game the tension sound once two lamps are down.
/// </summary>
public sealed class NvrmReelsScript : BaseReelsScript<NvrmReelsScript>
{
    public const string SpinSound = "QELM_ReelSpin";

    /// <summary>Tension sounds by the column of the reel that brought the second lamp: 1, 2 and 3.</summary>
    public static readonly string[] TensionSounds = [NvrmSounds.ExtReelLong, NvrmSounds.ExtReelMid, NvrmSounds.ExtReelShort];

    public int mWildCount;

    public int WildCount { get => mWildCount; set => mWildCount = value; }

    /// <summary>Per reel its three visible symbols, top to bottom: entry [reel][row].</summary>
    public static List<List<NvrmSymbolScript>> GetResultSymbols() => Get3Symbols<NvrmSymbolScript>();

    /// <summary>
    /// Counts a landing reel and plays its sound. In the main game a lamp sounds only while three can still come
    /// (not the first lamp on column 3 or 4, nor the second on column 4), else the reel clicks; the second lamp on
    /// column 1 to 3 then pauses the reel music and starts that column's tension sound unless one is playing.
    /// </summary>
    public static void Land(int column, bool lamp)
    {
        if (Instance is not { } reels)
        {
            return;
        }
        if (lamp)
        {
            reels.mWildCount++;
        }
        int count = reels.mWildCount;
        bool main = GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME;
        bool unreachable = main && (count <= 1 && column >= 3 || count <= 2 && column == 4);
        SoundsScript.Play(lamp && !unreachable ? NvrmSounds.ScatterLampOf(count) : NvrmSounds.ReelStop, true, false, 0);
        if (!main || count != 2)
        {
            return;
        }
        if (column <= 3 && SoundsScript.IsPlaying(NvrmSounds.ReelTheme))
        {
            SoundsScript.Pause(NvrmSounds.ReelTheme);
        }
        if (column is >= 1 and <= 3 && !TensionSounds.Any(SoundsScript.IsPlaying))
        {
            SoundsScript.Play(TensionSounds[column - 1]);
        }
    }

    protected override IEnumerator RunCoR(Matrix matrix)
    {
        mWildCount = 0;
        SoundsScript.Play(SpinSound);
        // the reel music plays through the main game; an idle pause (or a fade) ends at the next spin
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME
            && (!SoundsScript.IsPlaying(NvrmSounds.ReelTheme) || SoundsScript.IsFading(NvrmSounds.ReelTheme)))
        {
            SoundsScript.Play(NvrmSounds.ReelTheme, true);
        }
        yield return PlayAllCoR();
        SoundsScript.Stop(SpinSound);
        for (int count = 1; count <= ReelsList.Count; count++)
        {
            SoundsScript.Stop(NvrmSounds.ScatterLampOf(count));
        }
    }

    protected override void PlayReelQuickStopSound(int reelNr) => SoundsScript.Play(NvrmSounds.ReelStop, true, false, 0);
}
