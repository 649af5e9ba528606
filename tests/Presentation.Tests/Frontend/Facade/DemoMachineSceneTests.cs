/*
 * Plays 200 rounds in a scene that gives its Slotgame only a GameName, and keeps its own tally of
 * the credits to compare with the facade after each round.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Presentation.Tests.Frontend.Facade;

[Collection(FacadeStaticsCollection.Name)]
public class DemoMachineSceneTests
{
    [Fact]
    public void AGameSceneThatNamesNoMachinePlaysTheDemoMachine()
    {
        using var host = new HeadlessHost(o => o.Engine.Services.Set<SettingsStore>(new MemorySettingsStore()));
        host.RegisterScene("Demo", 0, _ =>
        {
            var root = new GameObject("Slotgame");
            // The facade is added and named while the object is inactive, so GameName is already
            // set when the object becomes active.
            root.SetActive(false);
            root.AddComponent<Slotgame>().GameName = "Demo";
            root.SetActive(true);
        });
        host.LoadScene("Demo");

        Assert.Equal(3, Slotgame.GetReelMatrix()!.ColumnDimension);
        long expected = Slotgame.Credits;
        bool anyWin = false;
        for (int round = 0; round < 200; round++)
        {
            int stake = Slotgame.GetWager();
            Assert.True(Slotgame.GetNextResponse(Slotgame.GameActionId.PLAY));
            long win = Slotgame.GetWinSum();
            if (win > 0)
            {
                anyWin = true;
                // A win has to be collected before the next round can start with PLAY.
                Assert.True(Slotgame.GetNextResponse(Slotgame.GameActionId.FINISH_GAME));
            }
            // The stake was read before the spin: a stake of 5 and a win of 20 must move the
            // credits by 15.
            expected += win - stake;
            Assert.Equal(expected, Slotgame.Credits);
        }
        // Proves that the collecting branch above ran at least once.
        Assert.True(anyWin);
    }
}
