namespace zyq.server.cindravel;

/// <summary>
/// Reel r rolls 8 + 3 r display symbols. Every main spin sets the ROCKET teaser anew; a first reel of four ROCKETs
/// stretches the later reels by 12 times their rank, and the feature keeps that setting from its trigger on.
/// </summary>
public class CindravelPaddingFacade : PaddingFacade
{
    public const int TeaserStretch = 12;

    // One modifier per setting, made once: any spin may change the setting.
    private readonly MultipleTeaserLineBasedPaddingModifier stretching = TeaserOf(TeaserStretch);
    private readonly MultipleTeaserLineBasedPaddingModifier notStretching = TeaserOf(0);
    private MultipleTeaserLineBasedPaddingModifier? current;

    public CindravelPaddingFacade()
    {
        registerPaddingModuleForAllContextTypes(new PaddingModule(new CommonFormula(8, 3), CindravelConfiguration.VisibleRows));
    }

    /// <summary>Replaces the teaser of both modes with one that stretches the reels after four ROCKETs, or not.</summary>
    public void ChangePadding(bool expand)
    {
        // Set in place: clearing the table and adding both again made two new tree nodes every spin.
        MultipleTeaserLineBasedPaddingModifier modifier = expand ? stretching : notStretching;
        // Most spins keep the setting of the spin before; the table is only written on a change.
        if (ReferenceEquals(modifier, current))
        {
            return;
        }
        current = modifier;
        paddingModifiers[MainGameModeType.MAIN] = modifier;
        paddingModifiers[MainGameModeType.FREE] = modifier;
    }

    private static MultipleTeaserLineBasedPaddingModifier TeaserOf(int stretch) =>
        new(new TeaserTrigger.Builder(CindravelConfiguration.ROCKET, CindravelConfiguration.VisibleRows)
            .reelLengthExpansion(CindravelConfiguration.VisibleRows, stretch)
            .build());
}
