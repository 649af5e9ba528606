/*
 * Paints the still pictures behind and around the Ambrosett reels. Each property hands the shared
 * art cache a name and a callback, and the drawing is done in that callback. Cache and texture get
 * the same name, so a new picture needs a name of its own. Within a callback later calls cover
 * earlier ones, so shapes run from back to front.
 */
namespace SlotKiosk.Games.Ambrosett.Art;

/// <summary>Background, reel frame, symbol tiles and the scatter frame of the Ambrosett scene.</summary>
public static class AmbrosettArt
{
    public static readonly Color Gold = new(1, 0.8f, 0.3f);

    /// <summary>A city skyline at dusk with lit windows and a bridge far away.</summary>
    public static Texture2D Background => ArtCache.Shared.GetOrCreate("ambrosett/background", () =>
        PaintedTexture.Create("ambrosett/background", 640, 360, p =>
        {
            p.VerticalGradient(new Color(0.05f, 0.1f, 0.3f), new Color(0.35f, 0.15f, 0.45f), new Color(0.85f, 0.4f, 0.3f), new Color(0.1f, 0.05f, 0.15f));
            // The fixed seed gives the same skyline on each painting. Stars, buildings and windows
            // share this one sequence, so adding or removing a random call changes everything
            // drawn after it.
            var random = new Random(12);
            for (int i = 0; i < 40; i++)
            {
                p.FillCircle(new SKPoint(random.Next(640), random.Next(120)), 0.6f + (float)random.NextDouble(), new Color(1, 1, 1, 0.7f));
            }
            // The step is 26 to 45 pixels and a building is 22 to 45 wide, so neighbours may
            // overlap or leave a gap of sky.
            for (int x = 0; x < 640; x += 26 + random.Next(20))
            {
                int height = 60 + random.Next(110);
                int width = 22 + random.Next(24);
                var building = new SKRect(x, 360 - height, x + width, 360);
                p.FillRect(building, new Color(0.06f, 0.05f, 0.12f));
                // Rows start 8 below the roof: a height of 60 puts the roof at 300 and windows at
                // 308, 320, 332 and 344, the last ending at 350.
                for (int wy = 360 - height + 8; wy < 350; wy += 12)
                {
                    for (int wx = x + 4; wx < x + width - 5; wx += 8)
                    {
                        if (random.Next(3) == 0)
                        {
                            p.FillRect(new SKRect(wx, wy, wx + 4, wy + 6), new Color(1, 0.85f, 0.45f, 0.8f));
                        }
                    }
                }
            }
        }));

    public static Texture2D ReelFrame => ArtCache.Shared.GetOrCreate("ambrosett/reelframe", () =>
        PaintedTexture.Create("ambrosett/reelframe", 460, 290, p =>
        {
            p.GradientRoundRect(new SKRect(0, 0, 460, 290), 18, new Color(1, 0.85f, 0.4f), new Color(0.55f, 0.3f, 0.05f));
            p.GradientRoundRect(new SKRect(6, 6, 454, 284), 14, new Color(0.5f, 0.25f, 0.05f), new Color(0.95f, 0.75f, 0.3f));
            p.FillRoundRect(new SKRect(12, 12, 448, 278), 10, new Color(0.04f, 0.04f, 0.1f));
        }));

    /// <summary>The tile behind one symbol: a deep blue glass pane with a soft rim.</summary>
    public static Texture2D SymbolTile => ArtCache.Shared.GetOrCreate("ambrosett/tile", () =>
        PaintedTexture.Create("ambrosett/tile", 170, 170, p =>
        {
            p.GradientRoundRect(new SKRect(3, 3, 167, 167), 14, new Color(0.16f, 0.2f, 0.42f), new Color(0.06f, 0.07f, 0.2f));
            p.OutlineRoundRect(new SKRect(3, 3, 167, 167), 14, new Color(0.45f, 0.55f, 0.9f, 0.6f), 2);
        }));

    /// <summary>The frame put round each CableCar before the lottery: a golden ring of bulbs.</summary>
    public static Texture2D ScatterFrame => ArtCache.Shared.GetOrCreate("ambrosett/scatterframe", () =>
        PaintedTexture.Create("ambrosett/scatterframe", 176, 176, p =>
        {
            p.OutlineGlow(new SKRect(8, 8, 168, 168), 16, new Color(1, 0.85f, 0.3f, 0.9f), 10, 5);
            p.OutlineRoundRect(new SKRect(6, 6, 170, 170), 16, Gold, 8);
            for (int i = 0; i < 16; i++)
            {
                // Four bulbs go to a side: the whole part of t picks the side, the rest the way
                // along it, clockwise. For i = 6, t is 1.5, so side 1 at half way gives (166, 88).
                // As f stays below 1, each corner gets one bulb.
                float t = i / 16f * 4;
                int side = (int)t;
                float f = t - side;
                SKPoint at = side switch
                {
                    0 => new SKPoint(10 + f * 156, 10),
                    1 => new SKPoint(166, 10 + f * 156),
                    2 => new SKPoint(166 - f * 156, 166),
                    _ => new SKPoint(10, 166 - f * 156),
                };
                p.FillCircle(at, 5, new Color(1, 1, 0.85f));
            }
        }));
}
