/*
 * Runs the event figure as one routine, started the first time the object is enabled while active
 * in the hierarchy. The routine checks the figure's height once a frame while the reels run, takes
 * it off the reel at the pin height and then steps through the pictures. Two flags report
 * progress: the static IsQuasmirAnimStart when the pictures begin, and the game's
 * IsQuasmirAnimComplete, cleared at the start and set after the last picture.
 */
using SlotKiosk.Games.Quasmir.Art;
using SlotKiosk.Presentation.Services;

namespace SlotKiosk.Games.Quasmir;

/// <summary>
/// The Quasmir event figure: rides down with the first reel until it stands at the reels' middle, plays its
/// 60 pictures with its sound, tells the game it is done and removes itself. Disabled on the passing figure.
/// </summary>
public sealed class QuasmirAnimScript : Behaviour
{
    public const float SecondsPerPicture = 0.03f;
    public const int LastPicture = QuasmirEventArt.Frames - 1;

    /// <summary>The animation has begun; the spin routine reads and clears it.</summary>
    public static bool IsQuasmirAnimStart;

    public SpriteScript? Sp;
    public TexAtlasScript[] BgAtlas = [];
    public int i;

    private bool mStarted;

    static QuasmirAnimScript() => StaticResets.Register(() => IsQuasmirAnimStart = false);

    public static string PictureName(int frame) => QuasmirEventArt.PictureName(frame);

    protected override void OnEnabled()
    {
        if (mStarted || !IsAlive(GameObject) || !GameObject.ActiveInHierarchy)
        {
            return;
        }
        // Later enablings return above, so the figure never runs two routines at once.
        mStarted = true;
        if (QuasmirReelGameScript.Instance is { } game)
        {
            game.IsQuasmirAnimComplete = false;
        }
        IsQuasmirAnimStart = false;
        Sp = GetComponent<SpriteScript>();
        if (Sp is not null && BgAtlas.Length > 0)
        {
            Sp.TextureAtlas = BgAtlas[0];
            Sp.TextureName = PictureName(0);
            Sp.Apply();
        }
        StartRoutine(QuasmirAnim());
    }

    public IEnumerator QuasmirAnim()
    {
        while (QuasmirReelsScript.IsRunning)
        {
            // The new parent keeps the world pose, so only Y changes, to exactly the pin height.
            // If the reels stop first, the pictures play where the figure stands.
            if (Transform.Position.Y < QuasmirScene.EventPinY && QuasmirReelGameScript.Instance is { } game)
            {
                Transform.SetParent(game.Transform, keepWorldPose: true);
                Vector3 at = Transform.Position;
                Transform.Position = new Vector3(at.X, QuasmirScene.EventPinY, at.Z);
                break;
            }
            yield return null;
        }
        IsQuasmirAnimStart = true;
        SoundsScript.Play(QuasmirSounds.EventAnimation);
        for (i = 1; i <= LastPicture; i++)
        {
            if (Sp is not null && BgAtlas.Length > 1)
            {
                // The last picture sets no atlas and keeps the one already in place.
                if (i >= QuasmirEventArt.SecondAtlasFrom && i < LastPicture)
                {
                    Sp.TextureAtlas = BgAtlas[1];
                }
                Sp.TextureName = PictureName(i);
                Sp.Apply();
            }
            yield return new WaitSeconds(SecondsPerPicture);
        }
        if (QuasmirReelGameScript.Instance is { } done)
        {
            done.IsQuasmirAnimComplete = true;
        }
        // Completion is reported before this pause, so the game need not wait for the figure to
        // vanish.
        yield return new WaitSeconds(0.2f);
        Destroy(GameObject);
    }
}
