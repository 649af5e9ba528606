using SkiaSharp;
using SlotKiosk.Games.Tests.ScreenTour;

namespace SlotKiosk.Games.Tests;

/// <summary>
/// The texts of a shot's reel symbols that a player sees. A texts file lists every text drawn, seen or not: the
/// strip's symbols above and below the window turn behind the scenery, and a symbol grown over its reel is drawn over
/// the cells it stands on. So a symbol's text counts where its box stands in the reel window and no symbol drawn after
/// it covers it.
/// </summary>
internal static class SeenReelTexts
{
    private const string Reels = "Slotgame/Reels/";

    public static IReadOnlyList<DrawnTextLine> Of(RestartShots.Shot shot, SKRect window) =>
        [.. shot.Texts.Where(t => t.Source.StartsWith(Reels, StringComparison.Ordinal) && window.Contains(t.Box.MidX, t.Box.MidY) && !Covered(t, shot.Draws))];

    /// <summary>
    /// Whether an opaque symbol drawn after the text's own piece (the one its label is painted into, whose box is
    /// the text's) holds the text's whole ink; the same piece drawn again is no cover.
    /// </summary>
    private static bool Covered(DrawnTextLine text, IReadOnlyList<DrawnItemLine> draws)
    {
        SKRect ink = text.Ink;
        ink.Inflate(-1, -1);
        DrawnItemLine? own = draws.LastOrDefault(i => i.Path == text.Source && Same(i.Rect, text.Box));
        return own is not null && draws.Skip(own.Order + 1).Any(i => i.Shows && i.Alpha >= 0.95f
            && i.Path.StartsWith(Reels, StringComparison.Ordinal) && !Same(i.Rect, own.Rect) && i.Rect.Contains(ink));
    }

    private static bool Same(SKRect a, SKRect b) =>
        Math.Abs(a.Left - b.Left) <= 1 && Math.Abs(a.Top - b.Top) <= 1 && Math.Abs(a.Right - b.Right) <= 1 && Math.Abs(a.Bottom - b.Bottom) <= 1;
}
