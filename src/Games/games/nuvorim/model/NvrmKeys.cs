namespace zyq.server.nuvorim;

/// <summary>The result parameter of each member of <see cref="NvrmConfiguration.KEYS"/>, made once.</summary>
public static class NvrmKeys
{
    private static readonly GameParameter[] Parameters =
        [.. Enum.GetValues<NvrmConfiguration.KEYS>().Select(key => new GameParameter.Builder(key.ToString()).build())];

    public static GameParameter Of(NvrmConfiguration.KEYS key) => Parameters[(int)key];
}
