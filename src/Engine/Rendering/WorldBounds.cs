/*
 * Finds the axis-aligned world box of a local box by transforming its eight corners and keeping
 * the extremes, because under rotation min and max alone would not enclose it.
 */
namespace SlotKiosk.Engine;

/// <summary>Axis-aligned boxes of transformed local boxes.</summary>
public static class WorldBounds
{
    public static Bounds Of(Bounds local, Matrix4x4 localToWorld)
    {
        Vector3 min = local.Min, max = local.Max;
        Vector3 first = localToWorld.MultiplyPoint3x4(min);
        Vector3 lo = first, hi = first;
        for (int corner = 1; corner < 8; corner++)
        {
            // Bits pick max per axis: corner 5 (101) is (max.X, min.Y, max.Z). Corner 0 already
            // seeded lo and hi.
            var p = new Vector3(
                (corner & 1) != 0 ? max.X : min.X,
                (corner & 2) != 0 ? max.Y : min.Y,
                (corner & 4) != 0 ? max.Z : min.Z);
            Vector3 w = localToWorld.MultiplyPoint3x4(p);
            lo = Vector3.Min(lo, w);
            hi = Vector3.Max(hi, w);
        }
        return Bounds.FromMinMax(lo, hi);
    }
}
