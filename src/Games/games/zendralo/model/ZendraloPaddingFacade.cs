namespace zyq.server.zendralo;

/// <summary>
/// Reel r rolls 8 + 3 r display symbols in either mode; once two Books have shown from the left, each later reel
/// rolls 5 more than the one before, and a Book reel that can still make the third Book is a teaser.
/// </summary>
public class ZendraloPaddingFacade : FreshModifierPaddingFacade
{
    public ZendraloPaddingFacade()
    {
        registerPaddingModuleForAllContextTypes(new PaddingModule(new CommonFormula(8, 3), 3));
    }

    protected override PaddingModifier NewModifier(SlotMachine slotMachine) =>
        new(2, 5, ZendraloConfiguration.Book);
}
