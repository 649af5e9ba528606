using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.NocrathII;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.NocrathII;

/// <summary>
/// A free series played to its end on the sticky-wilds test scene: its trigger, then the Queens' free game, then
/// every reel stopped at 1, a window without Vampires, so no retrigger can lengthen the series.
/// </summary>
public class NocrathIISeriesTests : IDisposable
{
    private readonly NocrathIISceneHost mGame;

    public NocrathIISeriesTests()
    {
        NocrathIIFixedStopsMachine.Stop = 1;
        mGame = new NocrathIISceneHost(scene: NocrathIITestScenes.StickyWilds);
    }

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// A whole series: twelve free games on Start, then the end banner with the series win, the outro its size
    /// chooses, and the way back to the base scenery with the indicators gone and the stake buttons free again.
    /// </summary>
    [Fact]
    public void TheLastFreeGameShowsTheSeriesWinAndReturnsToTheBaseGame()
    {
        NocrathIIReelGameScript game = NocrathIISceneHost.Game;
        mGame.Press(GamePanelKeys.Start);
        mGame.Host.StepUntil(() => game.ShowsFreeScenery && GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME
            && !NocrathIISceneHost.IsSpinning(), 3000, "the first free game to wait");
        for (int round = 1; round <= 12; round++)
        {
            Assert.Equal(GlobalGameState.Type.GS_FREEGAME, Slotgame.GameState);
            mGame.Press(GamePanelKeys.Start);
            mGame.Host.StepUntil(() => NocrathIISceneHost.IsSpinning(), 60, "free game " + round);
            if (round < 12)
            {
                mGame.Host.StepUntil(() => !NocrathIISceneHost.IsSpinning(), 3000, "the end of free game " + round);
            }
        }
        mGame.Host.StepUntil(() => game.mFGTotalWinSumDigit!.GameObject.ActiveInHierarchy, 3000, "the end banner");
        long seriesWin = GetWinSum();
        Assert.Equal(("nxII_f_banner", "nxII_f_ba_end", seriesWin), (TextureOf(game.mGameBannerGO!), TextureOf(game.mGameBannerTextGO!),
            game.mFGTotalWinSumDigit!.Value));
        mGame.TakeSounds();
        mGame.Host.StepUntil(() => !game.ShowsFreeScenery && !game.mGameBannerGO!.ActiveSelf, 1200, "the base scenery");
        Assert.Equal(NocrathIIReelGameScript.OutroOf(seriesWin, GetWager()), mGame.Sounds.Starts.Last(s => s.ClipName.StartsWith("NXII_FreegameOutro", StringComparison.Ordinal)).ClipName);
        Assert.All(game.mWildIndicatorDict.Values, indicator => Assert.Null(indicator));
        Assert.True(game.mTitleGO!.ActiveSelf);
        Assert.False(DandBScript.LeftButton!.GetComponent<OnButtonScript>()!.IsLocked);
        mGame.FinishRound();
        // the last free game offers no gamble here, only the finish, which the game sends
        Assert.Equal((GlobalGameState.Type.GS_MAINGAME, GameActionId.PLAY), (Slotgame.GameState, GetGameActionIdByButton(Button.START)));
    }

    private static string TextureOf(GameObject obj) => obj.GetComponent<SpriteScript>()!.TextureName;
}
