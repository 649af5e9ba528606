namespace SlotKiosk.Presentation.Services;

/// <summary>One entry of a text score list.</summary>
public struct ScoreStruct
{
    public string mName;
    public int mScore;
}
