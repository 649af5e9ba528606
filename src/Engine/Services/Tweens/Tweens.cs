namespace SlotKiosk.Engine;

/// <summary>
/// Tweens of the current engine: moves, scales, turns, colour and alpha fades of an object tree, value tweens
/// and shakes. Each returns its <see cref="Tween"/>; a new one replaces a pending or running tween of the same
/// kind on the object (value tweens: of the same name). A move over no distance still takes its duration.
/// </summary>
public static class Tweens
{
    static TweenSystem System => EngineCore.Current.GetSystem<TweenSystem>()
        ?? throw new InvalidOperationException("This engine runs no tweens");

    public static Tween MoveTo(GameObject target, Vector3 to, TweenOptions options) =>
        Vectors(TweenKind.Move, target, options, from => to, () => Position(target, options),
            value => SetPosition(target, options, value));

    public static Tween MoveBy(GameObject target, Vector3 by, TweenOptions options) =>
        Vectors(TweenKind.Move, target, options, from => from + by, () => Position(target, options),
            value => SetPosition(target, options, value));

    public static Tween ScaleTo(GameObject target, Vector3 to, TweenOptions options) =>
        Vectors(TweenKind.Scale, target, options, from => to, () => target.Transform.LocalScale,
            value => target.Transform.LocalScale = value);

    public static Tween ScaleBy(GameObject target, Vector3 factor, TweenOptions options) =>
        Vectors(TweenKind.Scale, target, options, from => new Vector3(from.X * factor.X, from.Y * factor.Y, from.Z * factor.Z),
            () => target.Transform.LocalScale, value => target.Transform.LocalScale = value);

    /// <summary>Turns to Euler angles (degrees) the short way round on each axis.</summary>
    public static Tween RotateTo(GameObject target, Vector3 eulerTo, TweenOptions options) =>
        Vectors(TweenKind.Rotate, target, options,
            from => new Vector3(from.X + Maths.DeltaAngle(from.X, eulerTo.X), from.Y + Maths.DeltaAngle(from.Y, eulerTo.Y),
                from.Z + Maths.DeltaAngle(from.Z, eulerTo.Z)),
            () => Euler(target, options), value => SetEuler(target, options, value));

    /// <summary>Turns by Euler angles (degrees), whole turns included.</summary>
    public static Tween RotateBy(GameObject target, Vector3 eulerBy, TweenOptions options) =>
        Vectors(TweenKind.Rotate, target, options, from => from + eulerBy, () => Euler(target, options),
            value => SetEuler(target, options, value));

    /// <summary>Fades the colour of every renderer's own material in the object's tree.</summary>
    public static Tween ColorTo(GameObject target, Color to, TweenOptions options) =>
        Colors(target, options, _ => to);

    /// <summary>Fades only the alpha of every renderer's own material in the object's tree.</summary>
    public static Tween FadeTo(GameObject target, float alpha, TweenOptions options) =>
        Colors(target, options, from => new Color(from.R, from.G, from.B, alpha));

    /// <summary>Runs a number from one value to another, passing it to the update callback after every step.</summary>
    public static Tween ValueTo(GameObject owner, float from, float to, TweenOptions options)
    {
        var current = from;
        return System.Add(new Tween(TweenKind.Value, owner, options,
            () => progress => current = from * (1f - progress) + to * progress, () => current, Frame));
    }

    /// <summary>
    /// Shakes the local position around where it stands: a fresh random offset of up to ± amount per axis on every
    /// step, shrinking linearly to nothing, then the position is put back exactly.
    /// </summary>
    public static Tween Shake(GameObject target, Vector3 amount, TweenOptions options)
    {
        var random = System.ShakeRandom;
        return System.Add(new Tween(TweenKind.Shake, target, options, () =>
        {
            var home = target.Transform.LocalPosition;
            return progress =>
            {
                var left = 1f - progress;
                target.Transform.LocalPosition = left <= 0f ? home : new Vector3(
                    home.X + Spread(random, amount.X) * left,
                    home.Y + Spread(random, amount.Y) * left,
                    home.Z + Spread(random, amount.Z) * left);
            };
        }, null, Frame));
    }

    public static void Stop(GameObject target, bool includeChildren = false) => System.Stop(target, includeChildren);

    public static void Stop(string name) => System.Stop(name);

    public static bool IsTweening(GameObject target) => System.IsTweening(target);

    static int Frame => EngineCore.Current.Clock.FrameCount;

    static Tween Vectors(TweenKind kind, GameObject target, TweenOptions options, Func<Vector3, Vector3> end,
        Func<Vector3> read, Action<Vector3> write) =>
        System.Add(new Tween(kind, target, options, () =>
        {
            var from = read();
            var to = end(from);
            var axes = options.Axes;
            return progress =>
            {
                var now = read();
                write(new Vector3(
                    axes.HasFlag(TweenAxes.X) ? Mix(from.X, to.X, progress) : now.X,
                    axes.HasFlag(TweenAxes.Y) ? Mix(from.Y, to.Y, progress) : now.Y,
                    axes.HasFlag(TweenAxes.Z) ? Mix(from.Z, to.Z, progress) : now.Z));
            };
        }, null, Frame));

    static Tween Colors(GameObject target, TweenOptions options, Func<Color, Color> end) =>
        System.Add(new Tween(TweenKind.Color, target, options, () =>
        {
            var fades = target.GetComponentsInChildren<Renderer>(includeInactive: true)
                .Select(renderer => renderer.Material).Where(material => material is not null)
                .Select(material => (Material: material!, From: material!.Color, To: end(material.Color))).ToArray();
            return progress =>
            {
                foreach (var (material, from, to) in fades)
                {
                    if (EngineObject.IsAlive(material))
                        material.Color = new Color(Mix(from.R, to.R, progress), Mix(from.G, to.G, progress),
                            Mix(from.B, to.B, progress), Mix(from.A, to.A, progress));
                }
            };
        }, null, Frame));

    static float Mix(float from, float to, float progress) => from * (1f - progress) + to * progress;

    static float Spread(Random random, float amount) => amount == 0f ? 0f : (float)(random.NextDouble() * 2.0 - 1.0) * amount;

    static Vector3 Position(GameObject target, TweenOptions options) =>
        options.Local ? target.Transform.LocalPosition : target.Transform.Position;

    static void SetPosition(GameObject target, TweenOptions options, Vector3 value)
    {
        if (options.Local)
            target.Transform.LocalPosition = value;
        else
            target.Transform.Position = value;
    }

    static Vector3 Euler(GameObject target, TweenOptions options) =>
        options.Local ? target.Transform.LocalEulerAngles : target.Transform.EulerAngles;

    static void SetEuler(GameObject target, TweenOptions options, Vector3 value)
    {
        if (options.Local)
            target.Transform.LocalEulerAngles = value;
        else
            target.Transform.EulerAngles = value;
    }
}
