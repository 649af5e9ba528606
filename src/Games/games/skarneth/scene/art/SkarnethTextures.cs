/*
 * Holds the names that tie scripts to atlas entries: SkarnethAtlasArt registers its strips under
 * them and looks them up by exact match, so odd spaces and letter case count.
 */
namespace SlotKiosk.Games.Skarneth.Art;

/// <summary>The texture names of the Skarneth atlas, as the scripts choose them.</summary>
public static class SkarnethTextures
{
    public const string BurstPart1 = "SKRN1_VolcanoBurst_Part 1";
    public const string BurstPart2 = "SKRN1_VolcanoBurst_Part 2";
    public const string LavaAppear = "SKRN1_LAVA_APPEAR";
    public const string LavaLevel1 = "SKRN_LAVA _Level1";
    public const string LavaLevel2 = "SKRN_LAVA _Level2";
    public const string LavaLevel3 = "SKRN_LAVA _Level3";
    public const string Solidified = "SKRN_LAVA_Solidified";
    public const string Ball = "SKRN_VolcanoBall";
    public const string Eruption = "SKRN_Eruption";
    public const string TriggerVolcano = "SKRN_TriggerVolcano";
    public const string OpenedVolcano = "SKRN_OpenedVolcano";
    public const string WildText = "SKRN_WildText";
    public const string GreenFrame = "SKRN_GreenFrame";

    /// <summary>
    /// Ordered by strength, so index 0 is level 1.
    /// </summary>
    public static readonly string[] LavaLevels = [LavaLevel1, LavaLevel2, LavaLevel3];

    /// <summary>
    /// The match is exact; LavaAppear and Solidified are not levels and give false.
    /// </summary>
    public static bool IsLavaLevel(string textureName) => Array.IndexOf(LavaLevels, textureName) >= 0;
}
