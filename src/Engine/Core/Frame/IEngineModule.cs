namespace SlotKiosk.Engine;

/// <summary>
/// Installs an engine area (services, frame systems) into every new engine. Every non-abstract implementation in
/// the engine assembly with a parameterless constructor is installed automatically, by <see cref="Order"/> then
/// type name; others are passed in <see cref="EngineOptions.Modules"/>. Install after the host's services are set:
/// use <see cref="ServiceRegistry.GetOrAdd{T}"/> so a test's stand-in wins.
/// </summary>
public interface IEngineModule
{
    int Order { get; }

    void Install(EngineCore engine);
}
