using SlotKiosk.Presentation.Gamble;
using zyq.server.gamingbase.model.game.risk.ladder;

namespace SlotKiosk.Presentation.Tests.Gamble;

public sealed class LadderStakeTextsTests
{
    /// <summary>The rung of the ladder table at <paramref name="level"/>, as the server answers a step that lands there.</summary>
    static LadderItem Rung(int level) =>
        new(level, LadderData.Items[level].Value, LadderData.Items[level].LossLevelIdx, LadderData.Items[level].WinLevelIdx, 5000);

    public static TheoryData<long, int, string, string, string> Held => new()
    {
        { 60, 3, "Im Risiko: 60", "Treffer: 120 · Fehlzug: 0", "" },
        { 800, 8, "Im Risiko: 800", "Treffer: 1200 · Fehlzug: 400", "" },
        // a hit at 240 goes to the play-off, which pays no sum of its own
        { 240, 5, "Im Risiko: 240", "Treffer: Ausspielung", "400 bis 14000 · Fehlzug: 0" },
        { 240, 6, "Im Risiko: 240", "Ausspielung: 400 bis 14000", "" },
        { 14000, 14, "Höchstgewinn: 14000", "", "" },
        { 0, 0, "Verloren", "", "" },
    };

    [Theory]
    [MemberData(nameof(Held))]
    public void AHeldRungTellsWhatAHitAndAMissMakeOfIt(long winSum, int level, string stake, string outcome, string remainder) =>
        Assert.Equal((stake, outcome, remainder), LadderStakeTexts.Of(winSum, Rung(level), []));

    public static TheoryData<long, int, string, string, string> Between => new()
    {
        { 150, 4, "Im Risiko: 150", "Treffer: 240 · Fehlzug: 120", "Rest 30 über 120 wird 120 oder 0" },
        { 3500, 11, "Im Risiko: 3500", "Treffer: 5200 · Fehlzug: 3200", "Rest 300 über 3200 wird 2000 oder 0" },
        // below the lowest rung the whole win is at stake
        { 5, 0, "Im Risiko: 5", "Treffer: 15 · Fehlzug: 0", "" },
    };

    [Theory]
    [MemberData(nameof(Between))]
    public void AWinBetweenTwoRungsTellsWhatItRisks(long winSum, int lowerLevel, string stake, string outcome, string remainder) =>
        Assert.Equal((stake, outcome, remainder), LadderStakeTexts.Of(winSum, null, [Rung(lowerLevel + 1), Rung(lowerLevel)]));
}
