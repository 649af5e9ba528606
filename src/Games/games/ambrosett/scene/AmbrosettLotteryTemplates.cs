/*
 * Builds the scene objects that show the lottery prizes. Register enters one template per banner
 * size, each with a callback that runs Build on the root it is given. Build places the root, adds
 * the animated banner and calls AddValues for the plates and number displays. AddValues depends
 * only on its arguments and shared art, so it can fill another parent as well.
 */
using SlotKiosk.Games.Ambrosett.Art;

namespace SlotKiosk.Games.Ambrosett;

/// <summary>
/// The lottery banners "Lottery" (five prizes), "Lottery_4" and "Lottery_3": a marquee banner "LotteryBanner"
/// whose bulbs run, and one plate with a display "LotteryValue" + 1 to n per prize, smallest on the left. The
/// same plates make the pay table's lottery panels.
/// </summary>
public static class AmbrosettLotteryTemplates
{
    public const string Five = "Lottery";
    public const string Four = "Lottery_4";
    public const string Three = "Lottery_3";
    public const float PlateStep = 186;
    /// <summary>
    /// Enough for the highest prize, 100000, which AmbrosettMainMode sets as its upper limit.
    /// </summary>
    public const int Places = 6;

    public static void Register(TemplateRegistry templates)
    {
        foreach ((string name, int prizes) in new[] { (Five, 5), (Four, 4), (Three, 3) })
        {
            // A name that is already registered is kept, so Register can be called again. Each
            // callback captures the prizes value of its own loop pass.
            if (!templates.Has(name))
            {
                templates.Register(name, root => Build(root, prizes));
            }
        }
    }

    /// <summary>The prize plates with their displays under <paramref name="parent"/>, centred on its origin.</summary>
    public static void AddValues(GameObject parent, int prizes, float y, string namePrefix)
    {
        // One digit atlas serves all displays made in this call.
        PaintedAtlas digits = AmbrosettLotteryArt.Digits(AmbrosettReelGameScript.PlainDigits, AmbrosettReelGameScript.LitDigits);
        for (int i = 1; i <= prizes; i++)
        {
            // Subtracting the middle position centres the row: five prizes give -372, -186, 0, 186
            // and 372, four give -279, -93, 93 and 279. The 2f keeps the half step for even
            // counts.
            float x = (i - (prizes + 1) / 2f) * PlateStep;
            // The plate and its display share x and y so that the number sits on the plate; z 2
            // against z 0 keeps them apart in depth.
            SceneQuads.Quad("Plate" + i, AmbrosettLotteryArt.Plate, AmbrosettLotteryArt.PlateWidth, AmbrosettLotteryArt.PlateHeight,
                new Vector3(x, y, 2), parent);
            SpriteDigitsScript display = AtlasDigitsFactory.Create(namePrefix + i, parent, Places, digits, AmbrosettReelGameScript.PlainDigits,
                d =>
                {
                    // A prize of 1000 fills four of the six places; the other two are hidden and
                    // the number is centred on its plate.
                    d.HideUnusedDigitsFlag = true;
                    d.Xalign = SpriteDigitsScript.Xalignments.ALIGN_CENTER;
                    d.Transform.LocalPosition = new Vector3(x, y, 0);
                });
        }
    }

    private static void Build(GameObject root, int prizes)
    {
        root.Transform.LocalPosition = new Vector3(0, AmbrosettScene.LotteryY, AmbrosettScene.LotteryZ);
        var bannerObject = new GameObject(AmbrosettReelGameScript.LotteryBannerName, root);
        bannerObject.Transform.LocalPosition = new Vector3(0, 0, 5);
        TexAtlasScript atlas = PaintedAtlasEntries.Fill(new GameObject("BannerAtlas", root).AddComponent<TexAtlasScript>(), AmbrosettLotteryArt.Banner);
        // The frame settings below go to the first atlas entry: a single column of BannerFrames
        // pictures, counted from the top. They are set before Apply and before the sprite is given
        // the atlas.
        TexAtlasScript.TexProperties entry = atlas.Atlas[0];
        entry.FramesEnabledFlag = true;
        entry.Xframes = 1;
        entry.Yframes = AmbrosettLotteryArt.BannerFrames;
        entry.YframesTopToBottomFlag = true;
        entry.NrOfFramesEnabledFlag = true;
        entry.NrOfFrames = AmbrosettLotteryArt.BannerFrames;
        atlas.Apply();
        SpriteScript banner = bannerObject.AddComponent<SpriteScript>();
        banner.TextureAtlas = atlas;
        banner.TextureName = AmbrosettLotteryArt.BannerTexture;
        SpriteFrameAniScript lights = bannerObject.AddComponent<SpriteFrameAniScript>();
        lights.DestSpriteScript = banner;
        lights.AtlasTex = new SpriteFrameAniScript.AtlasTexture { TextureAtlas = atlas, TextureName = AmbrosettLotteryArt.BannerTexture };
        lights.NrOfFramesToPlay = 0;
        lights.BeginFrameNr = 0;
        // Frames count from 0, so the last one is BannerFrames - 1. At 0.25 seconds each, four
        // frames pass per second.
        lights.EndFrameNr = AmbrosettLotteryArt.BannerFrames - 1;
        lights.TimePerFrame = 0.25f;
        AddValues(root, prizes, -28, AmbrosettReelGameScript.LotteryValuePrefix);
        // Stays last: the recursive call reaches only children that already exist, so anything
        // added later would keep its own layer.
        root.SetLayerRecursively(AmbrosettScene.Layout.ReelsLayer);
    }
}
