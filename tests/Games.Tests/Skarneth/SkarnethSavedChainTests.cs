using Newtonsoft.Json.Linq;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.statemachine;

namespace SlotKiosk.Games.Tests.Skarneth;

/// <summary>
/// A volcano chain saved as the app saves it, the type-named JSON of the state chain, and read back on a new
/// machine: the saved last result carries what the next free game needs.
/// </summary>
public class SkarnethSavedChainTests
{
    private const string Quiet = "_J _A _10 _K _Q/_Q _10 _K _J _A/_K _Q _J _A _10";
    private const string FourVolcanoes = "VOLCANO _K _Q VOLCANO _A/_A TEMPLE VOLCANO AMULET VOLCANO/_K _10 _Q _J _A";

    /// <summary>Cells of a first free game on <see cref="Quiet"/> that pay nothing, so all four are left.</summary>
    private static readonly int[] FourLeft = [0, 9, 13, 14];

    /// <summary>Eight cells on <see cref="Quiet"/>: five solidify in three line wins (110), three are left.</summary>
    private static readonly int[] ThreeOfEightLeft = [0, 1, 2, 6, 10, 11, 12, 13];

    private static Point[] Cells(params int[] indices) => [.. indices.Select(SkarnethTable.Cell)];

    private static SkarnethTable InChain(params int[][] freeGames)
    {
        var table = new SkarnethTable();
        table.Spin(FourVolcanoes);
        foreach (int[] cells in freeGames)
        {
            table.Spin(Quiet, cells);
        }
        return table;
    }

    /// <summary>
    /// Saved between two free games, the chain comes back with its rounds and the last result's four keys (the
    /// count read back as a long), and the next free game places twice the saved count exactly as the machine it
    /// was saved from; saved again after the chain's end, a main game follows.
    /// </summary>
    [Fact]
    public void AChainSavedBetweenFreeGamesPlaysOnFromTheSavedCount()
    {
        SkarnethTable original = InChain(FourLeft);
        string saved = original.SavedDocument();
        Assert.StartsWith("{\"$type\":\"zyq.server.gamingbase.slotmachine.statemachine.FreeModeState, SlotKiosk\"", saved);
        var parameters = (JObject)JObject.Parse(saved)["gameResult"]!["parameters"]!;
        Assert.Equal(["VOLCANO_POINTS", "VOLCANO_COUNT", "LEFT_VOLCANO_POINT", "SOLIDIFIED"], parameters.Properties().Skip(1).Select(p => p.Name));
        Assert.Equal(["0,0", "3,0", "4,1", "4,2"], parameters["LEFT_VOLCANO_POINT"]!["$values"]!.Select(p => (string)p!));

        SkarnethTable restored = SkarnethTable.Restored(saved);
        Assert.Equal((1, 2), restored.Rounds);
        Dictionary<string, object> read = restored.Machine.GameResult!.getParameters();
        Assert.Equal(4L, Assert.IsType<long>(read["VOLCANO_COUNT"]));
        Assert.Equal(Cells(FourLeft), Assert.IsType<List<Point>>(read["VOLCANO_POINTS"]));
        Assert.Equal(Cells(FourLeft), Assert.IsType<List<Point>>(read["LEFT_VOLCANO_POINT"]));
        Assert.Empty(Assert.IsType<List<Point>>(read["SOLIDIFIED"]));

        foreach (SkarnethTable table in new[] { original, restored })
        {
            table.Spin(Quiet, ThreeOfEightLeft);
            Assert.Equal(Cells(ThreeOfEightLeft), table.Placed);
            Assert.Equal((110L, 3, 2), (table.Played.WinSum, table.LeftCount, table.Played.FreeGameRound));
            Assert.Equal(Cells(11, 12, 13), table.Left);
            Assert.Equal((2, 3), table.Rounds);
        }

        restored.Spin(Quiet, 0, 1, 2, 3, 4, 5);
        Assert.Equal((6, 0), (restored.Solidified.Count, restored.LeftCount));
        Assert.False(restored.Machine.FreeModeActive);
        string afterChain = restored.SavedDocument();
        Assert.StartsWith("{\"$type\":\"zyq.server.gamingbase.slotmachine.statemachine.MainModeState, SlotKiosk\"", afterChain);
        SkarnethTable again = SkarnethTable.Restored(afterChain);
        Assert.False(again.Machine.FreeModeActive);
        again.Spin(SkarnethTable.NoVolcano);
        Assert.Empty(again.Played.getParameters());
    }

    /// <summary>
    /// Saved between the trigger and the first free game, the saved main result has no count: its scatter win's
    /// four volcanoes make the first free game after the restore place four.
    /// </summary>
    [Fact]
    public void AChainSavedBeforeItsFirstFreeGamePlacesTheTriggersCount()
    {
        string saved = InChain().SavedDocument();
        Assert.DoesNotContain("VOLCANO_COUNT", saved);
        SkarnethTable restored = SkarnethTable.Restored(saved);
        Assert.Equal((0, 1), restored.Rounds);
        restored.Spin(Quiet, FourLeft);
        Assert.Equal(Cells(FourLeft), restored.Placed);
        Assert.Equal((4, 1, 2), (restored.LeftCount, restored.Played.FreeGameRound, restored.Rounds.Total));
    }

    /// <summary>A later free game whose saved result lost its count places no volcano; with none drawn either, the chain ends.</summary>
    [Fact]
    public void ASavedResultWithoutItsCountPlacesNoVolcano()
    {
        JObject saved = JObject.Parse(InChain(FourLeft).SavedDocument());
        ((JObject)saved["gameResult"]!["parameters"]!).Remove("VOLCANO_COUNT");
        SkarnethTable restored = SkarnethTable.Restored(saved.ToString(Newtonsoft.Json.Formatting.None));
        restored.Spin(Quiet);
        Assert.Empty(restored.Placed);
        Assert.Null(restored.Scatter);
        Assert.Equal(2, restored.Played.FreeGameRound);
        Assert.False(restored.Machine.FreeModeActive);
    }

    /// <summary>A trigger whose saved result lost its scatter win gives the first free game nothing to place, and no failure.</summary>
    [Fact]
    public void ASavedTriggerWithoutItsScatterWinPlacesNoVolcano()
    {
        JObject saved = JObject.Parse(InChain().SavedDocument());
        var wins = (JArray)saved["gameResult"]!["winnings"]!["$values"]!;
        wins.Where(win => (string?)win["name"] == "scatter").ToList().ForEach(win => win.Remove());
        SkarnethTable restored = SkarnethTable.Restored(saved.ToString(Newtonsoft.Json.Formatting.None));
        restored.Spin(Quiet);
        Assert.Empty(restored.Placed);
        Assert.False(restored.Machine.FreeModeActive);
    }
}
