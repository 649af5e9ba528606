namespace SlotKiosk.Engine;

/// <summary>The current engine's random numbers, for scripts.</summary>
public static class RandomNumbers
{
    public static int Range(int min, int max) => EngineCore.Current.Random.Range(min, max);

    public static float Range(float min, float max) => EngineCore.Current.Random.Range(min, max);

    public static float Value => EngineCore.Current.Random.Value;
}
