using SlotKiosk.Engine;
using SlotKiosk.Games.LunescaII;
using SlotKiosk.Presentation.Frontend;
using static SlotKiosk.Games.Tests.LunescaII.LunescaIIScenePlay;

namespace SlotKiosk.Games.Tests.LunescaII;

/// <summary>
/// A free series left in the middle and opened again on the same stored settings: the free covers, round and
/// total, the special symbols in force and the pay table come back, and the series plays on to its end.
/// </summary>
public sealed class LunescaIIRestoreTests
{
    private readonly MemorySettingsStore mSettings = new();

    /// <summary>The saved spin retriggered: the restored total adds its ten games, and its new symbol is in force.</summary>
    [Fact]
    public void ASeriesLeftAfterARetriggerComesBackWithItsTotalAndBothSymbolsAndPlaysToItsEnd()
    {
        int s1, s2;
        using (var first = new LunescaIISceneHost(mSettings))
        {
            first.Trigger();
            s1 = NewSpecial()!.Value;
            first.FreeGame(Blank);
            first.FreeGame(FreeGame3X);
            s2 = NewSpecial()!.Value;
            Assert.Equal(20, LunescaIISceneHost.Game.TotalFreeGame_Sprite!.Value);
            first.Leave();
        }

        using var second = new LunescaIISceneHost(mSettings);
        second.Host.Step(90);
        LunescaIIReelGameScript game = LunescaIISceneHost.Game;
        Assert.True(Slotgame.IsGameRestored);
        Assert.Equal(GlobalGameState.Type.GS_FREEGAME, GlobalGameState.CurState);
        Assert.True(game.ShowsFreeCovers);
        Assert.True(game.TopHeadBanner!.ActiveSelf && !game.Logo!.ActiveSelf);
        Assert.Equal((2L, 20L), (game.CurrentFreeGame_Sprite!.Value, game.TotalFreeGame_Sprite!.Value));
        Assert.Equal((s2, false), (NewSpecial(), LunescaIIReelGameScript.isResponseGenerated));

        LunescaIIPaytableScript page = second.OpenPaytable();
        Assert.Equal([s1, s2], page.ShownSpecialSymbols);
        second.ClosePaytable();

        second.FreeGame(Blank);
        Assert.Equal([s1, s2], SpecialList());
        Assert.Equal(3, Slotgame.GetSlotGameResult()!.FreeGameRound);
        PlayToTheEnd(second);
    }

    /// <summary>
    /// The first pay table after a restore in the free games meets a result without "SPECIAL_SYMBOL" while no spin
    /// has answered yet: it shows the symbols in force, no empty place, and closes.
    /// </summary>
    [Fact]
    public void ThePayTableAfterARestoreWithoutANewSymbolShowsTheSymbolsInForce()
    {
        int s1;
        using (var first = new LunescaIISceneHost(mSettings))
        {
            first.Trigger();
            s1 = NewSpecial()!.Value;
            first.FreeGame(Blank);
            first.FreeGame(Blank);
            first.Leave();
        }

        using var second = new LunescaIISceneHost(mSettings);
        second.Host.Step(90);
        Assert.Null(NewSpecial());
        Assert.False(LunescaIIReelGameScript.isResponseGenerated);
        LunescaIIPaytableScript page = second.OpenPaytable();
        Assert.Equal([s1], page.ShownSpecialSymbols);
        second.ClosePaytable();
        Assert.Empty(second.Host.Errors);
    }

    private static void PlayToTheEnd(LunescaIISceneHost game)
    {
        while (GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME)
        {
            game.FreeGame(Blank);
        }
        game.StepUntilIdle(6000);
        Assert.False(LunescaIISceneHost.Game.ShowsFreeCovers);
        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, Slotgame.GameState);
        Assert.Empty(game.Host.Errors);
    }
}
