namespace zyq.server.zendralo;

/// <summary>
/// Reel r rolls 8 + 3 r display symbols in either mode; once two Books have shown from the left, each later reel
/// rolls 5 more than the one before, and a Book reel that can still make the third Book is a teaser.
/// </summary>
public class ZendraloPaddingFacade : PaddingFacade
{
    public ZendraloPaddingFacade()
    {
        registerPaddingModuleForAllContextTypes(new PaddingModule(new CommonFormula(8, 3), 3));
    }

    public override Matrix applyPadding(SlotMachine slotMachine)
    {
        // A fresh modifier each spin, so no count of the previous spin's Books carries over.
        paddingModifiers.Clear();
        registerPaddingModifierForAllContextTypes(new PaddingModifier(2, 5, ZendraloConfiguration.Book));
        return base.applyPadding(slotMachine);
    }
}
