using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using zyq.server.gamingbase.model.betting.win;
using static SlotKiosk.Presentation.Frontend.Slotgame;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Ferolind;

/// <summary>The Ferolind scene end to end: panel keys in, the real game server behind the facade.</summary>
public class FerolindSceneTests : IDisposable
{
    private readonly FerolindSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void SevenCloversFromANewGameClimbToTheTopAndPayTheDirectWinFromTheSixthOn()
    {
        Assert.Equal(10, GetWager());
        FerolindSceneHost.Force(TestMode.WINTEST_2);
        var levels = new List<int>();
        var jackpots = new List<int>();
        for (int spin = 1; spin <= 7; spin++)
        {
            mGame.PlayOneSpin();
            Dictionary<string, object> p = FerolindSceneHost.Parameters;
            levels.Add((int)p["GLUCK_LEVEL"]);
            jackpots.Add((int)p["JackPotValue"]);
            Assert.False((bool)p["BigWinBool"]);
            List<Win> wins = GetSlotGameResult()!.getWinnings();
            if (spin >= 6)
            {
                Win win = Assert.Single(wins);
                Assert.Equal(("Ferolind", 10, 100L), (win.Name, win.WinFactor, win.WinSum));
                Assert.True((bool)p["GLUCK_DW"]);
            }
            else
            {
                Assert.Empty(wins);
            }
            mGame.CollectAndWait();
            Assert.Equal("GLUCK", FerolindSceneHost.Shown);
        }
        Assert.Equal([1, 2, 3, 4, 5, 6, 6], levels);
        Assert.Equal([10, 20, 40, 70, 100, 100, 100], jackpots);
        Assert.Empty(mGame.Host.Errors);
    }
}
