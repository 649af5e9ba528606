/*
 * Synthesises the clips the scene plays and hands them over as one sound set. The constants are
 * the keys: the clip list registers each sound under them, and a player must use the same string
 * to reach it. The list is built on the first call of Create and reused by later calls, so each
 * new "Sounds" object is made from the same clips.
 */
namespace SaltamorFrontend;

/// <summary>The Saltamor sound set, synthesised once per process under the names the scene plays.</summary>
public static class SaltamorSounds
{
    /// <summary>
    /// ScatterStop, FreeGameLoop and EndBanner are only stems. Their clips carry a number behind
    /// the stem, as ScatterStop + 1 gives "SLQT1", so playing the bare stem finds no clip from this
    /// set.
    /// </summary>
    public const string Intro = "SLQIntro";
    public const string Preselect = "VorauswahlRisiko";
    public const string Bet = "Bet1";
    public const string MaxBet = "Maxbet_Button";
    public const string ReelStop = "Reelstop";
    public const string Teaser = "SLQSpin";
    public const string ScatterStop = "SLQT";
    public const string Evaluation = "SLQEval";
    public const string NewFrozenMen = "SLQFMan";
    public const string Trigger = "SLQTrig";
    public const string Cheer = "SLQCheer";
    public const string FreeGameLoop = "SLQFback";
    public const string EndBanner = "SLQBan";
    public const string Bell1 = "Bell1", Bell2 = "Bell2", Bell3 = "Bell3";

    /// <summary>
    /// The clip list makes one reel-spin sound of 1.2 for each entry, so a name added here gets its
    /// clip without another change.
    /// </summary>
    public static readonly string[] ReelRuns = ["ReelA", "ReelB", "ReelC", "ReelD"];

    /// <summary>
    /// Lazy runs the factory once, even when threads race for it, and it also keeps an exception
    /// thrown there, so a failed build fails again on each later Create.
    /// </summary>
    private static readonly Lazy<SoundClip[]> Clips = new(() =>
    [
        StockSounds.Fanfare(Intro, 2.0, "D4"),
        StockSounds.Click(Bet, 0.12),
        StockSounds.Fanfare(MaxBet, 0.5, "A4"),
        StockSounds.CountUp(Preselect, 1.0, 4),
        .. ReelRuns.Select(name => StockSounds.ReelSpin(name, 1.2)),
        StockSounds.ReelStop(ReelStop),
        StockSounds.Bell(Teaser, 1.2, 660),
        StockSounds.Bell(ScatterStop + 1, 0.4, 523),
        StockSounds.Bell(ScatterStop + 2, 0.4, 659),
        StockSounds.Bell(ScatterStop + 3, 0.5, 784),
        StockSounds.Click(Evaluation, 0.3),
        StockSounds.Bell(Bell1, 1.0, 880),
        StockSounds.Bell(Bell2, 1.6, 988),
        StockSounds.Bell(Bell3, 2.2, 1175),
        StockSounds.Win(NewFrozenMen, 1.0, "E5"),
        StockSounds.Fanfare(Trigger, 1.5, "E4"),
        StockSounds.Fanfare(Cheer, 2.0, "G4"),
        StockSounds.CountUp(FreeGameLoop + 1, 4.0, 2),
        StockSounds.CountUp(FreeGameLoop + 2, 4.0, 3),
        StockSounds.CountUp(FreeGameLoop + 3, 4.0, 4),
        StockSounds.CountUp(FreeGameLoop + 4, 4.0, 6),
        StockSounds.Fanfare(EndBanner + 1, 2.0, "C4"),
        StockSounds.Fanfare(EndBanner + 2, 2.2, "D4"),
        StockSounds.Fanfare(EndBanner + 3, 2.4, "E4"),
        StockSounds.Fanfare(EndBanner + 4, 2.6, "G4"),
        StockSounds.Win("SLQSmall", 0.8, "C5"),
        StockSounds.Win("SLQMedium", 1.0, "D5"),
        StockSounds.Win("SLQLarge", 1.3, "E5"),
        StockSounds.Win("SLQpic4", 1.3, "F5"),
        StockSounds.Win("SLQpic5", 1.6, "G5"),
        StockSounds.Win("SLQSwin", 1.0, "A4"),
        StockSounds.Win("SLQMwin", 1.3, "B4"),
        StockSounds.Fanfare("SLQLwin", 1.6, "C5"),
        StockSounds.Fanfare("SLQHwin", 2.0, "E5"),
        StockSounds.Fanfare("SLQMan", 1.6, "D5"),
        StockSounds.Fanfare("SLQMan5", 2.2, "F5"),
    ]);

    /// <summary>Makes the scene's sound set on a new object "Sounds".</summary>
    public static SoundsScript Create() => ReelGameScene.Sounds(Clips.Value);
}
