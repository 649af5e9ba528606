namespace SlotKiosk.Engine;

/// <summary>Extra scenes beyond the registered ones (content bundles), asked after the registry.</summary>
public interface ISceneSource
{
    SceneDefinition? Find(string name);

    /// <summary>The scenes it offers, for messages; a source that only knows them when asked (bundles) names none.</summary>
    IEnumerable<string> Names => [];
}
