using System.Collections;
using SlotKiosk.Engine;

namespace murnival;

/// <summary>
/// What both gamble screens share: they hold the panel's button receiver while open, keep the latest unhandled
/// press, and turn it into the engine command the state machine offers for it, collecting after 300 polls of 0.1 s
/// without a press. Once the player's collect is taken (or the gamble is otherwise over), a Start is the next round's
/// and goes on to the game at once, even before the screen hands the panel back.
/// </summary>
public abstract class MrnvGambleScreen : Behaviour
{
    /// <summary>
    /// World heights of the band both screens dim, from the panel's top up to the reel frame's top, and of the title's
    /// lower edge, above which neither draws anything of its own.
    /// </summary>
    public const float DimTop = 268, DimBottom = -240, TitleBottom = 255;

    /// <summary>How dark the veil over the picture behind a screen is.</summary>
    public const float DimAlpha = 0.6f;

    private const int PollsBeforeCollect = 300;
    private const float PollSeconds = 0.1f;

    public GameObject? DivideButton;

    protected GameObject? mMemButtonMsgReceivingObject;
    protected MrnvDivideButtonScript? mDivideButtonScript;
    protected EnumPressedButtons mPressedButton = EnumPressedButtons.NONE;

    /// <summary>The command the last <see cref="ChooseCommandCoR"/> found, and whether it collects.</summary>
    protected Command? mChosenCommand;

    protected bool mCollectedFlag;

    /// <summary>True while <see cref="ChooseCommandCoR"/> waits for the player's press.</summary>
    public bool IsWaitingForPress { get; private set; }

    // the collect is taken or the gamble over: a later Start belongs to the next round, a later tap still to the screen
    private bool mPastTheGamble;

    /// <summary>
    /// Only presses count; Divide only while its button is enabled; a later press overwrites an unhandled one, except
    /// after a collecting Start: that one is taken, and a Start after it (within the same poll too) is the next round's.
    /// </summary>
    public void OnButton(MrnvOnButtonScript button)
    {
        if (!button.ButtonPressedFlag)
            return;
        EnumPressedButtons pressed = button.ButtonName switch
        {
            "Start" => EnumPressedButtons.START,
            "Left" => EnumPressedButtons.LEFT,
            "Right" => EnumPressedButtons.RIGHT,
            "Divide" when IsAlive(mDivideButtonScript) && mDivideButtonScript!.IsEnabledFlag => EnumPressedButtons.DIVIDE,
            "Screen" => EnumPressedButtons.SCREEN,
            _ => EnumPressedButtons.NONE,
        };
        if (pressed == EnumPressedButtons.NONE)
            return;
        if (!mPastTheGamble || pressed == EnumPressedButtons.SCREEN)
        {
            mPressedButton = pressed;
            mPastTheGamble |= IsWaitingForPress && pressed == EnumPressedButtons.START && CollectOffered;
        }
        else if (pressed == EnumPressedButtons.START && IsAlive(mMemButtonMsgReceivingObject))
        {
            mMemButtonMsgReceivingObject!.SendMessage("OnButton", button);
        }
    }

    protected void TakeReceiver()
    {
        mMemButtonMsgReceivingObject = MrnvDandBScript.ButtonMsgReceivingObject;
        MrnvDandBScript.ButtonMsgReceivingObject = GameObject;
        if (IsAlive(DivideButton))
            mDivideButtonScript = DivideButton!.GetComponent<MrnvDivideButtonScript>();
    }

    /// <summary>
    /// The gamble is over: what is left is the screen's close, so the panel's presses go back to the game at once (a
    /// Start given while the screen closes is the player's next round).
    /// </summary>
    protected void HandBackPresses()
    {
        MrnvDandBScript.ButtonMsgReceivingObject = mMemButtonMsgReceivingObject;
        EngineLog.Info(Slotgame.gameName + (mCollectedFlag ? " gamble collected" : " gamble over"));
    }

    private static bool CollectOffered => Slotgame.stateMachine.GetCommandByType(Command.Type.COLLECT) is not null;

    protected static bool DivideOffered => Slotgame.stateMachine.GetCommandByButton(Command.Button.SOFTKEY) is not null;

    protected void EnableDivideByOffer()
    {
        if (IsAlive(mDivideButtonScript))
            mDivideButtonScript!.Enable(DivideOffered);
    }

    /// <summary>The divide button's tip light is on; a screen waits for it before it enables or disables the button.</summary>
    protected bool DivideTips => IsAlive(mDivideButtonScript) && mDivideButtonScript!.IsTipActiveFlag;

    /// <summary>
    /// Waits for a press the engine takes: Start, or no press within 300 polls, collects; Left and Right bet; Divide
    /// divides. A press the engine does not offer is dropped and the count starts again.
    /// </summary>
    protected IEnumerator ChooseCommandCoR()
    {
        while (true)
        {
            mPressedButton = EnumPressedButtons.NONE;
            int polls = 0;
            IsWaitingForPress = true;
            while (!IsChoice(mPressedButton) && polls < PollsBeforeCollect)
            {
                yield return new WaitSeconds(PollSeconds);
                polls++;
            }
            IsWaitingForPress = false;
            EnumPressedButtons pressed = IsChoice(mPressedButton) ? mPressedButton : EnumPressedButtons.NONE;
            StateMachine machine = Slotgame.stateMachine;
            mCollectedFlag = pressed is EnumPressedButtons.START or EnumPressedButtons.NONE;
            if (pressed == EnumPressedButtons.DIVIDE)
            {
                if (IsAlive(mDivideButtonScript))
                    mDivideButtonScript!.Tip();
                OnDividePressed();
            }
            mChosenCommand = pressed switch
            {
                EnumPressedButtons.LEFT => machine.GetCommandByButton(Command.Button.LEFT),
                EnumPressedButtons.RIGHT => machine.GetCommandByButton(Command.Button.RIGHT),
                EnumPressedButtons.DIVIDE => machine.GetCommandByButton(Command.Button.SOFTKEY),
                _ => machine.GetCommandByType(Command.Type.COLLECT),
            };
            if (mChosenCommand is not null)
                yield break;
        }
    }

    /// <summary>
    /// Sends the chosen command to the engine; once it has collected, or the engine's gamble is over, a Start is the
    /// next round's.
    /// </summary>
    protected void DispatchChosenCommand(State.Type gambleState)
    {
        Slotgame.DispatchCommand(mChosenCommand);
        mPastTheGamble |= mCollectedFlag || Slotgame.stateMachine.currentState.type != gambleState;
    }

    private static bool IsChoice(EnumPressedButtons pressed) =>
        pressed is EnumPressedButtons.START or EnumPressedButtons.LEFT or EnumPressedButtons.RIGHT or EnumPressedButtons.DIVIDE;

    /// <summary>A divide press is being handled (its tip light has started).</summary>
    protected virtual void OnDividePressed()
    {
    }
}
