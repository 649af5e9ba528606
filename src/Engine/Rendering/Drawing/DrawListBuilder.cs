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
        List<(DrawItem Item, int Order)> items = s_items ??= [];
        items.Clear();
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
            Items = ItemsOf(items),
        };
    }

    // One list to gather and sort a camera's items in, per thread (tests build frames side by side).
    [ThreadStatic]
    private static List<(DrawItem Item, int Order)>? s_items;

    private static List<DrawItem> ItemsOf(List<(DrawItem Item, int Order)> sorted)
    {
        var items = new List<DrawItem>(sorted.Count);
        foreach ((DrawItem item, _) in sorted)
            items.Add(item);
        return items;
    }

    /// <summary>The names from the root down to the transform's object, joined by "/".</summary>
    public static string PathOf(Transform t) => t.Parent is { } parent ? PathOf(parent) + "/" + t.GameObject.Name : t.GameObject.Name;

    private static bool InDepthRange(Camera camera, Matrix4x4 worldToCamera, Bounds world)
    {
        float near = float.MaxValue, far = float.MinValue;
        for (int i = 0; i < 8; i++)
        {
            float z = worldToCamera.MultiplyPoint3x4(Corner(world, i)).Z;
            near = MathF.Min(near, z);
            far = MathF.Max(far, z);
        }
        return far >= camera.NearClip && near <= camera.FarClip;
    }

    /// <summary>The pixels a world box covers, through the camera's clip space into its viewport.</summary>
    private static Rect ScreenRectOf(Matrix4x4 worldToClip, Rect viewport, Bounds world)
    {
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        for (int i = 0; i < 8; i++)
        {
            Vector3 corner = Corner(world, i);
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

    /// <summary>Corner <paramref name="i"/> (0 to 7) of a box: bit 0 picks x, bit 1 y, bit 2 z from its maximum.</summary>
    private static Vector3 Corner(Bounds b, int i)
    {
        Vector3 min = b.Min, max = b.Max;
        return new Vector3((i & 1) != 0 ? max.X : min.X, (i & 2) != 0 ? max.Y : min.Y, (i & 4) != 0 ? max.Z : min.Z);
    }

    // Touching edges count: a flat quad seen edge-on still lies in the view.
    private static bool Overlaps(Rect a, Rect b) =>
        a.XMin <= b.XMax && b.XMin <= a.XMax && a.YMin <= b.YMax && b.YMin <= a.YMax;
}
