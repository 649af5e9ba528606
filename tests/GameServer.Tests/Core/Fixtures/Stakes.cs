using zyq.server.gamingbase.model.betting;

namespace SlotKiosk.GameServer.Tests.Core.Fixtures;

/// <summary>Builds request wagers the way the presentation does: one per line, ids left to the server.</summary>
public static class Stakes
{
    public static List<Wager> onLines(int credits, params int[] lines)
    {
        var wagers = new List<Wager>();
        foreach (var line in lines)
        {
            wagers.Add(new Wager(0, line, credits));
        }
        return wagers;
    }

    public static Dictionary<string, object> winFactor(int factor) => new() { [ScriptedMainGame.FACTOR] = factor };

    public static Dictionary<string, object> freeGames(int count, int factor = 0) =>
        new() { [ScriptedMainGame.FREE_GAMES] = count, [ScriptedMainGame.FACTOR] = factor };
}
