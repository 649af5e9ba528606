/*
 * Compares two payout runs with the same seed, one left free to reuse its result objects and one
 * made to create new ones, and expects the same chains of spin and sub-results from both.
 * ChainRecorder is itself the run: it sets up the game, installs the generator and writes each
 * chain down as text while actions are being chosen. The text has to be taken at that moment,
 * because a reused result is overwritten by a later spin. Counting distinct result objects tells
 * whether reuse took place.
 */
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.model.result;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.control;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.testing;
using zyq.server.gamingbase.slotmachine.win;

namespace GameServer.Tests.SlotEngine;

/// <summary>A payout run refills a spin's result under a stateless sub-result generator; its chains must read as new ones.</summary>
public class StatelessSubResultTests
{
    /// <summary>
    /// Reuse is expected only with the generator marked stateless; with the other one, the run must
    /// create new results by itself.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ChainsReadAsInAGameWhetherOrNotTheSpinsResultIsRefilled(bool stateless, bool refilled)
    {
        var pooled = new ChainRecorder(1_500, stateless, keepsNewResponses: false);
        var made = new ChainRecorder(1_500, stateless, keepsNewResponses: true);

        pooled.playGames();
        made.playGames();

        // Three levels mean a winning spin with both copies below it. Without such a chain, the
        // comparison would say nothing about sub-results.
        Assert.Contains(made.Chains, chain => chain.Split(" > ").Length == 3);
        Assert.Equal(made.Chains, pooled.Chains);
        // With reuse, the whole run gets by with at most two result objects; without it, there
        // must be more than two.
        Assert.Equal(refilled, pooled.DistinctSpinResults <= 2);
        Assert.True(made.DistinctSpinResults > 1_000);
    }

    /// <summary>Chains two re-evaluated copies of the picture below every winning spin.</summary>
    private class TwoCopies : SlotSubResultGenerator
    {
        public void generateSubResult(SlotMachine slotMachine)
        {
            GameResult last = slotMachine.GameResult!;
            // A spin without a win gets no child, so its chain has a single level.
            if (last.getWinnings().Count == 0)
            {
                return;
            }
            for (int i = 0; i < 2; i++)
            {
                SlotGameResult child = slotMachine.createSlotGameResult();
                // The child gets a matrix of its own, so it does not share the spin's picture.
                child.Matrix = (Matrix)slotMachine.GameResult!.Matrix.Clone();
                child.addWinnings(slotMachine.ActiveMode.evaluateLines(child.Matrix));
                last.ChildGameResult = child;
                // Moving on to the child hangs the second copy below the first instead of
                // replacing it.
                last = child;
            }
        }
    }

    /// <summary>
    /// Behaves exactly like its base and adds only the interface, so a difference between the two
    /// theory rows comes from that mark alone.
    /// </summary>
    private sealed class StatelessTwoCopies : TwoCopies, StatelessSubResultGenerator
    {
    }

    /// <summary>Plays the test game's payout run and writes down each spin's chain as the run reads it.</summary>
    private sealed class ChainRecorder : TestGameQuotaTest
    {
        /// <summary>
        /// Compares by reference, because the question is how many objects were used, not how many
        /// results look alike.
        /// </summary>
        private readonly HashSet<GameResult> spinResults = new(ReferenceEqualityComparer.Instance);
        private GameResult? lastResult;

        public ChainRecorder(int games, bool stateless, bool keepsNewResponses)
            : base(games)
        {
            // Both recorders use the same seed, without which their chains could not be compared
            // spin by spin.
            Seed = 20_261_229;
            Progress = (_, _) => { };
            // Has to run before the lines below, which reach the machine through the mediator.
            setUp();
            var machine = (SlotMachine)gameMediator!.MainGame;
            machine.enableSlotSubResultGenerator(stateless ? new StatelessTwoCopies() : new TwoCopies());
            if (keepsNewResponses)
            {
                gameMediator.ReuseResponses = false;
                machine.ReuseNextGameActions = false;
            }
        }

        public List<string> Chains { get; } = new();

        public int DistinctSpinResults => spinResults.Count;

        public override GameAction getGameAction(ActionResponse actionResponse)
        {
            // A result may be seen in several calls in a row and is recorded once. A spin refilled
            // into the very object of the spin before it would go unrecorded, and the chains would
            // then differ.
            if (actionResponse.RequestGameResult is { } result && !ReferenceEquals(result, lastResult))
            {
                spinResults.Add(result);
                lastResult = result;
                Chains.Add(Describe(result));
            }
            return base.getGameAction(actionResponse);
        }

        private static string Describe(GameResult result)
        {
            var levels = new List<string>();
            for (GameResult? level = result; level != null; level = level.ChildGameResult)
            {
                var slot = (SlotGameResult)level;
                // Symbols are written column by column as ordinals, followed by the wins of that
                // level.
                levels.Add(string.Join("", Enumerable.Range(0, slot.Matrix.ColumnDimension)
                        .SelectMany(x => slot.Matrix.getSymbolOrdinalsAt(x)))
                    + " wins " + string.Join(",", level.getWinnings().Select(Describe)));
            }
            return string.Join(" > ", levels);
        }

        private static string Describe(Win win) =>
            win is SlotLineWin line ? $"line {line.LineId} factor {win.WinFactor} cells {line.getItems().Count}" : $"{win.Name} {win.WinFactor}";
    }
}
