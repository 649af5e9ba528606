using SlotKiosk.Engine;

namespace SlotKiosk.Presentation.Lobby;

/// <summary>The detail view on "detailView": one news post or information item in its own window over the lobby.</summary>
public sealed class detailGUIscript : Behaviour
{
    public const string ObjectName = "detailView";

    public bool activated;
    public bool textMode;

    public void createContent(News data) => _ = data;

    public void showView() => activated = true;
}
