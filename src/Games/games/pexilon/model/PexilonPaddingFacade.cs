namespace zyq.server.Pexilon;

/// <summary>
/// Reel r rolls 10 + 3 r display symbols in a spin of all reels; in a re-spin every reel is padded to 28, so the
/// one rolling reel runs long enough to be seen.
/// </summary>
public class PexilonPaddingFacade : FreshModifierPaddingFacade
{
    public PexilonPaddingFacade()
    {
        registerPaddingModule(MainGameModeType.MAIN, new PaddingModule(new CommonFormula(10, 3), 3));
    }

    /// <summary>Bound to the machine whose main mode knows the chosen reel.</summary>
    protected override PaddingModifier NewModifier(SlotMachine slotMachine) =>
        new PexilonPaddingModifier(0, 0, slotMachine, PexilonConfiguration.Dummy);
}
