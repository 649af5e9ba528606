namespace SlotKiosk.Games.Drostavel;

/// <summary>
/// What a symbol of a win plays, by the display (one win of five items, one of two to four, all wins): a picture's
/// or the horse's animation sheet and timing, a knight's frame sequence and whether it clears its stop mark.
/// </summary>
public static class DrostavelWinAnimations
{
    public enum Display { FiveItems, FewItems, AllWins }

    /// <summary>A picture's or the horse's row: atlas entry, property set, time per frame (null keeps it) and end frame.</summary>
    public sealed record PictureRow(int Atlas, int Mode, float? TimePerFrame, int EndFrame);

    public sealed record KnightRow(int[] Frames, bool ClearsStopAnim);

    public static PictureRow? PictureOf(string symbol, Display display) => (display, symbol) switch
    {
        (Display.FewItems, "ARMOR") => new(2, 2, 0.2f, 7),
        (Display.FewItems, "CASTLE") => new(1, 2, null, 24),
        (Display.FewItems, "SWORD") => new(0, 2, 0.2f, 3),
        (Display.FewItems, "HELMET") => new(0, 2, 0.2f, 3),
        (Display.FewItems, "SCATTER_HORSE") => new(4, 0, 0.1f, 10),
        (_, "ARMOR") => new(2, 0, 0.09f, 28),
        (_, "CASTLE") => new(1, 0, null, 43),
        (_, "SWORD") => new(0, 0, 0.09f, 14),
        (Display.FiveItems, "HELMET") => new(3, 0, 0.09f, 21),
        (_, "HELMET") => new(0, 0, 0.09f, 21),
        (_, "SCATTER_HORSE") => new(4, 0, 0.09f, 27),
        _ => null,
    };

    /// <summary>The knight's row for a win of <paramref name="items"/> items (0 for all wins); null for one item.</summary>
    public static KnightRow? KnightOf(string knight, int items) => (items, knight) switch
    {
        (5 or 0, "KNIGHT_1") => new([.. Run(1, 6), 6, 5, 4, 3, 2, 1, .. Run(0, 7), 6, .. Run(5, 7), 6, .. Run(5, 20)], false),
        (5 or 0, "KNIGHT_2") => new([.. Run(0, 9), 9, 4, 3, 2, 1, 0, .. Run(0, 9), .. Run(6, 9), .. Run(6, 21)], items == 0),
        (5 or 0, "KNIGHT_3") => new([.. Run(0, 8), 3, 2, 1, .. Run(0, 8), .. Run(5, 8), .. Run(5, 20)], items == 0),
        (4, "KNIGHT_1") => new(Run(0, 20), true),
        (4, "KNIGHT_2") => new(Run(0, 21), false),
        (4, "KNIGHT_3") => new(Run(0, 20), false),
        (3, "KNIGHT_1") => new([.. Run(0, 7), 7, 6, 5, 4, 3, 2, 1], true),
        (3, "KNIGHT_2") => new([.. Run(0, 9), 9, 4, 3, 2, 1, 0], false),
        (3, "KNIGHT_3") => new([.. Run(0, 8), 3, 2, 1], false),
        (2, "KNIGHT_1") => new([.. Run(1, 6), 6, 5, 4, 3, 2, 1, 0], true),
        (2, "KNIGHT_2") => new([.. Run(0, 5), 5, 5, 5, 4, 3, 2, 1], true),
        (2, "KNIGHT_3") => new([.. Run(0, 4), 4, 4, 4, 4, 3, 2, 1, 0], true),
        _ => null,
    };

    private static int[] Run(int from, int to) => [.. Enumerable.Range(from, to - from + 1)];
}
