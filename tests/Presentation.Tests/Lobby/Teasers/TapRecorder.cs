using SlotKiosk.Engine;

namespace SlotKiosk.Presentation.Tests.Lobby.Teasers;

/// <summary>Stands in for the lobby controller on "main": notes every teaser tap it is sent.</summary>
public sealed class TapRecorder : Behaviour
{
    public List<List<object>> Taps { get; } = [];

    public void teaserClicked(List<object> arr) => Taps.Add(arr);
}
