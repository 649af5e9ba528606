namespace zyq.server.wimbrelo;

/// <summary>
/// Reel r shows 6 + 3 r display symbols; the reel that shows the Cap, as drawn, carries a teaser mark while a
/// second cap could still follow on a later reel.
/// </summary>
public class WimbreloPaddingFacade : PaddingFacade
{
    public WimbreloPaddingFacade()
    {
        registerPaddingModule(MainGameModeType.MAIN, new PaddingModule(new CommonFormula(6, 3), 3));
        registerPaddingModifier(MainGameModeType.MAIN, new PaddingModifier(1, 0, WimbreloConfiguration.Cap));
    }
}
