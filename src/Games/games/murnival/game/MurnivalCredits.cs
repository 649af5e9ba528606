using SlotKiosk.Presentation.Frontend;

namespace murnival;

/// <summary>
/// The credits the game can hold: every amount the framework's games accept as shown and paid, as long as the
/// game's 32-bit meter and its stored keys can carry it.
/// </summary>
public static class MurnivalCredits
{
    public static bool CanHold(long amount) => SavedGameStore.IsUsableAmount(amount) && amount <= int.MaxValue;
}
