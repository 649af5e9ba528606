/*
 * Drives the pay-table page through a running headless scene and checks the values, background and
 * visible parts it ends up with. The scene tests first bring the host into the wanted state, a
 * stake or a waiting series, then call OpenPaytable, which clicks through the menu and returns the
 * page once it has faded in. The last test needs no scene: it asks ValueOf directly, where a name
 * without a usable count must give 0 and not an exception.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Games.Tests.Nocrath;

/// <summary>The pay-table page, opened from the real drop-down menu of the running scene, in the main and the free games.</summary>
public sealed class NocrathPaytableTests : IDisposable
{
    private readonly NocrathSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    private GameObject OpenPaytable()
    {
        // The menu has to accept this click, so a caller must first bring the game to a point
        // where the menu is enabled.
        Assert.True(DandBScript.ClickDdmOpenBtn());
        mGame.Host.Step(2);
        mGame.Host.Find("paytableBTN")!.SendMessage("OnClick");
        mGame.Host.StepUntil(() => NocrathPaytableScript.Instance is not null, 240, "the pay table");
        // Waits for the fade to start before waiting for its end: the flag can still be false when
        // the page appears, and a single wait for false could then return too early.
        mGame.Host.StepUntil(() => CrossFadeScript.IsFadingFlag, 10, "the pay table's fade");
        mGame.Host.StepUntil(() => !CrossFadeScript.IsFadingFlag, 240, "the pay table to fade in");
        return NocrathPaytableScript.Instance!.GameObject;
    }

    private static SpriteDigitsScript Display(GameObject page, string name) =>
        page.Transform.Find("Paytable/" + name)!.GameObject.GetComponent<SpriteDigitsScript>()!;

    [Fact]
    public void AtStakeTwentyThreeFemalesShow400AndThreeVampires40()
    {
        mGame.SetStake(20);
        GameObject page = OpenPaytable();
        Assert.Empty(mGame.Host.Errors);
        // A line stakes a fifth of the total, here 4 of 20, so five Kelch show 4 * 750 = 3000 and
        // three of QJT 4 * 5 = 20.
        Assert.Equal([400L, 40, 4 * 750, 4 * 5, 20 * 200], new[] { "FemaleDigits3", "VampireDigits3", "KelchDigits5", "QJTDigits3", "VampireDigits5" }
            .Select(name => Display(page, name).Value));
        Assert.Equal(NocrathPaytableArt.MainPage, page.GetComponent<SpriteScript>()!.TextureName);
        Assert.False(page.Transform.Find("FreeGameLogo")!.GameObject.ActiveSelf);
        Assert.True(Display(page, "VampireDigits3").GameObject.ActiveSelf);
        Assert.Equal(1 << 0 | 1 << NocrathScene.PaytableLayer, Camera.Main!.CullingMask);
    }

    [Fact]
    public void OpenedInTheFreeGamesItShowsTheFreePageAndLogoAndHidesTheVampire()
    {
        mGame.Spin(NocrathTable.Trigger);
        // Reaching the free-game state is not enough, since OpenPaytable also needs the menu to be
        // enabled again.
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && !NocrathSceneHost.Game.IsShowing
            && DandBScript.IsDropDownMenuEnabled, 9000, "the series to wait for Start");
        GameObject page = OpenPaytable();
        Assert.Equal(NocrathPaytableArt.FreePage, page.GetComponent<SpriteScript>()!.TextureName);
        Assert.True(page.Transform.Find("FreeGameLogo")!.GameObject.ActiveSelf);
        Assert.All(NocrathPaytableArt.Displays.Where(d => d.Name.StartsWith("Vampire", StringComparison.Ordinal)),
            d => Assert.False(Display(page, d.Name).GameObject.ActiveSelf));
        Assert.True(Display(page, "FemaleDigits3").GameObject.ActiveSelf);
    }

    /// <summary>A display's name holds the symbol part, "Digits" and the count; a later symbol's match wins (Kelch over _K).</summary>
    [Theory]
    [InlineData("KelchDigits3", 20, 120)]
    [InlineData("AKDigits4", 10, 80)]
    [InlineData("QJTDigits2", 20, 0)]
    [InlineData("VampireDigits4", 10, 200)]
    [InlineData("FemaleDigitsX", 10, 0)]
    [InlineData("Female", 10, 0)]
    public void ADisplayShowsTheLineStakeTimesTheFactorOfTheLastSymbolItNames(string name, int stake, long shown) =>
        Assert.Equal(shown, NocrathPaytableScript.ValueOf(name, stake, new NocrathTable().Machine.PayTable));
}
