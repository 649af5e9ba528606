namespace SlotKiosk.Games.Cindravel.Art;

/// <summary>Background, reel frame, the reel highlight frame and the small rocket of the Cindravel scene.</summary>
public static class CindravelArt
{
    public static Texture2D Background => ArtCache.Shared.GetOrCreate("cindravel/background", () =>
        PaintedTexture.Create("cindravel/background", 480, 270, p =>
        {
            p.VerticalGradient(new Color(0.03f, 0.03f, 0.15f), new Color(0.1f, 0.05f, 0.28f), new Color(0.02f, 0.01f, 0.06f));
            var stars = new Random(7);
            for (int i = 0; i < 70; i++)
            {
                p.FillCircle(new SKPoint(stars.Next(480), stars.Next(270)), (float)(0.5 + stars.NextDouble()), new Color(1, 1, 1, 0.7f));
            }
        }));

    public static Texture2D ReelFrame => ArtCache.Shared.GetOrCreate("cindravel/reelframe", () =>
        PaintedTexture.Create("cindravel/reelframe", 400, 320, p =>
        {
            p.GradientRoundRect(new SKRect(0, 0, 400, 320), 16, new Color(0.6f, 0.75f, 1), new Color(0.2f, 0.25f, 0.6f));
            p.FillRoundRect(new SKRect(8, 8, 392, 312), 10, new Color(0.03f, 0.03f, 0.1f));
        }));

    /// <summary>The glowing outline that marks the reel still to stop in the feature.</summary>
    public static Texture2D ReelHighlight => ArtCache.Shared.GetOrCreate("cindravel/reelhighlight", () =>
        PaintedTexture.Create("cindravel/reelhighlight", 160, 600, p =>
        {
            p.OutlineRoundRect(new SKRect(4, 4, 156, 596), 14, new Color(1, 0.7f, 0.15f), 8);
            p.OutlineRoundRect(new SKRect(12, 12, 148, 588), 10, new Color(1, 1, 0.7f, 0.7f), 2);
        }));

    /// <summary>One of the three small rockets that count the re-spins still to come.</summary>
    public static Texture2D SmallRocket => ArtCache.Shared.GetOrCreate("cindravel/smallrocket", () =>
        PaintedTexture.Create("cindravel/smallrocket", CindravelSymbolArt.Size, CindravelSymbolArt.Size, p => CindravelSymbolArt.Rocket(p, 0.6f)));
}
