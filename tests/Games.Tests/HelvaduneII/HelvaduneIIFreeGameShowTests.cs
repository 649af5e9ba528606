/*
 * Drives the free games on a hosted scene and checks what is shown and heard, and in which frame.
 * A scene test brings the game to the trigger or, through enterFreeGames, to the first free game,
 * then sets a spin's window and steps the host. The predicate given to StepUntil doubles as a
 * recorder: on each step it notes banner frames, sounds, cells or texts in locals, and its result
 * ends the loop, after which order and spacing are asserted. The game script, the current result
 * and the reel cells are reached through static members, so they belong to the host running at
 * that moment.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.HelvaduneII;
using SlotKiosk.Games.HelvaduneII.Art;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.hvd2;
using static SlotKiosk.Presentation.Frontend.Slotgame;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.HelvaduneII;

/// <summary>
/// The drawn-pair free games on the real scene: the entry's banner, caption and five pictures with the drawn one
/// rising and fixed; a free game whose pair wins, expanded cell by cell and shown win by win; a retrigger; the end
/// banner with the series' totals.
/// </summary>
public sealed class HelvaduneIIFreeGameShowTests
{
    /// <summary>
    /// Frame numbers divided by this give seconds, and seconds times this give the frame gaps the
    /// assertions allow.
    /// </summary>
    private const int Fps = 60;

    [Fact]
    public void TheEntryShowsTheBannerTheCaptionAndTheFivePairsAndLiftsTheDrawnOneWhateverThePlayerTaps()
    {
        using var game = new HelvaduneIISceneHost();
        HelvaduneIISceneHost.Picture(TestMode.WINTEST_3);
        game.StartSpin();
        SlotGameResult trigger = GetSlotGameResult()!;
        // The pair can be read as soon as the spin has started, because the result exists before
        // the reels have stopped.
        var drawn = (ReelSymbol[])trigger.getParameters()[HVIIFreeMode.SELECTED_GROUP_FOR_QUOTA.Name];
        int drawnNumber = HVIIReelGameScript.GetGroupNumber(drawn);
        // Gives a picture number from 1 to 5 that differs from the drawn one: 2 leads to 3, and 5
        // wraps to 1.
        int other = drawnNumber % 5 + 1;
        HVIIReelGameScript script = HelvaduneIISceneHost.Game;
        SpriteScript banner = script.dragonsFeatureAnim!.GetComponent<SpriteScript>()!;
        // The returned list is dropped on purpose, so that the loop below looks only at sounds
        // starting from here on.
        game.TakeSoundStarts();

        var bannerFrames = new List<int>();
        var bannerAt = new List<long>();
        var pictureFrames = new Dictionary<string, long>();
        var lift = new List<Vector3>();
        bool caption = false, tapped = false;
        long inFrame = -1;
        game.Host.StepUntil(() =>
        {
            foreach (SoundStart start in game.TakeSoundStarts().Where(s => s.ClipName == HVIISounds.FreeGameIn))
            {
                inFrame = start.Frame;
            }
            // A banner frame is noted only when it differs from the last one noted, since one
            // picture stands for several steps. The two lists grow together: bannerAt[i] is the
            // time at which bannerFrames[i] first showed.
            if (script.FG_Dragon_Banner!.ActiveSelf && banner.GetComponent<SpriteFrameAniScript>()!.IsPlaying
                && (bannerFrames.Count == 0 || bannerFrames[^1] != banner.FrameNr))
            {
                bannerFrames.Add(banner.FrameNr);
                bannerAt.Add(Time.FrameCount);
            }
            // Once seen, the caption stays noted, even if it is gone again when the loop ends.
            caption |= GameObject.Find(HVIIFreeGameTemplates.FirstCaption + "(Clone)") is not null;
            for (int n = 1; n <= 5; n++)
            {
                // Only the first sighting is kept, so the value is the frame in which the picture
                // appeared.
                if (GameObject.Find("Group" + n + "(Clone)") is not null && !pictureFrames.ContainsKey("Group" + n))
                {
                    pictureFrames["Group" + n] = Time.FrameCount;
                }
            }
            // The tap waits until all five pictures stand and is made once, on a picture that was
            // not drawn; the assertions on the chosen number then prove that it changes nothing.
            if (pictureFrames.Count == 5 && !tapped)
            {
                tapped = true;
                game.Host.TapObject("Group" + other + "(Clone)");
            }
            // The rising picture is a copy of the picture already shown, hence the doubled suffix.
            // Its position is taken on each step to check both the path and the end point.
            if (GameObject.Find("Group" + drawnNumber + "(Clone)(Clone)") is { } rising)
            {
                lift.Add(rising.Transform.Position);
            }
            return script.Counter is not null && !script.FG_Dragon_Banner.ActiveSelf;
        }, 3000, "the counter");

        Assert.True(inFrame >= 0, "\"HVII_HelvaduneFreegameIn\" plays");
        // The list must match exactly, so a skipped, repeated or backward frame fails.
        Assert.Equal(Enumerable.Range(0, HVIIFeatureArt.BannerFrames), bannerFrames);
        // The first and the last of the 74 banner frames lie 73 intervals apart, which is why the
        // length is 73 times the frame time.
        Assert.InRange((bannerAt[^1] - bannerAt[0]) / (double)Fps, 73 * HelvaduneIIScene.BannerSecondsPerFrame - 0.2, 73 * HelvaduneIIScene.BannerSecondsPerFrame + 0.2);
        Assert.True(caption, "the caption shows");
        long[] shown = [.. Enumerable.Range(1, 5).Select(n => pictureFrames["Group" + n])];
        // The pictures follow each other at 0.2 seconds, which is 12 frames; 11 to 13 pass.
        Assert.All(shown.Zip(shown.Skip(1), (a, b) => b - a), gap => Assert.InRange(gap, 0.2 * Fps - 1, 0.2 * Fps + 1));
        Assert.Equal(new Vector3(0, 350, lift[0].Z), lift[^1]);
        // At 250 units a second a step covers at most about 4.17 units, so a picture that jumps to
        // its place fails although its end point is right.
        Assert.All(lift.Zip(lift.Skip(1), (a, b) => (b - a).Magnitude), step => Assert.InRange(step, 0, 250f / Fps + 0.01f));
        Assert.Equal(drawnNumber, HVIIReelGameScript.chosenGroupNumber);
        // The same array must now stand under both keys of the trigger's result; an equal copy
        // would not pass.
        Assert.Same(drawn, trigger.getParameters()[HVIIFreeMode.SELECTED_SYMBOL.Name]);
        Assert.Equal((1, 10), (script.Counter!.Round, script.Counter.Total));
        game.Host.Step(1);
        // the counter's plate shows the pair in play beside its caption
        DrawItem pairShown = Assert.Single(game.MainCameraItems(), item => item.Object.Name == HVIIFreeGameTemplates.PairPicture);
        Assert.Equal(HVIIFeatureArt.Pair(drawnNumber, drawn[0], drawn[1]).Name, pairShown.TextureName);
    }

    [Fact]
    public void APairWinExpandsTheCellsNotYetShowingItOneByOneThenShowsEachPairWinWithTheLineSoundAndTheClosingSound()
    {
        using var game = new HelvaduneIISceneHost();
        ReelSymbol[] pair = enterFreeGames(game);
        ReelSymbol first = pair[0];
        game.Spin(pairPicture(pair));
        game.StepUntilStopped();
        SlotGameResult result = GetSlotGameResult()!;
        List<SlotLineWin> childWins = [.. result.ChildGameResult!.getWinnings().OfType<SlotLineWin>()];
        // Once filled, reels 1 to 3 show the pair's first symbol in all rows, so each of the five
        // lines holds it three times and wins.
        Assert.Equal(5, childWins.Count);
        HVIIReelGameScript script = HelvaduneIISceneHost.Game;
        List<List<HVIISymbolScript>> cells = HVIIReelsScript.GetResultSymbols();
        game.TakeSoundStarts();

        // the pair's own symbols wear their free-game look from the spin on
        Assert.All(new[] { (0, 0), (0, 1), (0, 2), (1, 1), (2, 0) },
            c => Assert.Equal(first.Name + HVIIAtlasArt.FreeGameLook, cells[c.Item1][c.Item2].AnimationName));
        // Holds each expanded cell once, in the order of turning, with the frame in which its look
        // changed.
        var turned = new List<(int Reel, int Row, long Frame)>();
        var starts = new List<SoundStart>();
        game.Host.StepUntil(() =>
        {
            starts.AddRange(game.TakeSoundStarts());
            for (int reel = 0; reel < 3; reel++)
            {
                for (int row = 0; row < 3; row++)
                {
                    // An expanded cell takes the pair's look while its symbolName still tells the
                    // symbol that landed there. That difference separates it from the five cells
                    // that showed the symbol from the start.
                    if (cells[reel][row].AnimationName == first.Name + HVIIAtlasArt.FreeGameLook && cells[reel][row].symbolName != first.Name
                        && !turned.Any(t => t.Reel == reel && t.Row == row))
                    {
                        turned.Add((reel, row, Time.FrameCount));
                    }
                }
            }
            return script.IsWaiting;
        }, 6000, "the free game's show");

        // Nine cells less the five that already match leaves four, and they turn reel by reel,
        // from the top row down within a reel.
        Assert.Equal([(1, 0), (1, 2), (2, 1), (2, 2)], turned.Select(t => (t.Reel, t.Row)));
        Assert.Equal(4, starts.Count(s => s.ClipName == HVIISounds.Expand));
        // The next cell turns 0.3 seconds before the expanding sound of the last one has ended, so
        // the spacing follows the clip's length.
        float each = SoundsScript.GetClipLength(HVIISounds.Expand) - 0.3f;
        long[] at = [.. turned.Select(t => t.Frame)];
        Assert.All(at.Zip(at.Skip(1), (a, b) => b - a), gap => Assert.InRange(gap, each * Fps - 1, each * Fps + 1));
        // Counting sounds before the first turned cell belong to the ordinary wins, which are
        // shown before the expansion; the pair wins use the same prefix later.
        List<SoundStart> ordinary = [.. starts.Where(s => s.ClipName.StartsWith(HVIISounds.CountPrefix, StringComparison.Ordinal) && s.Frame < at[0])];
        Assert.Equal(result.getWinnings().Count, ordinary.Count);

        List<SoundStart> lines = [.. starts.Where(s => s.ClipName == HVIISounds.Line)];
        Assert.Equal(5, lines.Count);
        for (int i = 0; i < 5; i++)
        {
            // Each pair win starts two sounds in one frame, the line sound and the counting sound
            // with its number, so the third win needs number 3.
            Assert.Contains(starts, s => s.ClipName == HVIISounds.CountPrefix + (i + 1) + "J" && s.Frame == lines[i].Frame);
        }
        Assert.All(lines.Zip(lines.Skip(1), (a, b) => b.Frame - a.Frame), gap => Assert.InRange(gap, 0.5 * Fps - 1, 0.5 * Fps + 2));
        long total = result.WinSumTotal;
        // BellOf may give null for a total, and then there is no bell to look for. If there is
        // one, it must sound between the last turned cell and the first pair win.
        if (HVIIReelGameScript.BellOf(10, total) is { } bell)
        {
            Assert.Contains(starts, s => s.ClipName == bell && s.Frame > at[^1] && s.Frame < lines[0].Frame);
        }
        // The sound is chosen by the total over the stake of 10, in whole numbers, so a total of
        // 39 would count as 3.
        Assert.Contains(starts, s => s.ClipName == HVIIWinLinesScript.ClosingSoundOf(total / 10) && s.Frame > lines[^1].Frame);
        Assert.False(HVIIWinLinesScript.isChildWin);
    }

    /// <summary>
    /// The rows stand on both sides of a step: a ratio of 3 sounds different from 4, and 200 is
    /// still below the top sound, which 201 reaches.
    /// </summary>
    [Theory]
    [InlineData(3, "HVII_HelvaduneWinTiny")]
    [InlineData(4, "HVII_HelvaduneWinVerySmall")]
    [InlineData(200, "HVII_HelvaduneWinHuge")]
    [InlineData(201, "HVII_HelvaduneWinTop")]
    public void TheClosingSoundGoesByTheWinOverTheStake(long ratio, string sound) => Assert.Equal(sound, HVIIWinLinesScript.ClosingSoundOf(ratio));

    /// <summary>
    /// One credit more can move the text: 99 has two digits and stands at -40, 100 has three and
    /// stands at 0. The positions do not rise steadily with the length, as five digits give -10 and
    /// seven give 26.
    /// </summary>
    [Theory]
    [InlineData(99, -40)]
    [InlineData(100, 0)]
    [InlineData(12345, -10)]
    [InlineData(1234567, 26)]
    public void TheWinSumStandsByItsNumberOfDigits(long win, float x) => Assert.Equal(x, HVIIReelGameScript.WinSumX(win));

    [Fact]
    public void ARetriggerShowsTheLastBannerFramesWithItsCaptionAddsTenAndKeepsThePair()
    {
        using var game = new HelvaduneIISceneHost();
        ReelSymbol[] pair = enterFreeGames(game);
        HVIIReelGameScript script = HelvaduneIISceneHost.Game;
        SpriteScript banner = script.dragonsFeatureAnim!.GetComponent<SpriteScript>()!;
        game.Spin(HelvaduneIITable.Retrigger);
        var frames = new List<int>();
        bool caption = false;
        game.Host.StepUntil(() =>
        {
            if (script.FG_Dragon_Banner!.ActiveSelf && banner.GetComponent<SpriteFrameAniScript>()!.IsPlaying && (frames.Count == 0 || frames[^1] != banner.FrameNr))
            {
                frames.Add(banner.FrameNr);
            }
            caption |= EngineObject.IsAlive(script.fgRetriggeredTxt);
            return script.IsWaiting;
        }, 8000, "the retrigger");

        // The retrigger plays only the banner's tail, frames 54 to 73, where the entry plays it
        // from 0.
        Assert.Equal(Enumerable.Range(54, 20), frames);
        Assert.Equal(HVIIFeatureArt.BannerFrames - 1, banner.FrameNr);
        Assert.True(caption, "the retrigger caption shows");
        // The ten games of the trigger and the ten of the retrigger add up in the running counter.
        Assert.Equal(20, script.Counter!.Total);
        Assert.Equal(HVIIReelGameScript.GetGroupNumber(pair), HVIIReelGameScript.chosenGroupNumber);
        Assert.Same(pair, GetSlotGameResult()!.getParameters()[HVIIFreeMode.SELECTED_SYMBOL.Name]);
    }

    [Fact]
    public void TheLastFreeGameShowsTheEndBannerWithTheGamesAndTheWinForFiveSecondsBeforeTheCollect()
    {
        using var game = new HelvaduneIISceneHost();
        ReelSymbol first = enterFreeGames(game)[0];
        HVIIReelGameScript script = HelvaduneIISceneHost.Game;
        // Nine blank games are played here, so that the spin set after the loop is the tenth and
        // ends the series.
        for (int spin = 1; spin < 10; spin++)
        {
            game.Spin(HelvaduneIITable.Blank);
            game.Host.StepUntil(() => script.IsWaiting, 6000, "free game " + spin);
        }
        // a pair symbol alone on the last reel: its golden look stands with the end banner, not into the main game
        game.Spin("J A Q 10 " + HelvaduneIITable.CodesOf(first) + HelvaduneIITable.Blank[10..]);
        game.StepUntilStopped();
        // The window puts the pair symbol into the top row of the fifth reel, which is index
        // [4][0] here.
        HVIISymbolScript golden = HVIIReelsScript.GetResultSymbols()[4][0];
        GameObject? end = null, winSum = null;
        long endFrame = -1, choiceFrame = -1;
        SpriteScript banner = script.dragonsFeatureAnim!.GetComponent<SpriteScript>()!;
        var frames = new List<int>();
        int dragonDrawn = 0;
        game.Host.StepUntil(() =>
        {
            if (script.FG_Dragon_Banner!.ActiveSelf && banner.GetComponent<SpriteFrameAniScript>()!.IsPlaying && (frames.Count == 0 || frames[^1] != banner.FrameNr))
            {
                frames.Add(banner.FrameNr);
            }
            // the dragon flies on under the end texts
            dragonDrawn += game.Host.Engine.GetSystem<DrawSystem>()!.Last.ScreenItems.Count(i => i.Object == script.dragonsFeatureAnim && i.Color.A > 0);
            // Both texts are kept from their first sighting, and they are looked up before the
            // check below, which needs the two together.
            end ??= GameObject.Find(HVIIFreeGameTemplates.EndText + "(Clone)");
            winSum ??= GameObject.Find(HVIIFreeGameTemplates.WinSumText + "(Clone)");
            // The texts are checked inside the loop, in the first step in which the end text is
            // fully opaque, because they need not outlive the banner. Setting endFrame makes this
            // happen once and starts the measured time.
            if (end is not null && endFrame < 0 && end.GetComponent<Renderer>()!.Material!.Color.A == 1)
            {
                endFrame = Time.FrameCount;
                Assert.Equal(10, SpriteDigitsScript.Find(end.Transform.GetChild(0).GameObject)!.Value);
                Assert.Equal(GetWinSum(), SpriteDigitsScript.Find(winSum!.Transform.GetChild(1).GameObject)!.Value);
                Assert.Equal(HVIIReelGameScript.WinSumX(GetWinSum()), winSum.Transform.LocalPosition.X);
                Assert.EndsWith(HVIIAtlasArt.FreeGameLook, golden.AnimationName, StringComparison.Ordinal);
            }
            if (choiceFrame < 0 && GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET)
            {
                choiceFrame = Time.FrameCount;
            }
            return choiceFrame >= 0;
        }, 6000, "the end banner and the choice");

        Assert.True(endFrame > 0, "the end text stands");
        Assert.True(dragonDrawn > 0, "the dragon did not fly with the end texts");
        Assert.Equal(Enumerable.Range(54, 20), frames);
        // The choice may come up to two seconds after the banner's time has passed, but never
        // before it.
        Assert.InRange((choiceFrame - endFrame) / (double)Fps, HVIIReelGameScript.EndBannerSeconds, HVIIReelGameScript.EndBannerSeconds + 2);
        game.StepUntilIdle();
        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, GameState);
        // Back in the main game the same cell has dropped its free-game look, which it still wore
        // under the end banner.
        Assert.Equal(first.Name + HVIIAtlas.MainLook, golden.AnimationName);
    }

    [Fact]
    public void AFreeGameQuitBeforeItsPairCellsTurnComesBackWithThemTurned()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("helvaduneii-pair-restart");
        try
        {
            // Each call opens a new store on the same file, so the second host knows only what the
            // first one has written there.
            var store = () => new FileSettingsStore(Path.Combine(folder.FullName, FileSettingsStore.DefaultFileName));
            ReelSymbol[] pair;
            // The first host must be disposed before the second starts, so the pair is declared
            // outside this block to be compared afterwards.
            using (var game = new HelvaduneIISceneHost(store()))
            {
                pair = enterFreeGames(game);
                game.Spin(pairPicture(pair));
                game.StepUntilStopped();
                // The window closes as soon as the reels have stopped, before the four remaining
                // cells have turned.
                game.Host.CloseWindow();
            }
            using var restored = new HelvaduneIISceneHost(store());
            restored.StepUntilFreeGameIdle();
            List<List<HVIISymbolScript>> cells = HVIIReelsScript.GetResultSymbols();
            // All nine cells of reels 1 to 3 must wear the look once the restored game is idle,
            // including the four that had not turned.
            Assert.All(new[] { (0, 0), (0, 1), (0, 2), (1, 0), (1, 1), (1, 2), (2, 0), (2, 1), (2, 2) },
                c => Assert.Equal(pair[0].Name + HVIIAtlasArt.FreeGameLook, cells[c.Item1][c.Item2].AnimationName));
        }
        finally
        {
            // Runs after the restored host has been disposed, as that one lives inside the try
            // block, and also when an assertion fails.
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Reel 1 all the pair's first symbol, reel 2 in its middle row, reel 3 in its top row: lines 1, 4 and 5 win on their own.</summary>
    private static string pairPicture(ReelSymbol[] pair)
    {
        // Leaves out the pair's second symbol, so that only the first one expands. Four codes
        // remain, of which three are used: SIEGFRIED with _J gives 10, Q and K, and the window "SI
        // 10 SI Q K/SI SI Q K 10/SI K 10 10 Q".
        string[] fill = [.. new[] { "10", "J", "Q", "K", "A" }.Where(code => HelvaduneIITable.SymbolOf(code).Id != pair[1].Id)];
        string p = HelvaduneIITable.CodesOf(pair[0]);
        return $"{p} {fill[0]} {p} {fill[1]} {fill[2]}/{p} {p} {fill[1]} {fill[2]} {fill[0]}/{p} {fill[2]} {fill[0]} {fill[0]} {fill[1]}";
    }

    /// <summary>The trigger and its whole entry, up to the first free game waiting for Start; gives the drawn pair.</summary>
    private static ReelSymbol[] enterFreeGames(HelvaduneIISceneHost game)
    {
        // The picture must be set before the spin starts, as it decides the window that triggers.
        HelvaduneIISceneHost.Picture(TestMode.WINTEST_3);
        game.StartSpin();
        var pair = (ReelSymbol[])GetSlotGameResult()!.getParameters()[HVIIFreeMode.SELECTED_GROUP_FOR_QUOTA.Name];
        game.StepUntilFreeGameIdle();
        return pair;
    }
}
