/*
 * Runs the three-reel game from the draw to the payout: strips are read from scripted starts,
 * lines are evaluated, and wins lead to the gamble choice, the re-win or back to the slot game.
 * Scene builds the facade in a given mode and opens it with a fixed matrix, after which tests swap
 * in scripted generators for the reels or the re-win. The test modes replace the draw with fixed
 * matrices so that amounts can be worked out by hand. Meter, CurrentState and Slotgame.model
 * belong to the live scene and are read statically.
 */
using murnival;
using SlotKiosk.Games.Tests.Murnival.EngineScene;
using static murnival.OBQSymbols;
using static SlotKiosk.Games.Tests.Murnival.EngineScene.MurnivalEngineScene<murnival.OBQSlotgame>;

namespace SlotKiosk.Games.Tests.Murnival;

/// <summary>The three-reel configuration on a headless scene: draws, lines, pay table, test matrices and the re-win feature.</summary>
public class MurnivalThreeReelTests
{
    /// <summary>
    /// The opening matrix is given, so the starts a test scripts afterwards are left for its first
    /// spin.
    /// </summary>
    private static MurnivalEngineScene<OBQSlotgame> Scene(Slotgame.Mode mode = Slotgame.Mode.NORMAL)
    {
        var scene = new MurnivalEngineScene<OBQSlotgame>(f => f.mode = mode);
        Slotgame.Init(new Matrix("[A A A][B B B][C C C]"), 10000);
        return scene;
    }

    /// <summary>
    /// Reads the strip once round from position 0, so that an index in the list is a position on
    /// the reel.
    /// </summary>
    private static List<Symbol> Strip(int reel)
    {
        Reel strip = Slotgame.model!.reels[reel];
        return strip.GetSymbolsAt(0, strip.Length()).ToList();
    }

    /// <summary>
    /// START is PLAY in the slot game alone among the states used here with a line result; in the
    /// re-win state it gives a RewinFeatureResult, and the cast would fail.
    /// </summary>
    private static SlotResult Spin() => (SlotResult)Press(Command.Button.START)!;

    /// <summary>
    /// The second case wraps on each reel: start 46 of 48 gives positions 46, 47, 0, 1, 2, 3. In
    /// the last case the third reel reads 44 to 55 and ends exactly on its last symbol, without a
    /// wrap.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(46, 47, 55)]
    [InlineData(47, 40, 50)]
    [InlineData(13, 0, 44)]
    public void ASpinDrawsLongerAndLongerRunsOfConsecutiveStripSymbols(int start0, int start1, int start2)
    {
        using MurnivalEngineScene<OBQSlotgame> scene = Scene();
        int[] starts = [start0, start1, start2];
        Slotgame.rng = new ScriptedRandom(starts);

        SlotResult result = Spin();

        Assert.Equal(3, result.matrix.width);
        for (int reel = 0; reel < 3; reel++)
        {
            List<Symbol> strip = Strip(reel);
            // The reels deliver 6, 9 and 12 symbols from left to right, more than the rows that
            // are visible.
            int length = 6 + 3 * reel;
            var expected = Enumerable.Range(starts[reel], length).Select(i => strip[i % strip.Count]).ToList();
            Assert.Equal(expected, result.matrix.GetReelsSymbolsAt(reel));
        }
    }

    [Fact]
    public void TheStripsHaveTheirLengthsAndAReadWrapsPastTheEnd()
    {
        using MurnivalEngineScene<OBQSlotgame> scene = Scene();

        Assert.Equal([48, 48, 56], Slotgame.model!.reels.Select(r => r.Length()));
        Assert.Equal([0, 1, 2], Slotgame.model.reels.Select(r => r.id));
        Assert.StartsWith("[Reel: id=1, symbols=SEVEN, CHERRY, CHERRY, CHERRY, LEMON, QUENORSUN,", Slotgame.model.reels[1].ToString());
        // A count below zero gives an empty list, as does a count of zero further down; neither
        // throws.
        Assert.Empty(Slotgame.model.reels[0].GetSymbolsAt(3, -2));
        List<Symbol> strip = Strip(0);
        Assert.Equal([strip[46], strip[47], strip[0], strip[1]], Slotgame.model.reels[0].GetSymbolsAt(46, 4));
        Assert.Equal([QUENORSUN, CHERRY, BELL], new[] { strip[0], strip[1], strip[47] });
        Assert.Empty(Slotgame.model.reels[0].GetSymbolsAt(3, 0));
    }

    /// <summary>
    /// Without a given matrix, Init draws one start per reel, so the script has to be in place
    /// before the call. Start 47 shows the last symbol of the first strip, BELL, and goes on with
    /// its first three; the opening takes four rows from each reel, not the longer runs of a spin.
    /// </summary>
    [Fact]
    public void InitOpensOnTheVisibleRowsOfEachStrip()
    {
        using var scene = new MurnivalEngineScene<OBQSlotgame>();
        Slotgame.rng = new ScriptedRandom(47, 3, 55);

        InitResult result = Slotgame.Init();

        Assert.Equal("[BELL QUENORSUN CHERRY CHERRY][CHERRY LEMON QUENORSUN LEMON][BELL CHERRY CHERRY CHERRY]",
            result.matrix.Serialize());
        Assert.Equal(State.Type.PLAYING_SLOTGAME, CurrentState);
        Assert.Equal(Command.Type.PLAY, result.availableCommands[0].type);
        Assert.Equal("InitResult", result.type);
        Assert.Equal("Cannot call init ", Assert.Throws<InvalidOperationException>(() => Slotgame.Init()).Message);
    }

    /// <summary>
    /// Three credits do not cover the starting stake of 5, so Init sets the stake to 0 and raises
    /// creditsAtZero.
    /// </summary>
    [Fact]
    public void InitChecksTheStakeAgainstTheCreditsItStartsWith()
    {
        using var scene = new MurnivalEngineScene<OBQSlotgame>(f => f.initialCredits = 3);

        Slotgame.Init();

        Assert.Equal((0, true), (Meter.Stake, CreditMeter.creditsAtZero));
    }

    /// <summary>
    /// The check sees the facade's initialCredits, and the restored amount is set after it. With 3
    /// first and 1000 restored the stake is 0; with 1000 first and 3 restored it stays 5. A scene
    /// that needs a stake must therefore give the facade enough credits as well.
    /// </summary>
    [Theory]
    [InlineData(3, 1000, 0, true)]
    [InlineData(1000, 3, 5, false)]
    public void ARestoringInitChecksTheStakeOnTheCreditsHeldBeforeTheRestore(int initialCredits, int restored, int stake,
        bool atZero)
    {
        using var scene = new MurnivalEngineScene<OBQSlotgame>(f => f.initialCredits = initialCredits);

        Slotgame.Init(new Matrix("[A][B][C]"), restored);

        Assert.Equal((restored, stake, atZero), (Slotgame.Credits, Meter.Stake, CreditMeter.creditsAtZero));
    }

    /// <summary>
    /// The stake is spread over five lines, so 5 means 1 per line and the winning matrix pays 790;
    /// 50 means 10 per line and 7900. At 200 the win of 31,600 is above the gamble range and the
    /// machine stays in the slot game. Five CHERRY lines at odds of 40 give 200 for stake 5 and 800
    /// for stake 20.
    /// </summary>
    [Theory]
    [InlineData(Slotgame.Mode.WINTEST_WIN, 5, 790, "[1,PLUM,3],[2,QUENORSUN,3]", State.Type.CHOOSING_RISKGAME)]
    [InlineData(Slotgame.Mode.WINTEST_WIN, 50, 7900, "[1,PLUM,3],[2,QUENORSUN,3]", State.Type.CHOOSING_RISKGAME)]
    [InlineData(Slotgame.Mode.WINTEST_WIN, 200, 31600, "[1,PLUM,3],[2,QUENORSUN,3]", State.Type.PLAYING_SLOTGAME)]
    [InlineData(Slotgame.Mode.WINTEST_FEATURE, 5, 200, "[1,CHERRY,3],[2,CHERRY,3],[3,CHERRY,3],[4,CHERRY,3],[5,CHERRY,3]",
        State.Type.PLAYING_BONUSGAME)]
    [InlineData(Slotgame.Mode.WINTEST_FREEGAMES, 20, 800, "[1,CHERRY,3],[2,CHERRY,3],[3,CHERRY,3],[4,CHERRY,3],[5,CHERRY,3]",
        State.Type.PLAYING_BONUSGAME)]
    [InlineData(Slotgame.Mode.WINTEST_LOSS, 5, 0, "", State.Type.PLAYING_SLOTGAME)]
    public void TheTestMatricesPayTheirLinesTimesTheStakePerLine(Slotgame.Mode mode, int stake, int win, string history,
        State.Type state)
    {
        using MurnivalEngineScene<OBQSlotgame> scene = Scene(mode);
        // Steps through the stakes until the wanted one comes up; a case with a stake that
        // CHANGE_STAKE does not reach would loop forever.
        while (Meter.Stake != stake)
        {
            Send(Command.Type.CHANGE_STAKE);
        }

        SlotResult result = Spin();

        Assert.Equal((win, history, state), (result.GetTotalWin(), result.GetHistoryString(), CurrentState));
        Assert.Equal("SlotResult", result.type);
        Assert.Equal((10000 - stake, win), (Meter.Credits, Meter.Winning));
        Assert.Equal(mode, scene.Facade.mode);
    }

    [Fact]
    public void AWinTooHighForTheGambleIsBookedAtTheNextSpin()
    {
        using MurnivalEngineScene<OBQSlotgame> scene = Scene(Slotgame.Mode.WINTEST_WIN);
        Send(Command.Type.MAX_STAKE);
        Spin();

        // The second spin must lose, so that the change in credits comes from the booked win and
        // the two stakes alone: 10,000 - 200 + 31,600 - 200 = 41,200.
        scene.Facade.mode = Slotgame.Mode.WINTEST_LOSS;
        Spin();

        Assert.Equal((10000 - 200 + 31600 - 200, 0), (Meter.Credits, Meter.Winning));
    }

    /// <summary>
    /// The spin lowers the stake to 0 instead of refusing. The matrix still holds winning lines,
    /// but their odds are multiplied by zero, so nothing is paid, the 3 credits stay and no gamble
    /// is offered.
    /// </summary>
    [Fact]
    public void ALimitedMeterBelowTheStakeStillSpinsWithStakeZero()
    {
        using MurnivalEngineScene<OBQSlotgame> scene = Scene(Slotgame.Mode.WINTEST_WIN);
        Slotgame.Credits = 3;

        SlotResult result = Spin();

        Assert.True(CreditMeter.creditsAtZero);
        Assert.Equal((0, 3, 0), (Meter.Stake, Meter.Credits, result.GetTotalWin()));
        Assert.Equal(State.Type.PLAYING_SLOTGAME, CurrentState);
    }

    /// <summary>
    /// The draws lie on both sides of each limit: 0 to 285 give 2 rounds, 286 to 489 give 3, 490 to
    /// 634 give 4, 635 to 791 give 5 and 792 to 999 give 6.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(285, 2)]
    [InlineData(286, 3)]
    [InlineData(489, 3)]
    [InlineData(490, 4)]
    [InlineData(634, 4)]
    [InlineData(635, 5)]
    [InlineData(791, 5)]
    [InlineData(792, 6)]
    [InlineData(999, 6)]
    public void TheReWinFeatureRepaysTheTriggeringWinForTheDrawnNumberOfRounds(int draw, int rounds)
    {
        using MurnivalEngineScene<OBQSlotgame> scene = Scene(Slotgame.Mode.WINTEST_FEATURE);
        Spin();
        // Set after the triggering spin and before the first bonus round; the number of rounds is
        // drawn once, so a single scripted value is enough.
        scene.Facade.rewinFeature.randomGenerator = new ScriptedRandom(draw);
        var paid = new List<int>();
        RewinFeatureResult last = null!;

        while (CurrentState == State.Type.PLAYING_BONUSGAME)
        {
            last = (RewinFeatureResult)Press(Command.Button.START)!;
            paid.Add(last.winAmount);
        }

        var expected = Enumerable.Repeat(200, rounds).ToList();
        // Below six rounds the feature ends with a losing round that pays 0. Draw 286 gives 200,
        // 200, 200, 0 and ends on [RED,4], while six paid rounds end the feature without a seventh
        // and leave [GREEN,6].
        if (rounds < 6)
        {
            expected.Add(0);
        }

        Assert.Equal(expected, paid);
        Assert.Equal(rounds < 6 ? $"[RED,{rounds + 1}]" : "[GREEN,6]", last.GetHistoryString());
        Assert.Equal(("RewinFeatureResult", "[GREEN,2]"), (last.type, new RewinFeatureResult(2, 1).GetHistoryString()));
        // The triggering win counts too, so three rounds make 200 * 4 = 800.
        Assert.Equal((rounds, 200 * (1 + rounds)), (scene.Facade.rewinFeature.totalWinRounds, Meter.Winning));
        Assert.Equal(State.Type.CHOOSING_RISKGAME, CurrentState);
        Press(Command.Button.START);
        Assert.Equal(10000 - 5 + 200 * (1 + rounds), Slotgame.Credits);
    }

    /// <summary>
    /// At stake 200 the trigger pays 5 * 40 * 40 = 8000, which alone would be within the gamble
    /// range. Six repeats bring the pending win to 56,000, and it is this sum that decides.
    /// </summary>
    [Fact]
    public void AReWinWorthThePeakOrMoreIsNotOfferedForAGamble()
    {
        using MurnivalEngineScene<OBQSlotgame> scene = Scene(Slotgame.Mode.WINTEST_FEATURE);
        Send(Command.Type.MAX_STAKE);
        Spin();
        scene.Facade.rewinFeature.randomGenerator = new ScriptedRandom(999);

        while (CurrentState == State.Type.PLAYING_BONUSGAME)
        {
            Press(Command.Button.START);
        }

        Assert.Equal((State.Type.PLAYING_SLOTGAME, 8000 * 7), (CurrentState, Meter.Winning));
    }

    /// <summary>
    /// Exactly five winnings of one symbol are needed, whichever symbol it is: four or six do not
    /// trigger, nor do five with a different one among them.
    /// </summary>
    public static TheoryData<string[], bool> Triggers => new()
    {
        { ["CHERRY", "CHERRY", "CHERRY", "CHERRY", "CHERRY"], true },
        { ["BELL", "BELL", "BELL", "BELL", "BELL"], true },
        { ["CHERRY", "CHERRY", "PLUM", "CHERRY", "CHERRY"], false },
        { ["CHERRY", "CHERRY", "CHERRY", "CHERRY"], false },
        { ["CHERRY", "CHERRY", "CHERRY", "CHERRY", "CHERRY", "CHERRY"], false },
    };

    [Theory]
    [MemberData(nameof(Triggers))]
    public void FiveWinningsOfOneSymbolTriggerTheReWin(string[] subjects, bool triggers)
    {
        using MurnivalEngineScene<OBQSlotgame> scene = Scene();
        var result = new SlotResult(new Matrix("[A]"));
        for (int line = 0; line < subjects.Length; line++)
        {
            result.AddWinning(new Winning(line + 1, new Symbol(subjects[line]), StrategyType.Left) { winAmount = 40 });
        }

        Assert.Equal(triggers, scene.Facade.HasTriggeredBonusgame(result));
        Assert.False(scene.Facade.HasTriggeredBonusgame(new SlotResult(new Matrix("[A]"))));
    }

    [Theory]
    [InlineData("[X C L R][X C L R][X C L R]", "[1,LEMON,3],[2,CHERRY,3],[3,RHOMB,3]")]
    [InlineData("[X C L R][X L C R][X C L R]", "[3,RHOMB,3]")]
    [InlineData("[X C L L][X L C L][X L L C]", "[4,CHERRY,3]")]
    [InlineData("[X S L B][X L S L][X B L S]", "[4,SEVEN,3]")]
    [InlineData("[X C L B][X L B L][X B L C]", "[5,BELL,3]")]
    [InlineData("[X Q P O][X Q P O][X Q P O]", "[1,PLUM,3],[2,QUENORSUN,3],[3,ORANGE,3]")]
    [InlineData("[X C O P][X O P C][X C P O]", "")]
    public void OnlyRunsOfThreeEqualSymbolsFromTheLeftPay(string matrix, string history)
    {
        using MurnivalEngineScene<OBQSlotgame> scene = Scene();
        var names = new Dictionary<char, string>
        {
            ['X'] = "LEMON", ['C'] = "CHERRY", ['L'] = "LEMON", ['R'] = "RHOMB", ['B'] = "BELL", ['S'] = "SEVEN",
            ['Q'] = "QUENORSUN", ['P'] = "PLUM", ['O'] = "ORANGE",
        };
        // Replaces each letter by its symbol name and lets the brackets through, so "[X C" becomes
        // "[LEMON CHERRY".
        string named = string.Join(" ", matrix.Split(' ').Select(part =>
            string.Concat(part.Select(ch => names.TryGetValue(ch, out string? name) ? name : ch.ToString()))));

        List<Winning> winnings = Slotgame.model!.evaluator.generateWinnings(new Matrix(named), 3);
        var result = new SlotResult(new Matrix("[A]"));
        winnings.ForEach(result.AddWinning);

        Assert.Equal(history, result.GetHistoryString());
        // The evaluator is called directly with a stake per line of 3, so each amount is three
        // times the odds.
        Assert.All(winnings, w => Assert.Equal(3 * Slotgame.model.payTable.GetOdds(w.winningSubject, 3), w.winAmount));
    }

    /// <summary>
    /// The line's points have y 0, but the strategy reads the row below: C, P, C gives a run of
    /// one, where the H row would have given three. The winning still reports the line's own point
    /// (0,0), and its amount stays 0 because the strategy just counts.
    /// </summary>
    [Fact]
    public void ARunIsCountedFromTheFirstPointAndEndsAtTheFirstOtherSymbol()
    {
        var matrix = new Matrix("[H C][H P][H C]");
        var line = new Line(7, [new Point2D(0, 0), new Point2D(1, 0), new Point2D(2, 0)]);

        Winning winning = new LeftStrategy().Run(line, matrix);

        Assert.Equal((7, "C", 1), (winning.lineId, winning.winningSubject.name, winning.GetOccurrence()));
        Assert.Equal("[Point2D: x=0, y=0]", winning.points.Single().ToString());
        Assert.Equal("[Winning: lineId=7, winAmount=0, symbol=C, occurrence=1]", winning.ToString());
        Assert.Equal(3, new LeftStrategy().Run(line, new Matrix("[H C][H C][H C]")).GetOccurrence());
    }

    /// <summary>
    /// The strategy names BELL and reports no occurrence for a matrix that contains no BELL, so the
    /// evaluator arrives at an amount of 0.
    /// </summary>
    [Fact]
    public void TheScatterStrategyYieldsAWinningWithoutSymbolsWorthNothing()
    {
        using MurnivalEngineScene<OBQSlotgame> scene = Scene();
        Line line = Slotgame.model!.lines[0];

        Winning winning = new ScatterStrategy().Run(line, new Matrix("[A]"));

        Assert.Equal((line.id, BELL, 0), (winning.lineId, winning.winningSubject, winning.GetOccurrence()));
        Assert.Equal(0, Slotgame.model.evaluator.GetWinningAmount(winning));
    }
}
