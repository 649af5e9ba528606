namespace zyq.server.brunzel;

/// <summary>
/// Reel r rolls 6 + 3 r display symbols. In the main game, once two HATs have landed, each later reel rolls 11 more
/// than the one before; HAT reels that can still lead to the third are teasers, in free games already from one HAT.
/// </summary>
public class BrunzelPaddingFacade() : ModeTeaserPaddingFacade(
    new PaddingModule(new CommonFormula(6, 3), 3),
    new PaddingModifier(2, 11, BrunzelConfiguration.HAT),
    new PaddingModifier(1, 0, BrunzelConfiguration.HAT));
