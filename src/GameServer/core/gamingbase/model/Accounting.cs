namespace zyq.server.gamingbase.model;

/// <summary>What the operator layer books for one request: a stake taken and credits given.</summary>
[Serializable]
public class Accounting
{
    public enum DebitType
    {
        WAGER = 0,
        RISK = 1,
    }

    public enum CreditType
    {
        WIN = 0,
        PAYOUT = 1,
    }

    private int debit;
    private long credit;
    private DebitType debitType;
    private CreditType creditType;

    public Accounting()
    {
    }

    public Accounting(int debit, long credit)
    {
        this.debit = debit;
        this.credit = credit;
    }

    /// <summary>Gives an entry made before the values a new one of these amounts would have.</summary>
    internal void refill(int debit, long credit)
    {
        this.debit = debit;
        this.credit = credit;
        debitType = default;
        creditType = default;
    }

    public int Debit
    {
        get => debit;
        set => debit = value;
    }

    public long Credit
    {
        get => credit;
        set => credit = value;
    }

    public override string ToString() =>
        "Accounting{debit=" + debit + ", credit=" + credit + ", debitType=" + debitType + "}";

    public virtual DebitType getDebitType() => debitType;

    public virtual void setDebitType(DebitType type) => debitType = type;

    public virtual CreditType getCreditType() => creditType;

    public virtual void setCreditType(CreditType type) => creditType = type;
}
