/*
 * Derives a camera's orthographic size, viewport and, in dual mode, local y position from the
 * current screen size. OnStart records that size and runs Initialise, and OnFrame runs it again
 * only when width or height differs from the record. Initialise settles the full-height cases
 * itself and passes the remaining ones to Letterbox. In dual mode OnCreate also saves the global
 * rotation settings and unlocks every orientation, and OnDestroying puts them back if this
 * instance still holds the static reference.
 */
namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// Makes its object's camera orthographic with a visible height of <see cref="ScreenHeight"/> scene units, so
/// sprites at one unit per texel appear at a fixed pixel scale; letterboxes a layout on a portrait screen and, in
/// dual mode, switches between a landscape and a portrait placement whenever the screen's size changes.
/// </summary>
public sealed class SpriteCameraScript : Behaviour
{
    public enum YScreenPositionType
    {
        TOP = 0,
        CENTER = 1,
        BOTTOM = 2,
    }

    public bool DefaultSettings;
    public bool AutomaticScreenHeightFlag;
    public float ScreenHeight;
    public bool PortraitModeFlag;
    public float PortraitScreenWidth = 800;
    public float PortraitScreenHeight;
    public YScreenPositionType PortraitYScreenPosition = YScreenPositionType.CENTER;
    public bool AutoDualModeFlag;
    public float DualModePortraitYpos;
    public float DualModeLandscapeYpos;

    /// <summary>
    /// The latest dual-mode instance to change the global rotation settings; only it restores them,
    /// so destroying an earlier one leaves them alone.
    /// </summary>
    private static SpriteCameraScript? msMemAutorotateSettingsInstance;

    private bool mPortraitScreenFlag;
    private int mMemScreenWidth;
    private int mMemScreenHeight;
    private bool mMemAutorotateToLandscapeLeft;
    private bool mMemAutorotateToLandscapeRight;
    private bool mMemAutorotateToPortrait;
    private bool mMemAutorotateToPortraitUpsideDown;
    private ScreenOrientation mMemScreenOrientation;

    static SpriteCameraScript() => StaticResets.Register(() => msMemAutorotateSettingsInstance = null);

    public bool IsPortraitScreen => mPortraitScreenFlag;

    protected override void OnCreate()
    {
        if (!AutoDualModeFlag)
            return;
        // Saved before the overwrites below, because OnDestroying has only these copies to restore
        // from.
        mMemAutorotateToLandscapeLeft = ScreenRotation.AutorotateToLandscapeLeft;
        mMemAutorotateToLandscapeRight = ScreenRotation.AutorotateToLandscapeRight;
        mMemAutorotateToPortrait = ScreenRotation.AutorotateToPortrait;
        mMemAutorotateToPortraitUpsideDown = ScreenRotation.AutorotateToPortraitUpsideDown;
        mMemScreenOrientation = Screen.Orientation;
        ScreenRotation.AutorotateToLandscapeLeft = true;
        ScreenRotation.AutorotateToLandscapeRight = true;
        ScreenRotation.AutorotateToPortrait = true;
        ScreenRotation.AutorotateToPortraitUpsideDown = true;
        Screen.Orientation = ScreenOrientation.AutoRotation;
        msMemAutorotateSettingsInstance = this;
    }

    protected override void OnStart()
    {
        mMemScreenWidth = Screen.Width;
        mMemScreenHeight = Screen.Height;
        mPortraitScreenFlag = Screen.Width < Screen.Height;
        Initialise();
    }

    protected override void OnFrame()
    {
        // Refreshed ahead of the size check; a square screen counts as landscape because the
        // comparison is strict.
        mPortraitScreenFlag = Screen.Width < Screen.Height;
        if (Screen.Width == mMemScreenWidth && Screen.Height == mMemScreenHeight)
            return;
        mMemScreenWidth = Screen.Width;
        mMemScreenHeight = Screen.Height;
        Initialise();
    }

    protected override void OnDestroying()
    {
        if (!ReferenceEquals(msMemAutorotateSettingsInstance, this))
            return;
        ScreenRotation.AutorotateToLandscapeLeft = mMemAutorotateToLandscapeLeft;
        ScreenRotation.AutorotateToLandscapeRight = mMemAutorotateToLandscapeRight;
        ScreenRotation.AutorotateToPortrait = mMemAutorotateToPortrait;
        ScreenRotation.AutorotateToPortraitUpsideDown = mMemAutorotateToPortraitUpsideDown;
        Screen.Orientation = mMemScreenOrientation;
        msMemAutorotateSettingsInstance = null;
    }

    private void Initialise()
    {
        if (GetComponent<Camera>() is not { } camera)
            return;
        // Must come before the steps below: it resets the viewport and position, which the
        // dual-mode and letterbox branches then adjust.
        if (DefaultSettings)
            ApplyDefaultSettings(camera);
        if (AutomaticScreenHeightFlag)
            ScreenHeight = Screen.Height;
        bool portrait = Screen.Width < Screen.Height;
        if (!AutoDualModeFlag)
        {
            // Outside dual mode the layout height follows ScreenHeight, overwriting any value set
            // in PortraitScreenHeight; dual mode keeps the two heights separate.
            PortraitScreenHeight = ScreenHeight;
            if (!PortraitModeFlag)
            {
                // Orthographic size is half the visible height, so a ScreenHeight of 1080 gives
                // 540.
                camera.OrthographicSize = ScreenHeight / 2;
                return;
            }
        }
        else if (!portrait)
        {
            Rect v = camera.Viewport;
            // Undoes the y and height that an earlier portrait letterbox left in the viewport.
            camera.Viewport = new Rect(v.X, 0, v.Width, 1);
            SetLocalY(DualModeLandscapeYpos);
            camera.OrthographicSize = ScreenHeight / 2;
            return;
        }
        Letterbox(camera);
    }

    private void Letterbox(Camera camera)
    {
        Rect v = camera.Viewport;
        // Viewport height, as a fraction of the screen, that keeps the layout's aspect ratio at
        // full viewport width. An 800 by 600 layout on a 1080 by 1920 screen gives 600 * 0.5625 /
        // 800 = 0.42, or 810 pixels, and CENTER then leaves about 0.29 below it.
        float height = PortraitScreenHeight * ((float)Screen.Width / Screen.Height) / PortraitScreenWidth;
        float y = PortraitYScreenPosition switch
        {
            YScreenPositionType.TOP => 1 - height,
            YScreenPositionType.CENTER => (1 - height) / 2,
            _ => 0,
        };
        camera.Viewport = new Rect(v.X, y, v.Width, height);
        camera.OrthographicSize = PortraitScreenHeight / 2;
        if (AutoDualModeFlag)
            SetLocalY(DualModePortraitYpos);
    }

    private void SetLocalY(float y)
    {
        Vector3 p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(p.X, y, p.Z);
    }

    /// <summary>The pixel camera's usual pose and settings: orthographic, 100 units in front of the scene, every layer.</summary>
    public static void ApplyDefaultSettings(Camera camera)
    {
        camera.Transform.Position = new Vector3(0, 0, -100);
        camera.Transform.Rotation = Quaternion.Identity;
        camera.Transform.LocalScale = Vector3.One;
        camera.Viewport = new Rect(0, 0, 1, 1);
        camera.CullingMask = Layers.All;
        camera.Depth = -1;
        camera.Orthographic = true;
        // With the camera at z -100, clip distances of 1 and 1000 show z from -99 to 900.
        camera.NearClip = 1;
        camera.FarClip = 1000;
        camera.FieldOfView = 34.02f;
    }
}
