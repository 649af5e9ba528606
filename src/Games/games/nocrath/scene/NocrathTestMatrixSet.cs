using zyq.server.nocrath;

/// <summary>The developer windows the scene's test mode hands the game server instead of drawn stops; rows top first.</summary>
public sealed class NocrathTestMatrixSet() : TestPictureList(NocrathConfiguration.SymbolOfCode,
    [
        "V J V K V/A J K J K/Q T Ko J K",
        "V Fm Fm Fm Fm/A V K J K/Q T Ko J K",
        "A V Fm K A/A J K J K/Q T Ko J K",
        "A J J V V/A J K J K/Q T Ko J K",
        "V V V V V/A A A A A/A A A A A",
        "V V A V V/Fm Fm Fm Fm Fm/Fm Fm V A A",
        "Fm Fm Fm Fm Fm/Ko Ko Ko Ko Ko/A A V A A",
        "Fm Fm Sw Fm Fm/Ko Ko Sw Ko Ko/A A V A A",
        "A A A A A/K K K K K/T Fm T A A",
        "A A A K K/K K K A A/T T T A A",
    ])
{
    /// <summary>A grid from rows of strip codes split by "/", top row first.</summary>
    public static ReelSymbol[,] GridOf(string window) => GridOf(window, NocrathConfiguration.SymbolOfCode);
}
