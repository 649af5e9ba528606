using SlotKiosk.Games.Drostavel.Art;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Drostavel;

/// <summary>
/// One Drostavel reel: the strip rolls down by the column added for the spin and sounds its stop (a horse sound when
/// teased) as it nears it; in free games a knight that the model turns wild in this round is added in its wild look.
/// </summary>
public sealed class DrostavelReelScript : RestingReelScript
{
    /// <summary>The highest round whose wild knights are counted reel by reel; from the next round on all are wild.</summary>
    public const int LastCountedRound = 15;

    public const int Reels = 5;

    protected override float SymbolHeight => DrostavelReelGameScript.GetSymbolHeight();

    /// <summary>The visible symbols top to bottom; before the first roll they stand two below the strip's top.</summary>
    public override List<BaseSymbolScript> Get3Symbols() => FirstRollOver ? Get3Symbols(3) : base.Get3Symbols();

    public override List<MT> Get3Symbols<MT>() => FirstRollOver ? Get3Symbols<MT>(3) : base.Get3Symbols<MT>();

    /// <summary>Whether the model makes <paramref name="knightName"/> wild on reel <paramref name="reelNo"/> (0 to 4) in <paramref name="freeRound"/>.</summary>
    public static bool IsWildIn(int freeRound, int reelNo, string knightName)
    {
        if (freeRound > LastCountedRound)
        {
            return true;
        }
        int group = knightName switch { "KNIGHT_1" => 0, "KNIGHT_2" => 1, "KNIGHT_3" => 2, _ => -1 };
        return group >= 0 && reelNo >= 0 && reelNo < Reels && freeRound - group * Reels > reelNo;
    }

    /// <summary>Gives the knight its wild look when the model turns it wild on this reel in this round.</summary>
    public static void ReplaceWithWildSymbols(int freeRound, int reelNo, GameObject knightObj)
    {
        if (!IsWildIn(freeRound, reelNo, knightObj.Name))
        {
            return;
        }
        knightObj.SendMessage("changeSpr", false);
        if (knightObj.GetComponent<DrostavelSymbolScript>() is { } symbol)
        {
            symbol.isWildNow = true;
        }
    }

    protected override IEnumerator RollingCoR() => RollStripDown(() => SoundsScript.Play(DrostavelReelsScript.StopSoundOf(mReelNr), true, false, 0));

    /// <summary>The copy takes its symbol's name; in a free spin a knight may turn wild at once.</summary>
    protected override void AddedSymbol(Transform symbolObj)
    {
        GameObject obj = symbolObj.GameObject;
        obj.Name = NameWithoutCopySuffix(obj.Name);
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && DrostavelAtlasArt.IsKnight(obj.Name)
            && GetSlotGameResult() is { } result
            && int.TryParse(GameObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int reelNo))
        {
            ReplaceWithWildSymbols(result.FreeGameRound, reelNo, obj);
        }
    }
}
