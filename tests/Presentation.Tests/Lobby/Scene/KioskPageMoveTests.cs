/*
 * Checks how a page mover turns touches into taps, holds, drags, page turns and spring-backs,
 * driven frame by frame in a headless host. Each test builds a Rig, whose scene puts a
 * screen-filling mover in front of a small teaser, then sends touches through the host and steps
 * it so that the mover sees them. Results are read from the mover's flags and position and from
 * the messages recorded at the teaser. The teaser lies behind the mover, so a message there shows
 * that the mover passed the touch on.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Lobby;

namespace SlotKiosk.Presentation.Tests.Lobby.Scene;

/// <summary>
/// Test classes that share a collection name are not run in parallel with each other by xUnit.
/// </summary>
[Collection("Lobby scene")]
public sealed class KioskPageMoveTests
{
    private static readonly Vector2 Middle = new(400, 300);

    /// <summary>A pixel camera, a mover over the whole screen and a teaser behind it at the middle.</summary>
    private sealed class Rig : IDisposable
    {
        public HeadlessHost Host { get; }
        public KioskPageMoveScript Mover { get; private set; } = null!;
        public MessageRecorder Teaser { get; private set; } = null!;
        public float X => Mover.Transform.LocalPosition.X;

        /// <summary>
        /// The setUp action runs inside the scene builder, after the two flags are set, so a test
        /// can override them. Mover and Teaser are null until the builder has run, which is why the
        /// constructor loads the scene and steps before it returns.
        /// </summary>
        public Rig(Action<KioskPageMoveScript> setUp)
        {
            Host = new HeadlessHost(o =>
            {
                o.FrameSeconds = 1 / 50.0;
                o.Engine.ScreenWidth = 800;
                o.Engine.ScreenHeight = 600;
            });
            Host.RegisterScene("Mover", 0, scene =>
            {
                scene.PointerEvents = PointerEventMode.All;
                var cam = new GameObject("cam");
                cam.Transform.LocalPosition = new Vector3(0, 0, -100);
                Camera camera = cam.AddComponent<Camera>();
                camera.Orthographic = true;
                // Half of the 600 pixel screen height, so one unit covers one pixel and the screen
                // point Middle falls on the world origin, where the teaser stands.
                camera.OrthographicSize = 300;
                camera.IsMain = true;

                var teaser = new GameObject("teaser");
                teaser.Transform.LocalPosition = new Vector3(0, 0, 10);
                teaser.AddComponent<BoxCollider>().Size = new Vector3(100, 100, 1);
                Teaser = teaser.AddComponent<MessageRecorder>();

                var obj = new GameObject("mover");
                obj.AddComponent<BoxCollider>().Size = new Vector3(2000, 2000, 1);
                Mover = obj.AddComponent<KioskPageMoveScript>();
                Mover.AllowSubColliderFlag = true;
                Mover.SendOnPmMouseEventFlag = true;
                setUp(Mover);
            });
            Host.LoadScene("Mover");
            Host.Step(2);
        }

        /// <summary>
        /// Steps once per point so that each position gets its own frame. The finger stays down at
        /// the end, so a test that needs the release sends it itself. At least one point is
        /// required, as the first is read by index.
        /// </summary>
        public void Drag(params Vector2[] points)
        {
            Host.TouchDown(points[0]);
            Host.Step();
            foreach (Vector2 point in points.Skip(1))
            {
                Host.TouchMove(point);
                Host.Step();
            }
        }

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void ATapRaisesTheTapFlagOnceAndPassesDownAndUpToTheTeaserUnderTheFinger()
    {
        using var rig = new Rig(_ => { });
        rig.Host.TouchDown(Middle);
        rig.Host.Step();
        rig.Host.TouchUp(Middle);
        rig.Host.Step();
        Assert.Equal(["OnPmMouseDown", "OnPmMouseUp"], rig.Teaser.Received);
        // Reading UpButtonFlag clears it: the first read gives true, the second false. Code that
        // needs the value twice has to keep it.
        Assert.True(rig.Mover.UpButtonFlag);
        Assert.False(rig.Mover.UpButtonFlag);
        Assert.Equal(0, rig.X, 3);
    }

    /// <summary>
    /// A quick vertical drag: one short of the movement threshold is a tap and leaves the page; one past it scrolls the
    /// page and passes nothing on, also where it stays within the tap's tolerance (a tap there opened the teaser that
    /// had scrolled under the finger).
    /// </summary>
    [Theory]
    [InlineData(10f, true)]
    [InlineData(20f, false)]
    [InlineData(30f, false)]
    [InlineData(60f, false)]
    public void AQuickDragPastTheMovementThresholdScrollsAndIsNoTap(float distance, bool tap)
    {
        using var rig = new Rig(_ => { });
        Vector2 end = Middle + new Vector2(0, distance);
        // The drag arrives in two equal moves. For 30 pixels they end at 15 and 30, so the
        // threshold of 20 is crossed only by the second; for 20 pixels the end lies exactly on it
        // and already counts as movement.
        rig.Drag(Middle, Middle + new Vector2(0, distance / 2), end);
        rig.Host.TouchUp(end);
        rig.Host.Step();

        Assert.Equal(tap ? ["OnPmMouseDown", "OnPmMouseUp"] : [], rig.Teaser.Received);
        Assert.Equal(tap, rig.Mover.UpButtonFlag);
        Assert.Equal(tap, rig.Mover.Transform.LocalPosition.Y == 0);
    }

    /// <summary>
    /// At 50 frames a second, 0.6 seconds is 30 frames, long enough for the press to become a hold.
    /// The teaser then gets the hold alone, without a down message before it or an up message after
    /// it.
    /// </summary>
    [Fact]
    public void AHeldPressPassesOneHoldAndItsReleasePassesNothingMore()
    {
        using var rig = new Rig(_ => { });
        rig.Host.TouchDown(Middle);
        rig.Host.StepSeconds(0.6);
        rig.Host.TouchUp(Middle);
        rig.Host.Step();
        Assert.Equal(["OnPmMouseHold"], rig.Teaser.Received);
        Assert.True(rig.Mover.HoldButtonFlag);
        Assert.False(rig.Mover.UpButtonFlag);
    }

    /// <summary>
    /// The larger component of the first movement picks the axis: 21 across against 20 up locks to
    /// horizontal, and the other axis stays off.
    /// </summary>
    [Theory]
    [InlineData(20f, 20f, false, true)]   // a tie goes to the vertical axis
    [InlineData(21f, 20f, true, false)]
    public void TheFirstMovementLocksTheDragToOneAxis(float dx, float dy, bool horizontal, bool vertical)
    {
        using var rig = new Rig(_ => { });
        rig.Drag(Middle, Middle + new Vector2(dx, dy));
        Assert.Equal(horizontal, rig.Mover.XcurEnabledFlag);
        Assert.Equal(vertical, rig.Mover.YcurEnabledFlag);
    }

    /// <summary>
    /// The expected values are shares of the 130 units pulled: 0.3 times 130 is 39 and 0.9 times
    /// 130 is 117, negative because the page moves left.
    /// </summary>
    [Theory]
    [InlineData(false, false, -39f)]  // no page mode: 30 % of the overshoot
    [InlineData(true, false, -39f)]   // page mode at the last page: 30 %
    [InlineData(true, true, -117f)]   // page mode with a further page: 90 %
    public void ADragBeyondTheRangeShowsPartOfTheOvershootAndSpringsBackOnRelease(
        bool pageMode, bool furtherPage, float shown)
    {
        using var rig = new Rig(m =>
        {
            m.UseYFlag = false;
            m.XFlipMode = pageMode;
            m.Pages = new Vector2(3, 0);
            m.PageSize = new Vector2(1000, 0);
            m.InvXPageCountFlag = furtherPage;
        });
        // 100 pixels from where the finger went down, the threshold's first 20 included, pull the page 130 units left.
        rig.Drag(Middle, Middle - new Vector2(20, 0), Middle - new Vector2(100, 0));
        Assert.Equal(shown, rig.X, 1);
        // The finger rests for 25 frames before it lifts, and the page then gets four seconds to
        // return to within half a unit of its place without changing the current page.
        rig.Host.StepSeconds(0.5);
        rig.Host.TouchUp(Middle - new Vector2(100, 0));
        rig.Host.StepSeconds(4);
        Assert.InRange(rig.X, -0.5f, 0.5f);
        Assert.Equal(0, rig.Mover.CurrentPage.X);
    }

    [Fact]
    public void ATapOnAPageLeftOutsideANewRangeSpringsItIntoTheRange()
    {
        using var rig = new Rig(_ => { });
        // Equal limits shrink the range to one point, 200 units above where the page stands.
        // Setting them does not need a drag to take effect: the tap alone starts the spring, and
        // it still counts as a tap.
        rig.Mover.MinPos = rig.Mover.MaxPos = new Vector2(0, 200);

        rig.Host.Tap(Middle);
        rig.Host.StepSeconds(4);

        Assert.InRange(rig.Mover.Transform.LocalPosition.Y, 199.5f, 200.5f);
        Assert.True(rig.Mover.UpButtonFlag);
    }

    [Fact]
    public void ADragPastHalfAPageTurnsThePageAtOnce()
    {
        using var rig = new Rig(m =>
        {
            m.UseYFlag = false;
            m.XFlipMode = true;
            m.Pages = new Vector2(3, 0);
            m.PageSize = new Vector2(200, 0);
            m.InvXPageCountFlag = true;
        });
        // At 1.3 units per pixel, 60 pixels pull 78 units, short of half the 200 unit page; 120
        // pixels pull 156, which is past 100 even if only 90 % of it is shown. The page number
        // changes while the finger is still down.
        rig.Drag(Middle, Middle - new Vector2(20, 0), Middle - new Vector2(60, 0));
        Assert.Equal(0, rig.Mover.CurrentPage.X);
        rig.Host.TouchMove(Middle - new Vector2(120, 0));
        rig.Host.Step();
        Assert.Equal(1, rig.Mover.CurrentPage.X);
    }

    [Fact]
    public void SwitchingTheMoverOffDuringADragEndsItWithoutPassingAnythingOn()
    {
        using var rig = new Rig(m => m.UseYFlag = false);
        rig.Drag(Middle, Middle - new Vector2(20, 0), Middle - new Vector2(40, 0));
        Assert.True(rig.Mover.IsMouseButtonDownFlag);
        // The flag drops inside this assignment, as no frame is stepped before it is read. While
        // the mover is off, a new touch does not raise it again.
        rig.Mover.EnabledFlag = false;
        Assert.False(rig.Mover.IsMouseButtonDownFlag);
        Assert.Empty(rig.Teaser.Received);
        rig.Host.TouchUp(Middle);
        rig.Host.TouchDown(Middle);
        rig.Host.Step();
        Assert.False(rig.Mover.IsMouseButtonDownFlag);
    }

    [Fact]
    public void AMoverWithoutABoxColliderCannotBeMade()
    {
        using var host = new HeadlessHost();
        host.RegisterScene("Bare", 0, _ => new GameObject("mover").AddComponent<KioskPageMoveScript>());
        host.LoadScene("Bare");
        host.Step(2);
        // The failure surfaces in the host's error list; neither loading the scene nor stepping
        // throws it to the caller.
        Assert.Contains(host.Errors, e => e.Message.Contains("PageMoveScript needs BoxCollider!"));
    }
}
