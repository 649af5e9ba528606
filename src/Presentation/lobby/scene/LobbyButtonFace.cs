namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// The face of a lobby button: one of the three frames (unlit, lit, disabled) that the framework's button painter
/// made for it, shown on the button's quad or toolkit picture. A face that lights while pressed shows the lit
/// frame from the press to the release, on a collider or a toolkit picture alike.
/// </summary>
public sealed class LobbyButtonFace : Behaviour
{
    public PaintedAtlas? Art;
    public string FrameName = "";
    public MeshFilter? Quad;
    public UITexture? Picture;

    /// <summary>Size of the quad in its parent's units (the painted glow included).</summary>
    public Vector2 QuadSize;

    /// <summary>The caption over a quad's face; dimmed with the disabled frame.</summary>
    public TextMesh? Caption;

    public bool LightWhilePressed;

    /// <summary>A caption on the disabled frame: white, half faded, as the button painter fades its own labels.</summary>
    public static readonly Color DisabledCaption = new(1, 1, 1, 0.5f);

    private readonly Dictionary<string, Mesh> mMeshes = new(StringComparer.Ordinal);
    private bool mPressed;

    /// <summary>The frame shown: <see cref="ButtonFrames.Unlit"/>, <see cref="ButtonFrames.Lit"/> or <see cref="ButtonFrames.Disabled"/>.</summary>
    public string Shown { get; private set; } = "";

    /// <summary>The frame the button rests in; a press shows the lit frame over it until the release.</summary>
    public string Resting { get; private set; } = "";

    public void Show(string state)
    {
        Resting = state;
        if (!mPressed)
            Display(state);
    }

    /// <summary>A press on the quad's collider.</summary>
    public void OnMouseDown() => OnPress(true);

    public void OnMouseUp() => OnPress(false);

    /// <summary>A press and its release on the toolkit picture.</summary>
    public void OnPress(bool pressed)
    {
        if (!LightWhilePressed)
            return;
        mPressed = pressed;
        Display(pressed ? ButtonFrames.Lit : Resting);
    }

    private void Display(string state)
    {
        if (Art == null || state == Shown)
            return;
        Shown = state;
        AtlasFrame frame = Art[FrameName + state];
        if (IsAlive(Picture))
            Picture!.UvRect = frame.Uv;
        if (IsAlive(Caption))
            Caption!.Color = state == ButtonFrames.Disabled ? DisabledCaption : LobbyButtons.CaptionColor;
        if (!IsAlive(Quad))
            return;
        if (!mMeshes.TryGetValue(state, out Mesh? mesh))
        {
            mesh = QuadMesh.Create(QuadSize.X, QuadSize.Y, frame.Uv);
            mMeshes[state] = mesh;
        }
        Quad!.SharedMesh = mesh;
    }
}
