using zyq.server.frontendadapter;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.statemachine;
using zyq.server.Miravunt;
using static zyq.server.Miravunt.MiravuntConfiguration;

namespace SlotKiosk.Games.Tests.Miravunt;

/// <summary>
/// Games saved as the app saves them (the type-named document of the frontend core's state chain) and restored into
/// a new core, as after a restart.
/// </summary>
public class MiravuntSavedStateTests
{
    private static readonly string MachineName = typeof(MiravuntGamblingMachine).FullName!;

    /// <summary>The machine the app creates by class name, started or restored, played at one credit a line.</summary>
    private sealed class Session
    {
        private ActionResponse mLast;

        public Session(GameState? restored = null)
        {
            Core = new ZyqFrontendCore(MachineName, 100_000, false);
            if (restored != null)
            {
                Core.RestoreGame(restored, 0, 100_000);
            }
            mLast = Core.Init();
        }

        public ZyqFrontendCore Core { get; }

        public MiravuntFreeModeState State => (MiravuntFreeModeState)Core.GetFreeMode().getGameState();

        public SlotGameResult Play(string? window = null)
        {
            if (window != null)
            {
                Core.SetTestMatrix(MiravuntTable.WindowOf(window));
            }
            GameAction play = mLast.GameActions.Single(a => a.isOfId(GameAction.Id.PLAY));
            List<Wager> wagers = [.. play.WagerPositions.Keys.Select(line => new Wager(0, line, 1))];
            mLast = Core.ForwardRequest(GameAction.Id.PLAY, wagers, null);
            var result = (SlotGameResult)mLast.RequestGameResult!;
            if (mLast.GameActions.Any(a => a.isOfId(GameAction.Id.FINISH_GAME)))
            {
                mLast = Core.ForwardRequest(GameAction.Id.FINISH_GAME, [], null);
            }
            return result;
        }

        public string Saved() => MiravuntTable.Document.Write(Core.GetPersistedGameState()!);
    }

    /// <summary>Every cell the clone symbol: a full window whose five lines pay it.</summary>
    private static string FullWindowOf(ReelSymbol clone)
    {
        string code = clone.Name[..2].ToUpperInvariant();
        return string.Join("/", Enumerable.Repeat(string.Join(" ", Enumerable.Repeat(code, 3)), 3));
    }

    /// <summary>
    /// The app keeps a spin's result (a saved game writes it) while the next is drawn: each drawn spin gets a window of
    /// its own, so the kept result still reads as it did in its own spin.
    /// </summary>
    [Fact]
    public void AKeptResultKeepsItsWindowWhileTheNextSpinsAreDrawn()
    {
        var session = new Session();
        SlotGameResult kept = session.Play();
        string window = kept.Matrix.ToString();
        for (int spin = 0; spin < 20; spin++)
        {
            Assert.NotSame(kept.Matrix, session.Play().Matrix);
        }
        Assert.Equal(window, kept.Matrix.ToString());
    }

    /// <summary>
    /// Saved right after the trigger spin, or after a free game that filled the window: the series comes back at its
    /// round with its clone symbol, a new object compared by id, and the last result with its keys, the teaser's
    /// included once. It plays on to its end on the clone symbol's set, fills the window on the restored symbol, and
    /// the main game spins set 1 again.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ASavedSeriesComesBackWithItsCloneSymbolAndPlaysOnToItsEnd(int round)
    {
        var first = new Session();
        first.Play(MiravuntTable.Trigger);
        ReelSymbol clone = first.State.SelectedSymbol!;
        if (round == 1)
        {
            first.Play(FullWindowOf(clone));
        }
        string saved = first.Saved();
        Assert.Contains("\"zyq.server.Miravunt.MiravuntFreeModeState, ", saved);
        Assert.Contains("\"mIsActiveFreegames\":true", saved);
        Assert.Contains("\"mSelectedSymbol\":{", saved);

        var session = new Session(MiravuntTable.Document.Read(saved));
        MiravuntFreeModeState state = session.State;
        Assert.Equal((round, 10, true), (state.CurrentRound, state.TotalRounds, state.IsActiveFreegames));
        Assert.Equal((clone.Id, clone.Name), (state.SelectedSymbol!.Id, state.SelectedSymbol.Name));
        Assert.NotSame(clone, state.SelectedSymbol);
        Dictionary<string, object> shown = state.GameResult!.getParameters();
        Assert.Equal(clone.Id, ((ReelSymbol)shown["SELECTED_SYMBOL"]).Id);
        Assert.Equal(round == 0, shown.ContainsKey("FREEGAMES_TRIGGERED") && (bool)shown["FREEGAMES_TRIGGERED"]);
        Assert.Equal(round == 0, shown.ContainsKey("TEASER"));
        Assert.Equal(round == 1, shown.ContainsKey("MIRA_VUNT_TRIGGERED") && (bool)shown["MIRA_VUNT_TRIGGERED"]);

        SlotGameResult full = session.Play(FullWindowOf(clone));
        Assert.True((bool)full.getParameters()["MIRA_VUNT_TRIGGERED"]);
        Assert.Equal(5, full.getWinnings().Count);
        Assert.All(full.getWinnings(), win => Assert.Equal(clone.Id, ((SlotLineWin)win).Symbol.Id));
        for (int free = round + 2; free <= 10; free++)
        {
            SlotGameResult next = session.Play();
            Assert.Equal(free, next.FreeGameRound);
            Assert.Equal(clone.Id + REEL_ID_OFFSET, next.Matrix.ReelSet!.Id);
        }
        while (session.Core.GetFreeMode().hasFreeGames())
        {
            session.Play();
        }
        Assert.False(session.State.IsActiveFreegames);
        Assert.Equal(1, session.Play().Matrix.ReelSet!.Id);
    }

    /// <summary>A game saved in the main game comes back there; the new machine names no clone symbol until its next trigger.</summary>
    [Fact]
    public void AGameSavedInTheMainGameNamesNoCloneSymbolUntilItsNextTrigger()
    {
        var first = new Session();
        first.Play(MiravuntTable.Blank);
        string saved = first.Saved();
        Assert.Contains("\"zyq.server.Miravunt.MiravuntMainModeState, ", saved);
        var session = new Session(MiravuntTable.Document.Read(saved));
        Assert.False(session.Core.GetFreeMode().hasFreeGames());
        Assert.Null(session.Play(MiravuntTable.Blank).getParameters()["SELECTED_SYMBOL"]);
        SlotGameResult trigger = session.Play(MiravuntTable.Trigger);
        Assert.NotNull(trigger.getParameters()["SELECTED_SYMBOL"]);
        SlotGameResult free = session.Play();
        Assert.Equal((1, 10), (free.FreeGameRound, free.FreeGamesTotal));
        Assert.Equal(session.State.SelectedSymbol!.Id + REEL_ID_OFFSET, free.Matrix.ReelSet!.Id);
    }

    /// <summary>
    /// A running series whose saved clone symbol is none or no paying symbol would fail at its next spin and at every
    /// one after: it fails the restore instead, which then starts a new game keeping the credits.
    /// </summary>
    [Theory]
    [InlineData(-1, "none")]
    [InlineData(9, "id 9")]
    [InlineData(42, "id 42")]
    public void ASavedSeriesWithoutAPayingCloneSymbolFailsTheRestore(int id, string named)
    {
        var first = new Session();
        first.Play(MiravuntTable.Trigger);
        var state = (MiravuntFreeModeState)MiravuntTable.Document.Read(first.Saved());
        state.SelectedSymbol = id < 0 ? null : new ReelSymbol("Saved", id);
        var error = Assert.Throws<InvalidDataException>(() => new Session(state));
        Assert.Equal("The saved free games hold no clone symbol of Miravunt: " + named, error.Message);
    }
}
