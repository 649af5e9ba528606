/*
 * Checks that symbols declared as static fields get their names from the fields and their ids from
 * the order of declaration. The two nested games each own a DeclaredSymbols, so both count from 0.
 */
using zyq.server.gamingbase.slotmachine.symbol;

namespace GameServer.Tests.SlotEngine;

public class DeclaredSymbolsTests
{
    /// <summary>Two games declaring their symbols side by side, as configurations do.</summary>
    private static class FirstGame
    {
        /// <summary>
        /// Static fields are initialized from top to bottom, so this one must stand above the
        /// symbols that use it.
        /// </summary>
        private static readonly DeclaredSymbols Declared = new();
        public static readonly ReelSymbol _10 = Declared.Next(), WILD = Declared.Next(),
            SCATTER = Declared.Next("BonusScatter");
        /// <summary>
        /// Must stay last: All copies what has been declared so far, and a symbol declared below
        /// would be missing.
        /// </summary>
        public static readonly ReelSymbol[] SYMBOLS = Declared.All;
    }

    private static class SecondGame
    {
        private static readonly DeclaredSymbols Declared = new();
        public static readonly ReelSymbol Bell = Declared.Next();
        public static readonly ReelSymbol Seven = Declared.Next();
        public static readonly ReelSymbol[] SYMBOLS = Declared.All;
    }

    [Fact]
    public void FieldsGiveTheNamesAndTheirOrderTheIdsOfEachGameOnItsOwn()
    {
        Assert.Equal([("_10", 0), ("WILD", 1), ("BonusScatter", 2)], FirstGame.SYMBOLS.Select(symbol => (symbol.Name, symbol.Id)));
        Assert.Equal([("Bell", 0), ("Seven", 1)], SecondGame.SYMBOLS.Select(symbol => (symbol.Name, symbol.Id)));
        Assert.Same(FirstGame.SCATTER, FirstGame.SYMBOLS[2]);
    }

    [Fact]
    public void AllIsACopyThatLaterDeclarationsLeaveAsItWas()
    {
        var declared = new DeclaredSymbols();
        declared.Next("A");
        ReelSymbol[] first = declared.All;
        declared.Next("B");

        Assert.Single(first);
        // Overwriting the copy's first slot leaves the declared list alone, which still starts
        // with A.
        first[0] = declared.Next("C");
        Assert.Equal(["A", "B", "C"], declared.All.Select(symbol => symbol.Name));
    }
}
