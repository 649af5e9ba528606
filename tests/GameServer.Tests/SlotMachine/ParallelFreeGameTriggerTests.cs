/*
 * Runs two threads that each build their own machine and free-game extender, with counts 7 and 13,
 * and trigger free games 200,000 times side by side. After each trigger a thread reads the count
 * back from the win it has just made and compares it with its own, so a value leaking across
 * through shared state shows up as a mismatch. The main thread joins both before it asserts on the
 * tallies.
 */
using GameServer.Tests.Fixtures;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.evaluator;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.slotmachine.win.extension;
using Range = zyq.server.gamingbase.utils.Range;

namespace GameServer.Tests.SlotEngine;

/// <summary>Payout threads trigger free games at the same moment, each on a machine of its own.</summary>
[Collection(ProcessWideFreeGameCount.Name)]
public class ParallelFreeGameTriggerTests
{
    [Fact]
    public void EachTriggerGrantsItsOwnCountWhileAnotherThreadTriggersToo()
    {
        var counts = new[] { 7, 13 };
        var wrong = new int[counts.Length];
        using var start = new Barrier(counts.Length);
        Thread[] threads = counts.Select((count, index) => new Thread(() =>
        {
            var configuration = new TestSlotConfiguration(withPadding: false);
            SlotMachine machine = configuration.BuildMachine(new ScriptedRandom(), out _);
            var extender = new FreeGameExtender(configuration.S, count, Range.from(3));
            var evaluator = new ScatterEvaluator(Range.from(1));
            var line = new Line(LineData5.SCATTER, evaluator);
            // Setup is finished by here, so the barrier releases both loops together and their
            // triggers overlap.
            start.SignalAndWait();
            for (int i = 0; i < 200_000; i++)
            {
                var win = new SlotLineWin(line, evaluator) { Symbol = configuration.S };
                extender.manipulate(machine, win);
                if (!Equals(win.getWinExtensions()[0].getParameters()["FREEGAMES"], count))
                {
                    // Each thread writes only its own slot, so the tally needs no lock.
                    wrong[index]++;
                }
            }
        })).ToArray();
        foreach (Thread thread in threads)
        {
            thread.Start();
        }
        foreach (Thread thread in threads)
        {
            thread.Join();
        }

        Assert.Equal(new[] { 0, 0 }, wrong);
    }
}
