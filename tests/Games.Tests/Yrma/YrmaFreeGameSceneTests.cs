using SlotKiosk.Engine;
using SlotKiosk.Games.Yrma;
using SlotKiosk.Games.Yrma.Art;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.yrma;
using static SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik;

namespace SlotKiosk.Games.Tests.Yrma;

/// <summary>A free-game series on the real scene, from the developer picture's Fire Bowls to its end banner.</summary>
public sealed class YrmaFreeGameSceneTests : IDisposable
{
    private readonly YrmaSceneHost mScene = new();

    public void Dispose() => mScene.Dispose();

    [Fact]
    public void ThreeFireBowlsStartTenFreeGamesUnderTheShieldBannerAndThreeMoreAddTen()
    {
        mScene.TakeSounds();
        mScene.Spin(TestMode.WINTEST_1);
        SlotGameResult trigger = Slotgame.GetSlotGameResult()!;
        Assert.Equal(GlobalGameState.Type.GS_FREEGAME, Slotgame.GameState);
        Assert.Equal(0, trigger.FreeGameRound);
        Assert.Equal(["18:_Jx4=25", "0:FireBowlx3=0"], Slotgame.GetSlotLineWin().Select(w => $"{w.LineId}:{w.Symbol.Name}x{w.size()}={w.WinSum}"));
        var heights = new List<float>();
        mScene.Host.StepUntil(() =>
        {
            if (mScene.Host.Find(YrmaScene.BannerTemplate + "(Clone)") is { } banner)
            {
                heights.Add(banner.Transform.Position.Y);
            }
            return YrmaSceneHost.Stage.Counter is not null;
        }, 20000, "the counter of the free games");
        Assert.True(heights.Max() > Screen.Height / 2f && heights.Contains(YrmaScene.Layout.ReelsY), "the banner slides in from above to the reels");
        Assert.Equal((1L, 10L), (YrmaSceneHost.Stage.Counter!.Round, YrmaSceneHost.Stage.Counter.Total));
        mScene.StepUntilFreeGameIdle();
        Assert.Contains(YrmaSounds.ShieldIn, mScene.TakeSounds());
        Assert.Equal(YrmaTextures.FreeCover, SpriteOf("YrmaStage/Background"));
        Assert.Equal(YrmaTextures.FreeCover + YrmaTextures.CoverLine, SpriteOf("YrmaStage/" + YrmaFreeGameScript.BorderName));
        Assert.Equal(YrmaTextures.FreePanel, DandBScript.DandBBackgroundSprite!.TextureName);
        Assert.All(YrmaReelsScript.GetResultSymbols().SelectMany(reel => reel), symbol =>
            Assert.Equal(YrmaTextures.FreeTile, symbol.background!.GetComponent<SpriteScript>()!.TextureName));

        mScene.Press(YrmaScene.StartKey);
        mScene.StepUntilFreeGameIdle();
        Assert.Equal(YrmaConfiguration.FreeReelSetId, Slotgame.GetSlotGameResult()!.Matrix.ReelSet!.Id);
        Assert.Equal(1L, YrmaSceneHost.Stage.Counter.Round);

        mScene.Spin(TestMode.WINTEST_2);
        mScene.StepUntilFreeGameIdle();
        Assert.Equal(YrmaConfiguration.FreeFeatureReelSetId, ((SlotGameResult)Slotgame.GetSlotGameResult()!.ChildGameResult!).Matrix.ReelSet!.Id);
        Assert.Equal(2L, YrmaSceneHost.Stage.Counter.Round);

        mScene.Spin(TestMode.WINTEST_1);
        mScene.StepUntilFreeGameIdle();
        Assert.Equal((3L, 20L), (YrmaSceneHost.Stage.Counter.Round, YrmaSceneHost.Stage.Counter.Total));
        Assert.Empty(mScene.Host.Errors);
    }

    [Fact]
    public void TheSeriesEndsWithItsEndBannerAndTheMainGameLook()
    {
        mScene.Spin(TestMode.WINTEST_1);
        mScene.StepUntilFreeGameIdle();
        mScene.TakeSounds();
        bool endShown = false;
        for (int spin = 0; spin < YrmaConfiguration.FreeGamesPerTrigger && Slotgame.GameState == GlobalGameState.Type.GS_FREEGAME; spin++)
        {
            mScene.Spin(YrmaTable.Blank);
            mScene.Host.StepUntil(() =>
            {
                endShown |= mScene.Host.Find(YrmaScene.BannerTemplate + "(Clone)")?.GetComponent<FreeGameBanner>()?.Text is { } text
                    && text.GameObject.ActiveSelf && text.TextureName == YrmaTextures.EndText;
                return !YrmaSceneHost.Game.IsShowing;
            }, 20000, "the free game to end");
        }
        mScene.StepUntilIdle();
        Assert.True(endShown);
        Assert.Contains(YrmaSounds.AfterFreegame, mScene.TakeSounds());
        Assert.Null(YrmaSceneHost.Stage.Counter);
        Assert.False(YrmaSceneHost.Game.bInFreeGame);
        Assert.Equal(YrmaTextures.MainCover, SpriteOf("YrmaStage/Background"));
        Assert.Equal(YrmaTextures.MainPanel, DandBScript.DandBBackgroundSprite!.TextureName);
        Assert.Empty(mScene.Host.Errors);
    }

    private string SpriteOf(string path) => mScene.Host.Find(path)!.GetComponent<SpriteScript>()!.TextureName;
}
