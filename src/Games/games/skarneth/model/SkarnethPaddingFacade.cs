namespace zyq.server.skarneth;

/// <summary>
/// Reel r rolls 6 + 2 r display symbols. In the main game the second volcano stretches the later reels and marks
/// the teaser reels; in free games one volcano marks its reel and nothing is stretched.
/// </summary>
public class SkarnethPaddingFacade() : ModeTeaserPaddingFacade(
    new PaddingModule(new CommonFormula(6, 2), 3),
    MainModifier(),
    new PaddingModifier(1, 0, SkarnethConfiguration.VOLCANO))
{
    private static SkarnethPaddingModifier MainModifier()
    {
        var modifier = new SkarnethPaddingModifier(2, 8, SkarnethConfiguration.VOLCANO);
        // The step by the first stretched reel, counted from 0.
        modifier.setReelExpansionLengthsPerReels(new SortedDictionary<int, int> { [2] = 8, [3] = 7, [4] = 13 });
        return modifier;
    }
}
