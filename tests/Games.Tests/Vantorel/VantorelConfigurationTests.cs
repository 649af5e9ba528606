/*
 * Checks the configuration's fixed values, the pay of a line win, and a save and restore through
 * the frontend core. The first two tests work on a machine built by VantorelTable; the third
 * drives two ZyqFrontendCore instances by requests. There each response lists the actions allowed
 * next, so Play takes the latest response by reference and replaces it for the following round.
 */
using SlotKiosk.Presentation.Frontend;
using zyq.server.frontendadapter;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.Vantorel;

namespace SlotKiosk.Games.Tests.Vantorel;

/// <summary>What the game offers after INIT, and a game saved and restored as the app does it.</summary>
public class VantorelConfigurationTests
{
    [Fact]
    public void TheGameOffersFourPayGroupsTwentyLinesAndSetsOfFiveTenAndTwentyLines()
    {
        var configuration = new VantorelConfiguration();
        // Pay groups and line sets are empty after construction; they are there only once a
        // machine has been built on the configuration, so the later checks read the table's
        // instance.
        Assert.Empty(configuration.getPayGroups());
        Assert.Empty(configuration.getWagerPositionSets());
        Assert.Equal("Cherry Lemon Plum Orange Grape Melon Seven Spiral", string.Join(" ", VantorelConfiguration.SYMBOLS.Select(symbol => symbol.Name)));
        // Ids must follow this order from 0: the payout test indexes its chances by Id and its
        // rows by the same order of letters.
        Assert.Equal(Enumerable.Range(0, 8), VantorelConfiguration.SYMBOLS.Select(symbol => symbol.Id));
        Assert.Equal("Vantorel", VantorelConfiguration.GAME_INFO.HumanReadableName);
        Assert.Throws<ArgumentException>(() => VantorelConfiguration.SymbolOfLetter('S'));
        var table = new VantorelTable();
        VantorelConfiguration built = (VantorelConfiguration)table.Machine.Configuration;
        Assert.Equal(4, built.getPayGroups().Count);
        Assert.Equal(Enumerable.Range(1, 20), built.getWagerPositions().Keys);
        Assert.All(built.getWagerPositions().Values, position =>
            Assert.Equal(("line", "1 2 3 4 5 10"), (position.Name, string.Join(" ", position.WagerBounds.PossibleWagers))));
        Assert.Equal([Enumerable.Range(1, 5), Enumerable.Range(1, 10), Enumerable.Range(1, 20)],
            built.getWagerPositionSets().Select(set => set.WagerPositionIds.AsEnumerable()));
        // 5 is five lines at 1 credit, 200 is twenty lines at 10.
        Assert.Equal((5, 200), (built.MinTotalWager, built.MaxTotalWager));
        Assert.Equal([5, 10, 20, 40, 60, 80, 100, 200], VantorelConfiguration.COINS);
        Assert.Equal((9900, 0.0), (VantorelConfiguration.GAME_INFO.DefaultQuota.QuotaAsInt, VantorelConfiguration.GAME_INFO.DefaultSigma0));
    }

    /// <summary>Five Sevens on a played line at 10 a line pay 10000; three Cherries 5 times the line's stake, three Grapes 10 times.</summary>
    [Theory]
    [InlineData("7 7 7 7 7", 10, 10_000)]
    [InlineData("C C C L O", 2, 10)]
    [InlineData("G G G L O", 2, 20)]
    public void ALineWinIsItsFactorTimesTheLinesStake(string middle, int perLine, long credits)
    {
        var table = new VantorelTable();
        table.Spin($"L O L O L/{middle}/O L O L O", perLine);
        Assert.Equal(credits, table.Wins.Single(win => win.LineId == 1).WinSum);
    }

    /// <summary>Saved as the app saves it and restored into a new core, the game goes on from its last round.</summary>
    [Fact]
    public void ASavedGameComesBackWithItsLastWindowAndPlaysOn()
    {
        string machine = typeof(VantorelGamblingMachine).FullName!;
        var document = new SavedGameDocument(typeof(VantorelGamblingMachine));
        var first = new ZyqFrontendCore(machine, 10_000, false);
        ActionResponse last = first.Init();
        first.SetTestMatrix(VantorelTable.WindowOf("G C M G C/P L X O G/C M G C M"));
        SlotGameResult played = Play(first, ref last);
        string saved = document.Write(first.GetPersistedGameState()!);

        var second = new ZyqFrontendCore(machine, 10_000, false);
        // Restoring comes before Init, whose response then carries the last round as
        // MainGameResult. The credits are handed over separately from the saved state.
        second.RestoreGame(document.Read(saved), 0, first.GetCredits());
        Assert.Equal(first.GetCredits(), second.GetCredits());
        InitResponse restored = second.Init();
        Assert.Equal(VantorelTable.LettersOf(played.Matrix), VantorelTable.LettersOf(((SlotGameResult)restored.MainGameResult!).Matrix));
        // A ref argument must match its parameter's type exactly, so the InitResponse needs an
        // ActionResponse variable.
        ActionResponse next = restored;
        Assert.NotNull(Play(second, ref next).Matrix);
    }

    /// <summary>One round at one credit a line, finished; <paramref name="last"/> becomes the latest response.</summary>
    private static SlotGameResult Play(ZyqFrontendCore core, ref ActionResponse last)
    {
        // Single fails the test if the latest response does not offer PLAY exactly once.
        GameAction play = last.GameActions.Single(a => a.isOfId(GameAction.Id.PLAY));
        List<Wager> wagers = [.. play.WagerPositions.Keys.Select(line => new Wager(0, line, 1))];
        last = core.ForwardRequest(GameAction.Id.PLAY, wagers, null);
        // Taken before finishing, because the FINISH_GAME response overwrites last.
        var result = (SlotGameResult)last.RequestGameResult!;
        if (last.GameActions.Any(a => a.isOfId(GameAction.Id.FINISH_GAME)))
        {
            last = core.ForwardRequest(GameAction.Id.FINISH_GAME, [], null);
        }
        return result;
    }
}
