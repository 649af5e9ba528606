/*
 * Assembles the free-game object tree under one root and stores the handles in the game script's
 * properties, through which the presentation reaches them. Build keeps the root inactive while the
 * five part builders run, then sets the layer on the tree and activates the root. Selection must
 * run before banners, which hang the 10 and 15 games banners on game.SymbolSelection, and it reads
 * game.TexASymbolSelection1, so the caller has to set that first. The groups are switched off one
 * by one, so the active root shows nothing until a group is turned on. A smaller z lies nearer to
 * the viewer throughout.
 */
using SlotKiosk.Games.Zendralo.Art;

namespace SlotKiosk.Games.Zendralo;

/// <summary>
/// Builds the objects of the free-game presentation and hands them to the game script: the night backdrop with
/// the book videos in their sliding frame, the selection screen with the figure, its wings, the jewel, the cycling
/// and the chosen symbols and the 10 or 15 games banners, the holder with its pictures and the mini pay tables, the
/// counters, and the retrigger and end banners.
/// </summary>
public static class ZendraloFreeGameBuilder
{
    /// <summary>The selection's parent: the chosen symbols move from (-15, -3) to the holder's sockets at y 241 in it.</summary>
    public static readonly Vector3 SelectionAt = new(30, 200, -75);

    /// <summary>The right-hand book in the selection: beside its dark plate, clear of the figure, the symbols and the banners on it.</summary>
    public static readonly Vector3 RightBookAt = new(570, -60, 1);

    /// <summary>The counters' parent: single book's counters at (-275, 275) right of the holder, double book's at (0, 275).</summary>
    public static readonly Vector3 CountersAt = new(800, 166, -50);

    /// <summary>
    /// The holder's centre. The method socket subtracts it again, so moving the holder shifts its
    /// background and pay tables but leaves the chosen symbols' landing places where they are on
    /// the screen.
    /// </summary>
    public static readonly Vector3 HolderAt = new(20, 441, -50);

    /// <summary>
    /// Vertical stretch of the video stage. It multiplies the border's travel only, since the
    /// picture inside the border carries the inverse scale.
    /// </summary>
    private const float StageStretch = 2.2f;

    public static void Build(ZendraloReelGameScript game, TexAtlasScript sheet, Texture2D digits, int layer)
    {
        var root = new GameObject("FreeGames");
        root.SetActive(false);
        backdrop(game, root);
        selection(game, root, sheet);
        holder(game, root, sheet, digits);
        counters(game, root, digits);
        banners(game, root, sheet, digits);
        // Comes after all the builders so that their objects get the layer too; an object added to
        // the tree later needs its layer set separately.
        root.SetLayerRecursively(layer);
        root.SetActive(true);
    }

    private static void backdrop(ZendraloReelGameScript game, GameObject root)
    {
        var free = new GameObject("FreeGame", root);
        SceneQuads.Quad("Backdrop", ZendraloSceneryArt.FreeBackdrop, Screen.Width, Screen.Height, new Vector3(0, 0, 400), free);
        // The five reels plus 10 on either side: 870 wide, from -435 to 435.
        float left = -2.5f * ZendraloLayout.Cell - 10, width = 5 * ZendraloLayout.Cell + 20;
        foreach ((string name, float lower, float upper) in new[] { ("Night top", ZendraloLayout.WindowTop, Screen.Height / 2f), ("Night bottom", -Screen.Height / 2f, ZendraloLayout.WindowBottom) })
        {
            // Repeats the backdrop's own cut-out one unit in front of the mask plane (-41 against
            // -40), above the window from 335 upwards and below it from -175 downwards, so the
            // night picture also covers what is drawn there at mask depth.
            MeshRenderer patch = ReelGameScene.BackdropPatch(name, ZendraloSceneryArt.FreeBackdrop, Rect.MinMax(left, lower, left + width, upper), ZendraloLayout.MaskZ - 1, 0);
            patch.Transform.SetParent(free.Transform, true);
        }
        // A child's y counts 2.2 times on this stage. Parked at -405 the border's centre is at 60
        // - 891 = -831 and the top of its 460 high frame at -601, under the screen's edge at -540;
        // raised to 25 the centre is at 60 + 55 = 115.
        var stage = new GameObject("VideoStage", free);
        stage.Transform.LocalPosition = new Vector3(0, 60, -45);
        // the border's spans: parked at -405 it lies below the screen, raised at 25 it frames the reels' middle
        stage.Transform.LocalScale = new Vector3(1, StageStretch, 1);
        var border = new GameObject("VideoBorder", stage);
        border.Transform.LocalPosition = new Vector3(0, -405, -16);
        // Scaling by 1 / 2.2 undoes the stage's stretch, so the frame and the videos in it keep
        // their proportions.
        var picture = new GameObject("BorderPicture", border);
        picture.Transform.LocalScale = new Vector3(1, 1 / StageStretch, 1);
        SceneQuads.Quad("Frame", ZendraloSceneryArt.VideoBorder, 620, 460, Vector3.Zero, picture);
        game.VideoBorder = border;
        game.SingleBookVideo = video(picture, ZendraloBookVideo.Single);
        game.DoubleBookVideo = video(picture, ZendraloBookVideo.Double);
        free.SetActive(false);
        game.FreeGame = free;
    }

    /// <summary>
    /// Both clips lie at the same spot just in front of the frame, so only one should be visible at
    /// a time; each starts invisible. The object is inactive until source and clip are assigned, so
    /// the component is first enabled with its clip in place.
    /// </summary>
    private static VideoSpriteScript video(GameObject parent, string name)
    {
        var obj = new GameObject(name, parent);
        obj.SetActive(false);
        obj.Transform.LocalPosition = new Vector3(0, 0, -0.5f);
        VideoSpriteScript sprite = obj.AddComponent<VideoSpriteScript>();
        sprite.Source = VideoSourceKind.Clip;
        sprite.Clip = ZendraloBookVideo.Create(name);
        sprite.VisibleFlag = false;
        obj.SetActive(true);
        return sprite;
    }

    /// <summary>
    /// Positions are relative to SelectionAt: the dark plate's (-30, -120) comes to (0, 80), the
    /// middle of the reel window. The depths set the overlap from back to front: plate 2, wings
    /// 1.5, figure and book 1, chosen symbols -0.01, gem -1, cycling symbol -2.
    /// </summary>
    private static void selection(ZendraloReelGameScript game, GameObject root, TexAtlasScript sheet)
    {
        var screen = new GameObject("SymbolSelection", root);
        screen.Transform.LocalPosition = SelectionAt;
        game.BlackBGBanner = sprite("BlackBGBanner", screen, sheet, ZendraloFeatureArt.DarkPlate, new Vector3(-30, -120, 2)).GameObject;
        game.RightBookActive = book(screen, sheet, "RightBookActive", 1);
        game.RightBookInactive = book(screen, sheet, "RightBookInactive", 0);
        var figureAt = new Vector3(-15, -60, 1);
        SpriteScript figure = sprite("Tazmet", screen, sheet, ZendraloFeatureArt.Figure, figureAt);
        game.Tazmet = frames(figure, ZendraloFeatureArt.FigureFrames, null);
        FrameAniContainerScript wings = wingAnimation(screen);
        game.TazmetLeftWing = frames(sprite("TazmetLeftWing", screen, sheet, ZendraloFeatureArt.LeftWing, figureAt + new Vector3(-150, 20, 0.5f)), ZendraloFeatureArt.WingFrames, wings);
        game.TazmetRightWing = frames(sprite("TazmetRightWing", screen, sheet, ZendraloFeatureArt.RightWing, figureAt + new Vector3(150, 20, 0.5f)), ZendraloFeatureArt.WingFrames, wings);
        SpriteScript gem = sprite("Gem", screen, sheet, ZendraloFeatureArt.Gem, new Vector3(-15, 90, -1));
        SpriteFrameAniScript sparkle = frames(gem, ZendraloFeatureArt.GemFrames, null);
        // Replaces the frame count that the frames method has just set. With the enable flag the
        // gem starts by itself whenever the screen is shown; the figure and the wings get no such
        // flag here.
        sparkle.NrOfFramesToPlay = 0;
        sparkle.RunAtOnEnableFlag = true;
        game.Gem = gem.GameObject;
        game.RandomSymbolSS = selectionPicture(game, screen, "RandomSymbol", new Vector3(-15, -3, -2));
        game.FirstSelectedSymbolSS = selectionPicture(game, screen, "FirstSelectedSymbol", new Vector3(-15, -3, -0.01f));
        game.SecondSelectedSymbolSS = selectionPicture(game, screen, "SecondSelectedSymbol", new Vector3(15, -3, -0.01f));
        screen.SetActive(false);
        game.SymbolSelection = screen;
    }

    /// <summary>
    /// Makes one state of the right-hand book as a still of a shared texture, frame 1 for active
    /// and frame 0 for inactive. Both stand at the same place and start hidden, so showing one
    /// means hiding the other.
    /// </summary>
    private static GameObject book(GameObject parent, TexAtlasScript sheet, string name, int frame)
    {
        SpriteScript picture = sprite(name, parent, sheet, ZendraloFeatureArt.RightBook, RightBookAt);
        picture.FrameNr = frame;
        picture.Apply();
        picture.GameObject.SetActive(false);
        return picture.GameObject;
    }

    /// <summary>
    /// Draws from the game's symbol atlas, not from the feature sheet. All three pictures begin
    /// with the same texture name, and their animation component gets only its target here, without
    /// the frame range that the frames method would set.
    /// </summary>
    private static SpriteScript selectionPicture(ZendraloReelGameScript game, GameObject parent, string name, Vector3 at)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.LocalPosition = at;
        SpriteScript picture = obj.AddComponent<SpriteScript>();
        picture.TextureAtlas = game.TexASymbolSelection1;
        picture.TextureName = ZendraloReelGameScript.SetTextureData(5);
        obj.AddComponent<SpriteFrameAniScript>().DestSpriteScript = picture;
        picture.Apply();
        return picture;
    }

    /// <summary>
    /// One container serves both wings, so a change of its frames or timing reaches the two alike.
    /// It must hold an animation named StartAnimation, because the frames method selects that name.
    /// </summary>
    private static FrameAniContainerScript wingAnimation(GameObject parent)
    {
        FrameAniContainerScript container = new GameObject("WingAnimations", parent).AddComponent<FrameAniContainerScript>();
        container.Animations.Add(new FrameAniContainerScript.AniProperties
        {
            Name = ZendraloAtlas.StartAnimation,
            NrOfFramesToPlay = ZendraloFeatureArt.WingFrames,
            BeginFrameNr = 0,
            EndFrameNr = ZendraloFeatureArt.WingFrames - 1,
            LastFrameWaitFlag = true,
            TimePerFrame = 0.12f,
        });
        container.Apply();
        return container;
    }

    private static void holder(ZendraloReelGameScript game, GameObject root, TexAtlasScript sheet, Texture2D digits)
    {
        var holder = new GameObject("SymbolHolder", root);
        holder.Transform.LocalPosition = HolderAt;
        game.SymbolHolderBG = sprite("SymbolHolderBG", holder, sheet, ZendraloFeatureArt.HolderBackground, new Vector3(0, 0, 1));
        var single = new GameObject("HolderSingleBook", holder);
        game.HolderSingleFirstSymbol = sprite("HolderSingleFirstSymbol", single, sheet, ZendraloFeatureArt.HolderStrip, socket(78));
        var both = new GameObject("HolderDoubleBook", holder);
        game.HolderDoubleFirstSymbol = sprite("HolderDoubleFirstSymbol", both, sheet, ZendraloFeatureArt.HolderStrip, socket(-110));
        game.HolderDoubleSecondSymbol = sprite("HolderDoubleSecondSymbol", both, sheet, ZendraloFeatureArt.HolderStrip, socket(24));
        game.HolderSingleBook = single;
        game.HolderDoubleBook = both;
        // Index 0 and 2 share x -350 while index 1 stands further left at -565, and the three-row
        // and four-row tables of an index coincide. Tables at one spot would cover each other, so
        // they are built hidden and must be shown selectively. The game's two arrays need at least
        // three slots before this runs.
        for (int place = 0; place < 3; place++)
        {
            // the tables stand left of the holder in the order of its pictures
            var at = new Vector3(place == 1 ? -565 : -350, 0, -1);
            game.ThreeOccurrences[place] = ZendraloMiniPaytable.Build("ThreeOccurrences" + place, holder, sheet, digits, 3, at);
            game.FourOccurrences[place] = ZendraloMiniPaytable.Build("FourOccurrences" + place, holder, sheet, digits, 4, at);
        }
        holder.SetActive(false);
        game.SymbolHolder = holder;
    }

    /// <summary>
    /// Where a chosen symbol lands in the holder, by its x in the selection: a little below the holder's middle, so
    /// its caption stays clear above it.
    /// </summary>
    private static Vector3 socket(float selectionX)
    {
        // Converts from the selection's space to the holder's: x 78 becomes 30 + 78 - 20 = 88, and
        // y becomes 200 + 233 - 441 = -8. The double book's -110 and 24 become -100 and 34.
        Vector3 at = SelectionAt + new Vector3(selectionX, 233, 0) - HolderAt;
        // The z of the difference would be -25; it is replaced by -0.5 to keep the strip just in
        // front of the holder's background at 1.
        return new Vector3(at.X, at.Y, -0.5f);
    }

    /// <summary>
    /// Builds the counter once, at single book's place: 800 - 275 = 525 and 166 + 275 = 441, level
    /// with the holder. The group is handed over as a transform, so it can be moved to double
    /// book's place with its plate, labels and digits.
    /// </summary>
    private static void counters(ZendraloReelGameScript game, GameObject root, Texture2D digits)
    {
        var parent = new GameObject("Counters", root);
        parent.Transform.LocalPosition = CountersAt;
        var group = new GameObject("Friespiel", parent);
        group.Transform.LocalPosition = new Vector3(-275, 275, 0);
        SceneQuads.Quad("Plate", null, 300, 100, new Vector3(0, 0, 1), group, new Color(0.08f, 0.04f, 0.12f, 0.85f));
        SceneQuads.Text("Label", "FREISPIEL", 24, new Vector3(0, 32, 0), new Color(1, 0.82f, 0.25f), group);
        SceneQuads.Text("Of", "von", 24, new Vector3(0, -12, 0), Color.White, group);
        SpriteDigitsScript round = SpriteDigitsFactory.Create("FreispielCurrentCount", group, 2, digits, 0, d => d.HideUnusedDigitsFlag = true);
        round.Transform.LocalPosition = new Vector3(-60, -12, 0);
        SpriteDigitsScript total = SpriteDigitsFactory.Create("FreispielTotalCount", group, 3, digits, 0, d => d.HideUnusedDigitsFlag = true);
        total.Transform.LocalPosition = new Vector3(110, -12, 0);
        FreeGameCounter counter = group.AddComponent<FreeGameCounter>();
        // The component is given its displays by name. Reading the names off the objects keeps the
        // link intact if a display is renamed above.
        counter.RoundDigitsName = round.GameObject.Name;
        counter.TotalDigitsName = total.GameObject.Name;
        group.SetActive(false);
        game.Friespiel = group.Transform;
        game.FreispielCurrentCount = round;
        game.FreispielTotalCount = total;
    }

    private static void banners(ZendraloReelGameScript game, GameObject root, TexAtlasScript sheet, Texture2D digits)
    {
        // Relies on selection having run. As children of that screen the two banners at (-30,
        // -120, 0) also land on the window's middle, two units in front of the dark plate.
        Transform selection = game.SymbolSelection!.Transform;
        game.BlackBGBannerTenGames = banner("BlackBGBannerTenGames", selection.GameObject, sheet, ZendraloFeatureArt.TextFreeGames, digits, 2, 10,
            new Vector3(-30, -120, 0)).GameObject;
        game.BlackBGBannerFifteenGames = banner("BlackBGBannerFifteenGames", selection.GameObject, sheet, ZendraloFeatureArt.TextFreeGames, digits, 2, 15,
            new Vector3(-30, -120, 0)).GameObject;
        // Only the parent is handed to the game, so the children can be told apart just by their
        // names SingleBook and DoubleBook. Each child is inactive as well, so showing the message
        // takes both the parent and one child.
        var retrigger = new GameObject("FreeGameReTrigger", root);
        retrigger.Transform.LocalPosition = new Vector3(0, ZendraloLayout.ReelsY, ZendraloLayout.BannerZ);
        banner("SingleBook", retrigger, sheet, ZendraloFeatureArt.TextMoreGames, digits, 2, 10, Vector3.Zero);
        banner("DoubleBook", retrigger, sheet, ZendraloFeatureArt.TextMoreGames, digits, 2, 15, Vector3.Zero);
        retrigger.SetActive(false);
        game.FreeGameReTrigger = retrigger;
        var end = new GameObject("FreeGameEndBanner", root);
        end.Transform.LocalPosition = new Vector3(0, ZendraloLayout.ReelsY, ZendraloLayout.BannerZ);
        // This banner has no amount to show, so its number is switched off and its text moved from
        // y 45 to the plate's middle.
        FreeGameBanner none = banner("NoWin", end, sheet, ZendraloFeatureArt.TextNoWin, digits, 1, 0, Vector3.Zero);
        none.Number?.GameObject.SetActive(false);
        none.Text!.Transform.LocalPosition = new Vector3(0, 0, -0.1f);
        FreeGameBanner won = banner("Won", end, sheet, ZendraloFeatureArt.TextTotal, digits, 6, 0, Vector3.Zero);
        // Overrides the name WonNumber that the banner method gave the display.
        won.Number!.GameObject.Name = "FreeGameEndBannerDigits";
        game.FreeGameEndBannerDigits = won.Number;
        grandTotal(game, won, sheet, digits);
        end.SetActive(false);
        game.FreeGameEndBanner = end;
    }

    /// <summary>The won banner's three lines: the free games' word, their total, and the whole win with its own word.</summary>
    private static void grandTotal(ZendraloReelGameScript game, FreeGameBanner won, TexAtlasScript sheet, Texture2D digits)
    {
        // Three lines have to fit where a banner normally has two, so the text moves from 45 to 62
        // and the number from -45 to -2, leaving y -70 for the whole win. That line's number is
        // shrunk to 0.6 to stand beside its word.
        won.Text!.Transform.LocalPosition = new Vector3(0, 62, -0.1f);
        won.Number!.Transform.LocalPosition = new Vector3(0, -2, -0.1f);
        sprite("WonGrandTotalText", won.GameObject, sheet, ZendraloFeatureArt.TextGrandTotal, new Vector3(-70, -70, -0.1f));
        SpriteDigitsScript sum = SpriteDigitsFactory.Create("WonGrandTotalNumber", won.GameObject, 6, digits, 0,
            d => (d.HideUnusedDigitsFlag, d.Xalign) = (true, SpriteDigitsScript.Xalignments.ALIGN_CENTER));
        sum.Transform.LocalPosition = new Vector3(150, -70, -0.1f);
        sum.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);
        game.FreeGameEndBannerWinSum = sum;
    }

    /// <summary>
    /// Makes a hidden banner with the text at y 45 above a centred number at y -45. The number's
    /// object name is the banner's name plus Number, and places is the count of digits it can show,
    /// so the start value must fit in it.
    /// </summary>
    private static FreeGameBanner banner(string name, GameObject parent, TexAtlasScript sheet, string text, Texture2D digits, int places, long number, Vector3 at)
    {
        FreeGameBanner banner = FreeGameBanner.Create(new FreeGameBannerParts
        {
            Name = name,
            Atlas = sheet,
            PlateTexture = ZendraloFeatureArt.BannerPlate,
            TextName = name + "Text",
            TextTexture = text,
            TextPosition = new Vector3(0, 45, -0.1f),
            MakeNumber = p => SpriteDigitsFactory.Create(name + "Number", p, places, digits, 0,
                d => (d.HideUnusedDigitsFlag, d.Xalign) = (true, SpriteDigitsScript.Xalignments.ALIGN_CENTER)),
            NumberPosition = new Vector3(0, -45, -0.1f),
        }, parent);
        banner.Transform.LocalPosition = at;
        banner.Number?.SetValue(number, false);
        banner.GameObject.SetActive(false);
        return banner;
    }

    /// <summary>
    /// Atlas and texture name are both set before Apply, which the later steps rely on; a caller
    /// that changes the frame afterwards has to apply again, as the book method does.
    /// </summary>
    private static SpriteScript sprite(string name, GameObject parent, TexAtlasScript sheet, string texture, Vector3 at)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.LocalPosition = at;
        SpriteScript picture = obj.AddComponent<SpriteScript>();
        picture.TextureAtlas = sheet;
        picture.TextureName = texture;
        picture.Apply();
        return picture;
    }

    /// <summary>
    /// Sets up a single pass over frames 0 to count - 1 at 0.12 seconds each, so 5 frames would
    /// take 0.6 seconds. With a container the animation named StartAnimation is selected as well;
    /// null leaves only the values set here.
    /// </summary>
    private static SpriteFrameAniScript frames(SpriteScript sprite, int count, FrameAniContainerScript? container)
    {
        SpriteFrameAniScript animation = sprite.GameObject.AddComponent<SpriteFrameAniScript>();
        animation.DestSpriteScript = sprite;
        animation.BeginFrameNr = 0;
        animation.EndFrameNr = count - 1;
        animation.NrOfFramesToPlay = count;
        animation.LastFrameWaitFlag = true;
        animation.TimePerFrame = 0.12f;
        if (container is not null)
        {
            animation.FrameAniContainer = container;
            animation.FrameAniName = ZendraloAtlas.StartAnimation;
        }
        return animation;
    }
}
