using zyq.server.lnsd;

namespace SlotKiosk.Games.LunescaII;

/// <summary>
/// Developer pictures: test 2 is "MultipleWins", test 3 "FreeGame3X" (MIRRORs on reels 1, 2 and 4, so every spin
/// triggers or retriggers), every other test "SingleWin" (five WOMAN on the top row).
/// </summary>
public sealed class LunescaIITestMatrixSet() : TestPictureList(SymbolOf,
    [
        "WOMAN WOMAN WOMAN WOMAN WOMAN/_A ALTAR UNICORN _K _J/_A _K _K WOMAN UNICORN",
        "_A _A _A _A _A/_10 ALTAR RING RING ALTAR/UNICORN WOMAN RING _K ALTAR",
        "MIRROR MIRROR _10 _K RING/_A ALTAR _A MIRROR _Q/_K _K _Q _Q _A",
    ])
{
    /// <summary>A symbol by its name on the game server's reels.</summary>
    public static ReelSymbol SymbolOf(string name) =>
        Array.Find(LunescaIIConfiguration.SYMBOLS, s => s.Name == name) ?? throw new ArgumentException("No LunescaII symbol " + name, nameof(name));
}
