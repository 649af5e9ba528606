namespace SlotKiosk.Games.HelvaduneII;

/// <summary>
/// One HelvaduneII reel: the strip rolls down by the column added for the spin and clicks as it nears its stop; a
/// teaser reel stops with the dragon sound of its place in the spin, and from the second teaser on a wheel-spin
/// sound named by the reel takes over from the reel sound.
/// </summary>
public sealed class HVIIReelScript : RestingReelScript
{
    public bool hasTeaser;

    protected override float SymbolHeight => HelvaduneIIScene.Cell;

    /// <summary>The visible symbols top to bottom; after the first roll they stand at strip positions 3 to 1.</summary>
    public override List<BaseSymbolScript> Get3Symbols() => FirstRollOver ? Get3Symbols(3) : base.Get3Symbols();

    public override List<MT> Get3Symbols<MT>() => FirstRollOver ? Get3Symbols<MT>(3) : base.Get3Symbols<MT>();

    /// <summary>The copy keeps the symbol's own name, which the win show compares.</summary>
    protected override void AddedSymbol(Transform symbolObj) => HVIISymbolScript.CutClone(symbolObj.GameObject);

    protected override IEnumerator RollingCoR()
    {
        yield return RollStripDown(() => SoundsScript.Play(hasTeaser ? HVIIReelsScript.TeaserStopSound(HVIIReelsScript.teaserCount + 1) : HVIISounds.ReelStop, true, false, 0));
        if (hasTeaser && !mQuickStopFlag)
        {
            HVIIReelsScript.teaserCount++;
            hasTeaser = false;
            if (HVIIReelsScript.teaserCount >= 2)
            {
                startWheelSpin();
            }
        }
    }

    /// <summary>The second teaser on: the music pauses, the reel sound stops and one wheel-spin sound plays, chosen by the reel.</summary>
    private void startWheelSpin()
    {
        if (SoundsScript.IsPlaying(HVIISounds.FreeGameLoop))
        {
            SoundsScript.Pause(HVIISounds.FreeGameLoop);
        }
        if (SoundsScript.IsPlaying(HVIISounds.ReelRun))
        {
            SoundsScript.Stop(HVIISounds.ReelRun);
        }
        string? wheel = GameObject.Name switch
        {
            "1" => "3",
            "2" when !HVIIReelsScript.hasPlayedTeaserSound => "2",
            "3" when !HVIIReelsScript.hasPlayedTeaserSound => "1",
            _ => null,
        };
        if (wheel is not null)
        {
            HVIIReelsScript.hasPlayedTeaserSound = true;
            SoundsScript.Play(SoundsScript.GetSndNr(HVIISounds.WheelSpin + wheel));
        }
    }
}
