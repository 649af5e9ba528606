/*
 * Exercises how the detail view scrolls a post that is longer than its window, and what a short
 * post does instead. Each scrolling test opens a DetailHost rig, moves the content by touches or
 * by setting the content box's Y, steps frames and then reads ScrollPosition. That value grows as
 * the content moves up: it is Half at the top and ContentHeight - Half at the end, the window
 * being 2 * Half high. The last test feeds the easing function alone, without a rig.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Lobby;

namespace SlotKiosk.Presentation.Tests.Lobby.Detail;

public sealed class DetailScrollTests
{
    /// <summary>
    /// The height check guards the tests' premise: above 4 * Half, the way from top to end is
    /// longer than 2 * Half, one full window. The caller owns the rig and disposes it.
    /// </summary>
    private static DetailHost OpenLong()
    {
        var rig = new DetailHost();
        rig.Open(DetailHost.Post(content: DetailHost.Words(900)));
        Assert.True(rig.ContentHeight > 4 * rig.Half);
        return rig;
    }

    [Fact]
    public void ThePageMoverScrollsBetweenTheContentsTopAndItsEnd()
    {
        using DetailHost rig = OpenLong();
        KioskPageMoveScript mover = rig.View.PmScript!;
        Assert.Equal(rig.Half, mover.MinPos.Y);
        Assert.Equal(rig.ContentHeight - rig.Half, mover.MaxPos.Y);

        // A drag upwards through the view's own camera moves the content up.
        Vector2 start = rig.PointOf("detailPageMover");
        rig.Host.TouchDown(start);
        rig.Host.Step();
        // Ten moves of 30 give a drag of 300, one frame apart so that the view sees a movement and
        // not a jump. The three seconds after the release let any remaining motion run out before
        // the position is read.
        for (int i = 1; i <= 10; i++)
        {
            rig.Host.TouchMove(start + new Vector2(0, 30 * i));
            rig.Host.Step();
        }
        rig.Host.TouchUp(start + new Vector2(0, 300));
        rig.Host.StepSeconds(3);
        Assert.InRange(rig.ScrollPosition, rig.Half + 100, rig.ContentHeight - rig.Half);
    }

    [Fact]
    public void HoldingTheBottomArrowRunsAt500UnitsASecondAndEasesIntoTheEnd()
    {
        using DetailHost rig = OpenLong();
        Assert.True(rig.View.arrowTop!.GameObject.ActiveSelf && rig.View.arrowBtm!.GameObject.ActiveSelf);
        float end = rig.ContentHeight - rig.Half;
        rig.Host.Engine.MakeCurrent();
        // Starting 150 units before the end leaves room for a stretch at full speed and then the
        // slowing down; X and Z keep their values.
        rig.View.contentBox!.Transform.LocalPosition = rig.View.contentBox.Transform.LocalPosition with { Y = end - 150 };

        Vector2 arrow = rig.PointOf("framePanel/arrowBtm");
        rig.Host.TouchDown(arrow);
        rig.Host.Step();
        // The bottom arrow sets scrollingUp because the content moves up while the reader goes
        // down. The page mover is off meanwhile, so two sources don't move the content at once.
        Assert.True(rig.View.scrollingUp);
        Assert.False(rig.View.PmScript!.EnabledFlag);
        float before = rig.ScrollPosition;
        rig.Host.Step(3);
        // At 60 frames a second, three frames at 500 units a second make 25 units.
        Assert.Equal(before + 3 * 500f / 60f, rig.ScrollPosition, 2);

        var positions = new List<float>();
        // Two seconds at full speed would cover 1000 units, far more than is left, so this loop
        // shows the easing: the position may not fall back, may not pass the end, and must come to
        // rest there.
        for (int i = 0; i < 120; i++)
        {
            rig.Host.Step();
            positions.Add(rig.ScrollPosition);
        }
        Assert.All(positions.Zip(positions.Skip(1)), p => Assert.True(p.Second >= p.First));
        Assert.All(positions, y => Assert.True(y <= end));
        Assert.Equal(end, positions[^1], 1);

        rig.Host.TouchUp(arrow);
        rig.Host.Step();
        Assert.False(rig.View.scrollingUp);
        Assert.True(rig.View.PmScript.EnabledFlag);
    }

    [Fact]
    public void TheTopArrowBringsTheContentBackToItsTop()
    {
        using DetailHost rig = OpenLong();
        rig.Host.Engine.MakeCurrent();
        rig.View.contentBox!.Transform.LocalPosition = rig.View.contentBox.Transform.LocalPosition with { Y = rig.Half + 400 };
        Vector2 arrow = rig.PointOf("framePanel/arrowTop");
        rig.Host.TouchDown(arrow);
        // The 400 units back would take 0.8 seconds at the speed the bottom arrow has; two seconds
        // leave time for the easing.
        rig.Host.StepSeconds(2);
        Assert.Equal(rig.Half, rig.ScrollPosition, 1);
        rig.Host.TouchUp(arrow);
        rig.Host.Step();
    }

    [Fact]
    public void TheGlowsShowWhichWayMoreContentLies()
    {
        using DetailHost rig = OpenLong();
        // A freshly opened post stands at its top, so nothing lies above and the upper glow is
        // invisible.
        Assert.Equal(0, rig.View.arrowGlowTop!.Alpha);
        Assert.Equal(0.7f, rig.View.arrowGlowBtm!.Alpha);

        rig.Host.Engine.MakeCurrent();
        rig.View.contentBox!.Transform.LocalPosition = rig.View.contentBox.Transform.LocalPosition with { Y = rig.Half + 200 };
        rig.Host.Step();
        Assert.Equal(0.7f, rig.View.arrowGlowTop.Alpha);
        Assert.Equal(0.7f, rig.View.arrowGlowBtm.Alpha);

        rig.View.contentBox.Transform.LocalPosition = rig.View.contentBox.Transform.LocalPosition with { Y = rig.ContentHeight - rig.Half };
        rig.Host.Step();
        Assert.Equal(0.7f, rig.View.arrowGlowTop.Alpha);
        Assert.Equal(0, rig.View.arrowGlowBtm.Alpha);
    }

    /// <summary>Content that fits the window shows no arrows (they would lead nowhere): a press where one stood moves nothing.</summary>
    [Fact]
    public void ContentThatFitsTheWindowNeitherScrollsNorGlows()
    {
        using var rig = new DetailHost();
        rig.Open(DetailHost.Post(content: "Kurz."), informationItem: true);
        Assert.True(rig.ContentHeight < 2 * rig.Half);
        Assert.False(rig.View.arrowTop!.GameObject.ActiveSelf);
        Assert.False(rig.View.arrowBtm!.GameObject.ActiveSelf);
        // An inactive arrow still has a transform, so its place is projected through the view's
        // camera and the press lands where the arrow would be.
        Vector3 place = rig.View.cam!.WorldToScreenPoint(rig.View.arrowBtm.Transform.Position);
        Vector2 arrow = new(place.X, place.Y);
        rig.Host.TouchDown(arrow);
        rig.Host.StepSeconds(0.5);
        rig.Host.TouchUp(arrow);
        rig.Host.Step();
        Assert.Equal(rig.Half, rig.ScrollPosition);
        Assert.Equal(0, rig.View.arrowGlowTop!.Alpha);
        Assert.Equal(0, rig.View.arrowGlowBtm!.Alpha);
    }

    /// <summary>
    /// Ease returns the distance still left after dt. Nothing is left of a zero, negative or tiny
    /// distance, and with dt 0 the full 100 remains.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.0167f, 0f)]
    [InlineData(-3f, 0.0167f, 0f)]
    [InlineData(1e-9f, 0.0167f, 0f)]
    [InlineData(100f, 0f, 100f)]
    public void AnEasingStepNeverRunsPastTheEnd(float distance, float dt, float left)
    {
        float e = detailGUIscript.Ease(distance, dt);
        Assert.Equal(left, e, 3);
        // Math.Max keeps the upper bound from dropping below the lower one for the distance -3.
        Assert.InRange(e, 0f, Math.Max(distance, 0f) + 1e-3f);
    }
}
