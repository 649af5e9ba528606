using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// What every game scene built in code makes alike: the pixel camera (one world unit per design-screen pixel), the
/// layer manager with the scene's named layers, and the sound set on its object "Sounds".
/// </summary>
public static class GameSceneParts
{
    /// <summary>The main camera, orthographic over the design screen, looking from z = -100.</summary>
    public static Camera PixelCamera(Color background)
    {
        var obj = new GameObject("Main Camera");
        obj.Transform.LocalPosition = new Vector3(0, 0, -100);
        Camera camera = obj.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = Screen.Height / 2f;
        camera.NearClip = 1;
        camera.FarClip = 1000;
        camera.BackgroundColor = background;
        camera.IsMain = true;
        return camera;
    }

    /// <summary>The object "LayerManager" with the engine's layers and the scene's own by index.</summary>
    public static LayerManagerScript Layers(params (int Index, string Name)[] layers)
    {
        var obj = new GameObject("LayerManager");
        obj.SetActive(false);
        LayerManagerScript manager = obj.AddComponent<LayerManagerScript>();
        manager.GetLayers();
        foreach ((int index, string name) in layers)
        {
            manager.Layers[index] = name;
        }
        obj.SetActive(true);
        return manager;
    }

    /// <summary>The scene's sound set on a new object "Sounds"; <paramref name="more"/> adds to it before it starts.</summary>
    public static SoundsScript Sounds(IEnumerable<SoundClip> clips, Action<SoundsScript>? more = null)
    {
        var obj = new GameObject("Sounds");
        obj.SetActive(false);
        SoundsScript set = obj.AddComponent<SoundsScript>();
        foreach (SoundClip clip in clips)
        {
            set.Sounds.Add(new SoundProperties { SndName = clip.Name, SndClip = clip });
        }
        more?.Invoke(set);
        obj.SetActive(true);
        return set;
    }
}
