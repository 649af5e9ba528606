using zyq.server.gamingbase.model.betting.win.extension;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.mode;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.slotmachine.win.extension;
using zyq.server.yrma;
using static zyq.server.yrma.YrmaConfiguration;

namespace SlotKiosk.Games.Tests.Yrma;

/// <summary>Line pay, the Planks as the bonus symbol and the plank re-spins, on the real machine.</summary>
public class YrmaModelTests
{
    private const string Rows23 = "/K A Q J T/T J K A Q";

    private static string WinsOf(YrmaTable table) => string.Join(",", table.Wins.Select(YrmaTable.Describe));

    private static ReelSymbol SymbolNamed(string name) => SYMBOLS.Single(symbol => symbol.Name == name);

    /// <summary>Credits are the factor times a tenth of the stake; the Fire Bowl starts no line and has no wild.</summary>
    [Theory]
    [InlineData("Y Y Y Y Y" + Rows23, 10, null, "2:Yrmax5=1000")]
    [InlineData("Y Y Y Y Y" + Rows23, 80, null, "2:Yrmax5=8000")]
    [InlineData("Y Y Y Y Y" + Rows23, 200, null, "2:Yrmax5=20000")]
    [InlineData("P P P K A" + Rows23, 50, "Woman", "2:Womanx3=100")]
    [InlineData("P S P K A" + Rows23, 50, "Woman", "2:Womanx3=100")]
    [InlineData("X X S P A" + Rows23, 20, "_A", "2:Axex3=20")]
    [InlineData("F Y Y Y Y" + Rows23, 10, null, "")]
    [InlineData("Y S F Y Y" + Rows23, 10, null, "")]
    public void LinesPayTheirFactorTimesATenthOfTheStake(string window, int stake, string? bonus, string wins)
    {
        var table = new YrmaTable();
        table.Spin(window, stake, bonus == null ? null : SymbolNamed(bonus));
        Assert.Equal(wins, WinsOf(table));
        Assert.Equal(window, YrmaTable.CodesOf(table.Played.Matrix));
    }

    /// <summary>
    /// With the bonus symbol Woman, Planks on the first three cells of line 2 pay as three Woman; the result still
    /// shows the Planks and names the bonus symbol, and no re-spin follows since reel 1 is not all Planks.
    /// </summary>
    [Fact]
    public void PlanksOutsideATriggerPicturePayAsTheBonusSymbol()
    {
        var table = new YrmaTable();
        const string window = "P P P K A" + Rows23;
        SlotGameResult result = table.Spin(window, 50, Woman);
        SlotLineWin win = Assert.Single(table.Wins);
        Assert.Equal("2:Womanx3=100", YrmaTable.Describe(win));
        Assert.Same(Woman, win.Symbol);
        Assert.Equal(window, YrmaTable.CodesOf(result.Matrix));
        Assert.Same(Woman, table.Parameters["BONUS_SYMBOL"]);
        Assert.Equal("Woman", table.Parameters["BONUS_SYMBOL_NAME"]);
        Assert.True((bool)table.Parameters["SPECIAL_ANIM"]);
        Assert.False((bool)table.Parameters["ANIM_LENGTH_LONG"]);
        Assert.DoesNotContain("IN_FEATURE_TRIGGER", table.Parameters.Keys);
        Assert.DoesNotContain("PLANK_POINTS", table.Parameters.Keys);
        Assert.Null(result.ChildGameResult);
    }

    /// <summary>A spin's parameters come in the order its evaluation and its re-spins set them, which a saved game keeps.</summary>
    [Theory]
    [InlineData("K A Q J T" + Rows23, "BONUS_SYMBOL BONUS_SYMBOL_NAME ANIM_LENGTH_LONG")]
    [InlineData("P P P K A" + Rows23, "BONUS_SYMBOL BONUS_SYMBOL_NAME SPECIAL_ANIM ANIM_LENGTH_LONG")]
    [InlineData(YrmaTable.PlankTrigger, "BONUS_SYMBOL BONUS_SYMBOL_NAME SHIELD_POINTS PLANK_POINTS SPECIAL_ANIM ANIM_LENGTH_LONG IN_FEATURE_TRIGGER")]
    public void TheParametersOfASpinComeInTheOrderTheyAreSet(string window, string names)
    {
        var table = new YrmaTable();
        table.Spin(window, 10, Woman);
        Assert.Equal(names, string.Join(" ", table.Parameters.Keys));
    }

    /// <summary>Planks and Shields on all 15 cells are no trigger picture: every line pays five of the bonus symbol.</summary>
    [Theory]
    [InlineData("P P P P S/P P P P S/P P P P S", "Horn", 3000, true)]
    [InlineData("P P P P P/P P P P P/P P P P P", "_K", 2000, false)]
    public void AWindowFullOfPlanksAndShieldsPaysEveryLineAsTheBonusSymbol(string window, string bonus, long credits, bool longAnimation)
    {
        var table = new YrmaTable();
        table.Spin(window, 10, SymbolNamed(bonus));
        Assert.Equal(20, table.Wins.Count);
        Assert.All(table.Wins, win => Assert.Equal((bonus, 5), (win.Symbol.Name, win.size())));
        Assert.Equal(credits, table.Played.WinSum);
        Assert.Equal(longAnimation, (bool)table.Parameters["ANIM_LENGTH_LONG"]);
        Assert.Empty(table.Respins);
        Assert.DoesNotContain("IN_FEATURE_TRIGGER", table.Parameters.Keys);
    }

    /// <summary>A factor of 150 or more asks for the long animation; a window without Planks writes no "SPECIAL_ANIM".</summary>
    [Theory]
    [InlineData("M M M M M" + Rows23, true)]
    [InlineData("Y Y Y Y K" + Rows23, false)]
    public void OnlyAWinOfFactor150OrMoreAsksForTheLongAnimation(string window, bool longAnimation)
    {
        var table = new YrmaTable();
        table.Spin(window);
        Assert.Single(table.Wins);
        Assert.Equal(longAnimation, (bool)table.Parameters["ANIM_LENGTH_LONG"]);
        Assert.DoesNotContain("SPECIAL_ANIM", table.Parameters.Keys);
    }

    /// <summary>
    /// "SPECIAL_ANIM" says whether Planks can help a win: among the first three cells of a line with a second Planks,
    /// a Shield or a pair, or right after a paid run; a Planks that can do neither says false.
    /// </summary>
    [Theory]
    [InlineData("K A Q J P" + Rows23, false)]
    [InlineData("A A A P T" + Rows23, true)]
    [InlineData("P A A J T" + Rows23, true)]
    [InlineData("P A Q J T" + Rows23, false)]
    [InlineData("P A Q J T/K A Q J T/K J K A Q", false)]
    [InlineData("P A S J T" + Rows23, true)]
    [InlineData("P S A J T" + Rows23, true)]
    [InlineData("S A P J T" + Rows23, true)]
    [InlineData("A P A J T" + Rows23, true)]
    [InlineData("K A Q J T/P A A J T/T J K A Q", true)]
    [InlineData("K Q J T K/A A A P T/T J K Q J", true)]
    [InlineData("K Q J T K/T J K Q J/A A A P T", true)]
    public void SpecialAnimSaysWhetherPlanksCanHelpAWin(string window, bool special)
    {
        var table = new YrmaTable();
        table.Spin(window, 10, _K);
        Assert.Equal(special, (bool)table.Parameters["SPECIAL_ANIM"]);
    }

    /// <summary>
    /// The developer case WINTEST_2 on drawn re-spins: the spin's own picture pays no line, notes its Planks and
    /// Shields, and one or two "FEATURE" re-spins follow on set 2, each showing three Planks on reel 1 as drawn.
    /// The Shields stay held, the re-spins carry no credit, and what the spin pays is what its final held picture
    /// pays worked out apart.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void PlankReSpinsPayTheirFinalHeldPicture(int seed)
    {
        var table = new YrmaTable(seed);
        SlotGameResult spin = table.Spin(YrmaTable.PlankTrigger);
        Assert.Equal(YrmaTable.PlankTrigger, YrmaTable.CodesOf(spin.Matrix));
        Assert.True((bool)table.Parameters["IN_FEATURE_TRIGGER"]);
        Assert.Equal("0,0 0,1 0,2", YrmaTable.CellsOf(table.Parameters["PLANK_POINTS"]));
        Assert.Equal("2,2 3,0", YrmaTable.CellsOf(table.Parameters["SHIELD_POINTS"]));
        List<SlotGameResult> respins = table.Respins;
        Assert.InRange(respins.Count, 1, 2);
        SlotGameResult above = spin;
        string[,] held = null!;
        foreach (SlotGameResult respin in respins)
        {
            Assert.Equal("FEATURE", respin.getSlotResultGeneratorKey().Name);
            Assert.Equal(MainFeatureReelSetId, respin.Matrix.ReelSet!.Id);
            Assert.Equal("P P P", string.Join(" ", YrmaTable.CodesOf(respin.Matrix).Split('/').Select(row => row[0])));
            Assert.Empty(respin.getWinnings());
            held = YrmaReference.HeldPicture(respin.Matrix, above.getParameters().GetValueOrDefault("PLANK_POINTS"),
                above.getParameters().GetValueOrDefault("SHIELD_POINTS"));
            above = respin;
        }
        Assert.Equal(("Shield", "Shield"), (held[3, 0], held[2, 2]));
        var bonus = (ReelSymbol)table.Parameters["BONUS_SYMBOL"];
        Assert.Equal(YrmaReference.Wins(held, bonus), table.Wins.Select(win => $"{win.LineId}:{win.Symbol.Name}x{win.size()}={win.WinFactor}"));
        Assert.Equal(spin.WinSum, spin.WinSumTotal);
    }

    /// <summary>
    /// Scripted re-spins that bring nothing new: two children, each a raw draw holding the spin's cells, and the
    /// second picture pays with its Planks as the bonus symbol _K and the held Shields wild.
    /// </summary>
    [Fact]
    public void TwoReSpinsWithoutNewPlanksPayTheSecondPictureWithItsPlanksAsTheBonusSymbol()
    {
        var table = new YrmaTable();
        table.Spin(YrmaTable.PlankTrigger, 10, _K, 0, 2, 2, 2, 2, 0, 2, 2, 2, 2);
        List<SlotGameResult> respins = table.Respins;
        Assert.Equal(2, respins.Count);
        Assert.All(respins, respin =>
        {
            Assert.Equal("P H Q H H/P K K K K/P A A A A", YrmaTable.CodesOf(respin.Matrix));
            Assert.Equal("0,0 0,1 0,2", YrmaTable.CellsOf(respin.getParameters()["PLANK_POINTS"]));
            Assert.Equal("2,2 3,0", YrmaTable.CellsOf(respin.getParameters()["SHIELD_POINTS"]));
        });
        Assert.Equal("1:_Kx5=100,4:_Kx4=25,10:_Kx4=25,13:_Kx4=25,18:_Kx5=100", WinsOf(table));
    }

    /// <summary>
    /// A trigger picture that also shows three Fire Bowls: its own evaluation pays the scatter, with ten free games,
    /// while its Planks stay Planks; the re-spins then go on as on any trigger picture.
    /// </summary>
    [Fact]
    public void ATriggerPictureWithThreeFireBowlsPaysTheScatterAndReSpins()
    {
        var table = new YrmaTable();
        SlotGameResult spin = table.Spin("P F F S A/P J K J F/P T S J K", 10, _K, 0, 2, 2, 2, 2, 0, 2, 2, 2, 2);
        Assert.Equal("P F F S A/P J K J F/P T S J K", YrmaTable.CodesOf(spin.Matrix));
        Assert.Equal(2, table.Respins.Count);
        Assert.Equal("0:FireBowlx3=0,1:_Kx5=100,4:_Kx4=25,10:_Kx4=25,13:_Kx4=25,18:_Kx5=100", WinsOf(table));
        FreeGameWinExtension extension = Assert.IsType<FreeGameWinExtension>(Assert.Single(table.Wins[0].getWinExtensions()));
        Assert.Equal(10, (int)extension.getParameters()["FREEGAMES"]);
        Assert.True(table.Machine.FreeModeActive);
    }

    /// <summary>A first re-spin that fills the window ends the feature: one child, and every line pays five Woman.</summary>
    [Fact]
    public void AFirstReSpinThatFillsTheWindowPaysEveryLineAtOnce()
    {
        var table = new YrmaTable();
        table.Spin(YrmaTable.PlankTrigger, 10, Woman, 0, 8, 9, 8, 8);
        SlotGameResult respin = Assert.Single(table.Respins);
        Assert.Equal("P P P P P/P P P P P/P P P P P", YrmaTable.CodesOf(respin.Matrix));
        Assert.DoesNotContain("PLANK_POINTS", respin.getParameters().Keys);
        Assert.Equal(20, table.Wins.Count);
        Assert.All(table.Wins, win => Assert.Equal("Woman", win.Symbol.Name));
        Assert.Equal(6000, table.Played.WinSum);
        Assert.True((bool)table.Parameters["ANIM_LENGTH_LONG"]);
    }

    /// <summary>A second re-spin that fills the window pays once, as the full picture, and no third evaluation follows.</summary>
    [Fact]
    public void ASecondReSpinThatFillsTheWindowPaysItOnce()
    {
        var table = new YrmaTable();
        table.Spin(YrmaTable.PlankTrigger, 10, Woman, 0, 2, 2, 2, 2, 0, 8, 9, 8, 8);
        Assert.Equal(2, table.Respins.Count);
        Assert.Equal(20, table.Wins.Count);
        Assert.Equal(6000, table.Played.WinSum);
    }

    /// <summary>The 25 numbers of the bonus draw give the symbols by their weights, in their order.</summary>
    [Fact]
    public void TheBonusDrawGivesEachSymbolItsWeight()
    {
        var table = new YrmaTable();
        var drawn = new List<string>();
        for (int number = 0; number < 25; number++)
        {
            table.Machine.TestMatrix = YrmaTable.WindowOf(YrmaTable.Blank);
            ((YrmaTable.Scripted)table.Machine.RandomGenerator).Enqueue([number]);
            table.Spin();
            drawn.Add((string)table.Parameters["BONUS_SYMBOL_NAME"]);
        }
        Assert.Equal("Yrma Woman Helmet Helmet Horn Horn Horn Axe Axe Rune Rune _A _A _A _K _K _K _Q _Q _Q _J _J _J _T _T", string.Join(" ", drawn));
    }

    /// <summary>A line win, which the evaluation leaves unnamed, takes its wager's name; the scatter win keeps its own.</summary>
    [Fact]
    public void LineWinsTakeTheWagerNameAndTheScatterWinKeepsItsOwn()
    {
        var table = new YrmaTable();
        table.Spin(YrmaTable.FreeGamesTrigger);
        Assert.Equal("line", table.Wins[0].Name);
        Assert.False(string.IsNullOrEmpty(table.Wins[1].Name) || table.Wins[1].Name == "line", table.Wins[1].Name);
    }

    /// <summary>
    /// The developer case WINTEST_1: line 18 pays four _J through the Shield, the three Fire Bowls one scatter win
    /// of factor 0 with ten free games, and the machine moves to its free games.
    /// </summary>
    [Fact]
    public void ThreeFireBowlsStartTenFreeGamesOnTheFreeSets()
    {
        var table = new YrmaTable();
        SlotGameResult trigger = table.Spin(YrmaTable.FreeGamesTrigger);
        Assert.Equal("18:_Jx4=25,0:FireBowlx3=0", WinsOf(table));
        FreeGameWinExtension extension = Assert.IsType<FreeGameWinExtension>(Assert.Single(table.Wins[^1].getWinExtensions()));
        Assert.Equal(10, (int)extension.getParameters()["FREEGAMES"]);
        Assert.Equal(0, trigger.FreeGameRound);
        Assert.True(table.Machine.FreeModeActive);

        SlotGameResult first = table.Spin();
        Assert.Equal((1, 10), (first.FreeGameRound, first.FreeGamesTotal));
        Assert.Equal(FreeReelSetId, first.Matrix.ReelSet!.Id);

        table.Spin(YrmaTable.PlankTrigger, 10, _K);
        Assert.Equal(FreeFeatureReelSetId, table.Respins[0].Matrix.ReelSet!.Id);
        Assert.Same(_K, table.Parameters["BONUS_SYMBOL"]);

        SlotGameResult retrigger = table.Spin(YrmaTable.FreeGamesTrigger);
        Assert.Equal(3, retrigger.FreeGameRound);
        Assert.Equal("18:_Jx4=25,0:FireBowlx3=0", WinsOf(table));
        Assert.Equal(20, table.Machine.FreeMode.getGameState().TotalRounds);
    }

    /// <summary>Free games pay a tenth of the stake of the round that started them.</summary>
    [Fact]
    public void FreeGamesPayATenthOfTheTriggeringStake()
    {
        var table = new YrmaTable();
        table.Spin(YrmaTable.FreeGamesTrigger, 50);
        table.Spin("Y Y Y Y Y" + Rows23, 50);
        Assert.Equal("2:Yrmax5=5000", WinsOf(table));
    }

    /// <summary>A result above a re-spin that names no plank cells holds none: only the named shields are written.</summary>
    [Fact]
    public void AMissingSetOfHeldCellsWritesNothing()
    {
        Matrix window = YrmaTable.WindowOf(YrmaTable.Blank);
        YrmaFeatureTrigger.modifyPlankAndShield(window, YrmaTuple.New<HashSet<Point>?, HashSet<Point>?>(null, [new Point(0, 0)]));
        Assert.Equal("S A Q J T/T J K A Q/Q K F T F", YrmaTable.CodesOf(window));
    }

    private static int[] Lengths(Matrix matrix) => [.. Enumerable.Range(0, 5).Select(x => matrix.getExtractAt(x).ReelSize)];

    /// <summary>The spin's matrix and each re-spin's are padded to 6 + 3 r symbols; only the spin's carries teaser marks.</summary>
    [Fact]
    public void TheSpinAndEachReSpinArePaddedForTheReels()
    {
        var table = new YrmaTable();
        table.Spin(YrmaTable.Blank);
        SlotGameResult spin = table.Spin(YrmaTable.PlankTrigger, 10, _K, 0, 2, 2, 2, 2, 0, 2, 2, 2, 2);
        Assert.Equal([6, 9, 12, 15, 18], Lengths(spin.Matrix));
        Assert.All(table.Respins, respin =>
        {
            Assert.Equal([6, 9, 12, 15, 18], Lengths(respin.Matrix));
            Assert.All(Enumerable.Range(0, 5), x => Assert.Null(respin.Matrix.getExtractAt(x).Teaser));
        });
        Assert.Contains(Enumerable.Range(0, 5), x => spin.Matrix.getExtractAt(x).Teaser != null);
    }

    /// <summary>Free games mark Fire Bowl reels as teasers as the main game does.</summary>
    [Fact]
    public void FreeGamesMarkTheFireBowlReelsToo()
    {
        var table = new YrmaTable();
        table.Spin(YrmaTable.FreeGamesTrigger);
        SlotGameResult free = table.Spin(YrmaTable.FreeGamesTrigger);
        Assert.True(table.Machine.FreeModeActive);
        Assert.Contains(Enumerable.Range(0, 5), x => free.Matrix.getExtractAt(x).Teaser != null);
    }

    /// <summary>
    /// A line left out of the evaluation has no run to pay: on random pictures, each line that pays on its own is
    /// among the lines that may pay, in line order, and most pictures leave lines out.
    /// </summary>
    [Theory]
    [InlineData(1, "YWMHXRAKQJTFSP")]
    [InlineData(2, "AAKSSFP")]
    [InlineData(3, "SSSFYW")]
    public void ALineLeftOutHasNoRunToPay(int seed, string codes)
    {
        var table = new YrmaTable();
        table.Spin(YrmaTable.Blank);
        SlotMachineMode mode = table.Machine.MainMode;
        List<Line> every = [.. mode.LineSet.ActiveLines];
        var linesThatMayPay = new YrmaLinesThatMayPay();
        var random = new Random(seed);
        int leftOut = 0;
        for (int round = 0; round < 2_000; round++)
        {
            Matrix window = YrmaTable.WindowOf(string.Join("/", Enumerable.Range(0, YrmaWindow.Rows).Select(_ =>
                string.Join(" ", Enumerable.Range(0, 5).Select(_ => codes[random.Next(codes.Length)])))));
            List<Line> mayPay = [.. linesThatMayPay.Of(window, every)];
            Assert.Equal(every.Where(mayPay.Contains), mayPay);
            Assert.All(every.Where(line => mode.evaluateLines(window, [line]).Count > 0), line => Assert.Contains(line, mayPay));
            leftOut += every.Count - mayPay.Count;
        }
        Assert.True(leftOut > 2_000);
    }

    /// <summary>
    /// The look at a window read once leaves out no line that pays with its Planks as the bonus symbol, or with Planks
    /// kept, which pay nothing, when none is given: on random pictures, Planks on all of reel 1 among them.
    /// </summary>
    [Theory]
    [InlineData(1, "YWMHXRAKQJTFSP", "Woman")]
    [InlineData(2, "PPPSSAK", "_K")]
    [InlineData(3, "PPSSFFAK", null)]
    [InlineData(4, "PSKQF", null)]
    public void TheLookAtAReadWindowLeavesOutNoLineThatPays(int seed, string codes, string? bonusName)
    {
        var table = new YrmaTable();
        table.Spin(YrmaTable.Blank);
        SlotMachineMode mode = table.Machine.MainMode;
        List<Line> every = [.. mode.LineSet.ActiveLines];
        ReelSymbol? bonus = bonusName == null ? null : SymbolNamed(bonusName);
        var cells = new YrmaPlankCells();
        var linesThatMayPay = new YrmaLinesThatMayPay();
        var random = new Random(seed);
        for (int round = 0; round < 2_000; round++)
        {
            Matrix window = YrmaTable.WindowOf(string.Join("/", Enumerable.Range(0, YrmaWindow.Rows).Select(_ =>
                string.Join(" ", Enumerable.Range(0, 5).Select(_ => codes[random.Next(codes.Length)])))));
            cells.Read(window);
            List<Line> mayPay = [.. linesThatMayPay.Of(cells, bonus, every)];
            if (bonus != null)
            {
                cells.WritePlanksAs(window, bonus);
            }
            Assert.Equal(every.Where(mayPay.Contains), mayPay);
            Assert.All(every.Where(line => mode.evaluateLines(window, [line]).Count > 0), line => Assert.Contains(line, mayPay));
        }
    }

    /// <summary>
    /// The one walk over a window sees what the cell-by-cell rules see: on random pictures the same Planks and
    /// Shield cells, Planks on all of reel 1, a window filled by them, the symbols of each reel, and Planks written
    /// over as the bonus symbol.
    /// </summary>
    [Theory]
    [InlineData(1, "PSKAF")]
    [InlineData(2, "PPPPS")]
    [InlineData(3, "PSSSSSSSSS")]
    public void OneWalkOverAWindowFindsThePlanksAndShieldCellsTheCellRulesFind(int seed, string codes)
    {
        var cells = new YrmaPlankCells();
        var random = new Random(seed);
        for (int round = 0; round < 2_000; round++)
        {
            string codesOfWindow = string.Join("/", Enumerable.Range(0, YrmaWindow.Rows).Select(_ =>
                string.Join(" ", Enumerable.Range(0, 5).Select(_ => codes[random.Next(codes.Length)]))));
            Matrix window = YrmaTable.WindowOf(codesOfWindow);
            cells.Read(window);
            YrmaTuple<HashSet<Point>, HashSet<Point>> expected = YrmaFeatureTrigger.getPlankAndShieldSymbols(window);
            Assert.Equal(YrmaTable.CellsOf(expected.First), YrmaTable.CellsOf(PointsOf(cells.Planks)));
            Assert.Equal(YrmaTable.CellsOf(expected.Second), YrmaTable.CellsOf(PointsOf(cells.Shields)));
            Assert.Equal(YrmaFeatureTrigger.getFeatureStatus(window).First, cells.FirstReelPlanks);
            Assert.Equal(YrmaFeatureTrigger.PlankAndShieldCount(window) == Cells, cells.FillTheWindow);
            Assert.All(Enumerable.Range(0, 5), x => Assert.Equal(
                Enumerable.Range(0, YrmaWindow.Rows).Aggregate(0u, (shown, y) => shown | 1u << YrmaWindow.SymbolAt(window, x, y).Id),
                cells.SymbolsOnReel(x)));
            Matrix written = YrmaTable.WindowOf(codesOfWindow);
            cells.WritePlanksAs(written, _K);
            YrmaFeatureTrigger.SubstitueBonusSymbol(window, expected.First, _K);
            Assert.Equal(YrmaTable.CodesOf(window), YrmaTable.CodesOf(written));
        }
    }

    private static IEnumerable<Point> PointsOf(int cellBits) =>
        Enumerable.Range(0, Cells).Where(cell => (cellBits & (1 << cell)) != 0)
            .Select(cell => new Point(cell / YrmaWindow.Rows, cell % YrmaWindow.Rows));
}
