using SlotKiosk.Games.Tests.Oberquint;
using zyq.server.zendralo;

namespace SlotKiosk.Games.Tests.Zendralo;

/// <summary>
/// A Zendralo machine's generator with scripted special-symbol draws: drawn numbers below 100 that pick a given
/// symbol from the book's weights; every other draw goes on from a seeded generator.
/// </summary>
internal static class ZendraloDraws
{
    public const int SpecialBound = 100;

    /// <summary>Where each symbol id's weight starts in the draw below 100: single book, then double book.</summary>
    private static readonly int[][] Starts =
    [
        [0, 11, 35, 23, 46, 57, 67, 77, 88],
        [0, 11, 33, 22, 45, 56, 66, 77, 88],
    ];

    public static ScriptedServerRandom Random(int seed = 1)
    {
        var fallback = new zyq.server.gamingbase.utils.CongruentialRandom();
        fallback.init(seed);
        return new ScriptedServerRandom(fallback);
    }

    /// <summary>The number that draws the symbol of that id in that book mode.</summary>
    public static int For(int bookMode, int symbolId) => Starts[bookMode][symbolId];

    /// <summary>A table that will draw the given special symbols at its next trigger.</summary>
    public static ZendraloTable TableDrawing(int bookMode, params int[] symbolIds)
    {
        ScriptedServerRandom random = Random();
        var table = new ZendraloTable(random);
        random.Push([.. symbolIds.Select(id => For(bookMode, id))]);
        return table;
    }

    /// <summary>How many special-symbol draws the generator has made.</summary>
    public static int SpecialDraws(this ScriptedServerRandom random) => random.Bounds.Count(bound => bound == SpecialBound);

    public static string Name(int symbolId) => ZendraloConfiguration.SYMBOLS[symbolId].Name;
}
