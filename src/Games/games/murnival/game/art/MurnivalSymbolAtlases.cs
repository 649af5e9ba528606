using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;

namespace murnival;

/// <summary>
/// The symbol atlases under the paths the reels load them by: the still pictures, the win animations and the
/// bursts per symbol pair and look, the wilds' animations and their ghosts. Frames are named by the symbol's
/// frame prefix and a zero-padded number, so their name order is their play order.
/// </summary>
public static class MurnivalSymbolAtlases
{
    public const string Symbols = "murnival/symbols/mrnv_symbols";
    public const string SymbolsFreeGame = "murnival/symbolsFG/mrnv_symbols_fg";
    public const string Wildcards = "murnival/symbols/mrnv_sym_wildcards";

    /// <summary>The two symbols of each animation atlas pair, by the pair's path name.</summary>
    public static readonly (string Pair, int First, int Second)[] Pairs =
    [
        ("9_10", MurnivalSymbols.Ten, MurnivalSymbols.Nine),
        ("j_q", MurnivalSymbols.J, MurnivalSymbols.Q),
        ("a_k", MurnivalSymbols.A, MurnivalSymbols.K),
        ("buch_leuchter", MurnivalSymbols.Buch, MurnivalSymbols.Leuchter),
        ("schloss_uhr", MurnivalSymbols.Schloss, MurnivalSymbols.Uhr),
    ];

    public static readonly (string Name, int Symbol)[] Wilds =
    [
        ("duke", MurnivalSymbols.Duke), ("earl", MurnivalSymbols.Earl), ("lord", MurnivalSymbols.Lord),
    ];

    /// <summary>The frame name prefix of a symbol; its still picture is frame "_00".</summary>
    public static string Prefix(int symbol) => symbol switch
    {
        MurnivalSymbols.Schloss => "symSchlossani",
        MurnivalSymbols.Uhr => "symUhrani",
        MurnivalSymbols.Buch => "symBuchani",
        MurnivalSymbols.Leuchter => "symLeuchterani",
        MurnivalSymbols.A => "symAani",
        MurnivalSymbols.K => "symKani",
        MurnivalSymbols.Q => "symQani",
        MurnivalSymbols.J => "symJani",
        MurnivalSymbols.Ten => "sym10ani",
        MurnivalSymbols.Nine => "sym9ani",
        MurnivalSymbols.Duke => "symDukeani",
        MurnivalSymbols.Earl => "symEarlani",
        _ => "symLordani",
    };

    public static string FrameName(int symbol, int frame) => Prefix(symbol) + "_" + frame.ToString("00");

    public static string Animation(string pair, bool freeGame) => Path(pair, "", freeGame);

    public static string Burst(string pair, bool freeGame) => Path(pair, "_slide", freeGame);

    private static string Path(string name, string kind, bool freeGame) =>
        freeGame ? "murnival/symbolsFG/mrnv_sym_" + name + kind + "_fg" : "murnival/symbols/mrnv_sym_" + name + kind;

    /// <summary>Registers every symbol atlas that the registry lacks; each is painted on its first load.</summary>
    public static void Register(ResourceRegistry registry)
    {
        PaintedUIAtlas.Register(registry, Symbols, b => AddStills(b, false));
        PaintedUIAtlas.Register(registry, SymbolsFreeGame, b => AddStills(b, true));
        PaintedUIAtlas.Register(registry, Wildcards, b =>
        {
            foreach ((_, int wild) in Wilds)
            {
                AddFrames(b, wild, false, 0, MurnivalSymbolFrames.WildWinFrames, MurnivalSymbolFrames.WildWin);
            }
        });
        foreach (bool freeGame in new[] { false, true })
        {
            foreach ((string pair, int first, int second) in Pairs)
            {
                PaintedUIAtlas.Register(registry, Animation(pair, freeGame), b =>
                {
                    AddFrames(b, first, freeGame, 0, MurnivalSymbolFrames.WinFrames, MurnivalSymbolFrames.Win);
                    AddFrames(b, second, freeGame, 0, MurnivalSymbolFrames.WinFrames, MurnivalSymbolFrames.Win);
                });
                PaintedUIAtlas.Register(registry, Burst(pair, freeGame), b =>
                {
                    AddFrames(b, first, freeGame, 0, MurnivalSymbolFrames.BurstFrames, MurnivalSymbolFrames.Burst, BurstHeadroom);
                    AddFrames(b, second, freeGame, 0, MurnivalSymbolFrames.BurstFrames, MurnivalSymbolFrames.Burst, BurstHeadroom);
                });
            }
            foreach ((string name, int wild) in Wilds)
            {
                // Ghost frames count from 1: the ghost's first frame is "_01" and its last "_32".
                PaintedUIAtlas.Register(registry, Burst(name, freeGame),
                    b => AddFrames(b, wild, freeGame, 1, MurnivalSymbolFrames.GhostFrames, MurnivalSymbolFrames.Ghost));
            }
        }
    }

    private static void AddStills(AtlasBuilder builder, bool freeGame)
    {
        for (int symbol = MurnivalSymbols.Schloss; symbol <= MurnivalSymbols.Lord; symbol++)
        {
            int painted = symbol;
            builder.Add(FrameName(symbol, 0), MurnivalSymbolArt.Width, MurnivalSymbolArt.Height,
                p => p.Canvas.DrawImage(MurnivalSymbolArt.Picture(painted, freeGame && !MurnivalSymbols.IsWild(painted)), 0, 0));
        }
    }

    /// <summary>
    /// Pixels above the symbol in a burst frame, room for the pieces that fly up: a burst takes over from its symbol
    /// 0.22 scene units (70 pixels) higher, so its picture covers the symbol's place.
    /// </summary>
    public const int BurstHeadroom = 2 * 70;

    private static void AddFrames(AtlasBuilder builder, int symbol, bool freeGame, int first, int frames,
        Action<Painter, SKImage, int, int> paint, int headroom = 0)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            int drawn = frame;
            builder.Add(FrameName(symbol, first + frame), MurnivalSymbolArt.Width, MurnivalSymbolArt.Height + headroom, p =>
            {
                p.Canvas.Translate(0, headroom);
                paint(p, MurnivalSymbolArt.Picture(symbol, freeGame), drawn, frames);
            });
        }
    }
}
