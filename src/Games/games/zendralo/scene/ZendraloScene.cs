/*
 * Builds one slot-game scene from code: Build opens the camera with its layers, makes sounds and
 * atlases, registers templates, and then creates the objects that use them. The order matters,
 * because the reels take their pictures from the atlases and the game script is wired to the
 * finished reels and looks templates up by name. The class keeps no changing state; atlases, reels
 * and digits travel between the helpers as arguments. The sheet atlas, win lines and book button
 * are filled while their object is inactive and switched on afterwards.
 */
using SlotKiosk.Games.Zendralo.Art;
using zyq.server.zendralo;
using static SlotKiosk.Games.Zendralo.ZendraloLayout;

namespace SlotKiosk.Games.Zendralo;

/// <summary>
/// Builds the Zendralo game scene: camera, sounds, atlases, facade, reels with their symbol templates, win lines,
/// the free-game presentation, the book button, the panel and the game script.
/// </summary>
public static class ZendraloScene
{
    public const string Name = "Zendralo";
    public const int BuildIndex = 119;
    public const string WinLineTemplateName = "ZendraloWinLine";
    /// <summary>
    /// Build pairs these numbers with layer names. Frame, masks, symbols, win lines and book button
    /// all use ReelsLayer, so changing it here moves them together.
    /// </summary>
    public const int ReelsLayer = 12, PanelLayer = 13, PaytableLayer = 14;

    /// <summary>
    /// Used both to register the reel template and to create the reels, which keeps the two in
    /// agreement.
    /// </summary>
    public static readonly ReelSetLayout Reels = new("ZendraloReel", Cell, ReelsY, ReelsLayer, 2600);

    public const string ReelsLayerName = "ZendraloReels", PaytableLayerName = "ZendraloPaytable";
    public static readonly Key StartKey = GamePanel.StartKey, LeftKey = GamePanel.LeftKey, RightKey = GamePanel.RightKey,
        AutostartKey = GamePanel.AutostartKey, MenuKey = GamePanel.MenuKey, BookKey = Key.B;
    /// <summary>Right of the reels: the left side's top corner holds the developer menu, whose taps reach the scene too.</summary>
    public static readonly Vector3 BookButtonAt = new(650, ReelsY, FrontZ);

    public static void Build(Scene scene) => Build(scene, typeof(ZendraloGamblingMachine).FullName!);

    /// <summary>The scene on the gambling machine of that class name.</summary>
    public static void Build(Scene scene, string gamblingMachineTypeName)
    {
        Camera camera = ReelGameScene.Begin(new Color(0.08f, 0.04f, 0.02f), blackRed: true,
            (ReelsLayer, ReelsLayerName), (PanelLayer, DandBScript.ObjectName), (PaytableLayer, PaytableLayerName));
        ZendraloSounds.Create();
        ZendraloAtlas.Parts atlas = ZendraloAtlas.Create();
        TexAtlasScript sheet = sheetAtlas();
        // The game script names this template in UseScreens below, so it is registered first.
        ZendraloPaytableTemplate.Register(EngineCore.Current.Scenes.Templates, sheet);
        scenery();

        GameObject facadeObject = ReelGameScene.Facade<ZendraloLineSet, ZendraloTestMatrixSet>(Name, gamblingMachineTypeName);
        ZendraloReelsScript reels = buildReels(facadeObject, atlas, sheet);
        buildWinLines();
        // One digit strip serves both the free-game presentation and the panel.
        Texture2D digits = DigitStrip.Create("zendralo/digits", 40, 60, new Color(1, 0.85f, 0.3f), outline: Color.Black);

        // The script's own object also becomes the receiver of the book button and the panel, so
        // it has to exist before either is built.
        ReelGameScene.Script<ZendraloReelGameScript>((game, scriptObject) =>
        {
            game.UseScreens(Cell, BlackRedRiskTemplates.Screen, ZendraloPaytableTemplate.Name);
            game.Reels = reels.GameObject;
            // Found by name among the templates, which buildReels registers under the symbols'
            // names; this lookup must therefore come after it.
            game.BookPrefab = SceneManager.Template("Book");
            game.ManAnimationAtlas = atlas.ManAnimation;
            game.ManOverlayAtlas = atlas.Symbols;
            game.HvSymbolContainer = atlas.Hv;
            game.LvSymbolContainer = atlas.Lv;
            game.SingleBookSymbolContainer = atlas.SingleBook;
            game.DoubleBookSymbolContainer = atlas.DoubleBook;
            game.TexASymbols = ReelGameScene.PaintedAtlas("TexASymbols", ZendraloFeatureArt.Selection(0));
            game.TexASymbolSelection1 = ReelGameScene.PaintedAtlas("TexASymbolSelection1", ZendraloFeatureArt.Selection(1));
            game.TexASymbolSelection2 = ReelGameScene.PaintedAtlas("TexASymbolSelection2", ZendraloFeatureArt.Selection(2));
            ZendraloFreeGameBuilder.Build(game, sheet, digits, ReelsLayer);
            game.BookButtonSS = bookButton(scriptObject, sheet);
            buildPanel(scriptObject, digits);
        });
        ReelGameScene.TouchInput(camera);
    }

    private static TexAtlasScript sheetAtlas()
    {
        var obj = new GameObject("ZendraloFeatureAtlas");
        obj.SetActive(false);
        TexAtlasScript sheet = PaintedAtlasEntries.FillFramed(obj.AddComponent<TexAtlasScript>(), ZendraloFeatureArt.Sheet(), ZendraloFeatureArt.FramesOf);
        obj.SetActive(true);
        return sheet;
    }

    /// <summary>The desert behind the reels with the title, the carved frame, and the desert again over the rolling strips.</summary>
    private static void scenery()
    {
        SceneQuads.Quad("Background", ZendraloSceneryArt.Background, Screen.Width, Screen.Height, new Vector3(0, 0, 500));
        // Five cells by three plus the border on both sides. A Cell of 160 would give 800 by 480
        // before the borders.
        int frameWidth = (int)(Cell * 5) + 2 * ZendraloSceneryArt.FrameBorder, frameHeight = (int)(Cell * 3) + 2 * ZendraloSceneryArt.FrameBorder;
        MeshRenderer frame = SceneQuads.Quad("Reel frame", ZendraloSceneryArt.ReelFrame(frameWidth, frameHeight), frameWidth, frameHeight, new Vector3(0, ReelsY, 100));
        frame.GameObject.Layer = ReelsLayer;
        // The masks reach 10 units past the five columns on each side: with a Cell of 160 they run
        // from -410 to 410.
        float left = -2.5f * Cell - 10, width = 5 * Cell + 20;
        // Repeats the background from the window's top edge to the screen's, hiding symbols that
        // roll above the three visible rows. MinMax takes corners, hence left + width.
        ReelGameScene.BackdropPatch("Mask top", ZendraloSceneryArt.Background, Rect.MinMax(left, WindowTop, left + width, Screen.Height / 2f), MaskZ, ReelsLayer);
        ReelGameScene.BackdropPatch("Mask bottom", ZendraloSceneryArt.Background, Rect.MinMax(left, -Screen.Height / 2f, left + width, WindowBottom), MaskZ, ReelsLayer);
        // Two units nearer than the masks, so that they do not cover the rims.
        ReelGameScene.FrameRims(frame, WindowTop, WindowBottom, MaskZ - 2);
    }

    /// <summary>
    /// One template per symbol on the symbols' atlas: the glow (first child), the Book's two scatter highlights, the
    /// divider, the clip copy and the two inactive overlays; and the reel template.
    /// </summary>
    private static ZendraloReelsScript buildReels(GameObject parent, ZendraloAtlas.Parts atlas, TexAtlasScript sheet)
    {
        foreach (ReelSymbol symbol in ZendraloConfiguration.SYMBOLS)
        {
            string name = symbol.Name;
            int id = symbol.Id;
            ReelGameScene.RegisterSymbolTemplate(name, obj =>
            {
                // Ids 4 to 8 animate from the Lv container and 9 from the single-book one; every
                // other id falls through to Hv.
                FrameAniContainerScript container = id switch { >= 4 and <= 8 => atlas.Lv, 9 => atlas.SingleBook, _ => atlas.Hv };
                string texture = id == 9 ? ZendraloAtlasArt.SingleBookTexture : ZendraloAtlasArt.TextureOf(name);
                ReelGameScene.SymbolSprite(obj, atlas.Symbols, container, texture, ZendraloAtlas.StartAnimation);
                // ZendraloSymbolScript.Child fetches children by index, so creation order counts:
                // the glow is 0, and the Book's highlights take 1 and 2, which pushes its divider
                // to 3 where other symbols have it at 1.
                overlay(obj, ZendraloSymbolScript.GlowName, new Color(1, 0.3f, 0.15f, 0.45f), -0.02f);
                if (id == 9)
                {
                    overlay(obj, "Highlight", new Color(1, 0.9f, 0.3f, 0.35f), -0.02f);
                    overlay(obj, "Highlight2", new Color(1, 1, 1, 0.2f), -0.03f);
                }
                // This position and the clip copy's below equal mInitPos and mClipCopyInitPos in
                // ZendraloSymbolScript, where the divider's sweep begins; change them together or
                // the first step jumps.
                sheetSprite(obj, ZendraloSymbolScript.DividerName, sheet, ZendraloFeatureArt.Divider, new Vector3(43, 43, -0.06f));
                sheetSprite(obj, ZendraloSymbolScript.ClipCopyName, sheet, ZendraloFeatureArt.ClipSymbols, new Vector3(-12, -12, -0.05f));
                // At -0.04 the dimming covers the glow and highlights but stays behind the divider
                // (-0.06) and clip copy (-0.05).
                overlay(obj, ZendraloSymbolScript.InactiveName, new Color(0, 0, 0, 0.55f), -0.04f);
                overlay(obj, ZendraloSymbolScript.InactiveBookName, new Color(0.05f, 0.05f, 0.25f, 0.6f), -0.04f);
                // Added after the children because its OnCreate looks up the divider, clip copy
                // and inactive overlays by name.
                obj.AddComponent<ZendraloSymbolScript>();
                // Comes last so that the children created above get the layer too.
                obj.SetLayerRecursively(ReelsLayer);
            });
        }
        ReelGameScene.RegisterReelTemplate<ZendraloReelScript>(Reels,
            ZendraloConfiguration.SYMBOLS.Select(s => s.Name));
        // RunCoR picks a clip with RandomNumbers.Range(0, 4), so the array needs an entry for each
        // index that can be drawn.
        return ReelGameScene.Reels<ZendraloReelsScript>(parent, Reels, r => r.ReelRunClips = ZendraloSounds.ReelRunClips);
    }

    /// <summary>
    /// A tinted quad without a texture, 4 units inside the cell on each side, hidden until
    /// something activates it.
    /// </summary>
    private static void overlay(GameObject symbol, string name, Color color, float z)
    {
        MeshRenderer quad = SceneQuads.Quad(name, null, Cell - 8, Cell - 8, new Vector3(0, 0, z), symbol, color);
        quad.GameObject.SetActive(false);
    }

    private static void sheetSprite(GameObject symbol, string name, TexAtlasScript sheet, string texture, Vector3 at)
    {
        var obj = new GameObject(name, symbol);
        obj.Transform.LocalPosition = at;
        SpriteScript sprite = obj.AddComponent<SpriteScript>();
        sprite.TextureAtlas = sheet;
        sprite.TextureName = texture;
        sprite.ClippingFlag = true;
        // Starts with the full clip frame; setDivider replaces this rectangle at each step of the
        // sweep.
        sprite.ClippingRect = new Rect(0, 0, ZendraloFeatureArt.ClipFrameWidth, ZendraloFeatureArt.ClipFrameHeight);
        obj.SetActive(false);
    }

    private static void buildWinLines()
    {
        WinLineTemplate.Register<ZendraloWinLineScript>(EngineCore.Current.Scenes.Templates, WinLineTemplateName, ReelsLayer);
        int width = (int)(Cell * 5) + 40;
        TexAtlasScript atlas = ReelGameScene.PaintedAtlas("ZendraloWinLinesAtlas", ZendraloWinLinesArt.Create(Cell, width));
        var linesObject = new GameObject("WinLines");
        linesObject.SetActive(false);
        linesObject.Layer = ReelsLayer;
        ZendraloWinLinesScript lines = linesObject.AddComponent<ZendraloWinLinesScript>();
        // Resolves the template registered at the top of this method under the same name.
        lines.WinLine = SceneManager.Template(WinLineTemplateName);
        lines.WinLineTexAtlas = atlas;
        lines.XposOffset = 0;
        lines.YposOffset = ReelsY;
        // Puts the tags 45 units left of the reels: with a Cell of 160 the edge is at -400 and the
        // tags at -445.
        float tagX = -(2.5f * Cell + 45);
        // rows 1, 0, 2 for the three row lines; the V lines centred on the middle row, their tags nearer it
        lines.WinLinePos = [new(0, 0), new(0, Cell), new(0, -Cell), new(0, 0), new(0, 0)];
        // Entries follow the line order of WinLinePos. With a Cell of 160 the two V tags sit at
        // 100 and -100, 60 units short of a full row from the middle.
        lines.LineTagPosition = [new(tagX, 0), new(tagX, 0), new(tagX, 0), new(tagX, Cell - 60), new(tagX, -Cell + 60)];
        linesObject.SetActive(true);
    }

    private static SpriteScript bookButton(GameObject receiver, TexAtlasScript sheet)
    {
        var obj = new GameObject(ZendraloReelGameScript.BookButtonName);
        obj.SetActive(false);
        obj.Transform.Position = BookButtonAt;
        SpriteScript sprite = obj.AddComponent<SpriteScript>();
        sprite.TextureAtlas = sheet;
        sprite.TextureName = ZendraloFeatureArt.BookButton;
        obj.AddComponent<BoxCollider>();
        OnButtonScript button = obj.AddComponent<OnButtonScript>();
        button.ButtonName = ZendraloReelGameScript.BookButtonName;
        button.Key = BookKey;
        button.OnButtonObj.Add(receiver);
        obj.Layer = ReelsLayer;
        obj.SetActive(true);
        sprite.Apply();
        // The collider takes its bounds from the sprite, so this follows Apply, once atlas and
        // texture are set.
        sprite.SetBoxColliderBounds();
        return sprite;
    }

    private static void buildPanel(GameObject receiver, Texture2D digits) => GamePanel.Build(receiver, new Vector3(0, PanelY, FrontZ), PanelLayer,
        new PanelFaces(new Color(0.35f, 0.3f, 0.25f), new Color(0.6f, 0.45f, 0.1f), new Color(0.15f, 0.3f, 0.7f), new Color(0.7f, 0.2f, 0.15f), new Color(0.1f, 0.55f, 0.25f)),
        digits, new Color(0.08f, 0.04f, 0.02f, 0.85f), new Color(1, 0.9f, 0.6f));
}
