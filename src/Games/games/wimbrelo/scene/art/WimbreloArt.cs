/// <summary>Background and reel frame of the Wimbrelo scene: a court jester's purple and gold.</summary>
public static class WimbreloArt
{
    /// <summary>
    /// A second `Gold` lives in `WimbreloSymbolArt` with slightly different values (0.8, 0.2
    /// against 0.82, 0.25), so changing one leaves the other as it was.
    /// </summary>
    public static readonly Color Gold = new(1, 0.82f, 0.25f);

    public static Texture2D Background => ArtCache.Shared.GetOrCreate("wimbrelo/background", () =>
        PaintedTexture.Create("wimbrelo/background", 480, 270, p =>
        {
            p.VerticalGradient(new Color(0.3f, 0.08f, 0.45f), new Color(0.14f, 0.03f, 0.28f), new Color(0.04f, 0.01f, 0.1f));
            // Twelve faint diamonds, 40 wide and centred at x = 20, 60 ... 460, touch tip to tip
            // and span exactly the 480 width.
            for (int i = 0; i < 12; i++)
            {
                float x = i * 40 + 20;
                p.FillPolygon([new(x, 0), new(x + 20, 22), new(x, 44), new(x - 20, 22)], new Color(1, 0.8f, 0.3f, 0.08f));
            }
        }));

    public static Texture2D ReelFrame => ArtCache.Shared.GetOrCreate("wimbrelo/reelframe", () =>
        PaintedTexture.Create("wimbrelo/reelframe", 400, 250, p =>
        {
            p.GradientRoundRect(new SKRect(0, 0, 400, 250), 16, Gold, new Color(0.55f, 0.3f, 0.05f));
            // Painted over the gold plate, this leaves an 8 unit gold rim.
            p.FillRoundRect(new SKRect(8, 8, 392, 242), 10, new Color(0.1f, 0.04f, 0.16f));
        }));
}
