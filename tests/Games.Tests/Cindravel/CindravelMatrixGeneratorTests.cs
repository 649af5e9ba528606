using zyq.server.cindravel;
using zyq.server.gamingbase.model.random;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.reel;
using static zyq.server.cindravel.CindravelConfiguration;

namespace SlotKiosk.Games.Tests.Cindravel;

/// <summary>The stop draw on a scripted generator: one range name by weight, then one stop per reel within that range.</summary>
public class CindravelMatrixGeneratorTests
{
    /// <summary>Answers each draw with the next scripted number (clamped into its bounds) and notes the bounds asked for.</summary>
    private sealed class ScriptedRandom(params int[] answers) : ZyqRandom
    {
        private int mNext;

        public List<string> Asked { get; } = [];

        public void init()
        {
        }

        public void init(long seed)
        {
        }

        public int nextInt(int exclTo)
        {
            Asked.Add($"<{exclTo}");
            return Math.Min(Answer(), exclTo - 1);
        }

        public int nextInt(int from, int inclTo)
        {
            Asked.Add($"{from}-{inclTo}");
            return Math.Clamp(Answer(), from, inclTo);
        }

        private int Answer() => mNext < answers.Length ? answers[mNext++] : 0;
    }

    private static (SlotMachine Machine, ScriptedRandom Random) MachineOn(params int[] answers)
    {
        var random = new ScriptedRandom(answers);
        var machine = new SlotMachine(random, new CindravelConfiguration());
        machine.build(new zyq.server.gamingbase.statemachine.BasicGameState());
        random.Asked.Clear();
        return (machine, random);
    }

    /// <summary>Draws 0 to 77 name range A, 78 to 99 range B; each reel then draws within its range of that name.</summary>
    [Theory]
    [InlineData(77, "<100 0-95 0-55 0-60 0-42 0-44")]
    [InlineData(78, "<100 96-186 56-95 61-107 43-78 46-69")]
    public void AMainDrawTakesSixNumbersFromTheRangeOfItsName(int name, string asked)
    {
        (SlotMachine machine, ScriptedRandom random) = MachineOn(name, 0, 0, 0, 0, 0);
        machine.MatrixGenerator.generateMatrix(machine, false);
        Assert.Equal(asked, string.Join(" ", random.Asked));
    }

    /// <summary>Stop 6 of range A shows four ROCKETs on reel 1; the lowest stop of reel 5's range B is 46, never 45.</summary>
    [Fact]
    public void TheStopsDrawnGiveTheirWindows()
    {
        (SlotMachine machine, _) = MachineOn(0, 6, 0, 0, 0, 0, 99, 0, 0, 0, 0, 0);
        Matrix first = machine.MatrixGenerator.generateMatrix(machine, true);
        Assert.Equal("R R R R", string.Join(" ", Enumerable.Range(0, 4).Select(y => Code(first, 0, y))));
        Matrix copy = (Matrix)first.Clone();
        Matrix second = machine.MatrixGenerator.generateMatrix(machine, false);
        // One matrix object, refilled by every draw; an earlier draw lives on only in a copy.
        Assert.Same(first, second);
        Assert.Equal("R R R R", string.Join(" ", Enumerable.Range(0, 4).Select(y => Code(copy, 0, y))));
        // Range B from its lowest stops: reel 1 at 96 shows ORANGE on top, reel 5 at 46 shows PLUM over stop 45's ORANGE.
        Assert.Equal(("O", "P", "O"), (Code(second, 0, 0), Code(second, 4, 0), Code(second, 4, 1)));
        Assert.Equal(machine.MainMode.ReelSetContainer.reelSetsOf(machine.Quota).Single(), second.ReelSet);
    }

    /// <summary>In the feature the free ranges are drawn, their one name still taking a draw.</summary>
    [Fact]
    public void AFeatureDrawUsesTheFreeRanges()
    {
        var random = new ScriptedRandom();
        var table = new CindravelTable(random);
        table.Spin(CindravelTable.Trigger);
        Assert.True(table.Machine.FreeModeActive);
        random.Asked.Clear();
        Matrix drawn = table.Machine.MatrixGenerator.generateMatrix(table.Machine, true);
        Assert.Equal("<100 0-3 0-44 0-62 0-82 0-59", string.Join(" ", random.Asked));
        Assert.Equal(FreeReelSetId, drawn.ReelSet!.Id);
        Assert.All(Enumerable.Range(0, 4), y => Assert.Equal("R", Code(drawn, 0, y)));
    }

    private static string Code(Matrix matrix, int x, int y) => matrix.getExtractAt(x).getSymbolAt(y).Name[..1];
}
