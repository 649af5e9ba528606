namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// The volume slider: holds a value 0 to 1 shown by its knob on the track, follows a finger pressed on it and
/// reports every change to the lobby controller.
/// </summary>
public sealed class settingsSliderScript : Behaviour
{
    /// <summary>Length of the track in the slider's own units, centred on its origin.</summary>
    public const float TrackWidth = 5f;

    public Transform? knob;

    private mainControl? mainCon;
    private bool mDragging;

    public float Value { get; private set; }

    protected override void OnCreate()
    {
        GameObject? main = GameObject.Find(mainControl.ObjectName);
        mainCon = IsAlive(main) ? main!.GetComponent<mainControl>() : null;
    }

    public void setSliderVal(float val)
    {
        Value = Math.Clamp(float.IsNaN(val) ? 0f : val, 0f, 1f);
        if (IsAlive(knob))
            knob!.LocalPosition = knob.LocalPosition with { X = (Value - 0.5f) * TrackWidth };
    }

    /// <summary>Called when the player moves the slider.</summary>
    public void UIsliderChanged(float val)
    {
        setSliderVal(val);
        if (IsAlive(mainCon))
            mainCon!.UIsliderChanged(GameObject.Name, Value);
    }

    public void OnMouseDown()
    {
        mDragging = true;
        FollowPointer();
    }

    protected override void OnFrame()
    {
        if (!mDragging)
            return;
        if (!Input.GetMouseButton(0))
        {
            mDragging = false;
            return;
        }
        FollowPointer();
    }

    /// <summary>The value under the pointer, from where the track's two ends appear on the screen.</summary>
    private void FollowPointer()
    {
        if (Camera.Main is not { } camera)
            return;
        float left = camera.WorldToScreenPoint(Transform.TransformPoint(new Vector3(-TrackWidth / 2, 0, 0))).X;
        float right = camera.WorldToScreenPoint(Transform.TransformPoint(new Vector3(TrackWidth / 2, 0, 0))).X;
        if (Math.Abs(right - left) < 1f)
            return;
        float val = (Input.PointerPosition.X - left) / (right - left);
        if (Math.Clamp(val, 0f, 1f) != Value)
            UIsliderChanged(val);
    }
}
