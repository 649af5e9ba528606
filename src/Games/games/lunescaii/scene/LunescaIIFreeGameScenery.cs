/*
 * Builds the scene objects that surround the reels during free games and hands them to the game
 * script, which gets references and not copies. Build runs first: its steps create the covers,
 * logo, counter and banner, and register templates that paint with the same atlas. Dress comes
 * after it, because it reads the fields those steps fill and looks the templates up by name. The
 * covers differ at the start in opacity, while the head banner, counter, end displays and banner
 * are switched off or hidden until needed.
 */
using SlotKiosk.Games.LunescaII.Art;

namespace SlotKiosk.Games.LunescaII;

/// <summary>
/// What the free games show around the reels: the four covers (the main ones opaque, the free ones transparent),
/// the logo, the framework's banner with the end banner's displays, the head banner with its round and total
/// counter, and the templates of the lion and of the nine pictures of the special symbols.
/// </summary>
public sealed class LunescaIIFreeGameScenery
{
    public const float CoverHeight = LunescaIISceneryArt.CoverHeight;
    public const float LionScale = 0.75f;
    public static readonly Vector3 BannerPosition = new(0, LunescaIIScene.Layout.ReelsY, LunescaIIScene.BannerZ);

    /// <summary>
    /// Null until the build steps have run, so an instance must come from Build; Dress on a bare
    /// one fails as soon as it reads the banner's text.
    /// </summary>
    private MeshRenderer mMainUpper = null!, mMainBottom = null!, mFreeUpper = null!, mFreeBottom = null!;
    private GameObject mLogo = null!, mHead = null!, mDigits = null!, mEnd = null!;
    private FreeGameBanner mBanner = null!;
    private SpriteDigitsScript mGwin = null!, mFreeGames = null!, mTotal = null!, mCurrent = null!;

    public static LunescaIIFreeGameScenery Build(TexAtlasScript atlas)
    {
        var scenery = new LunescaIIFreeGameScenery();
        scenery.buildCovers();
        scenery.buildLogo(atlas);
        scenery.buildHead(atlas);
        scenery.buildBanner(atlas);
        registerTemplates(atlas);
        return scenery;
    }

    /// <summary>Hands the game script the objects and templates it shows the free games with.</summary>
    public void Dress(LunescaIIReelGameScript game)
    {
        game.ReelCover_MainUpper = mMainUpper;
        game.ReelCover_MainBottom = mMainBottom;
        game.ReelCover_FreeUpper = mFreeUpper;
        game.ReelCover_FreeBottom = mFreeBottom;
        game.Logo = mLogo;
        game.Banner = mBanner;
        // Becomes null when the banner was made without a text part.
        game.Start_Banner_text = mBanner.Text?.GameObject;
        game.EndBanner_obj = mEnd;
        game.EndBanner_obj_Gwin = mGwin;
        game.EndBanner_obj_FreeGame = mFreeGames;
        game.TopHeadBanner = mHead;
        game.FreeGameTopDigit = mDigits;
        game.TotalFreeGame_Sprite = mTotal;
        game.CurrentFreeGame_Sprite = mCurrent;
        // The display object itself and not the holder above it, so moving it leaves the place it
        // returns to unchanged.
        game.TotalRound = mTotal.GameObject;
        game.LNII_RandomLionAnimation = SceneManager.Template(LunescaIIScene.LionTemplate);
        // The position in the array equals the symbol id, as the names end in the same ids,
        // counted from 0 to the same limit, that registerTemplates uses.
        game.RandomSymbols = [.. Enumerable.Range(0, LunescaIIReelGameScript.LunescaIIFreeGameExtenderSymbols)
            .Select(id => SceneManager.Template(LunescaIIScene.PictureTemplatePrefix + id))];
    }

    private void buildCovers()
    {
        // The centre lies half a cover height outside the window, so the cover's inner edge meets
        // the window's border. With a top at 300 and a height of 200, the centre would be 400 and
        // the cover would span 300 to 500.
        float upperY = LunescaIIScene.WindowTop + CoverHeight / 2, bottomY = LunescaIIScene.WindowBottom - CoverHeight / 2;
        mMainUpper = cover("ReelCover_MainUpper", false, true, upperY, 1);
        mMainBottom = cover("ReelCover_MainBottom", false, false, bottomY, 1);
        mFreeUpper = cover("ReelCover_FreeUpper", true, true, upperY, 0);
        mFreeBottom = cover("ReelCover_FreeBottom", true, false, bottomY, 0);
    }

    private static MeshRenderer cover(string name, bool free, bool upper, float y, float alpha)
    {
        // The free cover lies one unit in front of the main one at the same place, so its alpha
        // decides which of the two is seen: at 0 the main cover shows through, at 1 it is hidden.
        MeshRenderer renderer = SceneQuads.Quad(name, LunescaIISceneryArt.Cover(free, upper), LunescaIISceneryArt.CoverWidth, CoverHeight,
            new Vector3(0, y, LunescaIIScene.CoverZ - (free ? 1 : 0)), null, new Color(1, 1, 1, alpha));
        renderer.GameObject.Layer = LunescaIIScene.Layout.ReelsLayer;
        return renderer;
    }

    private void buildLogo(TexAtlasScript atlas)
    {
        mLogo = new GameObject("Logo");
        mLogo.Transform.LocalPosition = new Vector3(0, LunescaIIScene.LogoY, LunescaIIScene.HeadZ);
        SpriteScript logo = sprite(mLogo, atlas, LunescaIISceneryArt.Logo, LunescaIISceneryArt.LogoFrames);
        SpriteFrameAniScript animation = mLogo.AddComponent<SpriteFrameAniScript>();
        animation.DestSpriteScript = logo;
        animation.TimePerFrame = 0.15f;
        animation.NrOfFramesToPlay = -1;
        animation.BeginFrameNr = 0;
        // Frames count from 0, so the last one is the frame count minus one.
        animation.EndFrameNr = LunescaIISceneryArt.LogoFrames - 1;
        mLogo.Layer = LunescaIIScene.Layout.ReelsLayer;
    }

    /// <summary>
    /// The head banner takes the same place as the logo and starts inactive, leaving the logo in
    /// view. The counter is a separate root object one unit in front, not a child of the head
    /// banner, so layer and visibility have to be set on both.
    /// </summary>
    private void buildHead(TexAtlasScript atlas)
    {
        mHead = new GameObject("TopHeadBanner");
        mHead.Transform.LocalPosition = new Vector3(0, LunescaIIScene.LogoY, LunescaIIScene.HeadZ);
        sprite(mHead, atlas, LunescaIISceneryArt.HeadBanner, 1);
        mDigits = new GameObject("FreeGameTopDigit");
        mDigits.Transform.LocalPosition = new Vector3(0, LunescaIIScene.LogoY, LunescaIIScene.HeadZ - 1);
        Texture2D strip = FreeGameArt.Digits("lunescaii/head-digits", 40, 60);
        mCurrent = counterDigits("CurrentRound", new Vector3(40, 0, 0), strip);
        mTotal = counterDigits("TotalRound", new Vector3(255, 0, 0), strip);
        FreeGameCounter counter = mDigits.AddComponent<FreeGameCounter>();
        // The counter is given its displays by object name. Reading the names from the created
        // objects keeps them in step when a display is renamed.
        counter.RoundDigitsName = mCurrent.GameObject.Name;
        counter.TotalDigitsName = mTotal.GameObject.Name;
        // Layers are set last because the recursive call reaches only children that already exist;
        // a display added below this would keep its own layer.
        mHead.SetLayerRecursively(LunescaIIScene.Layout.ReelsLayer);
        mDigits.SetLayerRecursively(LunescaIIScene.Layout.ReelsLayer);
        mHead.SetActive(false);
        mDigits.SetActive(false);
    }

    /// <summary>A display on a place of its own under the counter, so the game script can move it about that place.</summary>
    private SpriteDigitsScript counterDigits(string name, Vector3 place, Texture2D strip)
    {
        var holder = new GameObject(name + "Place", mDigits);
        // The offset sits on the holder, so the display's own local position is measured from
        // there: shifting the total by -10 puts it at 245 under the counter, and local zero brings
        // it back to 255.
        holder.Transform.LocalPosition = place;
        return SpriteDigitsFactory.Create(name, holder, 3, strip, 0, d => d.HideUnusedDigitsFlag = true);
    }

    private void buildBanner(TexAtlasScript atlas)
    {
        Texture2D strip = FreeGameArt.Digits("lunescaii/banner-digits", 70, 100);
        mBanner = FreeGameBanner.Create(new FreeGameBannerParts
        {
            Name = "Banner",
            Atlas = atlas,
            PlateTexture = LunescaIISceneryArt.BannerPlate,
            TextName = "Start_Banner_text",
            TextTexture = LunescaIISceneryArt.StartText,
            TextPosition = new Vector3(0, 70, -0.1f),
            MakeNumber = parent => SpriteDigitsFactory.Create("BannerDigit", parent, 2, strip, 0,
                d => (d.HideUnusedDigitsFlag, d.Xalign) = (true, SpriteDigitsScript.Xalignments.ALIGN_CENTER)),
            NumberPosition = new Vector3(0, -60, -0.1f),
        });
        mBanner.Transform.LocalPosition = BannerPosition;
        // As a child of the banner it moves with the banner, but it has its own active flag, so
        // the banner can appear for the start text without the end displays.
        mEnd = new GameObject("EndBanner_obj", mBanner.GameObject);
        mEnd.Transform.LocalPosition = new Vector3(0, -40, -0.2f);
        Texture2D small = FreeGameArt.Digits("lunescaii/end-digits", 44, 64);
        SceneQuads.Text("Gewinn label", "Gewinn", 40, new Vector3(-200, 40, 0), LunescaIISceneryArt.Silver, mEnd);
        mGwin = SpriteDigitsFactory.Create("EndBanner_obj_Gwin", mEnd, 7, small, 0,
            d => (d.HideUnusedDigitsFlag, d.Xalign) = (true, SpriteDigitsScript.Xalignments.ALIGN_CENTER));
        // Each number shares the x of its label, -200 or 200, and stands 70 units below it; move
        // label and number together.
        mGwin.Transform.LocalPosition = new Vector3(-200, -30, 0);
        SceneQuads.Text("Freispiele label", "Freispiele", 40, new Vector3(200, 40, 0), LunescaIISceneryArt.Silver, mEnd);
        mFreeGames = SpriteDigitsFactory.Create("EndBanner_obj_FreeGame", mEnd, 3, small, 0,
            d => (d.HideUnusedDigitsFlag, d.Xalign) = (true, SpriteDigitsScript.Xalignments.ALIGN_CENTER));
        mFreeGames.Transform.LocalPosition = new Vector3(200, -30, 0);
        // Runs after the labels and displays have been attached, so that they get the reels' layer
        // too.
        mBanner.GameObject.SetLayerRecursively(LunescaIIScene.Layout.ReelsLayer);
        mEnd.SetActive(false);
        mBanner.Hide();
    }

    /// <summary>The lion of the draw and the nine pictures, registered anew at every load: they paint on this scene's atlas.</summary>
    private static void registerTemplates(TexAtlasScript atlas)
    {
        TemplateRegistry templates = EngineCore.Current.Scenes.Templates;
        // The lion gets a scale but no position here, so whoever creates one must place it.
        templates.Register(LunescaIIScene.LionTemplate, root =>
        {
            SpriteScript lion = sprite(root, atlas, LunescaIISceneryArt.Lion, LunescaIISceneryArt.LionFrames);
            SpriteFrameAniScript roar = root.AddComponent<SpriteFrameAniScript>();
            roar.DestSpriteScript = lion;
            roar.TimePerFrame = 0.3f;
            roar.NrOfFramesToPlay = -1;
            roar.BeginFrameNr = 0;
            roar.EndFrameNr = LunescaIISceneryArt.LionFrames - 1;
            roar.RunAtStartFlag = true;
            // under the picture and clear of the panel's displays
            root.Transform.LocalScale = new Vector3(LionScale, LionScale, 1);
            // Setting the root alone is enough, since the sprite and animation are components of
            // the root and no child is made.
            root.Layer = LunescaIIScene.Layout.ReelsLayer;
        });
        for (int id = 0; id < LunescaIIReelGameScript.LunescaIIFreeGameExtenderSymbols; id++)
        {
            // A for loop's variable is shared by the callbacks that capture it. Without this copy,
            // a callback run after the loop would ask for the picture numbered one past the last
            // id; the template name needs no copy, as it is built at once.
            int symbol = id;
            templates.Register(LunescaIIScene.PictureTemplatePrefix + id, root =>
            {
                root.Transform.LocalPosition = new Vector3(0, LunescaIIScene.Layout.ReelsY, LunescaIIScene.PictureZ);
                sprite(root, atlas, LunescaIISceneryArt.PicturePrefix + symbol, 1);
                root.Layer = LunescaIIScene.Layout.ReelsLayer;
            });
        }
    }

    /// <summary>
    /// Both frame counts get the same number, so the texture is read as one row of frames; 1 gives
    /// a still picture. The script is returned so that an animation can be pointed at it.
    /// </summary>
    private static SpriteScript sprite(GameObject obj, TexAtlasScript atlas, string texture, int frames)
    {
        SpriteScript sprite = obj.AddComponent<SpriteScript>();
        sprite.TextureAtlas = atlas;
        sprite.TextureName = texture;
        sprite.Xframes = frames;
        sprite.NrOfFrames = frames;
        return sprite;
    }

}
