using SlotKiosk.Engine;
using SlotKiosk.Games.LunescaII;
using SlotKiosk.Presentation.Frontend;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.slotmachine.win.extension;
using static SlotKiosk.Games.Tests.LunescaII.LunescaIIScenePlay;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.LunescaII;

/// <summary>The free games on the real scene: the trigger's show and draw, retriggers, the special symbols filling their reels.</summary>
public sealed class LunescaIIFreeGamesTests : IDisposable
{
    private readonly LunescaIISceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    private static LunescaIIReelGameScript Game => LunescaIISceneHost.Game;

    /// <summary>
    /// The developer trigger at stake 10 pays lines 2 and 6 (two WOMAN by the leading MIRRORs), 4 and 10 (two
    /// ALTAR) and the scatter, and draws the first special symbol; the scene sounds the fanfare, changes covers,
    /// flickers through all nine pictures for five seconds, lifts the drawn one and counts 10 free games.
    /// </summary>
    [Fact]
    public void TheTriggerChangesCoversFlickersAllNinePicturesLiftsTheDrawnOneAndCountsTen()
    {
        mGame.TakeSounds();
        Slotgame.SetTestMatrix(TestMode.WINTEST_3);
        mGame.Press(GamePanel.StartKey);
        mGame.Host.StepUntil(() => !LunescaIISceneHost.ReelsRunning, 600, "the reels");

        List<SlotLineWin> wins = Slotgame.GetSlotLineWin();
        Assert.Equal(["0:20", "10:5", "2:10", "4:5", "6:10"], wins.Select(w => w.LineId + ":" + w.WinSum).Order(StringComparer.Ordinal));
        Assert.Equal(10, Convert.ToInt32(wins.Single(w => w.LineId == 0).getWinExtensions().OfType<FreeGameWinExtension>().Single()
            .getParameters()["FREEGAMES"]));
        int drawn = NewSpecial()!.Value;
        Assert.InRange(drawn, 0, 8);
        Assert.Empty(SpecialList());

        var flickered = new List<(int Id, float At)>();
        float? lifted = null, liftedFrom = null;
        mGame.StepWatching(() => GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && !LunescaIISceneHost.IsSpinning(), 3000,
            "the first free game", () =>
            {
                foreach ((int id, GameObject picture) in Pictures())
                {
                    if (LunescaIIReelGameScript.isResponseGenerated)
                    {
                        flickered.Add((id, Time.CurrentTime));
                    }
                    else if (id == drawn)
                    {
                        liftedFrom ??= picture.Transform.Position.Y;
                        lifted = picture.Transform.Position.Y;
                    }
                }
            });

        Assert.Equal(Enumerable.Range(0, 9), flickered.Select(f => f.Id).Distinct().Order());
        Assert.InRange(flickered[^1].At - flickered[0].At, 4.7, 5.1);
        Assert.True(lifted > liftedFrom, $"the drawn picture rises ({liftedFrom} to {lifted})");
        List<string> sounds = mGame.TakeSounds();
        Assert.Equal([LunescaIISounds.FeatureTrigger, LunescaIISounds.BannerLoop, LunescaIISounds.WaitLoop, LunescaIISounds.SymbolSelected],
            sounds.Where(s => s is LunescaIISounds.FeatureTrigger or LunescaIISounds.BannerLoop or LunescaIISounds.WaitLoop or LunescaIISounds.SymbolSelected));
        Assert.True(Game.ShowsFreeCovers);
        Assert.Equal(10, Game.TotalFreeGame_Sprite!.Value);
        Assert.True(Game.TopHeadBanner!.ActiveSelf && !Game.Logo!.ActiveSelf);
        Assert.Null(mGame.Host.Find(LunescaIIReelGameScript.LionCopyName));
        Assert.Empty(mGame.Host.Errors);
    }

    /// <summary>The drawn picture rises at 200 units a second from the reels' middle up to the head banner, then goes.</summary>
    [Fact]
    public void TheDrawnPictureRisesAtTwoHundredUnitsASecondUpToTheHeadBanner()
    {
        Slotgame.SetTestMatrix(TestMode.WINTEST_3);
        mGame.Press(GamePanel.StartKey);
        mGame.Host.StepUntil(() => !LunescaIISceneHost.ReelsRunning, 600, "the reels");
        int drawn = NewSpecial()!.Value;
        var heights = new List<float>();
        mGame.StepWatching(() => GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && !LunescaIISceneHost.IsSpinning() && !Pictures().Any(), 3000,
            "the first free game with the picture gone", () =>
            {
                foreach ((int id, GameObject picture) in Pictures().Where(p => p.Id == drawn && !LunescaIIReelGameScript.isResponseGenerated))
                {
                    heights.Add(picture.Transform.Position.Y);
                }
            });

        List<float> rises = [.. heights.Zip(heights.Skip(1), (a, b) => b - a).Where(d => d > 0)];
        Assert.True(rises.Count > 30, $"{rises.Count} frames of rising");
        Assert.All(rises.SkipLast(1), d => Assert.Equal(200 * (float)GameSceneHost.FrameSeconds, d, 3));
        Assert.Equal(LunescaIIReelGameScript.PictureTarget.Y, heights[^1], 3);
        Assert.True(heights[^1] > LunescaIIScene.WindowTop, "it ends above the reels, where the head banner stands");
    }

    /// <summary>The current free game's display sits by its digits' count; a total of three digits moves one digit left.</summary>
    [Theory]
    [InlineData(9, -7f)]
    [InlineData(10, 4f)]
    [InlineData(100, 11.5f)]
    public void TheCurrentFreeGameDisplaySitsByItsDigitsCount(int round, float x)
    {
        mGame.Trigger();
        Game.CurrentFreeGame_Sprite!.Value = round;
        Game.TotalFreeGame_Sprite!.Value = round;
        mGame.Host.Step(1);

        Assert.Equal(x, Game.CurrentFreeGame_Sprite.Transform.LocalPosition.X, 3);
        Assert.Equal(round >= 100 ? LunescaIIReelGameScript.TotalWideX : 0, Game.TotalFreeGame_Sprite.Transform.LocalPosition.X, 3);
    }

    /// <summary>Right after the trigger the pay table shows the one picture of the symbol just drawn, on the free games' plate.</summary>
    [Fact]
    public void RightAfterTheTriggerThePayTableShowsThePictureOfTheSymbolJustDrawn()
    {
        mGame.Trigger();
        int drawn = NewSpecial()!.Value;
        Assert.False(LunescaIIReelGameScript.isResponseGenerated);

        LunescaIIPaytableScript page = mGame.OpenPaytable();
        Assert.Equal([drawn], page.ShownSpecialSymbols);
        Assert.Equal("FreeGamePaytable", page.GetComponent<Presentation.Widgets.SpriteScript>()!.TextureName);
        Assert.Single(mGame.Host.Find(LunescaIIPaytableScript.ContainerName)!.Transform.Cast<Transform>());
        mGame.ClosePaytable();

        mGame.FreeGame(Blank);
        page = mGame.OpenPaytable();
        Assert.Equal([drawn], page.ShownSpecialSymbols);
        mGame.ClosePaytable();
        Assert.Empty(mGame.Host.Errors);
    }

    /// <summary>
    /// The pictures of one, two, three, four and six special symbols in force stand inside the "SPEZIALSYMBOLE" box of the
    /// plate (x 480 to 720, y −360 to 360 on screen), before it and within the camera's sight.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    public void ThePicturesOfTheSymbolsInForceStandInsideTheirBox(int retriggers)
    {
        mGame.Trigger();
        for (int i = 0; i < retriggers; i++)
        {
            mGame.FreeGame(FreeGame3X);
        }
        mGame.FreeGame(Blank);
        LunescaIIPaytableScript page = mGame.OpenPaytable();
        mGame.Host.Step(10);
        Assert.Equal(retriggers + 1, page.ShownSpecialSymbols.Count);
        float plate = page.GameObject.Transform.Position.Z, near = Camera.Main!.Transform.Position.Z + Camera.Main.NearClip;
        foreach (Transform picture in mGame.Host.Find(LunescaIIPaytableScript.ContainerName)!.Transform)
        {
            Vector3 at = picture.Position;
            float half = Games.LunescaII.Art.LunescaIISceneryArt.PictureSize * picture.LossyScale.X / 2;
            Assert.True(at.X - half >= 480 && at.X + half <= 720 && Math.Abs(at.Y) + half <= 360 && at.Z < plate && at.Z > near,
                $"{picture.GameObject.Name} at {at}, {2 * half} wide, outside the box between the plate at z {plate} and the camera's near plane at {near}");
        }
        mGame.ClosePaytable();
    }

    /// <summary>
    /// Free game 1 holds [s1]; a retrigger in free game 4 holds [s1] and draws s2, which joins in free game 5; the
    /// total grows to 20; the series ends on its banner with the covers back, and the next series starts from nothing.
    /// </summary>
    [Fact]
    public void ARetriggerDrawsASecondSymbolThatJoinsTheNextGameAndTheNextSeriesStartsAfresh()
    {
        mGame.Trigger();
        int s1 = NewSpecial()!.Value;
        mGame.FreeGame(Blank);
        Assert.Equal([s1], SpecialList());
        mGame.FreeGame(Blank);
        mGame.FreeGame(Blank);
        mGame.FreeGame(FreeGame3X);
        Assert.Equal([s1], SpecialList());
        int s2 = NewSpecial()!.Value;
        Assert.NotEqual(s1, s2);
        Assert.Equal(20, Game.TotalFreeGame_Sprite!.Value);
        mGame.FreeGame(Blank);
        Assert.Equal([s1, s2], SpecialList());
        Assert.Equal(5, Slotgame.GetSlotGameResult()!.FreeGameRound);
        Assert.Equal(5, Game.CurrentFreeGame_Sprite!.Value);

        while (GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME)
        {
            mGame.FreeGame(Blank);
        }
        mGame.StepUntilIdle(6000);
        Assert.False(Game.ShowsFreeCovers);
        Assert.True(Game.Logo!.ActiveSelf && !Game.TopHeadBanner!.ActiveSelf && !Game.Banner!.IsShown);

        Slotgame.SetTestMatrix(TestMode.WINTEST_3);
        mGame.Press(GamePanel.StartKey);
        mGame.Host.StepUntil(() => !LunescaIISceneHost.ReelsRunning, 600, "the second trigger");
        Assert.Empty(SpecialList());
        Assert.Empty(mGame.Host.Errors);
    }

    /// <summary>The special symbol's golden look stands to the series' end; the main game after it shows every symbol plain.</summary>
    [Fact]
    public void TheGoldenLookOfTheSpecialSymbolGoesWithTheSeries()
    {
        mGame.Trigger();
        string special = LunescaIIResult.SymbolOf(NewSpecial()!.Value)!.Name;
        string[] o = [.. new[] { "_10", "_J", "_Q", "_K", "_A", "RING", "ALTAR", "UNICORN", "WOMAN" }.Where(n => n != special)];
        while (Slotgame.GetSlotGameResult()!.FreeGameRound < 9)
        {
            mGame.FreeGame(Blank);
        }
        mGame.NextWindow($"{special} {o[0]} {special} {o[1]} {special}/{o[2]} {o[3]} {o[4]} {o[5]} {o[6]}/{o[7]} {o[0]} {o[1]} {o[2]} {o[3]}");
        mGame.PressStartUntilSpun();
        string[] Looks() => [.. LunescaIIReelsScript.GetResultSymbols().SelectMany(reel => reel).Select(s => s.CurrentLook)];
        mGame.Host.StepUntil(() => !LunescaIISceneHost.ReelsRunning && Looks().Contains(special + "_fg"), 6000, "the special symbol to fill its reels");

        mGame.StepUntilIdle(6000);

        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, GlobalGameState.CurState);
        Assert.DoesNotContain(Looks(), look => look.EndsWith("_fg", StringComparison.Ordinal));
    }

    /// <summary>
    /// A special symbol on three reels fills them cell by cell after the ordinary wins, by reel then row, every
    /// 0.2 s: its looks turn "_fg" there, its wins show with their line counters, and with nothing pressed the loop
    /// over its wins runs until Start.
    /// </summary>
    [Fact]
    public void TheSpecialSymbolFillsItsReelsCellByCellThenItsWinsShowWithTheirLineCounters()
    {
        mGame.Trigger();
        string special = LunescaIIResult.SymbolOf(NewSpecial()!.Value)!.Name;
        string[] o = [.. new[] { "_10", "_J", "_Q", "_K", "_A", "RING", "ALTAR", "UNICORN", "WOMAN" }.Where(n => n != special)];
        string window = $"{special} {o[0]} {special} {o[1]} {special}/{o[2]} {o[3]} {o[4]} {o[5]} {o[6]}/{o[7]} {o[0]} {o[1]} {o[2]} {o[3]}";
        mGame.TakeSounds();
        mGame.NextWindow(window);
        mGame.Press(GamePanel.StartKey);
        var filled = new List<(string Cell, float At)>();
        mGame.StepWatching(() => !LunescaIIReelGameScript.childWinningSound && filled.Count > 0, 6000, "the special wins", () =>
        {
            if (!LunescaIIReelGameScript.childWinningSound)
            {
                return;
            }
            for (int reel = 0; reel < 5; reel++)
            {
                for (int row = 0; row < 3; row++)
                {
                    LunescaIISymbolScript symbol = LunescaIISceneHost.SymbolAt(reel, row);
                    string cell = reel + "," + row;
                    if (symbol.isReverted && filled.All(f => f.Cell != cell))
                    {
                        filled.Add((cell, Time.CurrentTime));
                    }
                }
            }
        });

        Assert.Equal(["0,1", "0,2", "2,1", "2,2", "4,1", "4,2"], filled.Select(f => f.Cell));
        Assert.InRange(filled[^1].At - filled[0].At, 0.95, 1.05);
        Assert.True(Slotgame.GetSlotGameResult()!.ChildGameResult is not null);
        List<string> sounds = mGame.TakeSounds();
        Assert.Contains(LunescaIISounds.SymbolGreying, sounds);
        Assert.Equal(10, sounds.Count(s => s.StartsWith(LunescaIISounds.LineCounterPrefix, StringComparison.Ordinal)));
        Assert.Equal(special + "_fg", LunescaIISceneHost.SymbolAt(4, 2).CurrentLook);

        mGame.Host.Step(120);
        Assert.NotNull(Game.lastLoopList);
        Assert.False(Game.hasPressedStart);
        mGame.FreeGame(Blank);
        Assert.Empty(mGame.Host.Errors);
    }
}
