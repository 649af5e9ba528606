using SlotKiosk.Engine;

namespace SlotKiosk.Presentation.Frontend;

/// <summary>Where the two number tags of a win line stand; each game's win-line code reads it.</summary>
[Serializable]
public sealed class TagsPositionHolder
{
    public TAG_POSITION[] TagsRelativePosition = [TAG_POSITION.MIDDLE, TAG_POSITION.MIDDLE];
    public bool CustomTagsPosition;
    public Vector3[] TagsAbsolutePosition = [];
    public float YOffset;
    public float XOffset;
    public float XRightOff;
}
