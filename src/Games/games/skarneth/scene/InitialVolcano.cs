namespace SlotKiosk.Games.Skarneth;

/// <summary>A trigger volcano: it plays its appearance, then leaves a volcano ball above its cell and goes.</summary>
public sealed class InitialVolcano : Behaviour
{
    public static readonly Vector3 BallOffset = new(0, 24, 0);

    public SpriteFrameAniScript? thisAnim;
    public GameObject? fireBall;
    public Vector3 initialPos;

    protected override void OnStart()
    {
        initialPos = Transform.Position;
        thisAnim = GetComponent<SpriteFrameAniScript>();
        StartRoutine(IsPlaying());
    }

    public IEnumerator IsPlaying()
    {
        while (thisAnim is not null && IsAlive(thisAnim) && thisAnim.IsPlaying)
        {
            yield return null;
        }
        if (fireBall is not null)
        {
            GameObject.Instantiate(fireBall, initialPos + BallOffset, Quaternion.Identity);
        }
        Destroy(GameObject);
    }
}
