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

    protected override IEnumerator RollingCoR() => RollStripDown(() => SoundsScript.Play(StopSound, true, false, 0));
}
