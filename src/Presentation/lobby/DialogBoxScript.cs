namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// The lobby's yes/no dialog: <see cref="Show"/> opens it through the state machine, a button press sends the answer
/// as the named message to the receiver and closes it again.
/// </summary>
public sealed class DialogBoxScript : Behaviour
{
    public const string ShowFlag = "ShowDialogFlag";
    public const string ClosedState = "ClosedDialogAnimation";

    public UILabel? TextObj;
    public Animator? AnimatorObj;

    GameObject? mDialogCallbackObj;
    string mDialogCallback = "";

    public string text
    {
        get => TextObj != null ? TextObj.Text : "";
        set
        {
            if (TextObj != null)
                TextObj.Text = value;
        }
    }

    /// <summary>True from <see cref="Show"/> until the closing animation is back in the closed state.</summary>
    public bool isActive => AnimatorObj != null && (AnimatorObj.GetBool(ShowFlag) || !AnimatorObj.IsInState(0, ClosedState));

    public void SetDialogCallback(GameObject go, string callback)
    {
        mDialogCallbackObj = go;
        mDialogCallback = callback;
    }

    public void Show() => SetShowFlag(true);

    /// <summary>Bound to the buttons: true for yes, false for no.</summary>
    public void OnClick(bool flag)
    {
        if (!EngineObject.IsAlive(mDialogCallbackObj))
            throw new InvalidOperationException("The dialog has no receiver for its answer.");
        mDialogCallbackObj!.SendMessage(mDialogCallback, flag, MessageReceiver.Required);
        SetShowFlag(false);
    }

    protected override void OnCreate() => SetShowFlag(false);

    void SetShowFlag(bool value)
    {
        if (AnimatorObj != null)
            AnimatorObj.SetBool(ShowFlag, value);
    }
}
