using tazmet;
using static tazmet.TazmetSymbolTable;

namespace SlotKiosk.Games.Tests.Tazmet;

/// <summary>
/// The app's Tazmet test scenes: the free-game scene's first spin shows three pyramids and starts the free games, whose
/// first game wins nothing (the series stands at rest there, the same every run); the win scene's first spin wins a
/// line the player may gamble; the win-shown scenes play the win scene until a win is offered and then quit or leave
/// to the lobby; the past-seven-digits scene lands every spin on a window that pays
/// more than its stake, at the largest stake, until the credits pass seven digits, then quits.
/// </summary>
public static class TazmetTestScenes
{
    public const string FreeGames = "TazmetFreeGames", Wins = "TazmetWins", GrownInFreeGames = "TazmetGrownInFreeGames";
    public const string GrownAtTheTop = "TazmetGrownAtTheTop";
    public const string WinShownQuit = "Tazmet" + WinShownScenes.QuitSuffix, WinShownLobby = "Tazmet" + WinShownScenes.LobbySuffix;
    public const string WinPastSevenDigitsQuit = "Tazmet" + WinShownScenes.PastSevenDigitsSuffix;

    /// <summary>The game read off its own script: a settled round waits for Start, an offer stands in the collect-or-bet state.</summary>
    private static readonly WinShownScenes.Reading s_reading = new(
        () => Game is { RoundSettled: true },
        () => SlotKiosk.Presentation.Frontend.GlobalGameState.CurState == SlotKiosk.Presentation.Frontend.GlobalGameState.Type.GS_COLLECTORBET,
        () => (long)(Game?.creditToWin ?? 0))
    {
        Ready = () => Game is not null,
    };

    private static global::tazmet.Tazmet? Game => SlotKiosk.Engine.GameObject.Find("Tazmet")?.GetComponent<global::tazmet.Tazmet>();

    public static void BuildWinShownQuit(SlotKiosk.Engine.Scene scene) => WinShownScenes.Build(scene, BuildWins, toLobby: false, s_reading);

    public static void BuildWinShownLobby(SlotKiosk.Engine.Scene scene) => WinShownScenes.Build(scene, BuildWins, toLobby: true, s_reading);

    public static void BuildWinPastSevenDigitsQuit(SlotKiosk.Engine.Scene scene) =>
        WinShownScenes.Build(scene, BuildClimb, toLobby: false, s_reading, leaveAbove: WinShownScenes.SevenDigits);

    /// <summary>Stops whose window holds three pyramids and no Tazmet.</summary>
    public static readonly int[] TriggerStops = [.. FindTrigger()];

    public static void BuildFreeGames(SlotKiosk.Engine.Scene scene) => TazmetScene.Build(scene, game =>
    {
        var stops = new TazmetForcedStops();
        stops.Enqueue(TriggerStops);
        stops.Enqueue(LosingStops);
        game.draw = stops.For(game);
    });

    /// <summary>The free-game scene whose first free game shows one Tazmet, on the middle reel, which grows over it.</summary>
    public static void BuildGrownInFreeGames(SlotKiosk.Engine.Scene scene) => TazmetScene.Build(scene, game =>
    {
        var stops = new TazmetForcedStops();
        stops.Enqueue(TriggerStops);
        stops.Enqueue(MiddleTazmetStops);
        stops.Enqueue(LosingStops);
        game.draw = stops.For(game);
    });

    /// <summary>The main game's first spin shows one Tazmet, in the top row of the second reel, which grows over it.</summary>
    public static void BuildGrownAtTheTop(SlotKiosk.Engine.Scene scene) => TazmetScene.Build(scene, game =>
    {
        var stops = new TazmetForcedStops();
        stops.Enqueue(TopTazmetStops);
        stops.Enqueue(LosingStops);
        game.draw = stops.For(game);
    });

    /// <summary>Stops whose window holds one Tazmet, in the top row of the second reel, and no pyramid.</summary>
    public static readonly int[] TopTazmetStops = [.. Find(window => window.Cast<eSymbol>().Count(s => s == eSymbol.Tazmet) == 1
        && window[1, 0] == eSymbol.Tazmet && !window.Cast<eSymbol>().Contains(eSymbol.Pyramid))];

    /// <summary>Stops whose window holds one Tazmet, on the middle reel, and no pyramid.</summary>
    public static readonly int[] MiddleTazmetStops = [.. Find(window => window.Cast<eSymbol>().Count(s => s == eSymbol.Tazmet) == 1
        && Enumerable.Range(0, 3).Any(row => window[2, row] == eSymbol.Tazmet) && !window.Cast<eSymbol>().Contains(eSymbol.Pyramid))];

    /// <summary>Stops whose window wins nothing, with no pyramid and no Tazmet.</summary>
    public static readonly int[] LosingStops = [.. Find(window => !HoldsMore(window) && PlainWinAtTen(window) == 0)];

    /// <summary>Stops whose window wins a line below the gamble limit, with no pyramid and no Tazmet.</summary>
    public static readonly int[] WinStops = [.. Find(window => PlainWinAtTen(window) is > 0 and < 1000)];

    /// <summary>Stops whose window pays more than its stake, below the gamble limit, with no pyramid and no Tazmet.</summary>
    public static readonly int[] ClimbStops = [.. Find(window => PlainWinAtTen(window) is > 10 and < 1000)];

    /// <summary>The win of a window at a stake of 10 on ten lines; none where a pyramid or a Tazmet would start more.</summary>
    private static float PlainWinAtTen(eSymbol[,] window) =>
        HoldsMore(window) ? 0 : TazmetSpinResult.Of(window, TazmetLinie.eLines.Ten, 10, new TazmetAnimTable.eTileState[5, 3]).Win;

    private static bool HoldsMore(eSymbol[,] window) => window.Cast<eSymbol>().Any(s => s is eSymbol.Pyramid or eSymbol.Tazmet);

    /// <summary>Every spin lands on <see cref="ClimbStops"/>, so the credits climb whatever the stake.</summary>
    private static void BuildClimb(SlotKiosk.Engine.Scene scene) => TazmetScene.Build(scene, game =>
    {
        var stops = new TazmetForcedStops();
        for (int spin = 0; spin < 100_000; spin++)
        {
            stops.Enqueue(ClimbStops);
        }
        game.draw = stops.For(game);
    });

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
