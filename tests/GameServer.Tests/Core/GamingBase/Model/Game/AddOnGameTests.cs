/*
 * Tests what add-on games share: the stake limits of the gamble, the queue they wait in, their
 * creation after a restore, and the actions they offer. OneStepBonus is the smallest playable
 * game; one call of play finishes it and finish makes it ready again. AddOnGameInitializer is the
 * queue entry that holds a game with its start parameters, and initAddOnGame puts the game's state
 * layer over the main state before starting it.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.game;
using zyq.server.gamingbase.model.game.risk;
using zyq.server.gamingbase.model.result;
using zyq.server.gamingbase.statemachine;
using zyq.server.gamingbase.utils;

namespace SlotKiosk.GameServer.Tests.Risk;

public class AddOnGameTests
{
    /// <summary>A bonus game of one step whose init result names the parameter it was started with.</summary>
    public sealed class OneStepBonus : AddOnGame
    {
        private readonly MainGameState layer = new();
        private bool played;

        /// <summary>
        /// Takes no arguments, so a restored entry can create the game knowing nothing but its
        /// class.
        /// </summary>
        public OneStepBonus()
            : base(new MockRandomGenerator(new[] { 0 }), "BONUS")
        {
        }

        public override bool Finished => played;

        public override GameState GameState => layer;

        /// <summary>
        /// Puts the layer over the given state, so values such as UncommittedWinSum are read
        /// through it from the main game.
        /// </summary>
        public override void relocateGameState(GameState gameState) => layer.OriginalGameState = gameState;

        /// <summary>
        /// Echoes LEVEL into the result, which lets a test see that the stored parameters arrived.
        /// Without LEVEL the lookup throws.
        /// </summary>
        public override GameResult init(Dictionary<string, object> parameters)
        {
            var result = new MainGameResult();
            result.addParameter(new GameParameter.Builder("LEVEL").build(), parameters["LEVEL"]);
            return result;
        }

        public override void finish() => played = false;

        public override GameResult play(Dictionary<string, object> parameters)
        {
            played = true;
            return new MainGameResult();
        }

        public override GameResult reconstruct(GameState gameState) => new MainGameResult();
    }

    /// <summary>
    /// Both ends are tested from each side: 5 and 13999 are accepted, 4 and 14000 are not. 14000 is
    /// the peak itself, where nothing more could be won.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(13999, true)]
    [InlineData(14000, false)]
    public void GambleTakesWinsFromFiveBelowThePeak(long wager, bool allowed)
    {
        Assert.Equal(allowed, RiskGame.canPlay(wager));
    }

    [Fact]
    public void QueueIsInAscendingPriority()
    {
        var state = new BasicGameState();

        state.addAddOnGameToQueue(new OneStepBonus(), new Dictionary<string, object>(), AddOnGameInitializer.Priority.HIGH);
        state.addAddOnGameToQueue(new OneStepBonus(), new Dictionary<string, object>(), AddOnGameInitializer.Priority.LOW);
        state.addAddOnGameToQueue(new OneStepBonus(), new Dictionary<string, object>(), AddOnGameInitializer.Priority.MEDIUM);

        // Each entry is compared with the middle one. The results -1, 0, 1 mean a rising order,
        // although the entries were added as HIGH, LOW, MEDIUM.
        Assert.Equal(new[] { -1, 0, 1 }, new[]
        {
            state.AddOnGameQueue[0].CompareTo(state.AddOnGameQueue[1]),
            state.AddOnGameQueue[1].CompareTo(state.AddOnGameQueue[1]),
            state.AddOnGameQueue[2].CompareTo(state.AddOnGameQueue[1]),
        });
    }

    [Fact]
    public void RestoredEntryMakesItsGameOnceFromTheClassAndStartsItOnTheMainState()
    {
        var bonus = new OneStepBonus();
        var entry = new AddOnGameInitializer(bonus, new Dictionary<string, object> { ["LEVEL"] = 3 },
            AddOnGameInitializer.Priority.LOW);
        Assert.Same(bonus, entry.AddOnGame);

        // Read back from a save, an entry holds only its class: the game object is not saved.
        var restored = (AddOnGameInitializer)RuntimeHelpers.GetUninitializedObject(typeof(AddOnGameInitializer));
        // Imitates a save and restore: the object is made without running a constructor, then
        // receives just the fields that are not marked as non-serialized.
        foreach (var field in typeof(AddOnGameInitializer).GetFields(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            if (!field.IsDefined(typeof(NonSerializedAttribute), false))
            {
                field.SetValue(restored, field.GetValue(entry));
            }
        }
        // The first read creates the game from its class; the second read below must return the
        // same object, or its state would be lost between calls.
        var made = restored.AddOnGame;

        Assert.IsType<OneStepBonus>(made);
        Assert.NotSame(bonus, made);
        Assert.Same(made, restored.AddOnGame);
        var main = new MainGameState(new BasicGameState { UncommittedWinSum = 12 });
        var result = restored.initAddOnGame(main);
        Assert.Equal(3, result.getParameters()["LEVEL"]);
        // The 12 was set on the main state, so reading it here proves that the new game's layer
        // was placed over that state.
        Assert.Equal(12, made.GameState.UncommittedWinSum);
    }

    [Fact]
    public void BonusOffersPlayAndCollectUntilFinished()
    {
        var bonus = new OneStepBonus();
        Assert.Equal("BONUS", bonus.Name);
        Assert.True(bonus.canRisk());
        Assert.False(bonus.DividePossible);

        Assert.Equal(new[] { "PLAY", "FINISH_GAME" }, bonus.getNextGameActions().Select(action => action.Name));
        bonus.play(new Dictionary<string, object>());
        // play has set Finished, and with that FINISH_GAME drops out of the offered actions.
        Assert.Equal(new[] { "PLAY" }, bonus.getNextGameActions().Select(action => action.Name));

        bonus.RiskGameActivated = false;
        Assert.False(bonus.canRisk());
        // The property returns one kept list instead of building a new one at each read.
        Assert.Same(bonus.FreeWagerList, bonus.FreeWagerList);
    }
}
