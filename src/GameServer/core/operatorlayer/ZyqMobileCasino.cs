/*
 * Connects the frontend core with the gambling machine and keeps the money of one game. startGame
 * has to come first, because it creates the machine and the in-game depot that the other calls
 * rely on. Requests go through forwardRequest to the machine, which can call back through the
 * backend interface to book, pay out and hand over its state. Wins gather in the in-game depot
 * until Payout moves a part, or FinishGame the whole, to the player's depot.
 */
using zyq.server.backendadapter;
using zyq.server.frontendadapter;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.mode;
using zyq.server.gamingbase.statemachine;

namespace zyq.server.operatorlayer;

/// <summary>
/// The operator layer of one game: creates the gambling machine by class name, owns the player and
/// in-game depots, books each request's entry and keeps the latest state chain for saving.
/// </summary>
public class ZyqMobileCasino : ZyqCasinoForFrontend, ZyqCasinoForBackend
{
    private static readonly Logger LOG = Logger.createLogger(typeof(ZyqMobileCasino));

    private readonly Depot depot;
    /// <summary>
    /// Null until startGame; holds wins that have not yet reached the player's depot.
    /// </summary>
    private Depot ingameDepot = null!;
    private ZyqFrontendCore? runningClientInstance;
    private ZyqGamblingMachine? runningBackendInstance;
    private GameState? persistedGameState;

    private ZyqMobileCasino()
    {
        depot = new Depot(10000, false);
    }

    /// <summary>A new, independent layer on every call.</summary>
    public static ZyqMobileCasino getInstance() => new();

    public ZyqMobileCasino startGame(ZyqFrontendCore caller, long initialCredits, bool unlimitedCreditsFlag)
    {
        var typeName = caller.ZyqGamblingMachineTypeName;
        // Cleared before the creation, so if that throws, forwardRequest reports no running
        // machine instead of using the previous one.
        runningBackendInstance = null;
        var machine = GamblingMachineTypes.create(typeName);
        runningBackendInstance = machine;
        machine.init(this);
        machine.UnlimitedCreditsFlag = unlimitedCreditsFlag;
        runningClientInstance = caller;
        depot.unlimited = unlimitedCreditsFlag;
        depot.initialCredits = initialCredits;
        // Replaces the balance given in the constructor; setting initialCredits alone would affect
        // only later resets and refills.
        depot.Set(initialCredits);
        // Starts at 0 with initial credits 0, so Reset empties it, and it stays limited even when
        // the player's depot is unlimited.
        ingameDepot = new Depot(0, false);
        LOG.info("Started Game: " + typeName + " . Running instance: " + machine);
        return this;
    }

    public ZyqFrontendCore? RunningClientInstance => runningClientInstance;

    public virtual void Payout(long creditValue)
    {
        if (ingameDepot.Credits < creditValue)
        {
            throw new InvalidOperationException("Not enough credits on ingame depot. Depot value="
                + ingameDepot.Credits + ", payout value=" + creditValue);
        }
        // The debit comes first, and it also rejects a negative amount, which the check above lets
        // through, before the player's depot is touched.
        ingameDepot.Debit(creditValue);
        depot.Credit(creditValue);
    }

    public virtual void PersistState(GameState gameState) => persistedGameState = gameState;

    public virtual void FinishGame()
    {
        var won = ingameDepot.Credits;
        // Credited before the in-game depot is emptied, so an overflow here throws with the win
        // still in place.
        depot.Credit(won);
        ingameDepot.Debit(won);
    }

    public virtual void ResetDepotCredits()
    {
        depot.Reset();
        ingameDepot.Reset();
    }

    public virtual void SetDepotCredits(long credits) => depot.Set(credits);

    public virtual long GetDepotCredits() => depot.Credits;

    public virtual long GetIngameDepotCredits() => ingameDepot.Credits;

    /// <summary>A stake is taken from the in-game depot first, so a gamble is paid from the win it risks.</summary>
    public virtual void Book(int debitValue, long creditValue)
    {
        var ingame = ingameDepot.Credits;
        if (ingame == 0)
        {
            depot.Debit(debitValue);
        }
        else if (ingame >= debitValue)
        {
            ingameDepot.Debit(debitValue);
        }
        else
        {
            // With 30 in the in-game depot and a stake of 50, the 30 go first and the player's
            // depot pays the other 20.
            ingameDepot.Debit(ingame);
            depot.Debit(debitValue - ingame);
        }
        // The win is added after the stake is taken, so it can't help to pay for its own round.
        ingameDepot.Credit(creditValue);
    }

    public virtual ActionResponse forwardRequest(ActionRequest request)
    {
        var machine = runningBackendInstance
            ?? throw new InvalidOperationException("No running backend instance present!");
        return machine.onRequest(request);
    }

    /// <summary>
    /// Without a running machine this is the default value, where forwardRequest would throw.
    /// </summary>
    public virtual WinAtTheTop LastWinCut => runningBackendInstance?.LastWinCut ?? default;

    public virtual void SetTestMatrix(Matrix testMatrix) => slotMachine().TestMatrix = testMatrix;

    /// <summary>
    /// Needs a started game. Both balances are overwritten, not added to, before the machine takes
    /// up the saved state.
    /// </summary>
    public virtual void RestoreGame(GameState gameState, long ingameDepotCredits, long depotCredits)
    {
        depot.Set(depotCredits);
        ingameDepot.Set(ingameDepotCredits);
        runningBackend().restoreGame(gameState);
    }

    public virtual GameState? GetPersistedGameState() => persistedGameState;

    public virtual ReelSymbol[] GetSymbols() => slotMachine().Configuration.Symbols;

    public virtual MainMode GetMainMode() => slotMachine().MainMode;

    public virtual FreeMode GetFreeMode() => slotMachine().FreeMode;

    private ZyqGamblingMachine runningBackend() =>
        runningBackendInstance ?? throw new InvalidOperationException("No running backend instance present!");

    /// <summary>
    /// Gives the running main game as a slot machine for the symbol, mode and test matrix calls;
    /// throws when no machine runs or the main game is of another kind.
    /// </summary>
    private SlotMachine slotMachine()
    {
        var mainGame = runningBackend().getMediator().MainGame;
        return mainGame as SlotMachine
            ?? throw new InvalidOperationException("The running main game is no slot machine: "
                + mainGame.GetType().FullName);
    }
}
