namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// Builds a digit display whose digit sprites take one entry of a painted atlas of digit looks (ten frames per
/// entry), so the display can switch between the looks by texture name.
/// </summary>
public static class AtlasDigitsFactory
{
    /// <summary>
    /// Makes the display object <paramref name="name"/> with <paramref name="places"/> digit children, the ones at
    /// the object's origin and each higher place one cell further left, showing the look <paramref name="textureName"/>.
    /// </summary>
    public static SpriteDigitsScript Create(string name, GameObject? parent, int places, PaintedAtlas looks, string textureName,
        Action<SpriteDigitsScript>? configure = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(places, 1);
        var display = new GameObject(name, parent);
        display.SetActive(false);
        TexAtlasScript atlas = PaintedAtlasEntries.Fill(new GameObject("DigitAtlas", display).AddComponent<TexAtlasScript>(), looks);
        foreach (TexAtlasScript.TexProperties entry in atlas.Atlas)
        {
            entry.FramesEnabledFlag = true;
            entry.Xframes = DigitStrip.DigitCount;
            entry.Yframes = 1;
            entry.NrOfFramesEnabledFlag = true;
            entry.NrOfFrames = DigitStrip.DigitCount;
        }
        atlas.Apply();
        float step = looks[textureName].Width / (float)DigitStrip.DigitCount;
        return SpriteDigitsFactory.Finish(display, places, step, atlas, textureName, configure);
    }
}
