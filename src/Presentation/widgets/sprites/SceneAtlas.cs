namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// A game scene's atlas object, found by its name: its texture atlas, its frame animations, and the animations over
/// an entry's strip of frames that the games give their symbols.
/// </summary>
public static class SceneAtlas
{
    /// <summary>The running scene's object of that name, or null before it is made.</summary>
    public static GameObject? Holder(string objectName)
    {
        GameObject? obj = GameObject.Find(objectName);
        return EngineObject.IsAlive(obj) ? obj : null;
    }

    public static TexAtlasScript? AtlasOf(string objectName) => Holder(objectName)?.GetComponent<TexAtlasScript>();

    public static FrameAniContainerScript? AnimationsOf(string objectName) => Holder(objectName)?.GetComponent<FrameAniContainerScript>();

    /// <summary>
    /// An animation over the first <paramref name="frames"/> frames of the entry <paramref name="texture"/>: endless
    /// unless it plays a number of frames, to and fro unless told otherwise.
    /// </summary>
    public static FrameAniContainerScript.AniProperties Animation(TexAtlasScript atlas, string name, string texture, int frames,
        float secondsPerFrame, bool pingPong = true, int framesToPlay = 0) => new()
    {
        Name = name,
        AtlasTex = new SpriteFrameAniScript.AtlasTexture { TextureAtlas = atlas, TextureName = texture },
        NrOfFramesToPlay = framesToPlay,
        BeginFrameNr = 0,
        EndFrameNr = frames - 1,
        PingPongFrameAniModeFlag = pingPong,
        TimePerFrame = secondsPerFrame,
    };
}
