using SlotKiosk.Presentation.Frontend;
using zyq.server.brunzel;
using zyq.server.frontendadapter;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.slotmachine.result;

namespace SlotKiosk.Games.Tests.Brunzel;

/// <summary>The machine as the scene reaches it: the frontend core made by the class name the scene gives, saved as the app saves it.</summary>
public class BrunzelFrontendCoreTests
{
    private const string MachineName = "zyq.server.brunzel.BrunzelGamblingMachine";

    /// <summary>One round on the first <paramref name="lines"/> lines; <paramref name="last"/> becomes the response that offers the next.</summary>
    private static SlotGameResult Play(ZyqFrontendCore core, ref ActionResponse last, int lines, int wagerPerLine)
    {
        GameAction play = last.GameActions.Single(a => a.isOfId(GameAction.Id.PLAY));
        var wagers = play.WagerPositions.Keys.Where(line => line <= lines).Select(line => new Wager(0, line, wagerPerLine)).ToList();
        last = core.ForwardRequest(GameAction.Id.PLAY, wagers, null);
        var result = (SlotGameResult)last.RequestGameResult!;
        if (last.GameActions.Any(a => a.isOfId(GameAction.Id.FINISH_GAME)))
        {
            last = core.ForwardRequest(GameAction.Id.FINISH_GAME, [], null);
        }
        return result;
    }

    /// <summary>
    /// Five lines at 1 stake 5 and pay only lines 1 to 5; ten lines take ten wagers. A trigger on five lines saved
    /// and restored on a new core comes back in the free games with its total and ball count.
    /// </summary>
    [Fact]
    public void TheSceneMachinePlaysFiveOrTenLinesAndRestoresItsSeries()
    {
        var core = new ZyqFrontendCore(MachineName, 10_000, false);
        ActionResponse last = core.Init();
        Assert.Equal([[1, 2, 3, 4, 5], [1, 2, 3, 4, 5, 6, 7, 8, 9, 10]], ((InitResponse)last).getWagerPositionSets().Select(set => set.WagerPositionIds));

        core.SetTestMatrix(BrunzelTable.WindowOf("MAGICIAN MAGICIAN _J _Q _K/_10 _A MAGICIAN _9 _J/_K _Q _10 _A _9"));
        Assert.Equal(75, Play(core, ref last, 10, 1).WinSum);
        Assert.Equal(10_000 - 10 + 75, core.GetCredits());

        core.SetTestMatrix(BrunzelTable.WindowOf("HAT HAT HAT _Q _K/_10 _A MAGICIAN _9 _J/_K _Q _10 _A _9"));
        Play(core, ref last, 5, 2);
        Assert.Equal(10_000 - 10 + 75 - 10, core.GetCredits());
        var saved = new SavedGameDocument(typeof(BrunzelGamblingMachine));
        string document = saved.Write(core.GetPersistedGameState()!);

        var restored = new ZyqFrontendCore(MachineName, 0, false);
        restored.RestoreGame(saved.Read(document), 0, core.GetCredits());
        var state = Assert.IsType<BrunzelFreeModeState>(restored.GetFreeMode().getGameState());
        Assert.Equal((0, 6, 3), (state.CurrentRound, state.TotalRounds, state.TotalWildCount));
        ActionResponse next = restored.Init();
        SlotGameResult result = Play(restored, ref next, 5, 2);
        Assert.Equal((1, 3), (result.FreeGameRound, (int)result.getParameters()["WILD_COUNT"]));
        Assert.Equal([34, 35, 34, 35, 35], restored.GetFreeMode().getReelSetContainer().reelSetsOf(BrunzelConfiguration.GAME_INFO.DefaultQuota).Single()
            .Reels.Select(reel => reel.size()));
    }
}
