namespace zyq.server.gamingbase.slotmachine.padding;

/// <summary>
/// A padding whose modifier is made anew for every spin and serves both mode types, so no teaser count of the
/// previous spin carries over into the next one.
/// </summary>
public abstract class FreshModifierPaddingFacade : PaddingFacade
{
    /// <summary>The modifier of the spin about to be padded.</summary>
    protected abstract PaddingModifier NewModifier(SlotMachine slotMachine);

    public override Matrix applyPadding(SlotMachine slotMachine)
    {
        paddingModifiers.Clear();
        registerPaddingModifierForAllContextTypes(NewModifier(slotMachine));
        return base.applyPadding(slotMachine);
    }
}
