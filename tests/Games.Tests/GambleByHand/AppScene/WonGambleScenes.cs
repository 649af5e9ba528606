using SlotKiosk.Engine;
using SlotKiosk.Games.Ambrosett;
using SlotKiosk.Games.Plumvexa;
using zyq.server.Ambrosett;
using zyq.server.Pexilon;
using zyq.server.gamingbase.slotmachine.symbol;

namespace SlotKiosk.Games.Tests.GambleByHand;

/// <summary>
/// Ambrosett, Pexilon and Plumvexa whose every spin shows a small line win and whose every gamble step wins: the
/// app registers them as its own test scenes, so a hand reaches the black/red screen, sees a won card and collects
/// it without waiting for luck.
/// </summary>
public static class WonGambleScenes
{
    public const string Ambrosett = "AmbrosettWonGamble", Pexilon = "PexilonWonGamble", Plumvexa = "PlumvexaWonGamble";

    public static readonly IReadOnlyDictionary<string, Action<Scene>> Builders = new Dictionary<string, Action<Scene>>
    {
        [Ambrosett] = scene =>
        {
            AmbrosettScene.Build(scene, typeof(AmbrosettWonGambleMachine).FullName!);
            Picture(AmbrosettTestMatrixSet.GridOf("QJKQJ", "AAAKQ", "JQJKQ"));
        },
        [Pexilon] = scene =>
        {
            PexilonScene.Build(scene, typeof(PexilonWonGambleMachine).FullName!);
            Picture(Grid(PexilonConfiguration.SymbolOfCode, "GOSPM", "CCGOS", "LLLPG"));
        },
        [Plumvexa] = scene =>
        {
            PlumvexaScene.Build(scene, typeof(PlumvexaWonGambleMachine).FullName!);
            Picture(Grid(PlumvexaConfigration.SymbolOfCode, "MMSOB", "CCPPB", "LBPOC"));
        },
    };

    static void Picture(ReelSymbol[,] grid) => new GameObject("WinPicture").AddComponent<WinPictureScript>().Grid = grid;

    static ReelSymbol[,] Grid(Func<char, ReelSymbol> symbolOf, params string[] rows)
    {
        var grid = new ReelSymbol[rows.Length, rows[0].Length];
        for (int row = 0; row < rows.Length; row++)
        {
            for (int reel = 0; reel < rows[row].Length; reel++)
                grid[row, reel] = symbolOf(rows[row][reel]);
        }
        return grid;
    }
}
