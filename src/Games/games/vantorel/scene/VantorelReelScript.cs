namespace SlotKiosk.Games.Vantorel;

/// <summary>
/// One Vantorel reel: the strip rolls down by the column added for the spin, sounds its stop (the teaser stop on
/// a reel that shows the Spiral) when it nears it, and is trimmed afterwards to five symbols.
/// </summary>
public sealed class VantorelReelScript : RestingReelScript
{
    protected override float SymbolHeight => VantorelReelGameScript.GetSymbolHeight();

    /// <summary>The visible symbols top to bottom; before the first roll they stand two below the strip's top.</summary>
    public override List<BaseSymbolScript> Get3Symbols() => FirstRollOver ? Get3Symbols(3) : base.Get3Symbols();

    public override List<MT> Get3Symbols<MT>() => FirstRollOver ? Get3Symbols<MT>(3) : base.Get3Symbols<MT>();

    /// <summary>
    /// Stacks the strip one cell apart; a taller sprite (the Spiral's 3x3 picture) is drawn about its centre, so it
    /// stays centred on its cell where it stands.
    /// </summary>
    protected override void PosSymbols(int startIndex) => StackStrip(startIndex, 0);

    /// <summary>The stop sound of the reel in that column.</summary>
    public static string StopSoundOf(int column) => VantorelReelsScript.getTeaser(column) ? VantorelSounds.TeaserStop : VantorelSounds.ReelStop;

    protected override IEnumerator RollingCoR() => RollStripDown(() => SoundsScript.Play(StopSoundOf(int.Parse(GameObject.Name, CultureInfo.InvariantCulture)), true, false, 0));
}
