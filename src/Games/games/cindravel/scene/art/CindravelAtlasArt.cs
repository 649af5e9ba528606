using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;
using zyq.server.cindravel;

namespace SlotKiosk.Games.Cindravel.Art;

/// <summary>
/// The painted atlas of the reels: per symbol a strip of animation frames, and the rocket's four picture strips:
/// its start (the flame catching), its swipe (the rocket held over a cell), its burst and the endless fireworks.
/// </summary>
public static class CindravelAtlasArt
{
    public const string CacheName = "cindravel/atlas";
    public const string RocketStart = "JQX_ROCKET_START";
    public const string RocketSwipe = "JQX_ROCKET_SWIPE";
    public const string RocketBurst = "JQX_ROCKET_BURST";
    public const string RocketFireworks = "JQX_ROCKET_FIREWORKS";
    public const int SymbolFrames = 4;

    /// <summary>One cell per frame: as tall as a reel cell, so a symbol needs no centring in it.</summary>
    public const int CellSize = (int)CindravelScene.Cell;

    /// <summary>Frames of each rocket strip; a counted entry plays frames − 2, so each has more than two.</summary>
    public static readonly IReadOnlyDictionary<string, int> RocketFrames = new Dictionary<string, int>
    {
        [RocketStart] = 4, [RocketSwipe] = 4, [RocketBurst] = 6, [RocketFireworks] = 8,
    };

    /// <summary>The frames of the named strip.</summary>
    public static int FramesOf(string entry) => RocketFrames.TryGetValue(entry, out int frames) ? frames : SymbolFrames;

    public static PaintedAtlas Create() => ArtCache.Shared.GetOrCreate(CacheName, () =>
    {
        var builder = new AtlasBuilder();
        foreach (string name in CindravelConfiguration.SYMBOLS.Select(s => s.Name))
        {
            builder.Add(name, CellSize * SymbolFrames, CellSize, p => paintStrip(p, SymbolFrames, (q, frame) =>
            {
                CindravelSymbolArt.Card(q);
                if (frame > 0)
                {
                    q.RadialGradient(new SKPoint(80, 80), 76, new Color(0.6f, 0.8f, 1, 0.22f * frame), new Color(0.6f, 0.8f, 1, 0));
                }
                q.Canvas.Save();
                float swell = 1 + 0.04f * frame;
                q.Canvas.Scale(swell, swell, 80, 80);
                CindravelSymbolArt.PaintSymbol(q, name);
                q.Canvas.Restore();
            }));
        }
        builder.Add(RocketStart, CellSize * FramesOf(RocketStart), CellSize,
            p => paintStrip(p, FramesOf(RocketStart), (q, frame) => CindravelSymbolArt.Rocket(q, frame / (float)(FramesOf(RocketStart) - 1))));
        // the held rocket covers its cell: the reel turning underneath does not show through
        builder.Add(RocketSwipe, CellSize * FramesOf(RocketSwipe), CellSize, p => paintStrip(p, FramesOf(RocketSwipe), (q, frame) =>
        {
            CindravelSymbolArt.Card(q);
            q.RadialGradient(new SKPoint(80, 80), 78, new Color(1, 0.6f, 0.2f, 0.35f), new Color(1, 0.6f, 0.2f, 0));
            q.Canvas.Save();
            q.Canvas.RotateDegrees((frame % 2 == 0 ? -1 : 1) * 4, 80, 80);
            CindravelSymbolArt.Rocket(q, 0.5f + 0.5f * (frame % 2));
            q.Canvas.Restore();
        }));
        builder.Add(RocketBurst, CellSize * FramesOf(RocketBurst), CellSize,
            p => paintStrip(p, FramesOf(RocketBurst), (q, frame) => CindravelSymbolArt.Burst(q, frame / (float)(FramesOf(RocketBurst) - 1), 0)));
        builder.Add(RocketFireworks, CellSize * FramesOf(RocketFireworks), CellSize, p => paintStrip(p, FramesOf(RocketFireworks), (q, frame) =>
        {
            CindravelSymbolArt.Card(q);
            CindravelSymbolArt.Burst(q, 0.35f + 0.65f * (frame % 4) / 3f, frame / 4);
        }));
        return builder.Build(CacheName);
    });

    /// <summary>Paints each frame of a strip on a <see cref="CindravelSymbolArt.Size"/> square scaled into its cell.</summary>
    private static void paintStrip(Painter strip, int frames, Action<Painter, int> paintFrame)
    {
        float scale = CellSize / (float)CindravelSymbolArt.Size;
        for (int frame = 0; frame < frames; frame++)
        {
            SKCanvas canvas = strip.Canvas;
            canvas.Save();
            canvas.Translate(frame * CellSize, 0);
            canvas.ClipRect(new SKRect(0, 0, CellSize, CellSize));
            canvas.Scale(scale);
            paintFrame(new Painter(canvas, CindravelSymbolArt.Size, CindravelSymbolArt.Size), frame);
            canvas.Restore();
        }
    }
}
