using SlotKiosk.Games.Tests.Oberquint;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.utils;
using zyq.server.nuvorim;

namespace SlotKiosk.Games.Tests.Nuvorim;

/// <summary>The main game on the real machine: line pays, the Lamp trigger, and the Durvan offer, purchase and refusal.</summary>
public class NuvorimMainModeTests
{
    /// <summary>No Lamp, no genie and no line win: reels 1 and 2 share no symbol on any line.</summary>
    private const string Blank = "T J T J T/Q K Q K Q/A P A P A";

    /// <summary>The genie on reels 1 to 3 only, and no line win.</summary>
    private const string Genies = "G J T J T/Q G Q K Q/A P G P A";

    private static (NuvorimTable Table, ScriptedServerRandom Random) Scripted()
    {
        var random = new ScriptedServerRandom(new CongruentialRandom());
        return (new NuvorimTable(random), random);
    }

    /// <summary>Queues the offer's draws: the chance from 1 to 100, then, above 25, the outcome below 100.</summary>
    private static void Draws(ScriptedServerRandom random, int chance, int? outcome = null)
    {
        random.Push(chance - 1);
        if (outcome is int value)
        {
            random.Push(value);
        }
    }

    /// <summary>Line 1 read across the middle row, priced by the real evaluator and the strict wild strategy.</summary>
    [Theory]
    [InlineData("P P T J K", "1:Palacex2=5")]
    [InlineData("T T J Q K", "")]
    [InlineData("L L L K Q", "1:Lampx3=50")]
    [InlineData("L L L T T", "1:Tenx5=50")]
    [InlineData("L W W W W", "1:Womanx5=2500")]
    [InlineData("L L L L L", "1:Lampx5=2500")]
    public void ALinePaysFromTheLeftWithTheLampWild(string middle, string wins)
    {
        var table = new NuvorimTable();
        table.Spin($"J Q J Q J/{middle}/Q J Q J Q", lines: 5);
        Assert.Equal(wins, string.Join(",", table.Wins.Split(',').Where(win => win.StartsWith("1:", StringComparison.Ordinal))));
    }

    [Fact]
    public void AnOrdinarySpinNamesNoOfferAndNoOutcome()
    {
        var table = new NuvorimTable();
        table.Spin(Blank);
        Assert.Equal(new Dictionary<string, object> { ["TRIGGERED_DURVAN_FEATURE"] = false, ["DURVAN_FEATURE_WIN_TYPE"] = "NONE" }, table.Parameters);
        Assert.Equal("", table.Wins);
    }

    /// <summary>
    /// The offer's values come first, then a trigger's, as the spin adds them; a payout run, which refills its results
    /// by turns, gives each result the values of its own spin, read first only once the next spin has played.
    /// </summary>
    [Fact]
    public void ParametersKeepTheirOrderAndTheirOwnSpinInAPayoutRun()
    {
        var app = new NuvorimTable();
        var run = new NuvorimTable();
        run.Machine.ReuseNextGameActions = true;
        foreach ((string before, string after) in new[] { (Genies, Blank), (Blank, Genies), (Genies, "L J T J L/Q L Q K Q/A P L P A") })
        {
            app.Spin(before);
            run.Spin(before);
            (var appBefore, var runBefore) = (app.Played, run.Played);
            app.Spin(after);
            run.Spin(after);
            Assert.Equal(appBefore.getParameters().ToList(), runBefore.getParameters().ToList());
            Assert.Equal(app.Parameters.ToList(), run.Parameters.ToList());
        }
        Assert.Equal(
            ["TRIGGERED_DURVAN_FEATURE", "DURVAN_FEATURE_WIN_TYPE", "FREEGAMES_TRIGGERED", "SPECIAL_SYMBOL", "TOTAL_FREEGAMES_ROUND", "ACTIVE_LINE_COUNT"],
            run.Parameters.Keys);
    }

    /// <summary>Lamps on four reels at ten lines: the free-game win stands after the line wins and the next draw is a free one.</summary>
    [Theory]
    [InlineData("L J T J L/Q L Q K Q/A P L P A", 4, 12)]
    [InlineData("L J T J T/Q L Q K Q/A P L P A", 3, 9)]
    public void LampsOnThreeOrMoreReelsWinThreeFreeGamesEach(string window, int reels, int games)
    {
        var table = new NuvorimTable();
        table.Spin(window, stakePerLine: 2, lines: 10);
        Assert.EndsWith($"MainMode_FreeGames_{games}_Scatter_{reels}=0", table.Wins);
        Assert.True((bool)table.Parameters["FREEGAMES_TRIGGERED"]);
        Assert.Same(NvrmConfiguration.T, table.Parameters["SPECIAL_SYMBOL"]);
        Assert.Equal((games, 10), ((int)table.Parameters["TOTAL_FREEGAMES_ROUND"], (int)table.Parameters["ACTIVE_LINE_COUNT"]));
        Assert.True(table.FreeState.IsActiveFreegames);
        Assert.Equal(games, table.Machine.FreeMode.getGameState().TotalRounds);
        table.Spin();
        Assert.Equal(2, table.Played.Matrix.ReelSet!.Id);
        Assert.Equal(1, table.Played.FreeGameRound);
    }

    /// <summary>The genie on exactly three reels offers the feature for 50 times the stake; four or five offer nothing.</summary>
    [Theory]
    [InlineData(Genies, true)]
    [InlineData("G J T J G/Q G Q K Q/A P G P A", false)]
    [InlineData("T J T J T/Q K Q K Q/A P G P A", false)]
    public void TheGenieOnExactlyThreeReelsOffersTheFeature(string window, bool offered)
    {
        var table = new NuvorimTable();
        table.Spin(window, stakePerLine: 2, lines: 5);
        Assert.Equal(offered, (bool)table.Parameters["TRIGGERED_DURVAN_FEATURE"]);
        GameAction? buy = table.Last.GameActions.SingleOrDefault(a => a.Name == "DURVAN_GENIE");
        Assert.Equal(offered, buy != null);
        if (buy != null)
        {
            Assert.True(buy.isOfId(GameAction.Id.PLAY));
            Assert.Equal([500], buy.WagerPositions[1].WagerBounds.PossibleWagers);
            Assert.Equal(("DURVAN_WAGER_POSITION", 250, 20_000), (buy.WagerPositions[1].Name, buy.MinTotalWager, buy.MaxTotalWager));
        }
    }

    /// <summary>
    /// A draw of 26 and then 0 gives the largest credit outcome, 100 and 99 the smallest: the purchase pays that many
    /// times the offering stake, shows the offering picture again, and names no outcome from then on.
    /// </summary>
    [Theory]
    [InlineData(26, 0, "WIN_200_X_BET", 2000)]
    [InlineData(100, 99, "WIN_5_X_BET", 50)]
    [InlineData(60, 71, "WIN_10_X_BET", 100)]
    [InlineData(60, 72, "WIN_5_X_BET", 50)]
    public void ABoughtCreditOutcomePaysItsMultipleOfTheStake(int chance, int outcome, string name, long credits)
    {
        (NuvorimTable table, ScriptedServerRandom random) = Scripted();
        Draws(random, chance, outcome);
        table.Spin(Genies, stakePerLine: 2, lines: 5);
        Assert.Equal(name, table.Parameters["DURVAN_FEATURE_WIN_TYPE"]);
        table.Buy("L L L L L/L L L L L/L L L L L");
        Assert.Equal($"DurvanFeatureWin={credits}", table.Wins);
        Assert.Equal(Genies, NuvorimTable.LettersOf(table.Played.Matrix));
        Assert.Equal(new Dictionary<string, object> { ["TRIGGERED_DURVAN_FEATURE"] = false, ["DURVAN_FEATURE_WIN_TYPE"] = "NONE" }, table.Parameters);
        Assert.False(table.Machine.FreeMode.hasFreeGames());
    }

    /// <summary>
    /// Two offers one after the other at two stakes: the second is priced at its own stake and buying it shows its
    /// own picture, in the app and in a payout run, which keeps one buy action and one offering picture for them all.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASecondOfferIsPricedAtItsStakeAndItsPurchaseShowsItsPicture(bool payoutRun)
    {
        const string otherGenies = "T G T J T/Q K G K Q/A P A G A";
        (NuvorimTable table, ScriptedServerRandom random) = Scripted();
        table.Machine.ReuseNextGameActions = payoutRun;
        Draws(random, 60, 71);
        table.Spin(Genies, stakePerLine: 2, lines: 5);
        Assert.Equal([500], BuyWagers(table));
        Draws(random, 60, 71);
        table.Spin(otherGenies, stakePerLine: 4, lines: 5);
        Assert.Equal([1000], BuyWagers(table));
        table.Buy("L L L L L/L L L L L/L L L L L");
        Assert.Equal("DurvanFeatureWin=200", table.Wins);
        Assert.Equal(otherGenies, NuvorimTable.LettersOf(table.Played.Matrix));
    }

    private static IEnumerable<int> BuyWagers(NuvorimTable table) =>
        table.Last.GameActions.Single(a => a.Name == "DURVAN_GENIE").WagerPositions[1].WagerBounds.PossibleWagers;

    /// <summary>
    /// A draw of 25 gives nine free games in Durvan mode: the first free spin turns the wager of 50 times the total
    /// stake back into the total stake, and a line win pays per line (20 / 10) x 25 = 50.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(5)]
    public void BoughtFreeGamesPlayTheOfferingLinesAtTheOfferingStake(int lines)
    {
        (NuvorimTable table, ScriptedServerRandom random) = Scripted();
        Draws(random, 25);
        table.Spin("G J T J T/Q G Q K Q/A P G P A", stakePerLine: 2, lines: lines);
        table.Buy();
        Assert.Equal("DurvanFeature9FreeGames=0", table.Wins);
        Assert.Equal("FREEGAMES_9", table.Parameters["DURVAN_FEATURE_WIN_TYPE"]);
        Assert.True((bool)table.Parameters["FREEGAMES_TRIGGERED"]);
        Assert.True(table.FreeState.IsDurvanMode);
        Assert.Equal(9, table.Machine.FreeMode.getGameState().TotalRounds);
        table.Spin("G G G J T/Q K Q K Q/A P A P A");
        Assert.Equal(2 * lines, table.Machine.MainMode.getGameState().Wagers.Values[0].WagerValue);
        Assert.Equal((lines, lines), (table.Machine.FreeMode.LineSet.ActiveLinesCount, table.Machine.MainMode.LineSet.ActiveLinesCount));
        Assert.Contains("2:Geniex3=50", table.Wins);
        Assert.True((bool)table.Parameters["DURVAN_MODE"]);
        // the Ten on three reels pays on every line of the offering spin, per line
        table.Spin("P T T T P/W C W C W/G P G P G");
        Assert.Equal(string.Join(",", Enumerable.Range(1, lines).Select(line => $"{line}:Tenx3=10")), table.Wins);
        for (int round = 3; round <= 9; round++)
        {
            table.Spin("P C P C P/W G W G W/G P G P G");
        }
        Assert.False(table.Machine.FreeMode.hasFreeGames());
        table.Spin(Blank, stakePerLine: 2, lines: lines);
        Assert.Equal("NONE", table.Parameters["DURVAN_FEATURE_WIN_TYPE"]);
        Assert.False(table.FreeState.IsDurvanMode);
    }

    /// <summary>
    /// A purchase claimed again once its offer is spent, by a bought credit outcome or by a plain spin, is refused
    /// as a request against the rules (not a failure inside the round, which would have taken the stake), and the
    /// next plain spin plays.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APurchaseClaimedOnceTheOfferIsSpentIsRefusedAndTheNextSpinPlays(bool bought)
    {
        (NuvorimTable table, ScriptedServerRandom random) = Scripted();
        Draws(random, 60, 71);
        table.Spin(Genies, stakePerLine: 2, lines: 5);
        if (bought)
        {
            table.Buy("L L L L L/L L L L L/L L L L L");
        }
        else
        {
            table.Spin(Blank, stakePerLine: 2, lines: 5);
        }
        List<Wager> fiveLines = [.. Enumerable.Range(1, 5).Select(line => new Wager(0, line, 2))];
        var refused = Assert.Throws<RequestRuleException>(() => table.Mediator.dispatchRequest(new ActionRequest(GameAction.Id.PLAY, fiveLines,
            new Dictionary<string, object> { ["ACCEPTED_DURVAN_FEATURE"] = true })));
        Assert.Equal("No Durvan feature is offered", refused.Message);

        table.Spin(Blank, stakePerLine: 2, lines: 5);
        Assert.Equal(Blank, NuvorimTable.LettersOf(table.Played.Matrix));
    }

    /// <summary>
    /// A game saved after its purchase of free games, before the first of them, comes back with the price still on
    /// its wager; the first free spin turns it back into the offering stake and pays per line at that stake:
    /// (2 x 5 / 5) x 25 = 50 for three Genies.
    /// </summary>
    [Fact]
    public void BoughtFreeGamesRestoredBeforeTheFirstPayAtTheOfferingStake()
    {
        (NuvorimTable table, ScriptedServerRandom random) = Scripted();
        Draws(random, 25);
        table.Spin("G J T J T/Q G Q K Q/A P G P A", stakePerLine: 2, lines: 5);
        table.Buy();
        var document = new SlotKiosk.Presentation.Frontend.SavedGameDocument(typeof(NvrmGamblingMachine));

        var restored = new NuvorimTable(new CongruentialRandom(), document.Read(document.Write(table.Mediator.GameState!)));
        Assert.True(restored.FreeState.IsDurvanMode);
        restored.Spin("G G G J T/Q K Q K Q/A P A P A");
        Assert.Equal(10, restored.Machine.MainMode.getGameState().Wagers.Values[0].WagerValue);
        Assert.Contains("2:Geniex3=50", restored.Wins);
    }

    /// <summary>
    /// A game restored after its purchase of free games stands at the offering stake from the restore on, before its
    /// first free spin: the stake it shows and the game saved again from it carry the stake, not the price of 50 stakes.
    /// The first free spin then pays three Genies at 25 times the stake per line.
    /// </summary>
    [Theory]
    [InlineData(2, 5, "2:Geniex3=50")]
    [InlineData(1, 10, "2:Geniex3=25")]
    [InlineData(4, 10, "2:Geniex3=100")]
    public void BoughtFreeGamesRestoredStandAtTheOfferingStakeBeforeTheirFirstSpin(int stakePerLine, int lines, string genieWin)
    {
        (NuvorimTable table, ScriptedServerRandom random) = Scripted();
        Draws(random, 25);
        table.Spin("G J T J T/Q G Q K Q/A P G P A", stakePerLine, lines);
        table.Buy();
        var document = new SlotKiosk.Presentation.Frontend.SavedGameDocument(typeof(NvrmGamblingMachine));
        int stake = stakePerLine * lines;

        var restored = new NuvorimTable(new CongruentialRandom(), document.Read(document.Write(table.Mediator.GameState!)));
        Assert.Equal(stake, restored.Machine.MainMode.getGameState().Wagers.Values[0].WagerValue);
        var savedAgain = new NuvorimTable(new CongruentialRandom(), document.Read(document.Write(restored.Mediator.GameState!)));
        Assert.Equal(stake, savedAgain.Machine.MainMode.getGameState().Wagers.Values[0].WagerValue);
        savedAgain.Spin("G G G J T/Q K Q K Q/A P A P A");
        Assert.Contains(genieWin, savedAgain.Wins.Split(','));
        Assert.Equal(stake, savedAgain.Machine.MainMode.getGameState().Wagers.Values[0].WagerValue);
    }

    /// <summary>An offer followed by an ordinary spin is gone; a later offer draws a new outcome.</summary>
    [Fact]
    public void AnOfferNotTakenLapses()
    {
        (NuvorimTable table, ScriptedServerRandom random) = Scripted();
        Draws(random, 26, 0);
        table.Spin(Genies);
        table.Spin(Blank);
        Assert.DoesNotContain(table.Last.GameActions, a => a.Name == "DURVAN_GENIE");
        Assert.Equal("WIN_200_X_BET", table.Parameters["DURVAN_FEATURE_WIN_TYPE"]);
        Draws(random, 100, 99);
        table.Spin(Genies);
        Assert.Equal("WIN_5_X_BET", table.Parameters["DURVAN_FEATURE_WIN_TYPE"]);
    }

    /// <summary>A purchase with no offer held is refused before anything is drawn or booked; the game plays on.</summary>
    [Fact]
    public void APurchaseWithoutAnOfferIsRefused()
    {
        var core = new zyq.server.frontendadapter.ZyqFrontendCore(typeof(NvrmGamblingMachine).FullName!, 10_000, false);
        core.Init();
        Assert.ThrowsAny<Exception>(() => core.ForwardRequest(new GameAction.Id("DURVAN_GENIE", GameAction.Id.PLAY), [new Wager(0, 1, 500)],
            new Dictionary<string, object> { ["ACCEPTED_DURVAN_FEATURE"] = true }));
        Assert.Equal(10_000, core.GetCredits());
        ActionResponse next = core.ForwardRequest(GameAction.Id.PLAY, [.. Enumerable.Range(1, 5).Select(line => new Wager(0, line, 1))], null);
        Assert.NotNull(next.RequestGameResult);
    }

    /// <summary>A spin that says it buys a feature no offer stands for is refused, and the next plain spin plays.</summary>
    [Fact]
    public void ASpinClaimingAPurchaseWithoutAnOfferIsRefusedAndTheNextSpinPlays()
    {
        var core = new zyq.server.frontendadapter.ZyqFrontendCore(typeof(NvrmGamblingMachine).FullName!, 10_000, false);
        core.Init();
        List<Wager> tenLines = [.. Enumerable.Range(1, 10).Select(line => new Wager(0, line, 1))];
        Assert.ThrowsAny<Exception>(() => core.ForwardRequest(GameAction.Id.PLAY, tenLines, new Dictionary<string, object> { ["ACCEPTED_DURVAN_FEATURE"] = true }));
        Assert.Equal(10_000, core.GetCredits());

        ActionResponse next = core.ForwardRequest(GameAction.Id.PLAY, tenLines, null);
        Assert.NotNull(next.RequestGameResult);
    }

    [Fact]
    public void TheWagerSetsAreFiveLinesTenLinesAndOneLine()
    {
        var table = new NuvorimTable();
        Assert.Equal([[1, 2, 3, 4, 5], [1, 2, 3, 4, 5, 6, 7, 8, 9, 10], [1]],
            table.Machine.Configuration.getWagerPositionSets().Select(set => set.WagerPositionIds));
        Assert.Equal("Ten J Q K A Palace Carpet Genie Woman Lamp", string.Join(" ", NvrmConfiguration.SYMBOLS.Select(s => s.Name)));
        Assert.Equal(Enumerable.Range(0, 10), NvrmConfiguration.SYMBOLS.Select(s => s.Id));
        Assert.Equal((5, 400), (table.Machine.Configuration.MinTotalWager, table.Machine.Configuration.MaxTotalWager));
        Assert.Equal("Nuvorim", NvrmConfiguration.GAME_INFO.HumanReadableName);
    }
}
