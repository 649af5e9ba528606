using SlotKiosk.Engine;
using SlotKiosk.Games.Drostavel;
using SlotKiosk.Games.Drostavel.Art;
using SlotKiosk.Presentation.Frontend;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.slotmachine.win.extension;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Drostavel;

/// <summary>A series of free games on the real scene: its start, its rounds with the knight indicators, its end.</summary>
public sealed class DrostavelSeriesTests
{
    [Fact]
    public void ThreeHorsesStartTenFreeGamesThatPlayToTheirEndAndReturnToTheMainGame()
    {
        using var game = new DrostavelSceneHost();
        game.SetStake(10);
        var events = new List<int>();
        Action<int> listener = events.Add;
        DrostavelReelGameScript.FreeGameEvent += listener;
        try
        {
            game.Spin(DrostavelTable.Trigger);
            game.StepUntilStopped();
            SlotLineWin scatter = Assert.Single(GetSlotLineWin());
            Assert.Equal((0, 100L), (scatter.LineId, scatter.WinSum));
            game.StepUntilFreeGameIdle();
        }
        finally
        {
            DrostavelReelGameScript.FreeGameEvent -= listener;
        }
        Assert.Equal([10], events);
        Assert.Equal(10, DrostavelReelGameScript.TotalFreeGames);
        Assert.Equal(DrostavelFeatureArt.FreeGamePanel, DrostavelSceneHost.Game.DandB_BG!.TextureName);
        Assert.True(DandBScript.LeftButton!.IsLocked && DandBScript.RightButton!.IsLocked);

        for (int round = 1; round < 10; round++)
        {
            game.Spin(DrostavelTable.Blank);
            game.StepUntilFreeGameIdle();
            Assert.Equal(round, GetSlotGameResult()!.FreeGameRound);
        }
        // the last round makes the first knight wild on every reel: its wild look ends with the series
        game.Spin(DrostavelTable.AroundMiddle("Q SW HE J K1"));
        game.StepUntilStopped();
        DrostavelSymbolScript knight = DrostavelReelsScript.GetVisibleSymbols()[4][1];
        Assert.True(knight.isWildNow);
        Assert.EndsWith(DrostavelAtlasArt.WildSuffix, knight.Sprite!.TextureName, StringComparison.Ordinal);
        game.StepUntilIdle();
        Assert.Equal(0, DrostavelReelGameScript.TotalFreeGames);
        Assert.Equal(DrostavelFeatureArt.MainPanel, DrostavelSceneHost.Game.DandB_BG!.TextureName);
        Assert.Equal(("KNIGHT_1", false), (knight.Sprite!.TextureName, knight.isWildNow));
    }
}
