namespace SlotKiosk.Engine;

/// <summary>
/// A camera looks along its object's +z. Orthographic size is half the viewport's height in world units; the aspect
/// is the viewport's in pixels. Screen points are pixels with the origin bottom left; viewport points 0..1 within
/// this camera's viewport; the z of a converted point is the distance along the camera's forward axis.
/// </summary>
public sealed class Camera : Behaviour
{
    public bool Orthographic { get; set; }

    public float OrthographicSize { get; set; } = 5f;

    /// <summary>Vertical field of view, degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000f;

    /// <summary>Cameras draw by depth, lowest first; equal depths in creation order.</summary>
    public float Depth { get; set; }

    /// <summary>Normalised viewport rect (0..1 of the screen).</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    public int CullingMask { get; set; } = Layers.All;

    public CameraClear Clear { get; set; } = CameraClear.Color;

    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>The scene's main camera (see <see cref="Main"/>).</summary>
    public bool IsMain { get; set; }

    /// <summary>A render target for the drawing side (its own texture type), or null for the screen.</summary>
    public object? Target { get; set; }

    public Rect PixelRect
    {
        get
        {
            (int w, int h) = TargetSize;
            Rect v = Viewport;
            float x0 = Maths.Clamp01(v.XMin), y0 = Maths.Clamp01(v.YMin);
            float x1 = Maths.Clamp01(v.XMax), y1 = Maths.Clamp01(v.YMax);
            return new Rect(x0 * w, y0 * h, (x1 - x0) * w, (y1 - y0) * h);
        }
    }

    public int PixelWidth => (int)MathF.Round(PixelRect.Width);

    public int PixelHeight => (int)MathF.Round(PixelRect.Height);

    public float Aspect
    {
        get
        {
            Rect r = PixelRect;
            return r.Height > 0f ? r.Width / r.Height : 1f;
        }
    }

    /// <summary>The enabled camera on an active object marked main; null if none.</summary>
    public static Camera? Main => EngineCore.Current.World.FindComponents<Camera>(false)
        .FirstOrDefault(c => c.IsMain && c.IsActiveAndEnabled);

    /// <summary>Enabled cameras on active objects, by depth then creation order.</summary>
    public static Camera[] AllCameras => EngineCore.Current.World.FindComponents<Camera>(false)
        .Where(c => c.IsActiveAndEnabled)
        .OrderBy(c => c.Depth).ThenBy(c => c.InstanceId)
        .ToArray();

    /// <summary>A camera drawing into a texture measures its viewport and aspect in that texture's pixels.</summary>
    private (int Width, int Height) TargetSize
    {
        get
        {
            if (Target is Texture texture)
            {
                return (texture.Width, texture.Height);
            }
            ScreenState screen = Engine.Screen;
            return (screen.Width, screen.Height);
        }
    }

    /// <summary>World to camera space (no scale): x right, y up, z forward.</summary>
    public Matrix4x4 WorldToCameraMatrix =>
        Matrix4x4.TRS(Transform.Position, Transform.Rotation, Vector3.One).Inverse;

    /// <summary>Camera space to clip space, x and y in −1..1 (y up), z in −1..1 from near to far.</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            float n = NearClip, f = FarClip;
            var m = new Matrix4x4();
            if (Orthographic)
            {
                m.M00 = 1f / (OrthographicSize * Aspect);
                m.M11 = 1f / OrthographicSize;
                m.M22 = 2f / (f - n);
                m.M23 = -(f + n) / (f - n);
                m.M33 = 1f;
            }
            else
            {
                float t = MathF.Tan(FieldOfView * 0.5f * Maths.Deg2Rad);
                m.M00 = 1f / (t * Aspect);
                m.M11 = 1f / t;
                m.M22 = (f + n) / (f - n);
                m.M23 = -2f * f * n / (f - n);
                m.M32 = 1f;
            }

            return m;
        }
    }

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        Vector3 local = Transform.Rotation.Inverse() * (world - Transform.Position);
        float halfH = HalfHeightAt(local.Z);
        float halfW = halfH * Aspect;
        return new Vector3(local.X / (2f * halfW) + 0.5f, local.Y / (2f * halfH) + 0.5f, local.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        float halfH = HalfHeightAt(viewport.Z);
        float halfW = halfH * Aspect;
        var local = new Vector3((viewport.X - 0.5f) * 2f * halfW, (viewport.Y - 0.5f) * 2f * halfH, viewport.Z);
        return Transform.Position + Transform.Rotation * local;
    }

    public Vector3 ScreenToViewportPoint(Vector3 screen)
    {
        Rect r = PixelRect;
        return new Vector3((screen.X - r.X) / r.Width, (screen.Y - r.Y) / r.Height, screen.Z);
    }

    public Vector3 ViewportToScreenPoint(Vector3 viewport)
    {
        Rect r = PixelRect;
        return new Vector3(r.X + viewport.X * r.Width, r.Y + viewport.Y * r.Height, viewport.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));

    /// <summary>A ray from the near plane through a viewport point.</summary>
    public Ray ViewportPointToRay(Vector3 viewport)
    {
        Vector3 origin = ViewportToWorldPoint(new Vector3(viewport.X, viewport.Y, NearClip));
        Vector3 direction = Orthographic ? Transform.Forward : origin - Transform.Position;
        return new Ray(origin, direction);
    }

    public Ray ScreenPointToRay(Vector3 screen) => ViewportPointToRay(ScreenToViewportPoint(screen));

    /// <summary>Half the visible height at a distance along the forward axis.</summary>
    private float HalfHeightAt(float distance) =>
        Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * 0.5f * Maths.Deg2Rad);
}
