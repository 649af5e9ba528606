/*
 * Checks the anchor arithmetic of UIRect and the placement done by vertical layout groups. The
 * rectangles are built inside Scene, and a Step lets the groups place their children before sizes
 * and corners are read. GetWorldCorners returns bottom left, top left, top right and bottom right
 * in that order, so index 0 gives the left and bottom edges, 1 the top and 2 the right. Plain
 * anchor changes show at once, while a changed layout element is followed by UILayout.RebuildAll.
 */
using SlotKiosk.Engine.Tests.Core.Fixtures;

namespace SlotKiosk.Engine.Tests.UI;

public class UILayoutTests
{
    /// <summary>
    /// Sets SizeDelta, which equals the size only while the anchors coincide; with stretched
    /// anchors it is added to the parent's size.
    /// </summary>
    private static UIRect Rect(string name, GameObject? parent, Vector2 size)
    {
        var obj = new GameObject(name, parent);
        UIRect rect = obj.AddComponent<UIRect>();
        rect.SizeDelta = size;
        return rect;
    }

    private static HeadlessHost Scene(Action build) => HostFactory.WithScene(_ => build());

    [Fact]
    public void StretchedAnchorsFollowTheParentAndSettingASizeKeepsThem()
    {
        UIRect? parent = null, child = null;
        using HeadlessHost host = Scene(() =>
        {
            parent = Rect("frame", null, new Vector2(400, 200));
            parent.Transform.LocalPosition = new Vector3(1000, 0, 0);
            // With the anchors at the parent's corners the size is the parent's plus the delta:
            // 400 - 20 = 380 by 200 - 20 = 180. Around the centre at x 1000 that spans 810 to
            // 1190.
            child = Rect("inset", parent.GameObject, new Vector2(-20, -20));
            child.AnchorMin = Vector2.Zero;
            child.AnchorMax = Vector2.One;
        });
        host.Step();

        Assert.Equal(new Vector2(380, 180), child!.Size);
        Assert.Equal([new Vector3(810, -90, 0), new Vector3(810, 90, 0), new Vector3(1190, 90, 0), new Vector3(1190, -90, 0)],
            child.GetWorldCorners());

        // Growing the parent to 300 takes the child to 300 - 20 = 280 without a step. Setting the
        // child's width to 100 may change only its delta, here to 100 - 400 = -300, and must leave
        // the anchors stretched.
        parent!.SetSizeWithCurrentAnchors(UIRectAxis.Vertical, 300);
        child.SetSizeWithCurrentAnchors(UIRectAxis.Horizontal, 100);

        Assert.Equal(new Vector2(400, 300), parent.Size);
        Assert.Equal(new Vector2(100, 280), child.Size);
        Assert.Equal((Vector2.Zero, Vector2.One), (child.AnchorMin, child.AnchorMax));
    }

    [Fact]
    public void AVerticalGroupStacksItsChildrenFromTheTopWithPaddingAndSpacing()
    {
        UIRect? list = null;
        using HeadlessHost host = Scene(() =>
        {
            list = Rect("list", null, new Vector2(200, 100));
            // A top left pivot puts that corner at the origin, so the children's edges read
            // directly as distances from the list's top and left.
            list.Pivot = new Vector2(0, 1);
            UIVerticalLayoutGroup group = list.GameObject.AddComponent<UIVerticalLayoutGroup>();
            group.Padding = new UIPadding(10, 10, 5, 5);
            group.Spacing = 4;
            group.ChildForceExpandHeight = false;
            // The heights come from three sources: a has no layout element and counts with its own
            // 20, b's preferred 30 replaces its 10, and c's minimum 15 lifts its 10. The inactive
            // child adds neither height nor spacing.
            Rect("a", list.GameObject, new Vector2(50, 20));
            Rect("b", list.GameObject, new Vector2(50, 10)).GameObject.AddComponent<UILayoutElement>().PreferredHeight = 30;
            Rect("hidden", list.GameObject, new Vector2(50, 500)).GameObject.SetActive(false);
            Rect("c", list.GameObject, new Vector2(50, 10)).GameObject.AddComponent<UILayoutElement>().MinHeight = 15;
        });
        host.Step();

        Assert.Equal(5 + 20 + 4 + 30 + 4 + 15 + 5, list!.GetComponent<UIVerticalLayoutGroup>()!.PreferredHeight);
        // (top, bottom, left, right) of each child in the list's space; the list's top left corner is the origin.
        var placed = new[] { "a", "b", "c" }.Select(n =>
        {
            Vector3[] corners = host.Find("list/" + n)!.GetComponent<UIRect>()!.GetWorldCorners();
            return (corners[1].Y, corners[0].Y, corners[0].X, corners[2].X);
        });
        // Each top is the previous bottom less the spacing of 4, as in -25 - 4 = -29. The widths
        // fill the list between the paddings, 10 to 190, because the width is still
        // force-expanded.
        Assert.Equal([(-5f, -25f, 10f, 190f), (-29f, -59f, 10f, 190f), (-63f, -78f, 10f, 190f)], placed);
    }

    public static TheoryData<TextAnchor, bool, float, float> Alignments => new()
    {
        // alignment, force-expand height, left edge of the 50-wide child, top edge (list 200×100, no padding)
        { TextAnchor.UpperLeft, false, 0, 0 },
        { TextAnchor.MiddleCenter, false, 75, -40 },
        { TextAnchor.LowerRight, false, 150, -80 },
        { TextAnchor.LowerRight, true, 150, 0 },
    };

    [Theory]
    [MemberData(nameof(Alignments))]
    public void WithoutForceExpandTheAlignmentPlacesChildrenInTheSpareRoom(TextAnchor alignment, bool expandHeight, float left, float top)
    {
        using HeadlessHost host = Scene(() =>
        {
            UIRect list = Rect("list", null, new Vector2(200, 100));
            list.Pivot = new Vector2(0, 1);
            UIVerticalLayoutGroup group = list.GameObject.AddComponent<UIVerticalLayoutGroup>();
            group.ChildAlignment = alignment;
            group.ChildForceExpandWidth = false;
            group.ChildForceExpandHeight = expandHeight;
            Rect("row", list.GameObject, new Vector2(50, 20));
        });
        host.Step();

        Vector3[] corners = host.Find("list/row")!.GetComponent<UIRect>()!.GetWorldCorners();
        Assert.Equal(left, corners[0].X, 3);
        Assert.Equal(top, corners[1].Y, 3);
        Assert.Equal(expandHeight ? 100 : 20, corners[1].Y - corners[0].Y, 3);
    }

    [Fact]
    public void AMinimumHeightTakenFromTheGroupsPreferredHeightGrowsTheOuterListOnRebuild()
    {
        UIRect? outer = null, inner = null;
        using HeadlessHost host = Scene(() =>
        {
            outer = Rect("outer", null, new Vector2(300, 400));
            outer.GameObject.AddComponent<UIVerticalLayoutGroup>().ChildForceExpandHeight = false;
            inner = Rect("inner", outer.GameObject, new Vector2(300, 10));
            inner.GameObject.AddComponent<UIVerticalLayoutGroup>().ChildForceExpandHeight = false;
            // The layout element on the same object overrides the group's own preferred height, so
            // the outer list gives inner 10 although its two entries need 80.
            inner.GameObject.AddComponent<UILayoutElement>().PreferredHeight = 10;
            Rect("entry 1", inner.GameObject, new Vector2(300, 40));
            Rect("entry 2", inner.GameObject, new Vector2(300, 40));
        });
        host.Step();
        Assert.Equal(10, inner!.Size.Y);

        host.Engine.MakeCurrent();
        // The value is read from the group, which still reports its entries' 40 + 40 = 80. As a
        // minimum it beats the element's preferred 10 at the next rebuild.
        inner.GetComponent<UILayoutElement>()!.MinHeight = inner.GetComponent<UIVerticalLayoutGroup>()!.PreferredHeight;
        UILayout.RebuildAll();

        Assert.Equal(80, inner.Size.Y);
        // The outer list is 400 high around its centre: the inner one hangs from its top at 200.
        Assert.Equal(200 - 80, host.Find("outer/inner/entry 2")!.GetComponent<UIRect>()!.GetWorldCorners()[0].Y, 3);
    }
}
