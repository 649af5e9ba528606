/*
 * Builds, combines, inverts and applies 4×4 transforms stored as sixteen named fields. Translate,
 * Rotate and Scale all go through TRS, and the product, transpose and equality reach the fields
 * through the indexer. Points, directions and full Vector4 values have separate multiply methods,
 * which differ in whether translation and the last row take part. A default value is all zeros, so
 * code that wants a neutral transform must start from Identity.
 */
namespace SlotKiosk.Engine;

/// <summary>
/// A 4×4 matrix for column vectors: <c>M * p</c> transforms a point, the translation sits in the last column.
/// Field <c>Mrc</c> is row r, column c.
/// </summary>
public struct Matrix4x4 : IEquatable<Matrix4x4>
{
    public float M00, M01, M02, M03;
    public float M10, M11, M12, M13;
    public float M20, M21, M22, M23;
    public float M30, M31, M32, M33;

    public static Matrix4x4 Identity => new() { M00 = 1, M11 = 1, M22 = 1, M33 = 1 };

    public float this[int row, int column]
    {
        // Matches the pair itself, so a row or column outside 0..3 throws even if the other is
        // valid.
        readonly get => (row, column) switch
        {
            (0, 0) => M00,
            (0, 1) => M01,
            (0, 2) => M02,
            (0, 3) => M03,
            (1, 0) => M10,
            (1, 1) => M11,
            (1, 2) => M12,
            (1, 3) => M13,
            (2, 0) => M20,
            (2, 1) => M21,
            (2, 2) => M22,
            (2, 3) => M23,
            (3, 0) => M30,
            (3, 1) => M31,
            (3, 2) => M32,
            (3, 3) => M33,
            _ => throw new IndexOutOfRangeException("Matrix4x4 row and column must be 0..3."),
        };
        set
        {
            switch (row * 4 + column)
            {
                case 0: M00 = value; break;
                case 1: M01 = value; break;
                case 2: M02 = value; break;
                case 3: M03 = value; break;
                case 4: M10 = value; break;
                case 5: M11 = value; break;
                case 6: M12 = value; break;
                case 7: M13 = value; break;
                case 8: M20 = value; break;
                case 9: M21 = value; break;
                case 10: M22 = value; break;
                case 11: M23 = value; break;
                case 12: M30 = value; break;
                case 13: M31 = value; break;
                case 14: M32 = value; break;
                case 15: M33 = value; break;
                default: throw new IndexOutOfRangeException("Matrix4x4 row and column must be 0..3.");
            }
        }
    }

    public static Matrix4x4 Translate(Vector3 t) => TRS(t, Quaternion.Identity, Vector3.One);
    public static Matrix4x4 Rotate(Quaternion q) => TRS(Vector3.Zero, q, Vector3.One);
    public static Matrix4x4 Scale(Vector3 s) => TRS(Vector3.Zero, Quaternion.Identity, s);

    /// <summary>Translation × rotation × scale.</summary>
    public static Matrix4x4 TRS(Vector3 t, Quaternion q, Vector3 s)
    {
        // The first three columns are the images of the scaled axes, so a point is scaled, then
        // rotated, then moved. With scale 2 on x, no rotation and a translation of 5 on x, the
        // point (1, 0, 0) lands at x = 7.
        Vector3 x = q * new Vector3(s.X, 0, 0);
        Vector3 y = q * new Vector3(0, s.Y, 0);
        Vector3 z = q * new Vector3(0, 0, s.Z);
        return new Matrix4x4
        {
            M00 = x.X, M01 = y.X, M02 = z.X, M03 = t.X,
            M10 = x.Y, M11 = y.Y, M12 = z.Y, M13 = t.Y,
            M20 = x.Z, M21 = y.Z, M22 = z.Z, M23 = t.Z,
            M33 = 1,
        };
    }

    /// <summary>
    /// For a matrix from TRS, column 3 holds the translation with 1 in w.
    /// </summary>
    public readonly Vector4 GetColumn(int c) => new(this[0, c], this[1, c], this[2, c], this[3, c]);
    public readonly Vector4 GetRow(int r) => new(this[r, 0], this[r, 1], this[r, 2], this[r, 3]);

    public readonly Matrix4x4 Transpose
    {
        get
        {
            var t = new Matrix4x4();
            for (int r = 0; r < 4; r++)
            {
                for (int c = 0; c < 4; c++)
                {
                    // Writes into a separate matrix, since swapping in place would need care not
                    // to overwrite values still to be read.
                    t[c, r] = this[r, c];
                }
            }

            return t;
        }
    }

    /// <summary>The inverse, or all zeros when the matrix is singular (a zero scale).</summary>
    public readonly Matrix4x4 Inverse
    {
        get
        {
            // System.Numerics treats vectors as rows, but inversion does not depend on that
            // convention. Entries go in and come out at the same row and column, with its names
            // counting from 1, so M11 there is M00 here.
            var n = new System.Numerics.Matrix4x4(
                M00, M01, M02, M03, M10, M11, M12, M13, M20, M21, M22, M23, M30, M31, M32, M33);
            if (!System.Numerics.Matrix4x4.Invert(n, out var i))
            {
                // Callers that need to tell failure apart can compare with default, as an
                // invertible matrix is never all zeros.
                return default;
            }

            return new Matrix4x4
            {
                M00 = i.M11, M01 = i.M12, M02 = i.M13, M03 = i.M14,
                M10 = i.M21, M11 = i.M22, M12 = i.M23, M13 = i.M24,
                M20 = i.M31, M21 = i.M32, M22 = i.M33, M23 = i.M34,
                M30 = i.M41, M31 = i.M42, M32 = i.M43, M33 = i.M44,
            };
        }
    }

    /// <summary>Full projective transform of a point (divides by w).</summary>
    public readonly Vector3 MultiplyPoint(Vector3 p)
    {
        // The last row gives w. It is 1 for matrices made by TRS, so the divide matters only for
        // projections.
        float w = M30 * p.X + M31 * p.Y + M32 * p.Z + M33;
        Vector3 r = MultiplyPoint3x4(p);
        // With w = 0 the point has no finite image, and the undivided coordinates are returned
        // instead of infinities.
        return w == 0f ? r : r / w;
    }

    /// <summary>
    /// Ignores the last row, so it saves the divide but is right only for transforms whose last row
    /// is 0, 0, 0, 1.
    /// </summary>
    public readonly Vector3 MultiplyPoint3x4(Vector3 p) => new(
        M00 * p.X + M01 * p.Y + M02 * p.Z + M03,
        M10 * p.X + M11 * p.Y + M12 * p.Z + M13,
        M20 * p.X + M21 * p.Y + M22 * p.Z + M23);

    /// <summary>
    /// Leaves out the translation column, which suits directions and offsets. Scale still applies,
    /// so a unit vector may come back with another length.
    /// </summary>
    public readonly Vector3 MultiplyVector(Vector3 v) => new(
        M00 * v.X + M01 * v.Y + M02 * v.Z,
        M10 * v.X + M11 * v.Y + M12 * v.Z,
        M20 * v.X + M21 * v.Y + M22 * v.Z);

    /// <summary>
    /// The product applies b first and then a: (a * b) * p equals a * (b * p). Swapping the
    /// operands generally changes the result, so a parent's matrix belongs on the left of its
    /// child's.
    /// </summary>
    public static Matrix4x4 operator *(Matrix4x4 a, Matrix4x4 b)
    {
        var m = new Matrix4x4();
        for (int r = 0; r < 4; r++)
        {
            for (int c = 0; c < 4; c++)
            {
                // Each entry is the dot product of a row of a and a column of b.
                m[r, c] = a[r, 0] * b[0, c] + a[r, 1] * b[1, c] + a[r, 2] * b[2, c] + a[r, 3] * b[3, c];
            }
        }

        return m;
    }

    /// <summary>
    /// Keeps w in the result and does not divide by it, so the caller does that for projected
    /// points.
    /// </summary>
    public static Vector4 operator *(Matrix4x4 m, Vector4 v) => new(
        Vector4.Dot(m.GetRow(0), v), Vector4.Dot(m.GetRow(1), v), Vector4.Dot(m.GetRow(2), v), Vector4.Dot(m.GetRow(3), v));

    public static bool operator ==(Matrix4x4 a, Matrix4x4 b) => a.Equals(b);
    public static bool operator !=(Matrix4x4 a, Matrix4x4 b) => !a.Equals(b);

    public readonly bool Equals(Matrix4x4 other)
    {
        for (int i = 0; i < 16; i++)
        {
            // Walks the entries row by row, so i = 6 is row 1, column 2. The comparison is exact,
            // without tolerance, so matrices that reach the same transform by different arithmetic
            // may be unequal.
            if (!this[i / 4, i % 4].Equals(other[i / 4, i % 4]))
            {
                return false;
            }
        }

        return true;
    }

    public override readonly bool Equals(object? obj) => obj is Matrix4x4 m && Equals(m);

    /// <summary>
    /// Hashes whole rows because HashCode.Combine takes at most eight values.
    /// </summary>
    public override readonly int GetHashCode() =>
        HashCode.Combine(GetRow(0), GetRow(1), GetRow(2), GetRow(3));
}
