using zyq.server.nuvorim;

namespace SlotKiosk.Games.Nuvorim;

/// <summary>
/// One Nuvorim reel: the strip rolls down by the column added for the spin and is trimmed afterwards to five
/// symbols, the visible three at strip positions 1 to 3. As it nears its stop it lands: a lamp among its rows counts
/// for the reel set and sounds while three lamps can still be reached, and with two lamps down the tension sound starts.
/// </summary>
public sealed class NvrmReelScript : RestingReelScript
{
    protected override float SymbolHeight => NvrmReelGameScript.GetSymbolHeight();

    public override List<BaseSymbolScript> Get3Symbols() => FirstRollOver ? Get3Symbols(3) : base.Get3Symbols();

    public override List<MT> Get3Symbols<MT>() => FirstRollOver ? Get3Symbols<MT>(3) : base.Get3Symbols<MT>();

    protected override IEnumerator RollingCoR()
    {
        Transform.LocalPosition = RollStart;
        mTransAniScript!.MoveDistance = new Vector3(0, -mStripHeight, 0);
        bool landed = false;
        while (mTransAniScript.IsMovingFlag)
        {
            if (!landed && !mQuickStopFlag && Transform.LocalPosition.Y - mTransAniScript.MoveTo.Y <= AdjustStopSnd * SymbolHeight)
            {
                land();
                landed = true;
            }
            yield return null;
        }
    }

    /// <summary>The landing step: once per reel and spin, the rows that will rest in the window decide its sounds.</summary>
    private void land()
    {
        msDisableQuickStopFlag = true;
        // the rows that come to rest: below the topmost symbol of the rolled strip
        bool lamp = base.Get3Symbols<NvrmSymbolScript>().Any(s => s.SymbolName.Contains(NvrmConfiguration.Lampe.Name, StringComparison.Ordinal));
        NvrmReelsScript.Land(ReelNr, lamp);
    }
}
