namespace zyq.server.backendadapter;

/// <summary>
/// The player and in-game depot after one accounting entry, worked out in checked arithmetic the way the operator
/// layer books it: a stake from the in-game depot first, a win into it or a payout to the player, and at the end
/// of a round the in-game depot paid over.
/// </summary>
public readonly record struct AccountingEntry(long Player, long Ingame)
{
    /// <exception cref="OverflowException">An account would pass the range of its type.</exception>
    public AccountingEntry Book(Accounting accounting, bool finishesRound)
    {
        var (player, ingame) = (Player, Ingame);
        if (accounting.getCreditType() == Accounting.CreditType.PAYOUT)
        {
            ingame = checked(ingame - accounting.Credit);
            player = checked(player + accounting.Credit);
        }
        else
        {
            var fromIngame = Math.Min(Math.Max(ingame, 0), accounting.Debit);
            ingame = checked(ingame - fromIngame + accounting.Credit);
            player = checked(player - (accounting.Debit - fromIngame));
        }
        return finishesRound ? new AccountingEntry(checked(player + ingame), 0) : new AccountingEntry(player, ingame);
    }
}
