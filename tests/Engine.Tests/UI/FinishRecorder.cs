namespace SlotKiosk.Engine.Tests.UI;

/// <summary>Counts end calls by name and, for "EndTween", removes the tween from its object as game scripts do.</summary>
public sealed class FinishRecorder : Behaviour
{
    public List<string> Calls { get; } = new();

    public GameObject? Tweened { get; set; }

    private void EndTween()
    {
        Calls.Add($"EndTween at {Time.FrameCount}");
        if (Tweened != null && Tweened.GetComponent<UITweenPosition>() is UITweenPosition tween)
            Destroy(tween);
    }

    private void EndScaling() => Calls.Add($"EndScaling at {Time.FrameCount}");

    private void settled() => Calls.Add($"settled at {Time.FrameCount}");

    private void UIsliderChanged(float value) => Calls.Add($"UIsliderChanged({value:0.00})");
}
