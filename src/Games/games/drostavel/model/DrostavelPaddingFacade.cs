namespace zyq.server.drostavel;

/// <summary>
/// Reel r rolls 8 + 2 r display symbols in either mode; a horse marks its reel as a teaser while the reels still to
/// come could bring the horses up to an award of free games: three in the main game, two in free games.
/// </summary>
public class DrostavelPaddingFacade : PaddingFacade
{
    public DrostavelPaddingFacade()
    {
        registerPaddingModuleForAllContextTypes(new PaddingModule(new CommonFormula(8, 2), 3));
        registerPaddingModifier(MainGameModeType.MAIN, new PaddingModifier(2, 0, DrostavelConfiguration.SCATTER_HORSE));
        registerPaddingModifier(MainGameModeType.FREE, new PaddingModifier(1, 0, DrostavelConfiguration.SCATTER_HORSE));
    }
}
