namespace zyq.server.Ambrosett;

/// <summary>
/// Reel r shows 8 + 3 r display symbols; once two CableCars are in view the reels after them roll 8 symbols longer
/// per reel, and the CableCars that can still make three carry a teaser mark.
/// </summary>
public class AmbrosettPaddingFacade : PaddingFacade
{
    public AmbrosettPaddingFacade()
    {
        registerPaddingModule(MainGameModeType.MAIN, new PaddingModule(new CommonFormula(8, 3), 3));
        registerPaddingModifier(MainGameModeType.MAIN, new PaddingModifier(2, 8, AmbrosettConfiguration.CableCar));
    }
}
