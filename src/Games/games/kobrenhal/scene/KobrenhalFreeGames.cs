/*
 * Assembles the free-game objects under one root and wires them into the handler, which later
 * shows, fades and hides them. Build paints the banner atlas and the digits first, because both
 * banners and the info panel draw from them, then creates the trigger banner, the end banner and
 * the panel, and finally fills the handler's fields. The root is inactive during all this and is
 * switched on last. The digit names serve three users, the objects themselves, the counter and the
 * lookups at the end, and have to stay equal among them.
 */
using SlotKiosk.Games.Kobrenhal.Art;

namespace SlotKiosk.Games.Kobrenhal;

/// <summary>
/// Builds the object "FreeGameHandler" with the free-game presentation: the trigger and end banners (the
/// framework's <see cref="FreeGameBanner"/>) and the info panel with the round and the total ("TotalRounds").
/// </summary>
public static class KobrenhalFreeGames
{
    public const string RoundName = "Current_Round", TotalName = "Total_Rounds", TotalRoundsObject = "TotalRounds";
    public const string Plate = "fg_plate", StartText = "fg_start", EndText1 = "fg_end1", EndText2 = "fg_end2";
    /// <summary>Where the round's and the total's last digit stand on the info plate, after "FREISPIEL" and after "VON".</summary>
    public const float RoundX = 12, TotalX = 240;

    public static readonly Vector3 InfoPosition = new(0, 355, KobrenhalScene.Layout.FrontZ);
    public static readonly Vector3 BannerPosition = new(0, KobrenhalScene.Layout.ReelsY, KobrenhalScene.BannerZ);

    public static (GameObject Object, KobrenhalFreeGameHandler Handler) Build(MeshRenderer main, MeshRenderer free, MeshRenderer freeLower,
        GameObject mainLower)
    {
        var root = new GameObject(KobrenhalFreeGameHandler.ObjectName);
        // Kept inactive until the handler has all its references, so it is not active in the scene
        // while its fields are still empty.
        root.SetActive(false);
        KobrenhalFreeGameHandler handler = root.AddComponent<KobrenhalFreeGameHandler>();
        // The start text is painted with its count in it, which is why the handler hides the
        // trigger banner's own number.
        TexAtlasScript atlas = ReelGameScene.PaintedAtlas("KobrenhalBannerAtlas", FreeGameArt.Banner("kobrenhal/banners", Plate, 720, 280,
            (StartText, "10 FREISPIELE"), (EndText1, "KREDITE"), (EndText2, "GEWONNEN!")));
        Texture2D digits = FreeGameArt.Digits("kobrenhal/banner-digits", 44, 66);

        FreeGameBanner trigger = FreeGameBanner.Create(new FreeGameBannerParts
        {
            Name = "FreeGameBanner", Atlas = atlas, PlateTexture = Plate, TextName = "FreeGameText_Start", TextTexture = StartText,
            MakeNumber = banner => SpriteDigitsFactory.Create("FreeGamesNumber", banner, 2, digits, 0, d => d.HideUnusedDigitsFlag = true),
        }, root);
        trigger.Transform.LocalPosition = BannerPosition;
        // Its number has seven digits; EndBanner in the handler checks the length of the win
        // against this, so change both together.
        FreeGameBanner end = FreeGameBanner.Create(new FreeGameBannerParts
        {
            Name = "EndBanner_Display", Atlas = atlas, PlateTexture = Plate, TextName = "FreeGameText_End2", TextTexture = EndText2,
            TextPosition = new Vector3(0, -70, -0.1f),
            MakeNumber = banner => SpriteDigitsFactory.Create("No_of_FreeGamesText", banner, 7, digits, 0, d => d.HideUnusedDigitsFlag = true),
            NumberPosition = new Vector3(-60, 40, -0.1f),
        }, root);
        end.Transform.LocalPosition = BannerPosition;
        // The banner's parts take one text, used here for the second line, so the first line is
        // added by hand as a child and moves and hides with the banner.
        var endText1 = new GameObject("FreeGameText_End1", end.GameObject);
        endText1.Transform.LocalPosition = new Vector3(220, 40, -0.1f);
        endText1.Transform.LocalScale = new Vector3(0.55f, 0.55f, 1);
        SpriteScript text1 = endText1.AddComponent<SpriteScript>();
        text1.TextureAtlas = atlas;
        text1.TextureName = EndText1;

        var info = new GameObject("FG_DisplayInfo", root);
        info.Transform.LocalPosition = InfoPosition;
        SceneQuads.Quad("Info plate", KobrenhalSceneryArt.InfoPlate, 620, 90, Vector3.Zero, info);
        SpriteDigitsScript round = SpriteDigitsFactory.Create(RoundName, info, 2, digits, 0, d => d.HideUnusedDigitsFlag = true);
        round.Transform.LocalPosition = new Vector3(RoundX, 0, -0.1f);
        // The total gets a parent of its own, which carries the position; the digits inside stay
        // at its origin.
        var totalRounds = new GameObject(TotalRoundsObject, info);
        totalRounds.Transform.LocalPosition = new Vector3(TotalX, 0, -0.1f);
        SpriteDigitsFactory.Create(TotalName, totalRounds, 3, digits, 0, d => d.HideUnusedDigitsFlag = true);
        FreeGameCounter counter = info.AddComponent<FreeGameCounter>();
        // The counter is given names, not references, so these must be the names under which the
        // digits were created above.
        counter.RoundDigitsName = RoundName;
        counter.TotalDigitsName = TotalName;
        // Done after the plate and both digit displays are attached, so that the layer reaches
        // them as well.
        info.SetLayerRecursively(KobrenhalScene.Layout.ReelsLayer);

        handler.FreeGameBanner = trigger;
        handler.FreeGameText_Start = trigger.Text?.GameObject;
        handler.EndBanner_Display = end;
        handler.No_of_FreeGamesText = end.Number;
        handler.FreeGameText_End1 = endText1;
        handler.FreeGameText_End2 = end.Text?.GameObject;
        handler.FG_DisplayInfo = info;
        handler.Counter = counter;
        handler.Background = main;
        handler.FG_Background = free;
        handler.FG_BackgroundLower = freeLower;
        handler.QVR_BackgroundLower = mainLower;
        // Banners and panel start hidden; the handler shows each when its phase begins.
        trigger.Hide();
        end.Hide();
        info.SetActive(false);
        root.SetActive(true);
        return (root, handler);
    }

    public static SpriteDigitsScript? RoundDigits(KobrenhalFreeGameHandler handler) => Digits(handler, RoundName);

    public static SpriteDigitsScript? TotalDigits(KobrenhalFreeGameHandler handler) => Digits(handler, TotalName);

    /// <summary>
    /// Inactive children are searched too, since the panel is hidden outside a series. The result
    /// is null without a panel or without digits of that name.
    /// </summary>
    private static SpriteDigitsScript? Digits(KobrenhalFreeGameHandler handler, string name) =>
        handler.FG_DisplayInfo?.GetComponentsInChildren<SpriteDigitsScript>(includeInactive: true).FirstOrDefault(d => d.GameObject.Name == name);
}
