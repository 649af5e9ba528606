namespace SlotKiosk.Games.Tests.Tessivar;

/// <summary>
/// The developer hooks are process-wide and every spin clears one of them, so the Tessivar tests that spin run one
/// after the other and leave both hooks at 0.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class TessivarHooks
{
    public const string Name = "Tessivar hooks";

    /// <summary>Sets the hooks for one block and clears them afterwards, whatever happens.</summary>
    public static void With(int option, int jackpot, Action block)
    {
        TessivarTestMatrixSet.option = option;
        TessivarTestMatrixSet.jackpot = jackpot;
        try
        {
            block();
        }
        finally
        {
            TessivarTestMatrixSet.option = 0;
            TessivarTestMatrixSet.jackpot = 0;
        }
    }
}
