namespace SlotKiosk.Presentation.Services;

/// <summary>Marks an object to be mirrored; the mark is the same on every peer and unique in the scene.</summary>
public sealed class MarkNetworkViewScript : Behaviour
{
    public int Mark = -1;

    /// <summary>Numbers every mark of the scene 0, 1, 2, ... in enumeration order; a scene-preparation aid.</summary>
    public static void SetMarks()
    {
        int mark = 0;
        foreach (var script in GameObject.FindObjectsOfType<MarkNetworkViewScript>(includeInactive: true))
            script.Mark = mark++;
    }
}
