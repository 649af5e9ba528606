namespace SlotKiosk.Games.Oberquint;

/// <summary>
/// One of the seven pieces of the re-win circle: a question mark until a run stops on it, then red with a STOP
/// sign. Its own picture (this object's renderer) shows only once it is red.
/// </summary>
public sealed class PieceScript : Behaviour
{
    public GameObject? QuestionMarkObj;
    public GameObject? StopObj;
    public Vector2 SignPos;
    public bool RedFlag;

    private static int msNrOfRedPieces;

    private bool mRedFlag;
    private bool mIsAnimatingFlag;
    private GameObject? mQuestionMark;
    private GameObject? mStop;
    private SpriteFrameAniScript? mAniQMScript;
    private SpriteFrameAniScript? mAniSTOPScript;

    static PieceScript() => StaticResets.Register(ResetRedPieces);

    public static int NrOfRedPieces => msNrOfRedPieces;

    /// <summary>A new scene starts with no red piece counted.</summary>
    public static void ResetRedPieces() => msNrOfRedPieces = 0;

    public bool IsRedFlag => mRedFlag;

    public bool IsAnimatingFlag => mIsAnimatingFlag;

    /// <summary>Whether the question mark (not the STOP sign) shows.</summary>
    public bool ShowsQuestionMark => mQuestionMark is not null && mQuestionMark.ActiveSelf;

    protected override void OnCreate()
    {
        mQuestionMark = sign(QuestionMarkObj, out mAniQMScript);
        mStop = sign(StopObj, out mAniSTOPScript);
        if (RedFlag)
        {
            turnRed();
        }
        else
        {
            showPicture(false);
            mQuestionMark?.SetActive(true);
            mStop?.SetActive(false);
        }
    }

    protected override void OnDestroying() => msNrOfRedPieces = 0;

    public void ShowResult()
    {
        mIsAnimatingFlag = true;
        StartRoutine(revealCoR());
    }

    private IEnumerator revealCoR()
    {
        SpriteFrameAniScript? animation = mRedFlag ? mAniSTOPScript : mAniQMScript;
        if (IsAlive(animation))
        {
            animation!.Run(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
            while (animation.IsPlaying)
            {
                yield return null;
            }
        }
        yield return new WaitSeconds(1);
        turnRed();
        mIsAnimatingFlag = false;
    }

    private void turnRed()
    {
        if (!mRedFlag)
        {
            mRedFlag = true;
            msNrOfRedPieces++;
        }
        showPicture(true);
        mQuestionMark?.SetActive(false);
        mStop?.SetActive(true);
    }

    private void showPicture(bool showFlag)
    {
        if (GetComponent<Renderer>() is { } renderer)
        {
            renderer.Enabled = showFlag;
        }
    }

    private GameObject? sign(GameObject? template, out SpriteFrameAniScript? animation)
    {
        animation = null;
        if (template is null)
        {
            return null;
        }
        GameObject copy = GameObject.Instantiate(template, Transform);
        copy.Transform.LocalPosition = new Vector3(SignPos.X, SignPos.Y, -1);
        animation = copy.GetComponent<SpriteFrameAniScript>();
        return copy;
    }
}
