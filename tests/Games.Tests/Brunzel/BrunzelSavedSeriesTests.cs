using Newtonsoft.Json.Linq;
using zyq.server.brunzel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.symbol;

namespace SlotKiosk.Games.Tests.Brunzel;

/// <summary>A free series saved as the app saves it, the type-named JSON of the state chain, and read back on a new machine.</summary>
public class BrunzelSavedSeriesTests
{
    private static readonly int[] NoHats = [5, 5, 5, 5, 5];
    private static readonly int[] OneHatAfterTrigger = [15, 5, 5, 5, 5];
    private static readonly int[] RestoreStops = [3, 4, 6, 7, 8];

    private static List<List<ReelSymbol>> OwnStrips() => [.. BrunzelConfiguration.STRIP_SYMBOLS.Select(strip => strip.ToList())];

    private static List<List<ReelSymbol>> GrownStrips(params int[][] insertions) =>
        [.. Enumerable.Range(0, 5).Select(x => BrunzelTable.Grown(x, [.. insertions.Select(insertion => (insertion[x], insertion[5]))]))];

    /// <summary>The trigger's top positions followed by its 3 BALLs, as <see cref="GrownStrips"/> takes them.</summary>
    private static readonly int[] TriggerInsertion = [.. BrunzelTable.ThreeHats, 3];

    /// <summary>A series after the trigger and <paramref name="freeSpins"/> free spins of the given stops.</summary>
    private static BrunzelTable InSeries(params int[][] freeSpins)
    {
        var table = new BrunzelTable();
        table.Spin(BrunzelTable.ThreeHats);
        foreach (int[] stops in freeSpins)
        {
            table.Spin(stops);
        }
        return table;
    }

    /// <summary>
    /// Saved between two free spins, the series comes back with its round, total, ball count and both strip lists,
    /// made of the game's own symbols, and plays on exactly as the machine it was saved from.
    /// </summary>
    [Fact]
    public void ASeriesSavedBetweenFreeSpinsPlaysOnWithItsGrownStrips()
    {
        BrunzelTable original = InSeries(NoHats);
        string saved = original.SavedDocument();
        Assert.Contains("\"$type\":\"zyq.server.brunzel.BrunzelFreeModeState, SlotKiosk\"", saved);
        Assert.Contains("\"totalWildCount\":3", saved);
        var fields = JObject.Parse(saved).Properties().Select(p => p.Name).ToList();
        Assert.Equal(["currentRound", "totalRounds", "multiplier", "originalReel", "curReel", "totalWildCount"], fields.Skip(fields.IndexOf("currentRound")));

        BrunzelTable restored = BrunzelTable.Restored(saved, RestoreStops);
        BrunzelFreeModeState state = restored.FreeState;
        Assert.Equal((1, 6, 3), (state.CurrentRound, state.TotalRounds, state.TotalWildCount));
        Assert.Equal(GrownStrips(TriggerInsertion), state.CurrentReel);
        Assert.Equal(OwnStrips(), state.OriginalReel);
        Assert.All(state.CurrentReel!.SelectMany(strip => strip), symbol => Assert.Same(BrunzelConfiguration.SYMBOLS[symbol.Id], symbol));

        foreach (BrunzelTable table in new[] { original, restored })
        {
            table.Spin(OneHatAfterTrigger);
        }
        Assert.Equal(BrunzelTable.NamesOf(original.Played.Matrix), BrunzelTable.NamesOf(restored.Played.Matrix));
        Assert.Equal((original.Played.WinSum, 3, 7), (restored.Played.WinSum, restored.WildCount, restored.FreeState.TotalRounds));
        foreach (BrunzelTable table in new[] { original, restored })
        {
            table.Spin(NoHats);
            Assert.Equal(4, table.WildCount);
            Assert.Equal(GrownStrips(TriggerInsertion, [.. OneHatAfterTrigger, 1]), table.FreeStrips());
        }

        while (restored.Machine.FreeModeActive)
        {
            restored.Spin();
        }
        Assert.Equal(OwnStrips(), restored.FreeStrips());
        string afterSeries = restored.SavedDocument();
        Assert.StartsWith("{\"$type\":\"zyq.server.brunzel.BrunzelMainModeState, SlotKiosk\"", afterSeries);
        BrunzelTable again = BrunzelTable.Restored(afterSeries, NoHats);
        Assert.IsType<BrunzelMainModeState>(again.Machine.MainMode.getGameState());
        Assert.Equal(0, again.Spin(NoHats).FreeGameRound);
    }

    /// <summary>
    /// Saved between the awarding main spin and the first free spin, the strips are absent and stay so; the first
    /// free spin after the restore snapshots and grows them where the restore's own draw stood.
    /// </summary>
    [Fact]
    public void ASeriesSavedBeforeItsFirstFreeSpinGrowsItsStripsOnThatSpin()
    {
        string saved = InSeries().SavedDocument();
        Assert.Contains("\"originalReel\":null,\"curReel\":null,\"totalWildCount\":3", saved);
        BrunzelTable restored = BrunzelTable.Restored(saved, RestoreStops);
        Assert.Null(restored.FreeState.CurrentReel);
        restored.Spin(NoHats);
        Assert.Equal(GrownStrips([.. RestoreStops, 3]), restored.FreeStrips());
        Assert.Equal(OwnStrips(), restored.FreeState.OriginalReel);
        Assert.Equal((3, 1, 6), (restored.WildCount, restored.FreeState.CurrentRound, restored.FreeState.TotalRounds));
    }

    /// <summary>Saved right after a HAT in the series, the restored machine inserts that BALL where its restore draw stood.</summary>
    [Fact]
    public void AnAwardSavedInTheSeriesInsertsItsBallAfterTheRestore()
    {
        string saved = InSeries(NoHats, OneHatAfterTrigger).SavedDocument();
        BrunzelTable restored = BrunzelTable.Restored(saved, RestoreStops);
        restored.Spin(NoHats);
        Assert.Equal((4, 3, 7), (restored.WildCount, restored.FreeState.CurrentRound, restored.FreeState.TotalRounds));
        Assert.Equal(GrownStrips(TriggerInsertion, [.. RestoreStops, 1]), restored.FreeStrips());
    }

    /// <summary>
    /// A damaged strip list would fail only at the next free spin, and then on every one: reading the saved game
    /// fails instead, so the app starts a new game keeping the credits.
    /// </summary>
    [Theory]
    [InlineData("curReel", "an id above the symbols")]
    [InlineData("originalReel", "a negative id")]
    [InlineData("curReel", "no list")]
    [InlineData("originalReel", "four strips")]
    [InlineData("curReel", "a short strip")]
    public void ASavedSeriesWithDamagedStripsFailsToRead(string field, string damage)
    {
        JObject saved = JObject.Parse(InSeries(NoHats).SavedDocument());
        var strips = (JArray)saved[field]!["$values"]!;
        switch (damage)
        {
            case "an id above the symbols":
                strips[2]["$values"]![4]!["id"] = 10;
                break;
            case "a negative id":
                strips[0]["$values"]![0]!["id"] = -1;
                break;
            case "no list":
                saved[field] = null;
                break;
            case "four strips":
                strips.RemoveAt(4);
                break;
            case "a short strip":
                var strip = (JArray)strips[1]["$values"]!;
                while (strip.Count >= BrunzelConfiguration.STRIP_SYMBOLS[1].Length)
                {
                    strip.RemoveAt(0);
                }
                break;
        }
        string document = saved.ToString(Newtonsoft.Json.Formatting.None);
        Exception error = Assert.ThrowsAny<Exception>(() => BrunzelTable.Restored(document, RestoreStops));
        while (error.InnerException != null)
        {
            error = error.InnerException;
        }
        Assert.IsType<InvalidDataException>(error);
    }

    /// <summary>The same document undamaged reads and plays on.</summary>
    [Fact]
    public void TheUndamagedDocumentReads()
    {
        JObject saved = JObject.Parse(InSeries(NoHats).SavedDocument());
        BrunzelTable restored = BrunzelTable.Restored(saved.ToString(Newtonsoft.Json.Formatting.None), RestoreStops);
        Assert.Equal(2, restored.Spin(NoHats).FreeGameRound);
    }
}
