using zyq.server.kobrenhal;

namespace SlotKiosk.Games.Kobrenhal;

/// <summary>
/// The developer windows, rows top first: test 1 two emperors (the free games) with four aces on line 2, test 2
/// four warriors, test 3 emperors and warriors together, and so on; any mode without its own window shows test 1.
/// </summary>
public sealed class KobrenhalTestMatrixSet : TestMatrixSetForTarvik
{
    public ReelSymbol[,] mWinTestAddOnGame = Of("EMPEROR WARRIOR WARRIOR _J _A/THRONE THRONE THRONE _Q THRONE/THRONE THRONE THRONE _J THRONE");
    public ReelSymbol[,] mWinTest1 = Of("EMPEROR _A _A _A _Q/THRONE _Q _J _Q EMPEROR/_A THRONE _K _J _Q");
    public ReelSymbol[,] mWinTest2 = Of("_A WARRIOR VASE WARRIOR WARRIOR/HORSE QUADRIGA THRONE _Q _J/_A THRONE THRONE THRONE _Q");
    public ReelSymbol[,] mWinTest3 = Of("QUADRIGA _A WARRIOR WARRIOR VASE/EMPEROR _A _J _Q _10/_K _K _Q _A EMPEROR");
    public ReelSymbol[,] mWinTest4 = Of("EMPEROR _K _A _10 _J/_J _A _Q _A _K/_A _K _A _J _A");
    public ReelSymbol[,] mWinTest5 = Of("EMPEROR THRONE THRONE _A THRONE/VASE VASE VASE VASE VASE/_A VASE VASE _A _A");
    public ReelSymbol[,] mWinTest6 = Of("WARRIOR WARRIOR WARRIOR WARRIOR EMPEROR/_J _K _J _J _J/_J _J _J _J _J");
    public ReelSymbol[,] mWinTest7 = Of("WARRIOR WARRIOR _J _A EMPEROR/_K _A _A _K _J/_K _Q _Q _J _J");
    public ReelSymbol[,] mWinTest8 = Of("_K _10 _A _K EMPEROR/_K _K _J _Q _10/_K _K _A _10 _A");
    public ReelSymbol[,] mWinTest9 = Of("QUADRIGA QUADRIGA QUADRIGA QUADRIGA _A/VASE VASE VASE VASE _A/HORSE HORSE HORSE HORSE _A");
    public ReelSymbol[,] mWinTest10 = Of("EMPEROR _K _K THRONE THRONE/_10 _10 _10 _10 _10/_J _J _J _J _J");
    public ReelSymbol[,] mWinTest11 = Of("WARRIOR WARRIOR WARRIOR WARRIOR WARRIOR/_A _K _J _Q _10/_A _J _A _A _A");
    public ReelSymbol[,] mWinTest12 = Of("EMPEROR WARRIOR WARRIOR WARRIOR EMPEROR/HORSE HORSE HORSE HORSE HORSE/VASE VASE VASE VASE VASE");
    public ReelSymbol[,] mWinTest13 = Of("EMPEROR WARRIOR WARRIOR WARRIOR _10/_10 _10 _10 _10 _10/_10 _10 _10 _10 _10");
    public ReelSymbol[,] mWinTest14 = Of("EMPEROR _K _A _J _10/HORSE _K _A _J _10/VASE _K _A _J _10");

    /// <summary>A window of the developer's own that every test mode shows while it is set.</summary>
    public ReelSymbol[,]? mWinTestOwn;

    public override Matrix? GetMatrix(TestMode testMode) =>
        mWinTestOwn is { } own ? GetMatrix(own) : PictureOf(testMode, [mWinTest1, mWinTest2, mWinTest3, mWinTest4, mWinTest5, mWinTest6, mWinTest7, mWinTest8, mWinTest9, mWinTest10, mWinTest11, mWinTest12, mWinTest13, mWinTest14], mWinTestAddOnGame);

    /// <summary>A window of the configuration's symbols from rows of names split by "/", top row first.</summary>
    public static ReelSymbol[,] Of(string window) => GridOf(window, KobrenhalConfiguration.SymbolNamed);
}
