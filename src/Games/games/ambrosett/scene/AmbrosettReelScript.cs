namespace SlotKiosk.Games.Ambrosett;

/// <summary>
/// One Ambrosett reel: the strip rolls down by the column added for the spin and sounds its stop, a scatter stop
/// while CableCars tease the lottery, and is trimmed afterwards to five symbols, the visible three at 1 to 3.
/// </summary>
public sealed class AmbrosettReelScript : RestingReelScript
{
    public const string StopSound = "AMBQ_REELSTOP";
    public const string ScatterStopPrefix = "AMBQ_SCATTERSTOP_";
    public const string RespinSound = "AMBQ_REEL_RESPIN";

    protected override float SymbolHeight => AmbrosettReelGameScript.GetSymbolHeight();

    /// <summary>The stop sound of reel <paramref name="reelNr"/>: the scatter stop of reels 0, 2 and 4 while reel 0 and it are teased.</summary>
    public static string StopSoundOf(int reelNr)
    {
        string suffix = reelNr switch { 0 => "1", 2 => "2", 4 => "3", _ => "" };
        return AmbrosettReelsScript.getTeaser(reelNr) && AmbrosettReelsScript.getTeaser(0) ? ScatterStopPrefix + suffix : StopSound;
    }

    /// <summary>The visible symbols top to bottom; before the first roll they stand two below the strip's top.</summary>
    public override List<BaseSymbolScript> Get3Symbols() => FirstRollOver ? Get3Symbols(3) : base.Get3Symbols();

    public override List<MT> Get3Symbols<MT>() => FirstRollOver ? Get3Symbols<MT>(3) : base.Get3Symbols<MT>();

    protected override void OnCreate()
    {
        base.OnCreate();
        // the wild's template carries "Spiral" in its name; the game server names the symbol plainly
        foreach (GameObject template in Symbols)
        {
            int mark = template.Name.IndexOf(AmbrosettSymbolScript.WildMark, StringComparison.Ordinal);
            if (mark > 0)
            {
                mSymbolTemplates[template.Name[..mark]] = template;
            }
        }
    }

    protected override IEnumerator RollingCoR() => RollStripDown(() =>
    {
        int n = int.Parse(GameObject.Name, System.Globalization.CultureInfo.InvariantCulture);
        if (n == 3 && AmbrosettReelsScript.getTeaser(0) && AmbrosettReelsScript.getTeaser(2))
        {
            SoundsScript.Play(RespinSound, true, false, 0);
        }
        SoundsScript.Play(StopSoundOf(n), true, false, 0);
    });
}
