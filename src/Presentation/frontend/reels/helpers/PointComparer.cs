using zyq.server.gamingbase.slotmachine.line;

namespace SlotKiosk.Presentation.Frontend;

/// <summary>Orders matrix points reel by reel, top row first within a reel.</summary>
public sealed class PointComparer : IComparer<Point>
{
    public int Compare(Point? p1, Point? p2)
    {
        if (p1 is null || p2 is null)
            return p1 is null ? (p2 is null ? 0 : -1) : 1;
        var byReel = p1.X.CompareTo(p2.X);
        return byReel != 0 ? Math.Sign(byReel) : Math.Sign(p1.Y.CompareTo(p2.Y));
    }
}
