namespace zyq.server.lnsd;

/// <summary>Reel r rolls 6 + 2 r display symbols in every mode; a MIRROR marks its reel as a teaser.</summary>
public class LunescaIIPaddingFacade : PaddingFacade
{
    public LunescaIIPaddingFacade()
    {
        registerPaddingModuleForAllContextTypes(new PaddingModule(new CommonFormula(6, 2), 3));
        registerPaddingModifierForAllContextTypes(new PaddingModifier(1, 0, LunescaIIConfiguration.MIRROR));
    }
}
