namespace SlotKiosk.Engine;

/// <summary>A loaded scene's identity and scene-wide values, set by its builder.</summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    public string Name { get; }

    /// <summary>−1 for the empty scene an engine starts with.</summary>
    public int BuildIndex { get; }

    /// <summary>Which native pointer events the engine sends in this scene; off unless the builder says so.</summary>
    public PointerEventMode PointerEvents { get; set; } = PointerEventMode.Off;

    public override string ToString() => $"{Name} ({BuildIndex})";
}
