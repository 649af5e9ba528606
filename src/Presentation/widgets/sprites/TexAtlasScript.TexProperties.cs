/*
 * Holds the settings of one named atlas region as plain data, which the atlas indexes by Name. The
 * first entry with a name wins and a later duplicate is only logged, while a null name is indexed
 * as an empty one. A Name changed after the index was built is not found until Apply runs again.
 */
namespace SlotKiosk.Presentation.Widgets;

public sealed partial class TexAtlasScript
{
    /// <summary>One named region of the atlas with the sprite settings it may bring along.</summary>
    public sealed class TexProperties
    {
        public string Name = "";
        public int Width;
        public int Height;
        public int OffsetX;
        public int OffsetY;
        public bool SpriteSizeEnabledFlag;
        public bool LockWidthAndHeightFlag;
        public float SpriteWidth;
        public float SpriteHeight;
        public bool FramesEnabledFlag;
        public int Xframes;
        public int Yframes;
        public bool YframesTopToBottomFlag;
        public bool FramesCountDirectionYxFlag;
        public bool NrOfFramesEnabledFlag;
        public int NrOfFrames;
        public bool FrameOffsetEnabledFlag;
        public int FrameOffset;
        public bool FrameNrEnabledFlag;
        public int FrameNr;
        public bool FramePaddingEnabledFlag;
        public bool MarginSettingsEnabledFlag;
        public int MarginWidth;
        public int MarginHeight;
        public bool MarginFlag;
        public bool AdjustFrameSizeFlag;
    }
}
