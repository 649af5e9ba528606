namespace SlotKiosk.Presentation.Frontend;

/// <summary>A win line with number tags at its ends, which the win show shows and hides apart from the line.</summary>
public interface ITaggedWinLine : IWinLine
{
    void ShowLineTag(bool showFlag);
}
