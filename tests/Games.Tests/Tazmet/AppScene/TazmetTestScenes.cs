using tazmet;
using static tazmet.TazmetSymbolTable;

namespace SlotKiosk.Games.Tests.Tazmet;

/// <summary>
/// The app's Tazmet test scenes: the free-game scene's first spin shows three pyramids and starts the free games; the
/// win scene's first spin wins a line the player may gamble.
/// </summary>
public static class TazmetTestScenes
{
    public const string FreeGames = "TazmetFreeGames", Wins = "TazmetWins";

    /// <summary>Stops whose window holds three pyramids and no Tazmet.</summary>
    public static readonly int[] TriggerStops = [.. FindTrigger()];

    public static void BuildFreeGames(SlotKiosk.Engine.Scene scene) => TazmetScene.Build(scene, game =>
    {
        var stops = new TazmetForcedStops();
        stops.Enqueue(TriggerStops);
        game.draw = stops.For(game);
    });

    /// <summary>Stops whose window wins a line below the gamble limit, with no pyramid and no Tazmet.</summary>
    public static readonly int[] WinStops = [.. Find(window =>
        TazmetSpinResult.Of(window, TazmetLinie.eLines.Ten, 10, new TazmetAnimTable.eTileState[5, 3]).Win is > 0 and < 1000
        && !window.Cast<eSymbol>().Any(s => s is eSymbol.Pyramid or eSymbol.Tazmet))];

    public static void BuildWins(SlotKiosk.Engine.Scene scene) => TazmetScene.Build(scene, game =>
    {
        var stops = new TazmetForcedStops();
        stops.Enqueue(WinStops);
        game.draw = stops.For(game);
    });

    private static int[] FindTrigger() => Find(window =>
        window.Cast<eSymbol>().Count(s => s == eSymbol.Pyramid) == 3 && !window.Cast<eSymbol>().Contains(eSymbol.Tazmet));

    private static int[] Find(Func<eSymbol[,], bool> wanted)
    {
        var random = new Random(1);
        while (true)
        {
            int[] stops = [.. TazmetReelStrips.Strips.Select(s => random.Next(s.Length))];
            if (wanted(TazmetReelStrips.Window([.. stops.Select(s => (float)s)], global::tazmet.Tazmet.eMorphState.None)))
            {
                return stops;
            }
        }
    }
}
