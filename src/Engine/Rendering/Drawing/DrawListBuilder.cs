namespace SlotKiosk.Engine;

/// <summary>
/// Decides what each camera draws and in what order: renderers that are enabled, on active objects, on a layer in
/// the camera's culling mask, with a material and a non-empty mesh, and inside the camera's view. Within a camera,
/// render queue ascending, then farthest first along the camera's forward axis, then creation order.
/// </summary>
public static class DrawListBuilder
{
    public static FrameDrawing Build(IReadOnlyList<Camera> camerasByDepth, IReadOnlyList<Renderer> renderers,
        int frame, int screenWidth, int screenHeight)
    {
        var lists = new List<CameraDrawList>(camerasByDepth.Count);
        foreach (Camera camera in camerasByDepth)
            lists.Add(ForCamera(camera, renderers));
        return new FrameDrawing(lists, frame, screenWidth, screenHeight);
    }

    public static CameraDrawList ForCamera(Camera camera, IReadOnlyList<Renderer> renderers)
    {
        Matrix4x4 worldToCamera = camera.WorldToCameraMatrix;
        Matrix4x4 worldToClip = camera.ProjectionMatrix * worldToCamera;
        var target = camera.Target as RenderTexture;
        Rect pixels = camera.PixelRect;
        var items = new List<(DrawItem Item, int Order)>();
        foreach (Renderer r in renderers)
        {
            if (!r.IsActiveAndEnabled || (camera.CullingMask & (1 << r.GameObject.Layer)) == 0)
                continue;
            Mesh? mesh = r.DrawnMesh;
            Material? material = r.DrawMaterial;
            if (mesh == null || mesh.VertexCount == 0 || mesh.TriangleSpan.Length == 0 || material == null)
                continue;
            Matrix4x4 localToWorld = r.Transform.LocalToWorldMatrix;
            Bounds world = WorldBounds.Of(mesh.Bounds, localToWorld);
            float distance = worldToCamera.MultiplyPoint3x4(world.Center).Z;
            if (!InDepthRange(camera, worldToCamera, world))
                continue;
            Rect screen = ScreenRectOf(worldToClip, pixels, world);
            if (!Overlaps(screen, pixels))
                continue;
            (Vector2 offset, Vector2 scale) = material.DrawWindow(Material.MainTextureProperty);
            var item = new DrawItem
            {
                Renderer = r,
                Object = r.GameObject,

                Layer = r.GameObject.Layer,
                Mesh = mesh,
                Material = material,
                UvRect = new Rect(offset.X, offset.Y, scale.X, scale.Y),
                ScreenRect = screen,
                Text = r.GetComponent<TextMesh>()?.Text,
                LocalToWorld = localToWorld,
                RenderQueue = material.EffectiveRenderQueue,
                Distance = distance,
            };
            items.Add((item, r.InstanceId));
        }
        items.Sort((a, b) =>
        {
            int byQueue = a.Item.RenderQueue.CompareTo(b.Item.RenderQueue);
            if (byQueue != 0)
                return byQueue;
            int byDistance = b.Item.Distance.CompareTo(a.Item.Distance);
            return byDistance != 0 ? byDistance : a.Order.CompareTo(b.Order);
        });
        return new CameraDrawList
        {
            Camera = camera,
            CameraPath = PathOf(camera.Transform),
            Depth = camera.Depth,
            PixelRect = pixels,
            Clears = camera.Clear == CameraClear.Color,
            ClearColor = camera.BackgroundColor,
            Target = target,
            WorldToClip = worldToClip,
            Items = items.Select(i => i.Item).ToList(),
        };
    }

    /// <summary>A normalised viewport in the pixels of a render texture a camera draws into.</summary>
    public static string PathOf(Transform t)
    {
        var names = new Stack<string>();
        for (Transform? at = t; at != null; at = at.Parent)
            names.Push(at.GameObject.Name);
        return string.Join('/', names);
    }

    private static bool InDepthRange(Camera camera, Matrix4x4 worldToCamera, Bounds world)
    {
        float near = float.MaxValue, far = float.MinValue;
        foreach (Vector3 corner in Corners(world))
        {
            float z = worldToCamera.MultiplyPoint3x4(corner).Z;
            near = MathF.Min(near, z);
            far = MathF.Max(far, z);
        }
        return far >= camera.NearClip && near <= camera.FarClip;
    }

    /// <summary>The pixels a world box covers, through the camera's clip space into its viewport.</summary>
    private static Rect ScreenRectOf(Matrix4x4 worldToClip, Rect viewport, Bounds world)
    {
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (Vector3 corner in Corners(world))
        {
            Vector4 clip = worldToClip * new Vector4(corner.X, corner.Y, corner.Z, 1f);
            float w = MathF.Abs(clip.W) > 1e-6f ? clip.W : 1e-6f;
            float x = viewport.X + (clip.X / w + 1f) * 0.5f * viewport.Width;
            float y = viewport.Y + (clip.Y / w + 1f) * 0.5f * viewport.Height;
            x0 = MathF.Min(x0, x);
            y0 = MathF.Min(y0, y);
            x1 = MathF.Max(x1, x);
            y1 = MathF.Max(y1, y);
        }
        return Rect.MinMax(x0, y0, x1, y1);
    }

    private static IEnumerable<Vector3> Corners(Bounds b)
    {
        Vector3 min = b.Min, max = b.Max;
        for (int i = 0; i < 8; i++)
            yield return new Vector3((i & 1) != 0 ? max.X : min.X, (i & 2) != 0 ? max.Y : min.Y, (i & 4) != 0 ? max.Z : min.Z);
    }

    // Touching edges count: a flat quad seen edge-on still lies in the view.
    private static bool Overlaps(Rect a, Rect b) =>
        a.XMin <= b.XMax && b.XMin <= a.XMax && a.YMin <= b.YMax && b.YMin <= a.YMax;
}
