/*
 * Builds the free-game display and returns its controller with the fields filled. Build first
 * makes the backdrop with the symbol box and the round counter, then has the banner helper make
 * three banners from one shared atlas, and activates the root last. Several parts are tied to the
 * controller by more than references: it finds the pay displays by object name and moves the
 * highlight by constants that must fit the row layout here.
 */
using SlotKiosk.Games.Nuvorim.Art;

namespace SlotKiosk.Games.Nuvorim;

/// <summary>
/// The object "FreegamesUI" with its parts: the free games' backdrop carrying the special-symbol box (its symbol, a
/// pay display per run length, the highlight and the row of closed symbols) and the round counter, and the three
/// banners (start with the games, end with the win, more games on a retrigger).
/// </summary>
public static class NvrmFreeGameParts
{
    /// <summary>
    /// BoxRowsY is the middle row's height inside the box; BoxRowStep equals the controller's
    /// HighlightStep of 16 times the highlight holder's scale of 3, so changing one means changing
    /// the others.
    /// </summary>
    public const float BoxRowsY = -70, BoxRowStep = 48, LampIconsY = -125;

    public static NvrmFreegamesControllerScript Build(GameObject baseParts, GameObject lineToggle, GameObject logo)
    {
        var root = new GameObject("FreegamesUI");
        root.SetActive(false);
        NvrmFreegamesControllerScript script = root.AddComponent<NvrmFreegamesControllerScript>();
        Texture2D digits = FreeGameArt.Digits("nuvorim/free-game-digits", 36, 52);
        Texture2D boxDigits = ArtCache.Shared.GetOrCreate("nuvorim/box-digits", () =>
            DigitStrip.Create("nuvorim/box-digits", 22, 32, NvrmSymbolArt.Gold, outline: Color.Black));

        GameObject freeBG = SceneQuads.Quad("FreeBG", NvrmArt.FreeGameBackground, Screen.Width, Screen.Height, new Vector3(0, 0, 450), root).GameObject;
        GameObject box = NuvorimScene.sprite("SpecialSymWinBox", NvrmAtlasArt.BoxBackground, NuvorimScene.BoxAt, null);
        box.Transform.SetParent(freeBG.Transform, true);
        for (int count = 5; count >= 3; count--)
        {
            // Row 4 is the middle: 5 lands at -70 + 48 = -22, 4 at -70 and 3 at -118, so the
            // longest run is on top.
            float y = BoxRowsY + BoxRowStep * (count - 4);
            SceneQuads.Text("Row" + count, count + "x", 26, new Vector3(-80, y, -1), Color.White, box).GameObject.Layer = NuvorimScene.Layout.ReelsLayer;
            // The name is a key: the controller searches the tree under FreeBG for names
            // containing this mark and reads the digits in the name as the run length, so
            // "Digits5" receives the pay for five symbols. Another digit display there with the
            // mark and a number in its name would be overwritten too.
            SpriteDigitsFactory.Create(NvrmFreegamesControllerScript.DigitsMark + count, box, 5, boxDigits, 0, d => d.HideUnusedDigitsFlag = true)
                .Transform.LocalPosition = new Vector3(80, y, -1);
        }
        GameObject boxSymbol = NuvorimScene.sprite("BoxSymbol", NvrmAtlasArt.BoxSymbolOf(zyq.server.nuvorim.NvrmConfiguration.T), new Vector3(0, 75, -1), box);
        // the highlight's rows stand 16 units apart at three times scale, 270.2 being the middle row's
        var rows = new GameObject("BoxRows", box) { Layer = NuvorimScene.Layout.ReelsLayer };
        // The scale of 3 multiplies child offsets: the origin is -70 - 810.6 = -880.6, and the
        // highlight at 270.2 lands at 810.6 - 880.6 = -70, the middle row. For five symbols the
        // controller sets 254.2 + 16 * 2 = 286.2, which gives -22, the top row.
        rows.Transform.LocalPosition = new Vector3(0, BoxRowsY - 3 * 270.2f, -2);
        rows.Transform.LocalScale = new Vector3(3, 3, 1);
        GameObject highlighter = NuvorimScene.sprite("BoxSymHighlighter", NvrmAtlasArt.BoxHighlight, new Vector3(0, 270.2f, 0), rows);
        // A third cancels the holder's scale, so the highlight keeps its own size while its
        // offsets are still tripled.
        highlighter.Transform.LocalScale = new Vector3(1 / 3f, 1 / 3f, 1);
        highlighter.SetActive(false);
        // Must start empty and hold nothing but closed icons: the controller takes the child count
        // as the next icon's place and destroys all children when free games end.
        var placeHolder = new GameObject("SpecialSymPlaceHolder", box) { Layer = NuvorimScene.Layout.ReelsLayer };
        placeHolder.Transform.LocalPosition = new Vector3(-72, -205, -1);

        var counterObject = new GameObject("FgRoundText", freeBG) { Layer = NuvorimScene.Layout.ReelsLayer };
        counterObject.Transform.Position = NuvorimScene.CounterAt;
        SceneQuads.Text("Round label", "FREISPIEL", 34, new Vector3(0, 110, 0), NvrmSymbolArt.Gold, counterObject);
        SpriteDigitsFactory.Create(NuvorimScene.RoundDigits, counterObject, 2, digits, 0, d => d.HideUnusedDigitsFlag = true)
            .Transform.LocalPosition = new Vector3(18, 40, 0);
        SceneQuads.Text("Total label", "VON", 30, new Vector3(0, -30, 0), Color.White, counterObject);
        SpriteDigitsFactory.Create(NuvorimScene.TotalDigits, counterObject, 3, digits, 0, d => d.HideUnusedDigitsFlag = true)
            .Transform.LocalPosition = new Vector3(36, -100, 0);
        FreeGameCounter counter = counterObject.AddComponent<FreeGameCounter>();
        // The counter is given its displays by name, so these must be the names the two displays
        // were created with.
        counter.RoundDigitsName = NuvorimScene.RoundDigits;
        counter.TotalDigitsName = NuvorimScene.TotalDigits;
        // Comes after the box and counter are complete, so that their children get the layer as
        // well.
        freeBG.SetLayerRecursively(NuvorimScene.Layout.ReelsLayer);
        freeBG.SetActive(false);

        TexAtlasScript banners = ReelGameScene.PaintedAtlas("NvrmBannerAtlas", FreeGameArt.Banner("nuvorim/banners", "Qelm_fg_banner", 700, 380,
            ("Qelm_fg_start", "FREISPIELE"), ("Qelm_fg_end", "GEWONNEN"), ("Qelm_fg_more", "WEITERE FREISPIELE")));
        script.StartBanner = banner("FreegamesStartBanner", "Qelm_fg_start", banners, digits, 2, root);
        // Seven places because this banner shows the win, while the other two show a number of
        // games.
        script.EndBanner = banner("FreegamesEndBanner", "Qelm_fg_end", banners, digits, 7, root);
        script.MoreBanner = banner("FreegamesMoreBanner", "Qelm_fg_more", banners, digits, 2, root);
        // Hung under the retrigger banner so the icons appear and vanish with it. The banner's
        // recursive layer pass has already run, hence the layer set here.
        var lampIcons = new GameObject("LampIcons", script.MoreBanner.GameObject) { Layer = NuvorimScene.Layout.ReelsLayer };
        lampIcons.Transform.LocalPosition = new Vector3(0, LampIconsY, -0.2f);
        // Five is also the upper limit of symbols closed per retrigger, as the controller caps the
        // lamps at this list's length. It spreads the icons when showing them, two of them at x
        // -50 and 50, so all start at zero.
        for (int i = 0; i < 5; i++)
        {
            GameObject icon = NuvorimScene.sprite("LampIcon" + i, NvrmAtlasArt.LampIcon, Vector3.Zero, lampIcons);
            icon.SetActive(false);
            script.LampIcons.Add(icon);
        }

        // The base parts, line toggle and logo come from the caller; the controller switches them
        // opposite to FreeBG.
        script.BaseParts = baseParts;
        script.FreeBG = freeBG;
        script.LineToggleBtn = lineToggle;
        script.Logo = logo;
        script.BoxSymbol = boxSymbol.GetComponent<SpriteScript>();
        script.BoxSymHighlighter = highlighter;
        script.SpecialSymPlaceHolder = placeHolder;
        script.FgRoundText = counter;
        root.SetActive(true);
        return script;
    }

    private static FreeGameBanner banner(string name, string text, TexAtlasScript atlas, Texture2D digits, int places, GameObject root)
    {
        FreeGameBanner banner = FreeGameBanner.Create(new FreeGameBannerParts
        {
            Name = name,
            Atlas = atlas,
            PlateTexture = "Qelm_fg_banner",
            TextName = "Text",
            TextTexture = text,
            TextPosition = new Vector3(0, 80, -0.1f),
            // the shown digits centred under the text, however many of the places they take
            MakeNumber = b => SpriteDigitsFactory.Create(name + "Digits", b, places, digits, 0,
                d => (d.HideUnusedDigitsFlag, d.Xalign) = (true, SpriteDigitsScript.Xalignments.ALIGN_CENTER)),
            NumberPosition = new Vector3(0, -40, -0.1f),
        }, root);
        // Set as a world position after creation, so the banner's own text and number offsets stay
        // relative to this point.
        banner.Transform.Position = new Vector3(0, NuvorimScene.ReelsY, NuvorimScene.BannerZ);
        banner.GameObject.SetLayerRecursively(NuvorimScene.Layout.ReelsLayer);
        banner.GameObject.SetActive(false);
        return banner;
    }
}
