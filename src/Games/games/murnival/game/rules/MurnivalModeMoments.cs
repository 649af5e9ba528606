namespace murnival;

/// <summary>
/// Sums over the rounds of one mode, in stakes: the win, the free games awarded, their squares and their product,
/// from which the return of a paid round with all its free games follows.
/// </summary>
public sealed class MurnivalModeMoments
{
    public long Rounds { get; private set; }

    public double Win { get; private set; }

    public double WinSquared { get; private set; }

    public double Award { get; private set; }

    public double AwardSquared { get; private set; }

    public double WinTimesAward { get; private set; }

    public void Add(double win, int award)
    {
        Rounds++;
        Win += win;
        WinSquared += win * win;
        Award += award;
        AwardSquared += (double)award * award;
        WinTimesAward += win * award;
    }

    public void Merge(MurnivalModeMoments other)
    {
        Rounds += other.Rounds;
        Win += other.Win;
        WinSquared += other.WinSquared;
        Award += other.Award;
        AwardSquared += other.AwardSquared;
        WinTimesAward += other.WinTimesAward;
    }

    public double MeanWin => Win / Rounds;

    public double MeanAward => Award / Rounds;

    /// <summary>
    /// Mean and second moment of the total a round of this mode returns when every free game it awards is played
    /// with the given mean and second moment of one free game's total (its own win and all its retriggers).
    /// </summary>
    public (double Mean, double Second) WithFreeGames(double freeGameMean, double freeGameSecond)
    {
        double mean = MeanWin + MeanAward * freeGameMean;
        double second = WinSquared / Rounds + 2 * WinTimesAward / Rounds * freeGameMean
            + (AwardSquared - Award) / Rounds * freeGameMean * freeGameMean + MeanAward * freeGameSecond;
        return (mean, second);
    }

    /// <summary>Mean and second moment of one free game's total, retriggers included (this being the free-game mode).</summary>
    public (double Mean, double Second) OneFreeGameTotal()
    {
        double rest = 1 - MeanAward;
        double mean = MeanWin / rest;
        double second = (WinSquared / Rounds + 2 * WinTimesAward / Rounds * mean
            + (AwardSquared - Award) / Rounds * mean * mean) / rest;
        return (mean, second);
    }
}
