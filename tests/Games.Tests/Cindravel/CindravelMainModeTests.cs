using zyq.server.cindravel;
using zyq.server.frontendadapter;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.model.paytable;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.mode;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.win;
using static zyq.server.cindravel.CindravelConfiguration;

namespace SlotKiosk.Games.Tests.Cindravel;

/// <summary>The main game of the real Cindravel machine: what INIT offers, the lines, the trigger, the full screen and the padding.</summary>
public class CindravelMainModeTests
{
    private static readonly string MachineName = typeof(CindravelGamblingMachine).FullName!;

    [Fact]
    public void TheSymbolsStandInIdOrder()
    {
        Assert.Equal(["CHERRY", "LEMON", "ORANGE", "PLUM", "GRAPES", "STRAWBERRY", "MELON", "BELL", "STAR", "SEVEN", "ROCKET", "WILD"],
            SYMBOLS.Select(s => s.Name));
        Assert.All(Enumerable.Range(0, SYMBOLS.Length), id => Assert.Equal(id, SYMBOLS[id].Id));
    }

    /// <summary>The machine the scene names by class answers INIT with its stakes, its 40 lines and its pay table.</summary>
    [Fact]
    public void InitByClassNameOffersFortyLinesAtOneToFiveAndTheFourCoins()
    {
        var core = new ZyqFrontendCore(MachineName, 100_000, false);
        InitResponse init = core.Init();
        Assert.Equal([40, 80, 120, 200], init.getCoins());
        WagerPositionSet set = Assert.Single(init.getWagerPositionSets());
        Assert.Equal(WagerPositionSet.WagerType.FIXED, set.WType);
        Assert.Equal(Enumerable.Range(1, 40), set.WagerPositionIds);
        GameAction play = init.GameActions.Single(a => a.isOfId(GameAction.Id.PLAY));
        Assert.Equal(Enumerable.Range(1, 40), play.WagerPositions.Keys);
        Assert.All(play.WagerPositions.Values, position => Assert.Equal([1, 2, 3, 5], position.WagerBounds.PossibleWagers));
        PayTable payTable = init.getPayTable();
        Assert.Equal((10, 0), (payTable.getWinFactor(ROCKET, 2), payTable.getWinFactor(SEVEN, 2)));
        Assert.Equal((1000, 500, 100), (payTable.getWinFactor(ROCKET, 5), payTable.getWinFactor(STAR, 5), payTable.getWinFactor(CHERRY, 5)));
        var table = new CindravelTable();
        Assert.Equal((9800, 40, 200), (table.Machine.Quota.QuotaAsInt, table.Machine.MinTotalWager, table.Machine.MaxTotalWager));
        Assert.Equal(("Cindravel", "Cindravel", "zyq", "0.1"), (GAME_INFO.HumanReadableName, GAME_INFO.GameKey, GAME_INFO.Vendor, GAME_INFO.Version));
    }

    /// <summary>Each line reads the rows of its table, one per reel; the scatter line is reel 1 alone.</summary>
    [Fact]
    public void TheLinesFollowTheirRowTable()
    {
        string[] rows =
        [
            "00000", "11111", "22222", "33333", "21012", "01233", "10001", "12321", "23332", "32100",
            "00100", "12121", "11211", "22122", "33233", "01210", "01010", "21212", "32323", "32123",
            "00123", "00122", "12221", "33211", "33210", "01110", "10101", "21112", "23232", "32223",
            "01112", "11011", "11000", "22322", "32221", "01222", "11222", "22333", "22111", "32111",
        ];
        Assert.Equal(rows, CindravelLineData5x4QVR.PAY_LINES.Select(line => string.Concat(line.Points.Select(p => p.Y))));
        Assert.All(CindravelLineData5x4QVR.PAY_LINES, line => Assert.Equal([0, 1, 2, 3, 4], line.Points.Select(p => p.X)));
        Assert.Equal(Enumerable.Range(1, 40), CindravelLineData5x4QVR.PAY_LINES.Select(line => line.LineNumber));
        Assert.Equal("0,0 0,1 0,2 0,3", CindravelTable.CellsOf(CindravelLineData5x4QVR.SCATTER.Points));
    }

    /// <summary>At one credit a line, on windows where no other line pays; WILD stands for every symbol.</summary>
    [Theory]
    [InlineData("W 7 7 C C/L S L S L/O M O M O/P B P B P", "1:SEVENx3=40")]
    [InlineData("7 W 7 7 7/L S O S L/O M O M O/P B P B P", "1:SEVENx5=500")]
    [InlineData("7 7 C G C/L S L S L/O M O M O/P B P B P", "")]
    public void TheSpinPaysOnlyItsLineOneRun(string window, string expected)
    {
        var table = new CindravelTable();
        table.Spin(window);
        Assert.Equal(expected, string.Join(",", table.Wins.Select(CindravelTable.Describe)));
        Assert.Equal(("", ""), (table.Cells("NEW_WILD_SYMBOL"), table.Cells("NEW_ROCKET_SYMBOL")));
        Assert.False(table.Parameters.ContainsKey("REEL_ID_ROCKET"));
        Assert.False(table.Machine.FreeModeActive);
    }

    /// <summary>Line 1 alone; a run of wilds takes the symbol after it, and five wilds pay nothing.</summary>
    [Theory]
    [InlineData("R R C G C", "1:ROCKETx2=10")]
    [InlineData("R R R R C", "1:ROCKETx4=200")]
    [InlineData("R W R W R", "1:ROCKETx5=1000")]
    [InlineData("W W T T G", "1:STARx4=150")]
    [InlineData("W W W W W", "")]
    [InlineData("B M B M B", "")]
    [InlineData("M M M C C", "1:MELONx3=20")]
    [InlineData("P P P P P", "1:PLUMx5=200")]
    public void LineOnePaysItsRunFromTheLeft(string top, string expected)
    {
        var table = new CindravelTable();
        table.Spin(top + "/L S L S L/O M O M O/P B P B P");
        Assert.Equal(expected, string.Join(",", table.Wins.Where(win => win.LineId == 1).Select(CindravelTable.Describe)));
    }

    [Fact]
    public void TheStakePerLineMultipliesTheLineWin()
    {
        var table = new CindravelTable();
        table.Spin("W 7 7 C C/L S L S L/O M O M O/P B P B P", 5);
        Assert.Equal("1:SEVENx3=200", string.Join(",", table.Wins.Select(CindravelTable.Describe)));
    }

    /// <summary>Three rockets and a wild on reel 1, four of another symbol there, or four rockets elsewhere, start nothing.</summary>
    [Theory]
    [InlineData("R G C G C/R S L S L/R M O M O/W B P B P")]
    [InlineData("C G C G C/C S L S L/C M O M O/C B P B P")]
    [InlineData("W G C G C/W S L S L/W M O M O/W B P B P")]
    [InlineData("C R C G C/L R L S L/O R O M O/P R P B P")]
    public void NoTriggerWithoutFourRocketsOnReelOne(string window)
    {
        var table = new CindravelTable();
        table.Spin(window);
        Assert.DoesNotContain(table.Wins, win => win.LineId == 0);
        Assert.False(table.Parameters.ContainsKey("REEL_ID_ROCKET"));
        Assert.Equal(("", ""), (table.Cells("NEW_WILD_SYMBOL"), table.Cells("NEW_ROCKET_SYMBOL")));
        Assert.False(table.Machine.FreeModeActive);
    }

    /// <summary>A trigger drops the line wins of its spin (here 40 ROCKET runs) and keeps one scatter win of factor 0.</summary>
    [Fact]
    public void ATriggerKeepsOnlyItsScatterWinWithFourFreeGamesAndListsEveryRocketAndWild()
    {
        var table = new CindravelTable();
        SlotGameResult result = table.Spin("R R C G C/R R L W L/R R O M O/R R P B P");
        SlotLineWin trigger = Assert.Single(table.Wins);
        Assert.Equal((0, "ROCKET", 0, 0L, 4), (trigger.LineId, trigger.Symbol.Name, trigger.WinFactor, trigger.WinSum, trigger.size()));
        Assert.Equal(9, trigger.PayTableHighlight!.Occurrence);
        var extension = Assert.Single(trigger.getWinExtensions());
        Assert.Equal((4, 1), ((int)extension.getParameters()["FREEGAMES"], (int)extension.getParameters()["MULTIPLIER"]));
        Assert.Equal(["REEL_ID_ROCKET", "NEW_WILD_SYMBOL", "NEW_ROCKET_SYMBOL"], table.Parameters.Keys);
        Assert.Equal([0], Assert.IsType<List<int>>(table.Parameters["REEL_ID_ROCKET"]));
        Assert.Equal("3,1", table.Cells("NEW_WILD_SYMBOL"));
        Assert.Equal("0,0 0,1 0,2 0,3 1,0 1,1 1,2 1,3", table.Cells("NEW_ROCKET_SYMBOL"));
        Assert.True(table.Machine.FreeModeActive);
        Assert.Equal((0, 4), (table.Machine.FreeMode.getGameState().CurrentRound, table.Machine.FreeMode.getGameState().TotalRounds));
        Assert.Equal(0, result.WinSum);
    }

    /// <summary>A window of rockets and wilds pays 40 five-rocket lines in the main game and starts no feature.</summary>
    [Fact]
    public void AFullScreenPaysFortyFiveRocketLinesAndStaysInTheMainGame()
    {
        var table = new CindravelTable();
        SlotGameResult result = table.Spin(CindravelTable.FullScreen);
        Assert.Equal(40, table.Wins.Count);
        Assert.All(table.Wins, win => Assert.Equal(("ROCKET", 5, 1000L), (win.Symbol.Name, win.size(), win.WinSum)));
        Assert.Equal(Enumerable.Range(1, 40), table.Wins.Select(win => win.LineId));
        Assert.Equal(40_000, result.WinSum);
        Assert.True((bool)table.Parameters["ROCKET_FULL_SCREEN"]);
        Assert.Equal(["REEL_ID_ROCKET", "ROCKET_FULL_SCREEN", "NEW_WILD_SYMBOL", "NEW_ROCKET_SYMBOL"], table.Parameters.Keys);
        Assert.Equal(20, ((List<zyq.server.gamingbase.slotmachine.line.Point>)table.Parameters["NEW_WILD_SYMBOL"]).Count
            + ((List<zyq.server.gamingbase.slotmachine.line.Point>)table.Parameters["NEW_ROCKET_SYMBOL"]).Count);
        Assert.False(table.Machine.FreeModeActive);
        Assert.Equal(0, table.Machine.FreeMode.getGameState().TotalRounds);
    }

    /// <summary>Reel r rolls 8 + 3 r symbols; four ROCKETs on reel 1 stretch reels 2 to 5 by 12, 24, 36 and 48, also in the feature.</summary>
    [Fact]
    public void FourRocketsOnReelOneStretchTheLaterReelsUntilTheNextMainSpin()
    {
        var table = new CindravelTable();
        int[] Lengths() => [.. Enumerable.Range(0, 5).Select(x => table.Played.Matrix.getExtractAt(x).ReelSize)];
        table.Spin(CindravelTable.Blank);
        Assert.Equal([8, 11, 14, 17, 20], Lengths());
        table.Spin(CindravelTable.Trigger);
        Assert.Equal([8, 23, 38, 53, 68], Lengths());
        table.Spin(CindravelTable.Trigger);
        Assert.Equal([8, 23, 38, 53, 68], Lengths());
        Assert.Equal(CindravelTable.Trigger, CindravelTable.CodesOf(table.Played.Matrix));
        for (int round = 2; round <= 4; round++)
        {
            table.Spin(CindravelTable.Trigger);
        }
        table.Spin(CindravelTable.Blank);
        Assert.Equal([8, 11, 14, 17, 20], Lengths());
    }

    /// <summary>
    /// Lines whose run from the left cannot be priced are not walked: on random windows (no four rockets on reel 1),
    /// the main game pays exactly the runs that the line's evaluator finds and the pay table prices, line by line,
    /// with every line active or only some.
    /// </summary>
    [Theory]
    [InlineData(2, "CLOPGSMBT7RW", 1)]
    [InlineData(4, "CCRRWW7", 1)]
    [InlineData(6, "RRRWWLT", 1)]
    [InlineData(2, "CLOPGSMBT7RW", 3)]
    [InlineData(6, "RRRWWLT", 2)]
    public void LeavingOutLinesThatCannotPayKeepsEveryWin(int seed, string codes, int everyNthLineActive)
    {
        var table = new CindravelTable();
        table.Spin(CindravelTable.Blank);
        var mode = (CindravelMainMode)table.Machine.MainMode;
        List<int> active = [.. mode.LineSet.Lines.Where(line => !line.Scatter).Select(line => line.WagerPositionId)
            .Where((_, i) => i % everyNthLineActive == 0)];
        mode.LineSet.setActive(active);
        Assert.Equal(active.Count, mode.LineSet.ActiveLinesCount);
        PayTable payTable = table.Machine.PayTable;
        var random = new Random(seed);
        int paid = 0;
        for (int round = 0; round < 2_000; round++)
        {
            string window = string.Join("/", Enumerable.Range(0, VisibleRows).Select(_ =>
                string.Join(" ", Enumerable.Range(0, 5).Select(_ => codes[random.Next(codes.Length)]))));
            Matrix matrix = CindravelTable.WindowOf(window);
            if (mode.isRocketOnFirstReel(matrix))
            {
                continue;
            }
            List<string> expected = [.. mode.LineSet.ActiveLines.Where(line => !line.Scatter)
                .SelectMany(line => line.getEvaluators()[0].evaluate(matrix, line))
                .Where(win => payTable.getWinFactor(win.Symbol, win.size()) >= 1).Select(Run)];
            Assert.Equal(expected, mode.evaluateLines(matrix).Cast<SlotLineWin>().Select(Run));
            paid += expected.Count;
        }
        Assert.True(paid > 1_000);
    }

    /// <summary>
    /// A line left out of the evaluation has no run to pay: on random windows each pay line that wins on its own is
    /// kept, the lines kept stand in line order, and the scatter line is kept exactly when reel 1 shows four ROCKETs;
    /// the lines asked by number are the same.
    /// </summary>
    [Theory]
    [InlineData(1, "CLOPGSMBT7RW")]
    [InlineData(2, "RRRRCL")]
    [InlineData(3, "RWCCL")]
    [InlineData(4, "WWCLR")]
    public void ALineLeftOutHasNoRunToPay(int seed, string codes)
    {
        var table = new CindravelTable();
        table.Spin(CindravelTable.Blank);
        SlotMachineMode mode = table.Machine.MainMode;
        List<Line> every = [.. mode.LineSet.ActiveLines];
        var linesThatMayPay = new CindravelLinesThatMayPay();
        var random = new Random(seed);
        int leftOut = 0;
        int won = 0;
        for (int round = 0; round < 2_000; round++)
        {
            Matrix window = CindravelTable.WindowOf(string.Join("/", Enumerable.Range(0, VisibleRows).Select(_ =>
                string.Join(" ", Enumerable.Range(0, 5).Select(_ => codes[random.Next(codes.Length)])))));
            List<Line> mayPay = [.. linesThatMayPay.Of(window, every)];
            Assert.Equal(every.Where(mayPay.Contains), mayPay);
            Assert.Equal(CindravelCells.IsRocketOnFirstReel(window), mayPay.Exists(line => line.Scatter));
            // Asked by number, from any line on, the look gives the same lines.
            ulong bits = linesThatMayPay.MayPayFrom(every, 0);
            Assert.Equal(mayPay, every.Where((_, i) => (bits >> i & 1) != 0));
            Assert.Equal(bits >> 30, linesThatMayPay.MayPayFrom(every, 30));
            foreach (Line line in every.Where(line => !line.Scatter && mode.evaluateLines(window, [line]).Count > 0))
            {
                Assert.Contains(line, mayPay);
                won++;
            }
            leftOut += every.Count - mayPay.Count;
        }
        Assert.True(won > 0, "no line won on any window");
        Assert.True(leftOut > 2_000, $"only {leftOut} lines left out");
    }

    private static string Run(SlotLineWin win) =>
        $"{win.LineId}:{win.Symbol.Name}x{win.size()} {CindravelTable.CellsOf(win.getItems().Select(item => item.Point))}";
}
