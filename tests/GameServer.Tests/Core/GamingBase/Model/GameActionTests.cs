/*
 * Checks how action ids match and how actions built over them compare, clear and print. Two
 * notions of sameness are kept apart: isOfId goes by name and climbs the parent chain, while
 * equality of actions depends on the Id object itself. The remaining tests cover the name check in
 * the Id constructor, the resetting of betting info and the text forms.
 */
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;

namespace SlotKiosk.GameServer.Tests.Core;

public class GameActionTests
{
    /// <summary>
    /// An id with PLAY as its parent, standing for a more specific kind of play.
    /// </summary>
    private static readonly GameAction.Id Split = new("SPLIT", GameAction.Id.PLAY);

    /// <summary>
    /// The climb goes one way: SPLIT is a PLAY, but PLAY is not a SPLIT. DEEP reaches PLAY in two
    /// steps through SPLIT, and "play" fails because names are compared by case.
    /// </summary>
    public static TheoryData<GameAction.Id, GameAction.Id, bool> IdCases() => new()
    {
        { Split, GameAction.Id.PLAY, true },
        { GameAction.Id.PLAY, Split, false },
        { Split, Split, true },
        { new GameAction.Id("PLAY", null), GameAction.Id.PLAY, true },
        { GameAction.Id.PLAY, new GameAction.Id("PLAY", null), true },
        { new GameAction.Id("play", null), GameAction.Id.PLAY, false },
        { new GameAction.Id("DEEP", Split), GameAction.Id.PLAY, true },
        { GameAction.Id.PLAY, new GameAction.Id("SPLIT2", GameAction.Id.PLAY), false },
    };

    [Theory]
    [MemberData(nameof(IdCases))]
    public void IdMatchesByNameAlongItsOwnParents(GameAction.Id id, GameAction.Id asked, bool expected) =>
        Assert.Equal(expected, id.isOfId(asked));

    [Fact]
    public void ActionsAreEqualOnlyOverTheSameIdObject()
    {
        Assert.Equal(GameAction.build(GameAction.Id.PLAY), GameAction.build(GameAction.Id.PLAY));
        Assert.Equal(GameAction.build(GameAction.Id.PLAY).GetHashCode(), GameAction.build(GameAction.Id.PLAY).GetHashCode());
        // The second id has the same name and would satisfy isOfId, yet the actions differ because
        // it is another object.
        Assert.NotEqual(GameAction.build(GameAction.Id.PLAY), GameAction.build(new GameAction.Id("PLAY", null)));
        Assert.True(GameAction.build(Split).isOfId(GameAction.Id.PLAY));
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    public void IdNeedsAName(string? name) =>
        Assert.Equal("Name cannot be null", Assert.Throws<ArgumentException>(() => new GameAction.Id(name!, null)).Message);

    /// <summary>
    /// The caller's map is held by reference, so clearing must give the action another empty map;
    /// emptying the shared one would also wipe the caller's single entry.
    /// </summary>
    [Fact]
    public void ClearingBettingInfoLeavesTheEarlierMapAlone()
    {
        var action = GameAction.build(GameAction.Id.PLAY);
        var positions = new SortedDictionary<int, WagerPosition> { [1] = new WagerPosition(1, "line", new[] { 1 }) };
        action.setBettingInfo(positions, 10, 100);
        Assert.Same(positions, action.WagerPositions);
        action.clearBettingInfo();
        Assert.Equal((0, 0, 0), (action.MinTotalWager, action.MaxTotalWager, action.WagerPositions.Count));
        Assert.Single(positions);
    }

    [Fact]
    public void TextFormsShowNameAndBounds()
    {
        Assert.Equal("PLAY", GameAction.Id.PLAY.ToString());
        Assert.Equal("GameAction{id=FINISH_GAME, wagerPositions={}, minWager=0, maxWager=0}",
            GameAction.build(GameAction.Id.FINISH_GAME).ToString());
        Assert.Equal("RISK_LADDERPLUS_CHOICE", GameAction.Id.RISK_LADDERPLUS_CHOICE.getName());
        Assert.Null(GameAction.Id.AUTO_COLLECT.getParentId());
    }
}
