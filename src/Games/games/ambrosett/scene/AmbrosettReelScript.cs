using System.Collections;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.slotmachine.symbol;

namespace SlotKiosk.Games.Ambrosett;

/// <summary>
/// One Ambrosett reel: the strip rolls down by the column added for the spin and sounds its stop, a scatter stop
/// while CableCars tease the lottery, and is trimmed afterwards to five symbols, the visible three at 1 to 3.
/// </summary>
public sealed class AmbrosettReelScript : BaseReelScript
{
    public const string StopSound = "AMBQ_REELSTOP";
    public const string ScatterStopPrefix = "AMBQ_SCATTERSTOP_";
    public const string RespinSound = "AMBQ_REEL_RESPIN";
    private const int RestingStripLength = 5;

    public bool FirstRollOver;

    // a restored game's opening column may carry padding below the window; the reel starts that much lower
    private float mOpeningDrop;

    protected override float SymbolHeight => AmbrosettReelGameScript.GetSymbolHeight();

    /// <summary>The stop sound of reel <paramref name="reelNr"/>: the scatter stop of reels 0, 2 and 4 while reel 0 and it are teased.</summary>
    public static string StopSoundOf(int reelNr)
    {
        string suffix = reelNr switch { 0 => "1", 2 => "2", 4 => "3", _ => "" };
        return AmbrosettReelsScript.getTeaser(reelNr) && AmbrosettReelsScript.getTeaser(0) ? ScatterStopPrefix + suffix : StopSound;
    }

    /// <summary>The visible symbols top to bottom; before the first roll they stand two below the strip's top.</summary>
    public override List<BaseSymbolScript> Get3Symbols() => FirstRollOver ? Get3Symbols(3) : base.Get3Symbols();

    public override List<MT> Get3Symbols<MT>() => FirstRollOver ? Get3Symbols<MT>(3) : base.Get3Symbols<MT>();

    public override void InitReel(List<ReelSymbol?> symbolsList, int reelNr)
    {
        FirstRollOver = false;
        base.InitReel(symbolsList, reelNr);
        mOpeningDrop = Math.Max(0, symbolsList.Count - 4) * SymbolHeight;
        Transform.LocalPosition = new Vector3(mXpos, mYpos - mOpeningDrop, 0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // the wild's template carries "Spiral" in its name; the game server names the symbol plainly
        foreach (GameObject template in Symbols)
        {
            int mark = template.Name.IndexOf(AmbrosettSymbolScript.WildMark, StringComparison.Ordinal);
            if (mark > 0)
            {
                mSymbolTemplates[template.Name[..mark]] = template;
            }
        }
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
                msDisableQuickStopFlag = true;
                int n = int.Parse(GameObject.Name, System.Globalization.CultureInfo.InvariantCulture);
                if (n == 3 && AmbrosettReelsScript.getTeaser(0) && AmbrosettReelsScript.getTeaser(2))
                {
                    SoundsScript.Play(RespinSound, true, false, 0);
                }
                SoundsScript.Play(StopSoundOf(n), true, false, 0);
                stopSoundPlayed = true;
            }
            yield return null;
        }
    }
}
