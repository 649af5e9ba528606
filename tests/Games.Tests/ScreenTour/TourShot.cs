namespace SlotKiosk.Games.Tests.ScreenTour;

/// <summary>
/// A screen the walk saved: its file, the texts and the items drawn in it, whether the round was still open (a gamble
/// to collect), and for the screen after a restart the one shot just before the quit and whether the restored
/// feature had logged its end, or handed over to its free games, before the screen stood still (on a loaded machine
/// one that plays on by itself may).
/// </summary>
public sealed record TourShot(string Game, string Screen, ScreenKind Kind, string File, bool RoundOpen, TourShot? BeforeRestart = null,
    bool FeatureEndedFirst = false)
{
    public string TextsFile => File + ".texts";

    public string DrawsFile => File + ".draws";
}
