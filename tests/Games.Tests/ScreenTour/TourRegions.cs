using SkiaSharp;

namespace SlotKiosk.Games.Tests.ScreenTour;

/// <summary>
/// Where a game's screens stand, in design-screen pixels as a screenshot shows them (origin top left): the reel
/// window and the panel (no opaque black block may cover them), the panel's collect button (the touch that collects
/// in every gamble screen: Start), and the places where black/red shows the card just drawn. The panel's displays are
/// found by their captions in each shot's drawn texts; a game on its own kit, whose panel draws its displays as
/// pictures without captions, names their areas in <paramref name="Displays"/> and what its screens show and log in
/// <paramref name="Kit"/>.
/// </summary>
public sealed record TourRegions(SKRectI ReelWindow, SKRectI Panel, SKRectI Collect, IReadOnlyList<SKRectI> DrawnCard,
    IReadOnlyList<(string Name, SKRectI Area)>? Displays = null, OwnKit? Kit = null);
