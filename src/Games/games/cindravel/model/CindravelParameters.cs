namespace zyq.server.cindravel;

/// <summary>
/// The result parameters that carry the held cells from spin to spin and to the scene; a saved game keeps them in
/// its last result, so their names and value types are part of the saved format.
/// </summary>
public static class CindravelParameters
{
    public static readonly GameParameter NEW_WILD_SYMBOL = Named("NEW_WILD_SYMBOL");
    public static readonly GameParameter NEW_ROCKET_SYMBOL = Named("NEW_ROCKET_SYMBOL");
    public static readonly GameParameter OLD_WILD_SYMBOL = Named("OLD_WILD_SYMBOL");
    public static readonly GameParameter OLD_ROCKET_SYMBOL = Named("OLD_ROCKET_SYMBOL");
    public static readonly GameParameter REEL_ID_ROCKET = Named("REEL_ID_ROCKET");
    public static readonly GameParameter FREE_GAME_ROUND = Named("FREE_GAME_ROUND");
    public static readonly GameParameter ROCKET_FULL_SCREEN = Named("ROCKET_FULL_SCREEN");

    /// <summary>
    /// A re-spin's result is drawn while the spin before it is still on the screen, so a saved game keeps that
    /// spin's matrix too: a feature restored before the re-spin was shown opens on the picture the player left.
    /// </summary>
    public static readonly GameParameter PREVIOUS_MATRIX = Named("PREVIOUS_MATRIX");

    private static GameParameter Named(string name) => new GameParameter.Builder(name).build();
}
