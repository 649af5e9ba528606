/*
 * Drives a ZendraloSceneHost to a known book and stake, opens the pay table through the menu and
 * compares its digit displays and sprites with the model's pays. Both tests go through open, which
 * returns the page only once it has faded in, and end with close, which also checks that the host
 * logged no errors. The book and the stake have to be set before open, since the amounts are read
 * from the page as it then stands.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Zendralo;
using SlotKiosk.Games.Zendralo.Art;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Games.Tests.Zendralo;

/// <summary>
/// The pay table opened from the real drop-down menu: the page of the book button's book with what each symbol
/// pays at the current stake (the Books on the whole stake), halved in double book, and the free games' page with
/// the drawn special symbols.
/// </summary>
public sealed class ZendraloPaytableTests
{
    private static ZendraloPaytableScript open(ZendraloSceneHost game)
    {
        Assert.True(DandBScript.ClickDdmOpenBtn());
        game.Host.Step(2);
        game.Host.Find("paytableBTN")!.SendMessage("OnClick");
        game.Host.StepUntil(() => ZendraloPaytableScript.Instance is not null, 240, "the pay table");
        // Waits for the fade to begin before waiting for its end; otherwise the next wait could
        // pass at once, before the fade had started.
        game.Host.StepUntil(() => CrossFadeScript.IsFadingFlag, 10, "the pay table's fade");
        game.Host.StepUntil(() => !CrossFadeScript.IsFadingFlag, 240, "the pay table to fade in");
        return ZendraloPaytableScript.Instance!;
    }

    private static void close(ZendraloSceneHost game)
    {
        DandBScript.ClickDdmOpenBtn();
        game.Host.Step(2);
        game.Host.Find("reelsBTN")!.SendMessage("OnClick");
        game.Host.StepUntil(() => ZendraloPaytableScript.Instance is null && !CrossFadeScript.IsFadingFlag, 600, "the pay table to close");
        Assert.Empty(game.Host.Errors);
    }

    /// <summary>
    /// Inactive displays are searched too, so a value can be read whether or not its panel is
    /// showing; a name that is not found throws.
    /// </summary>
    private static long value(ZendraloPaytableScript page, string display) =>
        page.GetComponentsInChildren<SpriteDigitsScript>(true).First(d => d.GameObject.Name == display).Value;

    /// <summary>
    /// Stake 10 is 2 credits on each of five lines: three Men at factor 100 show 200, five at 5000
    /// show 10000. The Books pay twice the whole stake, 20. Double book halves these to 100, 5000
    /// and 10.
    /// </summary>
    [Theory]
    [InlineData(0, ZendraloPaytableArt.MainSingle, 200, 10, 20, 10000)]
    [InlineData(1, ZendraloPaytableArt.MainDouble, 100, 5, 10, 5000)]
    public void AtStakeTenTheBooksPageShowsWhatItsWinsPay(int book, string page, long threeMen, long threeA, long threeBooks, long fiveMen)
    {
        using var game = new ZendraloSceneHost();
        // The scene opens in double book, so only the single-book case has to switch.
        if (book == 0)
        {
            game.SingleBook();
        }
        game.SetStake(10);
        ZendraloPaytableScript table = open(game);
        Assert.Equal(page, table.PayTableSprite!.TextureName);
        Assert.Equal((threeMen, threeA, threeBooks, fiveMen),
            (value(table, "ManDigits3"), value(table, "ADigits3"), value(table, "BookDigits3"), value(table, "ManDigits5")));
        Assert.False(table.SingleBook!.ActiveSelf || table.DoubleBook!.ActiveSelf);
        Assert.True(table.MainPage!.ActiveInHierarchy);
        close(game);
    }

    [Fact]
    public void InTheFreeGamesThePageShowsTheDrawnSymbolWithItsSmallTable()
    {
        using var game = new ZendraloSceneHost();
        game.SingleBook();
        game.SetStake(10);
        game.Spin(ZendraloTestMatrixSet.Trigger);
        game.StepUntilFreeGameIdle();
        int symbol = ZendraloSceneHost.Game.SelectedSymbol1;
        ZendraloPaytableScript table = open(game);
        Assert.Equal(ZendraloPaytableArt.FreeSingle, table.PayTableSprite!.TextureName);
        // Frames count from 1 while symbols count from 0, so symbol 0 is frame 1.
        Assert.Equal(symbol + 1, table.SymbolShown[0]!.FrameNr);
        Assert.False(table.PageQuestionMark[0]!.ActiveSelf);
        // the main page's amounts would stand over the rules and the panels
        Assert.False(table.MainPage!.ActiveInHierarchy);
        // Symbols 0 to 3 have their amounts in the FourOccurrence table, 4 to 8 in the
        // ThreeOccurrence one.
        GameObject small = (symbol < 4 ? table.FourOccurrence[0] : table.ThreeOccurrence[0])!;
        Assert.True(small.ActiveSelf);
        long perLine = 2;
        // The factor for five of the drawn symbol at one credit a line; Id 0 at 2 credits a line
        // gives 5000 * 2 = 10000.
        long five = zyq.server.zendralo.ZendraloConfiguration.SYMBOLS[symbol].Id switch { 0 => 5000, 1 => 2000, 2 or 3 => 750, 4 or 5 => 150, _ => 100 };
        Assert.Equal(five * perLine, small.Transform.Find(ZendraloMiniPaytable.DigitsName + 5)!.GameObject.GetComponent<SpriteDigitsScript>()!.Value);
        close(game);
    }
}
