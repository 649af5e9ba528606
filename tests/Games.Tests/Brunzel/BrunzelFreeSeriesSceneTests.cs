using SlotKiosk.Engine;
using SlotKiosk.Games.Brunzel;
using SlotKiosk.Games.Brunzel.Art;
using SlotKiosk.Games.Tests.Nocrath;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.brunzel;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Brunzel;

/// <summary>The Brunzel free series in the real scene, on the machine whose reels stop where the test queues them.</summary>
public class BrunzelFreeSeriesSceneTests : IDisposable
{
    /// <summary>The first free spin after <see cref="BrunzelTable.ThreeHats"/>: the HAT of reel 1, moved up by the three balls, alone.</summary>
    public static readonly int[] OneHatAfterThree = [15, 5, 5, 5, 5];

    private readonly BrunzelSceneHost mGame;

    public BrunzelFreeSeriesSceneTests()
    {
        QueuedStops.Next.Clear();
        mGame = new BrunzelSceneHost(scene: BrunzelTestScenes.Stops);
    }

    public void Dispose()
    {
        QueuedStops.Next.Clear();
        mGame.Dispose();
    }

    private static BrunzelReelGameScript Game => BrunzelSceneHost.Game;

    /// <summary>Spins with the stops and waits until the game waits for Start again in the free games.</summary>
    private void FreeSpin(int[] stops)
    {
        QueuedStops.Enqueue(stops);
        mGame.Press(GamePanel.StartKey);
        mGame.Host.StepUntil(() => !BrunzelSceneHost.IsSpinning() && !BrunzelSceneHost.ReelsRunning, 20000, "the free spin's show");
    }

    private void Trigger()
    {
        var log = new CaptureLogSink();
        mGame.Host.Engine.Log.AddSink(log);
        FreeSpin(BrunzelTable.ThreeHats);
        Assert.True(log.Errors.Count == 0, string.Join("\n", log.Errors.Select(e => e.Message)));
        mGame.Host.Step(2);
        Assert.Equal((GlobalGameState.Type.GS_FREEGAME, 3), (GlobalGameState.CurState, Game.TotalWildCount));
        Assert.Equal((1L, 6L), (Game.fgGameVon!.Round, Game.fgGameVon.Total));
    }

    [Fact]
    public void ThreeHatsStartSixFreeGamesWithThreeInsertionsAndTheSixBanner()
    {
        mGame.TakeSounds();
        Trigger();
        List<string> sounds = mGame.TakeSounds();
        Assert.Equal(3, sounds.Count(s => s == BrunzelSounds.InsertOpen));
        Assert.Contains(BrunzelSounds.FreeGamesStart, sounds);
        Assert.Equal(BrunzelEffectsArt.BannerPrefix + 6, Game.fg_StartBanner!.Plate!.TextureName);
        Assert.Equal(15, Game.wildCount!.Value);
        Assert.False(Game.LineSelector!.GameObject.ActiveSelf);
    }

    [Fact]
    public void OneHatInTheSeriesAddsAGameAndOneRowOfBallsThatTheNextSpinFinds()
    {
        Trigger();
        mGame.TakeSounds();
        FreeSpin(OneHatAfterThree);
        List<List<string>> before = BrunzelSceneHost.FreeStrips();
        List<string> sounds = mGame.TakeSounds();
        Assert.Contains(BrunzelSounds.ScatterInFreeGames, sounds);
        Assert.Equal(1, sounds.Count(s => s == BrunzelSounds.InsertOpen));
        Assert.Equal(7L, Game.fgGameVon!.Total);
        string[] middle = [.. Enumerable.Range(0, 5).Select(reel => BrunzelSceneHost.SymbolAt(reel, 1).GameObject.Name)];
        string[] top = [.. Enumerable.Range(0, 5).Select(reel => BrunzelSceneHost.SymbolAt(reel, 0).GameObject.Name)];
        string[][] textures = [.. BrunzelSceneHost.Textures().Split('/').Select(row => row.Split(' '))];
        Assert.Equal(top.Select(name => BrunzelAtlasArt.MiddlePrefix + BrunzelReelGameScript.InsertionName(name)), textures[0]);
        Assert.All(textures[1], texture => Assert.Equal(BrunzelAtlasArt.MiddlePrefix + "BALL", texture));
        Assert.Equal(middle.Select(name => BrunzelAtlasArt.MiddlePrefix + BrunzelReelGameScript.InsertionName(name)), textures[2]);

        FreeSpin([5, 5, 5, 5, 5]);
        Assert.Equal(4, (int)GetSlotGameResult()!.getParameters()["WILD_COUNT"]);
        List<List<string>> after = BrunzelSceneHost.FreeStrips();
        for (int reel = 0; reel < 5; reel++)
        {
            List<string> grown = [.. before[reel]];
            grown.Insert(OneHatAfterThree[reel], "BALL");
            Assert.Equal(grown, after[reel]);
        }
    }

    /// <summary>Free stops after <see cref="BrunzelTable.ThreeHats"/> at 5 lines: nothing pays, no HAT.</summary>
    public static readonly int[] NothingPays = [0, 5, 5, 5, 5];

    /// <summary>Free stops after <see cref="BrunzelTable.ThreeHats"/> at 5 lines: three _A on line 2 pay 30.</summary>
    public static readonly int[] ThreeAcesOnTop = [29, 5, 1, 5, 5];

    /// <summary>
    /// The six free games end on the end banner: without a win "BRZ_Walzentausch_Ani_42", no "BRZ_FG_Ende", held 2 s;
    /// with one, "BRZ_Walzentausch_Ani_39" and the series' win on the banner's digits, held 5 s. Then the logo runs
    /// again and every button is free.
    /// </summary>
    [Theory]
    [InlineData(false, BrunzelEffectsArt.EndLost, 2.0, 0)]
    [InlineData(true, BrunzelEffectsArt.EndWon, 5.0, 30)]
    public void TheSeriesEndsOnItsEndBannerAndGoesBackToTheMainGame(bool won, string endText, double heldSeconds, long seriesWin)
    {
        Trigger();
        for (int game = 1; game < 6; game++)
        {
            FreeSpin(NothingPays);
        }
        mGame.TakeSounds();
        // the last free spin wins: its show ends under the end banner
        QueuedStops.Enqueue(won ? ThreeAcesOnTop : NothingPays);
        mGame.Press(GamePanel.StartKey);
        GameObject text = Game.FGEnd_Object!.Transform.Find("EndBanner1")!.GameObject;
        mGame.Host.StepUntil(() => text.ActiveInHierarchy, 4000, "the end banner's text");
        int shownAt = Time.FrameCount;
        Assert.Equal(endText, SpriteScript.Find(text)!.TextureName);
        mGame.Host.StepUntil(() => Game.FG_WinDigits!.Value == seriesWin, 60, "the series' win on the end banner");
        mGame.Host.StepUntil(() => !text.ActiveInHierarchy, 1000, "the end banner's text to go");
        Assert.InRange((Time.FrameCount - shownAt) * GameSceneHost.FrameSeconds, heldSeconds, heldSeconds + 0.3);
        Assert.Equal(won, mGame.TakeSounds().Contains(BrunzelSounds.FreeGamesEnd));
        mGame.Host.StepUntil(() => !Game.FGEnd_Object.ActiveSelf, 600, "the end group to close");
        Assert.True(Game.Logo!.ActiveSelf && Game.Logo.GetComponent<SpriteFrameAniScript>()!.IsPlaying, "the logo runs again");
        Assert.All(new[] { DandBScript.AutostartButton, DandBScript.StartButton, DandBScript.LeftButton, DandBScript.RightButton },
            button => Assert.False(button!.IsLocked));
        Assert.True(Game.LineSelector!.GameObject.ActiveSelf);
        mGame.FinishRound();
        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, GameState);
        // the main game after the series shows every cell at rest, none on a picture of its win animation
        mGame.Host.Step(30);
        Assert.Equal(RestingPictures(), Pictures());
    }

    /// <summary>Each visible cell's texture and picture, rows top first.</summary>
    public static string Pictures() => string.Join("/", Enumerable.Range(0, 3).Select(row => string.Join(" ", Enumerable.Range(0, 5)
        .Select(reel => BrunzelSceneHost.SymbolAt(reel, row).Sprite!).Select(sprite => sprite.TextureName + ":" + sprite.FrameNr))));

    /// <summary>What <see cref="Pictures"/> gives with every cell showing its own symbol at rest.</summary>
    public static string RestingPictures() => string.Join("/", Enumerable.Range(0, 3).Select(row => string.Join(" ", Enumerable.Range(0, 5)
        .Select(reel => BrunzelSceneHost.SymbolAt(reel, row)).Select(symbol => symbol.SymbolName + ":" + symbol.RestFrame))));
}
