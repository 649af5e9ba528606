namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// A value scripts reach like a static, kept per engine: the app has one engine, and headless hosts of parallel
/// tests never see each other's registrations. Without a current engine (another thread) a plain static serves.
/// <typeparamref name="TOwner"/> keeps the slots of different owners apart.
/// </summary>
internal sealed class PerEngineSlot<TOwner, TValue>
{
    readonly Func<TValue> mInitial;
    TValue mWithoutEngine;

    public PerEngineSlot(Func<TValue> initial)
    {
        mInitial = initial;
        mWithoutEngine = initial();
    }

    public TValue Value
    {
        get => EngineCore.TryGetCurrent() is { } engine ? BoxOf(engine).Value : mWithoutEngine;
        set
        {
            if (EngineCore.TryGetCurrent() is { } engine)
                BoxOf(engine).Value = value;
            else
                mWithoutEngine = value;
        }
    }

    Box BoxOf(EngineCore engine) => engine.Services.GetOrAdd(() => new Box(mInitial()));

    sealed class Box(TValue value)
    {
        public TValue Value = value;
    }
}
