namespace SlotKiosk.Presentation.Frontend;

/// <summary>One win line laid out over the reels: its graphic can be shown and hidden.</summary>
public interface IWinLine
{
    void ShowLine(bool showFlag);
}
