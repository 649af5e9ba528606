/*
 * Carries one spin from the evaluator to the bonus trigger and the re-win feature, which pays its
 * total again.
 */
namespace murnival;

/// <summary>A spin: its matrix and the line winnings it pays.</summary>
public sealed class SlotResult : GameResult
{
    public readonly Matrix matrix;
    /// <summary>
    /// Null means that no list was set or started; the total is then 0 and the history string
    /// empty.
    /// </summary>
    public List<Winning>? winnings;

    public SlotResult(Matrix matrix) : base("SlotResult")
    {
        this.matrix = matrix;
    }

    public void AddWinning(Winning winning) => (winnings ??= []).Add(winning);

    public override int GetTotalWin() => winnings?.Sum(w => w.winAmount) ?? 0;

    public override string GetHistoryString() =>
        winnings is null ? "" : string.Join(",", winnings.Select(w => $"[{w.lineId},{w.winningSubject.name},{w.GetOccurrence()}]"));

    public override string ToString() =>
        $"[Result: matrix={matrix}, winnings=[ {string.Concat((winnings ?? []).Select(w => w + " "))}]]";
}
