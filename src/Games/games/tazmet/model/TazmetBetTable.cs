namespace tazmet;

/// <summary>The total bet of each bet step for five and ten lines; the bet per line is the same for both.</summary>
public static class TazmetBetTable
{
    public static readonly float[] betFive = [5, 10, 20, 30, 40, 50, 75, 100];

    public static readonly float[] betTen = [10, 20, 40, 60, 80, 100, 150, 200];

    public const int Steps = 8;

    public static float TotalBet(TazmetLinie.eLines lines, int bet) =>
        (lines == TazmetLinie.eLines.Ten ? betTen : betFive)[bet];
}
