/*
 * Hands the presentation's calls to the one casino object obtained when the constructor starts the
 * game. Play goes through Init and the ForwardRequest overloads, which wrap an action id and
 * wagers in an ActionRequest, while credits, saved state and symbols go straight to the casino.
 * Neither credits nor game state are kept here.
 */
using zyq.server.backendadapter;
using zyq.server.gamingbase.slotmachine.mode;
using zyq.server.gamingbase.statemachine;
using zyq.server.operatorlayer;

namespace zyq.server.frontendadapter;

/// <summary>The presentation's one way into the game server; building it starts the game.</summary>
public class ZyqFrontendCore
{
    private static readonly Logger LOG = Logger.createLogger(typeof(ZyqFrontendCore));

    private readonly string gamblingMachineTypeName;
    private readonly ZyqCasinoForFrontend zyqCasino;

    public ZyqFrontendCore(string zyqGamblingMachineTypeName, long initialCredits, bool unlimitedCreditsFlag)
    {
        gamblingMachineTypeName = zyqGamblingMachineTypeName;
        // The name is set first because startGame receives this half-built object; zyqCasino is
        // still null until the call returns.
        zyqCasino = ZyqMobileCasino.getInstance().startGame(this, initialCredits, unlimitedCreditsFlag);
        LOG.info("Frontend core started {0}", gamblingMachineTypeName);
    }

    public string ZyqGamblingMachineTypeName => gamblingMachineTypeName;

    public InitResponse Init()
    {
        var response = zyqCasino.forwardRequest(new ActionRequest(GameAction.Id.INIT, new List<Wager>()));
        return response as InitResponse
            ?? throw new InvalidOperationException("INIT was not answered by an init response: " + response);
    }

    /// <summary>
    /// The id carries only a name; after validation GameMediator swaps in the offered action of
    /// that name, which restores a game's own action and its parent.
    /// </summary>
    public ActionResponse ForwardRequest(string gameAction, List<Wager> wagerList) =>
        zyqCasino.forwardRequest(new ActionRequest(new GameAction.Id(gameAction, null), wagerList));

    public ActionResponse ForwardRequest(string gameAction, List<Wager> wagerList,
        Dictionary<string, object> gameParams) =>
        zyqCasino.forwardRequest(new ActionRequest(new GameAction.Id(gameAction, null), wagerList, gameParams));

    /// <summary>A request for an offered action by its own id, so that a game's own action keeps its parent (PLAY).</summary>
    public ActionResponse ForwardRequest(GameAction.Id gameAction, List<Wager> wagerList, Dictionary<string, object>? gameParams) =>
        zyqCasino.forwardRequest(gameParams is null
            ? new ActionRequest(gameAction, wagerList)
            : new ActionRequest(gameAction, wagerList, gameParams));

    /// <summary>The last request's win where it was booked only up to the top of the accounts; none mostly.</summary>
    public WinAtTheTop LastWinCut => zyqCasino.LastWinCut;

    public void ResetCredits() => zyqCasino.ResetDepotCredits();

    public void SetCredits(long credits) => zyqCasino.SetDepotCredits(credits);

    public long GetCredits() => zyqCasino.GetDepotCredits();

    /// <summary>
    /// The stake check counts both depots: with 30 in the depot and 20 here, a wager of 50 can be
    /// paid and 51 cannot.
    /// </summary>
    public long GetIngameDepotCredits() => zyqCasino.GetIngameDepotCredits();

    public void SetTestMatrix(Matrix testMatrix) => zyqCasino.SetTestMatrix(testMatrix);

    /// <summary>
    /// The in-game amount comes before the depot amount; both are long, so swapped arguments would
    /// still compile. GameMediator.reconstruct accepts a saved chain only while its flow is
    /// STARTED.
    /// </summary>
    public void RestoreGame(GameState gameState, long ingameDepotCredits, long depotCredits) =>
        zyqCasino.RestoreGame(gameState, ingameDepotCredits, depotCredits);

    public GameState? GetPersistedGameState() => zyqCasino.GetPersistedGameState();

    public ReelSymbol[] GetSymbols() => zyqCasino.GetSymbols();

    public MainMode GetMainMode() => zyqCasino.GetMainMode();

    public FreeMode GetFreeMode() => zyqCasino.GetFreeMode();
}
