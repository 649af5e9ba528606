using SlotKiosk.Engine;

namespace SlotKiosk.Presentation.Tests.Lobby.Detail;

/// <summary>Notes the calls the detail view makes on the controller's object and on the settings box, in order.</summary>
public sealed class DetailCallRecorder : Behaviour
{
    public List<string> Received { get; } = [];

    public void checkMenuBoxVisible() => Received.Add(nameof(checkMenuBoxVisible));

    public void linkClicked(string url) => Received.Add(nameof(linkClicked) + " " + url);

    public void showHideSettingsButtons(string para) => Received.Add(nameof(showHideSettingsButtons) + " " + para);
}
