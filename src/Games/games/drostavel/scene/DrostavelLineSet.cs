using SlotKiosk.Games.Drostavel.Art;

namespace SlotKiosk.Games.Drostavel;

/// <summary>The scene's copy of the five lines, for the win-line display; the server evaluates with its own.</summary>
public sealed class DrostavelLineSet() : LeftLineSet(DrostavelWinLinesArt.Lines, 3);
