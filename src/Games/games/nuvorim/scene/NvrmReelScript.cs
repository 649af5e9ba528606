using System.Collections;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Games.Nuvorim;

/// <summary>
/// One Nuvorim reel: the strip rolls down by the column added for the spin, clicks as it nears its stop and is
/// trimmed afterwards to five symbols, the visible three at strip positions 1 to 3.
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
        bool clicked = false;
        while (mTransAniScript.IsMovingFlag)
        {
            if (!clicked && !mQuickStopFlag && Transform.LocalPosition.Y - mTransAniScript.MoveTo.Y <= AdjustStopSnd * SymbolHeight)
            {
                SoundsScript.Play(NvrmSounds.ReelStop, true, false, 0);
                msDisableQuickStopFlag = true;
                clicked = true;
            }
            yield return null;
        }
    }
}
