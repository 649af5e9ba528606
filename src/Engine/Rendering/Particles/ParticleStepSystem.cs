namespace SlotKiosk.Engine;

/// <summary>Steps every playing emitter on scaled time after routines and tweens.</summary>
public sealed class ParticleStepSystem : IFrameSystem
{
    public FramePhase Phase => FramePhase.Routines;
    public int Order => 200;

    public void Run(EngineCore engine)
    {
        float dt = engine.Clock.DeltaTime;
        foreach (ParticleEmitter emitter in engine.World.FindComponents<ParticleEmitter>(false))
        {
            if (emitter.IsActiveAndEnabled)
                emitter.Step(dt);
        }
    }
}
