namespace SlotKiosk.Presentation.Widgets;

/// <summary>The gamble screens' divide button: a lit button with an enabled state of its own.</summary>
public sealed class DivideButtonScript : ButtonScript
{
    private bool mEnabled2Flag;

    public bool IsEnabledFlag => mEnabled2Flag;

    /// <summary>Not an override: a caller holding the button as a <see cref="ButtonScript"/> reaches the base form.</summary>
    public new void Enable(bool enableFlag)
    {
        OnOff(false);
        SetPictureFrame(enableFlag ? UnlitFrame : DisabledFrame);
        mEnabled2Flag = enableFlag;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Enable(true);
    }
}
