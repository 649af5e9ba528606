/*
 * Gathers the line constants of TessivarLineData15QVR into one read-only list that callers can
 * index or walk.
 */
namespace SlotKiosk.Games.Tessivar;

/// <summary>The 20 pay lines of the window in line-number order, as the scene lays them out.</summary>
public static class TessivarLines
{
    /// <summary>
    /// The index is the line number minus one, so All[0] is LINE1 and All[19] is LINE20; moving an
    /// entry renumbers the lines for whoever reads by index.
    /// </summary>
    public static readonly IReadOnlyList<LineData> All =
    [
        TessivarLineData15QVR.LINE1, TessivarLineData15QVR.LINE2, TessivarLineData15QVR.LINE3, TessivarLineData15QVR.LINE4,
        TessivarLineData15QVR.LINE5, TessivarLineData15QVR.LINE6, TessivarLineData15QVR.LINE7, TessivarLineData15QVR.LINE8,
        TessivarLineData15QVR.LINE9, TessivarLineData15QVR.LINE10, TessivarLineData15QVR.LINE11, TessivarLineData15QVR.LINE12,
        TessivarLineData15QVR.LINE13, TessivarLineData15QVR.LINE14, TessivarLineData15QVR.LINE15, TessivarLineData15QVR.LINE16,
        TessivarLineData15QVR.LINE17, TessivarLineData15QVR.LINE18, TessivarLineData15QVR.LINE19, TessivarLineData15QVR.LINE20,
    ];
}
