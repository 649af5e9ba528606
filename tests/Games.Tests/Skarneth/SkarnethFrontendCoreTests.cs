/*
 * Drives the machine through the frontend core, with no direct access to its modes or generator.
 * Play sends the requests of one round, and the response it leaves in its ref argument offers the
 * next, so Init must come first and the same variable must pass from round to round. One test
 * checks wins and credits on fixed windows up to the first free game; the other writes the state
 * after the trigger to text and carries the chain on in a second core.
 */
using SlotKiosk.Presentation.Frontend;
using zyq.server.frontendadapter;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.statemachine;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.skarneth;

namespace SlotKiosk.Games.Tests.Skarneth;

/// <summary>
/// The machine as the scene reaches it: the frontend core made by the class name the scene gives, fed the scene's
/// developer test windows at a stake of 10, saved as the app saves it.
/// </summary>
public class SkarnethFrontendCoreTests
{
    /// <summary>
    /// Plain text that the compiler does not check against the class: renaming the machine or its
    /// namespace breaks these tests only when they run.
    /// </summary>
    private const string MachineName = "zyq.server.skarneth.SkarnethGamblingMachine";

    private const string SingleWin = "STATUE STATUE TEMPLE TEMPLE EXPLORER/TEMPLE AMULET STATUE _K _J/_A _K _K STATUE STATUE";
    private const string MultipleWins = "TEMPLE TEMPLE TEMPLE STATUE TEMPLE/AMULET AMULET AMULET AMULET AMULET/EXPLORER EXPLORER EXPLORER _K STATUE";
    /// <summary>
    /// Each reel shows exactly one volcano, so the scatter counts five.
    /// </summary>
    private const string FreeGame5X = "_10 _J _J _K VOLCANO/VOLCANO VOLCANO TEMPLE STATUE STATUE/STATUE EXPLORER VOLCANO VOLCANO STATUE";

    /// <summary>One round at one credit on every line offered; <paramref name="last"/> becomes the response that offers the next.</summary>
    private static SlotGameResult Play(ZyqFrontendCore core, ref ActionResponse last, string? window = null)
    {
        if (window != null)
        {
            core.SetTestMatrix(SkarnethTable.WindowOf(window));
        }
        GameAction play = last.GameActions.Single(a => a.isOfId(GameAction.Id.PLAY));
        var wagers = play.WagerPositions.Keys.Select(line => new Wager(0, line, 1)).ToList();
        last = core.ForwardRequest(GameAction.Id.PLAY, wagers, null);
        // Taken before FINISH_GAME is sent, because that request replaces the response holding the
        // result.
        var result = (SlotGameResult)last.RequestGameResult!;
        if (last.GameActions.Any(a => a.isOfId(GameAction.Id.FINISH_GAME)))
        {
            last = core.ForwardRequest(GameAction.Id.FINISH_GAME, [], null);
        }
        return result;
    }

    private static (int, string, int, long)[] Wins(SlotGameResult result) =>
        [.. result.getWinnings().Cast<SlotLineWin>().Select(win => (win.LineId, win.Symbol.Name, win.size(), win.WinSum))];

    [Fact]
    public void TheTestWindowsPayTheirFiguresAtAStakeOfTen()
    {
        var core = new ZyqFrontendCore(MachineName, 10_000, false);
        ActionResponse last = core.Init();
        Assert.Equal([Enumerable.Range(1, 10)], ((InitResponse)last).getWagerPositionSets().Select(set => set.WagerPositionIds));

        Assert.Equal([(6, "STATUE", 5, 400L)], Wins(Play(core, ref last, SingleWin)));
        Assert.Equal([(1, "AMULET", 5, 600L), (2, "TEMPLE", 3, 30L), (3, "EXPLORER", 3, 50L)], Wins(Play(core, ref last, MultipleWins)));
        SlotGameResult trigger = Play(core, ref last, FreeGame5X);
        // Volcanoes also stand in on the lines: VOLCANO VOLCANO TEMPLE in the middle row pays as
        // three TEMPLEs.
        Assert.Equal([(1, "TEMPLE", 3, 30L), (4, "_10", 3, 5L), (8, "_J", 3, 5L), (9, "EXPLORER", 4, 500L), (0, "VOLCANO", 5, 1000L)], Wins(trigger));
        Assert.Equal(1540, trigger.WinSum);
        // The trigger's win waits for the chain's end.
        Assert.Equal(10_000 - 30 + 400 + 680, core.GetCredits());
        Assert.Equal((0, 1), (core.GetFreeMode().getGameState().CurrentRound, core.GetFreeMode().getGameState().TotalRounds));

        // No window is set here, so the checks below hold whatever the reels show.
        SlotGameResult first = Play(core, ref last);
        var placed = (List<Point>)first.getParameters()["VOLCANO_POINTS"];
        Assert.Equal(5, placed.Distinct().Count());
        Assert.Equal((1, 1), (first.FreeGameRound, first.FreeGamesTotal));
    }

    /// <summary>Saved right after the trigger and restored on a new core, the chain's first free game places the trigger's five volcanoes.</summary>
    [Fact]
    public void ATriggerSavedAndRestoredOnANewCorePlacesItsVolcanoes()
    {
        var core = new ZyqFrontendCore(MachineName, 10_000, false);
        ActionResponse last = core.Init();
        Play(core, ref last, FreeGame5X);
        var saved = new SavedGameDocument(typeof(SkarnethGamblingMachine));
        string document = saved.Write(core.GetPersistedGameState()!);

        var restored = new ZyqFrontendCore(MachineName, 0, false);
        restored.RestoreGame(saved.Read(document), 0, core.GetCredits());
        // Read before Init, so the waiting free game must come from the restore itself.
        FreeModeState state = restored.GetFreeMode().getGameState();
        Assert.Equal((0, 1), (state.CurrentRound, state.TotalRounds));
        ActionResponse next = restored.Init();
        SlotGameResult first = Play(restored, ref next);
        Assert.Equal(5, ((List<Point>)first.getParameters()["VOLCANO_POINTS"]).Distinct().Count());
        Assert.Equal(1, first.FreeGameRound);
    }
}
