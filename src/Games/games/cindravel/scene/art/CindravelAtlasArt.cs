using zyq.server.cindravel;

namespace SlotKiosk.Games.Cindravel.Art;

/// <summary>
/// The painted atlas of the reels: per symbol a strip of animation frames; the rocket's four stages on its card (the
/// ROCKET's own picture): its start (the flame catching), its swipe (the rocket shaking on its cell), its burst and
/// the endless fireworks; and the launch and explosion that fly over the reels without a card.
/// </summary>
public static class CindravelAtlasArt
{
    public const string CacheName = "cindravel/atlas";
    public const string RocketStart = "JQX_ROCKET_START";
    public const string RocketSwipe = "JQX_ROCKET_SWIPE";
    public const string RocketBurst = "JQX_ROCKET_BURST";
    public const string RocketFireworks = "JQX_ROCKET_FIREWORKS";
    public const string RocketLaunch = "JQX_ROCKET_LAUNCH";
    public const string RocketExplosion = "JQX_ROCKET_EXPLOSION";
    private static readonly SwellingSymbol Swell = new(new Color(0.6f, 0.8f, 1), 76, 0.22f, 0.04f);

    /// <summary>The rocket's four stages in their order.</summary>
    public static readonly string[] RocketStages = [RocketStart, RocketSwipe, RocketBurst, RocketFireworks];

    /// <summary>
    /// Four frames to a symbol, one cell per frame as tall as a reel cell, so a symbol needs no centring in it; each
    /// frame a <see cref="CindravelSymbolArt.Size"/> square scaled into its cell.
    /// </summary>
    public static readonly SymbolStrips Strips = new(Frames: 4, (int)CindravelScene.Cell, (int)CindravelScene.Cell, CindravelSymbolArt.Size);

    /// <summary>Frames of each rocket strip; a counted pass plays frames − 2, so each has more than two.</summary>
    public static readonly IReadOnlyDictionary<string, int> RocketFrames = new Dictionary<string, int>
    {
        [RocketStart] = 6, [RocketSwipe] = 6, [RocketBurst] = 8, [RocketFireworks] = 8, [RocketLaunch] = 4, [RocketExplosion] = 6,
    };

    /// <summary>The frames of the named strip.</summary>
    public static int FramesOf(string entry) => RocketFrames.TryGetValue(entry, out int frames) ? frames : Strips.Frames;

    public static PaintedAtlas Create() => ArtCache.Shared.GetOrCreate(CacheName, () =>
    {
        var builder = new AtlasBuilder();
        // the ROCKET shows its start stage on the reels
        foreach (string name in CindravelConfiguration.SYMBOLS.Where(s => s != CindravelConfiguration.ROCKET).Select(s => s.Name))
        {
            Strips.Add(builder, name, (q, frame) => Swell.Paint(q, frame, CindravelSymbolArt.Card, r => CindravelSymbolArt.PaintSymbol(r, name)));
        }
        stage(builder, RocketStart, (q, t) => CindravelSymbolArt.Rocket(q, t));
        // the rocket shakes harder and harder on its card, its flame full
        stage(builder, RocketSwipe, (q, t) =>
        {
            q.RadialGradient(new SKPoint(80, 80), 78, new Color(1, 0.6f, 0.2f, 0.2f + 0.3f * t), new Color(1, 0.6f, 0.2f, 0));
            q.Canvas.Save();
            q.Canvas.RotateDegrees((Math.Round(t * 5) % 2 == 0 ? -1 : 1) * (3 + 5 * t), 80, 80);
            q.Canvas.Translate(0, -14 * t);
            CindravelSymbolArt.Rocket(q, 1);
            q.Canvas.Restore();
        });
        stage(builder, RocketBurst, (q, t) => CindravelSymbolArt.Burst(q, t, 0));
        Strips.Add(builder, RocketFireworks, (q, frame) =>
        {
            CindravelSymbolArt.Card(q);
            CindravelSymbolArt.Burst(q, 0.35f + 0.65f * (frame % 4) / 3f, frame / 4);
        }, frames: FramesOf(RocketFireworks));
        Strips.Add(builder, RocketLaunch, (q, frame) => CindravelSymbolArt.Rocket(q, frame / (float)(FramesOf(RocketLaunch) - 1)),
            frames: FramesOf(RocketLaunch));
        Strips.Add(builder, RocketExplosion, (q, frame) => CindravelSymbolArt.Burst(q, frame / (float)(FramesOf(RocketExplosion) - 1), 0),
            frames: FramesOf(RocketExplosion));
        return builder.Build(CacheName);
    });

    /// <summary>A stage of the rocket on its card, each frame painted at its share <c>t</c> (0 to 1) of the stage.</summary>
    private static void stage(AtlasBuilder builder, string name, Action<Painter, float> paint) =>
        Strips.Add(builder, name, (q, frame) =>
        {
            CindravelSymbolArt.Card(q);
            paint(q, frame / (float)(FramesOf(name) - 1));
        }, frames: FramesOf(name));
}
