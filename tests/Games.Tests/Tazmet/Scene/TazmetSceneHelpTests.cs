using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using tazmet;
using Game = tazmet.Tazmet;

namespace SlotKiosk.Games.Tests.Tazmet.Scene;

/// <summary>The help screen with its pay table, opened from the panel's drop-down and closed by its reels entry.</summary>
public sealed class TazmetSceneHelpTests
{
    /// <summary>The tab is touched where it hangs: the scene start hid it, and the game must bring it back once it waits.</summary>
    private static void OpenDropDownAndTap(HeadlessHost host, string entry)
    {
        host.StepSeconds(0.5);
        host.TapObject("triangleBTN");
        host.StepUntil(() => DandBScript.IsDropDownMenuOpen, 300, "the drop-down to open on a tap on its tab");
        host.StepSeconds(0.5);
        host.TapObject(entry);
    }

    private static UISprite Entry(HeadlessHost host, string name) => host.Find(name)!.GetComponent<UISprite>()!;

    [Fact]
    public void ThePayTableEntrySlidesInTheBetsPayTableWhichStopsTheGameUntilTheReelsEntryClosesIt()
    {
        using var host = new TazmetSceneHost();
        Game game = TazmetSceneHost.Game;
        host.Host.StepUntil(() => DandBScript.IsDropDownMenuEnabled, 300, "the drop-down enabled");

        OpenDropDownAndTap(host.Host, "paytableBTN");
        host.Host.StepUntil(() => game.HelpShown && game.helpSlideTime == 0, 300, "the help screen to slide in");
        Assert.True(game.helpScreen!.basePage.ActiveSelf);
        Assert.False(game.helpScreen.featurePage.ActiveSelf);
        // at ten lines on the first step (10) the bet per line is 1: five Eyes pay their factor, three pyramids theirs times the stake
        Assert.Equal("5×  500", host.Host.Get<TextMesh>("HelpValue6_0").Text);
        Assert.Equal("3×  20", host.Host.Get<TextMesh>("HelpValue7_2").Text);

        host.Press(TazmetScene.StartKey);
        host.Host.StepSeconds(1);
        Assert.NotEqual(Game.eAnimationState.Spin, game.animationState);

        OpenDropDownAndTap(host.Host, "reelsBTN");
        host.Host.StepUntil(() => !game.HelpShown, 300, "the help screen to slide out");
        Assert.Equal(0, game.helpSlideTime);
        host.Press(TazmetScene.StartKey);
        host.Host.StepUntil(() => game.animationState == Game.eAnimationState.Spin, 300, "a spin after the help screen");
        Assert.Empty(host.Host.Errors);
    }

    /// <summary>
    /// A tap anywhere on the help screen closes it as the reels entry does, as every game's pay table closes on a tap;
    /// one given while it still slides in closes it once it stands. The menu then offers the pay table again.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, false)]
    [InlineData(0.1f, 0.9f, false)]
    [InlineData(0.5f, 0.5f, true)]
    public void ATapOnTheHelpScreenSlidesItOutAndStartSpinsAgain(float x, float y, bool slidingIn)
    {
        using var host = new TazmetSceneHost();
        Game game = TazmetSceneHost.Game;
        host.Host.StepUntil(() => DandBScript.IsDropDownMenuEnabled, 300, "the drop-down enabled");
        OpenDropDownAndTap(host.Host, "paytableBTN");
        host.Host.StepUntil(() => game.HelpShown && (slidingIn ? game.helpSlideTime < -0.5f : game.helpSlideTime == 0), 300,
            "the help screen to slide in");

        host.Host.Tap(new Vector2(Screen.Width * x, Screen.Height * y));
        host.Host.StepUntil(() => !game.HelpShown, 300, "the help screen to slide out on the tap");
        Assert.Equal((true, false), (Entry(host.Host, "paytableBTN").Enabled, Entry(host.Host, "reelsBTN").Enabled));

        host.Press(TazmetScene.StartKey);
        host.Host.StepUntil(() => game.animationState == Game.eAnimationState.Spin, 300, "a spin after the help screen");
        Assert.Empty(host.Host.Errors);
    }

    [Fact]
    public void InFreeGamesTheHelpShowsTheFreeGamePageWithTheRungsLadderAndSymbolsCountedAsTheRungMakesThem()
    {
        using var host = new TazmetSceneHost();
        Game game = TazmetSceneHost.Game;
        TazmetSceneFreeGameTests.Trigger(host);
        host.StopAt(TazmetSceneFreeGameTests.QuietStops());
        host.Press(TazmetScene.StartKey);
        host.Host.StepUntil(() => game.canHandleInput(true) && game.animationState == Game.eAnimationState.Evaluate, 1200, "the first free spin to end");
        Game.morphState = Game.eMorphState.ScarabToBird;
        try
        {
            game.onHelpButton();
            Assert.True(game.HelpShown, $"help at {game.morphStage}, fade {game.coverFade}, popup {game.popupIsVisible}, {game.animationState}");
            host.Host.StepUntil(() => game.helpSlideTime == 0, 300, "the help screen to slide in");
            AssertFreeGamePage(host.Host, game);
        }
        finally
        {
            Game.morphState = Game.eMorphState.None;
        }
    }

    private static void AssertFreeGamePage(HeadlessHost host, Game game)
    {
        Assert.True(game.helpScreen!.featurePage.ActiveSelf);
        Assert.False(game.helpScreen.basePage.ActiveSelf);
        string[] ladder = [.. Enumerable.Range(0, 5).Select(i => host.Get<MeshRenderer>("HelpFwp" + i).SharedMaterial!.MainTexture!.Name)];
        Assert.Equal(["tazmet_help_Dog", "tazmet_help_Bird", "tazmet_help_Bird", "tazmet_help_Bird", "tazmet_help_Bird"], ladder);
        // five pyramids pay fifty times the stake of 10
        Assert.Equal("5×  500", host.Get<TextMesh>("HelpFeatureScatter0").Text);
        Assert.Empty(host.Errors);
    }
}
