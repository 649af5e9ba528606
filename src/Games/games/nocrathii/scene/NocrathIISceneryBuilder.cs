using SlotKiosk.Games.NocrathII.Art;

namespace zyq.server.NocrathII;

/// <summary>
/// The object "Backgrounds" with the two sceneries (each a background, a reel background and a button panel
/// picture, with the scenery drawn again round the window to hide the rolling strips), the transition video, the
/// title, the banner with its text and numbers, and the free-game statistics with round and total.
/// </summary>
public static class NocrathIISceneryBuilder
{
    public const float BackgroundZ = 500;
    public const float ReelBgZ = 100;

    /// <summary>"Default", the layer every screen laid over the game keeps in view.</summary>
    public const int SceneryLayer = 0;

    public static GameObject Build(TexAtlasScript banners)
    {
        var root = new GameObject("Backgrounds");
        root.SetActive(false);
        GameObject baseScenery = Container(root, "BGBackgroundContainer", "BGBackground", NocrathIISceneryArt.BaseBackground, NocrathIISceneryArt.BaseReelBg,
            NocrathIISceneryArt.BasePanel);
        GameObject free = Container(root, "FGBackgroundContainer", "FGBackground", NocrathIISceneryArt.FreeBackground,
            NocrathIISceneryArt.FreeReelBg, NocrathIISceneryArt.FreePanel);
        free.SetActive(false);
        Video(root);
        SceneQuads.Quad("Title", NocrathIISceneryArt.Title, NocrathIISceneryArt.TitleWidth, NocrathIISceneryArt.TitleHeight,
            new Vector3(0, NocrathIIScene.TitleY, NocrathIIScene.FrontSceneryZ), root);
        Banner(root, banners);
        Stats(root).SetActive(false);
        root.SetLayerRecursively(NocrathIIScene.Layout.ReelsLayer);
        // the sceneries on the default layer, which the black/red screen keeps drawing: it stands on them, not on black
        foreach (GameObject container in new[] { baseScenery, free })
        {
            container.SetLayerRecursively(SceneryLayer);
            // the empty reel frame goes with the reels: under the card table its rim would stand out
            container.Transform.Find("ReelBg")?.GameObject.SetLayerRecursively(NocrathIIScene.Layout.ReelsLayer);
        }
        root.SetActive(true);
        return root;
    }

    private static GameObject Container(GameObject root, string name, string backgroundName, Texture2D background, Texture2D reelBg, Texture2D panel)
    {
        var container = new GameObject(name, root);
        float width = Screen.Width, height = Screen.Height;
        MeshRenderer back = SceneQuads.Quad(backgroundName, background, width, height, new Vector3(0, 0, BackgroundZ), container);
        // the background again above and below the reel background, in front of the rolling symbols
        float rimTop = NocrathIIScene.Layout.Reels.WindowTop + NocrathIISceneryArt.ReelBgBorder;
        float rimBottom = NocrathIIScene.Layout.Reels.WindowBottom - NocrathIISceneryArt.ReelBgBorder;
        Band(back.GameObject, "Mask top", background, rimTop, height / 2, width, height, BackgroundZ);
        Band(back.GameObject, "Mask bottom", background, -height / 2, rimBottom, width, height, BackgroundZ);
        MeshRenderer reels = SceneQuads.Quad("ReelBg", reelBg, NocrathIISceneryArt.ReelBgWidth, NocrathIISceneryArt.ReelBgHeight,
            new Vector3(0, NocrathIIScene.Layout.ReelsY, ReelBgZ), container);
        // the reel background's rim above and below the window, in front of the rolling symbols as well
        float rimHeight = NocrathIISceneryArt.ReelBgBorder;
        float reelBgHeight = NocrathIISceneryArt.ReelBgHeight;
        RimStrip(reels.GameObject, "Rim top", reelBg, NocrathIIScene.Layout.Reels.WindowTop + rimHeight / 2 - NocrathIIScene.Layout.ReelsY,
            new Rect(0, 1 - rimHeight / reelBgHeight, 1, rimHeight / reelBgHeight));
        RimStrip(reels.GameObject, "Rim bottom", reelBg, NocrathIIScene.Layout.Reels.WindowBottom - rimHeight / 2 - NocrathIIScene.Layout.ReelsY,
            new Rect(0, 0, 1, rimHeight / reelBgHeight));
        SceneQuads.Quad("ButtonPanel", panel, NocrathIISceneryArt.PanelWidth, NocrathIISceneryArt.PanelHeight,
            new Vector3(0, NocrathIIScene.Layout.PanelY, NocrathIIScene.FrontSceneryZ), container);
        return container;
    }

    private static void Band(GameObject parent, string name, Texture2D texture, float lower, float upper, float width, float height, float parentZ)
    {
        MeshRenderer band = SceneQuads.Quad(name, texture, width, upper - lower,
            new Vector3(0, (lower + upper) / 2, NocrathIIScene.Layout.MaskZ - parentZ), parent);
        band.GetComponent<MeshFilter>()!.SharedMesh = QuadMesh.Create(width, upper - lower,
            new Rect(0, (lower + height / 2) / height, 1, (upper - lower) / height));
    }

    private static void RimStrip(GameObject parent, string name, Texture2D texture, float y, Rect uv)
    {
        MeshRenderer strip = SceneQuads.Quad(name, texture, NocrathIISceneryArt.ReelBgWidth, NocrathIISceneryArt.ReelBgBorder,
            new Vector3(0, y, NocrathIIScene.Layout.MaskZ - ReelBgZ), parent);
        strip.GetComponent<MeshFilter>()!.SharedMesh = QuadMesh.Create(NocrathIISceneryArt.ReelBgWidth, NocrathIISceneryArt.ReelBgBorder, uv);
    }

    /// <summary>The transition clip over the whole screen, in front of the reels and behind the banner.</summary>
    private static void Video(GameObject root)
    {
        NocrathIITransitionVideo.Register(ResourceRegistry.Current);
        var video = new GameObject(NocrathIITransitionVideo.Name, root);
        video.SetActive(false);
        video.Transform.LocalPosition = new Vector3(0, 0, -50);
        video.Transform.LocalScale = new Vector3(Screen.Width / (float)NocrathIITransitionVideo.Width,
            Screen.Height / (float)NocrathIITransitionVideo.Height, 1);
        VideoSpriteScript sprite = video.AddComponent<VideoSpriteScript>();
        sprite.Source = VideoSourceKind.Clip;
        sprite.Clip = NocrathIITransitionVideo.Create(NocrathIITransitionVideo.Name);
        sprite.VisibleFlag = false;
        video.SetActive(true);
    }

    /// <summary>The framework's free-game banner with the game's names, and the series-win display under it.</summary>
    private static void Banner(GameObject root, TexAtlasScript atlas)
    {
        FreeGameBanner banner = FreeGameBanner.Create(new FreeGameBannerParts
        {
            Name = "GameBanner",
            Atlas = atlas,
            PlateTexture = NocrathIIBannerArt.Banner,
            TextName = "BannerText",
            TextTexture = NocrathIIBannerArt.StartText,
            // the numbers are centred on their places, so they stand inside the plaque whatever their digits
            MakeNumber = parent => AtlasDigitsFactory.Create("BannerDigit", parent, 2, NocrathIIDigitArt.Banner, NocrathIIDigitArt.BannerLook,
                d => (d.HideUnusedDigitsFlag, d.Xalign) = (true, SpriteDigitsScript.Xalignments.ALIGN_CENTER)),
        }, root);
        banner.Transform.Position = NocrathIIReelGameScript.BannerPosition;
        AtlasDigitsFactory.Create("TotalFGWinSum", banner.GameObject, 7, NocrathIIDigitArt.Banner, NocrathIIDigitArt.BannerLook,
            d => (d.HideUnusedDigitsFlag, d.Xalign) = (true, SpriteDigitsScript.Xalignments.ALIGN_CENTER));
    }

    private static GameObject Stats(GameObject root)
    {
        MeshRenderer plate = SceneQuads.Quad("FreeGameStats", NocrathIISceneryArt.Stats, NocrathIISceneryArt.StatsWidth,
            NocrathIISceneryArt.StatsHeight, new Vector3(0, NocrathIIScene.StatsY, NocrathIIScene.FrontSceneryZ), root);
        SpriteDigitsScript round = AtlasDigitsFactory.Create("FGRounds", plate.GameObject, 2, NocrathIIDigitArt.Stats,
            NocrathIIDigitArt.StatsLook, d => d.HideUnusedDigitsFlag = true);
        round.Transform.LocalPosition = new Vector3(NocrathIISceneryArt.RoundDigitsX, 0, -0.1f);
        SpriteDigitsScript total = AtlasDigitsFactory.Create("FGTotal", plate.GameObject, 2, NocrathIIDigitArt.Stats,
            NocrathIIDigitArt.StatsLook, d => d.HideUnusedDigitsFlag = true);
        total.Transform.LocalPosition = new Vector3(NocrathIISceneryArt.TotalDigitsX, 0, -0.1f);
        FreeGameCounter counter = plate.GameObject.AddComponent<FreeGameCounter>();
        counter.RoundDigitsName = round.GameObject.Name;
        counter.TotalDigitsName = total.GameObject.Name;
        return plate.GameObject;
    }
}
