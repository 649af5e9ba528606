/// <summary>Makes Yrma pairs with their types inferred.</summary>
public static class YrmaTuple
{
    public static YrmaTuple<T1, T2> New<T1, T2>(T1 first, T2 second) => new(first, second);
}
