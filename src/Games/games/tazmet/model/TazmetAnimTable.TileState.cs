namespace tazmet;

public sealed partial class TazmetAnimTable
{
    /// <summary>What a window cell plays; the line evaluation sets a Tazmet cell flashing.</summary>
    public enum eTileState
    {
        Idle,
        Flash,
        Morph,
    }
}
