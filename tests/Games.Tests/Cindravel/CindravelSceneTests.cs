using SlotKiosk.Games.Cindravel;
using SlotKiosk.Presentation.Frontend;
using zyq.server.gamingbase.slotmachine.win;
using static SlotKiosk.Presentation.Frontend.Slotgame;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Cindravel;

/// <summary>The Cindravel scene end to end: panel keys in, the real game server behind the facade.</summary>
public class CindravelSceneTests : IDisposable
{
    private readonly CindravelSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void APlainSpinShowsTheDrawnWindowAndWaitsAgain()
    {
        mGame.Press(CindravelSceneHost.StartKey);
        Assert.True(CindravelReelsScript.IsRunning);
        mGame.StepUntilIdle();

        var matrix = GetReelMatrix()!;
        for (int reel = 0; reel < 5; reel++)
        {
            var column = matrix.getExtractAt(reel);
            for (int row = 0; row < 4; row++)
            {
                Assert.Equal(column.getSymbolAt(column.SwingOffSize + row).Name, CindravelSceneHost.SymbolAt(reel, row));
            }
        }
        Assert.Empty(mGame.Host.Errors);
    }
}

/// <summary>The rocket feature as the scene presents it.</summary>
public class CindravelFeatureSceneTests : IDisposable
{
    private readonly CindravelSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void TheTriggerHoldsReelOneAndTheFourReSpinsEachFollowTheirPresentation()
    {
        SetTestMatrix(TestMode.WINTEST_4);
        mGame.Press(CindravelSceneHost.StartKey);
        SetTestMatrix(TestMode.NONE);
        Assert.Equal(GlobalGameState.Type.GS_FREEGAME, GameState);

        mGame.Host.StepUntil(() => CindravelReelGameScript.curReelSpin == 1, 3000, "the first re-spin");
        CindravelReelGameScript game = CindravelReelGameScript.Instance!;
        Assert.Equal([new(0, 0), new(0, 1), new(0, 2), new(0, 3)], game.pointOnReels);
        Assert.All(game.pointOnReels, cell => Assert.True(game.IsRocketPlaced(cell)));
        Assert.Equal(1, GetSlotGameResult()!.FreeGameRound);

        for (int round = 2; round <= 4; round++)
        {
            int r = round;
            Assert.Equal(round - 1, GetSlotGameResult()!.FreeGameRound);
            mGame.Host.StepUntil(() => CindravelReelGameScript.curReelSpin == r, 3000, "re-spin " + round);
            Assert.Equal(round, GetSlotGameResult()!.FreeGameRound);
        }
        mGame.StepUntilIdle();
        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, GameState);
        Assert.Equal(0, CindravelReelGameScript.curReelSpin);
        Assert.Empty(mGame.Host.Errors);
    }
}
