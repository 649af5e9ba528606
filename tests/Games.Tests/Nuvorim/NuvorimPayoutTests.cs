using zyq.server.frontendadapter;
using zyq.server.gamingbase.logging;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.testing;
using zyq.server.gamingbase.testing;
using zyq.server.nuvorim;
using static zyq.server.nuvorim.NvrmConfiguration;

namespace SlotKiosk.Games.Tests.Nuvorim;

/// <summary>The exact main-game line return of reel set 1, a short simulation against the whole rate, and the payout command.</summary>
public class NuvorimPayoutTests
{
    private const int Symbols = 10;

    [Fact]
    public void TheGamesAssemblyNamesNuvorimToThePayoutCommandByItsLobbyName()
    {
        PayoutGames.Discover(typeof(NvrmConfiguration).Assembly);
        PayoutGame game = PayoutGames.Find("Nuvorim")!;
        Assert.Equal(("Nuvorim", NvrmQuotaTest.TheoreticalRtp), (game.Title, game.TheoreticalRtp));
        double[] rates = [RateOf(game, 5), RateOf(game, 5), RateOf(game, 6)];
        Assert.Equal(rates[0], rates[1]);
        Assert.NotEqual(rates[0], rates[2]);
    }

    /// <summary>
    /// Every row shows each strip position equally often, so each column shows a symbol with its strip's share, on
    /// every line alike, and the columns are independent: the real evaluator prices each of the 10^5 symbol rows
    /// once, and the line return is their sum over the product of the shares.
    /// </summary>
    [Fact]
    public void TheMainGameLinesReturnExactly43Point1677Percent()
    {
        var table = new NuvorimTable();
        Line line1 = table.Machine.MainMode.LineSet.Lines.First(l => l.LineData == LineData5QVR.LINE1);
        ReelSet main = ReelSetOf(NvrmConfiguration.MainReelSetId);
        double[][] shares = [.. main.Reels.Select(reel => Enumerable.Range(0, Symbols)
            .Select(id => reel.getSymbols().Count(symbol => symbol.Id == id) / (double)reel.size()).ToArray())];
        double rate = 0;
        int[] row = new int[5];
        for (int index = 0; index < 100_000; index++)
        {
            double chance = 1;
            for (int c = 4, rest = index; c >= 0; c--, rest /= Symbols)
            {
                row[c] = rest % Symbols;
                chance *= shares[c][row[c]];
            }
            if (chance == 0)
            {
                continue;
            }
            string middle = string.Join(" ", row.Select(id => "TJQKAPCGWL"[id]));
            Matrix window = NuvorimTable.WindowOf($"T T T T T/{middle}/T T T T T");
            rate += chance * table.Machine.MainMode.evaluateLines(window, [line1]).Sum(win => win.WinFactor);
        }
        Assert.Equal(NvrmQuotaTest.MainGameRtp, rate * 100, 4);
    }

    [Fact]
    public void AShortRunReturnsTheExactRateWithinItsBound()
    {
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            var test = new NvrmQuotaTest(300_000) { Seed = 3, Progress = (_, _) => { } };
            test.setUp();
            test.test();
            Assert.Equal(300_000, test.WinTestEvaluator.TotalGamesPlayed);
            Assert.Empty(((NvrmWinTestEvaluator)test.WinTestEvaluator).PairCounts);
            test.tearDown();
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }

    /// <summary>Saved mid-series as the app saves it, the free games come back with their special symbol and draw its reel set.</summary>
    /// <summary>
    /// A payout run refills its spins' matrices, boxes no result value anew and keeps the lines the special symbol
    /// pays on: about 190 bytes a game (with a new matrix a spin, new boxes and new special lines, about 1,950).
    /// </summary>
    [Fact]
    public void APayoutRunAllocatesNextToNothingAGame() =>
        Assert.InRange(PayoutAllocation.BytesPerGame("nuvorim", 20_000), 0, 400);

    [Fact]
    public void ASavedSeriesComesBackWithItsSpecialSymbol()
    {
        string machine = typeof(NvrmGamblingMachine).FullName!;
        var document = new SlotKiosk.Presentation.Frontend.SavedGameDocument(typeof(NvrmGamblingMachine));
        var first = new ZyqFrontendCore(machine, 10_000, false);
        ActionResponse last = first.Init();
        first.SetTestMatrix(NuvorimTable.WindowOf("L J T J T/Q L Q K Q/A P L P A"));
        last = Play(first, last, 10);
        first.SetTestMatrix(NuvorimTable.WindowOf("L G P G P/W C W C W/G P G P G"));
        last = Play(first, last, 0);
        string saved = document.Write(first.GetPersistedGameState()!);

        var second = new ZyqFrontendCore(machine, 0, false);
        second.RestoreGame(document.Read(saved), 0, first.GetCredits());
        var state = Assert.IsType<NvrmFreeModeState>(second.GetFreeMode().getGameState());
        Assert.Equal((1, 12, true, 1, 10), (state.CurrentRound, state.TotalRounds, state.IsActiveFreegames, state.SpecialSymbol!.Id, state.ActiveLineCount));
        ActionResponse next = second.Init();
        next = Play(second, next, 0);
        Assert.Equal(3, ((zyq.server.gamingbase.slotmachine.result.SlotGameResult)next.RequestGameResult!).Matrix.ReelSet!.Id);
        Assert.Equal(2, ((zyq.server.gamingbase.slotmachine.result.SlotGameResult)next.RequestGameResult!).FreeGameRound);
    }

    private static ActionResponse Play(ZyqFrontendCore core, ActionResponse last, int lines)
    {
        List<Wager> wagers = [.. Enumerable.Range(1, lines).Select(line => new Wager(0, line, 1))];
        return core.ForwardRequest(GameAction.Id.PLAY, wagers, null);
    }

    private static double RateOf(PayoutGame game, long seed)
    {
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            MainGameQuotaTest test = game.CreateQuotaTest(2_000, seed);
            test.Progress = (_, _) => { };
            double rate = test.testQuota();
            test.tearDown();
            return rate;
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }
}
