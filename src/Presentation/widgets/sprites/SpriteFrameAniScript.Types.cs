namespace SlotKiosk.Presentation.Widgets;

public sealed partial class SpriteFrameAniScript
{
    public enum EnumFrameAniStatus
    {
        FRAMEANI_STOPPED = 0,
        FRAMEANI_RUNNING = 1,
        FRAMEANI_PAUSED = 2,
        /// <summary>Make one step, then pause.</summary>
        FRAMEANI_NEXTFRAME = 3,
    }

    public enum EnumUpdateType
    {
        UT_NORMAL = 0,
        UT_FIXED = 1,
        UT_LATE = 2,
    }

    /// <summary>Where <see cref="Run(EnumStartFrame)"/> and <see cref="Stop(EnumStartFrame)"/> put the sprite.</summary>
    public enum EnumStartFrame
    {
        SF_NONE = 0,
        SF_BEGIN = 1,
        SF_END = 2,
        SF_FIRSTFRAMEANI_BEGIN = 3,
    }

    /// <summary>An end that waits one more frame period.</summary>
    public enum EnumWaitForLastFrame
    {
        WFLF_NO = 0,
        WFLF_PAUSE = 1,
        WFLF_STOP = 2,
    }

    /// <summary>An atlas and entry name to give the sprite; each part only when set.</summary>
    public sealed class AtlasTexture
    {
        public TexAtlasScript? TextureAtlas;
        public string TextureName = "";

        /// <summary>Gives <paramref name="sprite"/> the atlas and the entry name where set and other; true when either changed.</summary>
        internal bool GiveTo(SpriteScript sprite)
        {
            bool changed = false;
            if (IsAlive(TextureAtlas) && !ReferenceEquals(sprite.TextureAtlas, TextureAtlas))
            {
                sprite.TextureAtlas = TextureAtlas;
                changed = true;
            }
            if (!string.IsNullOrEmpty(TextureName) && TextureName != sprite.TextureName)
            {
                sprite.TextureName = TextureName;
                changed = true;
            }
            return changed;
        }
    }

    /// <summary>One step of a sequence.</summary>
    public sealed class FrameProperties
    {
        public AtlasTexture? AtlasTex;
        public int AtlasMaterialNr = -1;
        public int FrameNr;
        public bool EnableFrameOffset;
        public int FrameOffset;
        public int NrOfFramesToPlay = 1;
        public int Xframes;
        public int Yframes;
        public float TimePerFrame;
        public bool EnableNextSeqNr;
        public int NextSeqNr;
        public string NextFrameAniName = "";
    }
}
