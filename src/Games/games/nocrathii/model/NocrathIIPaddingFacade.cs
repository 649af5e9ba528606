using static zyq.server.NocrathII.NocrathIIMainMode;

namespace zyq.server.NocrathII;

/// <summary>
/// Reel r rolls 8 + 3 r symbols, more on the later reels once two reels show a Vampire; in free games the padded
/// cells that hold sticky wilds are listed, so the rolling strip shows them as wilds.
/// </summary>
public class NocrathIIPaddingFacade : FreshModifierPaddingFacade
{
    public NocrathIIPaddingFacade()
    {
        registerPaddingModule(MainGameModeType.MAIN, new PaddingModule(new CommonFormula(8, 3), 3));
    }

    protected override PaddingModifier NewModifier(SlotMachine slotMachine) =>
        new NocrathIIPaddingModifier(2, 0, slotMachine, [NocrathIIConfiguration.Dummy]);

    public override Matrix applyPadding(SlotMachine slotMachine)
    {
        Matrix padded = base.applyPadding(slotMachine);
        if (!slotMachine.FreeModeActive)
        {
            return padded;
        }
        ReelSet reelSet = slotMachine.ActiveMode.ReelSetContainer.chooseReelSet(slotMachine.RandomGenerator, slotMachine.Quota);
        NocrathIIFreeModeState state = ((NocrathIIFreeMode)slotMachine.FreeMode).State;
        var points = new List<Point>();
        for (int i = 0; i < padded.ColumnDimension; i++)
        {
            Reel reel = reelSet.get(i);
            int t = reel.TopExtractPosition;
            int c = t + 1 == reel.size() ? 0 : t + 1;
            int d = c;
            int length = padded.getExtractAt(i).ReelSize;
            for (int k = 0; k < length; k++)
            {
                if (k == 0 || k >= 4)
                {
                    int stripIndex = k == 0 ? c : d;
                    var point = new Point(i, k);
                    if (state.HasWildAt(i, stripIndex) && !points.Contains(point))
                    {
                        points.Add(point);
                    }
                }
                d = d - 1 < 0 ? reel.size() - 1 : d - 1;
            }
        }
        slotMachine.GameResult!.addParameter(Key(GameResultKey.WILD_PADDING_POINTS), points);
        return padded;
    }
}
