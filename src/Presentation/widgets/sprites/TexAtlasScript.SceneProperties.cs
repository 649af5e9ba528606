namespace SlotKiosk.Presentation.Widgets;

public sealed partial class TexAtlasScript
{
    /// <summary>Memory bounds of a candidate texture that hold in one named scene instead of its own.</summary>
    public sealed class SceneProperties
    {
        public string SceneName = "";
        public int MinDeviceMemorySize;
        public int MaxDeviceMemorySize;
    }
}
