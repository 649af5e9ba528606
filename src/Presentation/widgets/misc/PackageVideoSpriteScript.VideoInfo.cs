namespace SlotKiosk.Presentation.Widgets;

public sealed partial class PackageVideoSpriteScript
{
    /// <summary>Clip information shipped beside a clip as JSON; "mFrameRate" is -1 when not given.</summary>
    public sealed class VideoInfo
    {
        public float mFrameRate = -1;
    }
}
