/*
 * Tests how a symbol is chosen for a series of free spins, either by a random draw or by the
 * player, and how that choice reaches the ChosenSymbolReplacer. Each test adds a choice behaviour
 * to a mode, then plays fixed windows through Spin: the Trigger window starts the series and NoWin
 * windows play it out. The choice is followed in three places that must agree, namely the
 * replacer, the parameters of the spin result and the stored game parameters. The last test
 * rebuilds a machine from a saved state and expects the choice to return without a new draw.
 */
using GameServer.Tests.Fixtures;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.control;
using zyq.server.gamingbase.slotmachine.evaluator.behavior;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.statemachine;

namespace GameServer.Tests.SlotEngine;

public class SelectedSymbolBehaviourTests
{
    /// <summary>
    /// S appears once each in the third, fourth and fifth columns, and these three S start ten free
    /// spins.
    /// </summary>
    private static readonly string[] Trigger = { "ABSCB", "BCASC", "CABCS" };
    /// <summary>
    /// Each column repeats one symbol and neighbouring columns differ, so no run can form, and
    /// without any S the series is not extended.
    /// </summary>
    private static readonly string[] NoWin = { "ABCAB", "ABCAB", "ABCAB" };

    private readonly TestSlotConfiguration configuration = new(withPadding: false);
    private readonly ScriptedRandom random = new();
    private readonly ChosenSymbolReplacer replacer = new(ChosenSymbolReplacer.ActiveInMode.FREE);
    private readonly SlotMachine machine;
    private readonly BasicGameState basicState;

    public SelectedSymbolBehaviourTests()
    {
        machine = configuration.BuildMachine(random, out basicState);
        // The same replacer is registered with the machine here and passed to the behaviours in
        // the tests, so a symbol set by a behaviour is the one the machine uses.
        machine.enableSlotSubResultGenerator(replacer);
    }

    private SlotGameResult Spin(string[] rows, Dictionary<string, object>? parameters = null)
    {
        // The window is set before every play, so the outcome is fixed and the reels use no random
        // values. The recorded bounds then contain only draws made for the symbol.
        machine.TestMatrix = configuration.MatrixOf(rows);
        return (SlotGameResult)machine.play(parameters ?? new Dictionary<string, object>());
    }

    private static Dictionary<string, object> Selected(object value) => new() { ["SELECTED_SYMBOL"] = value };

    [Fact]
    public void TheRandomChoiceDrawsTheSymbolWhenTheSeriesStartsAndDropsItAtItsEnd()
    {
        machine.FreeMode.getEvaluatorBehaviors().Add(new SelectedSymbolScatterRandomChoice(replacer, configuration.A, configuration.C));
        // The pushed 1 is an index into the candidates A and C, so it picks C, whose id is 2. The
        // index and the id differ on purpose, and the checks below expect the id.
        random.Push(1);

        SlotGameResult trigger = Spin(Trigger);

        Assert.Equal(new[] { 2 }, random.Bounds);
        Assert.Same(configuration.C, replacer.SelectedSymbol);
        Assert.Equal(2, trigger.getParameters()["SELECTED_SYMBOL"]);
        Assert.Equal(2, basicState.GameParameters["SELECTED_SYMBOL"]);
        // The tenth result still carries the symbol although that spin ends the series. The stored
        // parameter and the replacer are cleared only with that end.
        for (int round = 1; round <= 10; round++)
        {
            Assert.Equal(2, Spin(NoWin).getParameters()["SELECTED_SYMBOL"]);
        }
        Assert.True(machine.MainModeActive);
        Assert.False(basicState.GameParameters.ContainsKey("SELECTED_SYMBOL"));
        Assert.Null(replacer.SelectedSymbol);
    }

    [Fact]
    public void AMainModeStartedWithoutACurrentResultStillPicksAndOffers()
    {
        machine.MainMode.getEvaluatorBehaviors().Add(new SelectedSymbolScatterRandomChoice(replacer, configuration.A, configuration.C));
        machine.MainMode.getEvaluatorBehaviors().Add(new SelectedSymbolScatterUserChoice(replacer, configuration.A, configuration.C));
        // Index 0 picks A, which has id 0. With no result to write to, the pick can be seen only
        // in the replacer and the stored parameters, and the user choice must get through its
        // offer without failing.
        random.Push(0);

        machine.finish(); // clears the result, then starts the main mode

        Assert.Same(configuration.A, replacer.SelectedSymbol);
        Assert.Equal(0, basicState.GameParameters["SELECTED_SYMBOL"]);
    }

    [Fact]
    public void TheRandomChoiceKeepsAStoredPickWithoutDrawing()
    {
        machine.FreeMode.getEvaluatorBehaviors().Add(new SelectedSymbolScatterRandomChoice(replacer, configuration.A, configuration.C));
        basicState.GameParameters["SELECTED_SYMBOL"] = 0;
        // B is neither a candidate nor the stored symbol (id 0 is A), so finding B afterwards
        // proves that the behaviour left the replacer alone when a pick was already stored.
        replacer.Choice = configuration.B;

        SlotGameResult trigger = Spin(Trigger);

        Assert.Empty(random.Bounds);
        Assert.False(trigger.getParameters().ContainsKey("SELECTED_SYMBOL"));
        Assert.Same(configuration.B, replacer.SelectedSymbol);
    }

    /// <summary>
    /// The pick may arrive as an int, a string or a long, and is turned into the symbol's id in
    /// each case.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData("2", 2)]
    [InlineData(4L, 4)]
    public void TheUserChoiceOffersTheCandidatesAndTakesThePickWithTheFirstFreeSpin(object answer, int chosenId)
    {
        machine.FreeMode.getEvaluatorBehaviors().Add(new SelectedSymbolScatterUserChoice(replacer, configuration.A, configuration.C, configuration.S));

        Assert.Equal("0,2,4", Spin(Trigger).getParameters()["CHOOSE_SYMBOL"]);
        SlotGameResult first = Spin(NoWin, Selected(answer));

        Assert.Same(configuration.Symbols[chosenId], replacer.SelectedSymbol);
        Assert.Equal(chosenId, first.getParameters()["SELECTED_SYMBOL"]);
        Assert.Equal(chosenId, basicState.GameParameters["SELECTED_SYMBOL"]);
        // Id 0 is a valid candidate, so it is ignored because the pick has already been made and
        // not because it is refused.
        Spin(NoWin, Selected(0)); // later spins ignore the parameter
        Assert.Same(configuration.Symbols[chosenId], replacer.SelectedSymbol);
    }

    /// <summary>
    /// The cases are an id outside the candidates, a missing parameter (null) and text that is no
    /// number. The last one has no expected message, since only the type of the failure is checked.
    /// </summary>
    [Theory]
    [InlineData(9, typeof(ArgumentException), "Selected symbol ID (9) is invalid")]
    [InlineData(null, typeof(ArgumentException), "Missing parameter SELECTED_SYMBOL")]
    [InlineData("x", typeof(FormatException), null)]
    public void TheUserChoiceRefusesAFirstSpinWithoutAValidPick(object? answer, Type failure, string? message)
    {
        machine.FreeMode.getEvaluatorBehaviors().Add(new SelectedSymbolScatterUserChoice(replacer, configuration.A, configuration.C));
        Spin(Trigger);

        machine.TestMatrix = configuration.MatrixOf(NoWin);
        Exception thrown = Assert.Throws(failure, () => machine.play(answer == null ? new Dictionary<string, object>() : Selected(answer)));

        if (message != null)
        {
            Assert.Equal(message, thrown.Message);
        }
        // A refused pick must leave nothing stored, or a later spin would find a choice that was
        // never made.
        Assert.False(basicState.GameParameters.ContainsKey("SELECTED_SYMBOL"));
    }

    [Fact]
    public void ARestoredSeriesGivesTheReplacerTheStoredSymbolAgain()
    {
        machine.FreeMode.getEvaluatorBehaviors().Add(new SelectedSymbolScatterRandomChoice(replacer, configuration.A, configuration.C));
        basicState.addWagers(new List<Wager> { new(1, 1, 2) });
        random.Push(1);
        Spin(Trigger);
        Spin(NoWin);
        // The state is taken after one free spin, in the middle of the series, so the restored
        // machine must come back in free mode with its symbol already chosen.
        var saved = machine.GameState;

        // The second configuration has its own symbol objects. Finding its C in the replacer shows
        // that the symbol was looked up again from the stored id and not carried over as an
        // object.
        var restoredConfiguration = new TestSlotConfiguration(withPadding: false);
        var restoredReplacer = new ChosenSymbolReplacer(ChosenSymbolReplacer.ActiveInMode.FREE);
        var restoreRandom = new ScriptedRandom(0, 0, 0, 0, 0, 0, 0);
        var restoredMachine = restoredConfiguration.BuildMachine(restoreRandom, out _);
        restoredMachine.FreeMode.getEvaluatorBehaviors().Add(
            new SelectedSymbolScatterRandomChoice(restoredReplacer, restoredConfiguration.A, restoredConfiguration.C));

        restoredMachine.reconstruct(saved);

        Assert.True(restoredMachine.FreeModeActive);
        Assert.Same(restoredConfiguration.C, restoredReplacer.SelectedSymbol);
        // The free mode's one reel set (weight 10000) for the restore, then the appended picture: no draw for the pick.
        Assert.Equal(new[] { 10000, 10000, 5, 5, 5, 5, 5 }, restoreRandom.Bounds);
    }
}
