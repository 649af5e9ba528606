namespace SlotKiosk.Games.Tessivar.Art;

/// <summary>The names of the Tessivar textures, as the scene's scripts set them on their sprites.</summary>
public static class TessivarTextures
{
    /// <summary>The suffix of every animated symbol texture's second look.</summary>
    public const string Second = "_02";

    public const string WildIdle = "tsvr_sym_wild_idle", WildWin = "tsvr_sym_wild_gewinn";
    public const string SwimPrefix = "tsvr_octopus_swim";
    public const string Wheel = "tsvr_wheel", Needle = "tsvr_needle";
    public const string FreeGamePlus = "tsvr_freegame_plus_1", StreakPlus = "tsvr_streak_plus_1";
    public const string WinTimes = "tsvr_gewinn_x", Punkte = "tsvr_feature_punkte";
    public const string Cover = "tsvr_addon_cover", AddOnBack = "tsvr_addon_back";
    public const string JackpotTypes = "tsvr_jackpot_types", JackpotChance = "tsvr_paytable_chance";
    public const string MainLogo = "tsvr_logo_main", FreeLogo = "tsvr_logo_free", StreakLabel = "tsvr_streak_label";
    public const string Cell = "tsvr_cell", Border = "tsvr_border", Paytable = "tsvr_paytable";
    public const string BannerPlate = "tsvr_banner_plate", BannerFree = "tsvr_banner_free", BannerEnd = "tsvr_banner_end", BannerJackpot = "tsvr_banner_jackpot";

    /// <summary>The wheel screen's label of the jackpot a streak plays for, by streak length; empty below 6.</summary>
    public static string JackpotLabelOf(int streak) => streak switch
    {
        < 6 => "",
        6 => "tsvr_ausspielung_bronze_jackpot",
        7 => "tsvr_ausspielung_silver_jackpot",
        8 => "tsvr_ausspielung_gold_jackpot",
        _ => "tsvr_ausspielung_pearl_jackpot",
    };

    public static readonly string[] JackpotLabels = [.. Enumerable.Range(6, 4).Select(JackpotLabelOf)];

    /// <summary>The base texture of a symbol on the reels.</summary>
    public static string Of(ReelSymbol symbol) => Of(symbol.Name);

    public static string Of(string symbolName) => "tsvr_sym_" + symbolName.ToLowerInvariant();

    /// <summary>The multiplier prize's texture for <paramref name="multiplier"/> (2 to 6).</summary>
    public static string WinTimesOf(int multiplier) => WinTimes + multiplier.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
