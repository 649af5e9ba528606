namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// The scene's full-screen fade: a black quad in front of the main camera fades in to black and out again over
/// <see cref="FadeTime"/> seconds of game time. Fades queue; one instance per scene, reached statically.
/// </summary>
public sealed class CrossFadeScript : Behaviour
{
    private const int QuadTexels = 2048;
    private const float DistanceFromCamera = 2;

    public float FadeTime = 0.7f;
    public bool EnabledFlag = true;
    public bool XLockFlag = true;
    public bool YLockFlag = true;
    public bool ZLockFlag = true;

    private static CrossFadeScript? msSingleton;

    private bool mIsFadingFlag;
    private SpriteScript? mSpriteScript;
    private Material? mMaterial;

    static CrossFadeScript() => StaticResets.Register(() => msSingleton = null);

    public static bool IsFadingFlag => Registered is { } fade && fade.mIsFadingFlag;

    public static new bool Enabled
    {
        get => Registered is { } fade && fade.EnabledFlag;
        set
        {
            if (Registered is { } fade)
                fade.EnabledFlag = value;
        }
    }

    /// <summary>Starts a fade to black; its first step runs within the call.</summary>
    public static void FadeOut() => Registered?.StartRoutine(Registered.FadeCoR(toBlack: true));

    /// <summary>Starts a fade from black to clear; its first step runs within the call.</summary>
    public static void FadeIn() => Registered?.StartRoutine(Registered.FadeCoR(toBlack: false));

    /// <summary>Fades in (to clear) or out (to black) and ends with the fade: a routine yields it to wait.</summary>
    public static IEnumerator Fade(bool fadeIn)
    {
        if (fadeIn)
            FadeIn();
        else
            FadeOut();
        while (IsFadingFlag)
            yield return null;
    }

    private static CrossFadeScript? Registered => msSingleton is not null && IsAlive(msSingleton) ? msSingleton : null;

    protected override void OnCreate()
    {
        if (Registered is not null)
            throw new InvalidOperationException("CrossFadeScript is a Singleton");
        msSingleton = this;
        mSpriteScript = GameObject.AddComponent<SpriteScript>();
        MeshRenderer renderer = mSpriteScript.GetRenderer()!;
        Shader shader = Shader.Find("Transparent/Diffuse")!;
        mMaterial = renderer.SharedMaterial is not null ? renderer.Material! : new Material(shader);
        mMaterial.Shader = shader;
        mMaterial.Color = Color.Clear;
        renderer.SharedMaterial = mMaterial;
        renderer.Enabled = false;
        mSpriteScript.TexWidth = QuadTexels;
        mSpriteScript.TexHeight = QuadTexels;
        mSpriteScript.Apply();
        PlaceBeforeCamera();
    }

    protected override void OnDestroying()
    {
        if (ReferenceEquals(msSingleton, this))
            msSingleton = null;
        if (IsAlive(mMaterial))
            Destroy(mMaterial);
    }

    private void PlaceBeforeCamera()
    {
        Camera? camera = Camera.Main;
        if (camera is null)
            return;
        Vector3 c = camera.Transform.Position, own = Transform.Position;
        Transform.Position = new Vector3(
            XLockFlag ? Nearer(c.X) : own.X,
            YLockFlag ? Nearer(c.Y) : own.Y,
            ZLockFlag ? Nearer(c.Z) : own.Z);
        Transform.Rotation = camera.Transform.Rotation;
    }

    private static float Nearer(float c) => c < 0 ? c + DistanceFromCamera : c - DistanceFromCamera;

    /// <summary>
    /// Waits for a running fade, then fades to black (the quad shown first, black held one frame more) or from black
    /// to clear (the quad hidden at the end).
    /// </summary>
    private IEnumerator FadeCoR(bool toBlack)
    {
        if (!EnabledFlag)
            yield break;
        while (mIsFadingFlag)
            yield return null;
        mIsFadingFlag = true;
        Color from = toBlack ? Color.Clear : Color.Black, to = toBlack ? Color.Black : Color.Clear;
        if (toBlack)
            SetRendererOn(true);
        for (float t = 0; t < FadeTime; t += Time.SmoothDeltaTime)
        {
            mMaterial!.Color = Color.Lerp(from, to, t / FadeTime);
            yield return null;
        }
        mMaterial!.Color = to;
        if (toBlack)
            yield return null;
        else
            SetRendererOn(false);
        mIsFadingFlag = false;
    }

    private void SetRendererOn(bool on)
    {
        if (IsAlive(mSpriteScript) && mSpriteScript!.GetRenderer() is { } renderer)
            renderer.Enabled = on;
    }
}
