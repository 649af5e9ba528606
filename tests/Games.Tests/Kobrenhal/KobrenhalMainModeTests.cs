using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting.win.extension;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.testing;
using zyq.server.gamingbase.testing;
using zyq.server.kobrenhal;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.slotmachine.win.extension;

namespace SlotKiosk.Games.Tests.Kobrenhal;

/// <summary>The main game's expanding wilds, the free-game trigger and the display padding, on the real machine.</summary>
public class KobrenhalMainModeTests
{
    private static string WinsOf(KobrenhalTable table) => string.Join(",", table.Wins.Select(KobrenhalTable.Describe));

    /// <summary>The developer case WINTEST_1 at stake 5.</summary>
    [Fact]
    public void TwoEmperorsPayTheirLineStartTenFreeGamesAndExpandNothing()
    {
        var table = new KobrenhalTable();
        SlotGameResult result = table.Spin(KobrenhalTable.Trigger);
        Assert.Equal("2:_Ax4=40,0:EMPERORx2=0", WinsOf(table));
        SlotLineWin scatter = table.Wins[^1];
        FreeGameWinExtension extension = Assert.IsType<FreeGameWinExtension>(Assert.Single(scatter.getWinExtensions()));
        Assert.Equal((10, 1), ((int)extension.getParameters()["FREEGAMES"], (int)extension.getParameters()["MULTIPLIER"]));
        Assert.Equal(40, table.Last.RequestGameResult!.WinSumTotal);
        Assert.False(table.WildExpanded);
        Assert.Equal([0, 4], table.WildReels);
        Assert.False(result.getParameters().ContainsKey("WILD_EXPANDED_ON_LAST_SPIN_FLAG"));
        Assert.Equal(KobrenhalTable.Trigger, KobrenhalTable.CodesOf(result.Matrix));
        Assert.True(table.Machine.FreeModeActive);
        Assert.Equal((0, 10), (table.FreeState.CurrentRound, table.FreeState.TotalRounds));
        Assert.Equal((KobrenhalTable.HeldReel1, KobrenhalTable.HeldReel5),
            (string.Join(" ", table.FreeState.getReelExtract0()!.Symbols.Select(s => s!.Name)),
                string.Join(" ", table.FreeState.getReelExtract4()!.Symbols.Select(s => s!.Name))));
        Assert.False(table.FreeState.isWildExpanded());
    }

    /// <summary>
    /// More than two wild cells fill every reel that shows one before the lines pay; the result still shows the
    /// window as drawn and names the reels whose wilds won, in the order of the wins.
    /// </summary>
    [Theory]
    [InlineData("K W J Q K/A Q W J H/10 J Q W J", "1:_Ax4=40,2:_Kx5=150,3:_10x4=25,4:_Kx5=150,5:_10x4=25", new[] { 1, 2, 3 })]
    [InlineData("K Q A W J/E J K 10 Q/A W H Q V", "1:_Kx4=40,2:_Ax4=40,3:HORSEx4=100,4:HORSEx4=100,5:_Ax4=40", new[] { 0, 1, 3 })]
    // the developer picture "5Warrior": its three warriors' reels count as wild, yet no line reaches them from reel 1
    [InlineData("A W V W W/H D T Q J/A T T T Q", "", new int[0])]
    public void ThreeWildCellsOrMoreFillTheirReelsBeforeTheLinesPay(string window, string wins, int[] wildReels)
    {
        var table = new KobrenhalTable();
        SlotGameResult result = table.Spin(window);
        Assert.Equal(wins, WinsOf(table));
        Assert.Equal(window, KobrenhalTable.CodesOf(result.Matrix));
        Assert.True(table.WildExpanded);
        Assert.Equal(wildReels, table.WildReels);
        Assert.False(table.Machine.FreeModeActive);
    }

    /// <summary>Two wild cells of any kind expand nothing: these windows pay no line as drawn, and would if filled.</summary>
    [Theory]
    [InlineData("E A Q J 10/A K W K Q/K Q J 10 J", "", new int[0])]
    [InlineData("K W Q W 10/K A K Q Q/K J A K J", "", new int[0])]
    [InlineData("E K Q A 10/A J J J E/K Q A Q J", "0:EMPERORx2=0", new[] { 0, 4 })]
    public void TwoWildCellsExpandNothing(string window, string wins, int[] wildReels)
    {
        var table = new KobrenhalTable();
        table.Spin(window);
        Assert.Equal(wins, WinsOf(table));
        Assert.False(table.WildExpanded);
        Assert.Equal(wildReels, table.WildReels);
    }

    /// <summary>
    /// The two EMPERORs and a WARRIOR: the outer reels fill with EMPEROR and the WARRIOR's reel with WARRIOR before the
    /// lines pay; the filled outer reels show six EMPERORs, yet the trigger found first stays and starts the series
    /// with full EMPEROR reels from its first game.
    /// </summary>
    [Fact]
    public void ATriggerWithAWarriorExpandsKeepsItsTriggerAndStartsTheSeriesExpanded()
    {
        var table = new KobrenhalTable();
        const string window = "E A A A Q/T Q J Q E/A T W J Q";
        SlotGameResult trigger = table.Spin(window);
        Assert.Equal("1:_Qx5=100,2:_Ax5=150,3:THRONEx3=40,4:_Qx5=100,5:_Qx5=100,0:EMPERORx2=0", WinsOf(table));
        Assert.Equal(window, KobrenhalTable.CodesOf(trigger.Matrix));
        Assert.True(table.WildExpanded);
        Assert.Equal([0, 2, 4], table.WildReels);
        Assert.Equal(10, table.FreeState.TotalRounds);
        Assert.True(table.FreeState.isWildExpanded());
        Assert.Equal(KobrenhalTable.HeldReel1, string.Join(" ", table.FreeState.getReelExtract0()!.Symbols.Select(s => s!.Name)));

        for (int round = 1; round <= 10; round++)
        {
            table.Spin(KobrenhalTable.OuterPay);
            Assert.Equal((round, 10), (table.Played.FreeGameRound, table.Played.FreeGamesTotal));
            Assert.True((bool)table.Parameters["WILD_EXPANDED_ON_LAST_SPIN_FLAG"]);
            Assert.True(table.WildExpanded);
            Assert.Equal("1:_Ax5=150", WinsOf(table));
        }
        Assert.False(table.Machine.FreeModeActive);
    }

    [Fact]
    public void OneEmperorAloneStartsNoFreeGames()
    {
        var table = new KobrenhalTable();
        table.Spin("E A Q J 10/10 J K A Q/Q K A 10 J");
        Assert.Empty(table.Wins);
        Assert.False(table.Machine.FreeModeActive);
        Assert.Null(table.FreeState.getReelExtract0());
    }

    private static int[] Lengths(Matrix matrix) => [.. Enumerable.Range(0, 5).Select(x => matrix.getExtractAt(x).ReelSize)];

    private static int[] Teased(Matrix matrix) => [.. Enumerable.Range(0, 5).Where(x => matrix.getExtractAt(x).Teaser != null)];

    /// <summary>
    /// An EMPEROR on reel 1 teases it and stretches reel 5 by 12; reel 5 is teased when it shows the second one, so a
    /// trigger spin counts two teaser reels. An EMPEROR on reel 5 alone teases and stretches nothing.
    /// </summary>
    [Theory]
    [InlineData(KobrenhalTable.Blank, new[] { 8, 10, 12, 14, 16 }, new int[0])]
    [InlineData("E A Q J 10/10 J K A Q/Q K A 10 J", new[] { 8, 10, 12, 14, 28 }, new[] { 0 })]
    [InlineData(KobrenhalTable.Trigger, new[] { 8, 10, 12, 14, 28 }, new[] { 0, 4 })]
    [InlineData("K A Q J E/10 J K A Q/Q K A 10 J", new[] { 8, 10, 12, 14, 16 }, new int[0])]
    [InlineData("K W Q J 10/10 J W A Q/Q K A W J", new[] { 8, 10, 12, 14, 16 }, new int[0])]
    public void TheMainGamePadsEightPlusTwoAReelAndTeasesTheEmperorReels(string window, int[] lengths, int[] teased)
    {
        var table = new KobrenhalTable();
        table.Spin(KobrenhalTable.Blank);
        SlotGameResult result = table.Spin(window);
        Assert.Equal(lengths, Lengths(result.Matrix));
        Assert.Equal(teased, Teased(result.Matrix));
    }

    /// <summary>A game keeps its results: each shows the window it drew, however many spins follow.</summary>
    [Fact]
    public void EveryResultOfAGameKeepsItsOwnDrawnWindow()
    {
        var table = new KobrenhalTable();
        string[] windows = ["K W J Q K/A Q W J H/10 J Q W J", KobrenhalTable.Blank, "K Q A W J/E J K 10 Q/A W H Q V", KobrenhalTable.Blank];
        SlotGameResult[] results = [.. windows.Select(window => table.Spin(window))];
        Assert.Equal(windows, results.Select(result => KobrenhalTable.CodesOf(result.Matrix)));
    }

    /// <summary>
    /// A payout run keeps no result, so the shown windows are two copies refilled by turns: each result shows its
    /// own drawn window while the next spin is evaluated.
    /// </summary>
    [Fact]
    public void InAPayoutRunEachResultKeepsItsDrawnWindowWhileTheNextSpinIsEvaluated()
    {
        const string expanding = "K W J Q K/A Q W J H/10 J Q W J";
        var run = new ScriptedRun(expanding, KobrenhalTable.Blank, expanding, "E A Q J 10/10 J K A Q/Q K A 10 J");
        run.setUp();
        run.playGames();
        Assert.True(run.Machine.RefillsSpinObjects);
        Assert.Equal([expanding, KobrenhalTable.Blank, expanding, "E A Q J 10/10 J K A Q/Q K A 10 J"], run.Shown);
        Assert.Equal([expanding, KobrenhalTable.Blank, expanding], run.ShownBefore);
        Assert.Same(run.Windows[0], run.Windows[2]);
        Assert.NotSame(run.Windows[0], run.Windows[1]);
        Assert.Equal(2 * 390, run.WinTestEvaluator.TotalWinSum);
    }

    /// <summary>
    /// A line left out of the evaluation has no run to pay, and the scatter line none to trigger: on random windows,
    /// each line that wins on its own is kept.
    /// </summary>
    [Theory]
    [InlineData(1, "_10 _J _Q _K _A VASE HORSE QUADRIGA THRONE WARRIOR EMPEROR")]
    [InlineData(2, "EMPEROR WARRIOR _A _K THRONE")]
    [InlineData(3, "EMPEROR _10 _J _Q _K _A VASE HORSE")]
    public void ALineLeftOutHasNoRunToPay(int seed, string names)
    {
        var table = new KobrenhalTable();
        ReelSymbol[] symbols = [.. names.Split(' ').Select(KobrenhalConfiguration.SymbolNamed)];
        LinesThatMayPayCheck.AssertLeavesOutOnlyLinesThatCannotWin(table.Machine.MainMode, new KobrenhalLinesThatMayPay(), symbols, seed);
    }

    /// <summary>The payout test on forced windows, noting what each result and the one before it show.</summary>
    private sealed class ScriptedRun(params string[] windows) : KobrenhalQuotaTest(windows.Length)
    {
        private readonly Queue<string> mWindows = new(windows);

        public SlotMachine Machine => (SlotMachine)MainGameOf();

        public List<Matrix> Windows { get; } = [];

        public List<string> Shown { get; } = [];

        public List<string> ShownBefore { get; } = [];

        private SlotGameResult? Last { get; set; }

        protected override void prepareRequest(ActionRequest request, GameAction action, ActionResponse response)
        {
            base.prepareRequest(request, action, response);
            if (action.isOfId(GameAction.Id.PLAY) && mWindows.Count > 0)
            {
                Machine.TestMatrix = KobrenhalTable.WindowOf(mWindows.Dequeue());
            }
        }

        /// <summary>Notes a spin's result, and what the one before shows now that this one is evaluated.</summary>
        private void Note(SlotGameResult result)
        {
            if (ReferenceEquals(result, Last))
            {
                return;
            }
            if (Windows.Count > 0)
            {
                ShownBefore.Add(KobrenhalTable.CodesOf(Windows[^1]));
            }
            Last = result;
            Windows.Add(result.Matrix);
            Shown.Add(KobrenhalTable.CodesOf(result.Matrix));
        }

        protected override WinTestEvaluator buildWinTestEvaluator(SlotMachine slotMachine) => new Recorder(this, slotMachine, wagerPerLine);

        private sealed class Recorder(ScriptedRun run, SlotMachine slotMachine, int stakePerLine) : SlotMachineWinTestEvaluator(slotMachine, stakePerLine)
        {
            public override void updateStatistic(ActionResponse actionResponse)
            {
                base.updateStatistic(actionResponse);
                if (actionResponse.RequestGameResult is SlotGameResult result)
                {
                    run.Note(result);
                }
            }
        }
    }
}
