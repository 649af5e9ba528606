using System.Collections;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.slotmachine.symbol;

namespace SlotKiosk.Games.Torvello;

/// <summary>
/// One Torvello reel: the strip rolls down by the column added for the spin, clicks when it nears its stop and
/// is trimmed afterwards to five symbols, the visible three at strip positions 1 to 3.
/// </summary>
public sealed class TorvelloReelScript : BaseReelScript
{
    public const string StopSound = "NoXa_Walzenstop1";
    private const int RestingStripLength = 5;

    public bool FirstRollOver;

    // a restored game's opening column may carry padding below the window; the reel starts that much lower
    private float mOpeningDrop;

    protected override float SymbolHeight => TorvelloReelGameScript.GetSymbolHeight();

    /// <summary>The visible symbols top to bottom; before the first roll they stand two below the strip's top.</summary>
    public override List<BaseSymbolScript> Get3Symbols() => FirstRollOver ? Get3Symbols(3) : base.Get3Symbols();

    public override List<MT> Get3Symbols<MT>() => FirstRollOver ? Get3Symbols<MT>(3) : base.Get3Symbols<MT>();

    public List<BaseSymbolScript> GetPreResultSymbols() => GetSymbols(mSymbolStrip.Count - 2, 3);

    public override void InitReel(List<ReelSymbol?> symbolsList, int reelNr)
    {
        FirstRollOver = false;
        base.InitReel(symbolsList, reelNr);
        mOpeningDrop = Math.Max(0, symbolsList.Count - 4) * SymbolHeight;
        Transform.LocalPosition = new Vector3(mXpos, mYpos - mOpeningDrop, 0);
    }

    protected override void PosSymbols(int startIndex)
    {
        float height = SymbolHeight;
        for (int i = startIndex; i < mSymbolStrip.Count; i++)
        {
            BaseSymbolScript symbol = mSymbolStrip[i];
            float lift = symbol.IndividualHeight > 0 && symbol.IndividualHeight != height ? (symbol.IndividualHeight - height) / 2 : 0;
            symbol.Transform.LocalPosition = new Vector3(0, i * height + lift, 0);
            if (symbol.GetComponent<Renderer>() is { } renderer)
            {
                renderer.Enabled = true;
            }
        }
    }

    protected override void EndRolling()
    {
        // five stay whatever the opening column held: the one below the window, the three shown, the one above
        int removed = Math.Clamp(mSymbolStrip.Count - RestingStripLength, 0, mSymbolStrip.Count);
        for (int i = 0; i < removed; i++)
        {
            Destroy(mSymbolStrip[i].GameObject);
        }
        mSymbolStrip.RemoveRange(0, removed);
        PosSymbols(0);
        Transform.LocalPosition = new Vector3(mXpos, mYpos - SymbolHeight, 0);
        FirstRollOver = true;
    }

    protected override IEnumerator RollingCoR()
    {
        float startY = FirstRollOver ? mYpos - SymbolHeight : mYpos - mOpeningDrop;
        Transform.LocalPosition = new Vector3(mXpos, startY, 0);
        mTransAniScript!.MoveDistance = new Vector3(0, -mStripHeight, 0);
        bool stopSoundPlayed = false;
        while (mTransAniScript.IsMovingFlag)
        {
            if (!stopSoundPlayed && !mQuickStopFlag
                && Transform.LocalPosition.Y - mTransAniScript.MoveTo.Y <= AdjustStopSnd * SymbolHeight)
            {
                SoundsScript.Play(StopSound, true, false, 0);
                msDisableQuickStopFlag = true;
                stopSoundPlayed = true;
            }
            yield return null;
        }
    }
}
