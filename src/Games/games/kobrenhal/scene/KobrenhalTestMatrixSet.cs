using zyq.server.kobrenhal;

namespace SlotKiosk.Games.Kobrenhal;

/// <summary>
/// The developer windows, rows top first: test 1 two emperors (the free games) with four aces on line 2, test 2
/// four warriors, test 3 emperors and warriors together, and so on; any mode without its own window shows test 1.
/// </summary>
public sealed class KobrenhalTestMatrixSet() : TestPictureList(KobrenhalConfiguration.SymbolNamed,
    [
        "EMPEROR _A _A _A _Q/THRONE _Q _J _Q EMPEROR/_A THRONE _K _J _Q",
        "_A WARRIOR VASE WARRIOR WARRIOR/HORSE QUADRIGA THRONE _Q _J/_A THRONE THRONE THRONE _Q",
        "QUADRIGA _A WARRIOR WARRIOR VASE/EMPEROR _A _J _Q _10/_K _K _Q _A EMPEROR",
        "EMPEROR _K _A _10 _J/_J _A _Q _A _K/_A _K _A _J _A",
        "EMPEROR THRONE THRONE _A THRONE/VASE VASE VASE VASE VASE/_A VASE VASE _A _A",
        "WARRIOR WARRIOR WARRIOR WARRIOR EMPEROR/_J _K _J _J _J/_J _J _J _J _J",
        "WARRIOR WARRIOR _J _A EMPEROR/_K _A _A _K _J/_K _Q _Q _J _J",
        "_K _10 _A _K EMPEROR/_K _K _J _Q _10/_K _K _A _10 _A",
        "QUADRIGA QUADRIGA QUADRIGA QUADRIGA _A/VASE VASE VASE VASE _A/HORSE HORSE HORSE HORSE _A",
        "EMPEROR _K _K THRONE THRONE/_10 _10 _10 _10 _10/_J _J _J _J _J",
        "WARRIOR WARRIOR WARRIOR WARRIOR WARRIOR/_A _K _J _Q _10/_A _J _A _A _A",
        "EMPEROR WARRIOR WARRIOR WARRIOR EMPEROR/HORSE HORSE HORSE HORSE HORSE/VASE VASE VASE VASE VASE",
        "EMPEROR WARRIOR WARRIOR WARRIOR _10/_10 _10 _10 _10 _10/_10 _10 _10 _10 _10",
        "EMPEROR _K _A _J _10/HORSE _K _A _J _10/VASE _K _A _J _10",
    ],
    "EMPEROR WARRIOR WARRIOR _J _A/THRONE THRONE THRONE _Q THRONE/THRONE THRONE THRONE _J THRONE")
{
    /// <summary>A window of the developer's own that every test mode shows while it is set.</summary>
    public ReelSymbol[,]? mWinTestOwn;

    public override Matrix? GetMatrix(TestMode testMode) => mWinTestOwn is { } own ? GetMatrix(own) : base.GetMatrix(testMode);

    /// <summary>A window of the configuration's symbols from rows of names split by "/", top row first.</summary>
    public static ReelSymbol[,] Of(string window) => GridOf(window, KobrenhalConfiguration.SymbolNamed);
}
