namespace tazmet;

/// <summary>The total bet of each bet step for five and ten lines; the bet per line is the same for both.</summary>
public static class TazmetBetTable
{
    public static readonly float[] betFive = [5, 10, 20, 30, 40, 50, 75, 100];

    public static readonly float[] betTen = [10, 20, 40, 60, 80, 100, 150, 200];

    public const int Steps = 8;

    public const int MaximumStep = Steps - 1;

    public static float TotalBet(TazmetLinie.eLines lines, int bet) =>
        (lines == TazmetLinie.eLines.Ten ? betTen : betFive)[bet];

    /// <summary>The next bet step while the credits exceed its stake, else back to the first.</summary>
    public static int NextStep(TazmetLinie.eLines lines, int bet, float credits) =>
        bet < MaximumStep && TotalBet(lines, bet + 1) < credits ? bet + 1 : 0;

    /// <summary>The highest step whose stake the credits cover, or the first.</summary>
    public static int MaximumStepFor(TazmetLinie.eLines lines, float credits)
    {
        int bet = MaximumStep;
        while (bet > 0 && TotalBet(lines, bet) > credits)
        {
            bet--;
        }
        return bet;
    }
}
