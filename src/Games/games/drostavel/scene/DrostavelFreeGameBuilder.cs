/*
 * Assembles the free-game presentation as one object tree and returns the handler that holds
 * references to its parts. Build works top down under an inactive root: first the banner with its
 * start and end texts, then the round counter, then the row of knight indicators and the
 * multiplier badge. As each part is made it is stored in a handler field, and root is activated
 * only after the last of them. The two private helpers create the repeated digit displays and
 * atlas sprites.
 */
using SlotKiosk.Games.Drostavel.Art;

namespace SlotKiosk.Games.Drostavel;

/// <summary>
/// Builds the object "FreeGameHandler" with the free-game presentation: the framework banner (plate, start banner
/// text, number) with the end banner beside its text, the free-game info with the round and total ("CurrentRound",
/// "TotalRounds") on a round counter, a knight indicator above each reel and the multiplier indicator.
/// </summary>
public static class DrostavelFreeGameBuilder
{
    /// <summary>
    /// Place of the whole banner under root. Texts and number are offsets from it, so the start
    /// text at -60 ends up at y 20 and the number at 63 at y 143.
    /// </summary>
    public const float BannerY = 80, BannerZ = -80;

    /// <summary>
    /// The end banner's word stands over the total (which the handler puts at y 25), read before it; the free games
    /// the total came from fill the plate's lower half.
    /// </summary>
    public static readonly Vector3 EndTextAt = new(0, 100, -0.1f), EndGamesAt = new(0, -170, 0);
    /// <summary>
    /// Origin of the round display. The two positions below are local to it, so the current round
    /// stands at x 560 + 21 = 581 and the total at 560 + 144 = 704.
    /// </summary>
    public static readonly Vector3 InfoAt = new(560, 140, 0);
    public static readonly Vector3 CurrentRoundAt = new(21, 288.24f, -91), TotalRoundsAt = new(144, 287.27f, -91);
    /// <summary>
    /// Relative to root, not to the info object: one cell above the layout's reel height.
    /// </summary>
    public static readonly Vector3 MultiplierAt = new(700, DrostavelScene.Layout.ReelsY + DrostavelScene.Layout.Cell, DrostavelScene.Layout.FrontZ);

    /// <summary>
    /// The feature atlas supplies the banner, knight and multiplier textures. Both backgrounds are
    /// only handed on to the handler; nothing here changes them.
    /// </summary>
    public static DrostavelFreeGameHandler Build(TexAtlasScript feature, GameObject mainBackground, GameObject freeBackground)
    {
        var root = new GameObject(DrostavelFreeGameHandler.ObjectName);
        root.SetActive(false);
        DrostavelFreeGameHandler handler = root.AddComponent<DrostavelFreeGameHandler>();
        handler.Background = mainBackground;
        handler.FG_Background = freeBackground;
        Texture2D digits = FreeGameArt.Digits("drostavel/fgdigits", 44, 64);

        FreeGameBanner banner = FreeGameBanner.Create(new FreeGameBannerParts
        {
            Name = "FreeGameBanner",
            Atlas = feature,
            PlateTexture = DrostavelFeatureArt.BannerPlate,
            TextName = "StartBanner_Display",
            TextTexture = DrostavelFeatureArt.StartBanner,
            TextPosition = new Vector3(0, -60, -0.1f),
            MakeNumber = parent => SpriteDigitsFactory.Create("No_of_FreeGamesText", parent, 7, digits, 0, d =>
            {
                d.HideUnusedDigitsFlag = true;
                d.ShowMinDigits = 1;
            }),
            NumberPosition = new Vector3(0, 63, -0.2f),
        }, root);
        banner.Transform.LocalPosition = new Vector3(0, BannerY, BannerZ);
        // A child of the banner, so it shares the plate and moves with it. The games text hangs
        // below this object in turn: 80 + 100 - 170 puts it at y 10 under root.
        var end = new GameObject("EndBanner_Display", banner.GameObject);
        end.Transform.LocalPosition = EndTextAt;
        SpriteScript endText = end.AddComponent<SpriteScript>();
        endText.TextureAtlas = feature;
        endText.TextureName = DrostavelFeatureArt.EndBanner;
        handler.FreeGameBanner = banner.GameObject;
        // The text counts as present because the parts above name one; without it this line would
        // throw.
        handler.StartBanner_Display = banner.Text!.GameObject;
        handler.EndBanner_Display = end;
        handler.EndBanner_Games = SceneQuads.Text("EndBanner_Games", "", 38, EndGamesAt, new Color(1, 0.82f, 0.28f), end);
        handler.No_of_FreeGamesText = banner.Number;

        var info = new GameObject("FG_DisplayInfo", root);
        info.Transform.LocalPosition = InfoAt;
        Texture2D counterDigitsStrip = FreeGameArt.Digits("drostavel/fgcounter", 28, 40);
        SceneQuads.Text("Round label", "Freispiel", 32, CurrentRoundAt + new Vector3(-140, 0, 0), FreeGameArt.Gold, info);
        SceneQuads.Text("Total label", "von", 26, TotalRoundsAt + new Vector3(-74, 0, 0), FreeGameArt.Gold, info);
        handler.Current_Round = counterDigits(DrostavelFreeGameHandler.CurrentRoundName, info, counterDigitsStrip, CurrentRoundAt);
        handler.Total_Rounds = counterDigits(DrostavelFreeGameHandler.TotalRoundsName, info, counterDigitsStrip, TotalRoundsAt);
        // The counter receives names instead of references, so they must equal those given to the
        // two digit displays above; the shared handler constants keep them equal.
        FreeGameCounter counter = info.AddComponent<FreeGameCounter>();
        counter.RoundDigitsName = DrostavelFreeGameHandler.CurrentRoundName;
        counter.TotalDigitsName = DrostavelFreeGameHandler.TotalRoundsName;
        handler.RoundCounter = counter;
        handler.FG_DisplayInfo = info;

        // Centres the row on the middle reel: index 2 gives 0, index 0 gives two cells to the
        // left. The 2 fits five reels only, and the cast drops fractions, so a cell of 150.5 would
        // put reel 1 at -150.
        int[] xs = [.. Enumerable.Range(0, DrostavelFreeGameHandler.Reels).Select(i => (int)((i - 2) * DrostavelScene.Layout.Cell))];
        for (int reel = 0; reel < DrostavelFreeGameHandler.Reels; reel++)
        {
            handler.ReplacementSymbolInfo[reel] = infoSprite($"ReplacementSymbolInfo{reel}", root, feature, DrostavelFeatureArt.KnightInfo,
                new Vector3(xs[reel], DrostavelScene.IndicatorsY, DrostavelScene.Layout.FrontZ));
        }
        handler.MultiplierInfo = infoSprite("MultiplierInfo", root, feature, DrostavelFeatureArt.MultiplierInfo, MultiplierAt);
        // the badge shows from round 6 on; a restored series never passes the main game's set-up that hides it
        handler.MultiplierInfo.GameObject.SetActive(false);
        root.SetActive(true);
        return handler;
    }

    private static SpriteDigitsScript counterDigits(string name, GameObject parent, Texture2D digits, Vector3 at)
    {
        SpriteDigitsScript display = SpriteDigitsFactory.Create(name, parent, 3, digits, 0, d =>
        {
            d.HideUnusedDigitsFlag = true;
            d.ShowMinDigits = 1;
        });
        display.Transform.LocalPosition = at;
        return display;
    }

    private static SpriteScript infoSprite(string name, GameObject parent, TexAtlasScript feature, string texture, Vector3 at)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.LocalPosition = at;
        SpriteScript sprite = obj.AddComponent<SpriteScript>();
        sprite.TextureAtlas = feature;
        sprite.TextureName = texture;
        return sprite;
    }
}
