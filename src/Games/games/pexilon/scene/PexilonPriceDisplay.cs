namespace zyq.server.Pexilon;

/// <summary>
/// Builds the price display of one reel: its plate (the display's own sprite), a coin and four digits, all frames
/// of one atlas of four colourings. The plate and the coin come first, so the recolouring gives them the offsets
/// 20 and 30 and the digits 0 and 10.
/// </summary>
public static class PexilonPriceDisplay
{
    public const int Places = 4;
    public const string CoinName = "Coin";

    public static SpriteDigitsScript Create(string name, GameObject parent, TexAtlasScript atlas, Vector3 position)
    {
        var display = new GameObject(name, parent);
        display.SetActive(false);
        display.Transform.LocalPosition = position;
        Sprite(display, atlas, PexilonPriceArt.Plate);
        var coin = new GameObject(CoinName, display);
        coin.Transform.LocalPosition = new Vector3(-PexilonPriceArt.PlateWidth / 2f + 24, 0, -1);
        Sprite(coin, atlas, PexilonPriceArt.Coin);
        float right = PexilonPriceArt.PlateWidth / 2f - 22;
        for (int place = 0; place < Places; place++)
        {
            var digit = new GameObject(place.ToString(System.Globalization.CultureInfo.InvariantCulture), display);
            digit.Transform.LocalPosition = new Vector3(right - place * PexilonPriceArt.DigitWidth, 0, -1);
            Sprite(digit, atlas, PexilonPriceArt.Digits);
        }
        SpriteDigitsScript digits = display.AddComponent<SpriteDigitsScript>();
        digits.HideUnusedDigitsFlag = true;
        display.SetActive(true);
        return digits;
    }

    /// <summary>The atlas of the price frames, every texture a row of forty frames.</summary>
    public static TexAtlasScript CreateAtlas(GameObject holder)
    {
        TexAtlasScript atlas = PaintedAtlasEntries.Fill(holder.AddComponent<TexAtlasScript>(), PexilonPriceArt.Create());
        foreach (TexAtlasScript.TexProperties entry in atlas.Atlas)
        {
            entry.FramesEnabledFlag = true;
            (entry.Xframes, entry.Yframes) = entry.Name switch
            {
                PexilonPriceArt.Plate => (PexilonPriceArt.PlateColumns, PexilonPriceArt.Frames / PexilonPriceArt.PlateColumns),
                PexilonPriceArt.Coin => (PexilonPriceArt.CoinColumns, PexilonPriceArt.Frames / PexilonPriceArt.CoinColumns),
                _ => (PexilonPriceArt.DigitFrames, 1),
            };
            entry.YframesTopToBottomFlag = true;
            entry.NrOfFramesEnabledFlag = true;
            entry.NrOfFrames = entry.Xframes * entry.Yframes;
        }
        atlas.Apply();
        return atlas;
    }

    private static void Sprite(GameObject obj, TexAtlasScript atlas, string texture)
    {
        SpriteScript sprite = obj.AddComponent<SpriteScript>();
        sprite.TextureAtlas = atlas;
        sprite.TextureName = texture;
    }
}
