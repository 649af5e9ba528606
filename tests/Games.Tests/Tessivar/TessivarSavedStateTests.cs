using Newtonsoft.Json.Linq;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.Tessivar;
using static SlotKiosk.Games.Tests.Tessivar.TessivarTable;

namespace SlotKiosk.Games.Tests.Tessivar;

/// <summary>
/// The game saved as the app saves it, type-named JSON of the state chain under the saved class names, and read
/// back on a new machine: jackpots, free games and the last result's records come back and play on.
/// </summary>
[Collection(TessivarHooks.Name)]
public class TessivarSavedStateTests
{
    /// <summary>A free re-spin that holds the Women of <see cref="FreeWomen"/> and adds no win.</summary>
    private const string FreeOther = "Fish King Queen Jack Ace/Women Women Ace King Queen/Cancer Jack SeaHorse Ace Jack";

    private static int[] Draws(params int[][] parts) => [.. parts.SelectMany(part => part)];

    /// <summary>
    /// What a saved result holds of its spin: every result of the streak carries the pay table's multiplier, a line
    /// win is named by the wager position it rides on and the Pearls' win by its scatter.
    /// </summary>
    [Fact]
    public void TheResultsOfAStreakCarryThePayTablesMultiplierAndTheirWinsTheirNames()
    {
        SlotGameResult lines = new TessivarTable().SpinAt(ThreeWomen, 10, Draws([0, 0], Respin(ThreeWomen)));
        SlotGameResult pearls = new TessivarTable().SpinAt(FivePearls, 10, Draws([0, 0], Respin(FivePearls)));
        Assert.All(Chain(lines).Concat(Chain(pearls)), result => Assert.Equal(1, result.Multiplier));
        Assert.All(Chain(lines), result => Assert.Equal(["line"], result.getWinnings().Select(win => win.Name)));
        Assert.All(Chain(pearls), result => Assert.Equal(["scatter"], result.getWinnings().Select(win => win.Name)));
    }

    /// <summary>Pearls pay only as a scatter: three of them at the start of a line are no win and start no streak.</summary>
    [Fact]
    public void ThreePearlsOnALineAreNoWin()
    {
        var table = new TessivarTable();
        SlotGameResult top = table.SpinAt("Pearl Pearl Pearl Ace Jack/SeaHorse Queen Fish Queen Ace/Fish Ace Turtle King Queen", 10, [0, 0]);
        Assert.Empty(top.getWinnings());
        Assert.Single(Chain(top));
    }

    [Fact]
    public void AMainGameSaveContinuesWithItsJackpots()
    {
        var table = new TessivarTable();
        table.SpinAt(Quiet, 100, [0, 0]);
        table.SpinAt(Quiet, 150, [0, 0]);
        string saved = table.SavedDocument();
        Assert.StartsWith("{\"$type\":\"TessivarMainModeState, SlotKiosk\"", saved);
        Assert.Equal((18005L, 50005L), ((long)JObject.Parse(saved)["goldJackpot"]!, (long)JObject.Parse(saved)["pearlJackpot"]!));

        TessivarTable restored = Restored(saved);
        Assert.Equal((18005L, 50005L), (restored.MainMode.Jackpots.GoldJackpot, restored.MainMode.Jackpots.PearlJackpot));
        SlotGameResult next = restored.SpinAt(Quiet, 100, [0, 0]);
        Assert.Equal((18007L, 50007L), ((long)next.getParameters()["GoldJackpot"], (long)next.getParameters()["PearlJackpot"]));
    }

    [Fact]
    public void AJackpotRecordComesBackWithTheSavedResult()
    {
        var table = new TessivarTable();
        TessivarHooks.With(0, TessivarTestMatrixSet.SILVER, () => table.SpinAt(ThreeWomen, 10, Draws([0, 0], Respin(ThreeWomen), [0])));
        string saved = table.SavedDocument();
        Assert.Contains("\"$type\":\"TessivarJackpotData, SlotKiosk\"", saved);
        Assert.Contains("\"$type\":\"TessivarSlotGameResult, SlotKiosk\"", saved);

        TessivarTable restored = Restored(saved);
        SlotGameResult last = restored.MainMode.getGameState().GameResult!;
        var data = Assert.IsType<TessivarJackpotData>(last.getParameters()["JackpotData"]);
        Assert.Equal((16000L, TessivarJackpotData.JACKPOT_TYPE_SILVER, true), (data.JackpotAmt, data.JackpotType, data.IsJacpotWin));
        Assert.Equal(16010, last.WinSumTotal);
    }

    /// <summary>
    /// Saved in free games after a winning free spin: the rounds, how they were given, the add-on record and the
    /// last re-spin's window come back; the next free game is round 2 with the Octopus in the centre, and the
    /// jackpots, which a free-game save does not hold, start again from 18000 and 50000.
    /// </summary>
    [Fact]
    public void AFreeGameSavePlaysOnFromItsRound()
    {
        var table = new TessivarTable();
        table.SpinAt(FivePearls, 100, Draws([0, 0], Respin(FivePearls)));
        TessivarHooks.With(TessivarTestMatrixSet.FREEGAME, 0, () =>
            table.SpinAt(FreeWomen, 100, Draws([0, 0, 0, 0, 0], Respin(FreeOther, TessivarConfigration.FreeReelSetId))));
        Assert.Equal((1, 6), table.Rounds);
        string saved = table.SavedDocument();
        Assert.StartsWith("{\"$type\":\"zyq.server.Tessivar.TessivarFreeModeState, SlotKiosk\"", saved);
        Assert.Equal(1, (int)JObject.Parse(saved)["freeGameType"]!);
        Assert.Contains("\"$type\":\"TessivarAddOnGameResult, SlotKiosk\"", saved);

        TessivarTable restored = Restored(saved);
        Assert.Equal((1, 6), restored.Rounds);
        Assert.Equal(FreeGameType.viaWinImpl, restored.FreeMode.State.typeOfFreeGame);
        SlotGameResult last = restored.Machine.GameResult!;
        var addOn = Assert.IsType<TessivarAddOnGameResult>(last.getParameters()["AddOnResult"]);
        Assert.Equal((TessivarTestMatrixSet.FREEGAME, 1, 0), (addOn.FirstOption, addOn.StreakCount, addOn.StreakNr));
        Assert.Equal("Fish King Queen Jack Ace/Women Women Octopus King Queen/Cancer Jack SeaHorse Ace Jack", NamesOf(last.Matrix));
        Assert.Equal((18000L, 50000L), (restored.MainMode.Jackpots.GoldJackpot, restored.MainMode.Jackpots.PearlJackpot));

        SlotGameResult next = restored.SpinDrawn(100);
        Assert.Equal((2, 6), (next.FreeGameRound, next.FreeGamesTotal));
        Assert.Equal("Octopus", SymbolAt(next.Matrix, TessivarConfigration.CentreCell));
    }
}
