/*
 * Exercises the path of a wager request from the offered actions through GameRequestValidator to
 * the request rules. The offering and request helpers build the two sides, and the recording rules
 * count how often the validator gets as far as asking them. Validators signal refusal by throwing,
 * so a call that returns is an acceptance. Later tests call the single rules directly with a blank
 * state, then check how requests and accounting entries present their data.
 */
using zyq.server.gamingbase.control.flow;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.model.betting.rule;
using zyq.server.gamingbase.statemachine;

namespace SlotKiosk.GameServer.Tests.Core;

public class RequestValidationTests
{
    /// <summary>
    /// Never refuses, so a failure in these tests comes from the validator's own checks, and the
    /// count tells whether rules were reached.
    /// </summary>
    private sealed class RecordingRule : RequestRule
    {
        public int Calls { get; private set; }

        public void validate(GameState gameState, ActionRequest actionRequest) => Calls++;
    }

    /// <summary>A main-game state offering PLAY on lines 1 to 3 (1, 2, 5 or 10 credits, total 3 to 30) and FINISH_GAME.</summary>
    private static BasicGameState offering(GameFlow.Type flow, bool playTakesWagers = true)
    {
        var state = new BasicGameState { CurrentGameFlowType = flow };
        var play = GameAction.build(GameAction.Id.PLAY);
        if (playTakesWagers)
        {
            var positions = new SortedDictionary<int, WagerPosition>();
            // The positions share one name and differ by id. One credit on each of three lines
            // gives the minimum total of 3, and ten on each gives the maximum of 30.
            for (var line = 1; line <= 3; line++)
            {
                positions[line] = new WagerPosition(line, "line", new[] { 1, 2, 5, 10 });
            }
            // Without this call PLAY is still offered but has no wager positions, which is the
            // case where wagers are not allowed.
            play.setBettingInfo(positions, 3, 30);
        }
        state.SetCurrentGameActions(new[] { play, GameAction.build(GameAction.Id.FINISH_GAME) });
        return state;
    }

    /// <summary>
    /// With no tuples this gives an empty wager list rather than null.
    /// </summary>
    private static ActionRequest request(GameAction.Id id, params (int id, int line, int credits)[] wagers) =>
        new(id, wagers.Select(w => new Wager(w.id, w.line, w.credits)).ToList());

    /// <summary>
    /// The rows also fix the order of checks. The total of 31 includes a second wager on position
    /// 3, yet the total is reported, so it is checked before duplicates. Two wagers of 3 give an
    /// allowed total of 6, and the first offending position is the one named. The unknown and
    /// doubled positions are likewise tried with an allowed total of 4.
    /// </summary>
    public static TheoryData<ActionRequest, string> Refusals() => new()
    {
        { request(GameAction.Id.RISK_DIVIDE), "GameAction with id=RISK_DIVIDE not found at game flow=MAIN_GAME" },
        { request(GameAction.Id.PLAY, (1, 1, 1), (2, 2, 1)), "Unallowed total wager of 2" },
        { request(GameAction.Id.PLAY, (1, 1, 10), (2, 2, 10), (3, 3, 10), (4, 3, 1)), "Unallowed total wager of 31" },
        { request(GameAction.Id.PLAY, (1, 1, 2), (2, 4, 2)), "No wager position found for ID=4" },
        { request(GameAction.Id.PLAY, (1, 1, 2), (2, 1, 2)), "Only one wager per wager position is permitted. Wager ID=2, Wager Position ID=1" },
        { request(GameAction.Id.PLAY, (1, 1, 3), (2, 2, 3)), "Unallowed wager of 3 on wager position id=1" },
        { request(GameAction.Id.FINISH_GAME, (1, 1, 2)), "Wager is not allowed in game flow=MAIN_GAME with action=FINISH_GAME" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void RefusedRequestsNameTheirFault(ActionRequest refused, string message)
    {
        var rule = new RecordingRule();
        var validator = new GameRequestValidator(new List<RequestRule> { rule });
        var failure = Record.Exception(() => validator.validateGameRequest(offering(GameFlow.Type.MAIN_GAME), refused));
        // Record.Exception gives null when nothing is thrown, so a wrongly accepted request fails
        // on this line.
        Assert.Equal(message, failure?.Message);
        Assert.True(failure is UnallowedWagerException or NoSuchGameActionException);
        // The rules run after the built-in checks; a refused request must not reach them.
        Assert.Equal(0, rule.Calls);
    }

    [Fact]
    public void TotalAtTheMaximumPassesAndWagersTakeThePositionName()
    {
        var rule = new RecordingRule();
        var validator = new GameRequestValidator(new List<RequestRule> { rule });
        // 10 + 10 + 10 = 30 is exactly the upper bound, which is inclusive.
        var accepted = request(GameAction.Id.PLAY, (1, 1, 10), (2, 2, 10), (3, 3, 10));
        validator.validateGameRequest(offering(GameFlow.Type.MAIN_GAME), accepted);
        // Wagers are created without a name; the validator writes the position's name into the
        // request's own objects.
        Assert.All(accepted.Wagers, w => Assert.Equal("line", w.Name));
        Assert.Equal(1, rule.Calls);
    }

    /// <summary>
    /// Differs from RecordingRule just in its interface, which is how the validator knows that its
    /// answer may be reused for unchanged wagers.
    /// </summary>
    private sealed class RecordingWagersRule : WagersOnlyRule
    {
        public int Calls { get; private set; }

        public void validate(GameState gameState, ActionRequest actionRequest) => Calls++;
    }

    /// <summary>
    /// The same wagers for the same offer, request after request, are checked once: the wagers-only rules are asked
    /// once, the other rules every time, and the wagers still take their position's name. A change of a wager, of
    /// the offer's bounds or of the offer itself is checked again, and a bad one refused.
    /// </summary>
    [Fact]
    public void TheSameWagersForTheSameOfferAreCheckedOnceAndAnyChangeIsCheckedAgain()
    {
        var everyTime = new RecordingRule();
        var once = new RecordingWagersRule();
        var validator = new GameRequestValidator(new List<RequestRule> { once, everyTime });
        BasicGameState state = offering(GameFlow.Type.MAIN_GAME);
        ActionRequest repeated = request(GameAction.Id.PLAY, (1, 1, 2), (2, 2, 2), (3, 3, 2));
        // Made before the first check and already holding a refused value, so swapping it in later
        // changes the list but alters no wager after that check.
        var madeBefore = new Wager(3, 3, 3);
        for (int round = 0; round < 3; round++)
        {
            // Clearing the names shows that they are filled in on repeated rounds too, when the
            // wagers-only rule is skipped.
            repeated.Wagers.ForEach(w => w.Name = "");
            validator.validateGameRequest(state, repeated);
            Assert.All(repeated.Wagers, w => Assert.Equal("line", w.Name));
        }
        Assert.Equal((1, 3), (once.Calls, everyTime.Calls));

        // Edits a wager in place. The total of 2 + 2 + 3 = 7 is allowed, so the refusal has to
        // come from checking the single wager again.
        repeated.Wagers[2].WagerValue = 3;
        Assert.Equal("Unallowed wager of 3 on wager position id=3",
            Assert.Throws<UnallowedWagerException>(() => validator.validateGameRequest(state, repeated)).Message);
        repeated.Wagers[2].WagerValue = 2;
        validator.validateGameRequest(state, repeated);
        // The refused attempt did not reach the rule, but it did end the remembered approval:
        // going back to the value 2 costs a second call.
        Assert.Equal(2, once.Calls);

        // Another wager in the same list, though none of them changed since.
        Wager checkedOne = repeated.Wagers[2];
        // Reusing an approval must depend on which wager objects are in the list, not just on
        // whether the known ones were edited.
        repeated.Wagers[2] = madeBefore;
        Assert.Equal("Unallowed wager of 3 on wager position id=3",
            Assert.Throws<UnallowedWagerException>(() => validator.validateGameRequest(state, repeated)).Message);
        repeated.Wagers[2] = checkedOne;
        validator.validateGameRequest(state, repeated);
        Assert.Equal(3, once.Calls);

        GameAction play = state.getCurrentGameActionById(GameAction.Id.PLAY)!;
        // Hands the same position map back and raises the minimum from 3 to 9 on the action the
        // state already offers, so the unchanged total of 6 is now too low.
        play.setBettingInfo(play.WagerPositions, 9, 30);
        Assert.Equal("Unallowed total wager of 6",
            Assert.Throws<UnallowedWagerException>(() => validator.validateGameRequest(state, repeated)).Message);

        // An equal offer made of new objects counts as another offer, so the rule is asked a
        // fourth time.
        BasicGameState fresh = offering(GameFlow.Type.MAIN_GAME);
        validator.validateGameRequest(fresh, repeated);
        Assert.Equal(4, once.Calls);
    }

    /// <summary>
    /// Both requests without wagers are accepted, and still the rule is not called: rules are for
    /// actions that take wagers.
    /// </summary>
    [Fact]
    public void ActionWithoutPositionsAcceptsOnlyRequestsWithoutWagersAndRunsNoRule()
    {
        var rule = new RecordingRule();
        var validator = new GameRequestValidator(new List<RequestRule> { rule });
        var state = offering(GameFlow.Type.FREE_GAME, playTakesWagers: false);
        validator.validateGameRequest(state, request(GameAction.Id.PLAY));
        validator.validateGameRequest(state, request(GameAction.Id.FINISH_GAME));
        Assert.Equal("Wager is not allowed in game flow=FREE_GAME with action=PLAY",
            Assert.Throws<UnallowedWagerException>(() => validator.validateGameRequest(state, request(GameAction.Id.PLAY, (1, 1, 1)))).Message);
        Assert.Equal(0, rule.Calls);
    }

    /// <summary>
    /// An empty list and a single wager pass, as there is no second value to differ from the first.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 20 }, "All wagers have to be same")]
    [InlineData(new[] { 10, 10, 10 }, null)]
    [InlineData(new[] { 7 }, null)]
    [InlineData(new int[0], null)]
    public void SameWagersRuleWantsEqualWagers(int[] credits, string? message)
    {
        var wagers = credits.Select((c, i) => new Wager(i, i + 1, c)).ToList();
        var failure = Record.Exception(() => new SameWagersRule().validate(new BasicGameState(), new ActionRequest(GameAction.Id.PLAY, wagers)));
        Assert.Equal(message, failure?.Message);
    }

    [Theory]
    [InlineData(new[] { 1, 2, 3 }, true)]
    [InlineData(new[] { 1, 2, 3, 4, 5 }, true)]
    [InlineData(new[] { 1, 11 }, false)]
    [InlineData(new[] { 6, 7, 8, 9, 10 }, true)]
    public void PositionSetRuleTakesTheFirstFittingSet(int[] lines, bool accepted)
    {
        var sets = new List<WagerPositionSet>
        {
            new(WagerPositionSet.WagerType.FIXED, Enumerable.Range(1, 5).ToList()),
            new(WagerPositionSet.WagerType.VARIABLE, Enumerable.Range(1, 10).ToList()),
        };
        var wagers = lines.Select(l => new Wager(l, l, 1)).ToList();
        var failure = Record.Exception(() => new WagerPositionSetRule(sets).validate(new BasicGameState(), new ActionRequest(GameAction.Id.PLAY, wagers)));
        Assert.Equal(accepted ? null : "No wager position set found", failure?.Message);
    }

    /// <summary>
    /// 3 lies between the bounds 1 and 5 but is not among the possible wagers 1, 2 and 5. Two
    /// wagers of 5 pass although they add up to 10, so the maximum is not held against the total.
    /// </summary>
    [Theory]
    [InlineData(2, null)]
    [InlineData(5, null)]
    [InlineData(3, "No wager position set found")]
    public void SetWithBoundsAcceptsTheWagersTheyAllow(int credits, string? message)
    {
        var set = new WagerPositionSet(WagerPositionSet.WagerType.VARIABLE, new List<int> { 1, 2 })
        {
            WagerBounds = new WagerBounds.Builder(new List<int> { 1, 2, 5 }).minWager(1).maxWager(5).build(),
        };
        var request = new ActionRequest(GameAction.Id.PLAY, new List<Wager> { new(1, 1, credits), new(2, 2, credits) });
        var failure = Record.Exception(() => new WagerPositionSetRule(new List<WagerPositionSet> { set }).validate(new BasicGameState(), request));
        Assert.Equal(message, failure?.Message);
    }

    /// <summary>
    /// The wager of 5 breaks the strict set's limit of 1 and is taken by the loose set, which has
    /// no bounds. The strict set alone refuses it, and so does an empty list of sets.
    /// </summary>
    [Fact]
    public void SetWhoseBoundsRefuseIsSkippedForALaterSet()
    {
        var strict = new WagerPositionSet(WagerPositionSet.WagerType.VARIABLE, new List<int> { 1, 2 })
        {
            WagerBounds = new WagerBounds.Builder(new List<int> { 1 }).minWager(1).maxWager(1).build(),
        };
        var loose = new WagerPositionSet(WagerPositionSet.WagerType.VARIABLE, new List<int> { 1, 2 });
        var wagers = new List<Wager> { new(1, 1, 5) };
        var request = new ActionRequest(GameAction.Id.PLAY, wagers);
        new WagerPositionSetRule(new List<WagerPositionSet> { strict, loose }).validate(new BasicGameState(), request);
        Assert.Throws<UnallowedWagerException>(() =>
            new WagerPositionSetRule(new List<WagerPositionSet> { strict }).validate(new BasicGameState(), request));
        Assert.Throws<UnallowedWagerException>(() =>
            new WagerPositionSetRule(new List<WagerPositionSet>()).validate(new BasicGameState(), request));
    }

    /// <summary>
    /// The action id is stored among the parameters under its own key. A caller may pass that key
    /// again with the same id, which adds no entry, so the count stays 2; a different id there
    /// throws.
    /// </summary>
    [Fact]
    public void RequestParametersJoinTheActionId()
    {
        Assert.Equal(new[] { "GameAction.Id" }, new ActionRequest(GameAction.Id.PLAY, new List<Wager>()).GameParams.Keys);
        var withSymbol = new ActionRequest(GameAction.Id.PLAY, new List<Wager>(), new Dictionary<string, object> { ["SELECTED_SYMBOL"] = 3 });
        Assert.Equal(2, withSymbol.GameParams.Count);
        var withSameId = new ActionRequest(GameAction.Id.PLAY, new List<Wager>(),
            new Dictionary<string, object> { ["SELECTED_SYMBOL"] = 3, ["GameAction.Id"] = GameAction.Id.PLAY });
        Assert.Equal(2, withSameId.GameParams.Count);
        Assert.Throws<ArgumentException>(() => new ActionRequest(GameAction.Id.PLAY, new List<Wager>(),
            new Dictionary<string, object> { ["GameAction.Id"] = GameAction.Id.FINISH_GAME }));
        Assert.Equal(40, new ActionRequest(GameAction.Id.PLAY, new List<Wager> { new(1, 1, 10), new(2, 2, 10), new(3, 3, 20) }).TotalWager);
        // The constructor without arguments must also leave the total readable, at 0.
        Assert.Equal(0, new ActionRequest().TotalWager);
    }

    [Fact]
    public void AccountingTextShowsDebitCreditAndDebitType()
    {
        var accounting = new Accounting(50, 0);
        Assert.Equal((Accounting.DebitType.WAGER, Accounting.CreditType.WIN), (accounting.getDebitType(), accounting.getCreditType()));
        // The credit type is not part of the text, though its getter returns one.
        Assert.Equal("Accounting{debit=50, credit=0, debitType=WAGER}", accounting.ToString());
    }
}
