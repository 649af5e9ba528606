/// <summary>
/// The scene's texture atlases, one object each, their entries cut into the frames of their strips (rows top to
/// bottom). Symbols, in the look search's order per code: "NocrathLooks_" + code (base and free look),
/// "NocrathEffects_" + code (flip), "NocrathBurn_" + code (burn), "NocrathWild_fw_" + code (converted wild); the
/// search finds a symbol's atlases by the code in their object names. The show: "NocrathGargoyles", "NocrathFire", "NocrathLogo",
/// "NocrathBat" (bat and scatter border), "NocrathBackground" ("bg_main", "reelCover_Free"), "NocrathBanner",
/// "NocrathPaytable". Entry names, sizes and frames: <see cref="NocrathSymbolAtlasArt"/>, <see cref="NocrathFxArt"/>,
/// <see cref="NocrathBackgroundArt"/>, <see cref="NocrathBannerArt"/>, <see cref="NocrathPaytableArt"/>.
/// </summary>
public static class NocrathAtlases
{
    public const string LooksPrefix = "NocrathLooks_";
    public const string EffectsPrefix = "NocrathEffects_";
    public const string BurnPrefix = "NocrathBurn_";
    public const string WildPrefix = "NocrathWild_fw_";
    public const string Gargoyles = "NocrathGargoyles";
    public const string Fire = "NocrathFire";
    public const string Logo = "NocrathLogo";
    public const string Bat = "NocrathBat";
    public const string Background = "NocrathBackground";
    public const string Banner = "NocrathBanner";
    public const string Paytable = "NocrathPaytable";

    /// <summary>Every symbol atlas, per symbol in id order its looks, effects, burn and wild atlas: the look search's list.</summary>
    public static List<TexAtlasScript> Symbols(GameObject? parent = null) =>
        [.. NocrathSymbolCodes.All.SelectMany(s => SymbolFamilies(s.Code, parent))];

    /// <summary>The atlas object of a symbol family for one code.</summary>
    public static string SymbolObjectName(NocrathSymbolAtlasArt.Family family, string code) => family switch
    {
        NocrathSymbolAtlasArt.Family.Looks => LooksPrefix + code,
        NocrathSymbolAtlasArt.Family.Effects => EffectsPrefix + code,
        NocrathSymbolAtlasArt.Family.Burn => BurnPrefix + code,
        _ => WildPrefix + code,
    };

    /// <summary>One of the show's atlases by its object name (<see cref="Gargoyles"/> to <see cref="Paytable"/>).</summary>
    public static TexAtlasScript Show(string objectName, GameObject? parent = null) => objectName switch
    {
        Gargoyles => Make(objectName, NocrathFxArt.Create(NocrathFxArt.Gargoyles), NocrathFxArt.Strips(NocrathFxArt.Gargoyles), parent),
        Fire => Make(objectName, NocrathFxArt.Create(NocrathFxArt.Fire), NocrathFxArt.Strips(NocrathFxArt.Fire), parent),
        Logo => Make(objectName, NocrathFxArt.Create(NocrathFxArt.LogoAtlas), NocrathFxArt.Strips(NocrathFxArt.LogoAtlas), parent),
        Bat => Make(objectName, NocrathFxArt.Create(NocrathFxArt.BatAtlas), NocrathFxArt.Strips(NocrathFxArt.BatAtlas), parent),
        Background => Make(objectName, NocrathBackgroundArt.Create(), NocrathBackgroundArt.Strips, parent),
        Banner => Make(objectName, NocrathBannerArt.Create(), NocrathBannerArt.Strips, parent),
        Paytable => Make(objectName, NocrathPaytableArt.Create(), NocrathPaytableArt.Strips, parent),
        _ => throw new KeyNotFoundException($"No Nocrath atlas \"{objectName}\"."),
    };

    public static readonly string[] ShowNames = [Gargoyles, Fire, Logo, Bat, Background, Banner, Paytable];

    /// <summary>An atlas object of that name over the painted atlas, each strip's entry cut into its frames.</summary>
    public static TexAtlasScript Make(string objectName, PaintedAtlas art, IEnumerable<NocrathStrip> strips, GameObject? parent = null)
    {
        var obj = new GameObject(objectName, parent);
        obj.SetActive(false);
        TexAtlasScript atlas = PaintedAtlasEntries.Fill(obj.AddComponent<TexAtlasScript>(), art);
        Dictionary<string, NocrathStrip> byName = strips.ToDictionary(s => s.Name, StringComparer.Ordinal);
        foreach (TexAtlasScript.TexProperties entry in atlas.Atlas)
        {
            if (byName.TryGetValue(entry.Name, out NocrathStrip? strip) && strip.Frames > 1)
            {
                PaintedAtlasEntries.CutGrid(entry, strip.Columns, strip.Rows, strip.Frames);
            }
        }
        atlas.Apply();
        obj.SetActive(true);
        return atlas;
    }

    private static IEnumerable<TexAtlasScript> SymbolFamilies(string code, GameObject? parent) =>
        Enum.GetValues<NocrathSymbolAtlasArt.Family>().Select(family =>
            Make(SymbolObjectName(family, code), NocrathSymbolAtlasArt.Create(family, code), NocrathSymbolAtlasArt.Strips(family, code), parent));
}
