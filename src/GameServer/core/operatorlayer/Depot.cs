/*
 * Keeps a balance that debits lower and credits raise, logging both bookings. A limited depot
 * refuses a debit above its balance, while an unlimited one goes below 0 and then gets
 * initialCredits added. Arithmetic is checked, so an overflow throws before the balance changes.
 */
namespace zyq.server.operatorlayer;

/// <summary>A credit account; an unlimited one accepts every debit and refills itself once when it runs below 0.</summary>
public class Depot
{
    /// <summary>
    /// Both the balance Reset returns to and the amount of a refill; assigning it leaves the
    /// current balance alone.
    /// </summary>
    public long initialCredits;
    public bool unlimited;

    private static readonly Logger LOG = Logger.createLogger(typeof(Depot));

    private long credits;

    public Depot(int initialCredits) : this(initialCredits, false)
    {
    }

    public Depot(int initialCredits, bool unlimited)
    {
        this.unlimited = unlimited;
        this.initialCredits = initialCredits;
        credits = initialCredits;
        LOG.info("Creating depot with initial value of {0}", initialCredits);
    }

    public long Credits => credits;

    public void Reset() => credits = initialCredits;

    public void Set(long credits) => this.credits = credits;

    public void Debit(long value)
    {
        if (value < 0)
        {
            throw new ArgumentException("Debit value must be > 0!");
        }
        if (credits < value && !unlimited)
        {
            throw new InvalidOperationException("Error! Not enough credits: Debit=" + value + ", Credits=" + credits);
        }
        credits = checked(credits - value);
        LOG.info("Booking debit of {0}. Depot credits now = {1}", value, credits);
        // Only an unlimited depot gets here below 0. With initial credits 100 and balance 30, a
        // debit of 50 gives -20, then 80; a debit of 200 ends at -70, since one refill is added.
        if (credits < 0)
        {
            credits = checked(credits + initialCredits);
            LOG.info("Depot empty. Booking initial credits due to unlimited property.");
        }
    }

    public void Credit(long value)
    {
        if (value < 0)
        {
            throw new ArgumentException("Credit value must be > 0!");
        }
        credits = checked(credits + value);
        LOG.info("Booking credit of {0}. Depot credits now = {1}", value, credits);
    }
}
