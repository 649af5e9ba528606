namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// Base of components a scene holds only once. The first live instance of <typeparamref name="T"/> registers;
/// later ones remove themselves. A dependency keeps the registration readable while the instance is destroyed,
/// so a component that saves from its own destruction hook still reaches it.
/// </summary>
public abstract class BaseSingletonScript<T> : Behaviour where T : BaseSingletonScript<T>
{
    static readonly PerEngineSlot<T, T?> msRegistration = new(() => null);

    /// <summary>Marks the object (a root only) to survive scene loads.</summary>
    public bool KeepOnSceneLoadFlag;

    /// <summary>A duplicate removes its whole object instead of only itself.</summary>
    public bool DestroyWholeObjectFlag;

    int mDependencyCounter;
    bool mDestroyedFlag;

    protected BaseSingletonScript()
    {
    }

    /// <summary>The registered instance, also after its destruction while a dependency holds it; null when none.</summary>
    public static T? Instance => msInstance;

    public static void SetDependency()
    {
        if (IsAlive(msInstance))
            msInstance!.mDependencyCounter++;
    }

    public static void ReleaseDependency()
    {
        if (!IsAlive(msInstance) || msInstance!.mDependencyCounter < 1)
            return;
        msInstance.mDependencyCounter--;
        if (msInstance.mDependencyCounter <= 0 && msInstance.mDestroyedFlag)
            msInstance = null;
    }

    protected override void OnCreate()
    {
        if (!IsAlive(msInstance))
        {
            msInstance = (T)this;
        }
        else if (!ReferenceEquals(msInstance, this))
        {
            if (EngineLog.IsDevelopmentBuild)
                EngineLog.Info("An instance of the Singleton class " + msInstance!.GameObject.Name + " already exists!");
            if (DestroyWholeObjectFlag)
                Destroy(GameObject);
            else
                Destroy(this);
            return;
        }
        if (msInstance!.KeepOnSceneLoadFlag && Transform.Parent is null)
            GameObject.KeepAcrossLoads();
    }

    protected override void OnDestroying()
    {
        if (!ReferenceEquals(msInstance, this))
            return;
        mDestroyedFlag = true;
        if (mDependencyCounter <= 0)
            msInstance = null;
    }

    static T? msInstance
    {
        get => msRegistration.Value;
        set => msRegistration.Value = value;
    }
}
