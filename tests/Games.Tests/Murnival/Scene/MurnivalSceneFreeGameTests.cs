using murnival;
using SlotKiosk.Engine;

namespace SlotKiosk.Games.Tests.Murnival.Scene;

/// <summary>Free games through the real scene: the award by slides, the series, its retrigger and its end.</summary>
public class MurnivalSceneFreeGameTests
{
    private static void WaitForFreeGames(MurnivalSceneHost scene) =>
        scene.Host.StepUntil(() => scene.Main.gameMode == "freegame" && !scene.Main.buttonLock, 60 * 30, "the free games");

    [Theory]
    [InlineData(new[] { 15, 5, 22, 28, 33 }, 4, 10)]
    [InlineData(new[] { 32, 3, 7, 16, 20 }, 8, 50)]
    public void FourWinningPassesOrMoreAwardFreeGamesAndOfferNoGamble(int[] starts, int slides, int awarded)
    {
        using var scene = new MurnivalSceneHost();
        int passes = 0;
        scene.Main.PassEvaluated += (pass, _) => passes += pass.HasWin ? 1 : 0;
        scene.PlayRound(starts);
        Assert.Equal((slides, awarded, "banner"), (passes, scene.Main.freegames, scene.Main.gameMode));
        scene.Host.StepUntil(() => !scene.Main.buttonLock || scene.Main.gameMode != "banner", 60 * 30, "the banner");
        scene.Press("Left");
        scene.Press("Right");
        Assert.NotEqual("win", scene.Main.gameMode);
        Assert.Null(scene.Main.RiskScreen);
        WaitForFreeGames(scene);
        Assert.Equal(("1", awarded.ToString()), (scene.Main.FGlabel1!.Text, scene.Main.FGlabel2!.Text));
    }

    /// <summary>
    /// A series of 10 free games whose first game retriggers 30 more and whose last game wins 3 stakes: no stake is
    /// taken, the played-games label never passes the awarded ones, and the last game's win is in the credits
    /// before the end banner, which shows the series' win.
    /// </summary>
    [Fact]
    public void ASeriesTakesNoStakeRetriggersAndCountsItsLastWinBeforeTheEndBanner()
    {
        using var scene = new MurnivalSceneHost();
        scene.PlayRound(MurnivalStarts.FourSlidesMain);
        WaitForFreeGames(scene);
        long begin = scene.Main.mFreegameBeginCredits;
        Assert.Equal(scene.Main.points, begin);

        scene.PlayRound(MurnivalStarts.SixSlides);
        Assert.Equal(40, scene.Main.freegames);
        WaitForFreeGames(scene);
        while (scene.Main.freegamesPlayed < scene.Main.freegames - 1)
        {
            int before = scene.Main.points;
            scene.PlayRound(MurnivalStarts.Loses);
            Assert.Equal(before, scene.Main.points);
            Assert.True(int.Parse(scene.Main.FGlabel1!.Text) <= scene.Main.freegames);
        }
        int beforeLast = scene.Main.points;
        scene.PlayRound(MurnivalStarts.OneSlide);
        scene.Host.StepUntil(() => scene.Main.banner!.displayMode == "end", 60 * 30, "the end banner");

        Assert.Equal(beforeLast + 30, scene.Main.points);
        Assert.Equal(("40", (scene.Main.points - begin).ToString()), scene.EndBannerNumbers);
        scene.Host.StepUntil(() => scene.Main.gameMode == "normal" && !scene.Main.buttonLock, 60 * 30, "the main game");
        Assert.Equal((0, 0), (scene.Main.freegames, scene.Main.freegamesPlayed));
    }

    /// <summary>The scene left in the middle of a series and entered again by a new process reading the store.</summary>
    [Fact]
    public void ASeriesLeftInTheMiddleComesBackWithItsLookCountersPictureAndBeginCredits()
    {
        using var scene = new MurnivalSceneHost();
        scene.Press("Left");
        scene.PlayRound(MurnivalStarts.FourSlidesMain);
        WaitForFreeGames(scene);
        scene.PlayRound(MurnivalStarts.Loses);
        int[][] picture = scene.Main.Picture();
        (int points, int bet, long begin) = (scene.Main.points, scene.Main.bet, scene.Main.mFreegameBeginCredits);

        scene.Host.LoadScene("KIOSK");
        scene.Host.Step(2);
        MurnivalSavedGame.Forget();
        scene.Enter();

        Assert.Equal(("freegame", 10, 1, "1", "10"), (scene.Main.gameMode, scene.Main.freegames, scene.Main.freegamesPlayed,
            scene.Main.FGlabel1!.Text, scene.Main.FGlabel2!.Text));
        Assert.Equal((points, bet, begin), (scene.Main.points, scene.Main.bet, scene.Main.mFreegameBeginCredits));
        Assert.Equal(picture, scene.Main.Picture());
        Assert.Equal(MurnivalSceneArt.BackgroundFreeGame, scene.Host.FindAny("background")!.GetComponent<UISprite>()!.SpriteName);
        Assert.True(scene.Main.FGlabel1.GameObject.ActiveSelf);

        while (scene.Main.freegamesPlayed < scene.Main.freegames - 1)
        {
            scene.PlayRound(MurnivalStarts.Loses);
        }
        scene.PlayRound(MurnivalStarts.OneSlide);
        scene.Host.StepUntil(() => scene.Main.banner!.displayMode == "end", 60 * 30, "the end banner");
        Assert.Equal(points + 60, scene.Main.points);
        Assert.Equal(("10", (scene.Main.points - begin).ToString()), scene.EndBannerNumbers);
    }

    /// <summary>
    /// What a player sees lit while a free game waits: the lamp frames Start shows over a second (a flashing lamp shows
    /// both) and each stone's picture and place on the pile.
    /// </summary>
    private static (string StartLamp, string Stones) LitWhileWaiting(MurnivalSceneHost scene)
    {
        scene.WaitForStart();
        MrnvSpriteScript lamp = MrnvDandBScript.StartButton!.FrameAni!.DestSpriteScript!;
        var frames = new SortedSet<int>();
        for (int frame = 0; frame < 60; frame++)
        {
            scene.Host.Step();
            frames.Add(lamp.FrameNr);
        }
        string stones = string.Join(" ", new[] { "stone0", "stone1", "stone2", "stone10" }
            .Select(name => scene.Host.FindAny(name)!.GetComponent<UISprite>()!)
            .Select(stone => FormattableString.Invariant($"{stone.SpriteName}@{stone.Transform.LocalPosition.X}")));
        return (string.Join(",", frames), stones);
    }

    /// <summary>
    /// A free game whose round slid once (its stone thrown and lit) or not at all, then the scene left and entered by a
    /// new process in the series:
    /// the restored free game waits with what it lit before, Start and the stone.
    /// </summary>
    [Theory]
    [InlineData(new[] { 39, 14, 2, 3, 20 })]
    [InlineData(new[] { 13, 11, 9, 26, 19 })]
    public void ARestoredFreeGameLightsStartAndTheStonesOfItsLastRound(int[] lastRound)
    {
        using var scene = new MurnivalSceneHost();
        scene.PlayRound(MurnivalStarts.FourSlidesMain);
        WaitForFreeGames(scene);
        scene.PlayRound(lastRound);
        var before = LitWhileWaiting(scene);
        Assert.Equal("0,1", before.StartLamp);

        scene.Host.LoadScene("KIOSK");
        scene.Host.Step(2);
        MurnivalSavedGame.Forget();
        scene.Enter();

        Assert.Equal(before, LitWhileWaiting(scene));
    }

    [Fact]
    public void TheLobbysResetStartsTheGameAnew()
    {
        using var scene = new MurnivalSceneHost();
        scene.PlayRound(MurnivalStarts.Loses);
        scene.Host.LoadScene("KIOSK");
        scene.Host.Step(2);
        Assert.Equal(1, StoredSettings.GetInt("validSavedGameState"));
        StoredSettings.SetInt("Murnival_Reset", 1);
        MurnivalSavedGame.Forget();
        scene.Enter();
        Assert.Equal((10000, false, 0), (scene.Main.points, StoredSettings.HasKey("Murnival_Reset"), StoredSettings.GetInt("validSavedGameState")));
    }
}
