using SlotKiosk.Engine;

namespace SlotKiosk.Presentation.Lobby;

/// <summary>Builds the detail view's object tree into the current scene.</summary>
public static class DetailViewTemplate
{
    public static GameObject Build()
    {
        var view = new GameObject(detailGUIscript.ObjectName);
        view.AddComponent<detailGUIscript>();
        return view;
    }
}
