using SlotKiosk.Engine;
using SlotKiosk.Games.Kobrenhal;
using SlotKiosk.Presentation.Frontend;
using static SlotKiosk.Presentation.Frontend.Slotgame;
using static SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik;

namespace SlotKiosk.Games.Tests.Kobrenhal;

/// <summary>
/// A Kobrenhal free series left and opened again on the same settings: the saved game brings back the free-game
/// screen with its panel band and backgrounds as they were, its round, total, held outer reels and expansion; a saved document the restore must refuse starts a
/// new game that keeps the credits.
/// </summary>
public sealed class KobrenhalRestartTests : IDisposable
{
    private readonly MemorySettingsStore mSettings = new();
    private KobrenhalSceneHost? mGame;

    public void Dispose() => mGame?.Dispose();

    /// <summary>The layers of the screen behind the panel and the reels: the panel band shown, then the alphas of the backgrounds.</summary>
    private static (bool, float, float, float) Layers()
    {
        KobrenhalFreeGameHandler handler = KobrenhalFreeGameHandler.Instance!;
        return (GameObject.Find("DandB_BG")!.ActiveSelf, handler.FG_Background!.SharedMaterial!.Color.A,
            handler.FG_BackgroundLower!.SharedMaterial!.Color.A, handler.Background!.SharedMaterial!.Color.A);
    }

    private (bool, float, float, float) mLayersLeft;

    /// <summary>The trigger, then <paramref name="freeWindow"/> as the first free game; then the game is left (and saved).</summary>
    private (long Credits, long Win) PlayIntoTheSeriesAndLeave(string freeWindow)
    {
        mGame = new KobrenhalSceneHost(mSettings);
        mGame.NextWindow(null, TestMode.WINTEST_1);
        mGame.Spin();
        mGame.StepUntilFreeGameWaits();
        mGame.NextWindow(freeWindow);
        mGame.Spin();
        mGame.StepUntilFreeGameWaits();
        (long, long) kept = (Credits, GetWinSum());
        mLayersLeft = Layers();
        mGame.Leave();
        mGame.Dispose();
        mGame = null;
        return kept;
    }

    [Fact]
    public void AnExpandedSeriesComesBackWithRoundTotalHeldReelsAndGoldenEmperorsAndPlaysToItsEnd()
    {
        (long credits, long win) = PlayIntoTheSeriesAndLeave(KobrenhalTestScenes.WarriorWindow);
        mGame = new KobrenhalSceneHost(mSettings);
        mGame.Host.Step(5);
        KobrenhalReelGameScript game = KobrenhalSceneHost.Game;
        Assert.True(IsGameRestored);
        Assert.Equal((GlobalGameState.Type.GS_FREEGAME, GlobalGameState.Type.GS_FREEGAME, credits, win),
            (GameState, GlobalGameState.CurState, Credits, GetWinSum()));
        Assert.Equal((1L, 10L, 10), (game.curFreeGameRound!.Value, game.totalFreeGames!.Value, KobrenhalReelGameScript.TotalFreeGames));
        Assert.True(game.FGInfo!.ActiveSelf);
        Assert.True(KobrenhalReelGameScript.wildExpandedFlag);
        string[] rows = KobrenhalSceneHost.Shown().Split('/');
        Assert.Equal(["EMPEROR", "THRONE", "_A"], rows.Select(r => r.Split(' ')[0]));
        Assert.Equal(["_Q", "EMPEROR", "_Q"], rows.Select(r => r.Split(' ')[4]));
        // the emperors the last free game won with keep their wild band, as its win show left them
        Assert.Equal("Emperpr_golden_high_long", KobrenhalSceneHost.SymbolAt(0, 0).Sprite!.TextureName);
        Assert.Equal((true, 1f, 1f, 0f), mLayersLeft);
        Assert.Equal(mLayersLeft, Layers());
        Slotgame.SetTestMatrix(TestMode.NONE);
        mGame.Press(GamePanel.AutostartKey);
        mGame.Host.StepUntil(() => GameState != GlobalGameState.Type.GS_FREEGAME && KobrenhalReelGameScript.TotalFreeGames == 0
            && !KobrenhalSceneHost.IsSpinning(), 30000, "the series to play to its end");
        Assert.Equal(0, KobrenhalFreeGameHandler.totalFreeGames);
    }

    /// <summary>A free state of the engine's own type, or a type off the allow-list, cannot be restored: a new game, credits kept.</summary>
    [Theory]
    [InlineData("zyq.server.kobrenhal.KobrenhalFreeModeState", "zyq.server.gamingbase.slotmachine.statemachine.FreeModeState")]
    [InlineData("zyq.server.kobrenhal.KobrenhalFreeModeState", "System.Diagnostics.Process")]
    public void ASavedSeriesTheRestoreRefusesStartsANewGameKeepingTheCredits(string type, string replacement)
    {
        (long credits, _) = PlayIntoTheSeriesAndLeave("_K _A _J _10 _K/_Q _A _Q _J _A/_J _K _10 _Q _10");
        var store = new SavedGameStore(mSettings, KobrenhalScene.Name);
        string document = store.ReadDocument();
        Assert.Contains(type, document);
        store.WriteDocument(document.Replace(type, replacement, StringComparison.Ordinal));
        mGame = new KobrenhalSceneHost(mSettings);
        mGame.Host.Step(5);
        Assert.False(IsGameRestored);
        Assert.Equal((GlobalGameState.Type.GS_MAINGAME, credits), (GameState, Credits));
        Assert.False(KobrenhalSceneHost.Game.FGInfo!.ActiveSelf);
    }
}
