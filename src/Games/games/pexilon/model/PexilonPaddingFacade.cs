namespace zyq.server.Pexilon;

/// <summary>
/// Reel r rolls 10 + 3 r display symbols in a spin of all reels; in a re-spin every reel is padded to 28, so the
/// one rolling reel runs long enough to be seen.
/// </summary>
public class PexilonPaddingFacade : PaddingFacade
{
    public PexilonPaddingFacade()
    {
        registerPaddingModule(MainGameModeType.MAIN, new PaddingModule(new CommonFormula(10, 3), 3));
    }

    /// <summary>A fresh modifier per spin, bound to the machine whose main mode knows the chosen reel.</summary>
    public override Matrix applyPadding(SlotMachine slotMachine)
    {
        paddingModifiers.Clear();
        registerPaddingModifierForAllContextTypes(new PexilonPaddingModifier(0, 0, slotMachine, PexilonConfiguration.Dummy));
        return base.applyPadding(slotMachine);
    }
}
