namespace SlotKiosk.Presentation.Widgets;

/// <summary>The corner arithmetic of sprite quads: extent by anchor, corners by plane, tangents.</summary>
public static class QuadGeometry
{
    /// <summary>The quad's x and y spans for an anchor; seen from a negative axis left and right swap.</summary>
    public static (float X1, float X2, float Y1, float Y2) Extent(SpriteScript.Origins origin, bool negativeAxis, float w, float h)
    {
        (float left, float right) = negativeAxis ? (-w, 0f) : (0f, w);
        (float leftR, float rightR) = negativeAxis ? (0f, w) : (-w, 0f);
        return origin switch
        {
            SpriteScript.Origins.ORIGIN_CENTER => (-w / 2, w / 2, -h / 2, h / 2),
            SpriteScript.Origins.ORIGIN_TOPLEFT => (left, right, -h, 0),
            SpriteScript.Origins.ORIGIN_BOTTOMLEFT => (left, right, 0, h),
            SpriteScript.Origins.ORIGIN_TOPCENTER => (-w / 2, w / 2, -h, 0),
            SpriteScript.Origins.ORIGIN_BOTTOMCENTER => (-w / 2, w / 2, 0, h),
            SpriteScript.Origins.ORIGIN_LEFTCENTER => (left, right, -h / 2, h / 2),
            SpriteScript.Origins.ORIGIN_RIGHTCENTER => (leftR, rightR, -h / 2, h / 2),
            SpriteScript.Origins.ORIGIN_TOPRIGHT => (leftR, rightR, -h, 0),
            SpriteScript.Origins.ORIGIN_BOTTOMRIGHT => (leftR, rightR, 0, h),
            _ => (0, 0, 0, 0),
        };
    }

    /// <summary>Corners P1..P4 carrying the texture's lower-left, upper-left, upper-right and lower-right.</summary>
    public static Vector3[] Corners(SpriteScript.Axes plane, float x1, float x2, float y1, float y2)
    {
        bool negative = plane is SpriteScript.Axes.NEG_X_AXIS or SpriteScript.Axes.NEG_Y_AXIS or SpriteScript.Axes.NEG_Z_AXIS;
        if (negative)
            (x1, x2) = (x2, x1);
        (float X, float Y)[] flat = [(x1, y1), (x1, y2), (x2, y2), (x2, y1)];
        return flat.Select(p => plane switch
        {
            SpriteScript.Axes.X_AXIS or SpriteScript.Axes.NEG_X_AXIS => new Vector3(0, p.X, p.Y),
            SpriteScript.Axes.Y_AXIS or SpriteScript.Axes.NEG_Y_AXIS => new Vector3(p.X, 0, p.Y),
            _ => new Vector3(p.X, p.Y, 0),
        }).ToArray();
    }

    /// <summary>Per corner the normal crossed with forward, or with up when that is the longer one; w is 0.</summary>
    public static Vector4[] Tangents(Vector3[] normals) => normals.Select(n =>
    {
        Vector3 a = Vector3.Cross(n, Vector3.Forward), b = Vector3.Cross(n, Vector3.Up);
        Vector3 t = a.SqrMagnitude > b.SqrMagnitude ? a : b;
        return new Vector4(t.X, t.Y, t.Z, 0);
    }).ToArray();
}
