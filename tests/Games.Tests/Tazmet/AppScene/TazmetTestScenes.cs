using tazmet;
using static tazmet.TazmetSymbolTable;

namespace SlotKiosk.Games.Tests.Tazmet;

/// <summary>The app's Tazmet test scene: its first spin shows three pyramids and starts the free games.</summary>
public static class TazmetTestScenes
{
    public const string FreeGames = "TazmetFreeGames";

    /// <summary>Stops whose window holds three pyramids and no Tazmet.</summary>
    public static readonly int[] TriggerStops = [.. FindTrigger()];

    public static void BuildFreeGames(SlotKiosk.Engine.Scene scene) => TazmetScene.Build(scene, game =>
    {
        var stops = new TazmetForcedStops();
        stops.Enqueue(TriggerStops);
        game.draw = stops.For(game);
    });

    private static int[] FindTrigger()
    {
        var random = new Random(1);
        while (true)
        {
            int[] stops = [.. TazmetReelStrips.Strips.Select(s => random.Next(s.Length))];
            eSymbol[,] window = TazmetReelStrips.Window([.. stops.Select(s => (float)s)], global::tazmet.Tazmet.eMorphState.None);
            if (window.Cast<eSymbol>().Count(s => s == eSymbol.Pyramid) == 3 && !window.Cast<eSymbol>().Contains(eSymbol.Tazmet))
            {
                return stops;
            }
        }
    }
}
