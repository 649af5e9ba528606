/// <summary>
/// The three-character code that ends every texture name of a symbol, and the name parts of its five looks. The
/// look changes find a texture by the code of the current texture name, so each look's name ends in the code:
/// base "nxni1_" + code, free "nxni_f_" + code, converted wild "nxni_fw_" + code, flip "nxni_f_ch_" + code and
/// burn "nxni_f_start_" + code. No code is a part of another code or of an atlas object name prefix.
/// </summary>
public static class NocrathSymbolCodes
{
    public const string BasePart = "nxni1_";
    public const string FreePart = "_f_";
    public const string WildPart = "_fw_";
    public const string FlipPart = "_f_ch_";
    public const string BurnPart = "f_start";

    /// <summary>The model's symbol names in id order with their codes.</summary>
    public static readonly (string Symbol, string Code)[] All =
    [
        ("_Q", "Que"), ("_K", "Kin"), ("_A", "Ace"), ("_J", "Jac"), ("_T", "Ten"),
        ("Female", "Fem"), ("Kelch", "Kel"), ("Komp", "Kom"), ("Schwert", "Swo"), ("Vampire", "Vam"),
    ];

    public static IEnumerable<string> Symbols => All.Select(s => s.Symbol);

    /// <exception cref="KeyNotFoundException">The name is none of the game's symbols.</exception>
    public static string CodeOf(string symbolName)
    {
        foreach ((string symbol, string code) in All)
        {
            if (symbol == symbolName)
            {
                return code;
            }
        }
        throw new KeyNotFoundException($"Nocrath has no symbol \"{symbolName}\".");
    }

    public static string SymbolOf(string code) => All.First(s => s.Code == code).Symbol;

    public static string BaseName(string code) => "nxni1_" + code;

    public static string FreeName(string code) => "nxni_f_" + code;

    public static string WildName(string code) => "nxni_fw_" + code;

    public static string FlipName(string code) => "nxni_f_ch_" + code;

    public static string BurnName(string code) => "nxni_f_start_" + code;
}
