/*
 * Follows one trigger of the free games from the stopped reels to the first wait for a button, and
 * checks the model's result against what the scene showed on the way. The main test reads the win
 * and the drawn symbols from the result, then hands the host to watchTrigger, which steps frame by
 * frame and gathers short-lived sights in a Seen. Only after that are the lasting parts, such as
 * holder and counters, read from the script. A second test steps the same show itself to compare
 * screen rectangles.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Zendralo;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.slotmachine.win;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Zendralo;

/// <summary>
/// Three Books on the real scene: the scatter alone pays, the model draws the special symbols, and the scene shows
/// the Books lit under "Book_Trig", the book video to its end, the banner of 10 or 15 games, 18 + id + 1 cycling
/// pictures per drawn symbol ending on it, the holder's pictures and the counters at 1 of 10 or 15.
/// </summary>
public sealed class ZendraloTriggerTests
{
    /// <summary>What one trigger showed, frame by frame.</summary>
    private sealed class Seen
    {
        /// <summary>
        /// Judged on the very frame in which the trigger sound is taken, not at any later time.
        /// </summary>
        public bool BooksLitAtTrigSound;
        public bool TrigSound;
        /// <summary>
        /// Highest video frame index seen; -1 means that the video never showed. A full run ends at
        /// the frame count less one, as indexes start at 0.
        /// </summary>
        public long VideoFrames = -1;
        public bool VideoShown;
        /// <summary>
        /// The number on the banner in the last frame it was visible, or -1 when it never was.
        /// </summary>
        public long BannerNumber = -1;
        /// <summary>
        /// One list of texture names per drawn symbol, in the order of the draws.
        /// </summary>
        public readonly List<List<string>> Cycles = [];
    }

    [Theory]
    [InlineData(0, 5, 10, 10)]
    [InlineData(1, 10, 10, 15)]
    public void ThreeBooksPayTheScatterAndStartTheFreeGamesWithTheirWholeShow(int book, int stake, long scatterWin, int games)
    {
        using var game = new ZendraloSceneHost();
        if (book == 0)
        {
            game.SingleBook();
        }
        // Both stakes are the ones their book opens with, so no key is pressed here and the call
        // only confirms them.
        game.SetStake(stake);
        game.Spin(ZendraloTestMatrixSet.Trigger);
        game.StepUntilStopped();

        List<SlotLineWin> wins = GetSlotLineWin();
        SlotLineWin scatter = Assert.Single(wins);
        Assert.Equal((0, 3, scatterWin), (scatter.LineId, scatter.getItems().Count, scatter.WinSum));
        Dictionary<string, object> parameters = GetSlotGameResult()!.getParameters();
        Assert.Equal(3, parameters["SCATTER_COUNT"]);
        // The symbols are already in the result when the reels stop, before the show begins, so
        // they can serve as the expected values for everything watched afterwards. In single book
        // the second is -1, meaning none.
        int first = (int)parameters["SPECIAL_SYMBOL_1"], second = (int)parameters["SPECIAL_SYMBOL_2"];
        Assert.InRange(first, 0, 8);
        if (book == 0)
        {
            Assert.Equal(-1, second);
        }
        else
        {
            Assert.InRange(second, 0, 8);
            Assert.NotEqual(first, second);
        }

        Seen seen = watchTrigger(game, book);
        ZendraloReelGameScript script = ZendraloSceneHost.Game;
        Assert.True(seen.TrigSound && seen.BooksLitAtTrigSound, "the Books are lit as \"Book_Trig\" sounds");
        Assert.True(seen.VideoShown);
        Assert.Equal(SlotKiosk.Games.Zendralo.Art.ZendraloBookVideo.FrameCount - 1, seen.VideoFrames);
        Assert.Equal(games, seen.BannerNumber);
        int[] drawn = book == 0 ? [first] : [first, second];
        Assert.Equal(drawn.Length, seen.Cycles.Count);
        for (int i = 0; i < drawn.Length; i++)
        {
            // The expected pictures are worked out from the symbol the model drew, so this ties
            // the animation's length, order and last picture to the result.
            Assert.Equal(ZendraloReelGameScript.CyclingPictures(drawn[i]).Select(ZendraloReelGameScript.SetTextureData), seen.Cycles[i]);
        }
        if (book == 0)
        {
            Assert.Equal(first + 1, script.HolderSingleFirstSymbol!.FrameNr);
            Assert.True(script.HolderSingleBook!.ActiveSelf);
            Assert.True(script.MiniPaytableOf(0, first)!.ActiveSelf);
        }
        else
        {
            // The second symbol's frames are offset by ten from the first's: ids 0 and 8 give
            // frames 1 and 19, and the same id would give a different frame in each place.
            Assert.Equal((first + 1, second + 11), (script.HolderDoubleFirstSymbol!.FrameNr, script.HolderDoubleSecondSymbol!.FrameNr));
            Assert.True(script.HolderDoubleBook!.ActiveSelf);
            Assert.True(script.MiniPaytableOf(1, first)!.ActiveSelf && script.MiniPaytableOf(2, second)!.ActiveSelf);
        }
        Assert.Equal((1L, (long)games), (script.Counter!.Round, script.Counter.Total));
        Assert.True(script.Friespiel!.GameObject.ActiveSelf && script.SymbolHolder!.ActiveSelf);
        Assert.False(script.SymbolSelection!.ActiveSelf);
        Assert.False(script.BookButtonSS!.GameObject.ActiveSelf);
        Assert.Empty(game.Host.Errors);
    }

    /// <summary>
    /// The selection of a double book shows its right-hand book lit as a picture beside the panel: never the book
    /// button's look, never over the plate, the figure, the drawn symbols or the banners.
    /// </summary>
    [Fact]
    public void TheSelectionsRightHandBookStandsBesideThePanelNotOverIt()
    {
        using var game = new ZendraloSceneHost();
        game.Spin(ZendraloTestMatrixSet.Trigger);
        game.StepUntilStopped();
        ZendraloReelGameScript script = ZendraloSceneHost.Game;
        // The closing slash limits the match to items below the selection and keeps out a
        // neighbour whose name merely begins the same.
        string selection = DrawListBuilder.PathOf(script.SymbolSelection!.Transform) + "/";
        int seen = 0;
        // Runs until the free-game counters appear, checking each frame, because an overlap during
        // a movement would not be visible in the end state.
        for (int frame = 0; frame < 20000 && !script.Friespiel!.GameObject.ActiveSelf; frame++)
        {
            game.Host.Step();
            List<DrawItem> drawn = [.. game.Host.Engine.GetSystem<DrawSystem>()!.Last.ScreenItems];
            // Frames in which the lit book is not drawn have nothing to compare and are passed
            // over.
            if (drawn.FirstOrDefault(item => item.Object == script.RightBookActive) is not { } book)
            {
                continue;
            }
            seen++;
            Assert.NotEqual(SlotKiosk.Games.Zendralo.Art.ZendraloFeatureArt.BookButton, book.TextureName);
            foreach (DrawItem part in drawn.Where(item => item != book && item.Path.StartsWith(selection, StringComparison.Ordinal)))
            {
                Assert.False(part.ScreenRect.Overlaps(book.ScreenRect), $"the right-hand book {book.ScreenRect} stands over {part.Path} {part.ScreenRect}");
            }
        }
        // Without this count the test would pass even if the book never appeared and no rectangle
        // was compared.
        Assert.True(seen > 0, "the right-hand book was drawn");
        Assert.False(script.RightBookInactive!.ActiveInHierarchy);
    }

    /// <summary>
    /// Steps the scene and samples it after each frame until the free game waits for a button. The
    /// book picks which video and banner are watched.
    /// </summary>
    private static Seen watchTrigger(ZendraloSceneHost game, int book)
    {
        var seen = new Seen();
        ZendraloReelGameScript script = ZendraloSceneHost.Game;
        // Null while no cycle is being recorded; otherwise the list of the cycle now running.
        List<string>? cycle = null;
        for (int frame = 0; frame < 20000; frame++)
        {
            game.Host.Step();
            if (game.TakeSounds().Contains(ZendraloSounds.Trigger))
            {
                seen.TrigSound = true;
                seen.BooksLitAtTrigSound = ZendraloReelsScript.GetResultSymbols().SelectMany(r => r).Where(s => s.IsBook)
                    .All(s => s.Child(1)!.ActiveSelf && s.Child(2)!.ActiveSelf);
            }
            VideoSpriteScript video = (book == 0 ? script.SingleBookVideo : script.DoubleBookVideo)!;
            if (video.Visible && video.GetVideoPlayer() is { } player)
            {
                seen.VideoShown = true;
                // Keeping the maximum means that a player going back to an earlier frame does not
                // lose the end that was reached.
                seen.VideoFrames = Math.Max(seen.VideoFrames, player.Frame);
            }
            GameObject banner = (book == 0 ? script.BlackBGBannerTenGames : script.BlackBGBannerFifteenGames)!;
            if (banner.ActiveInHierarchy)
            {
                seen.BannerNumber = banner.GetComponent<FreeGameBanner>()!.Number!.Value;
            }
            if (script.Gem!.ActiveInHierarchy)
            {
                // Renewed on each frame the gem is visible, so recording really starts on the
                // first frame after it has gone. In double book the gem's next appearance opens
                // the second list.
                cycle = [];
            }
            else if (cycle is not null)
            {
                // The scale tween on the picture marks the end of the cycle: the list is stored
                // and recording rests until the gem shows again.
                if (script.RandomSymbolSS!.GetComponent<UITweenScale>() is not null)
                {
                    seen.Cycles.Add(cycle);
                    cycle = null;
                }
                // the cycle never shows one picture twice in a row
                else if (cycle.Count == 0 || cycle[^1] != script.RandomSymbolSS.TextureName)
                {
                    // A picture stays for several frames but is noted once: frames showing A, A,
                    // B, B, A are recorded as A, B, A.
                    cycle.Add(script.RandomSymbolSS.TextureName);
                }
            }
            // Checked last, so that what the final frame showed is still recorded.
            if (GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && script.IsWaiting)
            {
                return seen;
            }
        }
        // Running out of frames fails the test here instead of returning a half-filled record.
        throw new TimeoutException("the trigger did not end in the free games");
    }
}
