namespace zyq.server.nocrath;

/// <summary>Nocrath's reel strips, data only: one code per symbol (<see cref="Codes"/>), each strip from its first element.</summary>
public partial class NocrathConfiguration
{
    /// <summary>The main strips from their first element, one code per symbol.</summary>
    public static readonly string[] MAIN_STRIPS =
    [
        "J A Sw K Q Ke A K Fm Q A Ke J A V T Q A J K Q A Fm T A Ke Q K Ko J A T Q Ke J K Sw Q K A J Ke K Q Ke K T Ko Q K",
        "K T J K T J A K T Q Ko K J Sw T K Ke J A K Ko A T J V Q J T Q Sw T J Ke A K J Sw K T J Q Fm K T J Sw",
        "K Ko T J Fm J A Ke Q A Ke T J Fm Q T Ko Q A Ko K J V Q J T A J Sw A T Ke Q J Sw T A K Ko T J Q Sw T A Q",
        "Q A K Ke Q T Fm J K Ke A Ko Q A Fm T K V J A T Ke Q J T Ko K Q T J Sw A T Ke K J A Sw K Ko T Q Sw A Q V K",
        "A Fm J K Ke T J Fm Q Ko K Sw T A Sw Q Ke K A Ko J Q V Q A Ke T Ko J Sw A Q Sw T Q K Ke A Q Ke J K V J K T",
    ];

    /// <summary>The free strips from their first element.</summary>
    public static readonly string[] FREE_STRIPS =
    [
        "Q Sw A K Ke J Sw K Q K V T Q Ko J A V T Ko Ke A K Fm J K Ko A",
        "A K V J T Ke Q K Sw J Q A Ko T J A Ke T A V Q Sw A J Fm Q T",
        "Fm A Q Sw K J Ke Q T Fm A J K Ke Q T V J K V T J A Ko K A T",
        "J Ko K Sw Q K V Q Ke T K V A J T Sw T Q Ke T Sw K Ke Q A Fm",
        "Ko Q Sw K Ke A Ke J Fm J Ke A Ko J K V T Ke A Ko K V T Sw Q Fm T",
    ];
}
