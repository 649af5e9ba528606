using System.Globalization;
using System.Runtime;
using SlotKiosk.PayoutBench;
using zyq.server.gamingbase.logging;
using zyq.server.gamingbase.slotmachine.testing;
using zyq.server.gamingbase.testing;
using zyq.server.Torvello;

// Payout throughput of Torvello and the test game on 1 and 8 threads, through the game server and as a plain
// reference loop of the same game, in one run. Each figure is the best of three timed runs, as other work on the
// machine only ever slows a run down. Argument: games per thread (default 1,000,000).
int gamesPerThread = args.Length > 0 ? int.Parse(args[0].Replace("_", ""), CultureInfo.InvariantCulture) : 1_000_000;
const int rounds = 3;
Logger.MIN_LEVEL = Logger.Level.QUOTA;
PayoutGames.Discover(typeof(TorvelloConfiguration).Assembly);

var games = new (string Title, ReferenceRules Rules)[]
{
    ("Torvello", new ReferenceRules()),
    (TestGameConfiguration.GAMEINFO.HumanReadableName, new ReferenceRules(
        Wild: TestGameConfiguration.SYMBOL_SUN.Id, Scatter: TestGameConfiguration.SYMBOL_SCATTER.Id,
        FreeGamesFrom: 3, FreeGames: 10, FreeGameMultiplier: 2)),
};

Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"{gamesPerThread:N0} games per thread, {Environment.ProcessorCount} cores, server GC {GCSettings.IsServerGC}"));
Console.WriteLine();
Console.WriteLine("game      threads   server games/s  bytes/game  gen0   reference games/s  ref RTP %  theory RTP %  reference/server");
foreach ((string title, ReferenceRules rules) in games)
{
    PayoutGame game = PayoutGames.Find(title)!;
    foreach (int threads in new[] { 1, 8 })
    {
        Measurement server = Enumerable.Range(0, rounds).Select(_ => FrameworkRun.Measure(game, threads, gamesPerThread))
            .MaxBy(m => m.GamesPerSecond)!;
        (double referenceRate, double referenceRtp) = Enumerable.Range(0, rounds)
            .Select(_ => ReferenceRun.Measure(game, rules, threads, gamesPerThread)).MaxBy(r => r.GamesPerSecond);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{title,-9} {threads,7} {server.GamesPerSecond,16:N0} {server.BytesPerGame,11:N0} {server.Collections,5} {referenceRate,19:N0} {referenceRtp,10:F3} {game.TheoreticalRtp,13:F3} {referenceRate / server.GamesPerSecond,17:F1}"));
    }
}
