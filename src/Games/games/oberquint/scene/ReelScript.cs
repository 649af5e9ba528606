namespace SlotKiosk.Games.Oberquint;

/// <summary>
/// One Oberquint reel: rolls down by exactly the column added for the spin, clicks as it nears its stop, and
/// afterwards keeps as many symbols as it held before (the visible three and the one above).
/// </summary>
public sealed class ReelScript : BaseReelScript
{
    /// <summary>A new scene's reels start with the quick stop allowed, whatever the last scene's spin left.</summary>
    public override void InitReel(List<ReelSymbol?> symbolsList, int reelNr)
    {
        msDisableQuickStopFlag = false;
        base.InitReel(symbolsList, reelNr);
    }

    protected override void EndRolling()
    {
        DropRolledOut(mNrOfSymbols);
        Transform.LocalPosition = new Vector3(mXpos, mYpos, 0);
    }

    protected override float SymbolHeight => BaseSymbolScript.Height;

    protected override IEnumerator RollingCoR()
    {
        Transform.LocalPosition = new Vector3(mXpos, mYpos, 0);
        mTransAniScript!.MoveDistance = new Vector3(0, -mStripHeight, 0);
        bool stopSoundPlayed = false;
        while (mTransAniScript.IsMovingFlag)
        {
            if (!mQuickStopFlag && !stopSoundPlayed
                && Transform.LocalPosition.Y - mTransAniScript.MoveTo.Y <= AdjustStopSnd * SymbolHeight)
            {
                msDisableQuickStopFlag = true;
                SoundsScript.Play(SndNames.This!.ReelStop, true, false, 0);
                stopSoundPlayed = true;
            }
            yield return null;
        }
    }
}
