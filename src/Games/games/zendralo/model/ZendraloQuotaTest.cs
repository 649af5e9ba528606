namespace zyq.server.zendralo;

/// <summary>
/// Payout test of Zendralo at one credit a line, without gambles: in single book as the requests name no book mode,
/// or in the book mode <see cref="BookMode"/> names on every request.
/// </summary>
public class ZendraloQuotaTest(int numOfGames)
    : GameQuotaTest<ZendraloConfiguration>("Zendralo", TheoreticalRtp, numOfGames)
{
    /// <summary>
    /// What the rules return in single book, in percent (standard deviation 10.4016 stakes a game): the main game
    /// exactly <see cref="MainGameRtp"/>, the free games 37.344847. The stated 99.00 % is a label: every payout rate
    /// plays the same reel sets.
    /// </summary>
    public const double TheoreticalRtp = 98.740780;

    /// <summary>The same in double book at one credit a line, each win halved and cut on its own (deviation 11.0937).</summary>
    public const double DoubleBookRtp = 92.445406;

    /// <summary>Exact return in percent of a single-book main spin, lines and Book scatter, over all stop combinations.</summary>
    public const double MainGameRtp = 61.395933;

    /// <summary>The same in double book at one credit a line.</summary>
    public const double DoubleBookMainGameRtp = 32.271777;

    /// <summary>The book mode every request names; none: the requests name none, so every spin plays single book.</summary>
    public int? BookMode { get; set; }

    /// <summary>The rate of the book mode the requests name.</summary>
    public override double ReferenceRtp => BookMode == ZendraloBookMode.Double ? DoubleBookRtp : TheoreticalRtp;

    protected override void prepareRequest(ActionRequest request, GameAction action, ActionResponse response)
    {
        base.prepareRequest(request, action, response);
        if (BookMode is int mode)
        {
            request.GameParams[ZendraloBookMode.KEY] = mode;
        }
    }
}
