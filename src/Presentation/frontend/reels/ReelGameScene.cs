using SlotKiosk.Presentation.Gamble;

namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// The pieces every framework game's scene builds alike: the named layers, the facade with its
/// line set and test pictures, the reel template and reel set, the masks over the rolling symbols, the game script's
/// object and the touch input. A game's scene calls them in its own order and adds what is its own.
/// </summary>
public static partial class ReelGameScene
{
    /// <summary>
    /// The start of every reel game's scene: the pixel camera clearing to <paramref name="clear"/>, the scene's
    /// named layers, the cross-fade and the framework's gamble screens (its black/red one unless the game has its own).
    /// </summary>
    public static Camera Begin(Color clear, bool blackRed, params (int Layer, string Name)[] layers)
    {
        Camera camera = SceneQuads.PixelCamera(clear);
        NameLayers(layers);
        new GameObject("CrossFade").AddComponent<CrossFadeScript>();
        RegisterGambleScreens(blackRed);
        return camera;
    }

    /// <summary>Names the scene's own layers, which its screens and cameras look up by name.</summary>
    public static void NameLayers(params (int Layer, string Name)[] layers)
    {
        var obj = new GameObject("LayerManager");
        obj.SetActive(false);
        LayerManagerScript manager = obj.AddComponent<LayerManagerScript>();
        manager.GetLayers();
        foreach ((int layer, string name) in layers)
        {
            manager.Layers[layer] = name;
        }
        obj.SetActive(true);
    }

    /// <summary>The framework's ladder screen and, unless the game has its own, its black/red screen as templates.</summary>
    public static void RegisterGambleScreens(bool blackRed)
    {
        TemplateRegistry templates = EngineCore.Current.Scenes.Templates;
        if (!templates.Has(LadderRiskTemplates.Screen))
        {
            LadderRiskTemplates.Register(templates);
        }
        if (blackRed && !templates.Has(BlackRedRiskTemplates.Screen))
        {
            BlackRedRiskTemplates.Register(templates);
        }
    }

    /// <summary>
    /// The object "Slotgame": the facade on the gambling machine of that class name with the game's line set and
    /// test pictures, and the developer menu of test pictures (drawn in development builds only).
    /// </summary>
    public static GameObject Facade<TLineSet, TTests>(string gameName, string gamblingMachineTypeName, Action<TestCaseGUI>? testCases = null)
        where TLineSet : LineSetForTarvik
        where TTests : TestMatrixSetForTarvik
    {
        var facadeObject = new GameObject("Slotgame");
        facadeObject.SetActive(false);
        TLineSet lineSet = facadeObject.AddComponent<TLineSet>();
        TTests tests = facadeObject.AddComponent<TTests>();
        Slotgame facade = facadeObject.AddComponent<Slotgame>();
        facade.GameName = gameName;
        facade.GamblingMachineTypeName = gamblingMachineTypeName;
        facade.SlotgameLineSet = lineSet;
        facade.TestMatrixSet = tests;
        TestCaseGUI menu = facadeObject.AddComponent<TestCaseGUI>();
        testCases?.Invoke(menu);
        facadeObject.SetActive(true);
        return facadeObject;
    }

    /// <summary>A symbol's sprite on the scene's atlas with its frame animation.</summary>
    public static SpriteScript SymbolSprite(GameObject obj, TexAtlasScript? atlas, FrameAniContainerScript? animations, string texture, string animationName)
    {
        SpriteScript sprite = obj.AddComponent<SpriteScript>();
        sprite.TextureAtlas = atlas;
        sprite.TextureName = texture;
        SpriteFrameAniScript animation = obj.AddComponent<SpriteFrameAniScript>();
        animation.DestSpriteScript = sprite;
        animation.FrameAniContainer = animations;
        animation.FrameAniName = animationName;
        return sprite;
    }

    /// <summary>
    /// A symbol's template, registered anew at every load: games name their symbols alike ("Cherry"), so a template
    /// left by a game opened before must not stand in for this game's own.
    /// </summary>
    public static void RegisterSymbolTemplate(string name, Action<GameObject> build) =>
        EngineCore.Current.Scenes.Templates.Register(name, build);

    /// <summary>The template of one reel: its strip of those symbol templates rolls at that speed and springs as it stops.</summary>
    public static void RegisterReelTemplate<TReel>(string name, float velocity, float adjustStopSnd, int layer, IEnumerable<string> symbolTemplates)
        where TReel : BaseReelScript
    {
        TemplateRegistry templates = EngineCore.Current.Scenes.Templates;
        if (templates.Has(name))
        {
            return;
        }
        templates.Register(name, obj =>
        {
            TransformAnimationScript motion = obj.AddComponent<TransformAnimationScript>();
            motion.UseLocalPositionFlag = true;
            motion.LinearVelocity = velocity;
            motion.SpringMaxAmp = 24;
            motion.SpringDuration = 0.2f;
            motion.SpringFreq = 5;
            TReel reel = obj.AddComponent<TReel>();
            reel.Symbols = symbolTemplates.Select(SceneManager.Template).ToArray();
            reel.AdjustStopSnd = adjustStopSnd;
            obj.Layer = layer;
        });
    }

    /// <summary>The template of one reel as <paramref name="layout"/> describes it, its strip of those symbol templates.</summary>
    public static void RegisterReelTemplate<TReel>(ReelSetLayout layout, IEnumerable<string> symbolTemplates)
        where TReel : BaseReelScript =>
        RegisterReelTemplate<TReel>(layout.ReelTemplate, layout.Velocity, layout.AdjustStopSnd, layout.Layer, symbolTemplates);

    /// <summary>The object "Reels" under <paramref name="parent"/> as <paramref name="layout"/> lays them out (see the overload below).</summary>
    public static TReels Reels<TReels>(GameObject parent, ReelSetLayout layout, Action<TReels>? configure = null)
        where TReels : BaseReelsScript<TReels> =>
        Reels(parent, layout.ReelTemplate, layout.Count, layout.Cell, layout.ReelsY, configure);

    /// <summary>
    /// The object "Reels" under <paramref name="parent"/>: that many reels of the template, a cell apart and centred,
    /// resting with their bottom row on the window's whose middle row is at <paramref name="reelsY"/>.
    /// </summary>
    public static TReels Reels<TReels>(GameObject parent, string reelTemplate, int count, float cell, float reelsY, Action<TReels>? configure = null)
        where TReels : BaseReelsScript<TReels>
    {
        var reelsObject = new GameObject("Reels", parent);
        reelsObject.SetActive(false);
        TReels reels = reelsObject.AddComponent<TReels>();
        reels.Reel = SceneManager.Template(reelTemplate);
        reels.Xpositions = [.. Enumerable.Range(0, count).Select(i => (int)((i - (count - 1) / 2) * cell))];
        reels.Yposition = (int)(reelsY - cell);
        configure?.Invoke(reels);
        reelsObject.SetActive(true);
        return reels;
    }

    /// <summary>
    /// The reel set as <paramref name="layout"/> lays it out: a template per symbol name, which
    /// <paramref name="symbol"/> builds, the reel template whose strip holds them all, and the object "Reels" under
    /// <paramref name="parent"/> (see <see cref="Reels"/>).
    /// </summary>
    public static TReels ReelSet<TReel, TReels>(GameObject parent, ReelSetLayout layout, IEnumerable<string> symbols,
        Action<GameObject, string> symbol, Action<TReels>? configure = null)
        where TReel : BaseReelScript
        where TReels : BaseReelsScript<TReels>
    {
        string[] names = [.. symbols];
        foreach (string name in names)
        {
            RegisterSymbolTemplate(name, obj => symbol(obj, name));
        }
        RegisterReelTemplate<TReel>(layout, names);
        return Reels(parent, layout, configure);
    }

    /// <summary>
    /// A symbol as most games build it, for <see cref="ReelSet"/>: its sprite on the atlas with the frame animation
    /// of its name and that suffix, then the game's symbol script, on that layer.
    /// </summary>
    public static Action<GameObject, string> AtlasSymbol<TSymbol>(TexAtlasScript? atlas, FrameAniContainerScript? animations,
        string animationSuffix, int layer)
        where TSymbol : Component =>
        (obj, name) =>
        {
            SymbolSprite(obj, atlas, animations, name, name + animationSuffix);
            obj.AddComponent<TSymbol>();
            obj.Layer = layer;
        };

    /// <summary>The win lines as below, on an atlas painted from <paramref name="art"/> under <paramref name="atlasName"/>.</summary>
    public static TLines WinLines<TLines, TLine>(int layer, float yOffset, string lineTemplate, string atlasName, Art.PaintedAtlas art,
        int texWidth, Action<TLines> place)
        where TLines : LaidOutWinLinesScript<TLines, TLine>
        where TLine : Behaviour, IWinLine =>
        WinLines<TLines, TLine>(layer, yOffset, lineTemplate, PaintedAtlas(atlasName, art), texWidth, place);

    /// <summary>
    /// The object "WinLines" on the reels' layer with the game's laid-out win lines: copies of the line template
    /// painted from <paramref name="atlas"/>, centred on the reels and <paramref name="yOffset"/> up (the window's
    /// middle row); <paramref name="place"/> puts each line and its tags before the lines start.
    /// </summary>
    public static TLines WinLines<TLines, TLine>(int layer, float yOffset, string lineTemplate, TexAtlasScript? atlas, int texWidth,
        Action<TLines> place)
        where TLines : LaidOutWinLinesScript<TLines, TLine>
        where TLine : Behaviour, IWinLine
    {
        var linesObject = new GameObject("WinLines");
        linesObject.SetActive(false);
        linesObject.Layer = layer;
        TLines lines = linesObject.AddComponent<TLines>();
        lines.WinLine = SceneManager.Template(lineTemplate);
        lines.XposOffset = 0;
        lines.YposOffset = yOffset;
        lines.WinLineTexWidth = texWidth;
        lines.WinLineTexAtlas = atlas;
        place(lines);
        linesObject.SetActive(true);
        return lines;
    }

    /// <summary>
    /// Bands of one colour above and below the window, in front of the symbols, hide those rolling in and out. They
    /// lie on the reels' <paramref name="layer"/>: the black/red screen leaves them out with the reels, so they never
    /// cut its card table.
    /// </summary>
    public static void WindowMasks(float windowTop, float windowBottom, float z, Color band, int layer)
    {
        float top = Screen.Height / 2f, bottom = -Screen.Height / 2f;
        SceneQuads.Quad("Window top", null, Screen.Width, top - windowTop, new Vector3(0, (top + windowTop) / 2, z), null, band).GameObject.Layer = layer;
        SceneQuads.Quad("Window bottom", null, Screen.Width, windowBottom - bottom, new Vector3(0, (windowBottom + bottom) / 2, z), null, band)
            .GameObject.Layer = layer;
    }

    /// <summary>
    /// The reel frame's rims above and below the window, drawn again at depth <paramref name="z"/> in front of the
    /// window's masks: the masks must reach the window's edge to hide the symbols rolling in and out, and without
    /// these strips they would hide the frame's top and bottom edges too. The strips are cut from the frame's own
    /// picture, so they join it seamlessly.
    /// </summary>
    public static void FrameRims(MeshRenderer frame, float windowTop, float windowBottom, float z)
    {
        Texture? picture = frame.SharedMaterial?.MainTexture;
        Bounds bounds = frame.GetComponent<MeshFilter>()!.SharedMesh!.Bounds;
        Vector3 centre = frame.Transform.Position;
        float frameBottom = centre.Y + bounds.Min.Y, frameHeight = bounds.Size.Y;
        foreach ((string name, float lower, float upper) in new[]
        {
            ("Reel frame top", windowTop, centre.Y + bounds.Max.Y),
            ("Reel frame bottom", frameBottom, windowBottom),
        })
        {
            if (upper <= lower)
            {
                continue;
            }
            MeshRenderer rim = SceneQuads.Quad(name, picture, bounds.Size.X, upper - lower, new Vector3(centre.X, (lower + upper) / 2, z));
            rim.GetComponent<MeshFilter>()!.SharedMesh = QuadMesh.Create(bounds.Size.X, upper - lower,
                new Rect(0, (lower - frameBottom) / frameHeight, 1, (upper - lower) / frameHeight));
            rim.GameObject.Layer = frame.GameObject.Layer;
        }
    }

    /// <summary>
    /// The strip of the full-screen backdrop between two heights, drawn again at depth <paramref name="z"/>: in front
    /// of the symbols it hides those rolling in and out and joins the backdrop seamlessly.
    /// </summary>
    public static MeshRenderer BackdropBand(string name, Texture backdrop, float lower, float upper, float z, int layer) =>
        BackdropPatch(name, backdrop, Rect.MinMax(-Screen.Width / 2f, lower, Screen.Width / 2f, upper), z, layer);

    /// <summary>
    /// The piece of the full-screen backdrop over <paramref name="area"/> (world units, origin at the screen's
    /// centre), drawn again at depth <paramref name="z"/>: a mask only as wide as the reels that still looks like
    /// the backdrop behind it, so the reels' column ends at their window.
    /// </summary>
    public static MeshRenderer BackdropPatch(string name, Texture backdrop, Rect area, float z, int layer)
    {
        MeshRenderer patch = SceneQuads.Quad(name, backdrop, area.Width, area.Height, new Vector3(area.Center.X, area.Center.Y, z));
        float width = Screen.Width, height = Screen.Height;
        patch.GetComponent<MeshFilter>()!.SharedMesh = QuadMesh.Create(area.Width, area.Height,
            new Rect((area.XMin + width / 2) / width, (area.YMin + height / 2) / height, area.Width / width, area.Height / height));
        patch.GameObject.Layer = layer;
        return patch;
    }

    /// <summary>The backdrop over the whole screen, behind everything else.</summary>
    public static MeshRenderer Background(Texture backdrop) =>
        SceneQuads.Quad("Background", backdrop, Screen.Width, Screen.Height, new Vector3(0, 0, 500));

    /// <summary>
    /// The frame behind a window of five reels of three rows about <paramref name="reelsY"/>, <paramref name="margin"/>
    /// larger in each direction, on the reels' layer.
    /// </summary>
    public static MeshRenderer ReelFrame(Texture frame, float cell, float reelsY, int layer, float margin = 40)
    {
        MeshRenderer quad = SceneQuads.Quad("Reel frame", frame, cell * 5 + margin, cell * 3 + margin, new Vector3(0, reelsY, 100));
        quad.GameObject.Layer = layer;
        return quad;
    }

    /// <summary>The object of that name holding the painted atlas.</summary>
    public static TexAtlasScript PaintedAtlas(string name, Art.PaintedAtlas art)
    {
        var atlasObject = new GameObject(name);
        atlasObject.SetActive(false);
        TexAtlasScript atlas = PaintedAtlasEntries.Fill(atlasObject.AddComponent<TexAtlasScript>(), art);
        atlasObject.SetActive(true);
        return atlas;
    }

    /// <summary>
    /// The object "ReelGame" with the game script; <paramref name="build"/> sets the script's fields and builds the
    /// control panel that sends its buttons to the object. Taps anywhere off the panel shorten the win show.
    /// </summary>
    public static T Script<T>(Action<T, GameObject> build)
        where T : Behaviour
    {
        var scriptObject = new GameObject("ReelGame");
        scriptObject.SetActive(false);
        T script = scriptObject.AddComponent<T>();
        GambleParts.ScreenButton(scriptObject);
        build(script, scriptObject);
        scriptObject.SetActive(true);
        return script;
    }

    /// <summary>
    /// Mouse presses act as touches through that camera, on what it draws and on the <paramref name="overlayLayers"/>
    /// that a camera over it draws in its stead.
    /// </summary>
    public static void TouchInput(Camera camera, int overlayLayers = 0)
    {
        var touch = new GameObject("Touch").AddComponent<OnMouseDownUpEmuScript>();
        touch.CameraObj = camera;
        touch.OverlayLayers = overlayLayers;
        touch.EnabledFlag = true;
    }

    /// <summary>The scene's sound set on a new object "Sounds"; <paramref name="more"/> adds to it before it starts.</summary>
    public static SoundsScript Sounds(IEnumerable<SoundClip> clips, Action<SoundsScript>? more = null)
    {
        var obj = new GameObject("Sounds");
        obj.SetActive(false);
        SoundsScript set = obj.AddComponent<SoundsScript>();
        foreach (SoundClip clip in clips)
        {
            set.Sounds.Add(new SoundProperties { SndName = clip.Name, SndClip = clip });
        }
        more?.Invoke(set);
        obj.SetActive(true);
        return set;
    }
}
