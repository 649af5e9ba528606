using zyq.server.zendralo;
using static SlotKiosk.Games.Zendralo.Art.ZendraloSymbolArt;

namespace SlotKiosk.Games.Zendralo.Art;

/// <summary>
/// The painted pictures of the free-game presentation: the selection pictures "BOOK_Sel" + symbol (on the three
/// selection atlases the game names), the holder's symbol strip and background, the winged figure and its wings,
/// the jewel, the book button, the divider, the banners and the mini pay tables' plates.
/// </summary>
public static class ZendraloFeatureArt
{
    public const string SelectionPrefix = "BOOK_Sel";
    public const int SelectionSize = 220;
    public const string HolderStrip = "BOOK_HolderSymbols", HolderBackground = "BOOK_HolderBG";
    public const int HolderCell = 96, HolderFrames = 20, HolderWidth = 440, HolderHeight = 130;
    public const string Figure = "BOOK_Tazmet", LeftWing = "BOOK_WingLeft", RightWing = "BOOK_WingRight", Gem = "BOOK_Gem";
    public const int FigureFrames = 6, FigureWidth = 180, FigureHeight = 260, WingFrames = 6, WingWidth = 170, WingHeight = 230, GemFrames = 6, GemSize = 80;
    public const string BookButton = "BOOK_Button";
    public const int BookButtonWidth = 180, BookButtonHeight = 130;

    /// <summary>The selection's right-hand book: frame 0 unlit (single book), frame 1 lit (double book); a picture, not the button.</summary>
    public const string RightBook = "BOOK_RightBook";
    public const int RightBookSize = 130;
    public const string Divider = "BOOK_Divider", Question = "BOOK_Question", ClipSymbols = "BOOK_ClipSymbols";
    /// <summary>A clip copy's frame: as wide as the copy's clip and as high as its clip at the divider's start.</summary>
    public const int ClipFrameWidth = 193, ClipFrameHeight = 160;
    public const string BannerPlate = "BOOK_BannerPlate", DarkPlate = "BOOK_BlackBG";
    public const int BannerWidth = 760, BannerHeight = 230;
    public const string TextFreeGames = "BOOK_TextFreeGames", TextMoreGames = "BOOK_TextMoreGames", TextNoWin = "BOOK_TextNoWin",
        TextTotal = "BOOK_TextTotal", TextGrandTotal = "BOOK_TextGrandTotal";
    /// <summary>
    /// The end banner's total is what the free games won; the winnings display also holds the trigger's win, so the
    /// banner names that sum too, on a line of its own.
    /// </summary>
    public const string TotalLabel = "FREISPIELGEWINN", GrandTotalLabel = "GESAMTGEWINN";

    public const string MiniPayThree = "BOOK_MiniPay3", MiniPayFour = "BOOK_MiniPay4";
    public const int MiniPayWidth = 200, MiniPayHeight = 150;

    private static readonly Color Gold = new(1, 0.82f, 0.25f), GoldDark = new(0.55f, 0.36f, 0.05f);
    private static readonly Color Night = new(0.07f, 0.05f, 0.14f), Lapis = new(0.12f, 0.22f, 0.62f);

    /// <summary>Which of the three selection atlases holds a symbol's picture: 0 the A's, 1 the K to 10, 2 the pictures.</summary>
    public static int SelectionAtlasOf(int id) => id switch { <= 3 => 2, 4 => 0, _ => 1 };

    /// <summary>The selection pictures of one of the three atlases.</summary>
    public static PaintedAtlas Selection(int atlas) => ArtCache.Shared.GetOrCreate("zendralo/selection" + atlas, () =>
    {
        var builder = new AtlasBuilder();
        foreach (var symbol in ZendraloConfiguration.SYMBOLS.Where(s => s.Id <= 8 && SelectionAtlasOf(s.Id) == atlas))
        {
            string name = symbol.Name;
            builder.Add(SelectionPrefix + name, SelectionSize, SelectionSize, p =>
            {
                p.RadialGradient(new SKPoint(SelectionSize / 2f, SelectionSize / 2f), SelectionSize / 2f, new Color(1, 0.9f, 0.4f, 0.9f), new Color(1, 0.6f, 0.1f, 0));
                p.Canvas.Save();
                p.Canvas.Translate(20, 20);
                Paint(new Painter(p.Canvas, SelectionSize - 40, SelectionSize - 40), name, Rim.First);
                p.Canvas.Restore();
            });
        }
        return builder.Build("zendralo/selection" + atlas);
    });

    public static PaintedAtlas Sheet() => ArtCache.Shared.GetOrCreate("zendralo/feature", () =>
    {
        var builder = new AtlasBuilder();
        builder.Add(HolderStrip, HolderCell * HolderFrames, HolderCell, holderStrip);
        builder.Add(HolderBackground, HolderWidth * 2, HolderHeight, holderBackground);
        builder.Add(Figure, FigureWidth * FigureFrames, FigureHeight, figure);
        builder.Add(LeftWing, WingWidth * WingFrames, WingHeight, p => wing(p, left: true));
        builder.Add(RightWing, WingWidth * WingFrames, WingHeight, p => wing(p, left: false));
        builder.Add(Gem, GemSize * GemFrames, GemSize, gem);
        builder.Add(BookButton, BookButtonWidth * 2, BookButtonHeight, bookButton);
        builder.Add(RightBook, RightBookSize * 2, RightBookSize, rightBook);
        builder.Add(Divider, 136, 136, divider);
        builder.Add(ClipSymbols, ClipFrameWidth * 10, ClipFrameHeight, clipSymbols);
        builder.Add(Question, HolderCell, HolderCell, p => p.Label("?", new SKPoint(HolderCell / 2f, HolderCell / 2f), 70, Gold, bold: true, outline: Night, outlineWidth: 4));
        builder.Add(BannerPlate, BannerWidth, BannerHeight, p => plate(p, Lapis));
        builder.Add(DarkPlate, 1000, 600, p => p.GradientRoundRect(p.Bounds, 30, new Color(0.16f, 0.08f, 0.3f, 0.8f), new Color(0.3f, 0.12f, 0.1f, 0.8f)));
        builder.Add(TextFreeGames, 520, 70, p => text(p, "FREISPIELE"));
        builder.Add(TextMoreGames, 620, 70, p => text(p, "WEITERE FREISPIELE"));
        builder.Add(TextNoWin, 620, 90, p => text(p, "KEIN GEWINN"));
        builder.Add(TextTotal, 620, 70, p => text(p, TotalLabel));
        builder.Add(TextGrandTotal, 300, 44, p => text(p, GrandTotalLabel));
        builder.Add(MiniPayThree, MiniPayWidth, MiniPayHeight, p => miniPay(p, 3));
        builder.Add(MiniPayFour, MiniPayWidth, MiniPayHeight, p => miniPay(p, 4));
        return builder.Build("zendralo/feature");
    });

    /// <summary>Frame 0 blank, 1 to 9 the first special symbol by id + 1, 10 blank, 11 to 19 the second by id + 11.</summary>
    private static void holderStrip(Painter p)
    {
        for (int frame = 0; frame < HolderFrames; frame++)
        {
            int id = frame % 10 - 1;
            if (id < 0)
            {
                continue;
            }
            p.Canvas.Save();
            p.Canvas.Translate(frame * HolderCell + 4, 4);
            Paint(new Painter(p.Canvas, HolderCell - 8, HolderCell - 8), ZendraloConfiguration.SYMBOLS[id].Name, frame < 10 ? Rim.First : Rim.Second);
            p.Canvas.Restore();
        }
    }

    /// <summary>
    /// The clip copy behind a divider: frame n shows symbol id n small, the rest of the frame stays clear. The copy
    /// shows only its frame's bottom rows, 36 of them once the divider stands, and then its frame's left 68 pixels lie
    /// left of the cell, so the symbol sits in the bottom rows' right part, inside the cell all the way.
    /// </summary>
    private static void clipSymbols(Painter p)
    {
        const int size = 30, left = 135, top = 125;
        for (int id = 0; id < 10; id++)
        {
            p.Canvas.Save();
            p.Canvas.Translate(id * ClipFrameWidth + left, top);
            Paint(new Painter(p.Canvas, size, size), ZendraloConfiguration.SYMBOLS[id].Name);
            p.Canvas.Restore();
        }
    }

    /// <summary>The frames of each sheet entry, side by side.</summary>
    public static int FramesOf(string name) => name switch
    {
        HolderStrip => HolderFrames,
        HolderBackground or BookButton or RightBook => 2,
        Figure => FigureFrames,
        LeftWing or RightWing => WingFrames,
        Gem => GemFrames,
        ClipSymbols => 10,
        _ => 1,
    };

    /// <summary>Frame 0 the single book's holder with one socket, frame 1 the double book's with two.</summary>
    private static void holderBackground(Painter p)
    {
        for (int frame = 0; frame < 2; frame++)
        {
            var r = new SKRect(frame * HolderWidth + 4, 4, (frame + 1) * HolderWidth - 4, HolderHeight - 4);
            p.GradientRoundRect(r, 22, new Color(0.3f, 0.2f, 0.08f), new Color(0.12f, 0.07f, 0.02f));
            p.OutlineRoundRect(r, 22, Gold, 4);
            p.Label(frame == 0 ? "SONDERSYMBOL" : "SONDERSYMBOLE", new SKPoint(r.MidX, r.Top + 15), 16, Gold, bold: true);
        }
    }

    /// <summary>A winged guardian figure in a gold robe whose arms rise over the frames.</summary>
    private static void figure(Painter p)
    {
        for (int frame = 0; frame < FigureFrames; frame++)
        {
            float x = frame * FigureWidth, lift = 6 * frame;
            float cx = x + FigureWidth / 2f;
            p.FillPolygon([new(cx - 40, 250), new(cx - 22, 110), new(cx + 22, 110), new(cx + 40, 250)], Gold);
            p.FillPolygon([new(cx - 30, 250), new(cx - 16, 120), new(cx + 16, 120), new(cx + 30, 250)], new Color(0.85f, 0.25f, 0.15f));
            p.FillCircle(new SKPoint(cx, 82), 24, new Color(0.78f, 0.55f, 0.36f));
            p.FillPolygon([new(cx - 28, 74), new(cx, 44), new(cx + 28, 74), new(cx + 30, 100), new(cx - 30, 100)], Lapis);
            using var arm = new SKPaint { IsAntialias = true, Color = ArtColors.ToSkia(new Color(0.78f, 0.55f, 0.36f)), StrokeWidth = 9, StrokeCap = SKStrokeCap.Round };
            p.Canvas.DrawLine(new SKPoint(cx - 20, 124), new SKPoint(cx - 60, 120 - lift * 2), arm);
            p.Canvas.DrawLine(new SKPoint(cx + 20, 124), new SKPoint(cx + 60, 120 - lift * 2), arm);
            p.FillCircle(new SKPoint(cx, 30 - lift / 2), 10 + frame, new Color(1, 0.5f, 0.1f));
        }
    }

    /// <summary>A feathered wing in blue, green and gold that opens frame by frame.</summary>
    private static void wing(Painter p, bool left)
    {
        Color[] feathers = [Lapis, new Color(0.1f, 0.6f, 0.45f), Gold, new Color(0.85f, 0.25f, 0.15f)];
        for (int frame = 0; frame < WingFrames; frame++)
        {
            float root = left ? (frame + 1) * WingWidth - 10 : frame * WingWidth + 10;
            float spread = 0.3f + 0.14f * frame;
            for (int row = 0; row < 4; row++)
            {
                float length = WingWidth - 20 - row * 18;
                float angle = (float)(Math.PI / 2 - spread - row * 0.12f);
                float dx = (float)Math.Cos(angle) * length * (left ? -1 : 1), dy = -(float)Math.Sin(angle) * length;
                var from = new SKPoint(root, 160 + row * 14);
                p.FillPolygon([from, new(root + dx, 160 + dy + row * 20), new(root + dx * 0.8f, 175 + dy + row * 24), new(root, 185 + row * 14)], feathers[row]);
            }
        }
    }

    private static void gem(Painter p)
    {
        for (int frame = 0; frame < GemFrames; frame++)
        {
            var c = new SKPoint(frame * GemSize + GemSize / 2f, GemSize / 2f);
            p.RadialGradient(c, GemSize / 2f, new Color(1, 1, 1, 0.2f * frame), new Color(1, 1, 1, 0));
            p.FillPolygon([new(c.X, c.Y - 30), new(c.X + 22, c.Y - 8), new(c.X, c.Y + 30), new(c.X - 22, c.Y - 8)], new Color(0.85f, 0.1f, 0.2f));
            p.FillPolygon([new(c.X, c.Y - 30), new(c.X + 22, c.Y - 8), new(c.X, c.Y - 2)], new Color(1, 0.55f, 0.6f));
            p.FillPolygon(Painter.Star(new SKPoint(c.X - 10 + frame * 4, c.Y - 14), 8, 2, 4), Color.White);
        }
    }

    /// <summary>Frame 0 single book (one book, "1 BUCH"), frame 1 double book (two books, "2 BÜCHER").</summary>
    private static void bookButton(Painter p)
    {
        for (int frame = 0; frame < 2; frame++)
        {
            var r = new SKRect(frame * BookButtonWidth + 4, 4, (frame + 1) * BookButtonWidth - 4, BookButtonHeight - 4);
            p.GradientRoundRect(r, 18, frame == 0 ? new Color(0.55f, 0.12f, 0.08f) : new Color(0.15f, 0.25f, 0.65f), Night);
            p.OutlineRoundRect(r, 18, Gold, 4);
            p.Canvas.Save();
            p.Canvas.Translate(r.Left + 10, r.Top + 10);
            p.Canvas.Scale(0.8f);
            Picture(new Painter(p.Canvas, 100, 100), frame == 0 ? "Book" : DoubleBook);
            p.Canvas.Restore();
            p.Label(frame == 0 ? "1 BUCH" : "2 BÜCHER", new SKPoint(r.Left + 124, r.MidY), 22, Color.White, bold: true, maxWidth: 80);
        }
    }

    /// <summary>The book alone, dimmed in frame 0, glowing in frame 1.</summary>
    private static void rightBook(Painter p)
    {
        for (int frame = 0; frame < 2; frame++)
        {
            float x = frame * RightBookSize;
            if (frame == 1)
            {
                p.RadialGradient(new SKPoint(x + RightBookSize / 2f, RightBookSize / 2f), RightBookSize / 2f, new Color(1, 0.85f, 0.3f, 0.85f), new Color(1, 0.6f, 0.1f, 0));
            }
            p.Canvas.Save();
            p.Canvas.Translate(x + 15, 15);
            Picture(new Painter(p.Canvas, RightBookSize - 30, RightBookSize - 30), "Book");
            p.Canvas.Restore();
            if (frame == 0)
            {
                p.FillRoundRect(new SKRect(x + 15, 15, x + RightBookSize - 15, RightBookSize - 15), 8, new Color(0.05f, 0.03f, 0.1f, 0.6f));
            }
        }
    }

    /// <summary>A gold stick running corner to corner: the line between two special symbols in one cell.</summary>
    private static void divider(Painter p)
    {
        using var stick = new SKPaint { IsAntialias = true, Color = ArtColors.ToSkia(Gold), StrokeWidth = 10, StrokeCap = SKStrokeCap.Round };
        p.Canvas.DrawLine(new SKPoint(124, 12), new SKPoint(12, 124), stick);
        using var shine = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeWidth = 3, StrokeCap = SKStrokeCap.Round };
        p.Canvas.DrawLine(new SKPoint(120, 14), new SKPoint(14, 120), shine);
    }

    private static void plate(Painter p, Color face)
    {
        var r = new SKRect(6, 6, p.Width - 6, p.Height - 6);
        p.Glow(r, 40, new Color(1, 0.8f, 0.2f, 0.7f), 8);
        p.GradientRoundRect(r, 40, face, Night);
        p.OutlineRoundRect(r, 40, Gold, 6);
        p.OutlineRoundRect(new SKRect(r.Left + 12, r.Top + 12, r.Right - 12, r.Bottom - 12), 30, GoldDark, 2);
    }

    private static void text(Painter p, string words) =>
        p.Label(words, new SKPoint(p.Width / 2f, p.Height / 2f), p.Height * 0.7f, Gold, bold: true, maxWidth: p.Width - 10, outline: Night, outlineWidth: 4);

    /// <summary>The plate of a mini pay table: one row per count from 5 down, the counts written at the left.</summary>
    private static void miniPay(Painter p, int rows)
    {
        p.GradientRoundRect(new SKRect(2, 2, p.Width - 2, p.Height - 2), 12, new Color(0.2f, 0.12f, 0.04f, 0.9f), new Color(0.08f, 0.04f, 0.01f, 0.9f));
        p.OutlineRoundRect(new SKRect(2, 2, p.Width - 2, p.Height - 2), 12, Gold, 3);
        float rowHeight = (p.Height - 12) / (float)rows;
        for (int i = 0; i < rows; i++)
        {
            p.Label((5 - i) + "x", new SKPoint(28, 6 + rowHeight * (i + 0.5f)), Math.Min(26, rowHeight * 0.8f), Gold, bold: true);
        }
    }
}
