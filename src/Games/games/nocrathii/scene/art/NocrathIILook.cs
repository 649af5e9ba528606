namespace SlotKiosk.Games.NocrathII.Art;

/// <summary>The three standing looks of a symbol: the moonlit base game, the blood-red free games, a sticky wild.</summary>
public enum NocrathIILook
{
    Base,
    Free,
    Wild,
}
