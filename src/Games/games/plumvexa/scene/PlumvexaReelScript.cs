/// <summary>
/// One Plumvexa reel: the strip rolls down by the column added for the spin, clicks as it nears its stop, and is
/// trimmed afterwards; the reel then rests one symbol below its set-up position.
/// </summary>
public sealed class PlumvexaReelScript : BaseReelScript
{
    public const int ReelCount = 5;

    /// <summary>Reels that have reached their stop zone in the current spin.</summary>
    public static int reelStopCount;

    public bool FirstRollOver;

    static PlumvexaReelScript() => StaticResets.Register(() => reelStopCount = 0);

    protected override float SymbolHeight => PlumvexaReelGameScript.GetSymbolHeight();

    public List<BaseSymbolScript> GetResultSymbols() => Get3Symbols();

    public override void InitReel(List<ReelSymbol?> symbolsList, int reelNr)
    {
        FirstRollOver = false;
        if (reelNr == 0)
        {
            reelStopCount = 0;
        }
        base.InitReel(symbolsList, reelNr);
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
        int removed = Math.Clamp(FirstRollOver ? mNrOfSymbols : mNrOfSymbols - 1, 0, mSymbolStrip.Count);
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
        Transform.LocalPosition = new Vector3(mXpos, FirstRollOver ? mYpos - SymbolHeight : mYpos, 0);
        mTransAniScript!.MoveDistance = new Vector3(0, -mStripHeight, 0);
        bool inStopZone = false;
        while (mTransAniScript.IsMovingFlag)
        {
            if (!inStopZone && Transform.LocalPosition.Y - mTransAniScript.MoveTo.Y <= AdjustStopSnd * SymbolHeight)
            {
                inStopZone = true;
                if (++reelStopCount >= ReelCount)
                {
                    SoundsScript.Stop(PlumvexaReelsScript.soundName);
                    reelStopCount = 0;
                }
                if (!mQuickStopFlag)
                {
                    msDisableQuickStopFlag = true;
                    SoundsScript.Play(PlumvexaReelsScript.StopSound, true, false, 0);
                }
            }
            yield return null;
        }
    }
}
