using zyq.server.wimbrelo;

/// <summary>The developer windows the scene's test mode hands the game server instead of drawn stops; rows top first.</summary>
public sealed class WimbreloTestMatrixSet() : TestPictureList(WimbreloConfiguration.SymbolOfCode,
    [
        "T T T Q Ho/K Em Em Em Em/A J T Q Ho",
        "A J T Q Ho/Jo Pr Pr Pr Pr/A J T Q Ho",
        "A J T Q Ho/Ho Ho Ho Ho Ho/A J T Q Ho",
        "A J T Q Ho/Jo A A Em Em/A J T Q Ho",
        "Fa Ho Ho Q Fa/A Jo Ho Jo Em/K Em Ca Q Ho",
        "Fa Ho Ho Q Em/A Jo Ho Jo Em/K Em Ca Q Ho",
        "Jo Jo Ca Jo Jo/A Ho Ho Em Em/Em Em A Q Ho",
        "Jo A J Jo Jo/A Jo Ho Em Em/Em Em Q Q Ho",
        "Em Ho Ho Em Ho/Jo Q Ho Em Em/Em A Ca Q Ho",
        "Jo Ho Ho Jo Jo/Ho Jo Ho Em Em/Em K Em Q Ho",
        "Em Ho Ho Q Ho/Jo Em Ho Em Em/Em A Ca Q Ho",
        "Em Ho Ho Q Ho/Jo Em Ho Em Em/Em K Ca Q Ho",
        "Em Em Ho Pr Pr/A A Ca Q Q/Pr Pr Ho Em Em",
        "Fa Q Q A Fa/Em Em A Jo A/T T Ho Ho Ho",
        "Jo Jo Jo Jo Jo/A A Ca Q Q/Pr K J Em Em",
        "Jo Jo Jo Jo Jo/Jo Jo Jo Jo Jo/Jo Jo Jo Jo Jo",
        "Jo Jo Jo Jo Jo/Jo Jo Ca Jo Jo/Jo Jo Jo Jo Jo",
        "Em Em Em Em Em/Jo Jo Jo Jo Jo/Q Q Q Q Q",
        "J Em Em Em Jo/Q J Jo Em Em/Q Q J Q Q",
    ],
    "A J T Q Ho/Pr Pr Ca Em Em/A J T Q Ho",
    "Jo J Ca Q Ho/A A T Em Em/A J T Q Ho",
    "A K K K K/K A K A A/A K Ca K K")
{
    /// <summary>A grid from rows of strip codes split by "/", top row first.</summary>
    public static ReelSymbol[,] GridOf(string window) => GridOf(window, WimbreloConfiguration.SymbolOfCode);
}
