namespace SlotKiosk.Presentation.Widgets;

/// <summary>Removes its object once the object's frame animation no longer runs (stopped or paused).</summary>
public abstract class StoppedAnimationDestroyer : Behaviour
{
    private SpriteFrameAniScript? animScript;

    protected override void OnCreate() => animScript = GetComponent<SpriteFrameAniScript>();

    protected override void OnFrame()
    {
        if (IsAlive(animScript) && !animScript!.IsPlaying)
            Destroy(GameObject);
    }
}
