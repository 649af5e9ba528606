namespace SlotKiosk.Presentation.Widgets;

/// <summary>Builds a digit display from a painted digit strip (ten cells, 0 to 9, side by side).</summary>
public static class SpriteDigitsFactory
{
    public const string StripEntry = "digits";

    /// <summary>
    /// Makes the display object <paramref name="name"/> with <paramref name="places"/> digit children, the ones
    /// at the object's origin and each higher place <paramref name="spacing"/> units further left (the cell width
    /// when 0), all showing cells of <paramref name="strip"/>. <paramref name="configure"/> runs before the display
    /// initialises, so its settings (alignment, counting, sounds) hold from the first value on.
    /// A strip of <paramref name="colourSets"/> sets of ten cells side by side shows set n at frame offset 10 n.
    /// </summary>
    public static SpriteDigitsScript Create(string name, GameObject? parent, int places, Texture2D strip,
        float spacing = 0, Action<SpriteDigitsScript>? configure = null, int colourSets = 1)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(places, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(places, 19);
        var display = new GameObject(name, parent);
        display.SetActive(false);
        ArgumentOutOfRangeException.ThrowIfLessThan(colourSets, 1);
        TexAtlasScript atlas = StripAtlas(display, strip, colourSets);
        float step = spacing > 0 ? spacing : strip.Width / (float)(DigitStrip.DigitCount * colourSets);
        return Finish(display, places, step, atlas, StripEntry, configure);
    }

    /// <summary>
    /// Gives the inactive <paramref name="display"/> its digit children "0", "1", ..., each one
    /// <paramref name="step"/> further left and showing <paramref name="entry"/> of <paramref name="atlas"/>, then its
    /// digits script, configured before the display wakes.
    /// </summary>
    internal static SpriteDigitsScript Finish(GameObject display, int places, float step, TexAtlasScript atlas, string entry,
        Action<SpriteDigitsScript>? configure)
    {
        for (int place = 0; place < places; place++)
        {
            var digit = new GameObject(place.ToString(System.Globalization.CultureInfo.InvariantCulture), display);
            digit.Transform.LocalPosition = new Vector3(-place * step, 0, 0);
            SpriteScript sprite = digit.AddComponent<SpriteScript>();
            sprite.TextureAtlas = atlas;
            sprite.TextureName = entry;
        }
        SpriteDigitsScript digits = display.AddComponent<SpriteDigitsScript>();
        configure?.Invoke(digits);
        display.SetActive(true);
        return digits;
    }

    private static TexAtlasScript StripAtlas(GameObject display, Texture2D strip, int colourSets)
    {
        TexAtlasScript atlas = new GameObject("DigitAtlas", display).AddComponent<TexAtlasScript>();
        atlas.AtlasMaterials.Add(new Material(Shader.Find(PaintedAtlasEntries.DefaultShader)!) { MainTexture = strip, Name = strip.Name });
        atlas.Atlas.Add(new TexAtlasScript.TexProperties
        {
            Name = StripEntry,
            Width = strip.Width,
            Height = strip.Height,
            FramesEnabledFlag = true,
            Xframes = DigitStrip.DigitCount * colourSets,
            Yframes = 1,
            NrOfFramesEnabledFlag = true,
            NrOfFrames = DigitStrip.DigitCount,
        });
        return atlas;
    }
}
