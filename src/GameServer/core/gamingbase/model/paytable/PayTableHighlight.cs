/*
 * Identifies a pay table cell by symbol id and count, compared by value so that two wins lighting
 * the same cell give equal highlights.
 */
namespace zyq.server.gamingbase.model.paytable;

/// <summary>One cell of the pay table (symbol and count) that the presentation lights for a win.</summary>
[Serializable]
public class PayTableHighlight
{
    private int payGroupMemberId;
    private int occurrence;

    public PayTableHighlight()
    {
    }

    public PayTableHighlight(int payGroupMemberId, int occurrence)
    {
        this.payGroupMemberId = payGroupMemberId;
        this.occurrence = occurrence;
    }

    /// <summary>
    /// The exact type must match too, which keeps the comparison the same in both directions if a
    /// subclass exists.
    /// </summary>
    public override bool Equals(object? obj) =>
        obj is PayTableHighlight other && other.GetType() == GetType()
        && other.payGroupMemberId == payGroupMemberId && other.occurrence == occurrence;

    /// <summary>
    /// Uses the same two fields as Equals: id 3 with count 5 gives 87 + 5 + 2523 = 2615. Both can
    /// be set, so don't change a highlight while it is in a hash set or a dictionary key.
    /// </summary>
    public override int GetHashCode() => 29 * payGroupMemberId + occurrence + 2523;

    public virtual int Occurrence
    {
        get => occurrence;
        set => occurrence = value;
    }

    public virtual int PayGroupMemberId
    {
        get => payGroupMemberId;
        set => payGroupMemberId = value;
    }

    public override string ToString() =>
        "PayTableHighlight{payGroupMemberId=" + payGroupMemberId + ", occurrence=" + occurrence + "}";
}
