namespace SlotKiosk.Engine;

/// <summary>Extra scenes beyond the registered ones (content bundles), asked after the registry.</summary>
public interface ISceneSource
{
    SceneDefinition? Find(string name);
}
