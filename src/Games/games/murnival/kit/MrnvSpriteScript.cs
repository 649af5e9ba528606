/*
 * Draws one cell of a texture's frame grid on a quad that the component builds and owns. Init
 * builds the mesh on creation, on start and on Apply, while SubUpdate runs after every frame and
 * rewrites the texture coordinates when the cell has changed. FrameNr, FrameOffset and VisibleFlag
 * can therefore be set at any time, but changes to the grid, size, origin, axis or margins need
 * Apply. Until Init has built a mesh, SubUpdate does nothing.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;

namespace murnival;

/// <summary>
/// One frame of a frame grid in a rectangle of the material's texture, drawn on a four-vertex quad of one cell's
/// size, anchored at one of nine origins and facing one of six axes.
/// </summary>
public sealed class MrnvSpriteScript : Behaviour, IOwnsStateOnCopy
{
    public string TextureName = "";
    public bool MirrorFlag;
    public bool VisibleFlag = true;
    public bool PixelPerfectFlag;
    public bool BillboardFlag;
    public bool EnableScreenCoordFlag;
    public bool YframesTopToBottomFlag;
    public bool FramesCountDirectionYxFlag;
    public bool MarginFlag;
    public bool AdjustFrameSizeFlag;
    public int MarginWidth = 1;
    public int MarginHeight = 1;
    public Camera? ScreenCamera;
    public bool ScreenCoordNormalizedFlag = true;
    public Vector3 ScreenCoord;
    public Transform? LookAtTarget;
    public int TexOffsetX;
    public int TexOffsetY;
    public int TexWidth;
    public int TexHeight;
    public int Xframes = 1;
    public int Yframes = 1;
    /// <summary>
    /// Init limits this to between 0 and Xframes * Yframes; at 0 no quad is built.
    /// </summary>
    public int NrOfFrames = 1;
    /// <summary>
    /// Added to FrameNr to choose the cell, so one sheet can hold several sets of frames.
    /// </summary>
    public int FrameOffset;
    /// <summary>
    /// Brought back into 0 to NrOfFrames - 1 by SubUpdate, so a value out of range does not last.
    /// </summary>
    public int FrameNr;
    public SpriteScript.Origins Origin = SpriteScript.Origins.ORIGIN_CENTER;
    public SpriteScript.Axes Axis = SpriteScript.Axes.Z_AXIS;

    private Mesh? mMesh;
    /// <summary>
    /// The corners before any billboard rotation; each rotation starts from these, so turns do not
    /// add up.
    /// </summary>
    private Vector3[] mVertices = new Vector3[4];
    private int mTotalNrOfFrames;
    /// <summary>
    /// BuildQuad sets this to -1 to force new texture coordinates, since it clears the mesh.
    /// </summary>
    private int mOldTotalNrOfFrames = -1;
    /// <summary>
    /// The cell on the quad, with FrameOffset included, so it can differ from FrameNr.
    /// </summary>
    private int mCurFrame = -1;
    private Vector3 mMemCamPosition;
    private Vector3 mMemCamAngle;
    /// <summary>
    /// The visibility last agreed between VisibleFlag and the renderer; comparing with it shows
    /// which of the two changed.
    /// </summary>
    private bool mCurVisibleFlag = true;
    private float mFrameWidth;
    private float mFrameHeight;

    public static MrnvSpriteScript? Find(string name) => Find(GameObject.Find(name));

    public static MrnvSpriteScript? Find(GameObject? obj) => IsAlive(obj) ? obj!.GetComponent<MrnvSpriteScript>() : null;

    /// <summary>
    /// The size as built, or one worked out from the fields while nothing is built yet. After a
    /// field change the old size stays until Apply.
    /// </summary>
    public float Width => mFrameWidth != 0 ? mFrameWidth : FrameSize().W;

    public float Height => mFrameHeight != 0 ? mFrameHeight : FrameSize().H;

    /// <summary>
    /// False means the end was reached without looping: with 4 frames, going on from 3 gives 0 and
    /// true when looping, or stays at 3 and gives false.
    /// </summary>
    public bool IncFrame(bool loopFlag)
    {
        FrameNr++;
        if (FrameNr <= NrOfFrames - 1)
            return true;
        FrameNr = loopFlag ? 0 : NrOfFrames - 1;
        return loopFlag;
    }

    /// <summary>
    /// Mirrors IncFrame at the low end: going back from 0 gives the last frame when looping,
    /// otherwise stays at 0 and returns false.
    /// </summary>
    public bool DecFrame(bool loopFlag)
    {
        FrameNr--;
        if (FrameNr >= 0)
            return true;
        FrameNr = loopFlag ? NrOfFrames - 1 : 0;
        return loopFlag;
    }

    /// <summary>Rebuilds the quad and its texture coordinates after fields changed.</summary>
    public void Apply()
    {
        // Must come first, because SubUpdate needs the mesh and the markers Init resets.
        Init();
        SubUpdate();
    }

    /// <summary>
    /// Takes effect only with a box collider and a built quad; call it again after Apply has
    /// changed the size.
    /// </summary>
    public void SetBoxColliderBounds()
    {
        if (GetComponent<Collider>() is not BoxCollider box || !IsAlive(mMesh))
            return;
        box.Size = mMesh!.Bounds.Size;
        box.Center = mMesh.Bounds.Center;
    }

    /// <summary>
    /// Stores pixels and keeps the old value when no point is found. ScreenCoordNormalizedFlag is
    /// left alone and must match the form stored, since UpdateScreenCoordinates reads the value by
    /// it.
    /// </summary>
    public void WorldToScreenCoord() =>
        ScreenCoord = ScreenPin.PointOf(Transform, ScreenCamera, normalized: false) ?? ScreenCoord;

    public void WorldToNormalizedScreenCoord() =>
        ScreenCoord = ScreenPin.PointOf(Transform, ScreenCamera, normalized: true) ?? ScreenCoord;

    public void UpdateBillboard()
    {
        Camera? main = Camera.Main;
        if (!BillboardFlag || !IsAlive(main) || !IsAlive(mMesh))
            return;
        Vector3 position = main!.Transform.Position, angles = main.Transform.EulerAngles;
        // The corners need turning only when the camera has moved or turned since the last time.
        if (position == mMemCamPosition && angles == mMemCamAngle)
            return;
        mMemCamPosition = position;
        mMemCamAngle = angles;
        Quaternion rotation = main.Transform.Rotation;
        mMesh!.Vertices = mVertices.Select(v => rotation * v).ToArray();
        mMesh.RecalculateNormals();
    }

    public void UpdateScreenCoordinates()
    {
        if (EnableScreenCoordFlag)
            ScreenPin.Place(Transform, ScreenCamera, ScreenCoord, ScreenCoordNormalizedFlag);
    }

    /// <summary>A copy builds a quad of its own; sharing the source's mesh would show one frame on both.</summary>
    public void CopyOwnState()
    {
        // The reference is dropped without destroying the mesh, which the source still draws with;
        // the next Init makes a new one.
        mMesh = null;
        mVertices = (Vector3[])mVertices.Clone();
    }

    protected override void OnCreate() => Init();

    protected override void OnStart() => Init();

    protected override void OnAfterFrame() => SubUpdate();

    protected override void OnDestroying()
    {
        if (IsAlive(mMesh))
            DestroyImmediate(mMesh);
        mMesh = null;
    }

    private (int W, int H) FrameSize()
    {
        // Whole-number division: 100 pixels in 3 columns give 33, or 31 when a margin of 1 is
        // taken off both sides. With MarginFlag alone the quad keeps its full cell size and the
        // trimmed picture is stretched over it.
        int w = TexWidth / Math.Max(1, Xframes), h = TexHeight / Math.Max(1, Yframes);
        if (AdjustFrameSizeFlag && MarginFlag)
        {
            w -= 2 * MarginWidth;
            h -= 2 * MarginHeight;
        }
        return (w, h);
    }

    private void Init()
    {
        mCurFrame = -1;
        Xframes = Math.Max(1, Xframes);
        Yframes = Math.Max(1, Yframes);
        mTotalNrOfFrames = Xframes * Yframes;
        NrOfFrames = Math.Max(0, Math.Min(NrOfFrames, mTotalNrOfFrames));
        MeshRenderer? renderer = GetComponent<MeshRenderer>();
        // No frames or no material means no build. A missing renderer is let through, as one is
        // added below.
        if (NrOfFrames < 1 || (renderer is not null && renderer.SharedMaterial is null))
            return;
        MeshFilter filter = GetComponent<MeshFilter>() ?? GameObject.AddComponent<MeshFilter>();
        if (renderer is null)
            GameObject.AddComponent<MeshRenderer>();
        // A later Init keeps the mesh object and BuildQuad refills it.
        if (!IsAlive(mMesh))
        {
            mMesh = new Mesh { Name = GameObject.Name };
            filter.SharedMesh = mMesh;
        }
        (int w, int h) = FrameSize();
        mFrameWidth = w;
        mFrameHeight = h;
        BuildQuad(w, h);
    }

    private void BuildQuad(float w, float h)
    {
        bool negative = Axis is SpriteScript.Axes.NEG_Z_AXIS or SpriteScript.Axes.NEG_X_AXIS or SpriteScript.Axes.NEG_Y_AXIS;
        (float l, float r, float b, float t) = QuadGeometry.Extent(Origin, negative, w, h);
        // An undefined axis falls back to Z; when mirrored, Opposite supplies negative Z instead.
        if (!Enum.IsDefined(Axis) && !MirrorFlag)
            Axis = SpriteScript.Axes.Z_AXIS;
        mVertices = QuadGeometry.Corners(MirrorFlag ? Opposite(Axis) : Axis, l, r, b, t);
        mMesh!.Clear();
        mMesh.Vertices = mVertices;
        // Mirroring uses the opposite axis's corners, so the triangles are listed in reverse order
        // to turn their face round again.
        mMesh.Triangles = MirrorFlag ? [2, 1, 0, 0, 3, 2] : [0, 1, 2, 2, 3, 0];
        mMesh.Uv = new Vector2[4];
        mMesh.RecalculateNormals();
        mMesh.RecalculateBounds();
        mOldTotalNrOfFrames = -1;
    }

    /// <summary>The same plane seen from the other side: Z, X, Y and their negatives stand three apart.</summary>
    private static SpriteScript.Axes Opposite(SpriteScript.Axes axis) =>
        Enum.IsDefined(axis) ? (SpriteScript.Axes)(((int)axis + 3) % 6) : SpriteScript.Axes.NEG_Z_AXIS;

    /// <summary>Keeps drawing, frame and facing in step; runs after every frame and on <see cref="Apply"/>.</summary>
    private void SubUpdate()
    {
        if (!IsAlive(mMesh))
            return;
        MeshRenderer? renderer = GetComponent<MeshRenderer>();
        Texture? texture = renderer?.SharedMaterial?.MainTexture;
        if (renderer is not null)
        {
            // The field is pushed to the renderer first, then a change made directly on the
            // renderer is read back. That second step keeps VisibleFlag right when
            // MrnvSpriteDigitsScript switches a digit's renderer.
            if (VisibleFlag != mCurVisibleFlag)
            {
                mCurVisibleFlag = VisibleFlag;
                renderer.Enabled = VisibleFlag;
            }
            if (renderer.Enabled != mCurVisibleFlag)
                mCurVisibleFlag = VisibleFlag = renderer.Enabled;
        }
        if (NrOfFrames > 0)
        {
            FrameNr = Math.Clamp(FrameNr, 0, NrOfFrames - 1);
            // An offset of 10 and frame 3 give cell 13, held to 11 in a sheet of 12 cells.
            int cell = Math.Clamp(FrameOffset + FrameNr, 0, mTotalNrOfFrames - 1);
            if (cell != mCurFrame || mTotalNrOfFrames != mOldTotalNrOfFrames)
            {
                mMesh!.Uv = CellUvs(cell, texture);
                mCurFrame = cell;
                mOldTotalNrOfFrames = mTotalNrOfFrames;
            }
            UpdateBillboard();
        }
        if (IsAlive(LookAtTarget))
            Transform.LookAt(LookAtTarget!);
        UpdateScreenCoordinates();
    }

    private Vector2[] CellUvs(int cell, Texture? texture)
    {
        float cw = 1f / Xframes, ch = 1f / Yframes;
        if (texture is not null && PixelPerfectFlag)
        {
            // The grid covers just TexWidth of the texture: 256 of 1024 pixels in 4 columns gives
            // 0.0625 per cell.
            cw = (float)TexWidth / texture.Width / Xframes;
            ch = (float)TexHeight / texture.Height / Yframes;
        }
        (int row, int column) = FramesCountDirectionYxFlag ? (cell % Yframes, cell / Yframes) : (cell / Xframes, cell % Xframes);
        float u = cw * column;
        // Texture v runs upwards, so counting from the top flips the row: row 0 of 3 becomes 2.
        float v = ch * (YframesTopToBottomFlag ? Yframes - 1 - row : row);
        if (texture is not null)
        {
            u += (float)TexOffsetX / texture.Width;
            v += (float)TexOffsetY / texture.Height;
            // Moves the corner in by one margin and takes two off the size, leaving the margin out
            // on every side.
            if (MarginFlag)
            {
                u += (float)MarginWidth / texture.Width;
                v += (float)MarginHeight / texture.Height;
                cw -= 2f * MarginWidth / texture.Width;
                ch -= 2f * MarginHeight / texture.Height;
            }
        }
        // Bottom left, top left, top right, bottom right; each pairs by index with a corner in
        // mVertices.
        return [new(u, v), new(u, v + ch), new(u + cw, v + ch), new(u + cw, v)];
    }
}
