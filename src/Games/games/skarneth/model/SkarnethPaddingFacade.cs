namespace zyq.server.skarneth;

/// <summary>
/// Reel r rolls 6 + 2 r display symbols. In the main game the second volcano stretches the later reels and marks
/// the teaser reels; in free games one volcano marks its reel and nothing is stretched.
/// </summary>
public class SkarnethPaddingFacade() : ModeTeaserPaddingFacade(
    new PaddingModule(new CommonFormula(6, 2), 3),
    // The step by the first stretched reel, counted from 0.
    new StepTablePaddingModifier(2, 8, new SortedDictionary<int, int> { [2] = 8, [3] = 7, [4] = 13 }, SkarnethConfiguration.VOLCANO),
    new PaddingModifier(1, 0, SkarnethConfiguration.VOLCANO));
