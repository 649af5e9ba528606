/*
 * Checks the helpers that drive a payout run: the progress line, the choice of the next action,
 * and the request and parameters built from a response. The tests call TestUtil directly with
 * hand-made actions, responses and results, so no game has to be played. Where a choice is random,
 * a test either compares the generator with a twin of the same seed or repeats the call until each
 * option should have come up.
 */
using SlotKiosk.GameServer.Tests.Core.Fixtures;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.model.game;
using zyq.server.gamingbase.model.result;
using zyq.server.gamingbase.testing;
using zyq.server.gamingbase.utils;

namespace SlotKiosk.GameServer.Tests.Payout;

[Collection(ConsoleCollection.Name)]
public class TestUtilTests
{
    /// <summary>
    /// The second argument decides how an id of a game's own is treated: OwnPlay passes PLAY and is
    /// taken as a play, even ahead of the plain PLAY listed after it, while OwnChoice passes null
    /// and is passed over.
    /// </summary>
    private static readonly GameAction.Id OwnPlay = new("PLAY_WITH_CHOICE", GameAction.Id.PLAY);
    private static readonly GameAction.Id OwnChoice = new("CHOOSE_SIDE", null);

    /// <summary>
    /// The rows fit a line at each multiple of games / 100 in whole numbers. For 133,632 games that
    /// step is 1,336, so 1,336 and 133,600 print, but 133,632 leaves 32 over and stays silent. With
    /// 99 games the step would be 0, and nothing may be printed.
    /// </summary>
    [Theory]
    [InlineData(1_000_000, 100_000_000, "1% of 100,000,000...")]
    [InlineData(57, 100, "57% of 100...")]
    [InlineData(1_336, 133_632, "0.9997605% of 133,632...")]
    [InlineData(133_600, 133_632, "99.97605% of 133,632...")]
    [InlineData(133_632, 133_632, null)]
    [InlineData(99, 99, null)]
    [InlineData(15, 1_000, null)]
    public void ProgressLineAtEveryHundredthOfTheGames(long i, long games, string? line)
    {
        using var run = new QuotaRun();
        TestUtil.printProgess(i, games);
        Assert.Equal(line == null ? [""] : [line, ""], run.Lines);
    }

    public static TheoryData<GameAction.Id[], string> Offers() => new()
    {
        { [GameAction.Id.FINISH_GAME, GameAction.Id.PLAY], "PLAY" },
        { [OwnChoice, OwnPlay, GameAction.Id.PLAY], "PLAY_WITH_CHOICE" },
        { [GameAction.Id.FINISH_GAME], "FINISH_GAME" },
    };

    [Theory]
    [MemberData(nameof(Offers))]
    public void PlayIsTakenWhenOfferedAndTheDrawIsMadeAnyway(GameAction.Id[] offered, string expected)
    {
        var random = new CongruentialRandom();
        random.init(99);
        var twin = new CongruentialRandom();
        twin.init(99);
        GameAction chosen = TestUtil.chooseAction(offered.Select(id => new GameAction(id)).ToList(), random);
        Assert.Equal(expected, chosen.Name);
        // The twin makes one draw over the same number of offers. If the next draws then agree,
        // chooseAction used up one draw even though the play was certain.
        twin.nextInt(offered.Length);
        Assert.Equal(twin.nextInt(1000), random.nextInt(1000));
    }

    [Fact]
    public void WithoutPlayEitherOfferedActionComesUp()
    {
        var random = new CongruentialRandom();
        var offered = new List<GameAction> { new(OwnChoice), new(GameAction.Id.FINISH_GAME) };
        var seen = Enumerable.Range(0, 50).Select(_ => TestUtil.chooseAction(offered, random).Name).ToHashSet();
        Assert.Equal(["CHOOSE_SIDE", "FINISH_GAME"], seen.Order());
    }

    [Fact]
    public void RequestBetsOnEveryPositionOfTheActionInIdOrder()
    {
        var play = new GameAction(GameAction.Id.PLAY);
        var positions = new SortedDictionary<int, WagerPosition>();
        // Added out of order on purpose: the sorted dictionary hands the positions out as 1, 3, 5,
        // and the wagers must follow that order.
        foreach (int id in new[] { 5, 1, 3 })
        {
            positions.Add(id, new WagerPosition(id, "line", [1, 2]));
        }
        play.setBettingInfo(positions, 5, 50);
        var response = new ActionResponse(null, null, null, "MAIN_GAME", [new GameAction(GameAction.Id.FINISH_GAME), play],
            new Accounting(), 0, 0);

        ActionRequest request = TestUtil.buildRequest(response, 2);

        Assert.Same(GameAction.Id.PLAY, request.GameActionId);
        Assert.Equal([(1, 1, 2), (3, 3, 2), (5, 5, 2)],
            request.Wagers.Select(w => (w.Id, w.WagerPositionId, w.WagerValue)));
    }

    [Theory]
    [InlineData("CHERRY,BELL,SEVEN", new[] { "CHERRY", "BELL", "SEVEN" })]
    [InlineData("A, B", new[] { "A", " B" })]
    [InlineData("SEVEN", new[] { "SEVEN" })]
    public void ChosenSymbolIsOneOfTheOfferedPiecesAsWritten(string choices, string[] pieces)
    {
        var random = new CongruentialRandom();
        var seen = new HashSet<object>();
        // Sixty picks make it all but certain that each piece turns up. Pieces are split at the
        // comma only, so "A, B" gives " B" with its blank.
        for (int i = 0; i < 60; i++)
        {
            var result = new MainGameResult();
            result.addParameter(GameParameter.CHOOSE_SYMBOL, choices);
            seen.Add(TestUtil.buildGameParams(result, random)[GameParameter.SELECTED_SYMBOL.Name]);
        }
        Assert.Equal(pieces.Order(), seen.Cast<string>().Order());
    }

    [Fact]
    public void NoChoiceAskedGivesNoParameters()
    {
        var random = new CongruentialRandom();
        Assert.Empty(TestUtil.buildGameParams(null, random));
        Assert.Empty(TestUtil.buildGameParams(new MainGameResult(), random));
    }
}
