/*
 * Drives the veil with two coroutines that change the colour of one shared material frame by
 * frame. The static FadeOut and FadeIn start a coroutine on the live singleton and do nothing when
 * there is none. Each coroutine waits until mIsFadingFlag is clear, then holds it for its own run,
 * and IsFadingFlag lets callers wait for the end.
 */
using System.Collections;
using SlotKiosk.Engine;

namespace murnival;

/// <summary>
/// The scene's full-screen black veil in front of the camera: fades the picture out to black and back in. Fades never
/// overlap; one started while another runs begins when that one has ended.
/// </summary>
public sealed class MrnvCrossFadeScript : Behaviour
{
    public float FadeTime = 3;

    public static MrnvCrossFadeScript? msSingleton;

    private static readonly Color Black = new(0, 0, 0, 1);
    private static readonly Color Clear = new(0, 0, 0, 0);

    private bool mIsFadingFlag;
    private MrnvSpriteScript? mSpriteScript;

    static MrnvCrossFadeScript() => StaticResets.Register(() => msSingleton = null);

    public static bool IsFadingFlag => IsAlive(msSingleton) && msSingleton!.mIsFadingFlag;

    public static void FadeOut()
    {
        if (IsAlive(msSingleton))
            msSingleton!.StartRoutine(nameof(FadeOutCoR));
    }

    public static void FadeIn()
    {
        if (IsAlive(msSingleton))
            msSingleton!.StartRoutine(nameof(FadeInCoR));
    }

    public IEnumerator FadeOutCoR()
    {
        while (mIsFadingFlag)
            yield return null;
        // No yield lies between the wait loop and this line, so the first waiting fade to resume
        // takes the flag and the others go on waiting.
        mIsFadingFlag = true;
        float t = 0;
        Show(true);
        // With FadeTime 3 and t at 1.5 the veil is half opaque. A FadeTime of zero or less skips
        // the loop, so there is no division by zero.
        while (t < FadeTime)
        {
            SetColour(Color.Lerp(Clear, Black, t / FadeTime));
            t += Time.SmoothDeltaTime;
            yield return null;
        }
        // The loop ends before the ratio reaches 1, so the exact end colour is set here.
        SetColour(Black);
        yield return null;
        mIsFadingFlag = false;
    }

    public IEnumerator FadeInCoR()
    {
        while (mIsFadingFlag)
            yield return null;
        mIsFadingFlag = true;
        float t = 0;
        while (t < FadeTime)
        {
            SetColour(Color.Lerp(Black, Clear, t / FadeTime));
            t += Time.SmoothDeltaTime;
            yield return null;
        }
        SetColour(Clear);
        // Only a fade in hides the veil; after a fade out it stays up, black, until FadeIn runs.
        Show(false);
        mIsFadingFlag = false;
    }

    protected override void OnCreate()
    {
        if (IsAlive(msSingleton) && !ReferenceEquals(msSingleton, this))
            throw new InvalidOperationException("CrossFadeScript is a Singleton");
        msSingleton = this;
        MeshRenderer renderer = GetComponent<MeshRenderer>() ?? GameObject.AddComponent<MeshRenderer>();
        renderer.SharedMaterial ??= new Material(Shader.Find("Transparent/Diffuse")!)
        {
            MainTexture = MrnvKitArt.Plain("mrnv_veil"),
            Color = Clear,
        };
        renderer.SharedMaterial.Shader = Shader.Find("Transparent/Diffuse")!;
        mSpriteScript = GameObject.AddComponent<MrnvSpriteScript>();
        mSpriteScript.VisibleFlag = false;
        mSpriteScript.TexWidth = 1500;
        mSpriteScript.TexHeight = 1500;
        mSpriteScript.Apply();
        if (Camera.Main is { } camera)
        {
            float z = camera.Transform.Position.Z;
            // Two units from the camera: a camera at -10 puts the veil at -8, one at 10 at 8.
            Transform.Position = new Vector3(0, 0, z < 0 ? z + 2 : z - 2);
        }
    }

    protected override void OnDestroying()
    {
        if (ReferenceEquals(msSingleton, this))
            msSingleton = null;
    }

    private void Show(bool shown)
    {
        if (IsAlive(mSpriteScript))
        {
            mSpriteScript!.VisibleFlag = shown;
            mSpriteScript.Apply();
        }
    }

    private void SetColour(Color colour)
    {
        if (GetComponent<MeshRenderer>()?.SharedMaterial is { } material)
            material.Color = colour;
    }
}
