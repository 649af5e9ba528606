using SlotKiosk.Engine;
using SlotKiosk.Games.Oberquint;
using SlotKiosk.Games.Tests.Torvello;
using SlotKiosk.Presentation.Frontend;
using zyq.server.oberquint;

namespace SlotKiosk.Games.Tests.Oberquint;

/// <summary>
/// Oberquint across restarts of the real app (headless), all on one data folder: what a life stored is read from
/// the settings file the app keeps there.
/// </summary>
[Collection(nameof(OberquintRestartTests))]
public sealed class OberquintRestartTests : IDisposable
{
    private readonly DirectoryInfo mHome = Directory.CreateTempSubdirectory("oberquint-restart");

    // design screen pixels read off a screenshot (origin top left): the developer menu, its "FeatureGame" picture (a full screen of bells)
    private const string PickFullScreen = "20:tap:96,54 40:tap:326,572";

    public void Dispose() => mHome.Delete(recursive: true);

    private (long Credits, int Stake, long UncommittedWin) Stored()
    {
        var settings = new FileSettingsStore(Path.Combine(mHome.FullName, DataFolder.AppFolderName, FileSettingsStore.DefaultFileName));
        var store = new SavedGameStore(settings, OberquintScene.Name);
        long win = new SavedGameDocument(typeof(OberquintGamblingMachine)).Read(store.ReadDocument()).UncommittedWinSum;
        return (store.ReadCredits(-1), store.ReadWager(), win);
    }

    private void Run(params string[] args)
    {
        (int code, string output) = AppProcess.RunIn(mHome.FullName, ["--headless", "--scene", OberquintScene.Name, .. args]);
        Assert.True(code == 0, output);
    }

    [Fact]
    public void AReWinQuitBeforeItIsCollectedComesBackAfterARestartAndStartCollectsIt()
    {
        // quits during the line show or on the re-win screen, however fast the frames come: the screen alone, with
        // nobody pressing Start, lasts 20 s and more
        Run("--dev", "--frames", "400", "--input", PickFullScreen + " 60:key:RightArrow 80:key:Space");
        (long credits, int stake, long win) = Stored();
        Assert.Equal((10_000 - 200L, 200), (credits, stake));
        // five lines of bells at 40 a line, paid once and once more per round won
        Assert.Contains(win, new long[] { 2, 3, 4, 5, 7 }.Select(times => times * 5 * 60 * 40L));

        Run("--frames", "90");
        Assert.Equal((credits, stake, win), Stored());

        Run("--frames", "150", "--input", "60:key:Space");
        Assert.Equal((credits + win, stake, 0L), Stored());
    }
}
