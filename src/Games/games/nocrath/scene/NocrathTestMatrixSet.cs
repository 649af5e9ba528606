using zyq.server.nocrath;

/// <summary>The developer windows the scene's test mode hands the game server instead of drawn stops; rows top first.</summary>
public sealed class NocrathTestMatrixSet : TestMatrixSetForTarvik
{
    public ReelSymbol[,] mWinTest1 = GridOf("V J V K V/A J K J K/Q T Ko J K");
    public ReelSymbol[,] mWinTest2 = GridOf("V Fm Fm Fm Fm/A V K J K/Q T Ko J K");
    public ReelSymbol[,] mWinTest3 = GridOf("A V Fm K A/A J K J K/Q T Ko J K");
    public ReelSymbol[,] mWinTest4 = GridOf("A J J V V/A J K J K/Q T Ko J K");
    public ReelSymbol[,] mWinTest5 = GridOf("V V V V V/A A A A A/A A A A A");
    public ReelSymbol[,] mWinTest6 = GridOf("V V A V V/Fm Fm Fm Fm Fm/Fm Fm V A A");
    public ReelSymbol[,] mWinTest7 = GridOf("Fm Fm Fm Fm Fm/Ko Ko Ko Ko Ko/A A V A A");
    public ReelSymbol[,] mWinTest8 = GridOf("Fm Fm Sw Fm Fm/Ko Ko Sw Ko Ko/A A V A A");
    public ReelSymbol[,] mWinTest9 = GridOf("A A A A A/K K K K K/T Fm T A A");
    public ReelSymbol[,] mWinTest10 = GridOf("A A A K K/K K K A A/T T T A A");

    public override Matrix? GetMatrix(TestMode testMode) =>
        PictureOf(testMode, [mWinTest1, mWinTest2, mWinTest3, mWinTest4, mWinTest5, mWinTest6, mWinTest7, mWinTest8, mWinTest9, mWinTest10]);

    /// <summary>A grid from rows of strip codes split by "/", top row first.</summary>
    public static ReelSymbol[,] GridOf(string window) => GridOf(window, NocrathConfiguration.SymbolOfCode);
}
