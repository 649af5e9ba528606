namespace SlotKiosk.Games.Tests.ScreenTour;

/// <summary>A screen the walk saved: its file, the texts drawn in it, and whether the round was still open (a gamble to collect).</summary>
public sealed record TourShot(string Game, string Screen, ScreenKind Kind, string File, bool RoundOpen)
{
    public string TextsFile => File + ".texts";
}
