using SlotKiosk.Games.HelvaduneII.Art;

namespace SlotKiosk.Games.HelvaduneII;

/// <summary>The scene's copy of the five pay lines, for the win display; the server evaluates with its own.</summary>
public sealed class HVIILineSet() : LeftLineSet(HVIIWinLinesArt.Lines, 3);
