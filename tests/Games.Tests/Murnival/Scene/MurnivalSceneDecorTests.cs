/*
 * Drives scripted rounds through a MurnivalSceneHost and reads the decorations' sprites,
 * animations and tweens as the host steps. Most tests swap the controller's random source for
 * fixed starts, directly or through PlayRound, so the number of slides and with it the decoration
 * is known beforehand. Effects that come and go within a wait are caught by code inside the
 * StepUntil predicate, which compares the present state with that of the previous call and counts
 * only the changes. Sounds are counted as differences, because Played is read once before the
 * action and again after it. Stones are addressed by ids 1 to 8, while the arrays that describe
 * them start at 0.
 */
using murnival;
using SlotKiosk.Engine;
using SlotKiosk.Games.Tests.Murnival.Rules;

namespace SlotKiosk.Games.Tests.Murnival.Scene;

/// <summary>
/// The decorations through the real scene: the stones that the top skeleton throws for each slide, the ivy that a
/// ghost sets growing, the bottom skeleton's walk with its coins when the free games end, and the intro movie.
/// </summary>
public class MurnivalSceneDecorTests
{
    /// <summary>
    /// In the order the stones are thrown: id 1 is stone0, id 5 is stone20 and id 8 is stone50.
    /// RestX and TargetX run parallel to this array, so an entry moved here must move in both.
    /// </summary>
    private static readonly string[] StoneNames = ["stone0", "stone1", "stone2", "stone10", "stone20", "stone30", "stone40", "stone50"];
    /// <summary>
    /// Local X of each stone in the pile, compared exactly; id 4 rests at -50 and lands at 56.
    /// </summary>
    private static readonly float[] RestX = [55, 43, -23, -50, 10, 12, 2, 3];
    private static readonly float[] TargetX = [57, 56, 53, 56, 72, 76, 74, 70];

    /// <summary>
    /// Takes the 1-based id; 0 or 9 would index outside StoneNames and throw.
    /// </summary>
    private static UISprite Stone(MurnivalSceneHost scene, int id) => scene.Host.FindAny(StoneNames[id - 1])!.GetComponent<UISprite>()!;

    private static UISpriteAnimationMRNV SkeletonAnimation(MurnivalSceneHost scene) => scene.Main.skeleton!.GameObject.GetComponent<UISpriteAnimationMRNV>()!;

    /// <summary>
    /// Compares place, depth, visibility, atlas and sprite name as one tuple, so a stone that is
    /// only partly reset fails too. Depth falls with the id: stone 1 lies at 10 and stone 8 at 3.
    /// </summary>
    private static void AssertAtRest(MurnivalSceneHost scene)
    {
        for (int id = 1; id <= 8; id++)
        {
            UISprite stone = Stone(scene, id);
            Assert.Equal((RestX[id - 1], 11 - id, true, MurnivalDecorArt.StoneAtlas, MurnivalDecorArt.Stones[id - 1].RestName),
                (stone.Transform.LocalPosition.X, stone.Depth, stone.Enabled, stone.Atlas!.Name, stone.SpriteName));
        }
    }

    /// <summary>
    /// Eight slides throw the eight stones in order, each when the skeleton's throwing frame has come, with the stone
    /// sound; the fifty flies alone in front, and the banner's leaving puts the pile back to rest.
    /// </summary>
    [Fact]
    public void EachSlideThrowsTheNextStoneAndTheBannerPutsThePileBack()
    {
        using var scene = new MurnivalSceneHost();
        AssertAtRest(scene);
        // Each throw is noted with the skeleton's animation frame at the moment the stone was
        // first seen moving.
        var thrown = new List<(int Id, int SkeletonFrame)>();
        var hiddenWhileFiftyFlies = new HashSet<string>();
        // Nine slots, so that ids 1 to 8 index it directly.
        bool[] moving = new bool[9];
        int stoneSounds = scene.Played("snd_stone");
        // Has to run after each step: a throw is the change from not tweening to tweening, and a
        // flight that began and ended between two calls would be missed.
        void Watch()
        {
            for (int id = 1; id <= 8; id++)
            {
                bool now = Tweens.IsTweening(Stone(scene, id).GameObject);
                if (now && !moving[id])
                {
                    thrown.Add((id, SkeletonAnimation(scene).mIndex));
                }
                moving[id] = now;
            }
            if (moving[8])
            {
                // In flight the eighth stone is lifted from its rest depth of 3 to 10 and brought
                // to Z -2, ahead of the pile.
                Assert.Equal((10, -2f), (Stone(scene, 8).Depth, Stone(scene, 8).Transform.LocalPosition.Z));
                // Gathers over the whole flight, so a stone hidden for only some of its frames is
                // still recorded.
                hiddenWhileFiftyFlies.UnionWith(StoneNames.Where((_, i) => !Stone(scene, i + 1).Enabled));
            }
        }
        scene.WaitForStart();
        // Set once a round may start and before the press, so that the round started by Start
        // draws from the prepared starts.
        scene.Main.random = new MurnivalFixedStarts(MurnivalStarts.EightSlidesMain);
        scene.Press("Start");
        scene.Host.StepUntil(() =>
        {
            Watch();
            return scene.Main.startRoundPossible;
        }, 60 * 120, "the round to end");
        // A new round can become possible while the last stone is still in the air, so its landing
        // is awaited separately before the final places are compared.
        scene.Host.StepUntil(() => !Tweens.IsTweening(Stone(scene, 8).GameObject), 60, "the fifty to land");

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], thrown.Select(t => t.Id));
        // One frame of tolerance, as the animation may have moved on by the time the predicate
        // sees the stone move.
        Assert.All(thrown, t => Assert.InRange(t.SkeletonFrame, mrnv_skeletonScript.ThrowFrame, mrnv_skeletonScript.ThrowFrame + 1));
        Assert.Equal(8, scene.Played("snd_stone") - stoneSounds);
        // Filtering StoneNames by the set gives a fixed order to compare. Only ids 1 to 6 are
        // hidden during the flight; the seventh, stone40, stays visible.
        Assert.Equal(StoneNames[..6], StoneNames.Where(hiddenWhileFiftyFlies.Contains));
        for (int id = 1; id <= 8; id++)
        {
            UISprite stone = Stone(scene, id);
            Assert.Equal((TargetX[id - 1], true), (stone.Transform.LocalPosition.X, stone.Enabled));
            // Only the prefix belonging to the stone's count is required, so the frame it lands on
            // is left open.
            Assert.StartsWith(MurnivalDecorArt.StonePrefix(MurnivalDecorArt.Stones[id - 1].Count), stone.SpriteName);
        }
        Assert.False(scene.Main.skeleton!.Enabled);

        // Eight slides in the main game win free games, so the mode changes to freegame once the
        // start banner is done.
        scene.Host.StepUntil(() => scene.Main.gameMode == "freegame", 60 * 30, "the banner to leave");
        AssertAtRest(scene);
    }

    [Fact]
    public void TheNextRoundsStartPutsTheStonesOfTheLastRoundBack()
    {
        // The stone is first seen at its target, 57 instead of 55; without that check the test
        // would also pass if it had never been thrown.
        using var scene = new MurnivalSceneHost();
        scene.PlayRound(MurnivalStarts.OneSlide);
        scene.Host.StepUntil(() => !Tweens.IsTweening(Stone(scene, 1).GameObject), 60, "the stone to land");
        Assert.Equal(TargetX[0], Stone(scene, 1).Transform.LocalPosition.X);
        // The win leaves a choice open, and Start has to be pressed there, once the buttons are
        // unlocked, before the losing round can be played.
        scene.Host.StepUntil(() => !scene.Main.buttonLock && scene.Main.gameMode == "win", 600, "the choice");
        scene.Press("Start");
        scene.PlayRound(MurnivalStarts.Loses);
        AssertAtRest(scene);
    }

    /// <summary>A ninth slide moves the skeleton on but throws nothing; stone numbers outside 1 to 8 move nothing.</summary>
    [Fact]
    public void PastEightSlidesTheSkeletonOnlyMovesAndNoStoneFlies()
    {
        using var scene = new MurnivalSceneHost();
        int stoneSounds = scene.Played("snd_stone");
        // Calls the controller's animations directly instead of playing a nine-slide round; the
        // counter is set to match the number passed.
        scene.Main.slideCounter = 9;
        scene.Main.animateSkeleton(9);
        // The nearest numbers outside each end of the range 1 to 8.
        scene.Main.animateStones(0);
        scene.Main.animateStones(9);
        // Gives a stone or sound set off by mistake time to show before the checks.
        scene.Host.Step(60);

        Assert.Equal((-580f, false, false), (scene.Main.skeleton!.Transform.LocalPosition.X, scene.Main.skeleton.Enabled, SkeletonAnimation(scene).mPlay));
        Assert.Equal(stoneSounds, scene.Played("snd_stone"));
        AssertAtRest(scene);
    }

    /// <summary>Two wilds cleared while one pattern is shown: their ghosts grow the ivy once, with one ivy sound.</summary>
    [Fact]
    public void TwoGhostsOfOnePatternGrowTheIvyOnce()
    {
        using var scene = new MurnivalSceneHost();
        // The ghosts of the pool start a frame after it is built.
        scene.Host.Step();
        int ivySounds = scene.Played("snd_ivy");
        var ivy = new[] { "ivyL", "ivyR" }.Select(name => scene.Host.FindAny(name)!.GetComponent<UISpriteAnimationMRNV>()!).ToArray();
        var grown = new int[2];
        // Two wilds on the same row, at reels 0 and 2, are blasted without a step in between, so
        // both ghosts belong to one wave.
        foreach ((int reel, int row) in new[] { (0, 1), (2, 1) })
        {
            mrnv_spriteScript symbol = scene.Main.SymbolAt(reel, row);
            symbol.setSymbol(MurnivalSymbols.Duke, "normal");
            symbol.setNR(MurnivalSymbols.Duke);
            symbol.blast();
        }
        bool[] playing = new bool[2];
        scene.Host.StepUntil(() =>
        {
            for (int i = 0; i < 2; i++)
            {
                // Counts starts rather than playing frames: a second growth would make this 2 even
                // if the first had long ended.
                grown[i] += ivy[i].mPlay && !playing[i] ? 1 : 0;
                playing[i] = ivy[i].mPlay;
            }
            // Both ivies also stand still before the ghosts arrive; requiring ivyAnimRunning keeps
            // the wait from ending there.
            return scene.Main.ivyAnimRunning && !ivy[0].mPlay && !ivy[1].mPlay;
        }, 60 * 10, "the ivy to have grown");

        Assert.Equal((1, 1, 1), (grown[0], grown[1], scene.Played("snd_ivy") - ivySounds));
        // Once grown, the left ivy's sprite is back on its frame 0.
        Assert.Equal(MurnivalDecorArt.Frame(MurnivalDecorArt.IvyLeftPrefix, 0), ivy[0].GameObject.GetComponent<UISprite>()!.SpriteName);
    }

    /// <summary>
    /// The series' end: the end banner shows its words with the games played and the points won, and the bottom
    /// skeleton walks across, waving in the middle, setting the coins off exactly once, and is hidden at its start.
    /// </summary>
    [Fact]
    public void TheSeriesEndShowsItsWordsAndTheBottomSkeletonWalksAndSetsTheCoinsOffOnce()
    {
        using var scene = new MurnivalSceneHost();
        scene.PlayRound(MurnivalStarts.FourSlidesMain);
        scene.Host.StepUntil(() => scene.Main.gameMode == "freegame" && !scene.Main.buttonLock, 60 * 30, "the free games");
        long begin = scene.Main.mFreegameBeginCredits;
        // Stops one game short of the series: with 10 free games, nine losing rounds are played
        // here and the tenth is the one with a slide below, which leads to the end banner.
        while (scene.Main.freegamesPlayed < scene.Main.freegames - 1)
        {
            scene.PlayRound(MurnivalStarts.Loses);
        }
        scene.PlayRound(MurnivalStarts.OneSlide);

        mrnv_bannerScript banner = scene.Main.banner!;
        var walker = scene.Main.skeletonBTM!;
        var walk = walker.GetComponent<UISpriteAnimationMRNVstone>()!;
        UISprite coins = scene.Host.FindAny("muenzen")!.GetComponent<UISprite>()!;
        int coinStarts = 0;
        bool coinsShown = false, coinsEndedDuringWalk = false;
        var prefixes = new List<string>();
        bool wordsChecked = false;
        scene.Host.StepUntil(() =>
        {
            // Counts the change from hidden to shown, and at that moment the walker must have
            // reached CoinsAt.
            if (coins.Enabled && !coinsShown)
            {
                coinStarts++;
                Assert.True(walker.Transform.LocalPosition.X >= mrnv_skeletonBtmScript.CoinsAt);
            }
            // Its one run is over well before the walk: a run started again and again would still show.
            coinsEndedDuringWalk |= coinsShown && !coins.Enabled && walker.GetComponent<UISprite>()!.Enabled;
            // Updated only after both checks above, which need the value from the previous step.
            coinsShown = coins.Enabled;
            // Adds a prefix only when it differs from the last one, so the many steps of one phase
            // leave a single entry and the list reads walk, wave, walk.
            if (prefixes.LastOrDefault() != walk.mPrefix)
            {
                prefixes.Add(walk.mPrefix);
            }
            // Checked once, on the first step the words are up; the last two widgets belong to the
            // start and add banners and must stay off.
            if (!wordsChecked && banner.freegamesGespielt!.Enabled)
            {
                Assert.Equal(("10", (scene.Main.points - begin).ToString()), scene.EndBannerNumbers);
                Assert.Equal([true, true, true, true, false, false], new UIWidget[] { banner.freegamesGespielt, banner.punkteGewonnen!,
                    banner.gespieltLabel!, banner.punkteLabel!, banner.sieHaben!, banner.weitereLabel! }.Select(w => w.Enabled));
                Assert.True(banner.danceL!.GameObject.GetComponent<UISpriteAnimationMRNVdance>()!.Enabled);
                wordsChecked = true;
            }
            // A hidden walker counts as finished only after the words were checked, otherwise one
            // that had not yet appeared would end the wait at once.
            return wordsChecked && !walker.GetComponent<UISprite>()!.Enabled;
        }, 60 * 30, "the walk to end");

        Assert.Equal((1, true), (coinStarts, coinsEndedDuringWalk));
        Assert.Equal([MurnivalDecorArt.WalkPrefix, MurnivalDecorArt.WavePrefix, MurnivalDecorArt.WalkPrefix], prefixes);
        Assert.Equal(mrnv_skeletonBtmScript.Start, walker.Transform.LocalPosition.X);
        scene.Host.StepUntil(() => scene.Main.gameMode == "normal" && !banner.isOnScreen, 60 * 30, "the main game");
        Assert.DoesNotContain(new UIWidget[] { banner.freegamesGespielt!, banner.gespieltLabel!, banner.punkteLabel! }, w => w.Enabled);
    }

    /// <summary>The start and add banners show the award for the slides in their own words, the other words hidden.</summary>
    [Fact]
    public void TheStartAndAddBannersShowTheirAwardInTheirOwnWords()
    {
        using var scene = new MurnivalSceneHost();
        mrnv_bannerScript banner = scene.Main.banner!;
        // The two groups share no widget, so each banner can be checked for all of its own words
        // and none of the other's.
        UIWidget[] startWords = [banner.sieHaben!, banner.freegames!, banner.gewonnen!, banner.freeGamesLabel!];
        UIWidget[] addWords = [banner.weitereFreegames1!, banner.weitereFreegames2!, banner.weitereFreegames3!, banner.weitereLabel!];

        scene.PlayRound(MurnivalStarts.FourSlidesMain);
        scene.Host.StepUntil(() => banner.sieHaben!.Enabled, 60 * 30, "the start banner's words");
        Assert.Equal(("10", true, false), (banner.freeGamesLabel!.Text, startWords.All(w => w.Enabled), addWords.Any(w => w.Enabled)));
        scene.Host.StepUntil(() => scene.Main.gameMode == "freegame" && !scene.Main.buttonLock, 60 * 30, "the free games");
        // The start words must be gone before the add banner comes, or the later check could not
        // tell leftovers from words shown wrongly.
        Assert.DoesNotContain(startWords, w => w.Enabled);

        scene.PlayRound(MurnivalStarts.SixSlides);
        scene.Host.StepUntil(() => banner.weitereLabel!.Enabled, 60 * 30, "the add banner's words");
        // Four slides gave 10 and six give 30: the label shows the games added, not the new series
        // total of 40.
        Assert.Equal(("30", true, false), (banner.weitereLabel!.Text, addWords.All(w => w.Enabled), startWords.Any(w => w.Enabled)));
    }

    /// <summary>
    /// The key is a one-time request: stored as 1 it plays the movie and reads 0 afterwards, stored
    /// as 0 it plays nothing and stays 0.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void TheIntroPlaysOnceWhenTheLobbyAsksForIt(int stored, bool plays)
    {
        using var scene = new MurnivalSceneHost(settings: s => s.SetInt(mrnv_mainControl.ShowIntroKey, stored));
        // IsPlaying is tested first, so Clip is read only while a movie runs.
        bool played = FullScreenMovie.Current.IsPlaying && FullScreenMovie.Current.Clip!.Name == MurnivalIntroMovie.Name;
        Assert.Equal((plays, 0), (played, StoredSettings.GetInt(mrnv_mainControl.ShowIntroKey)));
    }
}
