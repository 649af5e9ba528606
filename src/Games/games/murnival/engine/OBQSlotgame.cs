using static murnival.OBQSymbols;

namespace murnival;

/// <summary>
/// The three-reel fruit slot on the engine: its model, a meter over the stakes 5 to 200, and the re-win feature,
/// triggered when all five lines pay the same symbol. No scene of the app holds it.
/// </summary>
public sealed class OBQSlotgame : Slotgame
{
    public static readonly int[] StakeValues = [0, 5, 10, 20, 50, 100, 200];

    public readonly RewinFeature rewinFeature = new();

    public override bool HasTriggeredBonusgame(SlotResult result)
    {
        List<Winning>? winnings = result.winnings;
        if (winnings is not { Count: OBQSlotModel.BettableLines }
            || winnings.Any(w => !w.winningSubject.Equals(winnings[0].winningSubject)))
        {
            return false;
        }

        rewinFeature.Initialize(result);
        return true;
    }

    public override BonusGame GetBonusGame() => rewinFeature;

    protected override SlotModel BuildModel() => new OBQSlotModel();

    protected override CreditMeter InstanciateCreditMeter() => CreditMeter.getInstance(StakeValues, unlimitedMoney, initialCredits);

    protected override int CalculatePayTableDependantStakeValue() => creditMeter.Stake / model!.GetNumberOfBettableLines();

    /// <summary>Matrices that win, trigger the feature or lose; the lines read rows 1 to 3.</summary>
    protected override Matrix GenerateWintestMatrix() => mode switch
    {
        Mode.WINTEST_WIN => TestMatrix(
            [CHERRY, QUENORSUN, PLUM, .. Enumerable.Repeat(CHERRY, 4)],
            [CHERRY, QUENORSUN, PLUM, .. Enumerable.Repeat(CHERRY, 7)],
            [CHERRY, QUENORSUN, PLUM, ORANGE, .. Enumerable.Repeat(CHERRY, 9)]),
        Mode.WINTEST_FEATURE or Mode.WINTEST_FREEGAMES => TestMatrix(
            [.. Enumerable.Repeat(CHERRY, 7)],
            [.. Enumerable.Repeat(CHERRY, 10)],
            [.. Enumerable.Repeat(CHERRY, 13)]),
        Mode.WINTEST_LOSS => TestMatrix(
            [CHERRY, PLUM, PLUM, LEMON, LEMON, CHERRY, CHERRY],
            [LEMON, PLUM, PLUM, LEMON, .. Enumerable.Repeat(CHERRY, 4), LEMON, LEMON],
            [.. Enumerable.Repeat(ORANGE, 4), .. Enumerable.Repeat(CHERRY, 4), .. Enumerable.Repeat(ORANGE, 5)]),
        _ => base.GenerateWintestMatrix(),
    };

    private static Matrix TestMatrix(params Symbol[][] columns)
    {
        var matrix = new Matrix(columns.Length, 3);
        for (int i = 0; i < columns.Length; i++)
        {
            matrix.SetReelSymbolsAt(i, columns[i]);
        }

        return matrix;
    }
}
