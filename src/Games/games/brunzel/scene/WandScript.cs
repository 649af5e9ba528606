/*
 * Shows a list of textures on one sprite, one after another, letting the frame animation play each
 * through. PlayAnim or OnStart starts the routine PlayAnimCor, which keeps its place in curIndex
 * and waits frame by frame while animScript is playing. If sprite or animScript is no longer alive
 * the loop ends early, yet the completion flags still apply. StopAnim cuts the routine off, and
 * OnFrame copies the sprite's frame number into curFrameNr.
 */
namespace SlotKiosk.Games.Brunzel;

/// <summary>
/// Plays a sequence of frame animations on one sprite: each texture of <see cref="anim"/> holds one segment, played
/// one after another from <see cref="curIndex"/>; then the object is deactivated or destroyed as its flags say.
/// </summary>
public sealed class WandScript : Behaviour
{
    public string[] anim = [];
    public bool playOnStart;
    public bool OnDestroyAfterPlayed;
    public SpriteScript? sprite;
    public SpriteFrameAniScript? animScript;

    public int curIndex;
    public bool deactivateAfterCompletion;
    public bool isPlaying;
    public int curFrameNr;
    public int loopCycle;

    public void PlayAnim(int startAnim)
    {
        curIndex = startAnim;
        StartRoutine(PlayAnimCor(0));
    }

    public IEnumerator PlayAnimCor(int startFrame)
    {
        while (curIndex < anim.Length && IsAlive(sprite) && IsAlive(animScript))
        {
            if (sprite!.TextureName != anim[curIndex])
            {
                sprite.TextureName = anim[curIndex];
                sprite.Apply();
            }
            // Read after the texture is set, so the end belongs to this segment: 8 frames give 7.
            animScript!.EndFrameNr = sprite.NrOfFrames - 1;
            animScript.NrOfFramesToPlay = animScript.EndFrameNr;
            if (startFrame != -1)
            {
                sprite.FrameNr = startFrame;
            }
            sprite.Apply();
            // Only the first segment can keep the sprite's current frame (-1); later ones begin at
            // 0.
            startFrame = 0;
            animScript.Run(SpriteFrameAniScript.EnumStartFrame.SF_NONE);
            loopCycle += 1;
            isPlaying = true;
            while (animScript.IsPlaying)
            {
                yield return null;
            }
            curIndex += 1;
        }
        isPlaying = false;
        if (deactivateAfterCompletion)
        {
            GameObject.SetActive(false);
        }
        if (OnDestroyAfterPlayed)
        {
            Destroy(GameObject);
        }
    }

    public void StopAnim(string texture, int endFrame)
    {
        // Ending the routine here also skips its deactivate and destroy steps.
        StopAllRoutines();
        animScript?.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        isPlaying = false;
        if (IsAlive(sprite))
        {
            sprite!.TextureName = texture;
            sprite.Apply();
        }
    }

    protected override void OnStart()
    {
        if (playOnStart)
        {
            StartRoutine(PlayAnimCor(0));
        }
    }

    protected override void OnFrame()
    {
        if (IsAlive(sprite))
        {
            curFrameNr = sprite!.FrameNr;
        }
    }
}
