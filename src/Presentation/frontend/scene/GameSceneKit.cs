using SlotKiosk.Engine;
using SlotKiosk.Presentation.Gamble;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// What every framework game's scene builds the same way: the pixel camera (one world unit per design-screen pixel),
/// the named layers, the gamble screens' templates, the reel's motion and the touch input.
/// </summary>
public static class GameSceneKit
{
    /// <summary>The main camera: orthographic over the design screen, looking from z -100 at depths 1 to 1000 ahead.</summary>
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

    /// <summary>The scene's layer list: the standard layers and the game's own under their names.</summary>
    public static void Layers(params (int Index, string Name)[] layers)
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
    }

    /// <summary>Registers the ladder and black/red gamble screens' templates, once per process.</summary>
    public static void GambleScreens()
    {
        TemplateRegistry templates = EngineCore.Current.Scenes.Templates;
        if (!templates.Has(LadderRiskTemplates.Screen))
        {
            LadderRiskTemplates.Register(templates);
        }
        if (!templates.Has(BlackRedRiskTemplates.Screen))
        {
            BlackRedRiskTemplates.Register(templates);
        }
    }

    /// <summary>The motion of a reel template: down at <paramref name="velocity"/>, with a short spring as it stops.</summary>
    public static TransformAnimationScript ReelMotion(GameObject reel, float velocity)
    {
        TransformAnimationScript motion = reel.AddComponent<TransformAnimationScript>();
        motion.UseLocalPositionFlag = true;
        motion.LinearVelocity = velocity;
        motion.SpringMaxAmp = 24;
        motion.SpringDuration = 0.2f;
        motion.SpringFreq = 5;
        return motion;
    }

    /// <summary>Turns pointer presses into touches on the scene's objects, ray-cast through <paramref name="camera"/>.</summary>
    public static void Touch(Camera camera)
    {
        var touch = new GameObject("Touch").AddComponent<OnMouseDownUpEmuScript>();
        touch.CameraObj = camera;
        touch.EnabledFlag = true;
    }
}
