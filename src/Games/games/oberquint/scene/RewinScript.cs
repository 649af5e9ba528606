using zyq.server.oberquint;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Oberquint;

/// <summary>
/// The re-win screen: each round a light runs round the lamp circle, slows onto a piece and reveals it; won rounds
/// turn a question mark red and add one line-win sum to the winnings, the ending round stops on a red piece. It
/// reads only the rounds won; which piece and lamp the light stops on and where fireworks burst are drawn from the
/// engine's random numbers, for show. Deactivates its own object when done.
/// </summary>
public sealed class RewinScript : Behaviour
{
    public const int NrOfPieces = 7;
    public const int LampsPerPiece = 5;
    public const int MaxRounds = 6;

    /// <summary>The feature's name in a development run's log.</summary>
    public const string Feature = "re-win";
    public const int StartPolls = 100;
    public const float PollSeconds = 0.1f;
    public const int DecelerationSteps = 40;
    public const float FullSpeedAfterSeconds = 1.5f;
    public const string DisplaysLayer = "Displays&Buttons";

    /// <summary>The child that asks for Start; shown only while a round waits for it.</summary>
    public const string HintChild = "Hint";

    public GameObject? Lamp;
    public Vector3 PositionOffset;
    public float RotationOffset;
    public float RotOffsetPer5;
    public float Radius = 300;
    public float Angle = 360f / 35;
    public int NrOfLamps = 35;
    public GameObject? RewinFireworks;

    private static RewinScript? msSingleton;

    private int mMemCullingMask = Layers.All;
    private int mActiveLampIndex = -1;
    private GameObject? mMemButtonMsgReceivingObject;
    private bool mStartButtonPressedFlag;
    private bool mScreenButtonPressedFlag;
    private bool mTookOverFlag;
    private int mLastClickFrame = -1;
    private Routine? mStandbyRoutine;
    private Routine? mSubFireworksRoutine;

    public List<LampScript> Lamps = [];
    public List<PieceScript> Pieces = [];

    private Texture2D? mBackgroundTex, mBackgroundTex2;
    private Material? mBackgroundMat, mBackgroundMat2;
    private GameObject? mBackground, mBackground2;

    static RewinScript() => StaticResets.Register(() => msSingleton = null);

    public static RewinScript? Instance => IsAlive(msSingleton) ? msSingleton : null;

    /// <summary>The lamp lit last, -1 before the first.</summary>
    public int ActiveLampIndex => mActiveLampIndex;

    /// <summary>The rounds shown so far (won and ending), for a test to follow the screen.</summary>
    public int RunsDone { get; private set; }

    /// <summary>The piece each finished run stopped on, in order.</summary>
    public List<int> StoppedPieces { get; } = [];

    public bool IsFireworksRunning { get; private set; }

    protected override void OnCreate()
    {
        if (msSingleton is not null && IsAlive(msSingleton) && msSingleton != this)
        {
            throw new InvalidOperationException("RewinScript is a Singleton");
        }
        msSingleton = this;
        if (Camera.Main is { } camera)
        {
            mMemCullingMask = camera.CullingMask;
            camera.CullingMask = LayerManagerScript.GetLayerValue("Default") | LayerManagerScript.GetLayerValue(GameObject.Layer)
                | LayerManagerScript.GetLayerValue(DisplaysLayer);
        }
        mMemButtonMsgReceivingObject = DandBScript.ButtonMsgReceivingObject;
        DandBScript.ButtonMsgReceivingObject = GameObject;
        mTookOverFlag = true;
    }

    protected override void OnStart()
    {
        for (int k = 0; k < NrOfLamps && Lamp is not null; k++)
        {
            GameObject lamp = GameObject.Instantiate(Lamp, Transform);
            lamp.Name = "Lamp" + k;
            lamp.SetLayerRecursively(GameObject.Layer);
            float degrees = Angle * k + RotationOffset + RotOffsetPer5 * (k / LampsPerPiece);
            lamp.Transform.LocalPosition = rotatedClockwise(new Vector3(0, PositionOffset.Y + Radius, -15), degrees);
            lamp.Transform.LocalRotation = Quaternion.Identity;
            Lamps.Add(lamp.GetComponent<LampScript>()!);
        }
        for (int p = 0; p < NrOfPieces; p++)
        {
            if (Transform.Find("Piece" + p)?.GetComponent<PieceScript>() is { } piece)
            {
                Pieces.Add(piece);
            }
        }
        StartRoutine(MainCoR());
    }

    protected override void OnDestroying()
    {
        giveBack();
        foreach (EngineObject? owned in new EngineObject?[] { mBackgroundMat, mBackgroundMat2, mBackgroundTex, mBackgroundTex2 })
        {
            if (owned is not null)
            {
                Destroy(owned);
            }
        }
        if (msSingleton == this)
        {
            msSingleton = null;
        }
    }

    public void OnButton(OnButtonScript button)
    {
        // a Start held past its hold time sends a second message: the press has counted already
        if (!button.ButtonPressedFlag || button.ButtonHeldFlag)
        {
            return;
        }
        if (button.ButtonName == "Start")
        {
            mStartButtonPressedFlag = true;
        }
        else if (button.ButtonName == "Screen")
        {
            mScreenButtonPressedFlag = true;
        }
    }

    /// <summary>The point rotated about <see cref="PositionOffset"/> round the axis (0, 0, -1), clockwise as the player sees it.</summary>
    private Vector3 rotatedClockwise(Vector3 point, float degrees)
    {
        double a = degrees * Math.PI / 180;
        float dx = point.X - PositionOffset.X, dy = point.Y - PositionOffset.Y;
        float cos = (float)Math.Cos(a), sin = (float)Math.Sin(a);
        return new Vector3(PositionOffset.X + dx * cos + dy * sin, PositionOffset.Y - dx * sin + dy * cos, point.Z);
    }

    private IEnumerator MainCoR()
    {
        SndNames sounds = SndNames.This!;
        SoundsScript.Play(sounds.RewinIntro);
        yield return CrossFadeScript.Fade(true);
        SoundsScript.SetVolume(sounds.RewinLoop, 1);
        SoundsScript.Play(sounds.RewinLoop, true);
        int roundsWon = GetWinnings()?.OfType<RewinFeatureWin>().FirstOrDefault()?.getRoundsWon() ?? 0;
        long lineWinSum = GetWinSum() / (roundsWon + 1);
        for (int rounds = 0; rounds <= roundsWon && rounds < MaxRounds; rounds++)
        {
            mStandbyRoutine = StartRoutine(StandbyCoR());
            mStartButtonPressedFlag = false;
            DandBScript.StartButton?.Flash(0.3f);
            showHint(true);
            if (rounds == 0)
            {
                FeaturePhaseLog.Reached(Feature, FeaturePhase.Start);
            }
            for (int poll = 0; poll < StartPolls && !mStartButtonPressedFlag; poll++)
            {
                yield return new WaitSeconds(PollSeconds);
            }
            showHint(false);
            DandBScript.StartButton?.OnOff(false);
            bool won = rounds < roundsWon;
            int piece = choosePiece(won);
            yield return PlayCoR(piece);
            SoundsScript.Play(won ? sounds.RewinCongratulation : sounds.LrAndRewinNeg);
            Pieces[piece].ShowResult();
            while (Pieces[piece].IsAnimatingFlag)
            {
                yield return null;
            }
            if (won)
            {
                DandBScript.WinningDigits?.SetValue(lineWinSum * (rounds + 2), true);
            }
            StoppedPieces.Add(piece);
            RunsDone++;
            // a re-win of one round shows its middle and its end at once
            if (rounds == 0)
            {
                FeaturePhaseLog.Reached(Feature, FeaturePhase.Middle);
            }
            if (rounds == Math.Min(roundsWon, MaxRounds - 1))
            {
                FeaturePhaseLog.Reached(Feature, FeaturePhase.End);
            }
            yield return new WaitSeconds(1);
        }
        if (mActiveLampIndex >= 0)
        {
            Lamps[mActiveLampIndex].Off();
        }
        SoundsScript.Stop(sounds.RewinLoop, 1);
        while (SoundsScript.IsPlaying(sounds.RewinLoop))
        {
            yield return null;
        }
        if (PieceScript.NrOfRedPieces >= 2)
        {
            yield return FireworksCoR();
        }
        yield return CrossFadeScript.Fade(false);
        giveBack();
        GameObject.SetActive(false);
    }

    private void showHint(bool showFlag) => Transform.Find(HintChild)?.GameObject.SetActive(showFlag);

    /// <summary>A won round takes a piece not yet red, the ending round a red one, each of its kind alike likely.</summary>
    private int choosePiece(bool won)
    {
        List<int> candidates = [.. Enumerable.Range(0, Pieces.Count).Where(p => Pieces[p].IsRedFlag != won)];
        return candidates[RandomNumbers.Range(0, candidates.Count)];
    }

    /// <summary>While waiting for Start a single light steps round the circle twice a second.</summary>
    private IEnumerator StandbyCoR()
    {
        if (mActiveLampIndex >= 0)
        {
            Lamps[mActiveLampIndex].Off();
        }
        while (true)
        {
            mActiveLampIndex = (mActiveLampIndex + 1) % Lamps.Count;
            Lamps[mActiveLampIndex].Off();
            yield return new WaitSeconds(0.5f);
        }
    }

    /// <summary>
    /// The run of the light: it speeds up for 1.5 s to a lamp per 0.01 s, runs on until it is 40 lamps short of the
    /// target and slows down over exactly 40 steps onto one of the first four lamps of piece <paramref name="stopNr"/>.
    /// </summary>
    private IEnumerator PlayCoR(int stopNr)
    {
        StopRoutine(mStandbyRoutine);
        mStandbyRoutine = null;
        int target = RandomNumbers.Range(0, LampsPerPiece - 1) + LampsPerPiece * stopNr;
        float elapsed = 0, time = 0, baseWait = 0.3f;
        bool accelerating = true;
        int steps = DecelerationSteps;
        int index = mActiveLampIndex;
        while (true)
        {
            index = (index + 1) % Lamps.Count;
            mActiveLampIndex = index;
            LampScript lamp = Lamps[index];
            lamp.On();
            float wait = accelerating ? Math.Max(0.01f, baseWait - 0.5f * time) : Math.Min(0.5f, baseWait + 0.095f * time);
            if (mLastClickFrame != Time.FrameCount)
            {
                mLastClickFrame = Time.FrameCount;
                SoundsScript.Play(SndNames.This!.RewinLampClick, true, false, 0);
            }
            while (elapsed < wait)
            {
                yield return null;
                elapsed += Time.SmoothDeltaTime;
            }
            elapsed -= wait;
            if (!accelerating && --steps == 0)
            {
                yield break;
            }
            lamp.Off();
            time += wait;
            if (accelerating && time > FullSpeedAfterSeconds)
            {
                if ((index + DecelerationSteps) % Lamps.Count == target)
                {
                    accelerating = false;
                    time = 0;
                    baseWait = wait;
                    steps = DecelerationSteps;
                }
                else
                {
                    time = FullSpeedAfterSeconds;
                }
            }
        }
    }

    private IEnumerator FireworksCoR()
    {
        mScreenButtonPressedFlag = false;
        buildBackdrop();
        SndNames sounds = SndNames.This!;
        SoundsScript.Play(sounds.PeakWin);
        IsFireworksRunning = true;
        mSubFireworksRoutine = StartRoutine(SubFireworksCoR());
        while (SoundsScript.IsPlaying(sounds.PeakWin) && !mScreenButtonPressedFlag)
        {
            yield return null;
        }
        SoundsScript.Stop(sounds.PeakWin, 0.5f);
        StopRoutine(mSubFireworksRoutine);
        IsFireworksRunning = false;
    }

    private IEnumerator SubFireworksCoR()
    {
        yield return new WaitSeconds(6.5f);
        while (RewinFireworks is not null)
        {
            GameObject burst = GameObject.Instantiate(RewinFireworks, Transform);
            burst.SetLayerRecursively(GameObject.Layer);
            burst.Transform.LocalPosition = new Vector3(RandomNumbers.Range(-350, 350),
                RandomNumbers.Range(-200, 300) - Transform.LocalPosition.Y, -95);
            yield return new WaitSeconds(RandomNumbers.Range(0.05f, 0.2f));
        }
    }

    /// <summary>
    /// Darkens the screen behind the fireworks: a plain band over the whole width down to the wheel's foot and,
    /// below it, the band that fades out downwards to opaque, in the room between the wheel and the panel's
    /// displays, so it hides no part of the wheel and "Gewinn" and "Einsatz" stay readable under it.
    /// </summary>
    private void buildBackdrop()
    {
        Shader? shader = Shader.Find("Transparent/Diffuse");
        mBackgroundTex = backdropTexture(_ => 0.6f);
        mBackgroundTex2 = backdropTexture(row => Math.Min(1, 2f * (127 - row) / 127 + 0.6f));
        float top = Screen.Height / 2f, floor = DandBScript.DisplaysTop ?? -Screen.Height / 2f;
        float wheelFoot = Transform.Find(RewinTemplate.WheelChild)?.GameObject.GetComponent<MeshRenderer>() is { } wheel ? wheel.Bounds.Min.Y : floor;
        float fadeTop = Math.Clamp(wheelFoot, floor, floor + FadingBandHeight);
        mBackground = backdropBand("RewinBackground", mBackgroundTex, fadeTop, top, -80, shader, out mBackgroundMat);
        mBackground2 = backdropBand("RewinBackground2", mBackgroundTex2, floor, fadeTop, -85, shader, out mBackgroundMat2);
    }

    /// <summary>The graded band's height where there is room for it.</summary>
    public const float FadingBandHeight = 120;

    /// <summary>A band of the backdrop across the screen between two heights (world units), on the screen's layer.</summary>
    private GameObject backdropBand(string name, Texture2D texture, float lower, float upper, float z, Shader? shader, out Material? material)
    {
        MeshRenderer band = SceneQuads.Quad(name, texture, Screen.Width, Math.Max(1, upper - lower), new Vector3(0, 0, z), GameObject, null, shader);
        band.Transform.Position = new Vector3(0, (lower + upper) / 2, band.Transform.Position.Z);
        band.GameObject.Layer = GameObject.Layer;
        band.GameObject.SetActive(upper > lower);
        material = band.SharedMaterial;
        return band.GameObject;
    }

    /// <summary>A black 128 x 128 texture whose row r (in the texture's row order) has the given alpha.</summary>
    private static Texture2D backdropTexture(Func<int, float> alphaOfRow)
    {
        var texture = new Texture2D(128, 128) { WrapMode = TextureWrapMode.Clamp };
        for (int row = 0; row < 128; row++)
        {
            Color black = new(0, 0, 0, alphaOfRow(row));
            for (int x = 0; x < 128; x++)
            {
                texture.SetPixel(x, row, black);
            }
        }
        texture.Apply();
        return texture;
    }

    private void giveBack()
    {
        if (!mTookOverFlag)
        {
            return;
        }
        mTookOverFlag = false;
        DandBScript.ButtonMsgReceivingObject = mMemButtonMsgReceivingObject;
        if (Camera.Main is { } camera)
        {
            camera.CullingMask = mMemCullingMask;
        }
    }
}
