namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// A game scene's symbol atlas object, named after the game's class <typeparamref name="TSelf"/>, which gives its
/// <see cref="SymbolAtlasContent"/>; the class's static members make the object and find the running scene's.
/// </summary>
public abstract class SymbolSceneAtlas<TSelf>(SymbolAtlasContent content) where TSelf : SymbolSceneAtlas<TSelf>, new()
{
    public const string AnimationSuffix = SymbolLook.PlainSuffix;

    public static string ObjectName => typeof(TSelf).Name;

    /// <summary>The running scene's atlas, or null before it is made.</summary>
    public static TexAtlasScript? Atlas => SceneAtlas.AtlasOf(ObjectName);

    public static FrameAniContainerScript? Animations => SceneAtlas.AnimationsOf(ObjectName);

    public static GameObject Create()
    {
        SymbolAtlasContent made = new TSelf().Content;
        return SceneAtlasObject.Create(ObjectName, atlas => made.Fill(atlas, made.Art(), made.FramesOf), made.AnimationsOver);
    }

    public SymbolAtlasContent Content { get; } = content;
}
