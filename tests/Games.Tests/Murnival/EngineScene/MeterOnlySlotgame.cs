using murnival;

namespace SlotKiosk.Games.Tests.Murnival.EngineScene;

/// <summary>A facade as the Murnival scene uses it: a credit meter and the two gambles, no slot model.</summary>
public sealed class MeterOnlySlotgame : Slotgame
{
    public override bool HasTriggeredBonusgame(SlotResult result) => false;

    public override BonusGame? GetBonusGame() => null;

    protected override SlotModel? BuildModel() => null;

    protected override CreditMeter InstanciateCreditMeter() =>
        CreditMeter.getInstance(OBQSlotgame.StakeValues, unlimitedMoney, initialCredits);

    protected override int CalculatePayTableDependantStakeValue() => 0;
}
