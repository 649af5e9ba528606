namespace SlotKiosk.Games.Cindravel;

/// <summary>
/// One Cindravel reel: the strip rolls down by the column added for the spin and keeps four rows and one symbol
/// below and above. Near its stop it clicks, and in the main game it then takes no quick stop any more; in the
/// feature only a reel that is not wholly held clicks.
/// </summary>
public sealed class CindravelReelScript : RestingReelScript
{
    /// <summary>The frame that marks this reel while it is the next to stop in the feature, or null.</summary>
    public GameObject? mainFrameGenerated;

    /// <summary>Whether the strip still moves in this roll.</summary>
    public bool isMoving;

    protected override int VisibleRows => zyq.server.cindravel.CindravelConfiguration.VisibleRows;

    protected override float SymbolHeight => CindravelReelGameScript.GetSymbolHeight();

    /// <summary>The four shown symbols, top row first; the top row stands second from the strip's top.</summary>
    public List<CindravelSymbolScript> GetResultSymbols() => GetSymbols<CindravelSymbolScript>(mSymbolStrip.Count - 2, VisibleRows);

    protected override IEnumerator RollingCoR()
    {
        Transform.LocalPosition = RollStart;
        mTransAniScript!.MoveDistance = new Vector3(0, -mStripHeight, 0);
        bool nearStop = false;
        while (mTransAniScript.IsMovingFlag)
        {
            isMoving = true;
            if (!nearStop && !mQuickStopFlag && Transform.LocalPosition.Y - mTransAniScript.MoveTo.Y <= AdjustStopSnd * SymbolHeight)
            {
                nearStop = true;
                onNearStop();
            }
            yield return null;
        }
        isMoving = false;
    }

    private void onNearStop()
    {
        switch (GlobalGameState.CurState)
        {
            case GlobalGameState.Type.GS_MAINGAME:
                msDisableQuickStopFlag = true;
                SoundsScript.Play(CindravelSounds.ReelStop, true, false, 0);
                break;
            case GlobalGameState.Type.GS_FREEGAME:
                if (CindravelReelGameScript.reelIdHighlighter.Contains(mReelNr))
                {
                    SoundsScript.Play(CindravelSounds.ReelStop, true, false, 0);
                }
                break;
            default:
                SoundsScript.Play(CindravelSounds.ReelStop, true, false, 0);
                break;
        }
    }
}
