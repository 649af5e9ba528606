namespace SlotKiosk.Games.Tests.ScreenTour;

/// <summary>What a screen of the tour shows, which decides the checks it gets.</summary>
public enum ScreenKind
{
    Main,
    WinShow,
    Feature,
    Choice,
    Ladder,
    BlackRed,
    BlackRedCard,
    PayTable,
    Restart,

    /// <summary>A screen restored after a quit that settled the feature it left: its outcome and its win shown.</summary>
    Settled,
}
