namespace SlotKiosk.Engine;

/// <summary>What an emitter sends out. Sizes and speeds are in world units (per second).</summary>
public sealed record ParticleSettings
{
    /// <summary>Particles in all; all leave in the first <see cref="EmitDuration"/> seconds.</summary>
    public int Count { get; init; } = 30;

    public float EmitDuration { get; init; }
    public float Lifetime { get; init; } = 1f;
    public float Speed { get; init; } = 100f;

    /// <summary>Angle of the cone of directions around <see cref="Direction"/>, degrees (360: all ways).</summary>
    public float Spread { get; init; } = 360f;

    /// <summary>Middle direction in the object's xy plane, degrees from +x counter-clockwise.</summary>
    public float Direction { get; init; } = 90f;

    /// <summary>Acceleration along the object's y axis (negative falls).</summary>
    public float Gravity { get; init; }

    public float StartSize { get; init; } = 16f;
    public float EndSize { get; init; } = 4f;
    public Color StartColor { get; init; } = Color.White;
    public Color EndColor { get; init; } = new(1, 1, 1, 0);
    public Texture? Texture { get; init; }

    /// <summary>Seed of the emitter's own random numbers.</summary>
    public int Seed { get; init; } = 1;
}
