using zyq.server.Torvello;

namespace SlotKiosk.Games.Torvello;

/// <summary>
/// Developer pictures: test 1 is Sun on every cell (the top win), test 2 two Cherries on the middle line (the
/// smallest gamble offer), test 3 five Cherries on the middle line (40 times the smallest stake).
/// </summary>
public sealed class TorvelloTestMatrixSet() : TestPictureList(TorvelloConfiguration.SymbolOfLetter,
    ["SSSSS/SSSSS/SSSSS", "OLPGM/CCOLP/LPGMO", "OLPGM/CCCCC/LPGMO"]);
