namespace zyq.server.nuvorim;

/// <summary>The result parameter of each member of <see cref="NvrmConfiguration.KEYS"/>, made once.</summary>
public static class NvrmKeys
{
    public static GameParameter Of(NvrmConfiguration.KEYS key) => GameParameterKeys<NvrmConfiguration.KEYS>.Of(key);
}
