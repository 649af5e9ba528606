/*
 * Pins the rules of Ferolind's server model without any scene. A FerolindTable plays single spins
 * with a chosen symbol, or collects the jackpot, and tests set its State beforehand to start from
 * any ladders, jackpot or big win in force. The outcome is read from the result's parameters, its
 * list of wins and the actions offered next. The last tests turn to the draw itself: how a number
 * becomes a stop, which reel set and weights apply, and how the column around the stop is padded.
 */
using zyq.server.Ferolind;
using zyq.server.gamingbase.model;
using SlotKiosk.Games.Tests.Oberquint;
using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.utils;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win;
using static zyq.server.Ferolind.FerolindConfiguration;

namespace SlotKiosk.Games.Tests.Ferolind;

public class FerolindModelTests
{
    /// <summary>
    /// Ladders before the spin (GLUCK/COIN/LADYBUG, the jackpot of the spin before, the big win in force), the
    /// symbol, the stake; then the ladders after it and the wins as (name, symbol or "", sum).
    /// </summary>
    public static TheoryData<string, int[], int, bool, char, int, int[], int, (string, string, long)[]> Spins() => new()
    {
        { "a first clover of a new game climbs to 1", [], 0, false, 'G', 10, [1, 0, 0], 10, [] },
        { "a clover at the top stays there and pays again", [6, 0, 0], 100, false, 'G', 10, [6, 0, 0], 100, [("Ferolind", "GLUCK", 100)] },
        { "a clover lifting 5/5/5 to the top pays no big win", [5, 5, 5], 0, false, 'G', 10, [6, 5, 5], 4100, [("Ferolind", "GLUCK", 100)] },
        { "a ladybug reaching 5 beside two at 5 pays the big win", [5, 5, 4], 0, false, 'L', 10, [5, 5, 5], 4100, [("BigWin", "", 5000)] },
        { "a joker on three tops pays three direct wins and the big win", [6, 6, 6], 0, false, 'J', 10, [6, 6, 6], 4100,
            [("Ferolind", "GLUCK", 100), ("Ferolind", "COIN", 500), ("Ferolind", "LADYBUG", 3500), ("BigWin", "", 5000)] },
        { "no big win follows one in force", [6, 6, 6], 0, true, 'J', 10, [6, 6, 6], 4100,
            [("Ferolind", "GLUCK", 100), ("Ferolind", "COIN", 500), ("Ferolind", "LADYBUG", 3500)] },
        { "a joker leaving all at 5 or more pays the big win", [4, 5, 5], 0, false, 'J', 20, [5, 6, 6], 8200,
            [("Ferolind", "COIN", 1000), ("Ferolind", "LADYBUG", 7000), ("BigWin", "", 10000)] },
        { "a coin lifting its own ladder from 5 to 6 pays no big win", [5, 5, 5], 0, false, 'C', 10, [5, 6, 5], 4100, [("Ferolind", "COIN", 500)] },
        { "at stake 150 a ladybug direct win pays 52500", [5, 5, 6], 0, false, 'L', 150, [5, 5, 6], 61500, [("Ferolind", "LADYBUG", 52500)] },
        { "at stake 150 a big win pays 75000", [5, 5, 4], 0, false, 'L', 150, [5, 5, 5], 61500, [("BigWin", "", 75000)] },
        { "a joker leaving one ladder below 5 pays no big win", [3, 4, 5], 0, false, 'J', 10, [4, 5, 6], 4070, [("Ferolind", "LADYBUG", 3500)] },
        { "a ladybug reaching 5 beside one ladder at 5 and one below pays no big win", [5, 0, 4], 0, false, 'L', 10, [5, 0, 5], 3600, [] },
        { "a clover reaching 5 beside two at 5 pays the big win", [4, 5, 5], 0, false, 'G', 10, [5, 5, 5], 4100, [("BigWin", "", 5000)] },
        { "the devil drops every ladder", [3, 2, 1], 70, true, 'D', 10, [0, 0, 0], 0, [] },
        { "a blank keeps the ladders", [2, 3, 4], 2180, false, 'B', 10, [2, 3, 4], 2180, [] },
    };

    /// <summary>
    /// A ladder standing at 6 after the spin pays a direct win of 10, 50 or 350 times the stake for
    /// GLUCK, COIN and LADYBUG. The big win pays 500 times the stake, if none is in force. A single
    /// symbol earns it only by bringing its own ladder to 5 with the other two already there; a
    /// joker earns it whenever all three end at 5 or more.
    /// </summary>
    [Theory]
    [MemberData(nameof(Spins))]
    public void ASpinClimbsTheLaddersAndPaysByTheirLevels(string _, int[] before, int jackpotBefore, bool bigWinInForce,
        char symbol, int stake, int[] after, int jackpot, (string, string, long)[] wins)
    {
        var table = new FerolindTable();
        // An empty array stands for a new game: the ladders are left as the table creates them.
        if (before.Length == 3)
        {
            table.SetLadders(before[0], before[1], before[2]);
        }
        // The jackpot before the spin is set by hand and need not match the ladders.
        table.State.JackPotWinsum = jackpotBefore;
        table.State.BigWinAccepted = bigWinInForce;

        SlotGameResult result = table.Spin(stake, symbol);

        Dictionary<string, object> p = result.getParameters();
        Assert.Equal(after, new[] { (int)p["GLUCK_LEVEL"], (int)p["COIN_LEVEL"], (int)p["LADYBUG_LEVEL"] });
        // Only line wins carry a symbol, so the big win is compared with an empty symbol name. The
        // order of the wins counts too.
        Assert.Equal(wins, result.getWinnings().Select(w => (w.Name!, (w as SlotLineWin)?.Symbol.Name ?? "", w.WinSum)));
        // Each ladder's flag must be set exactly when that ladder paid a direct win;
        // LADDER_SYMBOLS has to keep the order GLUCK, COIN, LADYBUG for the two arrays to match.
        Assert.Equal(LADDER_SYMBOLS.Select(s => wins.Any(w => w.Item2 == s.Name)), new[] { (bool)p["GLUCK_DW"], (bool)p["COIN_DW"], (bool)p["LADYBUG_DW"] });
        // The jackpot follows the new levels and the stake. At stake 10, ladders at 5 or 6 are
        // worth 100, 500 and 3500, together 4100; at stake 150 the same ladders give 61500.
        Assert.Equal(jackpot, (int)p["JackPotValue"]);
        Assert.Equal(wins.Any(w => w.Item1 == "BigWin"), (bool)p["BigWinBool"]);
        // A big win in force lasts until the devil comes, and a newly paid one comes into force
        // with the same spin.
        Assert.Equal(bigWinInForce && symbol != 'D' || wins.Any(w => w.Item1 == "BigWin"), (bool)p["BigWinAccepted"]);
        // The devil is marked only when there was a jackpot to destroy.
        Assert.Equal(symbol == 'D' && jackpotBefore > 0, (bool)p["devilforfirst"]);
    }

    [Fact]
    public void DirectWinsAreOneCellRunsOnLineOneOfTheLadderSymbol()
    {
        var table = new FerolindTable();
        table.SetLadders(6, 6, 6);
        table.State.BigWinAccepted = true;

        // The joker pays all three tops in ladder order, so the element at index 1 is the coin's
        // win.
        SlotLineWin coin = table.Spin(10, 'J').getWinnings().OfType<SlotLineWin>().ElementAt(1);

        // Factor 50 at stake 10 is the 500 that the table of spins expects for a coin.
        Assert.Equal((1, 1, 50, COIN), (coin.LineId, coin.WagerPositionId, coin.WinFactor, coin.Symbol));
        Item item = Assert.Single(coin.getItems());
        Assert.Equal((new Point(0, 0), COIN), (item.Point, item.Symbol));
        Assert.Equal(COIN.Id, coin.HighlightAsInt);
    }

    [Theory]
    [InlineData(70, true)]
    [InlineData(0, false)]
    public void TheDevilMarksAJackpotItDestroysAndClearsTheBigWinInForce(int jackpotBefore, bool destroyed)
    {
        var table = new FerolindTable();
        table.SetLadders(jackpotBefore > 0 ? 3 : 0, 0, 0);
        table.State.JackPotWinsum = jackpotBefore;
        table.State.BigWinAccepted = true;
        table.State.conWin = 4;

        Dictionary<string, object> p = table.Spin(10, 'D').getParameters();

        Assert.Equal((destroyed, 0, false, 0), ((bool)p["devilforfirst"], (int)p["JackPotValue"], (bool)p["BigWinAccepted"], (int)p["ConWIN"]));
    }

    /// <summary>
    /// Starting from a run of 3, a ladder symbol or joker makes it 4, a blank leaves it at 3, and
    /// the devil sets it to 0.
    /// </summary>
    [Theory]
    [InlineData('G', 4)]
    [InlineData('J', 4)]
    [InlineData('B', 3)]
    [InlineData('D', 0)]
    public void TheRunOfHitsCountsLadderSymbolsAndJokersAndEndsWithTheDevil(char symbol, int conWin)
    {
        var table = new FerolindTable();
        table.State.conWin = 3;
        Assert.Equal(conWin, (int)table.Spin(10, symbol).getParameters()["ConWIN"]);
    }

    [Fact]
    public void ACollectionPaysTheJackpotOnceKeepsThePictureAndResetsEverything()
    {
        var table = new FerolindTable();
        table.Spin(10, 'G');
        table.Spin(10, 'C');
        table.State.BigWinAccepted = true;
        // Taken before the collection, whose result must show the same symbol in this cell
        // although no reel was spun.
        Matrix shown = table.Machine.MainMode.getGameState().GameResult!.Matrix;
        ReelSymbol before = shown.getSymbolAt(new Point(0, 1));
        // The request holds a limit of 7 while the state holds 3, to tell which of the two a
        // collection reports.
        var sent = new Dictionary<string, object> { ["CollectJackPot"] = 40, ["AutoRunValue"] = 7 };
        table.State.AutoRunLimitValue = 3;

        SlotGameResult result = table.Collect(sent);

        Win win = Assert.Single(result.getWinnings());
        // The first clover and the first coin have built a jackpot of 40, and the collection pays
        // it as one win named BigWin.
        Assert.Equal(("BigWin", 10, 40L), (win.Name, win.WagerPositionId, win.WinSum));
        Dictionary<string, object> p = result.getParameters();
        Assert.Equal("Collect_Jackpot", p["WIN_TYPE"]);
        Assert.Equal("WIN_TYPE", p.Keys.First());
        Assert.Equal((0, 0, 0, 0, 0, false, false), ((int)p["GLUCK_LEVEL"], (int)p["COIN_LEVEL"], (int)p["LADYBUG_LEVEL"],
            (int)p["JackPotValue"], (int)p["ConWIN"], (bool)p["BigWinBool"], (bool)p["BigWinAccepted"]));
        // Unlike a spin, a collection ignores the limit sent with it and keeps the one in the
        // state.
        Assert.Equal(3, (int)p["AutoRunVal"]);
        Assert.Equal(before, result.Matrix.getSymbolAt(new Point(0, 1)));
        // The caller's dictionary must come back unchanged, with no entries added and its values
        // intact.
        Assert.Equal(2, sent.Count);
        Assert.Equal(7, sent["AutoRunValue"]);
        // With the jackpot paid out, collecting is no longer among the offered actions.
        Assert.DoesNotContain(table.Last.GameActions, a => a.getId().getName() == "ACCEPT_WIN");
    }

    [Fact]
    public void ACollectionClearsTheDirectWinsOfTheSpinBefore()
    {
        var table = new FerolindTable();
        table.SetLadders(6, 0, 0);
        // Makes sure the flag is really set first, so that the collection has something to clear.
        Assert.True((bool)table.Spin(10, 'G').getParameters()["GLUCK_DW"]);

        Dictionary<string, object> p = table.Collect(new Dictionary<string, object> { ["AutoRunValue"] = 0 }).getParameters();

        Assert.Equal((false, false, false), ((bool)p["GLUCK_DW"], (bool)p["COIN_DW"], (bool)p["LADYBUG_DW"]));
    }

    [Fact]
    public void ACollectionBeforeTheFirstSpinPaysNothingAndTheNextSpinClimbsFromZero()
    {
        var table = new FerolindTable();

        SlotGameResult collected = table.Collect(new Dictionary<string, object> { ["AutoRunValue"] = 0 });

        Assert.Equal(0, Assert.Single(collected.getWinnings()).WinSum);
        // The collection must leave three ladders in the state even though no spin has come before
        // it; the ladybug then climbs from 0 to 1.
        Assert.Equal(3, table.State.listofSymbols.Count);
        Assert.Equal(1, (int)table.Spin(10, 'L').getParameters()["LADYBUG_LEVEL"]);
    }

    [Fact]
    public void ASpinTakesTheAutostartLimitAndOffersCollectionWithoutWagers()
    {
        var table = new FerolindTable();

        SlotGameResult result = table.Spin(10, 'B', new Dictionary<string, object> { ["AutoRunValue"] = 5 });

        Assert.Equal(5, (int)result.getParameters()["AutoRunVal"]);
        Assert.Equal(["PLAY", "ACCEPT_WIN", "PLAY", "FINISH_GAME"], table.Last.GameActions.Select(a => a.getId().getName()));
        // PLAY carries the stakes to choose from, whereas ACCEPT_WIN, next in the list, costs
        // nothing and has none.
        Assert.NotEmpty(table.Last.GameActions[0].WagerPositions);
        Assert.Empty(table.Last.GameActions[1].WagerPositions);
    }

    /// <summary>
    /// Weights are added up stop by stop until the sum reaches r, and an equal sum counts. Without
    /// the top win the first weight is 900, so 900 still gives stop 0 and 901 gives stop 1; the
    /// second weight is 1612, so stop 1 ends at 2512. With the top win the first weight is 1000.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(900, false, 0)]
    [InlineData(901, false, 1)]
    [InlineData(2512, false, 1)]
    [InlineData(2513, false, 2)]
    [InlineData(99999, false, 71)]
    [InlineData(1000, true, 0)]
    [InlineData(1001, true, 1)]
    [InlineData(105984, true, 71)]
    public void TheStopIsTheFirstWhoseRunningWeightReachesTheDraw(int r, bool topWin, int stop) =>
        Assert.Equal(stop, FerolindMatrixGenerator.getIndex(r, topWin));

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void TheBigWinInForceDrawsFromReelSetTwo(bool bigWinInForce, int reelSet)
    {
        var table = new FerolindTable();
        table.State.BigWinAccepted = bigWinInForce;
        // All ladders are at the top in both cases, which shows that the flag chooses the reel set
        // and not the levels.
        table.State.listofSymbols = [new FerolindSymbol(0, 6, false), new FerolindSymbol(1, 6, false), new FerolindSymbol(2, 6, false)];

        Assert.Equal(reelSet, table.Spin().Matrix.ReelSet!.Id);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheStopIsDrawnBelowTheTotalOfTheWeightsInForce(bool bigWinInForce)
    {
        var draws = new ScriptedServerRandom(afterScript: new CongruentialRandom());
        var table = new FerolindTable(draws);
        table.State.BigWinAccepted = bigWinInForce;
        table.State.listofSymbols = [new FerolindSymbol(0, 6, false), new FerolindSymbol(1, 6, false), new FerolindSymbol(2, 6, false)];
        // Forgets the bounds recorded while the table was set up, so that only this spin's draws
        // are examined.
        draws.Bounds.Clear();

        table.Spin();

        // the stop's draw; the padding draws its display symbol below a small bound of its own
        (int inForce, int other) = bigWinInForce
            ? (weight_Reel2_TopWin.Sum(), weight_Reel1_NoWin.Sum())
            : (weight_Reel1_NoWin.Sum(), weight_Reel2_TopWin.Sum());
        // The bound of the stop's draw must be the sum of the weights in force. The sum of the
        // other set must not turn up, as drawing below it would shift the odds or miss stops.
        Assert.Contains(inForce, draws.Bounds);
        Assert.DoesNotContain(other, draws.Bounds);
    }

    [Fact]
    public void ADrawnBlankStaysInTheCellWhileTheBlanksAroundItShowTheDisplaySymbol()
    {
        var table = new FerolindTable();
        table.Spin(10, 'B');
        table.Spin(10, 'B');
        Matrix matrix = table.Machine.MainMode.getGameState().GameResult!.Matrix;

        Assert.Equal(FerolindPaddingModule.PaddedLength, matrix.getRowDimension(0));
        Assert.Equal(BLANK, matrix.getSymbolAt(new Point(0, FerolindPaddingModule.VisibleRow)));
        // Keeps each row of the padded column except the one the player sees, where the drawn
        // blank has to stay.
        List<ReelSymbol?> around = matrix.getSymbolsAt(0).Where((_, row) => row != FerolindPaddingModule.VisibleRow).ToList();
        Assert.DoesNotContain(BLANK, around);
        // The display symbol is held in a static field, so it is read after the last spin, to
        // which the matrix belongs.
        Assert.Contains(FerolindEvaluatorBehaviour.chosenSymbol, around);
    }
}
