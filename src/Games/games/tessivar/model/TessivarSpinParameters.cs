/// <summary>
/// Writes a spin's jackpots and free games' total into its result, deferred while nothing reads the result in
/// between, so they stand where adding them at once would have put them. A payout run refills its results by turns,
/// so their values take turns as well; a game keeps its results and gets new values for each.
/// </summary>
public sealed class TessivarSpinParameters
{
    private readonly TessivarSpinValues[] refilled = [new(), new()];
    private int turn;
    // The values the spin's jackpots went to, while the spin may still add its total to them.
    private TessivarSpinValues? pending;
    private SlotGameResult? pendingResult;

    public void AddJackpots(SlotMachine slotMachine, SlotGameResult result, int increase, long gold, long pearl)
    {
        TessivarSpinValues values = Next(slotMachine);
        values.SetJackpots(increase, gold, pearl);
        result.addParametersWhenRead(values);
        pending = values;
        pendingResult = result;
    }

    /// <summary>The spin's last parameter: joins its jackpots unless something read or added a parameter after them.</summary>
    public void AddFreeGamesTotal(SlotMachine slotMachine, SlotGameResult result, int total)
    {
        TessivarSpinValues? jackpots = ReferenceEquals(pendingResult, result) ? pending : null;
        pending = null;
        pendingResult = null;
        if (jackpots == null)
        {
            TessivarSpinValues values = Next(slotMachine);
            values.SetFreeGamesTotal(total);
            result.addParametersWhenRead(values);
        }
        else if (!jackpots.Written)
        {
            jackpots.SetFreeGamesTotal(total);
        }
        else
        {
            result.addParameter(TessivarMainMode.FREE_GAMES_TOTAL, BoxedValues.Of(total));
        }
    }

    private TessivarSpinValues Next(SlotMachine slotMachine)
    {
        if (!slotMachine.RefillsSpinObjects)
        {
            return new TessivarSpinValues();
        }
        turn ^= 1;
        return refilled[turn].Reset();
    }
}
