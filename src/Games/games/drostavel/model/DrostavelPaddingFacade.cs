namespace zyq.server.drostavel;

/// <summary>
/// Reel r rolls 8 + 2 r display symbols in either mode; a horse marks its reel as a teaser while the reels still to
/// come could bring the horses up to an award of free games: three in the main game, two in free games.
/// </summary>
public class DrostavelPaddingFacade() : ModeTeaserPaddingFacade(
    new PaddingModule(new CommonFormula(8, 2), 3),
    new PaddingModifier(2, 0, DrostavelConfiguration.SCATTER_HORSE),
    new PaddingModifier(1, 0, DrostavelConfiguration.SCATTER_HORSE));
