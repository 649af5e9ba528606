/// <summary>
/// One Plumvexa reel: the strip rolls down by the column added for the spin, clicks as it nears its stop, and is
/// trimmed afterwards; the reel then rests one symbol below its set-up position.
/// </summary>
public sealed class PlumvexaReelScript : RollOverReelScript
{
    public const int ReelCount = 5;

    /// <summary>Reels that have reached their stop zone in the current spin.</summary>
    public static int reelStopCount;

    static PlumvexaReelScript() => StaticResets.Register(() => reelStopCount = 0);

    protected override float SymbolHeight => PlumvexaReelGameScript.GetSymbolHeight();

    public List<BaseSymbolScript> GetResultSymbols() => Get3Symbols();

    public override void InitReel(List<ReelSymbol?> symbolsList, int reelNr)
    {
        if (reelNr == 0)
        {
            reelStopCount = 0;
        }
        base.InitReel(symbolsList, reelNr);
    }

    protected override void PosSymbols(int startIndex) => StackStrip(startIndex, 10);

    protected override IEnumerator RollingCoR()
    {
        Transform.LocalPosition = new Vector3(mXpos, RollStartY, 0);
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
