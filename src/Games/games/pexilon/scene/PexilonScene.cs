namespace zyq.server.Pexilon;

/// <summary>
/// Builds the Pexilon game scene: camera, sounds, facade, reels, win lines, the re-spin controls over the reels,
/// panel and game script.
/// </summary>
public static class PexilonScene
{
    public const string Name = "Pexilon";
    public const int BuildIndex = 113;
    public const float Cell = 150;
    public const float ReelsY = 40;
    public const float PanelY = -420;
    public const float FrontZ = -60;
    public const float MaskZ = -45;
    public const int WinLineTexWidth = (int)(Cell * 5) + 110;

    /// <summary>The bar of prices above the window, its heading above it, the switch left of the reels.</summary>
    public const float PriceBarY = ReelsY + Cell * 1.5f + 40;
    public const float StatusY = PriceBarY + 56;
    public const float SwitchX = -Cell * 2.5f - 200;
    public const int PriceBarHeight = 60;

    /// <summary>The bar of prices stands in front of the band that hides the symbols rolling in.</summary>
    public const float ControlsZ = MaskZ - 5;

    /// <summary>The re-spin buttons lie behind the "Screen" button, which catches the taps while it is active.</summary>
    public const float TouchZ = 30;

    /// <summary>Height between tags that share a side and a row.</summary>
    public const float TagStep = 46;

    public const int ReelsLayer = GameLayers.Reels, PanelLayer = GameLayers.Panel, PaytableLayer = GameLayers.Paytable;

    public static readonly ReelSetLayout Reels = new("PexilonReel", Cell, ReelsY, ReelsLayer, 2600);

    public const string SymbolAtlasName = "PexilonSymbolAtlas", SymbolWinAtlasName = "PexilonSymbolWinAtlas";

    public static void Build(Scene scene) => Build(scene, typeof(PexilonGamblingMachine).FullName!);

    /// <summary>The scene on the gambling machine of that class name (test scenes script the machine's draws).</summary>
    public static void Build(Scene scene, string gamblingMachineTypeName)
    {
        Camera camera = ReelGameScene.Begin(new Color(0.01f, 0.06f, 0.08f), blackRed: true,
            GameLayers.Of(Name, "PexilonPanel"));
        PexilonPaytableTemplate.Register(EngineCore.Current.Scenes.Templates);
        ReelGameScene.Background(PexilonArt.Background);
        SceneQuads.Quad("Reel window", PexilonArt.ReelWindow, Cell * 5 + 20, Cell * 3 + 20, new Vector3(0, ReelsY, 100))
            .GameObject.Layer = ReelsLayer;
        SceneQuads.Quad("Logo", PexilonArt.Logo, 560, 96, new Vector3(0, 470, FrontZ)).GameObject.Layer = ReelsLayer;
        PexilonSounds.Create();
        (TexAtlasScript normal, TexAtlasScript win) = BuildSymbolAtlases();

        GameObject facadeObject = ReelGameScene.Facade<PexilonLineSet, PexilonTestMatrixSet>(Name, gamblingMachineTypeName);

        BuildReels(facadeObject, normal, win);
        BuildWindowMasks();
        BuildWinLines();

        ReelGameScene.Script<PexilonReelGameScript>((game, scriptObject) =>
        {
            game.UseScreens(Cell, BlackRedRiskTemplates.Screen, PexilonPaytableTemplate.Name);
            // the "Screen" button is off while re-spins are offered, so that the reels take the taps
            game.ButtonScreen = scriptObject.Transform.Find(GambleParts.ScreenButtonName)!.GameObject;
            BuildRestartControls(scriptObject, game);
            BuildPanel(scriptObject);
        });
        ReelGameScene.TouchInput(camera);
    }

    /// <summary>The template of a symbol: its name behind the game's, so no other game's fruit of that name is taken.</summary>
    public static string TemplateOf(ReelSymbol symbol) => Name + symbol.Name;

    /// <summary>The world position of a cell's centre: reel 0 to 4 from the left, row 0 to 2 from the top.</summary>
    public static Vector2 CellCentre(int reel, int row) => new((reel - 2) * Cell, ReelsY + (1 - row) * Cell);

    private static (TexAtlasScript Normal, TexAtlasScript Win) BuildSymbolAtlases()
    {
        TexAtlasScript Atlas(string name, PaintedAtlas art, Func<string, int> frames)
        {
            TexAtlasScript atlas = ReelGameScene.PaintedAtlas(name, art);
            foreach (TexAtlasScript.TexProperties entry in atlas.Atlas)
            {
                int count = frames(entry.Name);
                entry.FramesEnabledFlag = true;
                entry.Xframes = Math.Min(PexilonSymbolAtlasArt.Columns, count);
                entry.Yframes = PexilonSymbolAtlasArt.RowsOf(count);
                entry.YframesTopToBottomFlag = true;
                entry.NrOfFramesEnabledFlag = true;
                entry.NrOfFrames = count;
                entry.SpriteSizeEnabledFlag = true;
                entry.LockWidthAndHeightFlag = true;
                entry.SpriteWidth = Cell - 6;
                entry.SpriteHeight = Cell - 6;
            }
            atlas.Apply();
            return atlas;
        }
        TexAtlasScript normal = Atlas(SymbolAtlasName, PexilonSymbolAtlasArt.Normal(), _ => PexilonSymbolAtlasArt.IdleFrames);
        TexAtlasScript win = Atlas(SymbolWinAtlasName, PexilonSymbolAtlasArt.Win(),
            name => PexilonSymbolAtlasArt.Textures.First(t => t.Win == name).WinFrames);
        return (normal, win);
    }

    /// <summary>One sprite template per symbol, its first child the halo of a win, and the reel template.</summary>
    private static void BuildReels(GameObject parent, TexAtlasScript normal, TexAtlasScript win)
    {
        TemplateRegistry templates = EngineCore.Current.Scenes.Templates;
        foreach (ReelSymbol symbol in PexilonConfiguration.SYMBOLS)
        {
            string texture = PexilonSymbolAtlasArt.Textures.First(t => t.Symbol == symbol.Name).Normal;
            // other games have fruit of the same names: the templates are the game's own
            templates.Register(TemplateOf(symbol), obj =>
            {
                MeshRenderer halo = SceneQuads.Quad("Halo", PexilonArt.WinGlow, Cell, Cell, new Vector3(0, 0, 1), obj, null, Shader.Additive);
                halo.Enabled = false;
                SpriteScript sprite = obj.AddComponent<SpriteScript>();
                sprite.TextureAtlas = normal;
                sprite.TextureName = texture;
                SpriteFrameAniScript animation = obj.AddComponent<SpriteFrameAniScript>();
                animation.DestSpriteScript = sprite;
                animation.NrOfFramesToPlay = 0;
                animation.BeginFrameNr = 0;
                animation.EndFrameNr = PexilonSymbolScript.IdleEndFrame;
                animation.PingPongFrameAniModeFlag = true;
                animation.TimePerFrame = PexilonSymbolScript.IdleTimePerFrame;
                PexilonSymbolScript script = obj.AddComponent<PexilonSymbolScript>();
                script.SymWinAtlas = win;
                obj.SetLayerRecursively(ReelsLayer);
            });
        }
        ReelGameScene.RegisterReelTemplate<PexilonReelScript>(Reels,
            PexilonConfiguration.SYMBOLS.Select(TemplateOf));
        ReelGameScene.Reels<PexilonReelsScript>(parent, Reels);
    }

    /// <summary>The five lines over the reels, laid out when the game starts; their tags stand beside the window.</summary>
    private static void BuildWinLines()
    {
        PexilonWinLineTemplate.Register(EngineCore.Current.Scenes.Templates);
        TexAtlasScript atlas = ReelGameScene.PaintedAtlas("PexilonWinLinesAtlas", PexilonWinLinesArt.Create(Cell, WinLineTexWidth));
        ReelGameScene.WinLines<PexilonWinLinesScript, PexilonWinLineScript>(ReelsLayer, ReelsY, PexilonWinLineTemplate.Name, atlas, WinLineTexWidth, lines =>
        {
            lines.WinLinePos = WinLineArt.Positions(PexilonConfiguration.LINES, Cell);
            lines.TagsPositions = [.. PexilonConfiguration.LINES.Select(TagsOf)];
        });
    }

    /// <summary>Each tag on its end row, the lines sharing a side and a row spread over that row by line number.</summary>
    private static TagsPositionHolder TagsOf(LineData line)
    {
        Vector3 Place(int end, float x)
        {
            int row = line.Points[end].Y;
            LineData[] sharing = [.. PexilonConfiguration.LINES.Where(other => other.Points[end].Y == row)];
            int slot = Array.IndexOf(sharing, line);
            float offset = (slot - (sharing.Length - 1) / 2f) * TagStep;
            return new Vector3(x, ReelsY + (1 - row) * Cell - offset, PexilonWinLineScript.TagZ);
        }
        float half = WinLineTexWidth / 2;
        return new TagsPositionHolder
        {
            CustomTagsPosition = true,
            TagsAbsolutePosition = [Place(line.Points.Count - 1, half), Place(0, -half)],
        };
    }

    /// <summary>
    /// "RestartFeatureUI": the switch "RestartButton" (the button "Active"), the bar "RestartReelStatus" over the reels
    /// with one price display per reel, the heading "RestartStatus", and the buttons "Reel0" to "Reel4" over the reels.
    /// </summary>
    private static void BuildRestartControls(GameObject scriptObject, PexilonReelGameScript game)
    {
        var atlasObject = new GameObject("PexilonRestartAtlas");
        atlasObject.SetActive(false);
        TexAtlasScript atlas = PaintedAtlasEntries.Fill(atlasObject.AddComponent<TexAtlasScript>(),
            PexilonRestartArt.Create((int)(Cell * 5) + 20, PriceBarHeight, Cell));
        TexAtlasScript prices = PexilonPriceDisplay.CreateAtlas(atlasObject);
        atlasObject.SetActive(true);

        var ui = new GameObject(PexilonReelGameScript.RestartFeatureUIName, scriptObject);
        SpriteScript Part(string name, string texture, Vector3 position)
        {
            var obj = new GameObject(name, ui);
            obj.Transform.LocalPosition = position;
            SpriteScript sprite = obj.AddComponent<SpriteScript>();
            sprite.TextureAtlas = atlas;
            sprite.TextureName = texture;
            return sprite;
        }
        SpriteScript button = Part(PexilonReelGameScript.RestartButtonName, "pxln1_btn_inaktiv", new Vector3(SwitchX, ReelsY + Cell, TouchZ));
        AddTouch(button.GameObject, scriptObject, "Active", new Vector3(PexilonRestartArt.ButtonWidth, PexilonRestartArt.ButtonHeight, 1));
        Part(PexilonReelGameScript.RestartReelStatusName, "reel_inaktiv", new Vector3(0, PriceBarY, ControlsZ));
        Part(PexilonReelGameScript.RestartStatusName, "einsatz_field_inaktiv", new Vector3(0, StatusY, ControlsZ));
        game.RestartReelBetValueDigits = [.. Enumerable.Range(0, 5).Select(reel =>
            PexilonPriceDisplay.Create("Price" + reel, ui, prices, new Vector3((reel - 2) * Cell, PriceBarY, ControlsZ - 2)))];
        for (int reel = 0; reel < 5; reel++)
        {
            var area = new GameObject("Reel" + reel, scriptObject);
            area.Transform.LocalPosition = new Vector3((reel - 2) * Cell, ReelsY, TouchZ);
            AddTouch(area, scriptObject, "Reel" + reel, new Vector3(Cell, Cell * 3, 1));
        }
        ui.SetLayerRecursively(ReelsLayer);
    }

    private static void AddTouch(GameObject obj, GameObject receiver, string buttonName, Vector3 size)
    {
        obj.AddComponent<BoxCollider>().Size = size;
        OnButtonScript button = obj.AddComponent<OnButtonScript>();
        button.ButtonName = buttonName;
        button.OnButtonObj.Add(receiver);
    }

    /// <summary>The backdrop's strips above and below the window, in front of the symbols, hide those rolling in and out.</summary>
    private static void BuildWindowMasks()
    {
        float top = Screen.Height / 2f, bottom = -Screen.Height / 2f;
        ReelGameScene.BackdropBand("Window top", PexilonArt.Background, ReelsY + Cell * 1.5f, top, MaskZ, ReelsLayer);
        ReelGameScene.BackdropBand("Window bottom", PexilonArt.Background, bottom, ReelsY - Cell * 1.5f, MaskZ, ReelsLayer);
    }

    private static void BuildPanel(GameObject receiver)
    {
        Texture2D digits = ArtCache.Shared.GetOrCreate("pexilon/digits", () =>
            DigitStrip.Create("pexilon/digits", 40, 60, PexilonArt.Gold, outline: Color.Black));
        GamePanel.Build(receiver, new Vector3(0, PanelY, FrontZ), PanelLayer,
            new PanelFaces(new Color(0.25f, 0.4f, 0.42f), new Color(0.6f, 0.45f, 0.1f), new Color(0.15f, 0.45f, 0.75f), new Color(0.7f, 0.2f, 0.25f), new Color(0.1f, 0.6f, 0.25f)),
            digits, new Color(0.02f, 0.08f, 0.1f, 0.9f), Color.White);
    }
}
