using SlotKiosk.Games.LunescaII.Art;

namespace SlotKiosk.Games.LunescaII;

/// <summary>The scene's copy of the ten lines, for the win-line display; the server evaluates with its own.</summary>
public sealed class LunescaIILineSet() : LeftLineSet(LunescaIIWinLinesArt.Lines, 3);
