namespace SlotKiosk.Games.Cindravel;

/// <summary>
/// The five Cindravel reels: all start at once under the spin sound of the shown state (the re-spin sound in the
/// feature), and the main spin's sound ends when the last reel rests.
/// </summary>
public sealed class CindravelReelsScript : BaseReelsScript<CindravelReelsScript>
{
    /// <summary>Per reel its four shown symbols, top row first: element [x][y] stands on cell (x, y).</summary>
    public static List<List<CindravelSymbolScript>> GetResultSymbols() =>
        Instance is null ? [] : [.. Reels.OfType<CindravelReelScript>().Select(reel => reel.GetResultSymbols())];

    /// <summary>The spin sound: the main spin's outside the feature, the re-spin sound in it.</summary>
    public static string SpinSoundOf(GlobalGameState.Type shown, GlobalGameState.Type model, int featureStep) =>
        shown == GlobalGameState.Type.GS_MAINGAME && !(model == GlobalGameState.Type.GS_FREEGAME && featureStep > 0)
            ? CindravelSounds.MainSpin
            : CindravelSounds.Respin;

    protected override IEnumerator RunCoR(Matrix matrix)
    {
        SoundsScript.Play(SpinSoundOf(GlobalGameState.CurState, Slotgame.GameState, CindravelReelGameScript.curReelSpin));
        yield return PlayAllCoR();
        if (SoundsScript.IsPlaying(CindravelSounds.MainSpin))
        {
            SoundsScript.Stop(CindravelSounds.MainSpin);
        }
    }

    protected override void PlayReelQuickStopSound(int reelNr)
    {
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME)
        {
            SoundsScript.Play(CindravelSounds.ReelStop, true, false, 0);
        }
    }
}
