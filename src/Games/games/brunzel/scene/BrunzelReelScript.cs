namespace SlotKiosk.Games.Brunzel;

/// <summary>
/// One Brunzel reel: a strip of five that rolls down by the column added for the spin; near its stop it plays its
/// stop sound (a teaser reel, or a reel showing a HAT in free games, the numbered one) and a landed HAT bounces.
/// </summary>
public sealed class BrunzelReelScript : RestingReelScript
{
    public const float Height = 126;
    public const string CopySuffix = "(Clone)";

    public bool hasTeaser;

    protected override float SymbolHeight => Height;

    /// <summary>An object's name without the engine's copy suffix, where it has one.</summary>
    public static string WithoutCopySuffix(string name) =>
        name.EndsWith(CopySuffix, StringComparison.Ordinal) ? name[..^CopySuffix.Length] : name;

    /// <summary>The visible symbols top to bottom; before the first roll they stand two below the strip's top.</summary>
    public override List<BaseSymbolScript> Get3Symbols() => FirstRollOver ? Get3Symbols(3) : base.Get3Symbols();

    public override List<MT> Get3Symbols<MT>() => FirstRollOver ? Get3Symbols<MT>(3) : base.Get3Symbols<MT>();

    public bool ShowsHat => Get3Symbols<BrunzelSymbolScript>().Any(symbol => symbol.IsHat);

    /// <summary>A new symbol is named like its symbol ("HAT", "_9"), which the scene's name tests rely on.</summary>
    protected override void AddedSymbol(Transform symbolObj) => symbolObj.GameObject.Name = WithoutCopySuffix(symbolObj.GameObject.Name);

    protected override IEnumerator RollingCoR()
    {
        bool stopSoundPlayed = false;
        Transform.LocalPosition = RollStart;
        mTransAniScript!.MoveDistance = new Vector3(0, -mStripHeight, 0);
        while (mTransAniScript.IsMovingFlag)
        {
            if (!stopSoundPlayed && !mQuickStopFlag
                && Transform.LocalPosition.Y - mTransAniScript.MoveTo.Y <= AdjustStopSnd * BaseSymbolScript.Height)
            {
                SoundsScript.Play(StopSound(), true, false, 0);
                msDisableQuickStopFlag = true;
                stopSoundPlayed = true;
            }
            yield return null;
        }
        bool wasTeaser = hasTeaser;
        if (wasTeaser)
        {
            BrunzelReelsScript.teaserCount += 1;
            hasTeaser = false;
        }
        if (wasTeaser || GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME)
        {
            foreach (BrunzelSymbolScript hat in Get3Symbols<BrunzelSymbolScript>().Where(symbol => symbol.IsHat))
            {
                hat.PlayLanding();
            }
        }
        if (wasTeaser && BrunzelReelsScript.teaserCount >= 2 && GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME)
        {
            SoundsScript.Stop(BrunzelSounds.ReelRun);
            if (!mQuickStopFlag && mReelNr == 3 && !BrunzelReelsScript.hasPlayedTeaserSound)
            {
                SoundsScript.Play(BrunzelSounds.ScatterSpin);
                BrunzelReelsScript.hasPlayedTeaserSound = true;
            }
        }
    }

    private string StopSound()
    {
        string numbered = BrunzelSounds.ReelStop + "_" + (BrunzelReelsScript.teaserCount + 1);
        if (hasTeaser)
        {
            return numbered;
        }
        return GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && ShowsHat ? numbered : BrunzelSounds.ReelStop;
    }
}
