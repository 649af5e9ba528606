namespace SlotKiosk.Engine.Tests.Services.Tweens;

/// <summary>Writes every tween callback it gets into a list, with the frame it came in.</summary>
public sealed class TweenReceiver : Behaviour
{
    public readonly List<string> Heard = [];
    public readonly List<float> Values = [];

    void Arrived(string who) => Heard.Add($"Arrived {who} @{Time.FrameCount}");

    void Began() => Heard.Add($"Began @{Time.FrameCount}");

    void Done() => Heard.Add($"Done @{Time.FrameCount}");

    void updateTriangle(float value) => Values.Add(value);

    void Explode() => throw new InvalidOperationException("callback failed");
}
