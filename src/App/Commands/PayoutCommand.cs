using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using Spectre.Console;
using zyq.server.gamingbase.logging;
using zyq.server.gamingbase.slotmachine.testing;
using zyq.server.gamingbase.testing;

namespace SlotKiosk.App.Commands;

/// <summary>
/// Payout simulation of a game on the game server: the report of the statistics and whether the measured rate
/// agrees with the game's theoretical one (exit 1 when it does not), the exact walk over one reel set, or the exact
/// count of the game's rules.
/// </summary>
public sealed class PayoutCommand : IAppCommand
{
    public string Name => "payout";

    public string Usage => "slotkiosk payout <game> [--games N] [--threads N] [--seed S] | <game> --permutation | <game> --exact | --list";

    public int Run(IReadOnlyList<string> args)
    {
        PayoutOptions options = PayoutOptions.Parse(args);
        if (!options.List && !ThroughputCollector.InPlace && ThroughputCollector.RunAgain([Name, .. args]) is int exitCode)
        {
            return exitCode;
        }
        // The app names no type of the games assembly, so the compiler drops that reference: load it by name.
        PayoutGames.Discover(Assembly.Load("Games"));
        if (options.List)
        {
            foreach (PayoutGame listed in PayoutGames.All)
            {
                Console.WriteLine(listed.Title + (listed.HasPermutationTest ? " (--permutation)" : "")
                    + (listed.HasExactCount && !listed.CountsOwnRules ? " (--exact)" : ""));
            }
            return 0;
        }
        PayoutGame game = PayoutGames.Find(options.Game!)
            ?? throw new UsageException($"No game \"{options.Game}\" (slotkiosk payout --list names them).");
        Logger.Level levelBefore = Logger.MIN_LEVEL;
        Logger.MIN_LEVEL = Logger.Level.QUOTA;
        try
        {
            return options.Permutation ? Permutation(game)
                : options.Exact || game.CountsOwnRules ? Count(game, options)
                : Simulation(game, options);
        }
        finally
        {
            Logger.MIN_LEVEL = levelBefore;
        }
    }

    private static int Permutation(PayoutGame game)
    {
        if (!game.HasPermutationTest)
        {
            throw new UsageException($"{game.Title} has no permutation test.");
        }
        SlotMachinePermutationTest test = game.CreatePermutationTest();
        test.testQuota();
        WinTestEvaluator statistics = test.WinTestEvaluator;
        Console.WriteLine();
        Console.WriteLine(string.Format(CultureInfo.CurrentCulture,
            "Permutation test of {0}: {1:N0} games, total wager {2:N0}, win sum {3:N0}, {4:N0} winning games, {5:N0} rounds, RTP {6}%",
            game.Title, statistics.TotalGamesPlayed, statistics.TotalWagerSum, statistics.TotalWinSum,
            statistics.WinningGamesPlayed, statistics.TotalRoundsPlayed, ReportNumbers.Decimal(statistics.TotalRtpQuota)));
        // A spin and its collect are two rounds; any further round (a free game) took a combination of its own.
        if (statistics.TotalRoundsPlayed != statistics.TotalGamesPlayed + statistics.WinningGamesPlayed)
        {
            Console.WriteLine("Further rounds such as free games took combinations of their own: this walk is no exact full cycle.");
        }
        return 0;
    }

    /// <summary>The exact count of a game's rules; exit 1 when it misses the stated rate.</summary>
    private static int Count(PayoutGame game, PayoutOptions options)
    {
        if (!game.HasExactCount)
        {
            throw new UsageException(game.Title + " has no exact count.");
        }
        if (options.Games != null || options.Seed != null)
        {
            throw new UsageException(game.Title + " counts every outcome once: it takes no --games or --seed.");
        }
        var clock = Stopwatch.StartNew();
        PayoutCount count = game.Count(options.Threads);
        Console.WriteLine(string.Format(CultureInfo.CurrentCulture, "Exact count of {0}: {1:N0} outcomes in {2:0.00} s",
            game.Title, count.Outcomes, clock.Elapsed.TotalSeconds));
        foreach ((string part, double rtp) in count.Parts)
        {
            Console.WriteLine(string.Format(CultureInfo.CurrentCulture, "  {0}: {1:0.0000}%", part, rtp));
        }
        bool agrees = count.Agrees(game.TheoreticalRtp);
        Console.WriteLine(string.Format(CultureInfo.CurrentCulture,
            "RTP {0:0.0000}% (standard deviation {1:0.0000} stakes per paid round), theoretical {2}%: {3}",
            count.Rtp, count.StandardDeviation, ReportNumbers.Decimal(game.TheoreticalRtp),
            agrees ? "agrees" : "DIFFERS"));
        return agrees ? 0 : 1;
    }

    /// <exception cref="UsageException">The numOfGames option holds no whole number above 0.</exception>
    private static int ConfiguredGames()
    {
        try
        {
            return MainGameQuotaTest.configuredNumOfGames();
        }
        catch (ArgumentException e)
        {
            throw new UsageException(e.Message + ".");
        }
    }

    private static int Simulation(PayoutGame game, PayoutOptions options)
    {
        int games = options.Games ?? ConfiguredGames();
        var run = new ParallelQuotaRun(game, games, options.Threads, options.Seed);
        // The collector for this run was set when the program started again (ThroughputCollector).
        QuotaRunResult result = WithProgressBar(run, game.Title);
        result.Statistics.printStatistic();
        Console.WriteLine();
        Console.WriteLine(string.Format(CultureInfo.CurrentCulture, "Theoretical RTP of {0}: {1}%", game.Title,
            ReportNumbers.Decimal(game.TheoreticalRtp)));
        Console.WriteLine(string.Format(CultureInfo.CurrentCulture,
            "Measured RTP: {0:0.0000}% (standard error {1:0.0000}%, bound {2:0.0000}% = {3} standard errors): {4}",
            result.Rtp, result.StandardError, result.Bound, QuotaRunResult.StandardErrors,
            result.WithinBound ? "within the bound" : "OUTSIDE the bound"));
        Console.WriteLine(string.Format(CultureInfo.CurrentCulture, "{0:N0} games on {1} threads in {2:0.00} s",
            result.Statistics.TotalGamesPlayed, Math.Min(options.Threads, games), result.Elapsed.TotalSeconds));
        return result.WithinBound ? 0 : 1;
    }

    /// <summary>
    /// Plays the run with a progress bar on the terminal: on standard output when that is one, else on standard
    /// error when that is one, else none. The report a file or pipe receives holds no progress, so two reports of one
    /// seed differ only in their timing line.
    /// </summary>
    private static QuotaRunResult WithProgressBar(ParallelQuotaRun run, string title)
    {
        TextWriter? terminal = !Console.IsOutputRedirected ? Console.Out : !Console.IsErrorRedirected ? Console.Error : null;
        if (terminal == null)
        {
            return run.Run();
        }
        IAnsiConsole console = AnsiConsole.Create(new AnsiConsoleSettings { Out = new AnsiConsoleOutput(terminal) });
        QuotaRunResult? result = null;
        console.Progress()
            .Columns(new TaskDescriptionColumn(), new ProgressBarColumn(), new PercentageColumn(),
                new ElapsedTimeColumn(), new RemainingTimeColumn())
            .Start(context =>
            {
                ProgressTask bar = context.AddTask(title, maxValue: run.NumOfGames);
                Task<QuotaRunResult> playing = Task.Factory.StartNew(run.Run, TaskCreationOptions.LongRunning);
                while (!playing.Wait(TimeSpan.FromMilliseconds(200)))
                {
                    bar.Value = run.GamesPlayed;
                }
                bar.Value = run.NumOfGames;
                result = playing.GetAwaiter().GetResult();
            });
        return result!;
    }
}
