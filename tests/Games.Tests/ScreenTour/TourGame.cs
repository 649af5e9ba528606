namespace SlotKiosk.Games.Tests.ScreenTour;

/// <summary>A game of the screen tour: its scene, where its screens stand, and the walk that reaches each of them.</summary>
public sealed record TourGame(string Scene, TourRegions Regions, Func<TourWalk, TourWalk> Walk)
{
    public IReadOnlyList<TourStep> Steps => Walk(new TourWalk(Regions)).Steps;

    public override string ToString() => Scene;
}
