/*
 * Opens the pay-table screen in a hosted scene and compares its digits, backdrop and free-game
 * part with the pay table. The stake or the free series has to be set up before Open is called, as
 * the tests read the screen as it stands after opening.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Miravunt;
using SlotKiosk.Presentation.Widgets;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Miravunt;

/// <summary>The pay-table screen made from its template in the running scene: three of a kind at the stake, and the clone symbol in the free games.</summary>
public sealed class MiravuntPaytableTests : IDisposable
{
    private readonly MiravuntSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// The order is that of the expected values in the tests, from the highest factor to the
    /// lowest.
    /// </summary>
    private static readonly string[] Displays = ["SevenDigits", "StarDigits", "BellDigits", "BarDigits", "MelonDigits", "PlumDigits", "OrangeDigits", "LemonDigits", "CherryDigits"];

    private MiravuntPaytableScript Open()
    {
        // The screen is made from its template and given two frames before anything on it is read.
        GameObject screen = GameObject.Instantiate(SceneManager.Template(MiravuntPaytableTemplate.Name));
        mGame.Host.Step(2);
        return screen.GetComponent<MiravuntPaytableScript>()!;
    }

    private long[] Shown() => [.. Displays.Select(name => mGame.Host.FindAny(name)!.GetComponent<SpriteDigitsScript>()!.Value)];

    [Fact]
    public void AtTheSmallestStakeTheDigitsShowTheBareFactorsAndTheFreeGamePartIsHidden()
    {
        MiravuntPaytableScript table = Open();

        Assert.Equal([500, 250, 100, 80, 80, 40, 40, 20, 20], Shown());
        Assert.False(table.FGSymbolsContainerGO!.ActiveSelf);
        Assert.Equal("Mrv_Paytable", table.PaytableBackdrop!.Material!.MainTexture!.Name);
    }

    [Fact]
    public void AtAStakeOfOneHundredEveryWinIsTwentyTimesItsFactor()
    {
        // Relies on 100 being among the stakes the key steps through, as nothing else ends the
        // loop.
        while (GetWager() != 100)
        {
            mGame.Press(MiravuntScene.LeftKey);
        }
        Open();
        // A stake of 100 over five lines is 20 credits a line, so 500 becomes 10,000.
        Assert.Equal([10_000, 5_000, 2_000, 1_600, 1_600, 800, 800, 400, 400], Shown());
    }

    [Fact]
    public void InTheFreeGamesItShowsTheCloneSymbolAndWhatAFullWindowOfItPaysOnFiveLines()
    {
        mGame.TriggerSeries();
        MiravuntPaytableScript table = Open();
        zyq.server.gamingbase.slotmachine.symbol.ReelSymbol clone = MiravuntSceneHost.Game.CloneSymbol!;

        Assert.True(table.FGSymbolsContainerGO!.ActiveSelf);
        Assert.Equal("Mrv_Paytable_fg", table.PaytableBackdrop!.Material!.MainTexture!.Name);
        Assert.All(table.CloneTextures, texture => Assert.Equal("Mrv2_" + clone.Name, texture));
        // A full window wins on all five lines: a symbol with factor 80 shows 400 at one credit a
        // line.
        Assert.Equal(5L * GetPayTable()!.getWinFactor(clone, 3), mGame.Host.FindAny("CloneDigits")!.GetComponent<SpriteDigitsScript>()!.Value);
    }
}
