namespace SlotKiosk.Engine;

/// <summary>
/// Scene-wide drawing values. The ambient colour is a value only (no shader applies it); each scene starts with
/// white, its builder may set another, and info screens read it for their fades.
/// </summary>
public sealed class RenderSettings
{
    private Scene? _scene;
    private Color _ambient = Color.White;

    /// <summary>The current engine's settings.</summary>
    public static RenderSettings Current => EngineCore.Current.Services.Get<RenderSettings>();

    public static Color AmbientColor
    {
        get => Current.Ambient;
        set => Current.Ambient = value;
    }

    public Color Ambient
    {
        get => ReferenceEquals(_scene, ActiveScene) ? _ambient : Color.White;
        set
        {
            _scene = ActiveScene;
            _ambient = value;
        }
    }

    private static Scene? ActiveScene => EngineCore.TryGetCurrent()?.Scenes.ActiveScene;
}
