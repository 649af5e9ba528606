using static zyq.server.Miravunt.MiravuntConfiguration;

namespace zyq.server.Miravunt;

/// <summary>
/// Reel r rolls 8 + 3 r display symbols in both modes. Two BONUS_SCATTER that open a line on reels 1 and 2 stretch
/// reel 3 by 8, mark the scatter reels as teasers and tell the scene the cell on reel 3 that would complete the line.
/// </summary>
public class MiravuntPaddingFacade : PaddingFacade
{
    public static readonly GameParameter TEASER = MiravuntMainMode.ParameterOf(KEYS.TEASER);
    public static readonly GameParameter TEASER_POINT = MiravuntMainMode.ParameterOf(KEYS.TEASER_POINT);

    private const int TeaserScatters = 2;
    private const int TeaserStretch = 8;

    public MiravuntPaddingFacade()
    {
        registerPaddingModule(MainGameModeType.MAIN, new PaddingModule(new CommonFormula(8, 3), VisibleRows));
    }

    public override Matrix applyPadding(SlotMachine slotMachine)
    {
        paddingModifiers.Remove(MainGameModeType.MAIN);
        paddingModifiers.Remove(MainGameModeType.FREE);
        if (CheckForTeaser(slotMachine))
        {
            registerPaddingModifierForAllContextTypes(new MiravuntPaddingModifier(TeaserScatters, TeaserStretch, BONUS_SCATTER));
        }
        return base.applyPadding(slotMachine);
    }

    /// <summary>
    /// True at the first line, in line order, that opens with two BONUS_SCATTER or more on the drawn window; then the
    /// result gets "TEASER" and the line's cell on the last reel as "TEASER_POINT".
    /// </summary>
    public bool CheckForTeaser(SlotMachine slotMachine)
    {
        SlotGameResult result = slotMachine.GameResult!;
        foreach (Line line in slotMachine.ActiveMode.LineSet.Lines)
        {
            List<Point> points = line.LineData.Points;
            int scatters = 0;
            while (scatters < points.Count && result.Matrix.getSymbolAt(points[scatters]).Id == BONUS_SCATTER.Id)
            {
                scatters++;
            }
            if (scatters >= TeaserScatters)
            {
                result.addParameter(TEASER, BoxedValues.Of(true));
                result.addParameter(TEASER_POINT, points[^1]);
                return true;
            }
        }
        return false;
    }
}
