using zyq.server.Vantorel;

namespace SlotKiosk.Games.Vantorel.Art;

/// <summary>
/// The painted atlas of the reels: per fruit a strip of animation frames, and the Spiral's zoom, a picture three
/// cells square in 16 frames (four by four): frame 0 the Spiral on its cell, frames 1 to 9 the swirl growing over
/// the block, frames 10 to 15 the full block turning.
/// </summary>
public static class VantorelAtlasArt
{
    public const string CacheName = "vantorel/atlas";
    public const int SymbolFrames = 4;
    public const int SpiralFrames = 16;
    public const int SpiralGrid = 4;
    public const int ZoomFrames = 10;

    /// <summary>One cell per symbol frame: as tall as a reel cell.</summary>
    public const int CellSize = (int)VantorelScene.Cell;

    /// <summary>The painted card inside a cell; the rest of the cell stays clear between neighbours.</summary>
    public const int CardSize = CellSize - 12;

    private static readonly SwellingSymbol Swell = new(new Color(0.6f, 0.8f, 1), 76, 0.25f, 0.04f);

    public static PaintedAtlas Create() => ArtCache.Shared.GetOrCreate(CacheName, () =>
    {
        var builder = new AtlasBuilder();
        foreach (ReelSymbol symbol in VantorelConfiguration.SYMBOLS)
        {
            string name = symbol.Name;
            if (name != VantorelSymbolArt.Spiral)
            {
                builder.Add(name, CellSize * SymbolFrames, CellSize, p => paintStrip(p, name));
            }
        }
        return builder.Build(CacheName);
    });

    /// <summary>
    /// The Spiral's zoom on a texture of its own, one frame beside the other with no gap: the masks of the zoom are
    /// read at the same texture coordinates, so they need its layout and nothing else.
    /// </summary>
    public static PaintedAtlas Spiral() => ArtCache.Shared.GetOrCreate(SpiralCacheName, () =>
    {
        int size = CellSize * 3 * SpiralGrid;
        Texture2D texture = PaintedTexture.Create(SpiralCacheName, size, size, paintSpiral);
        return new PaintedAtlas(texture, [new AtlasFrame(VantorelSymbolArt.Spiral, 0, 0, size, size, new Rect(0, 0, 1, 1))]);
    });

    public const string SpiralCacheName = "vantorel/spiral";

    /// <summary>Mask texels per cell: the masks cut along cell edges only.</summary>
    public const int MaskCell = 8;

    /// <summary>The zoom's masks by name, each the cells of the 3x3 picture that lie outside the window at that side.</summary>
    public static readonly IReadOnlyDictionary<string, (bool Left, bool Right, bool Top, bool Bottom)> Masks =
        new Dictionary<string, (bool, bool, bool, bool)>
        {
            ["sprial_Left_top"] = (true, false, true, false),
            ["sprial_Left_mid"] = (true, false, false, false),
            ["sprial_Left_bot"] = (true, false, false, true),
            ["sprial_Right_top"] = (false, true, true, false),
            ["sprial_Right_mid"] = (false, true, false, false),
            ["sprial_Right_bot"] = (false, true, false, true),
            ["sprial__top"] = (false, false, true, false),
            ["sprial__bot"] = (false, false, false, true),
            ["Unmask"] = (false, false, false, false),
        };

    /// <summary>A mask laid out as the Spiral's texture: in every frame the hidden cells clear, the rest opaque.</summary>
    public static Texture2D Mask(string name) => ArtCache.Shared.GetOrCreate("vantorel/mask/" + name, () =>
    {
        (bool left, bool right, bool top, bool bottom) = Masks[name];
        int frame = MaskCell * 3;
        Texture2D mask = PaintedTexture.Create(name, frame * SpiralGrid, frame * SpiralGrid, p =>
        {
            for (int fx = 0; fx < SpiralGrid; fx++)
            {
                for (int fy = 0; fy < SpiralGrid; fy++)
                {
                    int x0 = fx * frame + (left ? MaskCell : 0), x1 = (fx + 1) * frame - (right ? MaskCell : 0);
                    int y0 = fy * frame + (top ? MaskCell : 0), y1 = (fy + 1) * frame - (bottom ? MaskCell : 0);
                    p.FillRect(new SKRect(x0, y0, x1, y1), Color.White);
                }
            }
        });
        mask.Name = name;
        mask.FilterMode = FilterMode.Point;
        return mask;
    });

    /// <summary>Frame 0 is the still picture; the later frames let the fruit swell and glow.</summary>
    private static void paintStrip(Painter strip, string symbolName) =>
        FrameStrip.Scaled(strip, SymbolFrames, CellSize, CardSize, VantorelSymbolArt.Size,
            (p, frame) => Swell.Paint(p, frame, VantorelSymbolArt.Card, q => VantorelSymbolArt.PaintSymbol(q, symbolName)));

    private static void paintSpiral(Painter atlas)
    {
        int block = CellSize * 3;
        for (int frame = 0; frame < SpiralFrames; frame++)
        {
            int x = frame % SpiralGrid * block;
            // frame rows from the top of the texture, as the atlas entry says
            int y = frame / SpiralGrid * block;
            SKCanvas canvas = atlas.Canvas;
            canvas.Save();
            canvas.Translate(x, y);
            canvas.ClipRect(new SKRect(0, 0, block, block));
            var p = new Painter(canvas, block, block);
            var centre = new SKPoint(block / 2f, block / 2f);
            if (frame == 0)
            {
                canvas.Save();
                canvas.Translate(CellSize + 6, CellSize + 6);
                canvas.Scale(CardSize / (float)VantorelSymbolArt.Size);
                var cell = new Painter(canvas, VantorelSymbolArt.Size, VantorelSymbolArt.Size);
                VantorelSymbolArt.Card(cell);
                VantorelSymbolArt.PaintSymbol(cell, VantorelSymbolArt.Spiral);
                canvas.Restore();
            }
            else
            {
                float grown = Math.Min(frame, ZoomFrames) / (float)ZoomFrames;
                float radius = CellSize * (0.45f + 1.05f * grown);
                p.FillRoundRect(new SKRect(block / 2f - radius, block / 2f - radius, block / 2f + radius, block / 2f + radius), 24,
                    new Color(0.1f, 0.05f, 0.3f, 0.35f + 0.6f * grown));
                VantorelSymbolArt.Swirl(p, centre, radius, frame * 36);
            }
            canvas.Restore();
        }
    }
}
