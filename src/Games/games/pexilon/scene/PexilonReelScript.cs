namespace zyq.server.Pexilon;

/// <summary>
/// One Pexilon reel: the strip rolls down by the column added for the spin, clicks as it enters its stop zone and
/// is trimmed to five symbols afterwards, the visible three at 1 to 3. In a re-spin of another reel it takes no
/// symbols and stands still.
/// </summary>
public sealed class PexilonReelScript : RestingReelScript
{
    public const int ReelCount = 5;

    /// <summary>Reels that have entered their stop zone; a one-reel re-spin leaves it at one, as designed.</summary>
    public static int reelStopCount;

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

    public override void AddSymbols(List<ReelSymbol?> symbolsList)
    {
        int chosen = PexilonReelGameScript.ChosenReel;
        if (chosen >= 0 && chosen != mReelNr)
        {
            return;
        }
        base.AddSymbols(symbolsList);
    }

    /// <summary>Stacks the strip one cell apart, the fruit 10 behind the reel (they all have one height).</summary>
    protected override void PosSymbols(int startIndex) => StackStrip(startIndex, 10);

    protected override IEnumerator RollingCoR()
    {
        Transform.LocalPosition = new Vector3(mXpos, RollStartY, 0);
        mTransAniScript!.MoveDistance = new Vector3(0, -mStripHeight, 0);
        bool inStopZone = false;
        bool halfway = PexilonReelGameScript.ChosenReel != mReelNr;
        while (mTransAniScript.IsMovingFlag)
        {
            if (!halfway && RollStartY - Transform.LocalPosition.Y >= mStripHeight / 2)
            {
                halfway = true;
                FeaturePhaseLog.Reached(PexilonReelGameScript.RespinFeature, FeaturePhase.Middle);
            }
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
