/*
 * Drives a free series through the real frontend core, writes its state as type-named text, reads
 * that back and hands it to a second core, then checks what survived. SavedSeries plays the
 * trigger and the requested free games in one Session and returns the text; a test reads it with
 * KobrenhalTable.Document and passes the state to a new Session, which restores it before play
 * goes on. The failure tests alter the text or the state between those two steps and expect either
 * the read or the Session constructor to throw.
 */
using Newtonsoft.Json;
using zyq.server.frontendadapter;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.statemachine;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.statemachine;
using zyq.server.kobrenhal;
using static zyq.server.kobrenhal.KobrenhalConfiguration;

namespace SlotKiosk.Games.Tests.Kobrenhal;

/// <summary>
/// A free series saved as the app saves it (the type-named document of the frontend core's state chain) and restored
/// into a new core, as after a restart.
/// </summary>
public class KobrenhalSavedStateTests
{
    private static readonly string MachineName = typeof(KobrenhalGamblingMachine).FullName!;

    /// <summary>
    /// Written as a literal, so renaming or moving the state class makes the check on the saved
    /// text fail instead of silently following the change.
    /// </summary>
    private const string StateType = "zyq.server.kobrenhal.KobrenhalFreeModeState";

    /// <summary>The machine the app creates by class name, started or restored, played at one credit a line.</summary>
    private sealed class Session
    {
        /// <summary>
        /// The latest response of the core. It is the source of the actions and wager positions for
        /// the next request, so each request must replace it.
        /// </summary>
        private ActionResponse mLast;

        public Session(GameState? restored = null)
        {
            Core = new ZyqFrontendCore(MachineName, 100_000, false);
            if (restored != null)
            {
                // The restore comes before Init, whose response then offers the actions that fit
                // the restored state. An exception in either leaves the constructor, which is what
                // the failure tests catch.
                Core.RestoreGame(restored, 0, 100_000);
            }
            mLast = Core.Init();
        }

        public ZyqFrontendCore Core { get; }

        public KobrenhalFreeModeState State => (KobrenhalFreeModeState)Core.GetFreeMode().getGameState();

        public SlotGameResult Play(string window)
        {
            Core.SetTestMatrix(KobrenhalTable.WindowOf(window));
            // Single demands exactly one PLAY action in the last response, so a round left
            // unfinished would fail here and not play on.
            GameAction play = mLast.GameActions.Single(a => a.isOfId(GameAction.Id.PLAY));
            List<Wager> wagers = [.. play.WagerPositions.Keys.Select(line => new Wager(0, line, 1))];
            mLast = Core.ForwardRequest(GameAction.Id.PLAY, wagers, null);
            // Taken before the finishing request below overwrites mLast.
            var result = (SlotGameResult)mLast.RequestGameResult!;
            // Finishing is sent only when offered; its response then carries the PLAY action for
            // the next call.
            if (mLast.GameActions.Any(a => a.isOfId(GameAction.Id.FINISH_GAME)))
            {
                mLast = Core.ForwardRequest(GameAction.Id.FINISH_GAME, [], null);
            }
            return result;
        }

        public string Saved() => KobrenhalTable.Document.Write(Core.GetPersistedGameState()!);
    }

    /// <summary>The trigger, the plain free games asked for and, when asked, one with a WARRIOR: the saved text.</summary>
    private static string SavedSeries(bool warrior, int plainGames = 1)
    {
        var session = new Session();
        session.Play(KobrenhalTable.Trigger);
        for (int game = 0; game < plainGames; game++)
        {
            session.Play(KobrenhalTable.Blank);
        }
        if (warrior)
        {
            session.Play("K W Q J 10/A Q K A 10/J K A Q 10");
        }
        return session.Saved();
    }

    /// <summary>
    /// The state is saved right after the trigger, after one plain free game, or after a plain one
    /// and one with a WARRIOR. Wild reels count from 0: the trigger's EMPERORs give 0 and 4, and
    /// the WARRIOR on reel 2 adds 1.
    /// </summary>
    [Theory]
    [InlineData(false, 0, new[] { 0, 4 }, "")]
    [InlineData(false, 1, new int[0], "")]
    [InlineData(true, 2, new[] { 0, 1, 4 }, "1:_Ax5=150")]
    public void ASavedSeriesComesBackWithItsHeldReelsAndItsExpansionAndPlaysOnToItsEnd(bool warrior, int round, int[] wildReels, string wins)
    {
        // Round 2 still asks for one plain game, since the WARRIOR game is the second.
        string saved = SavedSeries(warrior, Math.Min(round, 1));
        Assert.Contains(StateType, saved);
        Assert.Contains("\"wildExpanded\":" + (warrior ? "true" : "false"), saved);
        Assert.Contains("\"reelExtract0\":{", saved);
        Assert.Contains("\"reelExtract4\":{", saved);

        var session = new Session(KobrenhalTable.Document.Read(saved));
        KobrenhalFreeModeState state = session.State;
        Assert.Equal((round, 10, warrior), (state.CurrentRound, state.TotalRounds, state.isWildExpanded()));
        ReelExtract reel1 = state.getReelExtract0()!;
        ReelExtract reel5 = state.getReelExtract4()!;
        // Compared by reference: the restored reels must hold the configuration's own symbol
        // objects, and equal copies would not pass.
        Assert.Equal([EMPEROR, THRONE, _A], reel1.Symbols.Select(s => s!).ToArray(), ReferenceEqualityComparer.Instance);
        Assert.Equal([_Q, EMPEROR, _Q], reel5.Symbols.Select(s => s!).ToArray(), ReferenceEqualityComparer.Instance);
        Dictionary<string, object> shown = state.GameResult!.getParameters();
        Assert.Equal(warrior, (bool)shown["WILD_EXPANDED_FLAG"]);
        Assert.Equal(wildReels, Assert.IsType<List<int>>(shown["WILD_REEL_ID"]));

        for (int free = round + 1; free <= 10; free++)
        {
            SlotGameResult next = session.Play(KobrenhalTable.OuterPay);
            Assert.Equal((free, 10), (next.FreeGameRound, next.FreeGamesTotal));
            // The forced window puts 10, Q, J on reel 5, yet the result shows the held reel, even
            // when the expansion makes it pay as a full EMPEROR reel.
            Assert.Equal(KobrenhalTable.HeldReel5, KobrenhalTable.ReelOf(next.Matrix, 4));
            Assert.Equal(wins, string.Join(",", next.getWinnings().Cast<SlotLineWin>().Select(KobrenhalTable.Describe)));
            Assert.Equal(warrior, (bool)next.getParameters()["WILD_EXPANDED_ON_LAST_SPIN_FLAG"]);
        }
        Assert.False(session.Core.GetFreeMode().hasFreeGames());
        // The held reel is dropped once the tenth game is over, and the next spin counts as round
        // 0.
        Assert.Null(session.State.getReelExtract0());
        Assert.Equal((0, 10), (session.Play(KobrenhalTable.Blank).FreeGameRound, 10));
    }

    /// <summary>A game saved in the main game comes back there, and its next trigger holds its own outer reels.</summary>
    [Fact]
    public void AGameSavedInTheMainGameTriggersAfreshAfterTheRestore()
    {
        var first = new Session();
        first.Play(KobrenhalTable.Blank);
        var session = new Session(KobrenhalTable.Document.Read(first.Saved()));
        Assert.False(session.Core.GetFreeMode().hasFreeGames());
        session.Play(KobrenhalTable.Trigger);
        SlotGameResult free = session.Play(KobrenhalTable.Blank);
        Assert.Equal((1, 10), (free.FreeGameRound, free.FreeGamesTotal));
        Assert.Equal((KobrenhalTable.HeldReel1, KobrenhalTable.HeldReel5), (KobrenhalTable.ReelOf(free.Matrix, 0), KobrenhalTable.ReelOf(free.Matrix, 4)));
    }

    /// <summary>A saved free state of another kind fails the restore, which then starts a new game keeping the credits.</summary>
    [Fact]
    public void ASavedFreeStateThatIsNotKobrenhalsFailsTheRestore()
    {
        string saved = SavedSeries(false);
        // The opening quote and the comma limit the match to the start of a type name followed by
        // its assembly, which stays in place.
        string plain = saved.Replace("\"" + StateType + ",", "\"" + typeof(FreeModeState).FullName + ",");
        // Guards against a replacement that matched nothing, which would leave the state valid.
        Assert.NotEqual(saved, plain);
        GameState state = KobrenhalTable.Document.Read(plain);
        Assert.Throws<InvalidCastException>(() => new Session(state));
    }

    [Fact]
    public void ASavedDocumentNamingATypeOffTheAllowListFailsToRead()
    {
        string saved = SavedSeries(true).Replace(StateType, "System.IO.FileInfo");
        Assert.ThrowsAny<JsonException>(() => KobrenhalTable.Document.Read(saved));
    }

    /// <summary>A series with games left cannot go on without both held reels of three rows.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASavedSeriesWithoutItsHeldReelsFailsTheRestore(bool twoRowsOnReel1)
    {
        // The cast shows that the free mode's state is the outermost one in the saved chain.
        var state = (KobrenhalFreeModeState)KobrenhalTable.Document.Read(SavedSeries(false));
        if (twoRowsOnReel1)
        {
            state.setReelExtract0(new ReelExtract(2));
        }
        else
        {
            state.setReelExtract4(null);
        }
        var error = Assert.Throws<InvalidOperationException>(() => new Session(state));
        Assert.Contains("outer reels", error.Message);
    }

    [Fact]
    public void ASavedHeldReelWithASymbolTheGameDoesNotHaveFailsTheRestore()
    {
        var state = (KobrenhalFreeModeState)KobrenhalTable.Document.Read(SavedSeries(false));
        // One past the last valid ordinal, as ordinals index SYMBOLS from 0.
        state.getReelExtract0()!.setSymbolOrdinalAt(1, SYMBOLS.Length);
        Assert.Throws<IndexOutOfRangeException>(() => new Session(state));
    }
}
