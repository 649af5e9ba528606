/*
 * Plays free games on a running scene host and checks the banner, the counter, the sprites, the
 * reel sets and the sounds. The first test forces a trigger and plays three free games, the third
 * of which adds ten more. The second plays a series out on blank pictures and measures the end
 * banner while it is up. Both step the host until a condition holds before they read any state.
 * xUnit builds a new instance for each test, so each has its own host, disposed afterwards.
 */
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
        // The trigger is still a main game round, hence 0, although the state is already that of
        // the free games.
        Assert.Equal(0, trigger.FreeGameRound);
        Assert.Equal(["18:_Jx4=25", "0:FireBowlx3=0"], Slotgame.GetSlotLineWin().Select(w => $"{w.LineId}:{w.Symbol.Name}x{w.size()}={w.WinSum}"));
        var heights = new List<float>();
        // The condition runs on the way to the counter and doubles as a probe, noting the banner's
        // height whenever the banner exists.
        mScene.Host.StepUntil(() =>
        {
            if (mScene.Host.Find(YrmaScene.BannerTemplate + "(Clone)") is { } banner)
            {
                heights.Add(banner.Transform.Position.Y);
            }
            return YrmaSceneHost.Stage.Counter is not null;
        }, 20000, "the counter of the free games");
        // The resting height is compared without tolerance, so a banner that stops a fraction off
        // the reels fails.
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
        // The counter stood at 1 before this game too: it moves on with the second game, not at
        // the end of the first.
        Assert.Equal(1L, YrmaSceneHost.Stage.Counter.Round);

        mScene.Spin(TestMode.WINTEST_2);
        mScene.StepUntilFreeGameIdle();
        // The feature's set belongs to the re-spin, so it is read from the child result and not
        // from the spin itself.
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
        (Rect Plate, Rect Shield)? end = null;
        // Ten games at most, so a series that failed to end cannot loop forever; the state check
        // stops the loop once the free games are over.
        for (int spin = 0; spin < YrmaConfiguration.FreeGamesPerTrigger && Slotgame.GameState == GlobalGameState.Type.GS_FREEGAME; spin++)
        {
            mScene.Spin(YrmaTable.Blank);
            mScene.Host.StepUntil(() =>
            {
                // Only the first moment with the end text active is measured, and inside the
                // condition, because the banner need not outlast the wait.
                if (end is null && mScene.Host.Find(YrmaScene.BannerTemplate + "(Clone)") is { } banner
                    && banner.GetComponent<FreeGameBanner>()?.Text is { GameObject.ActiveSelf: true, TextureName: YrmaTextures.EndText } text)
                {
                    List<DrawItem> drawn = mScene.MainCameraItems();
                    end = (drawn.Single(i => i.Object == text.GameObject).ScreenRect, drawn.Single(i => i.Object == banner).ScreenRect);
                }
                return !YrmaSceneHost.Game.IsShowing;
            }, 20000, "the free game to end");
        }
        mScene.StepUntilIdle();
        Assert.True(end is not null, "the end banner's text was not shown");
        AssertOnTheShieldsFace(end.Value.Plate, end.Value.Shield);
        Assert.Contains(YrmaSounds.AfterFreegame, mScene.TakeSounds());
        Assert.Null(YrmaSceneHost.Stage.Counter);
        Assert.False(YrmaSceneHost.Game.bInFreeGame);
        Assert.Equal(YrmaTextures.MainCover, SpriteOf("YrmaStage/Background"));
        Assert.Equal(YrmaTextures.MainPanel, DandBScript.DandBBackgroundSprite!.TextureName);
        Assert.Empty(mScene.Host.Errors);
    }

    /// <summary>
    /// The text's plate stands on the shield's wooden face, clear of its rims: the ends of its straight sides and edges
    /// (its corners are rounded by 20 of its pixels, inside a margin of 4) lie inside the face, which the shield's
    /// frame paints round on its height and stretches to its width.
    /// </summary>
    private static void AssertOnTheShieldsFace(Rect plate, Rect shield)
    {
        // Both radii are the same share of their side: with a share of 0.4, a shield 400 wide and
        // 200 high gives rx 160 and ry 80.
        float ry = shield.Height * YrmaSymbolArt.ShieldFaceRadius / YrmaSymbolArt.Size, rx = ry * shield.Width / shield.Height;
        // Margin 4 plus corner radius 20 gives 24, so the two points are where a rounded corner
        // meets the side and the edge.
        foreach ((float inX, float inY) in new[] { (4f, 24f), (24f, 4f) })
        {
            float dx = plate.Width / 2 - inX;
            // The farther of the lower and upper point counts, so a plate set off the centre
            // vertically is judged by its worse end.
            float dy = Math.Max(Math.Abs(plate.YMin + inY - shield.Center.Y), Math.Abs(plate.YMax - inY - shield.Center.Y));
            // Sideways one half is enough, as the centres must agree to within 1; a sum of exactly
            // 1 lies on the ellipse and passes.
            Assert.True(Math.Abs(plate.Center.X - shield.Center.X) < 1 && (dx / rx) * (dx / rx) + (dy / ry) * (dy / ry) <= 1,
                $"the plate {plate} reaches past the face (radii {rx} x {ry}) of the shield {shield}");
        }
    }

    private string SpriteOf(string path) => mScene.Host.Find(path)!.GetComponent<SpriteScript>()!.TextureName;
}
