using SlotKiosk.Games.Tests.Oberquint;
using zyq.server.gamingbase.utils;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.statemachine;
using zyq.server.Vantorel;

namespace SlotKiosk.Games.Tests.Vantorel;

/// <summary>The deal on a scripted generator: the reel set, the column order until all five strips appear, one stop per column.</summary>
public class VantorelMatrixGeneratorTests
{
    private static (SlotMachine Machine, ScriptedServerRandom Random, VantorelMatrixGenerator Generator) MachineOn(params int[] draws)
    {
        var random = new ScriptedServerRandom();
        var machine = new SlotMachine(random, new VantorelConfiguration());
        machine.build(new BasicGameState());
        random.Push(draws);
        return (machine, random, (VantorelMatrixGenerator)machine.MatrixGenerator);
    }

    /// <summary>Repeated strips are drawn and dropped; the stops then follow in column order, each below its dealt strip's length.</summary>
    [Theory]
    [InlineData(new[] { 0, 0, 1, 0, 2, 3, 4 }, "0 1 2 3 4", "10000 5 5 5 5 5 5 5 756 756 756 756 757")]
    [InlineData(new[] { 4, 3, 2, 1, 0 }, "4 3 2 1 0", "10000 5 5 5 5 5 757 756 756 756 756")]
    [InlineData(new[] { 2, 4, 2, 4, 0, 3, 1 }, "2 4 0 3 1", "10000 5 5 5 5 5 5 5 756 757 756 756 756")]
    public void TheColumnOrderIsTheOrderInWhichTheStripsFirstAppear(int[] order, string dealt, string bounds)
    {
        (SlotMachine machine, ScriptedServerRandom random, VantorelMatrixGenerator generator) = MachineOn([9999, .. order, 0, 0, 0, 0, 0]);
        random.Bounds.Clear();
        generator.generateMatrix(machine, init: false);
        Assert.Equal(dealt, string.Join(" ", generator.ReelID));
        Assert.Equal(order[^1], generator.CurReelId);
        Assert.Equal(bounds, string.Join(" ", random.Bounds));
        Assert.Equal(0, random.Remaining);
    }

    /// <summary>The opening draw of a new game deals and stops exactly as a spin does.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EachColumnShowsTheStripDealtToItAtItsStop(bool init)
    {
        (SlotMachine machine, _, VantorelMatrixGenerator generator) = MachineOn(0, 4, 3, 2, 1, 0, 756, 0, 1, 2, 3);
        Matrix drawn = generator.generateMatrix(machine, init);
        // Column 0 took strip 5 at its Spiral stop, column 1 strip 4 at 0, column 2 strip 3 at 1 and so on.
        Assert.Equal("X 7 7 7 L/L O 7 7 7/L O C 7 7", VantorelTable.LettersOf(drawn));
        Assert.Same(machine.MainMode.ReelSetContainer.reelSetsOf(machine.Quota).Single(), drawn.ReelSet);
    }

    /// <summary>A forced window that names its reel set replaces the whole draw: no number is drawn and the last deal stands.</summary>
    [Fact]
    public void AForcedWindowDrawsNothingAndKeepsTheLastDeal()
    {
        var random = new ScriptedServerRandom(new CongruentialRandom());
        var table = new VantorelTable(random);
        var generator = (VantorelMatrixGenerator)table.Machine.MatrixGenerator;
        string dealt = string.Join(" ", generator.ReelID);
        Matrix window = VantorelTable.WindowOf("C L P O G/L P O G M/P O G M 7");
        window.ReelSet = table.Machine.MainMode.ReelSetContainer.reelSetsOf(table.Machine.Quota).Single();
        int draws = random.Bounds.Count;
        table.Machine.TestMatrix = window;
        table.Spin();
        Assert.Equal(draws, random.Bounds.Count);
        Assert.Equal(dealt, string.Join(" ", generator.ReelID));
        Assert.Equal("C L P O G/L P O G M/P O G M 7", VantorelTable.LettersOf(table.Played.Matrix));
    }
}
