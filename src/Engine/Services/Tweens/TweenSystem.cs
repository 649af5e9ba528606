namespace SlotKiosk.Engine;

/// <summary>
/// Steps every tween of one engine in frame phase 6, after routines and delayed calls, in creation order.
/// A tween skips the frame it was made in. Tweens of an object inactive in the scene wait until it is active
/// again; those of a destroyed object are dropped. Results repeat exactly with a fixed frame length.
/// Shakes draw from a random stream of their own, seeded per engine.
/// </summary>
public sealed class TweenSystem : IFrameSystem
{
    const int ShakeSeed = 0x5EED;

    readonly List<Tween> _tweens = [];

    public FramePhase Phase => FramePhase.Routines;

    public int Order => 10;

    internal Random ShakeRandom { get; } = new(ShakeSeed);

    public IReadOnlyList<Tween> Active => _tweens.Where(tween => tween.IsActive).ToArray();

    public void Run(EngineCore engine)
    {
        var frame = engine.Clock.FrameCount;
        foreach (var tween in _tweens.ToArray())
        {
            if (!tween.IsActive || tween.CreatedFrame == frame)
                continue;
            if (!EngineObject.IsAlive(tween.Target))
            {
                tween.Stop();
                continue;
            }
            if (!tween.Target.ActiveInHierarchy)
                continue;
            try
            {
                var delta = tween.Options.IgnoreTimeScale ? engine.Clock.UnscaledDeltaTime : engine.Clock.DeltaTime;
                if (tween.Advance(delta))
                    tween.Complete();
            }
            catch (Exception error)
            {
                tween.Stop();
                EngineLog.Exception(error, $"tween {tween.Kind} '{tween.Name}' of '{tween.Target.Name}'");
            }
        }
        _tweens.RemoveAll(tween => !tween.IsActive);
    }

    internal Tween Add(Tween tween)
    {
        foreach (var other in _tweens)
        {
            if (other.IsActive && ReferenceEquals(other.Target, tween.Target) && other.Kind == tween.Kind
                && (tween.Kind != TweenKind.Value || other.Name == tween.Name))
                other.Stop();
        }
        _tweens.Add(tween);
        return tween;
    }

    /// <summary>Stops the tweens of an object, and of its descendants when asked; no completion callbacks.</summary>
    public void Stop(GameObject target, bool includeChildren = false)
    {
        foreach (var tween in _tweens)
        {
            if (tween.IsActive && (ReferenceEquals(tween.Target, target)
                || includeChildren && EngineObject.IsAlive(tween.Target) && tween.Target.Transform.IsChildOf(target.Transform)))
                tween.Stop();
        }
    }

    /// <summary>Stops every tween of that name, on any object.</summary>
    public void Stop(string name)
    {
        foreach (var tween in _tweens)
        {
            if (tween.IsActive && tween.Name == name)
                tween.Stop();
        }
    }

    public bool IsTweening(GameObject target) => _tweens.Any(tween => tween.IsActive && ReferenceEquals(tween.Target, target));
}
