using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using static SlotKiosk.Presentation.Frontend.Slotgame;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Wimbrelo;

/// <summary>
/// Wimbrelo across app restarts: each life a new headless host on one settings file, ended through the engine's
/// quit sequence, so the game is saved as the app saves it and nothing by the test itself.
/// </summary>
public sealed class WimbreloRestartTests : IDisposable
{
    // jokers round the cap: every line pays 2000 line wagers whatever the pair, 20000 at stake 10, too much to gamble
    private const string CapWin = "Jo Jo Jo Jo Jo/Jo Jo Ca Jo Jo/Jo Jo Jo Jo Jo";

    private readonly DirectoryInfo mFolder = Directory.CreateTempSubdirectory("wimbrelo-restart");

    public void Dispose() => mFolder.Delete(recursive: true);

    private WimbreloSceneHost StartApp() => new(new FileSettingsStore(Path.Combine(mFolder.FullName, FileSettingsStore.DefaultFileName)));

    private static void Quit(WimbreloSceneHost app)
    {
        app.Host.CloseWindow();
        app.Dispose();
    }

    [Fact]
    public void ACapWinQuitBeforeItIsCollectedComesBackWithTheCapAsDrawnAndItsPairAndStartCollectsIt()
    {
        WimbreloSceneHost first = StartApp();
        SetTestMatrix(TestMode.WINTEST_17);
        first.Press(GamePanel.StartKey);
        first.Host.StepUntil(() => WimbreloWinLinesScript.Instance!.WinLinesList.Any(line => line.IsWinBoxShown), 3000, "the line show");
        string[] pair = WimbreloReelGameScript.PairOf(GetSlotGameResult()!.getParameters())!;
        long win = GetWinSum();
        Assert.Equal(20_000, win);
        Assert.Equal(9_990L, Credits);
        Quit(first);

        WimbreloSceneHost second = StartApp();
        try
        {
            Assert.True(IsGameRestored);
            Assert.Equal((9_990L, 10, win), (Credits, GetWager(), GetWinSum()));
            Assert.Equal(pair, WimbreloReelGameScript.PairOf(GetSlotGameResult()!.getParameters()));
            Assert.Equal(WimbreloTable.NamesOf(WimbreloTable.WindowOf(CapWin)), WimbreloTable.NamesOf(GetReelMatrix()!));
            // the restored reels stand on the window as drawn, the cap in the middle of reel 3
            Assert.Equal("Cap", WimbreloSceneHost.Shown().Split('/')[1].Split(' ')[2]);
            Assert.Equal(GameActionId.FINISH_GAME, GetGameActionIdByButton(Button.START));

            second.Press(GamePanel.StartKey);
            second.Host.StepUntil(() => Credits == 9_990 + win, 120, "the restored win to be collected");
            Assert.Equal(GameActionId.PLAY, GetGameActionIdByButton(Button.START));
            Assert.Empty(second.Host.Errors);
        }
        finally
        {
            Quit(second);
        }
    }
}
