/*
 * Checks how the page mover turns touches into taps, holds, drags, coasts, bounces and page flips.
 * PageScene puts the mover's touch area in front of a page with a button; the tests press, slide
 * and lift a finger, one host frame per action, then read the page position, the mover's state and
 * the messages logged by the button. Positions are in world units around the screen centre, and a
 * dragged page follows the finger with a gain of 1.3. How long the finger rests before lifting
 * matters, since a release straight after a movement gives the page speed.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;
using static SlotKiosk.Presentation.Tests.Widgets.Misc.PageScene;

namespace SlotKiosk.Presentation.Tests.Widgets.Misc;

[Collection(MiscStaticsCollection.Name)]
public class PageMoveScriptTests
{
    private const float Tolerance = 0.5f;

    /// <summary>A vertical list that may move from y 0 up to y 500.</summary>
    private static void VerticalList(PageMoveScript mover)
    {
        mover.UseXFlag = false;
        mover.MinPos = new Vector2(0, 0);
        mover.MaxPos = new Vector2(0, 500);
    }

    /// <summary>
    /// The flag picks which pair of messages the object under the finger gets; the order in the
    /// array is also checked.
    /// </summary>
    public static TheoryData<bool, string[]> TapCases => new()
    {
        { true, ["OnPmMouseDown", "OnPmMouseUp"] },
        { false, ["OnMouseDown", "OnMouseUp"] },
    };

    [Theory]
    [MemberData(nameof(TapCases))]
    public void ATapIsPassedOnToTheObjectUnderTheFingerAndLeavesThePage(bool pmMessages, string[] expected)
    {
        using var page = new PageScene(m =>
        {
            VerticalList(m);
            m.SendOnPmMouseEventFlag = pmMessages;
        });

        page.Down(At(0, 0));
        // A slide of (5, 8) stays below the distance at which a drag begins, so the release still
        // counts as a tap.
        page.Slide(At(0, 0), At(5, 8), 3);
        page.Up(At(5, 8));

        Assert.Equal(expected, page.Button.Received);
        Assert.Equal(Vector2.Zero, page.Position);
        // Reading UpButtonFlag clears it, so the same tap is reported once and the second read
        // gives false.
        Assert.True(page.Mover.UpButtonFlag);
        Assert.False(page.Mover.UpButtonFlag);
    }

    [Theory]
    [InlineData(true, new[] { "OnPmMouseHold" })]
    [InlineData(false, new[] { "OnMouseDown", "OnMouseUp" })]
    public void AFingerHeldStillPassesOnOneHoldAndTheReleaseNothingMore(bool pmMessages, string[] expected)
    {
        using var page = new PageScene(m =>
        {
            VerticalList(m);
            m.SendOnPmMouseEventFlag = pmMessages;
        });

        page.Down(At(0, 0));
        // After 0.15 s the hold time is not yet over; after 0.2 s more it is. The button must have
        // received nothing in between.
        page.Host.StepSeconds(0.15);
        Assert.Empty(page.Button.Received);
        page.Host.StepSeconds(0.2);
        page.Up(At(0, 0));

        // Objects taking the Pm messages get a single hold. The others get a plain down and up in
        // its place, and the release adds nothing to either.
        Assert.Equal(expected, page.Button.Received);
        Assert.True(page.Mover.HoldButtonFlag);
        Assert.False(page.Mover.UpButtonFlag);
    }

    [Fact]
    public void AFingerLiftedInTheFrameTheHoldTimeRunsOutIsATapNotAHold()
    {
        // 1/60 s frames: the hold time is over in the sixth frame after the press, the frame the finger lifts in;
        // that frame's hold check runs before the touch pass delivers the release.
        using var page = new PageScene(m =>
        {
            VerticalList(m);
            m.SendOnPmMouseEventFlag = true;
            m.HoldButtonTime = m.MaxUpButtonTime = 0.09f;
        });

        page.Down(At(0, 0));
        // Five frames after the press make 0.083 s, still short of 0.09; the frame of the release
        // brings it to 0.1 s.
        page.Host.Step(5);
        page.Up(At(0, 0));

        Assert.Equal(["OnPmMouseDown", "OnPmMouseUp"], page.Button.Received);
        Assert.False(page.Mover.HoldButtonFlag);
        Assert.True(page.Mover.UpButtonFlag);
    }

    [Fact]
    public void NothingIsPassedOnWithoutSubCollidersAndASmallWiggleNeverMovesThePage()
    {
        using var page = new PageScene(m =>
        {
            VerticalList(m);
            m.AllowSubColliderFlag = false;
        });

        page.Down(At(0, 0));
        // 14 units are still below the drag threshold. The wait of 0.3 s would also be long enough
        // for a hold, so neither a drag nor a hold may show.
        page.Slide(At(0, 0), At(0, 14), 5);
        page.Host.StepSeconds(0.3);
        page.Up(At(0, 14));

        Assert.Empty(page.Button.Received);
        Assert.Equal(Vector2.Zero, page.Position);
    }

    [Fact]
    public void ADragMovesThePageByTheGainFromWhereTheFingerWentDownAndASlowReleaseLeavesIt()
    {
        using var page = new PageScene(VerticalList);

        page.Down(At(0, -100));
        page.Slide(At(0, -100), At(0, -80), 2);   // past the threshold: the page catches up with the finger
        page.Slide(At(0, -80), At(0, 0), 10);
        // The finger has moved 100 units since the press, and 100 x 1.3 = 130. The distance counts
        // from the press, not from where the threshold was passed.
        Assert.Equal(130, page.Position.Y, Tolerance);
        Assert.Equal(0, page.Position.X);
        // Resting the finger lets its measured speed die away, so the page does not coast when it
        // is released.
        page.Host.StepSeconds(0.3);
        page.Up(At(0, 0));
        page.Host.StepSeconds(1);

        Assert.Equal(130, page.Position.Y, 2f);
        Assert.Empty(page.Button.Received);
    }

    [Fact]
    public void DraggingBeyondALimitFollowsAtThreeTenthsAndLiftingSwingsBackToTheLimit()
    {
        using var page = new PageScene(VerticalList);

        page.Down(At(0, 100));
        page.Slide(At(0, 100), At(0, 80), 2);
        // The finger goes down by 100 / 1.3 = 76.9 units, which the gain turns into 100 beyond the
        // limit at 0. Three tenths of that leave the page at -30.
        page.Slide(At(0, 80), At(0, 100 - 100 / 1.3f), 10);
        Assert.Equal(-30, page.Position.Y, Tolerance);

        page.Host.StepSeconds(0.3);
        page.Up(At(0, 100 - 100 / 1.3f));
        page.Host.StepSeconds(3);

        Assert.Equal(0, page.Position.Y, 0.3f);
        Assert.False(page.Mover.IsMouseButtonDownFlag);
    }

    [Fact]
    public void AFlickCoastsWithTheSpeedDroppingBy300PerSecond()
    {
        using var page = new PageScene(m =>
        {
            VerticalList(m);
            // The far limit keeps the coast from ending in a bounce, which would upset the figures
            // below.
            m.MaxPos = new Vector2(0, 100000);
        });

        page.Flick(At(0, -200), At(0, -50), 6);
        float v0 = page.Mover.VelocityY;
        float y0 = page.Position.Y;
        // With at least 500 at the start, the page is still moving after one second of losing 300,
        // so the formulas below hold for the whole second.
        Assert.InRange(v0, 500, 3000);
        page.Host.StepSeconds(1);

        Assert.Equal(v0 - 300, page.Mover.VelocityY, 10f);
        // Distance in one second is v0 x 1 - 300 x 1 / 2, that is v0 - 150.
        Assert.Equal(y0 + v0 - 150, page.Position.Y, 25f);
    }

    [Fact]
    public void ACoastIntoALimitBouncesOutAndSettlesOnIt()
    {
        using var page = new PageScene(VerticalList);

        page.Flick(At(0, -200), At(0, -50), 6);
        float highest = 0;
        // 360 frames are six seconds, enough to overshoot and come to rest. The highest position
        // is kept because the final one alone would not show the bounce.
        for (int i = 0; i < 360; i++)
        {
            page.Host.Step();
            highest = MathF.Max(highest, page.Position.Y);
        }

        Assert.True(highest > 505, $"the page bounced to {highest}");
        Assert.Equal(500, page.Position.Y, 0.3f);
    }

    [Fact]
    public void APressOnAFastCoastIsDeferredAndAQuickNewFlickTurnsItWithoutAStop()
    {
        using var page = new PageScene(m =>
        {
            VerticalList(m);
            // Limits far away on both sides leave room for the coast up and for the turn down.
            m.MinPos = new Vector2(0, -100000);
            m.MaxPos = new Vector2(0, 100000);
        });
        page.Flick(At(0, -250), At(0, -50), 4);

        page.Down(At(0, 0));
        page.Slide(At(0, 0), At(0, -200), 3);
        // While the page coasts fast the press is not yet taken as a grip, so the page runs on
        // until the gesture proves to be a new flick.
        Assert.False(page.Mover.IsMouseButtonDownFlag);
        Assert.True(page.Mover.VelocityY > 0);
        page.Up(At(0, -200));
        float turned = page.Position.Y;
        page.Host.Step(10);

        Assert.True(page.Position.Y < turned - 50, $"the page went on to {page.Position.Y} from {turned}");
        // VelocityY is above 500 although the page now moves towards smaller y. Its sign does not
        // give the direction, so the position has to be compared as well.
        Assert.True(page.Mover.VelocityY > 500);
    }

    [Fact]
    public void APointerVelocityAboveTheLargestIsTakenAsTheLargest()
    {
        using var page = new PageScene(m =>
        {
            VerticalList(m);
            m.MaxPos = new Vector2(0, 100000);
        });

        // 540 units in two frames are about 16200 per second, far above the largest of 3000. The
        // tolerance of 60 leaves room for the slowing that has already begun.
        page.Flick(At(0, -290), At(0, 250), 2);

        Assert.Equal(3000, page.Mover.VelocityY, 60f);
    }

    [Fact]
    public void ADiagonalDragOnATwoAxisMoverKeepsTheAxisOfTheLargerMovement()
    {
        using var page = new PageScene(m =>
        {
            m.MinPos = new Vector2(-500, -500);
            m.MaxPos = new Vector2(500, 500);
        });

        page.Down(At(0, 0));
        // The x movement of 15 is larger than the y movement of 8, so the gesture is bound to x.
        // From then on y is ignored: x ends at 100 x 1.3 = 130 and y at exactly 0.
        page.Slide(At(0, 0), At(15, 8), 3);
        page.Slide(At(15, 8), At(100, 52), 10);

        Assert.Equal(130, page.Position.X, Tolerance);
        Assert.Equal(0, page.Position.Y);
        Assert.True(page.Mover.XcurEnabledFlag);
        Assert.False(page.Mover.YcurEnabledFlag);
    }

    /// <summary>Three pages of 600 side by side along y; page n rests at y = n x 600.</summary>
    private static void ThreePages(PageMoveScript mover)
    {
        mover.UseXFlag = false;
        mover.YFlipMode = true;
        mover.Pages = new Vector2(1, 3);
        mover.PageSize = new Vector2(0, 600);
        mover.SetCurYPagePosFlag = true;
    }

    [Fact]
    public void AFastFlickInFlipModeFlipsOnePageAndRestsOnItsPosition()
    {
        using var page = new PageScene(ThreePages);

        // 300 units in three frames are 6000 per second, yet the page moves on by one page and
        // rests at 1 x 600.
        page.Flick(At(0, -250), At(0, 50), 3);
        page.Host.StepSeconds(8);

        Assert.Equal(1, page.Mover.CurrentPage.Y);
        Assert.Equal(600, page.Position.Y, 0.3f);
    }

    [Fact]
    public void WithTheInvertedCountPageNumbersGrowTowardsSmallerPositions()
    {
        using var page = new PageScene(m =>
        {
            ThreePages(m);
            m.InvYPageCountFlag = true;
        });

        // The finger moves down here, opposite to the flick without inversion. Page 1 then lies at
        // -600 instead of 600.
        page.Flick(At(0, 250), At(0, -50), 3);
        page.Host.StepSeconds(8);

        Assert.Equal(1, page.Mover.CurrentPage.Y);
        Assert.Equal(-600, page.Position.Y, 0.3f);
    }

    [Fact]
    public void AtCreationAPageOutsideItsLimitsIsPutOnTheNearestLimit()
    {
        using var page = new PageScene(m =>
        {
            VerticalList(m);
            // The mover is still inactive when this runs, so it finds the page at -80 when it
            // wakes and puts it on the lower limit, 0.
            m.PageObj!.Transform.LocalPosition = new Vector3(0, -80, 0);
        });

        Assert.Equal(Vector2.Zero, page.Position);
    }

    [Fact]
    public void APageFlippedDuringTheDragUsesUpTheGestureAndAShortDragSpringsBack()
    {
        using var page = new PageScene(ThreePages);

        page.Down(At(0, -280));
        page.Slide(At(0, -280), At(0, -260), 2);
        // The whole drag of 540 units would move the page 702, more than a page. It flips once on
        // the way, and neither the rest of the drag nor the release may flip it again.
        page.Slide(At(0, -260), At(0, 260), 40);
        Assert.Equal(1, page.Mover.CurrentPage.Y);
        page.Up(At(0, 260));
        page.Host.StepSeconds(8);
        Assert.Equal(1, page.Mover.CurrentPage.Y);
        Assert.Equal(600, page.Position.Y, 0.3f);

        page.Down(At(0, 0));
        page.Slide(At(0, 0), At(0, 20), 2);
        // 120 x 1.3 = 156 units out of 600 are too few for a flip, and the rest before the release
        // takes away the speed, so the page returns to 600.
        page.Slide(At(0, 20), At(0, 120), 10);
        page.Host.StepSeconds(0.3);
        page.Up(At(0, 120));
        page.Host.StepSeconds(8);
        Assert.Equal(1, page.Mover.CurrentPage.Y);
        Assert.Equal(600, page.Position.Y, 0.3f);
    }

    [Fact]
    public void DisablingDuringACoastEndsItAndReEnablingGivesTheTouchAreaBack()
    {
        using var page = new PageScene(VerticalList);
        page.Flick(At(0, -200), At(0, -50), 6);
        page.Host.Step(5);
        Assert.True(page.Mover.VelocityY > 0);

        page.Mover.EnabledFlag = false;
        float stopped = page.Position.Y;
        page.Host.Step(30);
        Assert.Equal(stopped, page.Position.Y, Tolerance);
        Assert.False(page.Mover.GetComponent<BoxCollider>()!.Enabled);
        // The button is a child of the page and has moved with it, so the touch must aim at the
        // page's present height to hit it.
        page.Down(At(0, stopped));
        page.Up(At(0, stopped));
        // With its touch area off the touches reach the button itself, not through the page mover.
        Assert.Equal(["OnMouseDown", "OnMouseUp"], page.Button.Received);
        // The log keeps growing, so the plain messages must be cleared before the next check.
        page.Button.Received.Clear();

        page.Mover.EnabledFlag = true;
        Assert.True(page.Mover.GetComponent<BoxCollider>()!.Enabled);
        Vector2 overButton = At(0, page.Position.Y);
        page.Down(overButton);
        page.Up(overButton);
        Assert.Equal(["OnPmMouseDown", "OnPmMouseUp"], page.Button.Received);
    }

    [Fact]
    public void ANewLimitWithForcePutsThePageOnItAndWithoutForceLetsItSpringThere()
    {
        using var page = new PageScene(VerticalList);
        // 400 lies within the limits of 0 to 500, so it is the new, lower limits that move the
        // page from here.
        page.Mover.SetCurrentPagePosition(new Vector2(0, 400), false, true);

        // With force the page is on the limit at once, before any frame has run. The second call
        // leaves the movement to the frames that follow.
        page.Mover.SetMaxPosY(300, true);
        Assert.Equal(300, page.Position.Y, Tolerance);

        page.Mover.SetMaxPosY(100, false);
        page.Host.StepSeconds(3);
        Assert.Equal(100, page.Position.Y, 0.3f);
    }

    [Fact]
    public void UprightScreensTakeThePageMoverAwayAndPutThePageHome()
    {
        EnableLandscapeScreenMoveScript landscape = null!;
        // This second callback runs after the pager has been activated, so Find can already reach
        // it.
        using var page = new PageScene(VerticalList, _ =>
        {
            var obj = new GameObject("Landscape");
            landscape = obj.AddComponent<EnableLandscapeScreenMoveScript>();
            landscape.PageMoveObj = GameObject.Find("Pager")!.GetComponent<PageMoveScript>();
        });
        page.Mover.SetCurrentPagePosition(new Vector2(0, 200), false, true);

        // 600 x 800 is taller than wide: the mover is switched off and the page goes from 200 back
        // to 0. Returning to 800 x 600 switches the mover on again.
        page.Host.Resize(600, 800);
        page.Host.Step(2);
        Assert.False(page.Mover.EnabledFlag);
        Assert.Equal(0, page.Position.Y, Tolerance);

        page.Host.Resize(800, 600);
        page.Host.Step(2);
        Assert.True(page.Mover.EnabledFlag);
    }

    [Fact]
    public void APageMoverWithoutATouchAreaReportsIt()
    {
        // PageScene adds a BoxCollider to its pager, so this case builds a bare one. The failure
        // is collected in the host's Errors and does not come out of Step.
        using var scene = new Sprites.SpriteScene(_ => new GameObject("Pager").AddComponent<PageMoveScript>());
        scene.Host.Step();

        Assert.Contains(scene.Host.Errors, e => e.ToString().Contains("PageMoveScript needs BoxCollider!"));
    }
}
