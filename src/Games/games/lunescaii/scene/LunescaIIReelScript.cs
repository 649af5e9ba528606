namespace SlotKiosk.Games.LunescaII;

/// <summary>
/// One LunescaII reel: at rest its strip holds the column's three rows and the row above them, bottom first; a
/// spin appends the new column above and rolls down by its height. A teaser reel's stop sound counts up the
/// teaser reels that reached their stop point; the fourth and fifth reel only ring it after earlier teasers rested.
/// </summary>
public sealed class LunescaIIReelScript : BaseReelScript
{
    public const string CopySuffix = "(Clone)";

    public static int reelwildstop;

    public GameObject[] atlasRef = [];
    public bool hasTeaser;

    static LunescaIIReelScript() => StaticResets.Register(() => reelwildstop = 0);

    protected override float SymbolHeight => LunescaIIScene.Cell;

    /// <summary>The three result symbols, top row first: the base's accessor, called as the base defines it.</summary>
    public List<LunescaIISymbolScript> GetResultSymbols() => base.Get3Symbols<LunescaIISymbolScript>();

    /// <summary>The row above the result rows, then the top and middle rows (strip entries 3, 2, 1 at rest).</summary>
    public override List<BaseSymbolScript> Get3Symbols() => Get3Symbols(3);

    /// <summary>A copy's name loses the engine's copy suffix, so the object bears its symbol's name.</summary>
    protected override void AddedSymbol(Transform symbolObj) => symbolObj.GameObject.Name = WithoutCopySuffix(symbolObj.GameObject.Name);

    /// <summary>The name without a trailing "(Clone)"; any other name stays as it is.</summary>
    public static string WithoutCopySuffix(string name) =>
        name.EndsWith(CopySuffix, StringComparison.Ordinal) ? name[..^CopySuffix.Length] : name;

    protected override IEnumerator RollingCoR()
    {
        Transform.LocalPosition = new Vector3(mXpos, mYpos, 0);
        mTransAniScript!.MoveDistance = new Vector3(0, -mStripHeight, 0);
        bool stopPointPassed = false;
        while (mTransAniScript.IsMovingFlag)
        {
            if (!stopPointPassed && !mQuickStopFlag
                && Transform.LocalPosition.Y - mTransAniScript.MoveTo.Y <= AdjustStopSnd * LunescaIISymbolScript.Height)
            {
                stopPointPassed = true;
                msDisableQuickStopFlag = true;
                SoundsScript.Play(SoundsScript.GetSndNr(StopSoundName()));
            }
            yield return null;
        }
        if (hasTeaser)
        {
            LunescaIIReelsScript.teaserCount++;
            hasTeaser = false;
        }
    }

    /// <summary>The sound at the stop point: plain, or for a teaser reel the next of the numbered ones where it may ring.</summary>
    private string StopSoundName()
    {
        if (!hasTeaser)
        {
            return LunescaIISounds.Stop;
        }
        reelwildstop++;
        string numbered = LunescaIISounds.NumberedStop + reelwildstop.ToString(CultureInfo.InvariantCulture);
        return GameObject.Name switch
        {
            "0" or "1" or "2" => numbered,
            "3" => LunescaIIReelsScript.teaserCount >= 1 ? numbered : LunescaIISounds.Stop,
            "4" => LunescaIIReelsScript.teaserCount >= 2 ? numbered : LunescaIISounds.Stop,
            _ => "",
        };
    }

    protected override void EndRolling()
    {
        DropRolledOut(mNrOfSymbols);
        mNrOfSymbols = 0;
        Transform.LocalPosition = new Vector3(mXpos, mYpos, 0);
        reelwildstop = 0;
    }
}
