namespace murnival;

/// <summary>
/// The scene's engine facade: a credit meter and no slot model, for the scene computes its rounds itself; it starts
/// the two gambles when the controller asks for them.
/// </summary>
public sealed class VyxoSlotgame : Slotgame
{
    public static readonly int[] StakeValues = [0, 5, 10, 20, 50, 100, 200];

    public override bool HasTriggeredBonusgame(SlotResult result) => false;

    public override BonusGame? GetBonusGame() => null;

    protected override SlotModel? BuildModel() => null;

    protected override CreditMeter InstanciateCreditMeter() => CreditMeter.getInstance(StakeValues, unlimitedMoney, initialCredits);

    protected override int CalculatePayTableDependantStakeValue() =>
        model is { } slotModel && slotModel.GetNumberOfBettableLines() != 0 ? creditMeter.Stake / slotModel.GetNumberOfBettableLines() : 0;

    public void OnPlayLadderRisk(int winning) => PlayLadderRisk(winning);

    public void OnPlayBlackRedRisk(int winning) => PlayBlackRedRisk(winning);
}
