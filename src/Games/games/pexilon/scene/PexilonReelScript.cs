using System.Collections;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.slotmachine.symbol;

namespace zyq.server.Pexilon;

/// <summary>
/// One Pexilon reel: the strip rolls down by the column added for the spin, clicks as it enters its stop zone and
/// is trimmed to five symbols afterwards, the visible three at 1 to 3. In a re-spin of another reel it takes no
/// symbols and stands still.
/// </summary>
public sealed class PexilonReelScript : BaseReelScript
{
    public const int ReelCount = 5;
    private const int RestingStripLength = 5;

    /// <summary>Reels that have entered their stop zone; a one-reel re-spin leaves it at one, as designed.</summary>
    public static int reelStopCount;

    public bool FirstRollOver;

    // a restored game's opening column carries padding below the window; the reel starts that much lower
    private float mOpeningDrop;

    static PexilonReelScript() => StaticResets.Register(() => reelStopCount = 0);

    protected override float SymbolHeight => PexilonReelGameScript.GetSymbolHeight();

    public List<PexilonSymbolScript> GetResultSymbols() => Get3Symbols<PexilonSymbolScript>();

    protected override void OnCreate()
    {
        base.OnCreate();
        // the templates carry the game's name before the symbol's; the game server names the symbol plainly
        foreach (GameObject template in Symbols)
        {
            if (template.Name.StartsWith(PexilonScene.Name, StringComparison.Ordinal))
            {
                mSymbolTemplates[template.Name[PexilonScene.Name.Length..]] = template;
            }
        }
    }

    public override void InitReel(List<ReelSymbol?> symbolsList, int reelNr)
    {
        FirstRollOver = false;
        base.InitReel(symbolsList, reelNr);
        mOpeningDrop = Math.Max(0, symbolsList.Count - 4) * SymbolHeight;
        Transform.LocalPosition = new Vector3(mXpos, mYpos - mOpeningDrop, 0);
    }

    public override void AddSymbols(List<ReelSymbol?> symbolsList)
    {
        int chosen = PexilonReelGameScript.ChosenReel;
        if (chosen >= 0 && chosen != mReelNr)
        {
            return;
        }
        base.AddSymbols(symbolsList);
    }

    protected override void PosSymbols(int startIndex)
    {
        float height = SymbolHeight;
        for (int i = startIndex; i < mSymbolStrip.Count; i++)
        {
            BaseSymbolScript symbol = mSymbolStrip[i];
            symbol.Transform.LocalPosition = new Vector3(0, i * height, 10);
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
        Transform.LocalPosition = new Vector3(mXpos, FirstRollOver ? mYpos - SymbolHeight : mYpos - mOpeningDrop, 0);
        mTransAniScript!.MoveDistance = new Vector3(0, -mStripHeight, 0);
        bool inStopZone = false;
        while (mTransAniScript.IsMovingFlag)
        {
            if (!inStopZone && Transform.LocalPosition.Y - mTransAniScript.MoveTo.Y <= AdjustStopSnd * SymbolHeight)
            {
                inStopZone = true;
                if (++reelStopCount == ReelCount)
                {
                    SoundsScript.Stop(PexilonReelsScript.soundName);
                    reelStopCount = 0;
                }
                if (!mQuickStopFlag)
                {
                    msDisableQuickStopFlag = true;
                    SoundsScript.Play(PexilonSounds.ReelStop, true, false, 0);
                }
            }
            yield return null;
        }
    }
}
