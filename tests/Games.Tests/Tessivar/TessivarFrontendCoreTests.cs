using SlotKiosk.Presentation.Frontend;
using zyq.server.frontendadapter;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.Tessivar;
using static SlotKiosk.Games.Tests.Tessivar.TessivarTable;

namespace SlotKiosk.Games.Tests.Tessivar;

/// <summary>
/// The machine as the scene reaches it: the frontend core made by the class name the scene gives, its own slot
/// machine behind it, crediting a streak's last result and saved and restored as the app does.
/// </summary>
[Collection(TessivarHooks.Name)]
public class TessivarFrontendCoreTests
{
    private const string MachineName = "zyq.server.Tessivar.TessivarGamblingMachine";

    private static SlotGameResult Play(ZyqFrontendCore core, ref ActionResponse last, int stake)
    {
        List<Wager> wagers = [.. last.GameActions.Single(a => a.isOfId(GameAction.Id.PLAY)).WagerPositions.Keys.Select(position => new Wager(0, position, stake))];
        last = core.ForwardRequest(GameAction.Id.PLAY, wagers, null);
        var result = (SlotGameResult)last.RequestGameResult!;
        if (last.GameActions.Any(a => a.isOfId(GameAction.Id.FINISH_GAME)))
        {
            last = core.ForwardRequest(GameAction.Id.FINISH_GAME, [], null);
        }
        return result;
    }

    /// <summary>
    /// The streak's re-spins draw anew: about one in four hundred gathers five Pearls and goes on into free games,
    /// whose end books the round, so such a draw is played again on a new core.
    /// </summary>
    [Fact]
    public void TheSceneMachineCreditsTheStreaksLastResult()
    {
        for (int draw = 1; ; draw++)
        {
            var core = new ZyqFrontendCore(MachineName, 10_000, false);
            ActionResponse last = core.Init();
            Assert.IsType<TessivarMainMode>(core.GetMainMode());
            Assert.Equal([[1]], ((InitResponse)last).getWagerPositionSets().Select(set => set.WagerPositionIds));

            core.SetTestMatrix(WindowOf(ThreeWomen));
            SlotGameResult top = Play(core, ref last, 20);
            List<SlotGameResult> chain = Chain(top);
            if (GathersThePearls(chain[^1]) && draw < 10)
            {
                continue;
            }
            Assert.True(chain.Count >= 2);
            Assert.Equal(chain[^1].WinSum, top.WinSumTotal);
            Assert.True(top.WinSumTotal >= 20);
            Assert.Equal(10_000 - 20 + top.WinSumTotal, core.GetCredits());
            return;
        }
    }

    /// <summary>The window holds as many Pearls as start the free games.</summary>
    private static bool GathersThePearls(SlotGameResult result) =>
        Enumerable.Range(0, TessivarConfigration.Cells).Count(cell => SymbolAt(result.Matrix, cell) == "Pearl") >= TessivarConfigration.ScatterPearls;

    /// <summary>Saved after main games and restored on a new core, the jackpots go on from the saved amounts.</summary>
    [Fact]
    public void ARestoredCoreGoesOnFromTheSavedJackpots()
    {
        var core = new ZyqFrontendCore(MachineName, 10_000, false);
        ActionResponse last = core.Init();
        core.SetTestMatrix(WindowOf(Quiet));
        Play(core, ref last, 200);
        var saved = new SavedGameDocument(typeof(TessivarGamblingMachine));
        string document = saved.Write(core.GetPersistedGameState()!);

        var restored = new ZyqFrontendCore(MachineName, 0, false);
        restored.RestoreGame(saved.Read(document), 0, core.GetCredits());
        ActionResponse next = restored.Init();
        restored.SetTestMatrix(WindowOf(Quiet));
        SlotGameResult top = Play(restored, ref next, 200);
        Assert.Equal((18008L, 50008L), ((long)top.getParameters()["GoldJackpot"], (long)top.getParameters()["PearlJackpot"]));
    }
}
