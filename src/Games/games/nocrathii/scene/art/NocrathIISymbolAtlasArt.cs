using static SlotKiosk.Games.NocrathII.Art.NocrathIIShapes;

namespace SlotKiosk.Games.NocrathII.Art;

/// <summary>
/// The three symbol atlases of the reels, every frame a <see cref="Cell"/> x <see cref="Cell"/> square (the
/// symbol height and the reel step), entries cut into frame grids of at most <see cref="MaxColumns"/> columns,
/// rows from the top (<see cref="NocrathIIAtlasSheet.Fill"/> sets the grids). Frame 0 of a looping entry is the
/// still picture a stopped reel shows.
/// <list type="bullet">
/// <item>"nxII_symbols" (<see cref="Symbols"/>, the atlas every symbol sprite starts with): "nxII_A", "nxII_K",
/// "nxII_Q", "nxII_J", "nxII_10" with their "_fg" (free) and "_fw" (wild) looks, 8 frames each; "nxII_heart",
/// "nxII_rose", "nxII_vampire_woman" 8 frames; "nxII_wolf", "nxII_vampire_man" 16 frames (0 to 9 rise to the
/// pose, 10 to 15 loop); the turns into a wild "nxII_f_ch_A", "nxII_f_ch_K", "nxII_f_ch_Q", "nxII_f_ch_J",
/// "nxII_f_ch_10" (the card flips edge-on and shows its wild side), "nxII_f_ch_heart", "nxII_f_ch_rose" (flames
/// eat the symbol and leave its wild), 36 frames, one pass, a flash at frame 34 (the blink sound), frame 35 equal
/// to the wild's frame 0; "nxII_scatter_frame" 8 frames, the Vampire's scatter frame (its first child).</item>
/// <item>"nxII_symbols_fg0" (<see cref="FreeSymbols"/>, the free atlas 0): "nxII_heart_fg", "nxII_heart_fw",
/// "nxII_rose_fg", "nxII_rose_fw", "nxII_vampire_woman_fw" 8 frames; "nxII_vampire_man_fw" 16 frames;
/// "nxII_f_ch_wolf" 36 frames.</item>
/// <item>"nxII_symbols_fg1" (<see cref="FreeSymbolsExtra"/>, the free atlas 1): "nxII_wolf_fw" 16 frames;
/// "nxII_f_ch_vampire_w" 36 frames.</item>
/// </list>
/// </summary>
public static class NocrathIISymbolAtlasArt
{
    public const int Cell = NocrathIISymbolArt.Size;
    public const int MaxColumns = 12;
    public const int LoopFrames = 8;
    public const int LongLoopFrames = 16;

    /// <summary>Frames of the long loops before the pose they then loop in (the later passes start here).</summary>
    public const int PoseFrames = 10;

    public const int ChangeFrames = 36;

    /// <summary>The frame of a turn into a wild that flashes; the blink sound plays when it is reached.</summary>
    public const int BlinkFrame = 34;

    public const string ScatterFrame = "nxII_scatter_frame";

    public static readonly NocrathIIAtlasSheet Symbols = new("nxII_symbols");
    public static readonly NocrathIIAtlasSheet FreeSymbols = new("nxII_symbols_fg0");
    public static readonly NocrathIIAtlasSheet FreeSymbolsExtra = new("nxII_symbols_fg1");

    /// <summary>The texture names of every symbol, in the model's symbol order.</summary>
    public static readonly IReadOnlyList<NocrathIISymbolTextureSet> Textures = BuildTextures();

    public static IReadOnlyList<NocrathIIAtlasSheet> Sheets => [Symbols, FreeSymbols, FreeSymbolsExtra];

    public static NocrathIISymbolTextureSet TexturesOf(string symbol) => Textures.First(t => t.Symbol == symbol);

    private static IReadOnlyList<NocrathIISymbolTextureSet> BuildTextures()
    {
        var sets = new List<NocrathIISymbolTextureSet>();
        foreach (string symbol in NocrathIISymbolArt.SymbolNames)
            sets.Add(Declare(symbol));
        Symbols.Add(ScatterFrame, Cell, Cell, NocrathIIFrameGrid.Of(LoopFrames, MaxColumns), (p, f) => PaintScatterFrame(p, f / (float)LoopFrames));
        return sets;
    }

    private static NocrathIISymbolTextureSet Declare(string symbol)
    {
        if (NocrathIISymbolArt.CardLetter(symbol) is { } letter)
        {
            string word = "nxII_" + letter;
            Loop(Symbols, word, symbol, NocrathIILook.Base);
            Loop(Symbols, word + "_fg", symbol, NocrathIILook.Free);
            Loop(Symbols, word + "_fw", symbol, NocrathIILook.Wild);
            Change(Symbols, "nxII_f_ch_" + letter, symbol, flip: true);
            return new(symbol, word, Symbols, word + "_fg", Symbols, word + "_fw", Symbols, "nxII_f_ch_" + letter, Symbols);
        }
        switch (symbol)
        {
            case "Heart":
            case "Rose":
            {
                string word = "nxII_" + symbol.ToLowerInvariant();
                Loop(Symbols, word, symbol, NocrathIILook.Base);
                Loop(FreeSymbols, word + "_fg", symbol, NocrathIILook.Free);
                Loop(FreeSymbols, word + "_fw", symbol, NocrathIILook.Wild);
                Change(Symbols, "nxII_f_ch_" + symbol.ToLowerInvariant(), symbol, flip: false);
                return new(symbol, word, Symbols, word + "_fg", FreeSymbols, word + "_fw", FreeSymbols, "nxII_f_ch_" + symbol.ToLowerInvariant(), Symbols);
            }
            case "Wolf":
                Loop(Symbols, "nxII_wolf", symbol, NocrathIILook.Base, LongLoopFrames);
                Loop(FreeSymbolsExtra, "nxII_wolf_fw", symbol, NocrathIILook.Wild, LongLoopFrames);
                Change(FreeSymbols, "nxII_f_ch_wolf", symbol, flip: false);
                return new(symbol, "nxII_wolf", Symbols, "nxII_wolf", Symbols, "nxII_wolf_fw", FreeSymbolsExtra, "nxII_f_ch_wolf", FreeSymbols);
            case "Woman":
                Loop(Symbols, "nxII_vampire_woman", symbol, NocrathIILook.Base);
                Loop(FreeSymbols, "nxII_vampire_woman_fw", symbol, NocrathIILook.Wild);
                Change(FreeSymbolsExtra, "nxII_f_ch_vampire_w", symbol, flip: true);
                return new(symbol, "nxII_vampire_woman", Symbols, "nxII_vampire_woman", Symbols,
                    "nxII_vampire_woman_fw", FreeSymbols, "nxII_f_ch_vampire_w", FreeSymbolsExtra);
            default:
                Loop(Symbols, "nxII_vampire_man", symbol, NocrathIILook.Base, LongLoopFrames);
                Loop(FreeSymbols, "nxII_vampire_man_fw", symbol, NocrathIILook.Wild, LongLoopFrames);
                return new(symbol, "nxII_vampire_man", Symbols, "nxII_vampire_man_fw", FreeSymbols, "nxII_vampire_man_fw", FreeSymbols, null, null);
        }
    }

    private static void Loop(NocrathIIAtlasSheet sheet, string name, string symbol, NocrathIILook look, int frames = LoopFrames) =>
        sheet.Add(name, Cell, Cell, NocrathIIFrameGrid.Of(frames, MaxColumns), (p, f) => PaintLoop(p, symbol, look, f, frames));

    private static void Change(NocrathIIAtlasSheet sheet, string name, string symbol, bool flip) =>
        sheet.Add(name, Cell, Cell, NocrathIIFrameGrid.Of(ChangeFrames, MaxColumns), (p, f) =>
        {
            if (flip)
                NocrathIIChangeArt.PaintFlip(p, symbol, f);
            else
                NocrathIIChangeArt.PaintBurn(p, symbol, f);
        });

    /// <summary>
    /// A looping frame: short loops run the symbol's life once round; long loops first rise into their pose
    /// (frames below <see cref="PoseFrames"/>) and then loop in it. Later frames glow a little.
    /// </summary>
    private static void PaintLoop(Painter p, string symbol, NocrathIILook look, int frame, int frames)
    {
        float phase, pose;
        if (frames > PoseFrames && frame < PoseFrames)
        {
            phase = 0;
            pose = frame / (float)(PoseFrames - 1);
        }
        else if (frames > PoseFrames)
        {
            phase = (frame - PoseFrames) / (float)(frames - PoseFrames);
            pose = 1;
        }
        else
        {
            phase = frame / (float)frames;
            pose = MathF.Sin(MathF.PI * phase);
        }
        NocrathIISymbolArt.Paint(p, symbol, look, phase, pose);
        if (frame > 0)
        {
            Color light = look == NocrathIILook.Base ? new Color(0.7f, 0.75f, 1) : new Color(1, 0.45f, 0.2f);
            p.RadialGradient(P(Cell / 2f, Cell / 2f), Cell * 0.55f, ArtColors.WithAlpha(light, 0.18f * pose), ArtColors.WithAlpha(light, 0));
        }
    }

    /// <summary>A crimson and gold frame round the cell, bats at its corners, its glow running round.</summary>
    private static void PaintScatterFrame(Painter p, float phase)
    {
        var rect = new SKRect(3, 3, Cell - 3, Cell - 3);
        float pulse = 0.5f + 0.5f * MathF.Cos(phase * MathF.Tau);
        using var ring = new SKPath();
        ring.AddRoundRect(rect, 14, 14);
        ring.AddRoundRect(new SKRect(12, 12, Cell - 12, Cell - 12), 9, 9, SKPathDirection.CounterClockwise);
        Halo(p, ring, new Color(1, 0.2f, 0.1f, 0.5f + 0.4f * pulse), 4);
        FillVertical(p, ring, new Color(1, 0.85f, 0.4f), new Color(0.6f, 0.02f, 0.05f));
        // four lights a side apart: one side's run is a whole loop
        float along = phase * (Cell - 20);
        for (int k = 0; k < 4; k++)
        {
            float d = (along + k * (Cell - 20)) % (4 * (Cell - 20));
            SKPoint at = d switch
            {
                < Cell - 20 => P(10 + d, 7.5f),
                < 2 * (Cell - 20) => P(Cell - 7.5f, 10 + d - (Cell - 20)),
                < 3 * (Cell - 20) => P(Cell - 10 - (d - 2 * (Cell - 20)), Cell - 7.5f),
                _ => P(7.5f, Cell - 10 - (d - 3 * (Cell - 20))),
            };
            p.RadialGradient(at, 10, new Color(1, 1, 0.8f, 0.9f), new Color(1, 0.6f, 0.2f, 0));
        }
        foreach (SKPoint corner in new[] { P(14, 14), P(Cell - 14, 14), P(14, Cell - 14), P(Cell - 14, Cell - 14) })
            NocrathIISymbolArt.BatWings(p, corner, 0.18f, Color.Black, phase);
    }
}
