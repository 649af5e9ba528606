/*
 * Holds the names that tie painted atlas entries to whoever looks them up, so a name has to change
 * on both sides at once. Symbol names are composed from Prefix, an optional mark and BonusName,
 * while fall names are a stem completed by Rows.
 */
using zyq.server.yrma;

namespace SlotKiosk.Games.Yrma.Art;

/// <summary>The texture names of the Yrma scene, as its scripts look them up.</summary>
public static class YrmaTextures
{
    public const string Prefix = "yrma1_";
    public const string FeatureWin = "feat_win_";
    public const string Long = "_long";
    public const string GoldenPlank = "yrma1_goldenplank";
    /// <summary>
    /// Spelled out in full, yet equal to what FeatureOf gives for the symbol "Shield"; keep it in
    /// step with Prefix and FeatureWin.
    /// </summary>
    public const string FeatureShield = "yrma1_feat_win_shield";
    /// <summary>
    /// Completed with Rows, so two rows give "yrma1_feat_plank_two".
    /// </summary>
    public const string PlankFall = "yrma1_feat_plank_";
    public const string GoldenPlankFall = "yrma1_feat_goldenplank_";
    public const string Tile = "bg_symbol", FreeTile = "bg_free_symbol";
    /// <summary>
    /// The blank in the first name and the underscore in the second are part of the keys.
    /// </summary>
    public const string MainCover = "main_reel cover_v2", FreeCover = "free_reel_cover_v2", CoverLine = "_line";
    public const string MainPanel = "main_meter_panel", FreePanel = "free_meter_panel";
    public const string Backdrop = "yrma_backdrop";
    public const string Banner = "yrma_shield_banner";
    public const string TriggerText = "yrma_text_trigger", ReTriggerText = "yrma_text_retrigger", EndText = "yrma_text_end";
    public const string RespinOne = "yrma_respin_one", RespinTwo = "yrma_respin_two";
    public const string OfText = "yrma_text_von", RoundsText = "yrma_text_rounds";
    public const string Particles = "yrma_particles";
    public const string Shutter = "yrma_shutter";
    public const string Paytable = "yrma2_hg_z26", FreePaytable = "yrma2_f_hg_z26", PaytableFire = "yrma2_firebowl";

    /// <summary>The symbol's name as textures carry it: lower case, without a leading "_" or blanks (_K gives "k").</summary>
    public static string BonusName(string symbolName) => symbolName.ToLowerInvariant().TrimStart('_').Replace(" ", "", StringComparison.Ordinal);

    public static string Of(ReelSymbol symbol) => Prefix + BonusName(symbol.Name);

    /// <summary>
    /// The mark goes between prefix and name: "_K" gives "yrma1_feat_win_k", whereas LongOf appends
    /// its mark and gives "yrma1_k_long".
    /// </summary>
    public static string FeatureOf(ReelSymbol symbol) => Prefix + FeatureWin + BonusName(symbol.Name);

    public static string LongOf(ReelSymbol symbol) => Of(symbol) + Long;

    /// <summary>"one", "two" or "three": a fall over that many rows.</summary>
    public static string Rows(int rows) => rows switch { 1 => "one", 2 => "two", _ => "three" };

    /// <summary>
    /// Symbol atlases are built from this list, so a symbol added to the configuration gets its
    /// strips without a change here.
    /// </summary>
    public static IEnumerable<ReelSymbol> Symbols => YrmaConfiguration.SYMBOLS;
}
