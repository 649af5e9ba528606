using SlotKiosk.Presentation.Frontend;
using zyq.server.backendadapter;

namespace tazmet;

/// <summary>
/// The credit counters of the game: a win waits in <see cref="creditToWin"/> until it is collected, collected
/// credits are queued and booked on the facade's credits, and the display counts along while they are.
/// </summary>
public sealed class TazmetCreditCounter
{
    /// <summary>Ceiling of the free credits a player may ask for.</summary>
    public const int FreeCreditCeiling = 10000;

    /// <summary>The free games' won credits as the popup shows them; the credits themselves are booked in full.</summary>
    public const float MaxFreeCredit = 100000;

    private readonly Func<long> credits;
    private readonly Action<long> setCredits;

    public float creditToWin;
    public float targetCreditToWin;
    public float creditToWinAddTime;
    public float targetCredit;
    public float creditAddTime;
    public float freeCredit;

    /// <param name="credits">The facade's credits.</param>
    /// <param name="setCredits">Sets them.</param>
    public TazmetCreditCounter(Func<long> credits, Action<long> setCredits)
    {
        this.credits = credits;
        this.setCredits = setCredits;
    }

    /// <summary>Queues credits: booked in this or the next frame with the panel's display, after a second without it.</summary>
    public void addCredit(float creditToAdd, bool panelShowsCredits)
    {
        targetCredit += creditToAdd;
        creditAddTime = panelShowsCredits ? -1 : 1;
    }

    public void addCreditToWin(float creditToAdd)
    {
        creditToWinAddTime = 1;
        targetCreditToWin += creditToAdd;
    }

    /// <summary>Free credits up to the ceiling, only while nothing else is counted, shown or played in free games.</summary>
    public bool addTotalCredit(int credit, bool popupIsVisible, bool inFreeGames)
    {
        long now = credits();
        if (popupIsVisible || creditAddTime != 0 || creditToWin != 0 || targetCreditToWin != 0 || inFreeGames
            || now > FreeCreditCeiling - 1)
        {
            return false;
        }
        addCredit(Math.Min(credit, FreeCreditCeiling - now), true);
        return true;
    }

    /// <summary>Books queued credits once their delay has run out; in free games they add to the free-game total too.</summary>
    /// <returns>The booking of this frame, of nothing while none is due.</returns>
    public WinAtTheTop Book(float step, bool inFreeGames)
    {
        if (creditAddTime == 0)
        {
            return default;
        }
        creditAddTime -= step;
        return creditAddTime > 0 ? default : BookQueued(inFreeGames);
    }

    /// <summary>
    /// Books the queued credits now, their delay or not, up to the largest amount the credits can hold: a win of a
    /// free game or a gamble took no stake and is always booked, as far as it fits.
    /// </summary>
    /// <returns>The booking, of nothing while none is queued.</returns>
    public WinAtTheTop BookQueued(bool inFreeGames)
    {
        if (creditAddTime == 0)
        {
            return default;
        }
        creditAddTime = 0;
        WinAtTheTop booking = WinAtTheTop.Of(credits(), (long)targetCredit, SavedGameStore.LargestAmount);
        setCredits(credits() + booking.Booked);
        if (inFreeGames)
        {
            freeCredit = Math.Min(freeCredit + booking.Booked, MaxFreeCredit);
        }
        targetCredit = 0;
        return booking;
    }

    /// <summary>Moves a queued win into the winnings display once its delay has run out.</summary>
    public void Transfer(float step)
    {
        if (creditToWinAddTime == 0)
        {
            return;
        }
        creditToWinAddTime -= step;
        if (creditToWinAddTime > 0)
        {
            return;
        }
        creditToWinAddTime = 0;
        creditToWin += targetCreditToWin;
        targetCreditToWin = 0;
    }

    /// <summary>
    /// The credits or the win as the display shows them while they count; the share still to come is taken within
    /// 0 and 1, so an amount queued for booking at once never shows twice.
    /// </summary>
    public long GetCredit()
    {
        long v = targetCreditToWin == 0 && creditToWin == 0 ? credits() : (long)creditToWin;
        if (creditToWinAddTime != 0)
        {
            v = (long)(Share(creditToWinAddTime) * targetCreditToWin + creditToWin);
        }
        return creditAddTime != 0 ? (long)(Share(creditAddTime) * targetCredit + credits()) : v;
    }

    public string GetCreditText() => creditToWin != 0 || targetCreditToWin != 0 ? "win" : "credit";

    public bool WinningCreditDisplayed() =>
        targetCreditToWin != 0 || creditToWin != 0 || creditToWinAddTime != 0 || creditAddTime != 0;

    private static float Share(float timeLeft) => Math.Clamp(1 - timeLeft, 0, 1);
}
