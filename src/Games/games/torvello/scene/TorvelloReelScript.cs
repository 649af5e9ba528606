namespace SlotKiosk.Games.Torvello;

/// <summary>
/// One Torvello reel: the strip rolls down by the column added for the spin, clicks when it nears its stop and
/// is trimmed afterwards to five symbols, the visible three at strip positions 1 to 3.
/// </summary>
public sealed class TorvelloReelScript : RestingReelScript
{
    public const string StopSound = "NoXa_Walzenstop1";

    protected override float SymbolHeight => TorvelloReelGameScript.GetSymbolHeight();

    /// <summary>The visible symbols top to bottom; before the first roll they stand two below the strip's top.</summary>
    public override List<BaseSymbolScript> Get3Symbols() => FirstRollOver ? Get3Symbols(3) : base.Get3Symbols();

    public override List<MT> Get3Symbols<MT>() => FirstRollOver ? Get3Symbols<MT>(3) : base.Get3Symbols<MT>();

    public List<BaseSymbolScript> GetPreResultSymbols() => GetSymbols(mSymbolStrip.Count - 2, 3);

    protected override IEnumerator RollingCoR()
    {
        Transform.LocalPosition = new Vector3(mXpos, RollStartY, 0);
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
