using SlotKiosk.Games.Tests.Oberquint;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.statemachine;
using zyq.server.gamingbase.utils;
using zyq.server.nuvorim;
using static zyq.server.nuvorim.NvrmConfiguration;

namespace SlotKiosk.Games.Tests.Nuvorim;

/// <summary>The seven reel sets, the draw that picks one by the free games' state, and the display padding.</summary>
public class NuvorimReelTests
{
    [Theory]
    [InlineData(1, "49 49 49 50 50", "1 1 1 2 2", "TJQKAPCGWL")]
    [InlineData(2, "83 83 83 83 83", "1 1 1 1 1", "TJQKAPCGWL")]
    [InlineData(3, "103 103 103 103 103", "1 1 1 1 1", "JQKAPCGWL")]
    [InlineData(4, "125 125 125 125 125", "1 1 1 1 1", "QKAPCGWL")]
    [InlineData(5, "125 125 125 125 125", "1 1 1 1 1", "KAPCGWL")]
    [InlineData(6, "125 125 125 125 125", "1 1 1 1 1", "APCGWL")]
    [InlineData(7, "159 159 159 159 159", "1 1 1 1 1", "PCGWL")]
    public void EachReelSetHasItsLengthsLampsAndSymbols(int id, string lengths, string lamps, string symbols)
    {
        ReelSet set = ReelSetOf(id);
        Assert.Equal(lengths, string.Join(" ", set.Reels.Select(reel => reel.size())));
        Assert.Equal(lamps, string.Join(" ", set.Reels.Select(reel => reel.getSymbols().Count(symbol => symbol == Lampe))));
        Assert.All(set.Reels, reel => Assert.Equal(symbols, string.Concat(reel.getSymbols().Distinct().OrderBy(s => s.Id).Select(NuvorimTable.LetterOf))));
    }

    /// <summary>In every free set the Lamp stands at the same position on all five reels.</summary>
    [Theory]
    [InlineData(2, 40)]
    [InlineData(3, 35)]
    [InlineData(4, 27)]
    [InlineData(5, 22)]
    [InlineData(6, 20)]
    [InlineData(7, 15)]
    public void TheFreeSetsHoldTheirLampAtOnePosition(int id, int position)
    {
        Assert.All(ReelSetOf(id).Reels, reel => Assert.Equal(position, reel.getSymbols().IndexOf(Lampe)));
    }

    /// <summary>Reel 1 of the main set at 0 shows Carpet, A (position 48) and K (47), with Q above the window.</summary>
    [Fact]
    public void AStopShowsItsPositionAndTheTwoBelowIt()
    {
        Reel reel = ReelSetOf(NvrmConfiguration.MainReelSetId).get(0);
        ReelExtract window = reel.createExtract(0);
        Assert.Equal("C A K", string.Join(" ", Enumerable.Range(0, 3).Select(row => NuvorimTable.LetterOf(window.getSymbolAt(row)))));
        Assert.Equal(Q, reel.getSymbols()[1]);
    }

    /// <summary>The reel set follows the free games: main, the special symbol's, or the closed one; five draws below the lengths.</summary>
    [Theory]
    [InlineData(false, -1, false, 1, "49 49 49 50 50")]
    [InlineData(true, 0, false, 2, "83 83 83 83 83")]
    [InlineData(true, 1, false, 3, "103 103 103 103 103")]
    [InlineData(true, 4, false, 6, "125 125 125 125 125")]
    [InlineData(true, 2, true, 7, "159 159 159 159 159")]
    public void TheDrawTakesTheReelSetOfTheFreeGamesState(bool active, int special, bool closed, int set, string bounds)
    {
        var random = new ScriptedServerRandom(new CongruentialRandom());
        var machine = new SlotMachine(random, new NvrmConfiguration());
        machine.build(new BasicGameState());
        var state = (NvrmFreeModeState)machine.FreeMode.getGameState();
        state.IsActiveFreegames = active;
        state.SpecialSymbol = special < 0 ? null : SYMBOLS[special];
        state.IsAllSpecialSymbolClosed = closed;
        if (active)
        {
            machine.FreeMode.addRounds(1);
            machine.modeControl();
        }
        random.Bounds.Clear();
        Matrix drawn = machine.MatrixGenerator.generateMatrix(machine, false);
        Assert.Equal(set, drawn.ReelSet!.Id);
        Assert.Equal(bounds, string.Join(" ", random.Bounds));
    }

    /// <summary>
    /// Main-game padding: 8 + 2 r symbols a reel; two Lamps stretch every later reel by 8 more than the one
    /// before, and a Lamp reel is a teaser while its count plus the reels to its right reaches 3.
    /// </summary>
    [Theory]
    [InlineData("L J T J T/Q L Q K Q/A P A P A", "8 10 20 30 40", "1 2")]
    [InlineData("T J T L T/Q K Q K Q/A P A P A", "8 10 12 14 16", "")]
    [InlineData("L J T J T/Q K Q K L/A P A P A", "8 10 12 14 16", "1")]
    public void MainGamePaddingStretchesAfterTwoLampsAndMarksTeasers(string window, string lengths, string teasers)
    {
        var table = new NuvorimTable();
        table.Spin(window);
        Matrix padded = table.Played.Matrix;
        Assert.Equal(lengths, string.Join(" ", Enumerable.Range(0, 5).Select(x => padded.getExtractAt(x).ReelSize)));
        Assert.Equal(teasers, string.Join(" ", Enumerable.Range(0, 5).Where(x => padded.getExtractAt(x).Teaser != null)
            .Select(x => $"{x + 1}")));
    }

    [Fact]
    public void AFreeGameIsPaddedWithoutStretchOrTeasers()
    {
        var table = new NuvorimTable();
        table.Spin("L J T J T/Q L Q K Q/A P L P A");
        table.Spin("L J T J T/Q L Q K Q/A P A P A");
        Matrix padded = table.Played.Matrix;
        Assert.Equal("8 10 12 14 16", string.Join(" ", Enumerable.Range(0, 5).Select(x => padded.getExtractAt(x).ReelSize)));
        Assert.All(Enumerable.Range(0, 5), x => Assert.Null(padded.getExtractAt(x).Teaser));
    }
}
