using System.Globalization;
using zyq.server.gamingbase.control;
using zyq.server.gamingbase.control.flow;
using zyq.server.gamingbase.statemachine;
using zyq.server.operatorlayer;

namespace zyq.server.backendadapter;

/// <summary>
/// The server side of one game and the server's single exception boundary: checks the stake can be
/// paid, lets the mediator play the request, books its entry, finishes rounds and keeps the state chain.
/// </summary>
public abstract class ZyqGamblingMachine
{
    private static readonly Logger LOG = Logger.createLogger(typeof(ZyqGamblingMachine));

    private GameMediator gameMediator = null!;
    private ZyqCasinoForBackend casino = null!;

    protected ZyqGamblingMachine()
    {
    }

    public bool UnlimitedCreditsFlag { get; set; }

    /// <summary>The last request's win where it was booked only up to the top of the accounts; none mostly.</summary>
    public WinAtTheTop LastWinCut { get; private set; }

    /// <summary>Creates the random generator, a new basic state and the main game, and returns <see cref="buildMediator"/>.</summary>
    protected abstract GameMediator build();

    public void init(ZyqCasinoForBackend casino)
    {
        this.casino = casino;
        gameMediator = build();
    }

    public GameMediator getMediator() => gameMediator;

    public void restoreGame(GameState gameState) => gameMediator.reconstruct(gameState);

    protected GameMediator buildMediator(MainGame mainGame, WinningsCalculator winningsCalculator,
        BasicGameState gameState) =>
        new(mainGame, winningsCalculator, gameState, "vaj", CultureInfo.CurrentCulture, CultureInfo.CurrentCulture);

    /// <summary>
    /// A round whose largest win could take the credits past the accounts is refused before its stake: refused at
    /// its collect, its stake would stand booked and its win unpaid.
    /// </summary>
    private void RefuseARoundThatCouldPassTheAccounts(ActionRequest request)
    {
        if (request.GameActionId?.isOfId(GameAction.Id.PLAY) != true
            || gameMediator.BasicGameState.CurrentGameFlowType != GameFlow.Type.MAIN_GAME)
        {
            return;
        }
        long credits = casino.GetDepotCredits();
        long ingame = casino.GetIngameDepotCredits();
        long stake = request.TotalWager;
        if (RoundWinBound.CouldPassTheAccounts(credits, ingame, stake))
        {
            var refusal = new RoundPastTheAccountsException(credits, stake, RoundWinBound.For(stake));
            LOG.warn(refusal.Message);
            throw refusal;
        }
    }

    /// <summary>
    /// A round let in at its stake wins less than the accounts can still hold; only a request that takes no stake
    /// (a free game, a gamble's step, a collect) of a game restored near the top can win past them. It is played,
    /// and its win booked up to the top: refused, the game would stand where it was and refuse it at every press.
    /// </summary>
    private void BookOnlyUpToTheTop(Accounting accounting)
    {
        if (accounting.getCreditType() == Accounting.CreditType.PAYOUT)
        {
            return;
        }
        long afterStake = (long)Int128.Clamp((Int128)casino.GetDepotCredits() + casino.GetIngameDepotCredits() - accounting.Debit, 0, long.MaxValue);
        var booking = WinAtTheTop.Of(afterStake, accounting.Credit, long.MaxValue);
        if (!booking.Cut)
        {
            return;
        }
        LOG.warn(booking.Warning("Game server"));
        accounting.Credit = booking.Booked;
        LastWinCut = booking;
    }

    public ActionResponse onRequest(ActionRequest? actionRequest)
    {
        LastWinCut = default;
        var request = actionRequest ?? new ActionRequest(GameAction.Id.INIT, new List<zyq.server.gamingbase.model.betting.Wager>());
        // Compared without adding the two depots, which may lie near the limit of their type.
        if (!UnlimitedCreditsFlag
            && casino.GetDepotCredits() < request.TotalWager - casino.GetIngameDepotCredits())
        {
            throw new InvalidOperationException("Not enough money for starting a new round!");
        }
        RefuseARoundThatCouldPassTheAccounts(request);
        try
        {
            var response = gameMediator.dispatchRequest(request);
            var accounting = response.Accounting;
            BookOnlyUpToTheTop(accounting);
            // The whole entry is checked before any of it is booked: an amount past the accounts' limit (depots
            // restored past it together) refuses the request and leaves both depots as they were.
            new AccountingEntry(casino.GetDepotCredits(), casino.GetIngameDepotCredits())
                .Book(accounting, gameMediator.isGameFinished());
            if (accounting.getCreditType() == Accounting.CreditType.PAYOUT)
            {
                if (accounting.Debit > 0)
                {
                    throw new InvalidOperationException("Credit from accounting is of type "
                        + Accounting.CreditType.PAYOUT + " and debit is not 0");
                }
                casino.Payout(accounting.Credit);
            }
            else
            {
                casino.Book(accounting.Debit, accounting.Credit);
            }
            if (gameMediator.isGameFinished())
            {
                casino.FinishGame();
            }
            var chain = gameMediator.GameState;
            if (chain != null)
            {
                casino.PersistState(chain);
            }
            return response;
        }
        catch (RequestRuleException e)
        {
            LOG.error(e.Message);
            throw new InvalidOperationException(e.Message, e);
        }
        catch (OverflowException e)
        {
            LOG.error("Credit overflow: " + e.Message);
            throw new InvalidOperationException("The credits would pass the largest amount an account can hold; the request is refused and nothing is booked", e);
        }
        catch (NoSuchGameActionException e)
        {
            LOG.error(e.Message);
            throw new InvalidOperationException("Game action not found: " + e.Message, e);
        }
    }
}
