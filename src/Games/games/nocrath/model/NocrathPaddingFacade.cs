namespace zyq.server.nocrath;

/// <summary>
/// Reel r shows 6 + 2 r display symbols in both modes; in the main game the reels after a second Vampire stretch
/// and teased reels carry marks; in the free games the reels where a wild matters carry marks.
/// </summary>
public class NocrathPaddingFacade : PaddingFacade
{
    public NocrathPaddingFacade()
    {
        var stretchTable = new SortedDictionary<int, int> { [2] = 5, [3] = 7, [4] = 13 };
        registerPaddingModule(MainGameModeType.MAIN, new PaddingModule(new CommonFormula(6, 2), 3));
        registerPaddingModifier(MainGameModeType.MAIN, new StepTablePaddingModifier(2, 8, stretchTable, NocrathConfiguration.Vampire));
    }

    public override Matrix applyPadding(SlotMachine slotMachine)
    {
        SlotGameResult? result = slotMachine.GameResult;
        Matrix matrix = base.applyPadding(slotMachine);
        if (slotMachine.ModeType != MainGameModeType.FREE || result == null)
        {
            return matrix;
        }
        if (result.getParameters().TryGetValue(NocrathFreeMode.VISIBLE_UNCONVERTED_WILD_POINTS, out object? value)
            && value is List<Point> wildPoints)
        {
            foreach (Point point in wildPoints.Where(point => point.X <= 1))
            {
                matrix.getExtractAt(point.X).Teaser = new Teaser();
            }
        }
        foreach (Win win in result.getWinnings())
        {
            if (win is not SlotLineWin lineWin)
            {
                continue;
            }
            foreach (Item item in lineWin.getItems())
            {
                if (ReferenceEquals(item.Symbol, NocrathConfiguration.Vampire) && item.Point.X > 1)
                {
                    matrix.getExtractAt(item.Point.X).Teaser = new Teaser();
                }
            }
        }
        return matrix;
    }
}
