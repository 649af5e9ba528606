/*
 * Builds the scene objects for the free-game series in code and hands them over wired to one
 * script. Build creates the whole tree under a root that is switched off, leaves the background,
 * the banners and the fader each switched off as well, fills the script's fields and only then
 * switches the root on. From there on the returned script holds the references through which the
 * parts are reached. The atlases must exist before Build runs, because plates and texts take their
 * pictures from them.
 */
using SlotKiosk.Games.Miravunt.Art;

namespace SlotKiosk.Games.Miravunt;

/// <summary>
/// The object "Freegames" with its parts: the free-game background carrying the round display ("FREISPIEL n VON m"),
/// the start banner (the clone symbol and the ten games), the end banner with the series' win, the no-prize banner and the fader.
/// </summary>
public static class MiravuntFreeGameParts
{
    /// <summary>
    /// These name the digit objects and are also passed to the counter, so both uses must keep the
    /// same strings.
    /// </summary>
    public const string RoundDigits = "FreeGameCountDigitSp", TotalDigits = "TotalFreeGamesDigitSp";

    public static MiravuntFreegamesScript Build()
    {
        // The root stays off until the script's fields are filled, so the script is not active
        // with half of its parts missing.
        var root = new GameObject("Freegames");
        root.SetActive(false);
        MiravuntFreegamesScript script = root.AddComponent<MiravuntFreegamesScript>();
        Texture2D digits = FreeGameArt.Digits("miravunt/free-game-digits", 44, 64);
        // Effects is null until MiravuntAtlas.Create has made the atlas object, so that call has
        // to come first.
        TexAtlasScript effects = MiravuntAtlas.Effects!;

        GameObject background = SceneQuads.Quad("FGBackground", MiravuntArt.FreeGameBackground, Screen.Width, Screen.Height, new Vector3(0, 0, 450), root).GameObject;
        var counterObject = new GameObject("FreeGameCounter", background);
        counterObject.Transform.Position = new Vector3(-720, 160, -50);
        SceneQuads.Text("Round label", "FREISPIEL", 36, new Vector3(0, 70, 0), MiravuntArt.Gold, counterObject);
        SpriteDigitsFactory.Create(RoundDigits, counterObject, 2, digits, 0, d => d.HideUnusedDigitsFlag = true);
        SceneQuads.Text("Total label", "VON", 30, new Vector3(0, -60, 0), Color.White, counterObject);
        // Three digits leave room for totals up to 999, since a retrigger raises the total by ten.
        SpriteDigitsFactory.Create(TotalDigits, counterObject, 3, digits, 0, d => d.HideUnusedDigitsFlag = true)
            .Transform.LocalPosition = new Vector3(0, -130, 0);
        FreeGameCounter counter = counterObject.AddComponent<FreeGameCounter>();
        counter.RoundDigitsName = RoundDigits;
        counter.TotalDigitsName = TotalDigits;
        // on the reels' layer, which a pay table's page leaves undrawn, so the counter stands over no page
        counterObject.SetLayerRecursively(MiravuntScene.ReelsLayer);
        // the cabinet's body turns blue with the backdrop
        MiravuntScene.BuildBody(background, MiravuntArt.FreeGameBody, 0.5f);
        // The counter and the blue body are children of the background, so this one switch hides
        // and shows all three.
        background.SetActive(false);

        FreeGameBanner start = FreeGameBanner.Create(new FreeGameBannerParts
        {
            Name = "FreegamesStartBanner",
            Atlas = effects,
            PlateTexture = MiravuntAtlasArt.StartPlate,
            TextName = "CloneSymbol",
            TextTexture = MiravuntAtlasArt.Banner + "Cherry",
            TextPosition = new Vector3(0, -10, -0.1f),
            MakeNumber = banner => SpriteDigitsFactory.Create("StartBannerDigits", banner, 2, digits, 0, d => d.HideUnusedDigitsFlag = true),
            NumberPosition = new Vector3(-230, -10, -0.1f),
        }, root);
        // The plate lies in the effects atlas but the clone symbol's picture is taken from the
        // symbol atlas, so the text sprite changes atlas and is applied again.
        start.Text!.TextureAtlas = MiravuntAtlas.Symbols;
        start.Text.Apply();
        // The number is fixed here and must match the games a trigger awards.
        start.ShowNumber(10);
        start.Transform.Position = new Vector3(0, 60, MiravuntScene.BannerZ);
        start.GameObject.SetActive(false);

        FreeGameBanner end = FreeGameBanner.Create(new FreeGameBannerParts
        {
            Name = "FreegamesEndBanner",
            Atlas = effects,
            PlateTexture = MiravuntAtlasArt.EndPlate,
            TextName = "Won",
            TextTexture = MiravuntAtlasArt.EndText,
            TextPosition = new Vector3(0, 80, -0.1f),
            MakeNumber = banner => SpriteDigitsFactory.Create("EndBannerDigits", banner, 7, digits, 0, d => d.HideUnusedDigitsFlag = true),
            NumberPosition = new Vector3(0, -10, -0.1f),
        }, root);
        // All three banners share this position, so two shown together would overlap.
        end.Transform.Position = new Vector3(0, 60, MiravuntScene.BannerZ);
        end.GameObject.SetActive(false);

        var noPrize = new GameObject("FreegamesEndBannerNoPrize", root);
        noPrize.Transform.Position = new Vector3(0, 60, MiravuntScene.BannerZ);
        MiravuntAtlas.Sprite(noPrize, MiravuntAtlasArt.NoPrize);
        noPrize.SetActive(false);

        // it darkens the reel window behind the banner, never the panel's displays
        GameObject fader = SceneQuads.Quad("Fader", null, MiravuntScene.CellWidth * 3 + 60, MiravuntScene.Cell * 3 + 60,
            new Vector3(0, MiravuntScene.ReelsY, MiravuntScene.FaderZ), root, Color.Black).GameObject;
        fader.SetActive(false);

        script.FGBackground = background;
        script.FreegamesStartBanner = start;
        script.FreegamesEndBanner = end;
        script.FreegamesEndBannerNoPrize = noPrize;
        script.Fader = fader;
        script.Counter = counter;
        // Nothing appears yet, because the parts below the root are still switched off themselves.
        root.SetActive(true);
        return script;
    }
}
