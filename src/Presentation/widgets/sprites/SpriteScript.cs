/*
 * Keeps a four-corner mesh, its material and its texture coordinates in step with the public
 * fields. Initialise copies the atlas entry's values into the fields, moves the hold on the atlas
 * resources, sets the material and builds the quad. UpdateSprite, run after each frame and by
 * Apply and ShowFrame, then writes the coordinates of the wanted cell and the camera-dependent
 * placement. Initialise sets mCurFrame to -1 to make UpdateSprite write the coordinates again. A
 * changed region, grid, size or origin therefore needs Apply, while FrameNr, FrameOffset and
 * AtlasMaterialNr are picked up without it.
 */
using System.Runtime.CompilerServices;

namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// A textured quad showing one frame cell of a region of an atlas texture, one scene unit per texel. Scripts set
/// the fields and call <see cref="Apply"/>; frame changes are picked up after each frame.
/// </summary>
public sealed partial class SpriteScript : Behaviour
{
    public TexAtlasScript? TextureAtlas;
    public string TextureName = "";
    public int AtlasMaterialNr;
    public bool DisableLightOptionsFlag = true;
    public bool MirrorFlag;
    public bool PixelPerfectFlag;
    public bool BillboardFlag;
    public bool EnableScreenCoordFlag;
    public bool YframesTopToBottomFlag;
    public bool FramesCountDirectionYxFlag;
    public bool MarginFlag;
    public bool AdjustFrameSizeFlag;
    public int MarginWidth = 1;
    public int MarginHeight = 1;
    public bool ClippingFlag;
    public Rect ClippingRect;
    public Camera? ScreenCamera;
    public bool ScreenCoordNormalizedFlag = true;
    public Vector3 ScreenCoord;
    public Transform? LookAtTarget;
    public bool LockWidthAndHeightFlag;
    public float Width;
    public float Height;
    public int TexOffsetX;
    public int TexOffsetY;
    public int TexWidth = -1;
    public int TexHeight = -1;
    public int Xframes = 1;
    public int Yframes = 1;
    public int NrOfFrames = 1;
    public int FrameOffset;
    public int FrameNr;
    public Axes Axis = Axes.Z_AXIS;
    public Origins Origin = Origins.ORIGIN_CENTER;
    public Vector2 OriginOffset;

    /// <summary>
    /// Tells which sprite made a mesh, so OwnMesh can recognise one shared by a copied object. The
    /// keys are weak, so an entry does not keep its mesh alive.
    /// </summary>
    private static readonly ConditionalWeakTable<Mesh, SpriteScript> msMeshOwners = new();

    private Mesh? mMesh;
    private MeshRenderer? mRenderer;
    /// <summary>
    /// The corners as built, before any billboard turn; UpdateBillboard starts from these each
    /// time, so turns do not add up.
    /// </summary>
    private readonly Vector3[] mVertices = new Vector3[4];
    private int mTotalNrOfFrames;
    /// <summary>
    /// The cell whose coordinates are in the mesh, that is FrameNr plus FrameOffset after clamping,
    /// or -1 to have them written again.
    /// </summary>
    private int mCurFrame = -1;
    private Vector3 mMemCamPosition;
    private Quaternion mMemCamAngle;
    private TexAtlasScript? mCurTextureAtlas;
    /// <summary>
    /// The atlas this sprite holds a use of; MoveAtlasUse brings it level with mCurTextureAtlas, so
    /// one load is matched by one unload.
    /// </summary>
    private TexAtlasScript? mLastTextureAtlas;
    private int mLastAtlasMaterialNr = -1;
    private bool mValidTextureNameFlag;

    public static SpriteScript? Find(string name)
    {
        GameObject? obj = GameObject.Find(name);
        return obj is null ? null : obj.GetComponent<SpriteScript>();
    }

    public static SpriteScript? Find(GameObject? obj) => IsAlive(obj) ? obj!.GetComponent<SpriteScript>() : null;

    public bool IsValidTextureName => mValidTextureNameFlag;

    public TexAtlasScript? GetCurrentTextureAtlas() => mCurTextureAtlas;

    /// <summary>The renderer's enabled state.</summary>
    public bool Visible
    {
        get => GetRenderer() is { } r && r.Enabled;
        set
        {
            if (GetRenderer() is { } r)
                r.Enabled = value;
        }
    }

    public MeshRenderer? GetRenderer() => IsAlive(mRenderer) ? mRenderer : GetComponent<MeshRenderer>();

    public void Apply()
    {
        Initialise();
        UpdateSprite();
    }

    /// <summary>
    /// Shows frame <paramref name="frame"/> at once: a sprite shown in the frame it is set in (a display whose box has
    /// just been switched on) has had no frame's end yet to draw its picture and would stand empty for that frame.
    /// </summary>
    public void ShowFrame(int frame)
    {
        // Does not initialise: a new region or grid still needs Apply, and without a mesh only the
        // number is stored.
        FrameNr = frame;
        UpdateSprite();
    }

    /// <summary>
    /// Returns whether the frame number changed to a next one: on the last frame it goes to 0 with
    /// loopFlag, or stays and returns false without. The picture follows at the next UpdateSprite.
    /// </summary>
    public bool IncFrame(bool loopFlag)
    {
        if (FrameNr + 1 < NrOfFrames)
        {
            FrameNr++;
            return true;
        }
        if (!loopFlag)
            return false;
        FrameNr = 0;
        return true;
    }

    public bool DecFrame(bool loopFlag)
    {
        if (FrameNr > 0)
        {
            FrameNr--;
            return true;
        }
        if (!loopFlag)
            return false;
        FrameNr = Math.Max(0, NrOfFrames - 1);
        return true;
    }

    /// <summary>Sets the object's box collider to the quad's bounds, so the touch area matches the picture.</summary>
    public void SetBoxColliderBounds()
    {
        // The size comes from the built quad, so this has to follow the Initialise that built it;
        // without a mesh or with another kind of collider nothing happens.
        if (GetComponent<Collider>() is not BoxCollider box || !IsAlive(mMesh))
            return;
        Bounds bounds = mMesh!.Bounds;
        box.Size = bounds.Size;
        box.Center = bounds.Center;
    }

    protected override void OnCreate()
    {
        // A copied sprite holds no use yet, whatever the original held.
        mLastTextureAtlas = null;
        mCurTextureAtlas = null;
        mLastAtlasMaterialNr = -1;
        // With the atlas fields empty, MoveAtlasUse loads a use for this sprite without first
        // unloading one, which OnDestroying later gives back.
        Initialise();
    }

    protected override void OnStart() => Initialise();

    protected override void OnAfterFrame() => UpdateSprite();

    protected override void OnDestroying()
    {
        // The mesh can be destroyed here because OwnMesh made it for this sprite alone.
        if (IsAlive(mMesh))
            DestroyImmediate(mMesh);
        mMesh = null;
        if (IsAlive(mCurTextureAtlas))
            mCurTextureAtlas!.UnloadResources();
        mCurTextureAtlas = null;
        mLastTextureAtlas = null;
    }

    private void Initialise()
    {
        if (!IsAlive(ScreenCamera))
            ScreenCamera = Camera.Main;
        // Cleared before the early exits, as the region, grid or texture may have changed although
        // the cell number is the same.
        mCurFrame = -1;
        if (NrOfFrames < 1)
            return;
        MeshFilter filter = GetComponent<MeshFilter>() ?? GameObject.AddComponent<MeshFilter>();
        mRenderer = GetComponent<MeshRenderer>() ?? GameObject.AddComponent<MeshRenderer>();
        mMesh = OwnMesh(filter);
        if (DisableLightOptionsFlag)
        {
            mRenderer.CastShadows = false;
            mRenderer.UseLightProbes = false;
            mRenderer.UseReflectionProbes = false;
            mRenderer.ReceiveShadows = false;
            mRenderer.MotionVectors = false;
        }
        // The order matters: the entry names the atlas, its resources are loaded next, and only
        // then is a material taken from it. The grid is clamped afterwards, because the entry may
        // have set it.
        TakeAtlasEntry();
        MoveAtlasUse();
        SetMaterial();
        Xframes = Math.Max(1, Xframes);
        Yframes = Math.Max(1, Yframes);
        mTotalNrOfFrames = Xframes * Yframes;
        // The count cannot exceed the grid: 10 frames in a 4 by 2 grid become 8.
        NrOfFrames = Math.Clamp(NrOfFrames, 0, mTotalNrOfFrames);
        // A negative size, the default, means no region is known yet, and an entry can set the
        // frame count to 0; no quad is built in either case.
        if (TexWidth < 0 || TexHeight < 0 || NrOfFrames == 0)
            return;
        BuildQuad();
    }

    /// <summary>
    /// The quad this sprite alone writes: a copy of a sprite object first shares the original's mesh, so the copy
    /// makes its own instead of changing the original's picture.
    /// </summary>
    private Mesh OwnMesh(MeshFilter filter)
    {
        Mesh? mesh = filter.SharedMesh;
        if (mesh is not null && msMeshOwners.TryGetValue(mesh, out SpriteScript? owner) && ReferenceEquals(owner, this))
            return mesh;
        mesh = new Mesh { Name = GameObject.Name };
        msMeshOwners.AddOrUpdate(mesh, this);
        filter.SharedMesh = mesh;
        return mesh;
    }

    private void TakeAtlasEntry()
    {
        mCurTextureAtlas = null;
        if (!IsAlive(TextureAtlas))
            return;
        PixelPerfectFlag = true;
        TexAtlasScript.TexProperties? entry = TextureAtlas!.GetPropertiesByName(TextureName, out TexAtlasScript holder);
        // The material comes from the atlas that the lookup hands back, which is kept even when
        // the name has no entry; the region fields then keep their former values.
        mCurTextureAtlas = holder;
        mValidTextureNameFlag = entry is not null;
        if (entry is null)
            return;
        TexWidth = entry.Width;
        TexHeight = entry.Height;
        TexOffsetX = entry.OffsetX;
        TexOffsetY = entry.OffsetY;
        // Each group of values is taken only when the entry enables it, and then on every
        // Initialise. A script's own value in an enabled group, FrameNr included, is therefore
        // overwritten by the next Apply.
        if (entry.SpriteSizeEnabledFlag)
        {
            Width = entry.SpriteWidth;
            Height = entry.SpriteHeight;
            LockWidthAndHeightFlag = entry.LockWidthAndHeightFlag;
        }
        if (entry.MarginSettingsEnabledFlag)
        {
            MarginFlag = entry.MarginFlag;
            AdjustFrameSizeFlag = entry.AdjustFrameSizeFlag;
            MarginWidth = entry.MarginWidth;
            MarginHeight = entry.MarginHeight;
        }
        if (entry.FramesEnabledFlag)
        {
            Xframes = entry.Xframes;
            Yframes = entry.Yframes;
            YframesTopToBottomFlag = entry.YframesTopToBottomFlag;
            FramesCountDirectionYxFlag = entry.FramesCountDirectionYxFlag;
        }
        if (entry.NrOfFramesEnabledFlag)
            NrOfFrames = entry.NrOfFrames;
        if (entry.FrameOffsetEnabledFlag)
            FrameOffset = entry.FrameOffset;
        if (entry.FrameNrEnabledFlag)
            FrameNr = entry.FrameNr;
    }

    private void MoveAtlasUse()
    {
        // Repeated Apply calls with the same atlas stop here, so they do not pile up uses.
        if (ReferenceEquals(mCurTextureAtlas, mLastTextureAtlas))
            return;
        if (IsAlive(mLastTextureAtlas))
            mLastTextureAtlas!.UnloadResources();
        if (IsAlive(mCurTextureAtlas))
            mCurTextureAtlas!.LoadResources(false);
        // The same number in another atlas is another material, so SetMaterial must not skip it as
        // unchanged.
        mLastAtlasMaterialNr = -1;
        mLastTextureAtlas = mCurTextureAtlas;
    }

    private void SetMaterial()
    {
        if (!IsAlive(mCurTextureAtlas) || mCurTextureAtlas!.AtlasMaterials is not { } materials)
            return;
        // An out-of-range number leaves the present material in place, and an unchanged one costs
        // no assignment, which matters as UpdateSprite calls this after every frame.
        if (AtlasMaterialNr < 0 || AtlasMaterialNr >= materials.Count || AtlasMaterialNr == mLastAtlasMaterialNr)
            return;
        if (!IsAlive(mRenderer))
            return;
        mRenderer!.SharedMaterial = materials[AtlasMaterialNr];
        mLastAtlasMaterialNr = AtlasMaterialNr;
    }

    private void BuildQuad()
    {
        if (!LockWidthAndHeightFlag)
        {
            // Integer division drops the remainder: 100 texels in 3 columns give a width of 33.
            Width = TexWidth / Xframes;
            Height = TexHeight / Yframes;
        }
        // The clipping size replaces both the cell size and a locked size.
        if (ClippingFlag)
        {
            Width = ClippingRect.Width;
            Height = ClippingRect.Height;
        }
        // Takes the margin off the quad as well: a 64 wide cell with margin 1 becomes 62. With
        // MarginFlag alone, only CellUv cuts the margin and the rest is stretched over the full
        // quad.
        if (AdjustFrameSizeFlag && MarginFlag)
        {
            Width -= 2 * MarginWidth;
            Height -= 2 * MarginHeight;
        }
        (float x1, float x2, float y1, float y2) = QuadGeometry.Extent(Origin, IsNegative(Axis), Width, Height);
        x1 += OriginOffset.X;
        x2 += OriginOffset.X;
        y1 += OriginOffset.Y;
        y2 += OriginOffset.Y;
        // Has to come before Opposite, whose last arm would take an undefined value for
        // NEG_Y_AXIS.
        if (!Enum.IsDefined(Axis))
            Axis = Axes.Z_AXIS;
        Axes plane = MirrorFlag ? Opposite(Axis) : Axis;
        QuadGeometry.Corners(plane, x1, x2, y1, y2).CopyTo(mVertices, 0);
        // Belongs with the opposite plane chosen above: that plane turns the quad's face round,
        // and the reversed corner order turns it back, which leaves the picture mirrored.
        int[] triangles = MirrorFlag ? [2, 1, 0, 0, 3, 2] : [0, 1, 2, 2, 3, 0];
        mMesh!.Clear();
        mMesh.Vertices = mVertices;
        mMesh.Triangles = triangles;
        // Only sets the array's size; the real coordinates come from the next UpdateSprite, which
        // mCurFrame = -1 makes sure of.
        mMesh.Uv = new Vector2[4];
        mMesh.RecalculateNormals();
        mMesh.RecalculateBounds();
        mMesh.Tangents = QuadGeometry.Tangents(mMesh.Normals);
        // Forgets the camera, so that UpdateBillboard turns the freshly built corners even if the
        // camera has not moved.
        mMemCamPosition = default;
        mMemCamAngle = default;
    }

    private void UpdateSprite()
    {
        if (!IsAlive(mMesh))
            return;
        // Comes before the texture is read, because CellUv divides by that texture's size.
        SetMaterial();
        Texture? texture = IsAlive(mRenderer) && mRenderer!.SharedMaterial is { } material ? material.MainTexture : null;
        if (NrOfFrames >= 1)
        {
            FrameNr = Math.Clamp(FrameNr, 0, NrOfFrames - 1);
            // The offset is added after FrameNr is clamped, and the sum is clamped to the grid: in
            // 8 cells, frame 4 with offset 5 shows cell 7.
            int cell = Math.Clamp(FrameNr + FrameOffset, 0, Math.Max(0, mTotalNrOfFrames - 1));
            if (cell != mCurFrame && TexWidth >= 0 && TexHeight >= 0)
            {
                mCurFrame = cell;
                mMesh!.Uv = CellUv(cell, texture);
            }
            UpdateBillboard();
        }
        if (IsAlive(LookAtTarget))
            Transform.LookAt(LookAtTarget!);
        UpdateScreenCoordinates();
    }

    private Vector2[] CellUv(int cell, Texture? texture)
    {
        bool textured = texture is not null && texture.Width > 0 && texture.Height > 0;
        float tw = textured ? texture!.Width : 1, th = textured ? texture!.Height : 1;
        float cw, ch;
        if (textured && PixelPerfectFlag)
        {
            // The cell's share of the whole texture: a region 128 wide with 4 columns in a texture
            // of 512 gives 128 / 4 / 512 = 0.0625. Without PixelPerfectFlag the grid divides the
            // entire texture, here 0.25.
            cw = (float)TexWidth / Xframes / tw;
            ch = (float)TexHeight / Yframes / th;
        }
        else
        {
            cw = 1f / Xframes;
            ch = 1f / Yframes;
        }
        int column, row;
        // Counts down the columns instead of along the rows: in a 4 by 2 grid, cell 5 is column 2,
        // row 1 with the flag, and column 1, row 1 without it.
        if (FramesCountDirectionYxFlag)
        {
            row = cell % Yframes;
            column = cell / Yframes;
        }
        else
        {
            column = cell % Xframes;
            row = cell / Xframes;
        }
        // Row 0 otherwise lies at the lowest v; this makes it the row with the highest.
        if (YframesTopToBottomFlag)
            row = Yframes - 1 - row;
        float u = cw * column, v = ch * row;
        if (textured)
        {
            u += TexOffsetX / tw;
            v += TexOffsetY / th;
            if (ClippingFlag)
            {
                // The clipping position counts from the cell's own corner, while its size replaces
                // the cell's. The margin below is then cut from the clipped part.
                u += ClippingRect.X / tw;
                v += ClippingRect.Y / th;
                cw = ClippingRect.Width / tw;
                ch = ClippingRect.Height / th;
            }
            if (MarginFlag)
            {
                u += MarginWidth / tw;
                v += MarginHeight / th;
                cw -= 2 * MarginWidth / tw;
                ch -= 2 * MarginHeight / th;
            }
        }
        // The order has to match the corners in mVertices, since the mesh pairs the two arrays by
        // index.
        return [new(u, v), new(u, v + ch), new(u + cw, v + ch), new(u + cw, v)];
    }

    public void UpdateBillboard()
    {
        if (!BillboardFlag || !IsAlive(ScreenCamera) || !IsAlive(mMesh))
            return;
        Transform cam = ScreenCamera!.Transform;
        // Skips the rewrite while the camera stands still; BuildQuad resets the remembered values
        // to force one.
        if (cam.Position == mMemCamPosition && cam.Rotation == mMemCamAngle)
            return;
        mMemCamPosition = cam.Position;
        mMemCamAngle = cam.Rotation;
        mMesh!.Vertices = mVertices.Select(v => cam.Rotation * v).ToArray();
        mMesh.RecalculateNormals();
    }

    public void UpdateScreenCoordinates()
    {
        if (EnableScreenCoordFlag)
            ScreenPin.Place(Transform, ScreenCamera, ScreenCoord, ScreenCoordNormalizedFlag);
    }

    /// <summary>
    /// Gives the form that goes with ScreenCoordNormalizedFlag off; the flag itself is not changed.
    /// When no point can be had, ScreenCoord keeps its value.
    /// </summary>
    public void WorldToScreenCoord() =>
        ScreenCoord = ScreenPin.PointOf(Transform, ScreenCamera, normalized: false) ?? ScreenCoord;

    public void WorldToNormalizedScreenCoord() =>
        ScreenCoord = ScreenPin.PointOf(Transform, ScreenCamera, normalized: true) ?? ScreenCoord;

    private static bool IsNegative(Axes axis) => axis is Axes.NEG_X_AXIS or Axes.NEG_Y_AXIS or Axes.NEG_Z_AXIS;

    private static Axes Opposite(Axes axis) => axis switch
    {
        Axes.Z_AXIS => Axes.NEG_Z_AXIS,
        Axes.X_AXIS => Axes.NEG_X_AXIS,
        Axes.Y_AXIS => Axes.NEG_Y_AXIS,
        Axes.NEG_Z_AXIS => Axes.Z_AXIS,
        Axes.NEG_X_AXIS => Axes.X_AXIS,
        _ => Axes.Y_AXIS,
    };
}
