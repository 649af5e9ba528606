/*
 * Drives the red or black gamble through Slotgame's static members and checks the result, the
 * credit meter and the state machine after each command. Every test that needs the engine opens a
 * headless scene through Scene, starts a gamble with PlayBlackRedRisk and then presses panel
 * buttons; the scene is disposed at the end. LEFT bets on red, RIGHT on black, SOFTKEY divides the
 * stake and START collects. Since the engine is reached through statics, a scene has to be built
 * before any of them is used.
 */
using murnival;
using SlotKiosk.Games.Tests.Murnival.EngineScene;
using static SlotKiosk.Games.Tests.Murnival.EngineScene.MurnivalEngineScene<SlotKiosk.Games.Tests.Murnival.EngineScene.MeterOnlySlotgame>;

namespace SlotKiosk.Games.Tests.Murnival;

/// <summary>The black/red gamble as its screen plays it: started on a winning, then the panel's commands.</summary>
public class MurnivalBlackRedTests
{
    /// <summary>
    /// The mode is set in the callback, which runs while the facade's object is still inactive, so
    /// the engine is built with it. Init then needs that engine and puts 1000 on the credit meter.
    /// </summary>
    private static MurnivalEngineScene<MeterOnlySlotgame> Scene(Slotgame.Mode mode = Slotgame.Mode.NORMAL)
    {
        var scene = new MurnivalEngineScene<MeterOnlySlotgame>(f => f.mode = mode);
        Slotgame.Init(new Matrix("[A]"), 1000);
        return scene;
    }

    /// <summary>
    /// Only valid once a gamble has started; until then the game's currentResult is null.
    /// </summary>
    private static BlackRedResult Current => Slotgame.blackRedRiskGame.currentResult!;

    [Fact]
    public void AGambleOnThirtyDividesOnceAndCollectsTheRest()
    {
        using MurnivalEngineScene<MeterOnlySlotgame> scene = Scene();

        Slotgame.PlayBlackRedRisk(30);
        // Starting the gamble leaves the stake as the winning and the credits at 0, so the 1000
        // from Init plays no part in the sums below.
        Assert.Equal((0, 30), (Meter.Credits, Meter.Winning));
        Assert.Equal(State.Type.PLAYING_BLACKREDRISK, CurrentState);
        Assert.Equal(Slotgame.GameState.GS_BLACKREDRISK, Slotgame.currentGameState);
        Assert.Equal(6, (int)Slotgame.currentGameState);
        Assert.Equal((0, 30, 60, 60, BlackRedResult.BlackRedState.INITIAL),
            (Current.blackRedRound, Current.winSum, Current.nextStake, Current.nextWinSum, Current.blackRedState));

        // Half of 30 is 15, cut to tens 10: that stays at stake and 20 goes to the credits. After
        // a divide winSum holds the paid part, nextWinSum is twice the kept stake, and the divide
        // counts as a round.
        var divided = (BlackRedResult)Press(Command.Button.SOFTKEY)!;
        Assert.Equal((20, 10), (Meter.Credits, Meter.Winning));
        Assert.Equal((1, 20, 10, 20, BlackRedResult.BlackRedState.DIVIDE),
            (divided.blackRedRound, divided.winSum, divided.nextStake, divided.nextWinSum, divided.blackRedState));
        Assert.Null(Machine.GetCommandByButton(Command.Button.SOFTKEY));
        Assert.Equal([Command.Type.RISK_BLACK, Command.Type.RISK_RED, Command.Type.COLLECT], divided.availableCommands.Select(c => c.type));

        // Collecting adds the kept 10 to the 20 already paid and answers with a plain Result, not
        // a BlackRedResult.
        Result collected = Press(Command.Button.START)!;
        Assert.Equal("Result", collected.type);
        Assert.Equal((30, 0), (Meter.Credits, Meter.Winning));
        Assert.Equal(State.Type.PLAYING_SLOTGAME, CurrentState);
    }

    [Theory]
    [InlineData(Slotgame.Mode.WINTEST_LOSS, Command.Button.LEFT, Card.CColor.BLACK, 0, 0, State.Type.PLAYING_SLOTGAME)]
    [InlineData(Slotgame.Mode.WINTEST_LOSS, Command.Button.RIGHT, Card.CColor.RED, 0, 0, State.Type.PLAYING_SLOTGAME)]
    [InlineData(Slotgame.Mode.WINTEST_WIN, Command.Button.LEFT, Card.CColor.RED, 0, 60, State.Type.PLAYING_BLACKREDRISK)]
    [InlineData(Slotgame.Mode.WINTEST_WIN, Command.Button.RIGHT, Card.CColor.BLACK, 0, 60, State.Type.PLAYING_BLACKREDRISK)]
    public void TheTestModesDecideEveryBetAndShowACardOfTheDecidingColour(Slotgame.Mode mode, Command.Button bet,
        Card.CColor newest, int credits, int winning, State.Type state)
    {
        using MurnivalEngineScene<MeterOnlySlotgame> scene = Scene(mode);
        Slotgame.PlayBlackRedRisk(30);
        // A copy, so the comparison below holds even if the game changes its own list during the
        // bet.
        List<Card> shownBefore = Current.cards.ToList();

        var result = (BlackRedResult)Press(bet)!;

        Assert.Equal((credits, winning), (Meter.Credits, Meter.Winning));
        Assert.Equal(state, CurrentState);
        Assert.Equal(6, result.cards.Count);
        Assert.Equal(newest, result.cards[^1].Color);
        // The show is a window of six: the oldest card drops out, five move up and the new one
        // comes last.
        Assert.Equal(shownBefore.Skip(1), result.cards.Take(5));
        Assert.Equal("[" + result.cards[^1] + "]", result.GetHistoryString());
    }

    /// <summary>
    /// Stakes up to 3500 play for double, larger ones straight for the peak of 14000, and the share
    /// of winning draws follows stake divided by prize. For 3501 that is about 0.25007, so the 2501
    /// draws from 7499 to 9999 win and 7498 loses; 3500 plays for 7000 and wins from 5000 on. At
    /// 13999 even draw 0 wins.
    /// </summary>
    [Theory]
    [InlineData(3501, 7499, 14000, BlackRedResult.BlackRedState.PEAK)]
    [InlineData(3501, 9999, 14000, BlackRedResult.BlackRedState.PEAK)]
    [InlineData(3501, 7498, 0, BlackRedResult.BlackRedState.LOSS)]
    [InlineData(13999, 0, 14000, BlackRedResult.BlackRedState.PEAK)]
    [InlineData(3500, 5000, 7000, BlackRedResult.BlackRedState.NORMAL)]
    [InlineData(3500, 4999, 0, BlackRedResult.BlackRedState.LOSS)]
    [InlineData(30, 5000, 60, BlackRedResult.BlackRedState.NORMAL)]
    [InlineData(1, 0, 0, BlackRedResult.BlackRedState.LOSS)]
    public void ABetWinsWhenTheDrawReachesTheFairThreshold(int stake, int draw, int winSum, BlackRedResult.BlackRedState state)
    {
        using MurnivalEngineScene<MeterOnlySlotgame> scene = Scene();
        Slotgame.PlayBlackRedRisk(stake);
        // Set after the gamble has started, so the single scripted draw is left for the bet; a
        // second ranged draw would throw.
        Slotgame.blackRedRiskGame.random = new ScriptedRandom(draw);

        var result = (BlackRedResult)Press(Command.Button.LEFT)!;

        Assert.Equal((winSum, state), (result.winSum, result.blackRedState));
        // Peak and loss both end the gamble and move its sum, 14000 or 0, from the winning to the
        // credits.
        bool over = state != BlackRedResult.BlackRedState.NORMAL;
        Assert.Equal(over ? State.Type.PLAYING_SLOTGAME : State.Type.PLAYING_BLACKREDRISK, CurrentState);
        Assert.Equal(over ? (winSum, 0) : (0, winSum), (Meter.Credits, Meter.Winning));
        // At the peak nextStake stays at the stake just played; otherwise it is the new sum, which
        // is 0 after a loss.
        Assert.Equal(state == BlackRedResult.BlackRedState.PEAK ? stake : winSum, result.nextStake);
        // The next prize follows the same limit: a sum of 60 offers 120, while 7000 offers 14000.
        Assert.Equal(winSum > 3500 ? 14000 : 2 * winSum, result.nextWinSum);
        Assert.Equal(state == BlackRedResult.BlackRedState.LOSS ? Card.CColor.BLACK : Card.CColor.RED, result.cards[^1].Color);
    }

    [Theory]
    [InlineData(35, 25, 10, false)]
    [InlineData(15, 5, 10, false)]
    [InlineData(11, 1, 10, false)]
    [InlineData(30, 20, 10, false)]
    [InlineData(40, 20, 20, true)]
    [InlineData(100, 50, 50, true)]
    [InlineData(110, 60, 50, true)]
    public void ADividePaysAllButTheKeptStakeAndIsOfferedWhileTheStakeIsAboveTen(int stake, int paid, int kept, bool offeredAfter)
    {
        using MurnivalEngineScene<MeterOnlySlotgame> scene = Scene();
        Slotgame.PlayBlackRedRisk(stake);
        Assert.NotNull(Machine.GetCommandByButton(Command.Button.SOFTKEY));

        var result = (BlackRedResult)Press(Command.Button.SOFTKEY)!;

        Assert.Equal((paid, kept), (result.winSum, result.nextStake));
        Assert.Equal((paid, kept), (Meter.Credits, Meter.Winning));
        // The offer depends on what was kept: 20 can be divided again, 10 cannot.
        Assert.Equal(offeredAfter, Machine.GetCommandByType(Command.Type.DIVIDE_RISK) is not null);
        Assert.Equal(State.Type.PLAYING_BLACKREDRISK, CurrentState);
    }

    /// <summary>
    /// The kept part is half the stake rounded down to tens, so 39 gives 19 and then 10, and 13999
    /// gives 6999 and then 6990. From 11 to 19 that would come to 0, so 10 is kept instead; at 10
    /// or less nothing is.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 0)]
    [InlineData(11, 10)]
    [InlineData(19, 10)]
    [InlineData(20, 10)]
    [InlineData(39, 10)]
    [InlineData(40, 20)]
    [InlineData(13999, 6990)]
    public void ADivideKeepsHalfTheStakeInTensAndTenFromElevenToNineteen(int stake, int kept)
    {
        using MurnivalEngineScene<MeterOnlySlotgame> scene = Scene();

        Assert.Equal(kept, Slotgame.blackRedRiskGame.GetDivideLeftover(stake));
    }

    [Fact]
    public void AResultWithoutCardsShowsNoneInItsHistory()
    {
        BlackRedResult result = BlackRedResult.CreateResult(1, 20, 20, 40, [], BlackRedResult.BlackRedState.NORMAL);

        Assert.Equal(("[null]", "BlackRedResult", 20), (result.GetHistoryString(), result.type, result.GetTotalWin()));
    }

    [Fact]
    public void AfterADivideTheNextBetPlaysOnTheKeptStake()
    {
        using MurnivalEngineScene<MeterOnlySlotgame> scene = Scene();
        Slotgame.PlayBlackRedRisk(100);
        Press(Command.Button.SOFTKEY);
        Slotgame.blackRedRiskGame.random = new ScriptedRandom(4999, 5000);

        var lost = (BlackRedResult)Press(Command.Button.RIGHT)!;

        // The divide was round 1, so this bet is round 2. Draw 4999 is one short of the threshold
        // and loses only the kept 50; the 50 paid out earlier stays in the credits.
        Assert.Equal((2, BlackRedResult.BlackRedState.LOSS), (lost.blackRedRound, lost.blackRedState));
        Assert.Equal((50, 0), (Meter.Credits, Meter.Winning));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(5)]
    public void ADivideOnTenOrLessIsNotOfferedAndARefusedOneBooksNothing(int stake)
    {
        using MurnivalEngineScene<MeterOnlySlotgame> scene = Scene();
        Slotgame.PlayBlackRedRisk(stake);
        Assert.Null(Machine.GetCommandByButton(Command.Button.SOFTKEY));

        // A command built by hand gets past the missing offer, so this shows that the dispatch
        // itself refuses it and returns null.
        Assert.Null(Slotgame.DispatchCommand(new Command(Command.Type.DIVIDE_RISK, Command.Button.SOFTKEY)));

        Assert.Equal((0, stake), (Meter.Credits, Meter.Winning));
        Assert.Equal(BlackRedResult.BlackRedState.INITIAL, Current.blackRedState);
        Assert.Null(Machine.GetCommandByButton(Command.Button.SOFTKEY));
    }

    [Theory]
    [InlineData(14000)]
    [InlineData(20000)]
    public void AWinningOfThePeakIsRefusedBeforeAnythingChanges(int winning)
    {
        using MurnivalEngineScene<MeterOnlySlotgame> scene = Scene();
        // State and winning are set by hand to give known values to compare afterwards. Credits
        // still at 1000 prove the refusal came first, because a started gamble would have left
        // them at 0.
        Slotgame.currentGameState = Slotgame.GameState.GS_SLOTGAME;
        Meter.SetWinning(winning);
        string message = $"Max Risk Value must be below 14000 credits, but is {winning}!";

        Assert.Equal(message, Assert.Throws<ArgumentException>(() => Slotgame.PlayBlackRedRisk(winning)).Message);
        Assert.Equal(message, Assert.Throws<ArgumentException>(() => Slotgame.blackRedRiskGame.Initialize(winning)).Message);

        Assert.Equal((1000, winning), (Meter.Credits, Meter.Winning));
        Assert.Equal(State.Type.PLAYING_SLOTGAME, CurrentState);
        Assert.Equal(Slotgame.GameState.GS_SLOTGAME, Slotgame.currentGameState);
        Assert.Null(Slotgame.blackRedRiskGame.currentResult);
    }

    [Fact]
    public void APlayWithoutBetColourOrBeforeTheFirstGambleFails()
    {
        using MurnivalEngineScene<MeterOnlySlotgame> scene = Scene();
        BlackRedRiskGame game = Slotgame.blackRedRiskGame;

        // Play checks the bet colour before the initialization, so the colour must be set before
        // the second error can show.
        Assert.Equal("BetColor is not set!", Assert.Throws<InvalidOperationException>(game.Play).Message);
        game.SetBetColor(Card.CColor.RED);
        Assert.Equal("BlackRedRiskGame is not initialized!", Assert.Throws<InvalidOperationException>(game.Play).Message);
        Assert.False(game.IsFinished());
    }

    [Fact]
    public void TheShownCardsCarryOverIntoTheNextGamble()
    {
        using MurnivalEngineScene<MeterOnlySlotgame> scene = Scene(Slotgame.Mode.WINTEST_WIN);
        Slotgame.PlayBlackRedRisk(3000);
        // In the winning mode 3000 becomes 6000, which is above 3500, so the second bet reaches
        // 14000 and ends the gamble. The bets leave a black and then a red card at the end of the
        // show.
        Press(Command.Button.RIGHT);
        Press(Command.Button.LEFT);
        List<Card> shown = Current.cards.ToList();
        Assert.Equal((14000, State.Type.PLAYING_SLOTGAME), (Meter.Credits, CurrentState));

        Slotgame.PlayBlackRedRisk(20);

        Assert.Equal(shown, Current.cards);
        Assert.Equal([Card.CColor.BLACK, Card.CColor.RED], Current.cards.Skip(4).Select(c => c.Color));
        Assert.Equal("[BlackRedResult: blackRedRound=0, winSum=20, cardAmount=6, state=INITIAL]", Current.ToString());
    }

    [Fact]
    public void ManyBetsNeverRunTheDeckOutAndKeepSixCardsOnShow()
    {
        using MurnivalEngineScene<MeterOnlySlotgame> scene = Scene(Slotgame.Mode.WINTEST_WIN);
        for (int gamble = 0; gamble < 100; gamble++)
        {
            Slotgame.PlayBlackRedRisk(5);
            // Each gamble doubles from 5 to 5120 in ten wins and the eleventh jumps to 14000,
            // which ends this loop. A hundred gambles thus show 1100 cards, red in even gambles
            // and black in odd ones, so the deck must be replenished in both colours.
            while (CurrentState == State.Type.PLAYING_BLACKREDRISK)
            {
                Press(gamble % 2 == 0 ? Command.Button.LEFT : Command.Button.RIGHT);
            }
        }

        Assert.Equal(6, Current.cards.Count);
        Assert.Equal(6, Current.cards.Distinct().Count());
    }
}
