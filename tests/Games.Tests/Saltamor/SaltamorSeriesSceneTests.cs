using SaltamorFrontend;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.Saltamor;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Saltamor;

/// <summary>
/// Free series on the real scene on forced windows: the frozen Men over their cells while the reels spin beneath,
/// the Men joining them, the five-Men summary, and the end banners with their totals.
/// </summary>
public sealed class SaltamorSeriesSceneTests : IDisposable
{
    /// <summary>A window without a win on any line and without a Man.</summary>
    private const string Losing = "A K G Q T/J T K A Q/K Q R J A";

    private readonly SaltamorSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    private static SaltamorReelGameScript Game => SaltamorSceneHost.Game;

    private void StartSeries()
    {
        mGame.Spin(SaltamorTestMatrixSet.FreeGames);
        mGame.Host.StepUntil(() => GameState == GlobalGameState.Type.GS_FREEGAME && !SaltamorSceneHost.IsSpinning(), 3000, "the free games");
    }

    /// <summary>One free game on the window, played to the end of its show (and of the series' choice when it ends).</summary>
    private void FreeGame(string window)
    {
        mGame.Spin(window);
        mGame.FinishSpin();
    }

    private static Vector3 CellCentre(Point cell) =>
        new(SaltamorReelsScript.GetXpositions()[cell.X], SaltamorScene.Layout.ReelsY + (1 - cell.Y) * SaltamorScene.Layout.Cell, 0);

    /// <summary>A Start pressed while a free game shows its win is taken: the next free game starts once the show is over.</summary>
    [Fact]
    public void AStartPressedDuringAFreeGamesWinShowStartsTheNextFreeGame()
    {
        StartSeries();
        mGame.Spin(SaltamorTestMatrixSet.LowWin);
        long before = DandBScript.WinningDigits!.Value;
        mGame.Host.StepUntil(() => DandBScript.WinningDigits.Value > before, 3000, "the line win shown");
        mGame.NextWindow(Losing);
        mGame.Press(SaltamorSceneHost.Start);

        Assert.True(SaltamorSceneHost.IsSpinning() && !SaltamorSceneHost.ReelsRunning, "the press came during the win show");
        mGame.Host.StepUntil(() => SaltamorSceneHost.ReelsRunning, 6000, "the next free game started by that press");
        Assert.Equal(GlobalGameState.Type.GS_FREEGAME, GlobalGameState.CurState);
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void FrozenMenStayOverTheirCellsWhileTheReelsSpinBeneathAndNewMenJoinThem()
    {
        StartSeries();
        // two Men on no winning line: they freeze into their pose
        Point[] first = [new(0, 1), new(3, 0)];
        mGame.TakeSounds();
        FreeGame("A K G M T/M T J A Q/K Q R J A");
        Assert.Contains(SaltamorSounds.NewFrozenMen, mGame.TakeSounds());
        Assert.Equal(first, Game.mFreezSymbols.Keys.OrderBy(p => p.X));
        Assert.All(first, cell => Assert.Same(SaltamorSceneHost.SymbolAt(cell.X, cell.Y).Transform, Game.mFreezSymbols[cell].Transform.Parent));
        Assert.All(first, cell => Assert.True(Game.mFreezSymbols[cell].ManAnim!.ShowsFrozenPose,
            $"the Man at {cell} in his frozen pose"));

        mGame.NextWindow(Losing);
        mGame.Press(SaltamorSceneHost.Start);
        Assert.True(SaltamorSceneHost.ReelsRunning);
        mGame.Host.Step(10);
        foreach (Point cell in first)
        {
            Transform man = Game.mFreezSymbols[cell].Transform;
            Assert.Same(Game.mFreezSymbolParent, man.Parent);
            Assert.Equal((CellCentre(cell).X, CellCentre(cell).Y), (man.Position.X, man.Position.Y));
        }
        mGame.Host.StepUntil(() => !SaltamorSceneHost.ReelsRunning, 1200, "the reels");
        mGame.FinishSpin();
        Assert.All(first, cell => Assert.Same(SaltamorSceneHost.SymbolAt(cell.X, cell.Y).Transform, Game.mFreezSymbols[cell].Transform.Parent));
        mGame.TakeSounds();

        FreeGame("A K G Q T/J T K A Q/K Q R J M");
        Assert.Contains(SaltamorSounds.NewFrozenMen, mGame.TakeSounds());
        Assert.Equal(3, Game.mFreezSymbols.Count);
        Assert.Equal(3, ((Dictionary<Point, zyq.server.gamingbase.slotmachine.symbol.ReelSymbol>)GetSlotGameResult()!.getParameters()[SaltamorConstants.KEY_FREEZ_SYMBOLS]).Count);
        Assert.All(Game.mFreezSymbols.Values, man => Assert.True(man.ManAnim!.IsFreez));
        Assert.Equal(3, Game.mFreeGameCounter!.Round);
        Assert.Empty(mGame.Host.Errors);
    }

    /// <summary>The free-game number stands over the series' length from its first free game to its last.</summary>
    [Fact]
    public void TheFreeGameNumberShowsTheSeriesTotalBesideItsRound()
    {
        StartSeries();
        FreeGameCounter counter = Game.mFreeGameCounter!;
        mGame.Host.Step(2);
        Assert.Equal((1L, 10L), (counter.Round, counter.Total));
        string[] shown = [.. mGame.MainCameraItems().Select(d => d.Path)];
        Assert.Contains(shown, path => path.Contains(SaltamorScene.RoundDigitsName + "/", StringComparison.Ordinal));
        Assert.Contains(shown, path => path.Contains(SaltamorScene.TotalDigitsName + "/", StringComparison.Ordinal));
        for (int round = 1; round <= 3; round++)
        {
            FreeGame(Losing);
        }
        Assert.Equal((3L, 10L), (counter.Round, counter.Total));
    }

    [Fact]
    public void AFreeGameWithoutANewManPlaysNoFreezeSound()
    {
        StartSeries();
        mGame.TakeSounds();
        FreeGame(Losing);
        List<string> sounds = mGame.TakeSounds();
        Assert.DoesNotContain(SaltamorSounds.NewFrozenMen, sounds);
        Assert.Empty(Game.mFreezSymbols);
    }

    [Fact]
    public void TheFirstFiveMenSummaryOfASeriesIsTheFiveMenSoundLaterOnesTheManSoundAndTheMainGameStartsAfresh()
    {
        StartSeries();
        mGame.TakeSounds();
        FreeGame(SaltamorTable.AroundMiddle("M M M M M"));
        Assert.Contains("SLQMan5", mGame.TakeSounds());
        // the frozen middle row pays five Men again
        FreeGame(Losing);
        List<string> second = mGame.TakeSounds();
        Assert.Contains("SLQMan", second);
        Assert.DoesNotContain("SLQMan5", second);
        for (int round = 3; round <= 10; round++)
        {
            FreeGame(Losing);
        }
        mGame.StepUntilIdle();
        mGame.TakeSounds();
        mGame.Spin(SaltamorTable.AroundMiddle("M M M M M"));
        mGame.FinishSpin();
        Assert.Contains("SLQMan5", mGame.TakeSounds());
    }

    [Fact]
    public void ASeriesWithoutAWinEndsWithTheSecondEndBannerWithoutDigitsHiddenTwoSecondsAfterItsFinish()
    {
        StartSeries();
        for (int round = 1; round < 10; round++)
        {
            FreeGame(Losing);
        }
        mGame.Spin(Losing);
        SaltamorBannerScript banner = Game.mBanner!;
        mGame.Host.StepUntil(() => banner.IsBannerVisible, 900, "the end banner");
        Assert.Equal((SaltamorConstants.BANNER_EOFZ, SaltamorConstants.SLQ_EOF_BANNER2), (banner.BannerId, banner.mBannerBg!.TextureName));
        Assert.False(banner.mWinAmountDigits!.GameObject.ActiveSelf);
        int shown = Time.FrameCount;
        mGame.Host.StepUntil(() => !banner.IsBannerVisible, 600, "the banner gone");
        // its sound's 2 s, the series finished without a choice, 2 s more, then its fade-out of 0.25 s
        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, GameState);
        Assert.InRange(Time.FrameCount - shown, 250, 262);
        Assert.False(Game.mUiHolder!.IsFreeGameShown);
        Assert.False(DandBScript.LeftButton!.IsLocked);
        Assert.Empty(mGame.Host.Errors);
    }

    /// <summary>At stake 10 a total of 1000 is 100 times the stake, 990 only 99 times.</summary>
    [Theory]
    [InlineData(true, "F F F F F", "F F F F F")]
    [InlineData(false, "F F F F F", "H H H H H", "F F F F J", "F F F F J", "F F F J K", "F F F J K")]
    public void AWonSeriesEndsWithItsTotalOnTheEndBannerAndCheersFromAHundredTimesTheStake(bool cheers, params string[] winning)
    {
        long total = 0;
        StartSeries();
        mGame.TakeSounds();
        for (int round = 1; round < 10; round++)
        {
            FreeGame(round <= winning.Length ? SaltamorTable.AroundMiddle(winning[round - 1]) : Losing);
            total += GetSlotGameResult()!.WinSum;
        }
        mGame.Spin(Losing);
        SaltamorBannerScript banner = Game.mBanner!;
        mGame.Host.StepUntil(() => banner.IsBannerVisible, 900, "the end banner");
        Assert.Equal(cheers ? 1000 : 990, total);
        Assert.Equal((SaltamorConstants.BANNER_EOF, SaltamorConstants.SLQ_EOF_BANNER, total), (banner.BannerId, banner.mBannerBg!.TextureName, banner.mWinAmountDigits!.Value));
        Assert.True(banner.mWinAmountDigits.GameObject.ActiveSelf);
        Assert.Equal(cheers, mGame.TakeSounds().Contains(SaltamorSounds.Cheer));

        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 900, "the choice");
        Assert.True(banner.IsBannerVisible);
        mGame.Press(SaltamorSceneHost.Start);
        mGame.Host.StepUntil(() => !banner.IsBannerVisible, 3000, "the banner gone once the credits have counted up");
        mGame.Host.Step();
        // nothing of it stays drawn over the main game's reels
        Assert.DoesNotContain(mGame.MainCameraItems(), i => i.Path.StartsWith(banner.GameObject.Name, StringComparison.Ordinal));
        Assert.Equal(10_000 - 10 + total, Credits);
        Assert.Equal(Credits, DandBScript.CreditsDigits!.Value);
        Assert.Empty(mGame.Host.Errors);
    }

    /// <summary>The series' total stands centred on the end banner, however many digits it has.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(179)]
    [InlineData(1_234_567)]
    public void TheEndBannersTotalStandsCentredOnTheBanner(long total)
    {
        SaltamorBannerScript banner = Game.mBanner!;
        banner.ShowBannerScreen(new BannerInfo(SaltamorConstants.BANNER_EOF, true, total, new BannerSoundsInfo { bannerHoldTime = 60 }));
        mGame.Host.StepSeconds(SaltamorReelGameScript.BannerFadeInSeconds + 0.1);

        List<DrawItem> drawn = mGame.MainCameraItems();
        Rect plate = drawn.Single(i => i.Object == banner.mBannerBg!.GameObject).ScreenRect;
        List<Rect> digits = [.. drawn.Where(i => i.Path.Contains("/WinAmount/", StringComparison.Ordinal)).Select(i => i.ScreenRect)];
        Assert.Equal(total.ToString(System.Globalization.CultureInfo.InvariantCulture).Length, digits.Count);
        float middle = (digits.Min(r => r.XMin) + digits.Max(r => r.XMax)) / 2;
        Assert.InRange(middle, plate.Center.X - 2, plate.Center.X + 2);
        Assert.Empty(mGame.Host.Errors);
    }

    /// <summary>
    /// A second hide while the banner still fades out (its hides come from the credits' count-up, the gamble's opening
    /// and the empty series' linger): the banner fades on to its end rather than vanishing as its first fade is overtaken.
    /// </summary>
    [Fact]
    public void ABannerHiddenAgainWhileItFadesOutFadesOnToItsEnd()
    {
        SaltamorBannerScript banner = Game.mBanner!;
        banner.ShowBannerScreen(new BannerInfo(SaltamorConstants.BANNER_EOFZ, true, 0, new BannerSoundsInfo { bannerHoldTime = 60 }));
        mGame.Host.StepSeconds(SaltamorReelGameScript.BannerFadeInSeconds + 0.1);
        banner.HideBanner();
        mGame.Host.StepSeconds(SaltamorReelGameScript.BannerFadeOutSeconds / 2);

        banner.HideBanner();
        mGame.Host.Step(2);
        Assert.True(banner.GameObject.ActiveSelf && banner.IsBannerVisible, "the banner vanished as its first fade out was overtaken");
        mGame.Host.StepSeconds(SaltamorReelGameScript.BannerFadeOutSeconds + 0.1);
        Assert.False(banner.GameObject.ActiveSelf || banner.IsBannerVisible, "the banner still stands after its fade out");
        Assert.Empty(mGame.Host.Errors);
    }
}
