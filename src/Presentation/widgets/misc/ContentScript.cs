/*
 * Keeps a static list of the created instances and fits each one's rectangle to the corners of the
 * rectangles below it. An instance measures itself once, at the end of a frame after its start;
 * content that changes later needs a call to Refresh, which handles the active instances together.
 * Both ways end in SetSize, which walks the descendants and applies the result to the enabled
 * axes.
 */
namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// Sizes a UI rectangle to what lies below it: the extent of the active UI rectangles among its descendants plus
/// an offset, never below a least size, per enabled axis.
/// </summary>
public sealed class ContentScript : Behaviour
{
    public bool VerticalFlag = true;
    public bool HorizontalFlag;
    public Vector2 MinSize;
    public Vector2 SizeOffset;

    private static readonly List<ContentScript> msInstanceList = [];

    private bool mInitBoundsFlag;
    private Bounds mBounds;

    static ContentScript() => StaticResets.Register(msInstanceList.Clear);

    /// <summary>Collapses every content rectangle, recomputes the layout and measures them all again.</summary>
    public static void Refresh()
    {
        List<ContentScript> active = msInstanceList.Where(c => c.GameObject.ActiveInHierarchy).ToList();
        foreach (ContentScript content in active)
        {
            UIRect? rect = content.GetComponent<UIRect>();
            if (rect is null)
                continue;
            // A zero size keeps descendants stretched to this rectangle from feeding its old size
            // into the new measure; the rebuild below must come between collapsing and measuring.
            if (content.VerticalFlag)
                rect.SetSizeWithCurrentAnchors(UIRectAxis.Vertical, 0);
            if (content.HorizontalFlag)
                rect.SetSizeWithCurrentAnchors(UIRectAxis.Horizontal, 0);
        }
        UILayout.RebuildAll();
        foreach (ContentScript content in active)
            content.SetSize();
    }

    protected override void OnCreate() => msInstanceList.Add(this);

    protected override void OnStart() => StartRoutine(SizeAtEndOfFrame());

    protected override void OnDestroying() => msInstanceList.Remove(this);

    private IEnumerator SizeAtEndOfFrame()
    {
        yield return WaitEndOfFrame.Instance;
        SetSize();
    }

    private void SetSize()
    {
        UIRect? rect = GetComponent<UIRect>();
        if (rect is null)
            return;
        Vector3 size = MeasureDescendants();
        // With a least height of 100 and an offset of 20, content 50 high gives 100 and content
        // 200 high gives 220. Without active rectangles below, the extent is zero.
        if (VerticalFlag)
            rect.SetSizeWithCurrentAnchors(UIRectAxis.Vertical, MathF.Max(MinSize.Y, size.Y + SizeOffset.Y));
        if (HorizontalFlag)
            rect.SetSizeWithCurrentAnchors(UIRectAxis.Horizontal, MathF.Max(MinSize.X, size.X + SizeOffset.X));
    }

    private Vector3 MeasureDescendants()
    {
        mBounds = new Bounds(Vector3.Zero, Vector3.Zero);
        // The first rectangle found must replace the empty box: corners from y 300 to 400 would
        // otherwise measure 400 with the origin included, not 100.
        mInitBoundsFlag = true;
        Measure(Transform);
        return mBounds.Size;
    }

    private void Measure(Transform parent)
    {
        foreach (Transform child in parent)
        {
            // Children go first, so layout groups further down have adjusted their size before
            // this child's corners are read.
            Measure(child);
            if (!child.GameObject.ActiveInHierarchy || child.GetComponent<UIRect>() is not { } rect)
                continue;
            child.GetComponent<VerticalLayoutGroupScript>()?.AdjustSize();
            // Converted as vectors, the corners keep an offset from this object's position, which
            // cancels out because only the size is used.
            Vector3[] corners = rect.GetWorldCorners().Select(c => Transform.InverseTransformVector(c)).ToArray();
            if (mInitBoundsFlag)
            {
                Vector3 centre = (corners[0] + corners[1] + corners[2] + corners[3]) / 4;
                mBounds = new Bounds(centre, Vector3.Zero);
                mInitBoundsFlag = false;
            }
            foreach (Vector3 corner in corners)
                mBounds.Encapsulate(corner);
        }
    }
}
