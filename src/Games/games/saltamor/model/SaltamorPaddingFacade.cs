namespace zyq.server.Saltamor;

/// <summary>
/// Reel r rolls 8 + 3 r symbols; once two Bulls show, every later reel rolls 15 more than the one before it, and
/// the Bull reels that can still make three are teased. The fourth reel never shows a Bull, so it is not counted.
/// </summary>
public class SaltamorPaddingFacade : FreshModifierPaddingFacade
{
    private const int IgnoredReelId = 3;

    public SaltamorPaddingFacade()
    {
        registerPaddingModuleForAllContextTypes(new PaddingModule(new CommonFormula(8, 3), SaltamorConstants.ROWS));
    }

    protected override PaddingModifier NewModifier(SlotMachine slotMachine)
    {
        var modifier = new PaddingModifier(2, 15, SaltamorConfigration.Bull);
        modifier.setIgnoreReelIds(IgnoredReelId);
        return modifier;
    }
}
