using static zyq.server.oberquint.OberquintConfiguration;

namespace SlotKiosk.Games.Oberquint;

/// <summary>
/// Developer pictures: a full screen of bells (the re-win follows), three rhombs on the falling diagonal, three
/// sevens on the top row and three suns on the rising diagonal; any other mode gives the rhomb picture.
/// </summary>
public sealed class ObqTestMatrixSet() : TestPictureList(SymbolOfLetter, ["RPP/BRB/BBR", "777/OBB/BLB", "BBQ/BQB/QBB"], "BBB/BBB/BBB");
