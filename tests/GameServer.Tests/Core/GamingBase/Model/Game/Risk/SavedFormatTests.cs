/*
 * Pins the saved JSON shape of the gamble layers, rungs, results and cards. SavedObjects plays
 * three gambles far enough to have real state, then pairs each object with its expected type name
 * and field list. The theory writes each object through SavedForm and compares the leading type
 * tag, then the remaining member names in order. Renaming or reordering a saved field or moving a
 * class to another namespace therefore fails here.
 */
using System.Text.Json;
using zyq.server.gamingbase.model.card;
using zyq.server.gamingbase.model.game.risk.blackred;
using zyq.server.gamingbase.model.game.risk.ladder;
using zyq.server.gamingbase.model.game.risk.ladderplus;
using zyq.server.gamingbase.statemachine;
using zyq.server.gamingbase.utils;

namespace SlotKiosk.GameServer.Tests.Risk;

/// <summary>The gambles' layers and results as a saved game writes them: type names and fields in order.</summary>
public class SavedFormatTests
{
    /// <summary>
    /// These four names open the field list of the rungs and the black/red result alike, so a
    /// change here shifts the expectation for three rows.
    /// </summary>
    private static readonly string[] ResultFields = { "winnings", "creatorName", "parameters", "childGameResult" };

    /// <summary>
    /// EnumerateObject yields members in document order, which is what lets the caller compare
    /// order as well as names.
    /// </summary>
    private static string[] MembersOf(string json) =>
        JsonDocument.Parse(json).RootElement.EnumerateObject().Select(member => member.Name).ToArray();

    public static TheoryData<string, object, string, string[]> SavedObjects()
    {
        var basic = new MainGameState(new BasicGameState());
        // The generators are given fixed numbers, so the games reach the same state on every run.
        var ladder = new LadderRiskGame(new MockRandomGenerator(new[] { 0 }), basic);
        // init has to come before the layer and rung are read below; the rung property is nullable
        // and is dereferenced there with a null-forgiving operator.
        ladder.init(new Dictionary<string, object> { ["WAGER"] = 30 });
        var ladderPlus = new LadderPlusRiskGame(new MockRandomGenerator(new[] { 0 }), basic);
        ladderPlus.init(new Dictionary<string, object> { ["WAGER"] = 18000 });
        var blackRed = new BlackRedRiskGame(new MockRandomGenerator(new[] { 0, 1, 2, 3, 4, 5, 0, 7 }), basic);
        blackRed.init(new Dictionary<string, object> { ["WAGER"] = 30 });
        // The guess runs before the rows are built, so the black/red layer is written in its state
        // after one round.
        var guess = blackRed.play(new Dictionary<string, object> { ["CARD_COLOR"] = Card.Color.BLACK });
        string[] rung = ResultFields.Concat(new[]
        {
            "value_Renamed", "level", "lossLevel", "winLevel", "lastRoundValue", "lastRoundLevel",
            "alternativeRoundValue", "alternativeRoundLevel",
        }).ToArray();
        return new TheoryData<string, object, string, string[]>
        {
            { "ladder layer", ladder.GameState, "zyq.server.gamingbase.model.game.risk.ladder.LadderRiskGameState",
                new[] { "originalGameState", "ladderItem", "initialWager" } },
            { "ladder rung", ladder.CurrentLadderItem!, "zyq.server.gamingbase.model.game.risk.ladder.LadderItem", rung },
            { "ladder-plus layer", ladderPlus.GameState,
                "zyq.server.gamingbase.model.game.risk.ladderplus.LadderPlusRiskGameState",
                new[] { "originalGameState", "ladderItem", "initialWager" } },
            { "ladder-plus rung", ladderPlus.CurrentLadderItem!,
                "zyq.server.gamingbase.model.game.risk.ladderplus.LadderPlusItem", rung },
            { "black/red layer", blackRed.GameState,
                "zyq.server.gamingbase.model.game.risk.blackred.BlackRedRiskGameState",
                new[] { "originalGameState", "drawnCards", "initialWager", "lastDrawnCard", "lastGameWon", "lastWager" } },
            { "black/red result", guess, "zyq.server.gamingbase.model.game.risk.blackred.BlackRedResult",
                ResultFields.Concat(new[]
                {
                    "drawnCards", "initialWager", "peak", "nextWagerStep", "nextWinSum", "drawnCard", "winSum", "wager",
                    "isPeakBetStep", "won",
                }).ToArray() },
            { "card", new Card(Card.CardRank.ACE, Card.CardSuit.HEART), "zyq.server.gamingbase.model.card.Card",
                new[] { "Rank", "Suit", "Selected", "WinCard" } },
        };
    }

    [Theory]
    [MemberData(nameof(SavedObjects))]
    public void SavedObjectCarriesItsTypeNameAndFieldsInOrder(string what, object saved, string typeName, string[] fields)
    {
        string json = SavedForm.Write(saved);

        // The expected prefix ends with a comma and a space, so the full type name must match
        // exactly while the assembly name after it is left open.
        Assert.True(json.StartsWith("{\"$type\":\"" + typeName + ", ", StringComparison.Ordinal), what + ": " + json);
        // Skip(1) drops the type tag already checked above.
        Assert.Equal(fields, MembersOf(json).Skip(1));
    }
}
