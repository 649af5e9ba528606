namespace SlotKiosk.Games.NocrathII.Art;

/// <summary>
/// The game's digit looks, each a painted atlas of one entry of ten equal cells (digit d in cell d), for
/// <c>AtlasDigitsFactory</c>: <see cref="Banner"/> ("nxII_ba_digits", cells <see cref="BannerCell"/>: free games
/// won or added, and the series win on the banners); <see cref="Stats"/> ("nxII_fg_digits", cells
/// <see cref="StatsCell"/>: free-game round and total, <see cref="NocrathIISceneryArt.Stats"/>);
/// <see cref="Indicator"/> ("nxII_wild_digits", cells <see cref="IndicatorCell"/>: a wild indicator's count);
/// <see cref="Paytable"/> ("nxII_pay_digits", cells <see cref="PaytableCell"/>: the pay table's wins);
/// <see cref="PaytableScatter"/> ("nxII_pay_digits_scatter", cells <see cref="PaytableScatterCell"/>: the scatter
/// wins, whose parent is scaled by <see cref="NocrathIIPaytableArt.ScatterScale"/>, so they show as large as the rest).
/// </summary>
public static class NocrathIIDigitArt
{
    public const string BannerLook = "nxII_ba_digits";
    public const string StatsLook = "nxII_fg_digits";
    public const string IndicatorLook = "nxII_wild_digits";
    public const string PaytableLook = "nxII_pay_digits";
    public const string PaytableScatterLook = "nxII_pay_digits_scatter";

    public static readonly (int Width, int Height) BannerCell = (56, 80);
    public static readonly (int Width, int Height) StatsCell = (30, 44);
    public static readonly (int Width, int Height) IndicatorCell = (22, 32);
    public static readonly (int Width, int Height) PaytableCell = (22, 32);
    public static readonly (int Width, int Height) PaytableScatterCell = (16, 23);

    private static readonly Color Edge = new(0.25f, 0, 0.03f);

    public static PaintedAtlas Banner => DigitLooks.Create("nocrathii/digits/banner", BannerCell.Width, BannerCell.Height,
        new DigitLooks.Look(BannerLook, new Color(1, 0.85f, 0.3f), Outline: Edge));

    public static PaintedAtlas Stats => DigitLooks.Create("nocrathii/digits/stats", StatsCell.Width, StatsCell.Height,
        new DigitLooks.Look(StatsLook, new Color(1, 0.92f, 0.7f), Outline: Edge));

    public static PaintedAtlas Indicator => DigitLooks.Create("nocrathii/digits/indicator", IndicatorCell.Width, IndicatorCell.Height,
        new DigitLooks.Look(IndicatorLook, Color.White, Outline: Edge));

    public static PaintedAtlas Paytable => DigitLooks.Create("nocrathii/digits/paytable", PaytableCell.Width, PaytableCell.Height,
        new DigitLooks.Look(PaytableLook, new Color(1, 0.85f, 0.35f), Outline: Edge));

    public static PaintedAtlas PaytableScatter => DigitLooks.Create("nocrathii/digits/paytable-scatter", PaytableScatterCell.Width,
        PaytableScatterCell.Height, new DigitLooks.Look(PaytableScatterLook, new Color(1, 0.85f, 0.35f), Outline: Edge));
}
