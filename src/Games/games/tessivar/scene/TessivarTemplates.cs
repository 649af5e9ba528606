/*
 * Registers a builder under each template name, which dresses an empty object with sprites,
 * animations, digits and the script that runs it. Register fetches the four atlases first, and the
 * builders capture them. Sprite, Animate, Atlas and Banner hold the steps the builders share. Some
 * templates hand another template to their script, such as the swimming octopus to the start
 * banner and the jackpot banner to the wheel, and those are registered first. Most builders set
 * the layer as their last step, because the call reaches only the children that exist by then.
 */
using SlotKiosk.Games.Tessivar.Art;
using zyq.server.Tessivar;

namespace SlotKiosk.Games.Tessivar;

/// <summary>
/// The templates of the Tessivar scene, registered anew at every load: the symbols, the octopus wild, the swimming
/// octopus, the free-game banners and counter, the jackpot wheel and banner, the add-on choice and the pay table.
/// </summary>
public static class TessivarTemplates
{
    /// <summary>
    /// Template names, except RoundDigits and TotalDigits, which name the digit objects inside the
    /// Round and Total templates. Code that looks up a template or its digits must use the same
    /// strings.
    /// </summary>
    public const string Reel = "TessivarReel", Wild = "TessivarWild", Swim = "TessivarSwimmingOctopus";
    public const string StartBanner = "TessivarFreeGameBanner", EndBanner = "TessivarFreeGameEndBanner";
    public const string Wheel = "TessivarJackpot", JackpotBanner = "TessivarJackpotBanner", AddOn = "TessivarAddOnGame";
    public const string Paytable = "TessivarPaytable", Round = "TessivarFreeRound", Total = "TessivarFreeTotal", WinLine = "TessivarWinLine";
    public const string RoundDigits = "FreeGameRound", TotalDigits = "TotalFreeGames";
    /// <summary>
    /// The depth shared by the banners, the wheel, the add-on choice and the swimming octopus.
    /// Smaller z lies nearer the viewer, so negative child offsets put a part in front of its
    /// parent.
    /// </summary>
    public const float ScreenZ = -90;

    /// <summary>From the counter's middle to the near edge of its round and total numbers.</summary>
    public const float CounterGap = 45;
    /// <summary>
    /// Passed to the swim sequence as its loop count.
    /// </summary>
    public const int SwimLoops = 1;

    public static void Register()
    {
        TemplateRegistry templates = EngineCore.Current.Scenes.Templates;
        // The atlases must be available before Register runs: the null-forgiving marks only
        // silence the compiler, and the builders have no fallback.
        TexAtlasScript symbols = TessivarScene.Atlas(TessivarScene.SymbolsAtlas)!;
        TexAtlasScript octopus = TessivarScene.Atlas(TessivarScene.OctopusAtlas)!;
        TexAtlasScript screens = TessivarScene.Atlas(TessivarScene.ScreensAtlas)!;
        TexAtlasScript banner = TessivarScene.Atlas(TessivarScene.BannerAtlas)!;
        foreach (var symbol in TessivarConfigration.SYMBOLS)
        {
            // Declared inside the loop, so each builder captures the texture of its own symbol.
            string texture = TessivarTextures.Of(symbol);
            ReelGameScene.RegisterSymbolTemplate(symbol.Name, obj =>
            {
                SpriteScript sprite = Sprite(obj, symbols, texture);
                // Registered with 0 frames to play, so a symbol stands still until a win show sets
                // it to loop and runs it.
                Animate(obj, sprite, TessivarAtlasArt.SymbolFrames, 0.08f, 0);
                obj.AddComponent<TessivarSymbolScript>();
            });
        }
        templates.Register(Wild, obj =>
        {
            SpriteScript sprite = Sprite(obj, octopus, TessivarTextures.WildIdle);
            // Unlike the plain symbols, the wild loops its idle animation from the start.
            Animate(obj, sprite, TessivarAtlasArt.IdleFrames, 0.05f, -1);
            obj.AddComponent<TessivarSymbolScript>();
            TessivarOctopusAnimSwitchScript octopusSwitch = obj.AddComponent<TessivarOctopusAnimSwitchScript>();
            // The idle sheet comes first, matching the texture the sprite starts with, then the
            // win sheet. TessivarSymbolScript swaps between the two through SetAtlasData instead
            // of running or stopping the animation.
            octopusSwitch.atlasDatas =
            [
                Atlas(octopus, TessivarTextures.WildIdle, 6, 2, TessivarAtlasArt.IdleFrames, TessivarAtlasArt.Cell),
                Atlas(octopus, TessivarTextures.WildWin, TessivarAtlasArt.WinColumns, 6, TessivarAtlasArt.WinFrames, TessivarAtlasArt.Cell),
            ];
        });
        templates.Register(Swim, obj =>
        {
            obj.Transform.LocalPosition = new Vector3(0, TessivarScene.Layout.ReelsY, ScreenZ);
            obj.Transform.LocalScale = new Vector3(2.4f, 2.4f, 1);
            // Starts on sheet 1, the same sheet that opens the sequence below.
            SpriteScript sprite = Sprite(obj, octopus, TessivarTextures.SwimPrefix + 1);
            Animate(obj, sprite, TessivarAtlasArt.SwimFrames, 0.05f, -1);
            TessivarAnimationSequenceScript sequence = obj.AddComponent<TessivarAnimationSequenceScript>();
            // The swim is spread over several sheets named by the prefix and a number counted from
            // 1. Each is a 5 by 4 grid, and all are given the same frame count, so a sheet with
            // fewer frames would not fit this list.
            sequence.atlasDatas = [.. Enumerable.Range(1, TessivarAtlasArt.SwimAtlases)
                .Select(i => Atlas(octopus, TessivarTextures.SwimPrefix + i, 5, 4, TessivarAtlasArt.SwimFrames, TessivarAtlasArt.SwimSize))];
            sequence.animLoopNr = SwimLoops;
            obj.SetLayerRecursively(TessivarScene.TopLayer);
        });
        templates.Register(StartBanner, obj =>
        {
            FreeGameBanner plate = Banner(obj, banner, TessivarTextures.BannerFree);
            TessivarFreeGameBannerScript script = obj.AddComponent<TessivarFreeGameBannerScript>();
            // The digits were made by Banner; the script keeps them to write the number of free
            // games.
            script.freeGameCount = plate.Number;
            // The swimming octopus is passed as a template, not as a child of this banner.
            script.swimmingOctopusTemplate = SceneManager.Template(Swim);
        });
        templates.Register(EndBanner, obj =>
        {
            FreeGameBanner plate = Banner(obj, banner, TessivarTextures.BannerEnd);
            obj.AddComponent<TessivarFreeGameEndBannerScript>().totalPunkte = plate.Number;
        });
        templates.Register(JackpotBanner, obj =>
        {
            FreeGameBanner plate = Banner(obj, banner, TessivarTextures.BannerJackpot);
            // An extra child below the number for the picture of the jackpot type, one step in
            // front of the plate.
            var kind = new GameObject("JackpotType", obj);
            kind.Transform.LocalPosition = new Vector3(0, -130, -1);
            TessivarJackpotBannerScript script = obj.AddComponent<TessivarJackpotBannerScript>();
            script.punkte = plate.Number;
            script.jackpot = Sprite(kind, screens, TessivarTextures.JackpotTypes);
            // Banner has already set the layer, but before the jackpot type child was added, so it
            // is set again to cover that child.
            obj.SetLayerRecursively(TessivarScene.TopLayer);
        });
        templates.Register(Wheel, obj =>
        {
            obj.Transform.LocalPosition = new Vector3(0, TessivarScene.Layout.ReelsY, ScreenZ);
            var back = new GameObject("Back", obj);
            back.Transform.LocalPosition = new Vector3(0, -20, 2);
            // The scale is set on the sprite's own object, so it stretches the backdrop alone and
            // not the wheel, label or needle.
            Sprite(back, screens, TessivarTextures.AddOnBack).Transform.LocalScale = new Vector3(0.8f, 1.25f, 1);
            var wheel = new GameObject("Wheel", obj);
            SpriteScript wheelSprite = Sprite(wheel, screens, TessivarTextures.Wheel);
            var label = new GameObject("JackpotLabel", obj);
            label.Transform.LocalPosition = new Vector3(0, 200, -1);
            // The first label is only the starting picture; the script holds this sprite as its
            // jackpotType.
            SpriteScript labelSprite = Sprite(label, screens, TessivarTextures.JackpotLabels[0]);
            var needle = new GameObject("Needle", obj);
            // An empty pivot at the wheel's middle, in front of the wheel and label. The picture
            // hangs 70 above it, so turning the pivot swings the needle round the middle instead
            // of spinning it about its own centre.
            needle.Transform.LocalPosition = new Vector3(0, 0, -2);
            var needleSprite = new GameObject("NeedleSprite", needle);
            needleSprite.Transform.LocalPosition = new Vector3(0, 70, 0);
            Sprite(needleSprite, screens, TessivarTextures.Needle);
            TessivarJackpotScript script = obj.AddComponent<TessivarJackpotScript>();
            script.wheel = wheelSprite;
            script.jackpotType = labelSprite;
            // The rotating script sits on the pivot, not on the sprite; on the sprite it would
            // turn the picture in place.
            script.neelde = needle.AddComponent<TessivarRotateJackpotNeedle>();
            script.jackpotBannerTemplate = SceneManager.Template(JackpotBanner);
            obj.SetLayerRecursively(TessivarScene.TopLayer);
        });
        templates.Register(AddOn, obj =>
        {
            obj.Transform.LocalPosition = new Vector3(0, TessivarScene.Layout.ReelsY, ScreenZ);
            SpriteScript back = Sprite(new GameObject("Back", obj), screens, TessivarTextures.AddOnBack);
            back.Transform.LocalPosition = new Vector3(0, 0, 2);
            // Prizes and covers live in separate containers, and the script receives both
            // transforms, so each group can be handled as a whole.
            var rewards = new GameObject("rewardContainer", obj);
            var buttons = new GameObject("buttonsContainer", obj);
            TessivarAddOnGameScript script = obj.AddComponent<TessivarAddOnGameScript>();
            script.rewardContainer = rewards.Transform;
            script.buttonsContainer = buttons.Transform;
            script.backdrop = back;
            // One x for each of the three places, 280 apart; the loop below relies on there being
            // exactly three.
            float[] xs = [-280, 0, 280];
            for (int i = 0; i < 3; i++)
            {
                // "0", "1" or "2" names the prize, its cover and the button alike, so the name of
                // a pressed button leads straight to its prize. Changing one of them breaks that
                // link.
                string place = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
                var prize = new GameObject(place, rewards);
                prize.Transform.LocalPosition = new Vector3(xs[i], -30, -1);
                script.rewardSprites[i] = Sprite(prize, screens, TessivarTextures.FreeGamePlus);
                var shell = new GameObject(place, buttons);
                // Same x and y as the prize but at -3 against -1, so the cover hides the prize
                // while it is shown.
                shell.Transform.LocalPosition = new Vector3(xs[i], -30, -3);
                Sprite(shell, screens, TessivarTextures.Cover);
                shell.AddComponent<BoxCollider>().Size = new Vector3(TessivarAtlasArt.PrizeSize, TessivarAtlasArt.PrizeSize, 1);
                OnButtonScript button = shell.AddComponent<OnButtonScript>();
                button.ButtonName = place;
                // Sends the press to the root object, which carries the add-on script, rather than
                // to the cover itself.
                button.OnButtonObj.Add(obj);
            }
            // The points number is a child of the rewards container, so it goes with the prizes
            // and not with the covers.
            script.punkteDigits = SpriteDigitsFactory.Create(TessivarAddOnGameScript.PunkteDigitsName, rewards, 5, TessivarScene.PunkteDigits, 0, d =>
            {
                d.HideUnusedDigitsFlag = true;
                d.Xalign = SpriteDigitsScript.Xalignments.ALIGN_CENTER;
            }, colourSets: 2);
            obj.SetLayerRecursively(TessivarScene.TopLayer);
        });
        // each number grows away from the "von" between them, so two digits never run into it
        foreach ((string name, string digits, float x, SpriteDigitsScript.Xalignments align) in new[]
        {
            (Round, RoundDigits, -CounterGap, SpriteDigitsScript.Xalignments.ALIGN_RIGHT),
            (Total, TotalDigits, CounterGap, SpriteDigitsScript.Xalignments.ALIGN_LEFT),
        })
        {
            // Each pass has its own name, digits, x and align, so the two builders don't share
            // values: the round number ends at x -45 and the total begins at x 45.
            templates.Register(name, obj =>
            {
                obj.Transform.LocalPosition = new Vector3(x, TessivarScene.CounterY, TessivarScene.Layout.FrontZ);
                SpriteDigitsFactory.Create(digits, obj, 2, TessivarScene.BannerDigits, 0, d =>
                {
                    d.HideUnusedDigitsFlag = true;
                    d.Xalign = align;
                });
                // The counter belongs to the reels' layer, where the banners, wheel and add-on
                // choice use the top layer.
                obj.SetLayerRecursively(TessivarScene.ReelsLayer);
            });
        }
        TessivarPaytableTemplate.Register(templates, screens);
    }

    /// <summary>
    /// Reuses a sprite component already on the object, so calling it twice changes the picture
    /// instead of adding a second sprite. The returned component lets callers go on to place it or
    /// hand it to a script.
    /// </summary>
    public static SpriteScript Sprite(GameObject obj, TexAtlasScript? atlas, string texture)
    {
        SpriteScript sprite = obj.GetComponent<SpriteScript>() ?? obj.AddComponent<SpriteScript>();
        sprite.TextureAtlas = atlas;
        sprite.TextureName = texture;
        return sprite;
    }

    /// <summary>A frame animation over the sprite's frames; <paramref name="framesToPlay"/> -1 loops, 0 waits to be run.</summary>
    private static void Animate(GameObject obj, SpriteScript sprite, int frames, float seconds, int framesToPlay)
    {
        SpriteFrameAniScript animation = obj.AddComponent<SpriteFrameAniScript>();
        animation.DestSpriteScript = sprite;
        // The end frame is an index counted from 0, so 12 frames end at 11.
        animation.EndFrameNr = frames - 1;
        animation.NrOfFramesToPlay = framesToPlay;
        animation.TimePerFrame = seconds;
    }

    /// <summary>
    /// Describes one sheet as a grid of columns and rows. The frame count is given apart from the
    /// grid, and one size serves as both width and height, so frames have to be square.
    /// </summary>
    private static TessivarAtlasData Atlas(TexAtlasScript atlas, string texture, int columns, int rows, int frames, int size) => new()
    {
        atlas = atlas,
        textureName = texture,
        xFrames = columns,
        yFrames = rows,
        totalNrOfFrames = frames,
        texWidth = size,
        textHeight = size,
    };

    /// <summary>
    /// Places the object at the middle of the reels and fills it with the plate, the text picture
    /// above and a centred number of up to seven digits below. The returned plate gives callers
    /// that number for their script.
    /// </summary>
    private static FreeGameBanner Banner(GameObject obj, TexAtlasScript atlas, string text)
    {
        obj.Transform.LocalPosition = new Vector3(0, TessivarScene.Layout.ReelsY, ScreenZ);
        FreeGameBanner plate = FreeGameBanner.Fill(obj, new FreeGameBannerParts
        {
            Name = obj.Name,
            Atlas = atlas,
            PlateTexture = TessivarTextures.BannerPlate,
            TextName = "Text",
            TextTexture = text,
            TextPosition = new Vector3(0, 60, -1),
            MakeNumber = root => SpriteDigitsFactory.Create("Number", root, 7, TessivarScene.BannerDigits, 0, d =>
            {
                // Unused places are hidden, so a short number shows no leading zeros and can sit
                // in the middle.
                d.HideUnusedDigitsFlag = true;
                d.Xalign = SpriteDigitsScript.Xalignments.ALIGN_CENTER;
            }),
            NumberPosition = new Vector3(0, -40, -1),
        });
        // Set only after Fill has made the text and the number, so that they get the layer too.
        obj.SetLayerRecursively(TessivarScene.TopLayer);
        return plate;
    }
}
