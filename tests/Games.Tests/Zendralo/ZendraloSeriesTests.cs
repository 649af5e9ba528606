using SlotKiosk.Engine;
using SlotKiosk.Games.Zendralo;
using SlotKiosk.Games.Zendralo.Art;
using SlotKiosk.Presentation.Frontend;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Zendralo;

/// <summary>
/// A series on the real scene: three Books in a free game add the book's games to the total counter under the
/// book's retrigger banner, and the series ends with the end banner, after which the book button is back.
/// </summary>
public sealed class ZendraloSeriesTests
{
    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 15)]
    public void ThreeBooksInAFreeGameAddTheBooksGamesUnderItsRetriggerBanner(int book, int games)
    {
        using var game = new ZendraloSceneHost();
        if (book == 0)
        {
            game.SingleBook();
        }
        game.Spin(ZendraloTestMatrixSet.Trigger);
        game.StepUntilFreeGameIdle();
        ZendraloReelGameScript script = ZendraloSceneHost.Game;
        bool shown = false;
        game.Spin(ZendraloTestMatrixSet.Trigger);
        game.Host.StepUntil(() =>
        {
            GameObject banner = script.FreeGameReTrigger!.Transform.GetChild(book).GameObject;
            GameObject other = script.FreeGameReTrigger.Transform.GetChild(1 - book).GameObject;
            shown |= banner.ActiveInHierarchy && !other.ActiveInHierarchy;
            return script.IsWaiting && !ZendraloSceneHost.ReelsRunning;
        }, 20000, "the retrigger to end");
        Assert.True(shown);
        Assert.Equal((1L, 2L * games), (script.Counter!.Round, script.Counter.Total));
        game.Spin(ZendraloSceneHost.Losing);
        game.StepUntilFreeGameIdle();
        Assert.Equal((2L, 2L * games), (script.Counter.Round, script.Counter.Total));
        Assert.Equal(2 * games, GetSlotGameResult()!.FreeGamesTotal);
        Assert.Empty(game.Host.Errors);
    }

    /// <summary>
    /// A series that won: the end banner's total is what the free games won, named so, and under it the winnings
    /// display's sum, the trigger's win in it, named as the whole win; afterwards the main game shows no free-game counter.
    /// </summary>
    [Fact]
    public void AWinningSeriesEndsWithBothSumsNamedAndLeavesNoCounterNorSpecialFormInTheMainGame()
    {
        using var game = new ZendraloSceneHost();
        game.SingleBook();
        game.Spin(ZendraloTestMatrixSet.Trigger);
        game.StepUntilFreeGameIdle();
        long trigger = GetWinSum();
        Assert.True(trigger > 0);
        ZendraloReelGameScript script = ZendraloSceneHost.Game;
        int special = script.SelectedSymbol1;
        game.Force(ZendraloTestMatrixSet.ThreeLines);
        long shownTotal = -1, shownWhole = -1, winSumThen = -1;
        List<DrawItem> bannerDrawn = [];
        string wonPath = "";
        int specialFormsWithTheBanner = 0;
        for (int spin = 0; spin < 10; spin++)
        {
            if (spin == 9)
            {
                // every symbol shows, the special one among them
                game.Force("Man Tut Statue Scarab A/K Q J Ten Man/Tut Statue Scarab A K");
            }
            game.Press(ZendraloScene.StartKey);
            game.Host.StepUntil(() =>
            {
                GameObject won = script.FreeGameEndBanner!.Transform.GetChild(1).GameObject;
                if (script.FreeGameEndBanner.ActiveSelf && won.ActiveSelf)
                {
                    (shownTotal, shownWhole, winSumThen) = (script.FreeGameEndBannerDigits!.Value, script.FreeGameEndBannerWinSum!.Value, GetWinSum());
                    specialFormsWithTheBanner = SpecialForms() + ManWinAnimations(special);
                    wonPath = DrawListBuilder.PathOf(won.Transform);
                    bannerDrawn = [.. game.Host.Engine.GetSystem<DrawSystem>()!.Last.ScreenItems.Where(i => i.Path.StartsWith(wonPath, StringComparison.Ordinal))];
                }
                return script.IsWaiting && !ZendraloSceneHost.ReelsRunning;
            }, 20000, "the free game to end");
        }
        ZendraloSceneHost.DrawAgain();
        game.StepUntilIdle();

        Assert.True(shownTotal > 0, "the end banner showed a total");
        Assert.Equal(winSumThen - trigger, shownTotal);
        // the winnings display's sum, the trigger's win in it, stands named on the banner too
        Assert.Equal(winSumThen, shownWhole);
        Rect plate = Assert.Single(bannerDrawn, i => i.Path == wonPath).ScreenRect;
        // three lines top to bottom, each on the plate and clear of the next (screen y up)
        (float Top, float Bottom)[] lines = [.. new[] { "WonText", "FreeGameEndBannerDigits", "WonGrandTotal" }.Select(part =>
        {
            Rect[] inks = [.. bannerDrawn.Where(i => i.Path.Contains("/" + part, StringComparison.Ordinal)).Select(i => DrawnInk.Bounds(i) ?? i.ScreenRect)];
            Assert.NotEmpty(inks);
            Assert.All(inks, ink => Assert.True(DrawnInk.Inside(ink, plate), $"{part} {ink} stands on the plate {plate}"));
            return (inks.Max(r => r.YMax), inks.Min(r => r.YMin));
        })];
        Assert.All(lines.Zip(lines.Skip(1)), pair => Assert.True(pair.First.Bottom > pair.Second.Top, $"line {pair.First} stands clear above {pair.Second}"));
        Assert.False(script.Friespiel!.GameObject.ActiveInHierarchy);
        // the special symbol's form and glow stand with the banner, not into the main game
        Assert.True(specialFormsWithTheBanner > 0, $"the special symbol ({special}) showed its form at the series' end");
        Assert.Equal(0, SpecialForms());
        FrameDrawing frame = game.Host.Engine.GetSystem<DrawSystem>()!.Last;
        string counters = DrawListBuilder.PathOf(script.Friespiel) + "/";
        Assert.DoesNotContain(frame.ScreenItems, item => item.Path.StartsWith(counters, StringComparison.Ordinal));
        Assert.Empty(game.Host.Errors);
    }

    /// <summary>
    /// The special symbol's cells that play the man's long win animation: it has no special form, so a special man
    /// shows it in its place while he wins.
    /// </summary>
    private static int ManWinAnimations(int special) => ZendraloReelsScript.GetResultSymbols().SelectMany(reel => reel)
        .Count(s => s.SymbolId == special && s.Sprite?.TextureName == ZendraloAtlasArt.ManAnimationTexture);

    /// <summary>The visible symbols that wear a special symbol's form.</summary>
    private static int SpecialForms() => ZendraloReelsScript.GetResultSymbols().SelectMany(reel => reel)
        .Count(s => s.Sprite is { } sprite && sprite.TextureName != ZendraloReelScript.FormOf(sprite.TextureName, s.SymbolId, -1, -1));

    [Fact]
    public void ASeriesThatWonNothingEndsWithTheNoWinBannerWithoutItsSoundAndTheBookButtonComesBack()
    {
        using var game = new ZendraloSceneHost();
        game.SingleBook();
        game.Spin(ZendraloTestMatrixSet.Trigger);
        game.StepUntilFreeGameIdle();
        ZendraloReelGameScript script = ZendraloSceneHost.Game;
        // each symbol on one reel only: no line win and no special symbol on enough reels to expand
        game.Force("Man Tut Statue Scarab A/Man Tut Statue Scarab K/Man Tut Statue Scarab Q");
        bool noWin = false, ban = false;
        for (int spin = 0; spin < 10; spin++)
        {
            game.Press(ZendraloScene.StartKey);
            game.Host.StepUntil(() =>
            {
                noWin |= script.FreeGameEndBanner!.ActiveSelf && script.FreeGameEndBanner.Transform.GetChild(0).GameObject.ActiveSelf
                    && !script.FreeGameEndBanner.Transform.GetChild(1).GameObject.ActiveSelf;
                ban |= game.TakeSounds().Contains(ZendraloSounds.EndBanner);
                return script.IsWaiting && !ZendraloSceneHost.ReelsRunning;
            }, 20000, "the free game to end");
        }
        ZendraloSceneHost.DrawAgain();
        game.StepUntilIdle();
        Assert.True(noWin);
        Assert.False(ban);
        Assert.Equal(0, script.mTotalFreeGameWins);
        Assert.True(script.BookButtonSS!.GameObject.ActiveSelf);
        Assert.False(script.SymbolHolder!.ActiveSelf);
        Assert.Empty(game.Host.Errors);
    }
}
