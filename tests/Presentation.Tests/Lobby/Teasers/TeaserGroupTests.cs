/*
 * Tests how a teaser group lays out its list and how the list moves. Each test builds its own rig,
 * with a callback that fills the group, then reads the group's public state or steps the host. The
 * layout tests compare teaser positions, top stop and scroll range with the window of the
 * template. The others move the list by arrow scrolling or through the page mover, or switch the
 * group off, and look at position, arrows, colliders and taps.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Lobby;

namespace SlotKiosk.Presentation.Tests.Lobby.Teasers;

public sealed class TeaserGroupTests
{
    /// <summary>
    /// Returns a fill callback for the rig. Indexes run from 0 without gaps, since a teaser's index
    /// sets its name and its distance from the top.
    /// </summary>
    private static Action<GUIgroupScript> Teasers(string type, int count) => group =>
    {
        for (int i = 0; i < count; i++)
            group.createTeaserBox(type, i, "Titel " + i, "", "", false, "");
    };

    /// <summary>
    /// Each row pairs a template with its group id and a kind it can hold; gameRequires512MB goes
    /// into the same template as games. Small counts cover lists that may fit the window, large
    /// ones lists that scroll.
    /// </summary>
    [Theory]
    [InlineData(GUIgroupTemplates.gamesGuiPF, 2, "games", 1)]
    [InlineData(GUIgroupTemplates.gamesGuiPF, 2, "games", 4)]
    [InlineData(GUIgroupTemplates.gamesGuiPF, 2, "gameRequires512MB", 10)]
    [InlineData(GUIgroupTemplates.hiscoreGuiPF, 3, "hiscores", 1)]
    [InlineData(GUIgroupTemplates.hiscoreGuiPF, 3, "hiscores", 2)]
    [InlineData(GUIgroupTemplates.hiscoreGuiPF, 3, "hiscores", 10)]
    [InlineData(GUIgroupTemplates.praevGuiPF, 5, "info", 1)]
    [InlineData(GUIgroupTemplates.praevGuiPF, 5, "info", 9)]
    [InlineData(GUIgroupTemplates.newsGuiPF, 1, "news", 4)]
    [InlineData(GUIgroupTemplates.newsGuiPF, 1, "news", 7)]
    [InlineData(GUIgroupTemplates.gamesInfoGuiPF, 4, "gamesInfo", 2)]
    [InlineData(GUIgroupTemplates.gamesInfoGuiPF, 4, "gamesInfo", 12)]
    public void EachTeaserSetsTheScrollRangeAndStandsOneSpacingBelowTheLast(string template, int id, string type, int count)
    {
        using var rig = new TeaserGroupRig(template, id, Teasers(type, count));

        Assert.Equal(count, rig.Group.teaserList.Count);
        int spacing = GUIgroupScript.SpacingOf(type);
        for (int i = 0; i < count; i++)
        {
            // Looking the teaser up by path and comparing it with the list entry shows that both
            // lead to the same object.
            GameObject teaser = rig.Teaser(i);
            Assert.Same(rig.Group.teaserList[i], teaser);
            Assert.Equal(new Vector3(0, -spacing * i, 0), teaser.Transform.LocalPosition);
            Assert.Equal(Vector3.One, teaser.Transform.LocalScale);
        }
        Assert.Equal(GUIgroupScript.OffsetOf(id), rig.Group.scrollOffset);
        Assert.Equal(id, rig.Group.getID());
        // The last teaser stands count - 1 spacings below the first, so a single teaser gives 0.
        AssertTheRangeEndsOnTheLastTeaser(rig, template, spacing * (count - 1));
    }

    /// <summary>
    /// At the end of the range the last teaser's bottom stands as far above the window's bottom as the first
    /// teaser's top stands below the window's top at the start; a list that fits the window does not scroll.
    /// </summary>
    private static void AssertTheRangeEndsOnTheLastTeaser(TeaserGroupRig rig, string template, float lastTeaserY)
    {
        // Works in the window's coordinates and takes the first teaser's collider as the size of
        // all. A teaser's top is the scroll group's Y plus its own Y plus the collider centre plus
        // half its height.
        Rect window = GUIgroupTemplates.WindowOf(template);
        BoxCollider touch = rig.Group.box!.GetComponent<BoxCollider>()!;
        float top = rig.Group.scrollOffset + touch.Center.Y + touch.Size.Y / 2f;
        float topGap = window.YMax - top;
        // At the end the scroll group stands at scrollOffset + scrollMax, and the last teaser lies
        // lastTeaserY below it; that parameter is a positive distance. For a scrolling list the
        // check amounts to scrollMax = lastTeaserY + teaser height + 2 * topGap - window height.
        float bottomAtEnd = rig.Group.scrollOffset + rig.Group.scrollMax - lastTeaserY + touch.Center.Y - touch.Size.Y / 2f;
        // With a range of 0 the last bottom may lie anywhere above the lower margin, so only a
        // lower bound holds. The float 1f in the other branch is a tolerance of one unit, not a
        // number of decimals.
        if (rig.Group.scrollMax == 0)
            Assert.True(bottomAtEnd >= window.YMin + topGap - 1, $"the list of {template} fits its window");
        else
            Assert.Equal(window.YMin + topGap, bottomAtEnd, 1f);
    }

    /// <summary>
    /// The unknown kind comes last and with the next free index, so a wrongly made teaser would be
    /// named "teaser 3" and a wrongly updated range would be one spacing too long.
    /// </summary>
    [Fact]
    public void AnUnknownKindMakesNothingAndLeavesTheRange()
    {
        using var rig = new TeaserGroupRig(GUIgroupTemplates.praevGuiPF, 5, group =>
        {
            Teasers("info", 3)(group);
            group.createTeaserBox("video", 3, "x", "", "", false, "");
        });

        Assert.Equal(3, rig.Group.teaserList.Count);
        AssertTheRangeEndsOnTheLastTeaser(rig, GUIgroupTemplates.praevGuiPF, 2 * GUIgroupScript.SpacingOf("info"));
        Assert.Null(rig.Host.FindAny("box/GUIgroup/clippingPanel/scrollGroup/teaser 3"));
    }

    /// <summary>
    /// The template stays the same in all rows, which shows that the offset comes from the group id
    /// and not from the template.
    /// </summary>
    [Theory]
    [InlineData(0, 52)]
    [InlineData(1, 90)]
    [InlineData(2, 62)]
    [InlineData(3, 187)]
    [InlineData(4, 62)]
    [InlineData(5, 93)]
    public void TheTopStopFollowsTheGroupId(int id, int offset)
    {
        using var rig = new TeaserGroupRig(GUIgroupTemplates.praevGuiPF, id, Teasers("info", 4));

        Assert.Equal(offset, rig.Group.scrollOffset);
    }

    /// <summary>
    /// Id 6 has no offset of its own, so setScrollOffset leaves the 93 that id 5 set.
    /// </summary>
    [Fact]
    public void AnotherIdKeepsTheTopStop()
    {
        using var rig = new TeaserGroupRig(GUIgroupTemplates.praevGuiPF, 5, Teasers("info", 4));

        rig.Group.setID(6);
        rig.Group.setScrollOffset();

        Assert.Equal(93, rig.Group.scrollOffset);
    }

    [Fact]
    public void TheFirstTeaserStandsAtTheTopOfTheWindowAtTheStartOfTheList()
    {
        // The group is left empty, so the collider measured is that of the template's own first
        // teaser. The games template is left out of this check.
        foreach (string template in GUIgroupTemplates.Names.Where(name => name != GUIgroupTemplates.gamesGuiPF))
        {
            using var rig = new TeaserGroupRig(template, IdOf(template), _ => { });
            Rect window = GUIgroupTemplates.WindowOf(template);
            BoxCollider touch = rig.Group.box!.GetComponent<BoxCollider>()!;
            float teaserTop = rig.Group.scrollGroup!.LocalPosition.Y + touch.Center.Y + touch.Size.Y / 2f;
            // The first teaser may start at most 20 units below the window's top, and the next
            // line keeps the window between about two and five spacings high.
            Assert.InRange(window.YMax - teaserTop, 0f, 20f);
            Assert.InRange(window.Height / GUIgroupScript.SpacingOf(KindOf(template)), 1.9f, 5.1f);
        }
    }

    /// <summary>At the start of a list its window's bottom edge falls between two teasers: no teaser (no high-score row) is shown cut.</summary>
    [Fact]
    public void TheWindowAtTheStartOfAListShowsOnlyWholeTeasers()
    {
        foreach (string template in GUIgroupTemplates.Names)
        {
            using var rig = new TeaserGroupRig(template, IdOf(template), Teasers(KindOf(template), 6));
            Rect window = GUIgroupTemplates.WindowOf(template);
            BoxCollider touch = rig.Group.box!.GetComponent<BoxCollider>()!;
            int spacing = GUIgroupScript.SpacingOf(KindOf(template));
            for (int k = 0; k < 6; k++)
            {
                // Teaser k stands k spacings lower than the first. It is cut only if its top is
                // above the window's bottom edge and its bottom below it; one wholly above or
                // wholly below passes.
                float top = rig.Group.scrollGroup!.LocalPosition.Y - spacing * k + touch.Center.Y + touch.Size.Y / 2f;
                float bottom = top - touch.Size.Y;
                Assert.False(top > window.YMin && bottom < window.YMin,
                    $"teaser {k} of {template} ({bottom}..{top}) is cut by the window's bottom at {window.YMin}");
            }
        }
    }

    /// <summary>
    /// Relies on the template names being listed in group id order, from galerie at 0 to info at 5.
    /// </summary>
    private static int IdOf(string template) => GUIgroupTemplates.Names.ToList().IndexOf(template);

    /// <summary>
    /// The kinds must keep the order of the template names. An unknown template gets index -1 and
    /// fails here with an exception.
    /// </summary>
    private static string KindOf(string template) => new[] { "galerie", "news", "games", "hiscores", "gamesInfo", "info" }[IdOf(template)];

    [Fact]
    public void ArrowScrollingAt60FpsEasesInFrom50UnitsBeforeTheEnd()
    {
        using var rig = new TeaserGroupRig(GUIgroupTemplates.newsGuiPF, 1, Teasers("news", 7));
        GUIgroupScript group = rig.Group;
        // Starts inside the last 50 units on purpose. The first call still eases from 50 before
        // the end, so the list lands at 47.08 from it, not closer than 40.
        rig.ScrollTo(group.scrollMax - 40);
        group.autoScrollEnd();
        // Starts the move from a clean state, so that the later check of maxReached proves this
        // call set it.
        group.maxReached = false;

        group.scrollContents(120);
        Assert.Equal(47.08f, group.scrollMax - group.ScrollPosition, 1);
        Assert.True(group.maxReached);

        float before = group.ScrollPosition;
        int frames = 0;
        // Runs one arrow call per frame and checks that the list never moves back. The limit of
        // 200 frames keeps a list that never arrives from hanging the test.
        while (group.ScrollPosition < group.scrollMax && frames < 200)
        {
            rig.Host.Step();
            group.scrollContents(120);
            Assert.True(group.ScrollPosition >= before);
            before = group.ScrollPosition;
            frames++;
        }
        Assert.Equal(group.scrollMax, group.ScrollPosition, 3);
        // The extra 1 counts the call before the loop; the bounds mean 75 to 84 calls in all.
        Assert.InRange((frames + 1) / 60f, 1.25f, 1.4f);
    }

    [Fact]
    public void AFreeMoveRunsAtTheArrowSpeedAndANewEaseStartsAgain50BeforeTheEnd()
    {
        using var rig = new TeaserGroupRig(GUIgroupTemplates.newsGuiPF, 1, Teasers("news", 7));
        GUIgroupScript group = rig.Group;
        rig.ScrollTo(300);

        // At 60 frames a second, speed 120 moves the list 200 units per call, from 300 to 500.
        // That is short of 790, where the ease begins in a range of 840.
        group.scrollContents(120);
        Assert.Equal(500f, group.ScrollPosition, 2);
        Assert.False(group.maxReached);

        // Two calls back take it from 500 to 100, still outside the last 50 units before the top,
        // so both run at full speed.
        group.scrollContents(-120);
        group.scrollContents(-120);
        Assert.Equal(100f, group.ScrollPosition, 2);

        // Inside the top zone the ease works as at the bottom: it starts from 50, whatever the
        // position was, and its first frame covers 2.92 units.
        rig.ScrollTo(30);
        group.scrollContents(-120);
        Assert.Equal(47.08f, group.ScrollPosition, 1);
        group.scrollContents(-120);
        Assert.True(group.ScrollPosition < 47f);
        // Ending the arrow move clears maxReached, the mark that an ease is under way.
        group.autoScrollEnd();
        Assert.False(group.maxReached);
    }

    [Fact]
    public void AListTooShortToScrollIgnoresTheArrowsAndShowsNone()
    {
        using var rig = new TeaserGroupRig(GUIgroupTemplates.gamesInfoGuiPF, 4, Teasers("gamesInfo", 1));
        // Takes the mover off this page, so only the arrow call could move the list.
        rig.ScrollTo(0);

        rig.Group.scrollContents(120);
        rig.Host.Step();

        Assert.Equal(0f, rig.Group.ScrollPosition, 3);
        Assert.False(rig.TopArrowShown);
        Assert.False(rig.BottomArrowShown);
    }

    /// <summary>
    /// The limits are not symmetric: the top arrow appears from position 6, while the bottom one
    /// goes out at 835, 5 units before the end.
    /// </summary>
    [Theory]
    [InlineData(0f, false, true)]
    [InlineData(5.9f, false, true)]
    [InlineData(6f, true, true)]
    [InlineData(834.5f, true, true)]
    [InlineData(835f, true, false)]
    [InlineData(840f, true, false)]
    public void TheArrowsShowWhereTheListCanStillMove(float s, bool top, bool bottom)
    {
        // seven news posts: a range of 840
        using var rig = new TeaserGroupRig(GUIgroupTemplates.newsGuiPF, 1, Teasers("news", 7));
        rig.ScrollTo(s);

        // The arrows are switched during a frame, so the new position shows only after a step.
        rig.Host.Step();

        Assert.Equal((top, bottom), (rig.TopArrowShown, rig.BottomArrowShown));
    }

    [Fact]
    public void AnOfflineGroupShowsNothingMakesNoFeedTeasersAndIgnoresTaps()
    {
        using var rig = new TeaserGroupRig(GUIgroupTemplates.newsGuiPF, 1, group =>
        {
            // Must come before the teasers are created, because creation is where an offline group
            // drops feed kinds.
            group.deactivateContents(true);
            for (int i = 0; i < 3; i++)
                group.createTeaserBox("news", i, "Titel", "Text", null!, false, "https://x.invalid/" + i);
        });
        GUIgroupScript group = rig.Group;
        rig.Host.Step();

        Assert.Empty(group.teaserList);
        Assert.Equal(0, group.scrollMax);
        // The template's own teaser is moved 1000 units up, out of the window, and the clipping
        // panel is switched off as well.
        Assert.Equal(1000f, group.box!.LocalPosition.Y);
        Assert.False(group.Transform.Find(GUIgroupScript.ClippingPanelName)!.GetComponent<UIPanel>()!.Enabled);
        var first = group.box.GetComponent<GUIteaserNewsScript>()!;
        Assert.True(first.getDeactivated());
        // Sends the tap straight to the teaser, since a touch could not reach it there; only its
        // deactivated state can stop the message to "main".
        first.GameObject.SendMessage("OnPmMouseUp");
        rig.Host.Step();
        Assert.Empty(rig.Main.Taps);
        Assert.False(rig.TopArrowShown);
        Assert.False(rig.BottomArrowShown);

        // Switching back restores the position and the panel.
        group.deactivateContents(false);
        Assert.Equal(0f, group.box.LocalPosition.Y);
        Assert.True(group.Transform.Find(GUIgroupScript.ClippingPanelName)!.GetComponent<UIPanel>()!.Enabled);
    }

    /// <summary>
    /// The kind "info" needs no feed, so its teasers and their scroll range come out as in an
    /// active group.
    /// </summary>
    [Fact]
    public void KindsWithoutAFeedAreMadeInADeactivatedGroup()
    {
        using var rig = new TeaserGroupRig(GUIgroupTemplates.praevGuiPF, 5, group =>
        {
            group.deactivateContents(true);
            Teasers("info", 3)(group);
        });

        Assert.Equal(3, rig.Group.teaserList.Count);
        AssertTheRangeEndsOnTheLastTeaser(rig, GUIgroupTemplates.praevGuiPF, 2 * GUIgroupScript.SpacingOf("info"));
    }

    [Fact]
    public void TeaserCollidersFollowActivateTeasersOnAChangeOnlyAndNotWhileDeactivated()
    {
        using var rig = new TeaserGroupRig(GUIgroupTemplates.hiscoreGuiPF, 3, Teasers("hiscores", 3));
        GUIgroupScript group = rig.Group;
        // A function and not a stored array, so that each check reads the colliders as they are at
        // that moment.
        bool[] Enabled() => group.teaserList.SelectMany(t => t.GetComponentsInChildren<BoxCollider>()).Select(c => c.Enabled).ToArray();

        group.activateTeasers(false);
        Assert.All(Enabled(), Assert.False);

        // Off and on again while the teasers are inactive; the following activateTeasers(true) is
        // then a real change and enables the colliders.
        group.deactivateContents(true);
        group.deactivateContents(false);
        group.activateTeasers(true);
        Assert.All(Enabled(), Assert.True);

        group.deactivateContents(true);
        Assert.All(Enabled(), Assert.False);
        // Neither a change nor allowed here: the last state asked for was already true, and the
        // group is deactivated, so the colliders stay off.
        group.activateTeasers(true);
        Assert.All(Enabled(), Assert.False);
    }

    [Fact]
    public void ThePageMoverTakesTheListRangeAndPositionAndThenDrivesTheList()
    {
        using var rig = new TeaserGroupRig(GUIgroupTemplates.newsGuiPF, 1, Teasers("news", 7));
        GUIgroupScript group = rig.Group;
        KioskPageMoveScript mover = rig.Mover;
        rig.Host.Step();

        Assert.True(group.mPageActiveFlag);
        // The mover's range is the list's: from the top stop of 90 to 90 plus the range of 840 for
        // seven posts.
        Assert.Equal((90f, 90f + 840f), (mover.MinPos.Y, mover.MaxPos.Y));
        Assert.Equal(group.scrollGroup!.LocalPosition.Y, mover.Transform.LocalPosition.Y, 3);

        // The centre of the 800 by 600 screen, where the mover's collider is hit. The drag then
        // goes 200 pixels in ten frames, so the mover sees a motion and not one jump.
        Vector2 start = new(400, 300);
        rig.Host.TouchDown(start);
        rig.Host.Step();
        for (int i = 1; i <= 10; i++)
        {
            rig.Host.TouchMove(start + new Vector2(0, 20 * i));
            rig.Host.Step();
        }
        rig.Host.TouchUp(start + new Vector2(0, 200));
        // Ten seconds let the movement after the release run out before positions are compared.
        rig.Host.Step(600);

        Assert.True(group.ScrollPosition > 50f);
        Assert.Equal(mover.Transform.LocalPosition.Y, group.scrollGroup.LocalPosition.Y, 3);
    }

    [Fact]
    public void TheListMovedByTheArrowsWhileTheMoverWasOffDoesNotJumpWhenItComesBack()
    {
        using var rig = new TeaserGroupRig(GUIgroupTemplates.newsGuiPF, 1, Teasers("news", 5));
        GUIgroupScript group = rig.Group;
        rig.Host.Step();

        // With the mover off the group gives up its active page, and the arrows alone move the
        // list.
        rig.Mover.EnabledFlag = false;
        for (int i = 0; i < 60; i++)
        {
            group.scrollContents(120);
            rig.Host.Step();
        }
        Assert.False(group.mPageActiveFlag);
        float moved = group.scrollGroup!.LocalPosition.Y;
        // The list starts at a local Y of 90, so this means it has moved by more than 60 units and
        // a jump back would be noticed.
        Assert.True(moved > 150f);

        // On its return the mover takes over the list's position; if the list took the mover's old
        // one, it would jump.
        rig.Mover.EnabledFlag = true;
        rig.Host.Step();

        Assert.Equal(moved, group.scrollGroup.LocalPosition.Y, 3);
        Assert.Equal(moved, rig.Mover.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void AGroupWhoseBoxIsNotTheCurrentPageLeavesTheMoverAlone()
    {
        using var rig = new TeaserGroupRig(GUIgroupTemplates.newsGuiPF, 1, Teasers("news", 5));
        // The box keeps id 1 while the current page becomes 2. The mover is then set to 400, so a
        // group that still followed it would leave its top stop of 90.
        rig.Mover.CurrentPage = new Vector2(2, 0);
        rig.Mover.Transform.LocalPosition = rig.Mover.Transform.LocalPosition with { Y = 400 };
        rig.Host.Step();

        Assert.False(rig.Group.mPageActiveFlag);
        Assert.Equal(90f, rig.Group.scrollGroup!.LocalPosition.Y, 3);
    }
}
