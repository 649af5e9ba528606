/*
 * Checks the geometry the engine rests on: rotations, parent and child transforms, camera
 * projection, and helpers for numbers, vectors, bounds and colours. Tests that need objects open
 * an empty host first, while the purely mathematical ones call the value types directly. Most
 * vector results go through Near, which allows for float rounding. Together the expected values
 * fix the conventions: Y is up, Z is forward, and angles are in degrees.
 */
using SlotKiosk.Engine.Tests.Core.Fixtures;

namespace SlotKiosk.Engine.Tests.Core.Objects;

public class TransformTests
{
    /// <summary>
    /// Compares by the length of the difference, which must be strictly below the tolerance. A NaN
    /// component fails as well, since comparing NaN is false.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True((expected - actual).Magnitude < tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// Positive turns carry X to Y about Z, Z to X about Y, and Z to minus Y about X. A flipped
    /// sign in one axis breaks its line.
    /// </summary>
    [Fact]
    public void QuarterTurnAboutZTurnsXIntoY()
    {
        Near(Vector3.Up, Quaternion.Euler(0, 0, 90) * Vector3.Right);
        Near(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        Near(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
    }

    [Theory]
    [InlineData(10f, 20f, 30f)]
    [InlineData(350f, 45f, 0f)]
    [InlineData(0f, 180f, 270f)]
    [InlineData(30f, 300f, 120f)]
    [InlineData(90f, 30f, 0f)]
    [InlineData(270f, 0f, 45f)]
    public void EulerAnglesRoundTripInZThenXThenYOrder(float x, float y, float z)
    {
        Quaternion q = Quaternion.Euler(x, y, z);
        // Compares rotations and not angles, because different triples can describe the same
        // rotation. With x at 90 or 270, y and z turn about the same line and can't be told apart
        // when read back.
        Assert.True(q == Quaternion.Euler(q.EulerAngles), $"{q.EulerAngles}");
        // The rightmost factor acts first, so this product applies z, then x, then y.
        Assert.True(q == Quaternion.AngleAxis(y, Vector3.Up) * Quaternion.AngleAxis(x, Vector3.Right) * Quaternion.AngleAxis(z, Vector3.Forward));
    }

    /// <summary>
    /// With forward along up, their cross product is zero and gives no right axis; with opposite
    /// vectors, FromToRotation has no unique axis. Both must still return a valid rotation. The
    /// last line is an ordinary quarter turn.
    /// </summary>
    [Fact]
    public void LookRotationCopesWithForwardAlongUp()
    {
        Quaternion q = Quaternion.LookRotation(Vector3.Up, Vector3.Up);

        Near(Vector3.Up, q * Vector3.Forward);
        Near(Vector3.Down, Quaternion.FromToRotation(Vector3.Up, Vector3.Down) * Vector3.Up);
        Near(new Vector3(0, 0, 1), Quaternion.FromToRotation(Vector3.Right, Vector3.Forward) * Vector3.Right);
    }

    /// <summary>
    /// The angles themselves can be compared here because a pitch of 15 is far from 90. Y must read
    /// back as 200, not as the equivalent -160.
    /// </summary>
    [Fact]
    public void CameraAnglesReadBackAsSet()
    {
        Vector3 e = Quaternion.Euler(15, 200, 0).EulerAngles;
        Assert.Equal(15f, e.X, 3);
        Assert.Equal(200f, e.Y, 3);
        Assert.Equal(0f, e.Z, 3);
    }

    [Fact]
    public void ParentingKeepsTheWorldPoseOrTheLocalValues()
    {
        using HeadlessHost host = HostFactory.Empty();
        var row = new GameObject("row");
        row.Transform.Position = new Vector3(100, 50, 0);
        row.Transform.Rotation = Quaternion.Euler(0, 0, 90);
        row.Transform.LocalScale = new Vector3(2, 2, 2);

        var card = new GameObject("card");
        card.Transform.Position = new Vector3(110, 50, -1);
        card.Transform.SetParent(row.Transform, keepWorldPose: true);
        Near(new Vector3(110, 50, -1), card.Transform.Position);
        // The world offset from the row is (10, 0, -1). Undoing the 90 degree turn gives (0, -10,
        // -1), and dividing by the scale of 2 gives (0, -5, -0.5).
        Near(new Vector3(0, -5, -0.5f), card.Transform.LocalPosition);
        Near(Vector3.One, card.Transform.LossyScale);

        var text = new GameObject("text");
        text.Transform.LocalPosition = new Vector3(1, 0, 0);
        text.Transform.SetParent(row.Transform, keepWorldPose: false);
        Near(new Vector3(1, 0, 0), text.Transform.LocalPosition);
        // The local (1, 0, 0) is scaled to (2, 0, 0), turned to (0, 2, 0) and then moved by the
        // row's position.
        Near(new Vector3(100, 52, 0), text.Transform.Position);

        // Called without keepWorldPose, the detach keeps the world position, and the row is left
        // with the card only.
        text.Transform.SetParent(null);
        Near(new Vector3(100, 52, 0), text.Transform.Position);
        Assert.Equal(1, row.Transform.ChildCount);
    }

    /// <summary>
    /// Accepting this would make a and b each other's ancestor, a loop without a root.
    /// </summary>
    [Fact]
    public void ParentingUnderOwnDescendantIsRefused()
    {
        using HeadlessHost host = HostFactory.Empty();
        var a = new GameObject("a");
        var b = new GameObject("b", a);

        Assert.Throws<InvalidOperationException>(() => a.Transform.SetParent(b.Transform));
    }

    [Fact]
    public void SettingWorldValuesChangesLocalOnesAndPointsConvertBothWays()
    {
        using HeadlessHost host = HostFactory.Empty();
        var parent = new GameObject("p");
        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.LocalScale = new Vector3(-1, 2, 1);
        var child = new GameObject("c", parent);

        child.Transform.Position = new Vector3(12, 4, 5);

        // The offset (2, 4, 5) divided by the scale (-1, 2, 1) gives (-2, 2, 5).
        Near(new Vector3(-2, 2, 5), child.Transform.LocalPosition);
        Vector3 local = new(3, -1, 2);
        Near(local, parent.Transform.InverseTransformPoint(parent.Transform.TransformPoint(local)));
        Near(local, parent.Transform.WorldToLocalMatrix.MultiplyPoint3x4(parent.Transform.LocalToWorldMatrix.MultiplyPoint3x4(local)));
        // TransformVector applies the parent's scale, so the negative x flips the vector;
        // TransformDirection leaves scale out and keeps it.
        Near(new Vector3(-1, 0, 0), parent.Transform.TransformVector(Vector3.Right));
        Near(Vector3.Right, parent.Transform.TransformDirection(Vector3.Right));
    }

    [Fact]
    public void LookAtPointsForwardAtTheTargetWithUpKept()
    {
        using HeadlessHost host = HostFactory.Empty();
        var eye = new GameObject("eye");
        eye.Transform.Position = new Vector3(0, 0, -100);

        eye.Transform.LookAt(new Vector3(100, 0, -100));

        Near(Vector3.Right, eye.Transform.Forward);
        Near(Vector3.Up, eye.Transform.Up);
        // Right is up crossed with forward: Y cross X gives minus Z.
        Near(Vector3.Back, eye.Transform.Right);
    }

    [Fact]
    public void RotateAroundAPointMovesAndTurns()
    {
        using HeadlessHost host = HostFactory.Empty();
        var wheel = new GameObject("wheel");
        wheel.Transform.Position = new Vector3(10, 0, 0);

        // A turn of 90 about minus Z equals -90 about Z, which carries X to minus Y. The position
        // and the object's own axes must both follow.
        wheel.Transform.RotateAround(Vector3.Zero, new Vector3(0, 0, -1), 90);

        Near(new Vector3(0, -10, 0), wheel.Transform.Position);
        Near(Vector3.Down, wheel.Transform.Right);
    }

    [Fact]
    public void QuaternionsAreNormalisedWhenSet()
    {
        using HeadlessHost host = HostFactory.Empty();
        var obj = new GameObject("o");

        // This value has length √2. Scaled to unit length, its w of about -0.707 stands for 270
        // degrees, which Angle reports as the shorter 90.
        obj.Transform.LocalRotation = new Quaternion(0, 1, 0, -1);

        Assert.Equal(90f, Quaternion.Angle(Quaternion.Identity, obj.Transform.LocalRotation), 2);
        // The dot product of the stored rotation with itself is its squared length, so 1 proves
        // that it was normalised.
        Assert.Equal(1f, Vector4.Dot(
            new Vector4(obj.Transform.LocalRotation.X, obj.Transform.LocalRotation.Y, obj.Transform.LocalRotation.Z, obj.Transform.LocalRotation.W),
            new Vector4(obj.Transform.LocalRotation.X, obj.Transform.LocalRotation.Y, obj.Transform.LocalRotation.Z, obj.Transform.LocalRotation.W)), 4);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void CameraConversionsRoundTripThroughItsViewport(bool orthographic)
    {
        using HeadlessHost host = HostFactory.Empty();
        var obj = new GameObject("cam");
        obj.Transform.Position = new Vector3(0, 0, -100);
        Camera cam = obj.AddComponent<Camera>();
        cam.Orthographic = orthographic;
        cam.OrthographicSize = 540;
        cam.FieldOfView = 34.02f;
        cam.Viewport = new Rect(0, 0.464f, 1, 0.196f);

        var world = new Vector3(12, -7, 30);
        Vector3 screen = cam.WorldToScreenPoint(world);
        Near(world, cam.ScreenToWorldPoint(screen), 1e-2f);
        // Screen Z is the distance along the view direction: 30 - (-100) = 130. ScreenToWorldPoint
        // needs it to get back to the same depth.
        Assert.Equal(130f, screen.Z, 3);

        // A point on the camera's axis lands in the middle of the viewport, not of the screen:
        // half of 0.196 above 0.464 is 0.562 of 1080, about 607.
        Vector3 centre = cam.WorldToScreenPoint(new Vector3(0, 0, 0));
        Assert.Equal(960f, centre.X, 2);
        Assert.Equal(1080f * (0.464f + 0.098f), centre.Y, 1);
    }

    [Fact]
    public void OrthographicSizeIsHalfTheViewportHeightInWorldUnits()
    {
        using HeadlessHost host = HostFactory.Empty();
        var obj = new GameObject("cam");
        obj.Transform.Position = new Vector3(0, 0, -100);
        Camera cam = obj.AddComponent<Camera>();
        cam.Orthographic = true;
        cam.OrthographicSize = 540;

        // The third value is the distance from the camera, so 100 from z = -100 lands on z = 0.
        // With a half height of 540, the half width of 960 follows from the 16:9 shape.
        Vector3 top = cam.ViewportToWorldPoint(new Vector3(0.5f, 1f, 100f));
        Vector3 rightEdge = cam.ViewportToWorldPoint(new Vector3(1f, 0.5f, 100f));

        Near(new Vector3(0, 540, 0), top);
        Near(new Vector3(960, 0, 0), rightEdge);
    }

    [Fact]
    public void ProjectionMapsTheViewVolumeIntoClipSpace()
    {
        using HeadlessHost host = HostFactory.Empty();
        var obj = new GameObject("cam");
        Camera cam = obj.AddComponent<Camera>();
        cam.NearClip = 1;
        cam.FarClip = 1000;
        var world = new Vector3(5, 3, 200);

        // The camera matrix acts first, then the projection. Viewport values run from 0 to 1 and
        // clip values from -1 to 1, hence the v * 2 - 1 below.
        Vector3 clip = (cam.ProjectionMatrix * cam.WorldToCameraMatrix).MultiplyPoint(world);
        Vector3 viewport = cam.WorldToViewportPoint(world);

        Assert.Equal(viewport.X * 2 - 1, clip.X, 3);
        Assert.Equal(viewport.Y * 2 - 1, clip.Y, 3);
        Assert.InRange(clip.Z, -1f, 1f);
    }

    /// <summary>
    /// PingPong climbs to 2 and comes back to 1, and Repeat wraps -1 up to 3. Equal ends in
    /// InverseLerp give 0 where a plain division would be 0 / 0. MoveTowards stops at 10 instead of
    /// 12, and DeltaAngle takes the short way across 360.
    /// </summary>
    public static TheoryData<string, float, float> Helpers => new()
    {
        { "pingpong 3 of 2", Maths.PingPong(3f, 2f), 1f },
        { "repeat -1 of 4", Maths.Repeat(-1f, 4f), 3f },
        { "inverse lerp", Maths.InverseLerp(10f, 20f, 15f), 0.5f },
        { "inverse lerp equal ends", Maths.InverseLerp(5f, 5f, 5f), 0f },
        { "move towards", Maths.MoveTowards(0f, 10f, 3f), 3f },
        { "move towards overshoot", Maths.MoveTowards(9f, 10f, 3f), 10f },
        { "clamp", Maths.Clamp(-1f, 0f, 1f), 0f },
        { "delta angle", Maths.DeltaAngle(350f, 10f), 20f },
    };

    [Theory]
    [MemberData(nameof(Helpers))]
    public void MathHelpers(string what, float actual, float expected) => Assert.True(
        MathF.Abs(actual - expected) < 1e-5f, $"{what}: {actual}");

    [Fact]
    public void VectorSlerpKeepsTheArcAndInterpolatesTheLength()
    {
        // Halfway between X and Y is 45 degrees, and halfway between lengths 1 and 3 is 2, so both
        // components are 2 * cos 45 = √2.
        Vector3 half = Vector3.Slerp(Vector3.Right, Vector3.Up * 3f, 0.5f);

        Near(new Vector3(MathF.Sqrt(2f), MathF.Sqrt(2f), 0), half);
        Near(Vector3.Up * 3f, Vector3.Slerp(Vector3.Right, Vector3.Up * 3f, 1f));
    }

    [Fact]
    public void SmoothDampApproachesTheTargetWithoutOvershoot()
    {
        float velocity = 0f, value = 0f;
        for (int i = 0; i < 200; i++)
        {
            // The velocity is carried from call to call through the ref argument. The 200 steps
            // cover about 3.3 s, some eleven times the smoothing time of 0.3, and the check inside
            // the loop catches an overshoot that later settles.
            value = Maths.SmoothDamp(value, 10f, ref velocity, 0.3f, 1f / 60f);
            Assert.True(value <= 10f);
        }

        Assert.Equal(10f, value, 2);
    }

    /// <summary>
    /// Bounds takes a centre and a size, so the boxes span -1 to 1 and 4.5 to 5.5 on x. The point
    /// at 4 lies in the gap between them but inside the union. The ray starts at -10 and enters at
    /// -1, a distance of 9.
    /// </summary>
    [Fact]
    public void BoundsUnionAndContainment()
    {
        var b = new Bounds(Vector3.Zero, new Vector3(2, 2, 2));
        b.Encapsulate(new Bounds(new Vector3(5, 0, 0), Vector3.One));

        Near(new Vector3(-1, -1, -1), b.Min);
        Near(new Vector3(5.5f, 1, 1), b.Max);
        Assert.True(b.Contains(new Vector3(4, 0, 0)));
        Assert.False(b.Contains(new Vector3(6, 0, 0)));
        Assert.True(b.IntersectRay(new Ray(new Vector3(-10, 0, 0), Vector3.Right), out float d));
        Assert.Equal(9f, d, 4);
    }

    [Fact]
    public void ColourConversionsRoundAndClamp()
    {
        // Values outside 0 to 1 are clamped, so 1.2 becomes 255 and -1 becomes 0, while 0.5 * 255
        // = 127.5 rounds up to 128.
        Color32 c = new Color(1.2f, 0.5f, -1f, 1f);

        Assert.Equal(new Color32(255, 128, 0, 255), c);
        Assert.True((Color)new Color32(255, 0, 0, 255) == Color.Red);
    }
}
