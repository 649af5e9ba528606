using SlotKiosk.Engine;
using SlotKiosk.Games.Brunzel;
using SlotKiosk.Games.Tests.Nocrath;
using SlotKiosk.Presentation.Frontend;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Brunzel;

/// <summary>A Brunzel game left and opened again on the same settings, in the real scene.</summary>
public class BrunzelRestoreSceneTests : IDisposable
{
    private readonly MemorySettingsStore mSettings = new();

    public BrunzelRestoreSceneTests() => QueuedStops.Next.Clear();

    public void Dispose() => QueuedStops.Next.Clear();

    private string DocumentKey => BrunzelScene.Name + "_GameStateJson";

    /// <summary>Left in the middle of a series: the free strips' saved symbols are no Brunzel symbols.</summary>
    private long LeaveInTheSeriesWithDamagedStrips()
    {
        using var game = new BrunzelSceneHost(mSettings, scene: BrunzelTestScenes.Stops);
        QueuedStops.Enqueue(BrunzelTable.ThreeHats);
        game.Press(GamePanel.StartKey);
        game.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && !BrunzelSceneHost.IsSpinning(), 20000, "the series");
        QueuedStops.Enqueue(BrunzelFreeSeriesSceneTests.NothingPays);
        game.Press(GamePanel.StartKey);
        game.Host.StepUntil(() => !BrunzelSceneHost.IsSpinning() && !BrunzelSceneHost.ReelsRunning, 20000, "the first free spin");
        long credits = Credits;
        game.Leave();
        return credits;
    }

    [Fact]
    public void ASavedSeriesWithDamagedStripsStartsANewGameKeepingTheCredits()
    {
        long credits = LeaveInTheSeriesWithDamagedStrips();
        string document = mSettings.GetString(DocumentKey);
        Assert.Contains("\"curReel\"", document);
        mSettings.SetString(DocumentKey, document.Replace("\"id\":7,", "\"id\":17,", StringComparison.Ordinal));

        using var next = new BrunzelSceneHost(mSettings, scene: BrunzelTestScenes.Stops);
        next.Host.Step(3);
        Assert.False(IsGameRestored);
        Assert.Equal((GlobalGameState.Type.GS_MAINGAME, credits), (GameState, Credits));
        Assert.True(BrunzelSceneHost.Game.LineSelector!.GameObject.ActiveSelf);
        next.Spin(BrunzelSceneTests.OnLineOne("_9 _9 _9 _K _Q"));
        next.FinishRound();
        Assert.Equal(credits - 5 + 5, Credits);
    }

    /// <summary>
    /// Left after a free spin whose HAT won a game more: the series comes back with the balls that spin inserted, as
    /// the player saw them, although the model counts them only with the next spin.
    /// </summary>
    [Fact]
    public void ASeriesLeftAfterAHatInsertedItsBallsComesBackCountingThem()
    {
        (long balls, long total) shown;
        using (var game = new BrunzelSceneHost(mSettings, scene: BrunzelTestScenes.Stops))
        {
            foreach (int[] stops in new[] { BrunzelTable.ThreeHats, BrunzelFreeSeriesSceneTests.OneHatAfterThree })
            {
                QueuedStops.Enqueue(stops);
                game.Press(GamePanel.StartKey);
                game.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && !BrunzelSceneHost.IsSpinning()
                    && !BrunzelSceneHost.ReelsRunning, 20000, "the spin's show");
            }
            shown = (BrunzelSceneHost.Game.wildCount!.Value, BrunzelSceneHost.Game.fgGameVon!.Total);
            game.Leave();
        }
        Assert.Equal((20L, 7L), shown);

        using var next = new BrunzelSceneHost(mSettings, scene: BrunzelTestScenes.Stops);
        next.Host.Step(3);
        Assert.True(IsGameRestored);
        Assert.Equal((4, shown.balls, shown.total), (BrunzelSceneHost.Game.TotalWildCount, BrunzelSceneHost.Game.wildCount!.Value, BrunzelSceneHost.Game.fgGameVon!.Total));
    }

    /// <summary>A game left at 10 lines in the main game opens again at 10 lines: the selector's second picture, its stake.</summary>
    [Fact]
    public void AGameLeftAtTenLinesOpensAtTenLines()
    {
        using (var game = new BrunzelSceneHost(mSettings))
        {
            game.SwitchLines();
            game.Press(GamePanel.LeftKey);
            game.Spin(BrunzelSceneTests.OnLineOne("_J _Q _K _9 _10"));
            game.FinishRound();
            game.Leave();
        }
        using var next = new BrunzelSceneHost(mSettings);
        next.Host.Step(3);
        Assert.True(IsGameRestored);
        Assert.Equal((20, 1, false, 1), (GetWager(), GetWagerPositionSetNr(), BrunzelSceneHost.Game.lineToggle, BrunzelSceneHost.Game.LineSelector!.FrameNr));
        Assert.Equal(10, BrunzelWinLinesScript.Lines.Count(line => line.LineSprite.Visible));
    }
}
