using System.Globalization;
using System.Runtime;
using SlotKiosk.PayoutBench;
using zyq.server.gamingbase.logging;
using zyq.server.gamingbase.slotmachine.testing;
using zyq.server.gamingbase.testing;
using zyq.server.Torvello;

// Payout throughput through the game server and, where a game has one, as a plain reference loop of the same game,
// in one run. Each figure is the best of three timed runs, as other work on the machine only ever slows a run down.
//   PayoutBench [games per thread]          Torvello and the test game on 1 and 8 threads (default 1,000,000)
//   PayoutBench --all [games per thread] [game ...]
//                                           every payout game (or the games named) on one thread (default 200,000),
//                                           in five runs each taken in turn with a run of Torvello, against which its
//                                           rate is given as the median of the five pairs' ratios: the speed of a
//                                           shared machine drifts from second to second, a ratio of two runs side by
//                                           side much less
bool all = args.Length > 0 && args[0] == "--all";
string[] counts = all ? args[1..] : args;
int gamesPerThread = counts.Length > 0
    ? int.Parse(counts[0].Replace("_", ""), CultureInfo.InvariantCulture)
    : all ? 200_000 : 1_000_000;
const int rounds = 3;
Logger.MIN_LEVEL = Logger.Level.QUOTA;
PayoutGames.Discover(typeof(TorvelloConfiguration).Assembly);

var references = new Dictionary<string, ReferenceRules>(StringComparer.OrdinalIgnoreCase)
{
    ["Torvello"] = new ReferenceRules(),
    [TestGameConfiguration.GAMEINFO.HumanReadableName] = new ReferenceRules(
        Wild: TestGameConfiguration.SYMBOL_SUN.Id, Scatter: TestGameConfiguration.SYMBOL_SCATTER.Id,
        FreeGamesFrom: 3, FreeGames: 10, FreeGameMultiplier: 2),
};

Measurement Server(PayoutGame game, int threads) =>
    Enumerable.Range(0, rounds).Select(_ => FrameworkRun.Measure(game, threads, gamesPerThread)).MaxBy(m => m.GamesPerSecond)!;

(double GamesPerSecond, double Rtp) Reference(PayoutGame game, int threads) =>
    Enumerable.Range(0, rounds).Select(_ => ReferenceRun.Measure(game, references[game.Title], threads, gamesPerThread))
        .MaxBy(r => r.GamesPerSecond);

string Line(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

var report = new List<string>
{
    Line($"{gamesPerThread:N0} games per thread, {Environment.ProcessorCount} cores, server GC {GCSettings.IsServerGC}, load average {LoadAverage.Read()} at the start"),
    "",
};
if (all)
{
    report.Add("game        server games/s  bytes/game  gen0  vs Torvello  (pairs' range)   reference games/s  reference/server");
    PayoutGame torvelloGame = PayoutGames.Find("Torvello")!;
    string[] named = counts.Skip(1).ToArray();
    PayoutGame[] chosen = PayoutGames.All
        .Where(g => named.Length == 0 || named.Contains(g.Title, StringComparer.OrdinalIgnoreCase)).ToArray();
    // A game that counts its own rules exactly plays no games through the server: there is nothing to time.
    string[] skipped = chosen.Where(g => g.CountsOwnRules).Select(g => g.Title).ToArray();
    foreach (PayoutGame game in chosen.Where(g => !g.CountsOwnRules))
    {
        PairedMeasurement paired = PairedMeasurement.Take(
            () => FrameworkRun.Measure(torvelloGame, 1, gamesPerThread), () => FrameworkRun.Measure(game, 1, gamesPerThread));
        Measurement server = paired.Best;
        string reference = "";
        if (references.ContainsKey(game.Title))
        {
            double rate = Reference(game, 1).GamesPerSecond;
            reference = Line($"{rate,19:N0} {rate / server.GamesPerSecond,17:F1}");
        }
        report.Add(Line($"{game.Title,-11} {server.GamesPerSecond,14:N0} {server.BytesPerGame,11:N0} {server.Collections,5} {paired.MedianRatio,12:F2}  ({paired.LowestRatio:F2}-{paired.HighestRatio:F2})   ") + reference);
    }
    if (skipped.Length > 0)
    {
        report.Add("skipped (counted exactly, no games on the server): " + string.Join(", ", skipped));
    }
}
else
{
    report.Add("game      threads   server games/s  bytes/game  gen0   reference games/s  ref RTP %  theory RTP %  reference/server");
    foreach (string title in references.Keys)
    {
        PayoutGame game = PayoutGames.Find(title)!;
        foreach (int threads in new[] { 1, 8 })
        {
            Measurement server = Server(game, threads);
            (double referenceRate, double referenceRtp) = Reference(game, threads);
            report.Add(Line($"{title,-9} {threads,7} {server.GamesPerSecond,16:N0} {server.BytesPerGame,11:N0} {server.Collections,5} {referenceRate,19:N0} {referenceRtp,10:F3} {game.TheoreticalRtp,13:F3} {referenceRate / server.GamesPerSecond,17:F1}"));
        }
    }
}
report.Add("");
report.Add(Line($"load average {LoadAverage.Read()} at the end"));
report.ForEach(Console.WriteLine);
