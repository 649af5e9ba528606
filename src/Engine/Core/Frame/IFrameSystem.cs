namespace SlotKiosk.Engine;

/// <summary>
/// A part of the engine that runs once per frame in one phase (tweens in phase 6, drawing in 9, read-back in 10).
/// Systems with a negative <see cref="Order"/> run before the engine's own work of that phase, the others after it;
/// equal orders go by registration. Exceptions are logged and the frame goes on.
/// </summary>
public interface IFrameSystem
{
    FramePhase Phase { get; }

    int Order { get; }

    void Run(EngineCore engine);
}
