using SlotKiosk.Games.Nuvorim;
using SlotKiosk.Presentation.Frontend;
using zyq.server.nuvorim;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Nuvorim;

/// <summary>The free games on the real scene: the special symbol's expansion and box, retriggers that close special symbols, the end.</summary>
public sealed class NuvorimFreeGameSceneTests : IDisposable
{
    private readonly NuvorimSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    private void series()
    {
        mGame.Force(NuvorimSceneHost.FourLamps);
        mGame.Spin();
        mGame.StepUntilFreeGameWaits();
    }

    [Fact]
    public void TheTenOnThreeReelsExpandsOverThemWithOneSoundPerCellAndLightsItsBoxRow()
    {
        series();
        mGame.TakeSounds();
        // Ten on reels 1, 3 and 5, six other cells of theirs
        mGame.Force("TJQKT/PCTAK/AKPCW");
        mGame.Spin();
        mGame.Host.StepUntil(() => NuvorimSceneHost.FreeGames.BoxSymHighlighter!.ActiveSelf, 1800, "the special win's row");

        foreach (int reel in new[] { 0, 2, 4 })
        {
            Assert.All(Enumerable.Range(0, 3), row => Assert.Equal("Ten", NuvorimSceneHost.CellAt(reel, row).SymbolName));
        }
        Assert.Equal("J", NuvorimSceneHost.CellAt(1, 0).SymbolName);
        Assert.Equal(6, mGame.TakeSounds().Count(s => s == NvrmSounds.TransSymbol));
        Assert.Equal(254.2f, NuvorimSceneHost.FreeGames.BoxSymHighlighter!.Transform.LocalPosition.Y, 3);
        Assert.Equal(10, GetSlotLineWin().Count(w => w.Symbol.Id == NvrmConfiguration.T.Id && w.getItems().Count == 3));
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void TwoLampReelsCloseTheTenAndTheJAndCountSixGamesOntoTheTotal()
    {
        series();
        mGame.Force("LJQKA/PCTAK/AKPLW");
        mGame.Spin();
        mGame.StepUntilFreeGameWaits();

        NvrmFreegamesControllerScript free = NuvorimSceneHost.FreeGames;
        Assert.Equal("Qelm_box_Q", free.BoxSymbol!.TextureName);
        Assert.Equal(["Qelm_Ten_fg_line1", "Qelm_J_fg_line1"], free.ClosedIcons.Select(icon => icon.TextureName));
        Assert.Equal(18, free.FgRoundText!.Total);
        Assert.Equal(NvrmConfiguration.Q.Id, NuvorimSceneHost.Game.SpecialSymbol!.Id);
        Assert.DoesNotContain(NvrmReelsScript.GetResultSymbols().SelectMany(reel => reel), cell => cell.SymbolName is "Ten" or "J");
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void TheLastFreeGameReturnsToTheMainGameWithTheIconsGone()
    {
        series();
        for (int game = 0; game < 40 && GameState == GlobalGameState.Type.GS_FREEGAME; game++)
        {
            mGame.Spin();
            mGame.StepUntilWaiting();
        }
        mGame.StepUntilIdle();

        Assert.False(NuvorimSceneHost.FreeGames.FreeBG!.ActiveSelf);
        Assert.Empty(NuvorimSceneHost.FreeGames.ClosedIcons);
        Assert.True(NuvorimSceneHost.FreeGames.LineToggleBtn!.ActiveSelf);
        Assert.False(DandBScript.LeftButton!.IsLocked);
        Assert.Equal(NvrmConfiguration.T, NuvorimSceneHost.Game.mLastSpecialSymbol);
        Assert.Empty(mGame.Host.Errors);
    }
}
