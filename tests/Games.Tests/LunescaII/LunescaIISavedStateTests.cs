using SlotKiosk.Presentation.Frontend;
using zyq.server.frontendadapter;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.statemachine;
using zyq.server.gamingbase.statemachine;
using zyq.server.lnsd;

namespace SlotKiosk.Games.Tests.LunescaII;

/// <summary>
/// A free series saved as the app saves it (the type-named document of the state chain) and restored into a new
/// frontend core, as after a restart.
/// </summary>
public class LunescaIISavedStateTests
{
    private const string MachineName = "zyq.server.lnsd.LunescaIIGamblingMachine";

    [Fact]
    public void ASeriesSavedAfterARetriggerComesBackWithItsSpecialSymbolsAndTheNewOneJoinsTheNextGame()
    {
        var document = new SavedGameDocument(typeof(LunescaIIGamblingMachine));
        var first = new Session();
        first.Play(LunescaIITable.FreeGame3X);
        first.Play(LunescaIITable.Blank);
        SlotGameResult retrigger = first.Play(LunescaIITable.FreeGame3X);
        int s1 = ((List<int>)retrigger.getParameters()["SPECIAL_SYMBOL_ORDINAL_LIST"]).Single();
        int s2 = (int)retrigger.getParameters()["SPECIAL_SYMBOL"];
        Assert.NotEqual(s1, s2);
        string saved = document.Write(first.Core.GetPersistedGameState()!);
        Assert.Contains("\"specialSymbolOrdinalList\"", saved);
        Assert.Contains("\"specialSymbol\"", saved);

        var second = new Session(document.Read(saved));
        var state = (LunescaIIFreeModeState)second.Core.GetFreeMode().getGameState();
        Assert.Equal((2, 20, s2), (state.CurrentRound, state.TotalRounds, state.getSpecialSymbol()!.Id));
        Assert.Equal([s1], Assert.IsType<List<int>>(state.GameResult!.getParameters()["SPECIAL_SYMBOL_ORDINAL_LIST"]));
        SlotGameResult next = second.Play(LunescaIITable.Blank);
        Assert.Equal((3, 20), (next.FreeGameRound, next.FreeGamesTotal));
        Assert.Equal([s1, s2], (List<int>)next.getParameters()["SPECIAL_SYMBOL_ORDINAL_LIST"]);
    }

    /// <summary>
    /// A series saved in its second free game whose result lost its special symbols, or names one that is no drawable
    /// symbol, would fail at every free spin after the restore: reading it fails instead, so the app starts a new game
    /// keeping the credits.
    /// </summary>
    [Theory]
    [InlineData("SPECIAL_SYMBOL_ORDINAL_LIST", 42)]
    [InlineData("SPECIAL_SYMBOL_ORDINAL_LIST", -1)]
    [InlineData("SPECIAL_SYMBOL_ORDINAL_LIST", 9)]
    [InlineData("SPECIAL_SYMBOL_ORDINAL_LIST", null)]
    [InlineData("SPECIAL_SYMBOL", 10)]
    public void ASavedSeriesWithoutDrawableSpecialSymbolsFailsToRead(string key, int? id)
    {
        var document = new SavedGameDocument(typeof(LunescaIIGamblingMachine));
        var first = new Session();
        first.Play(LunescaIITable.FreeGame3X);
        first.Play(LunescaIITable.Blank);
        var state = (SlotGameState)first.Core.GetPersistedGameState()!;
        Dictionary<string, object> parameters = state.GameResult!.getParameters();
        if (id is not int value)
        {
            parameters.Remove(key);
        }
        else if (key == "SPECIAL_SYMBOL")
        {
            parameters[key] = value;
        }
        else
        {
            parameters[key] = new List<int> { ((List<int>)parameters[key])[0], value };
        }
        string saved = document.Write(state);

        Exception error = Assert.ThrowsAny<Exception>(() => document.Read(saved));
        while (error.InnerException != null)
        {
            error = error.InnerException;
        }
        Assert.IsType<InvalidDataException>(error);
    }

    /// <summary>The machine the app creates by class name, with credits enough, started or restored.</summary>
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

        /// <summary>One round on the forced window at one credit a line; a round then offered to finish is finished.</summary>
        public SlotGameResult Play(string window)
        {
            Core.SetTestMatrix(LunescaIITable.WindowOf(window));
            GameAction play = mLast.GameActions.Single(a => a.isOfId(GameAction.Id.PLAY));
            List<Wager> wagers = play.WagerPositions.Keys.Select(line => new Wager(0, line, 1)).ToList();
            mLast = Core.ForwardRequest(GameAction.Id.PLAY, wagers, null);
            var result = (SlotGameResult)mLast.RequestGameResult!;
            if (mLast.GameActions.Any(a => a.isOfId(GameAction.Id.FINISH_GAME)))
            {
                mLast = Core.ForwardRequest(GameAction.Id.FINISH_GAME, [], null);
            }
            return result;
        }
    }
}
