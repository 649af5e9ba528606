/*
 * Pairs a symbol count with its factor, and offers no setters, so a changed factor needs a new
 * item.
 */
namespace zyq.server.gamingbase.model.paytable;

/// <summary>The win factor of one count of symbols.</summary>
[Serializable]
public class PayItem
{
    private Occurrence occur;
    private int winFactor;

    /// <summary>
    /// Starts at ONE because the enum's default of 0 names no count.
    /// </summary>
    public PayItem() : this(Occurrence.ONE, 0)
    {
    }

    public PayItem(Occurrence occurrence, int winFactor)
    {
        occur = occurrence;
        this.winFactor = winFactor;
    }

    public virtual int WinFactor => winFactor;

    public virtual Occurrence Occurrence => occur;
}
