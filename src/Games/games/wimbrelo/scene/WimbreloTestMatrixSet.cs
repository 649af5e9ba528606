using zyq.server.wimbrelo;

/// <summary>The developer windows the scene's test mode hands the game server instead of drawn stops; rows top first.</summary>
public sealed class WimbreloTestMatrixSet : TestMatrixSetForTarvik
{
    public ReelSymbol[,] mWinTest1 = GridOf("T T T Q Ho/K Em Em Em Em/A J T Q Ho");
    public ReelSymbol[,] mWinTest2 = GridOf("A J T Q Ho/Jo Pr Pr Pr Pr/A J T Q Ho");
    public ReelSymbol[,] mWinTest3 = GridOf("A J T Q Ho/Ho Ho Ho Ho Ho/A J T Q Ho");
    public ReelSymbol[,] mWinTest4 = GridOf("A J T Q Ho/Jo A A Em Em/A J T Q Ho");
    public ReelSymbol[,] mWinTest5 = GridOf("Fa Ho Ho Q Fa/A Jo Ho Jo Em/K Em Ca Q Ho");
    public ReelSymbol[,] mWinTest6 = GridOf("Fa Ho Ho Q Em/A Jo Ho Jo Em/K Em Ca Q Ho");
    public ReelSymbol[,] mWinTest7 = GridOf("Jo Jo Ca Jo Jo/A Ho Ho Em Em/Em Em A Q Ho");
    public ReelSymbol[,] mWinTest8 = GridOf("Jo A J Jo Jo/A Jo Ho Em Em/Em Em Q Q Ho");
    public ReelSymbol[,] mWinTest9 = GridOf("Em Ho Ho Em Ho/Jo Q Ho Em Em/Em A Ca Q Ho");
    public ReelSymbol[,] mWinTest10 = GridOf("Jo Ho Ho Jo Jo/Ho Jo Ho Em Em/Em K Em Q Ho");
    public ReelSymbol[,] mWinTest11 = GridOf("Em Ho Ho Q Ho/Jo Em Ho Em Em/Em A Ca Q Ho");
    public ReelSymbol[,] mWinTest12 = GridOf("Em Ho Ho Q Ho/Jo Em Ho Em Em/Em K Ca Q Ho");
    public ReelSymbol[,] mWinTest13 = GridOf("Em Em Ho Pr Pr/A A Ca Q Q/Pr Pr Ho Em Em");
    public ReelSymbol[,] mWinTest14 = GridOf("Fa Q Q A Fa/Em Em A Jo A/T T Ho Ho Ho");
    public ReelSymbol[,] mWinTest15 = GridOf("Jo Jo Jo Jo Jo/A A Ca Q Q/Pr K J Em Em");
    public ReelSymbol[,] mWinTest16 = GridOf("Jo Jo Jo Jo Jo/Jo Jo Jo Jo Jo/Jo Jo Jo Jo Jo");
    public ReelSymbol[,] mWinTest17 = GridOf("Jo Jo Jo Jo Jo/Jo Jo Ca Jo Jo/Jo Jo Jo Jo Jo");
    public ReelSymbol[,] mWinTest18 = GridOf("Em Em Em Em Em/Jo Jo Jo Jo Jo/Q Q Q Q Q");
    public ReelSymbol[,] mWinTest19 = GridOf("J Em Em Em Jo/Q J Jo Em Em/Q Q J Q Q");
    public ReelSymbol[,] mWinTestAddOnGame1 = GridOf("A J T Q Ho/Pr Pr Ca Em Em/A J T Q Ho");
    public ReelSymbol[,] mWinTestAddOnGame2 = GridOf("Jo J Ca Q Ho/A A T Em Em/A J T Q Ho");
    public ReelSymbol[,] mWinTestAddOnGame3 = GridOf("A K K K K/K A K A A/A K Ca K K");

    public override Matrix? GetMatrix(TestMode testMode) =>
        PictureOf(testMode, [mWinTest1, mWinTest2, mWinTest3, mWinTest4, mWinTest5, mWinTest6, mWinTest7, mWinTest8, mWinTest9, mWinTest10, mWinTest11, mWinTest12, mWinTest13, mWinTest14, mWinTest15, mWinTest16, mWinTest17, mWinTest18, mWinTest19], mWinTestAddOnGame1, mWinTestAddOnGame2, mWinTestAddOnGame3);

    /// <summary>A grid from rows of strip codes split by "/", top row first.</summary>
    public static ReelSymbol[,] GridOf(string window) => GridOf(window, WimbreloConfiguration.SymbolOfCode);
}
