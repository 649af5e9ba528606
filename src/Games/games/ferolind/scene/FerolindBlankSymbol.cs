/// <summary>Dresses a blank stop with two half pictures, the lower in <see cref="Symbol1"/> and the upper in <see cref="Symbol2"/>.</summary>
public sealed class FerolindBlankSymbol : Behaviour
{
    public GameObject? Symbol1;
    public GameObject? Symbol2;

    /// <summary>The texture names of the lower and the upper half picture for <paramref name="order"/>.</summary>
    public static (string Lower, string Upper) PairOf(int order) => order switch
    {
        1 => ("frld_sym_kleeblatt_u", "frld_sym_kaefer_o"),
        2 => ("frld_sym_pfennig_u", "frld_sym_kleeblatt_o"),
        3 => ("frld_sym_kleeblatt_u", "frld_sym_pfennig_o"),
        4 => ("frld_sym_smily_u", "frld_sym_kleeblatt_o"),
        5 => ("frld_sym_kleeblatt_u", "frld_sym_smily_o"),
        6 => ("frld_sym_kaefer_u", "frld_sym_kleeblatt_o"),
        7 => ("frld_sym_pfennig_u", "frld_sym_kaefer_o"),
        8 => ("frld_sym_smily_u", "frld_sym_pfennig_o"),
        9 => ("frld_sym_quenor_u", "frld_sym_pfennig_o"),
        10 => ("frld_sym_kleeblatt_u", "frld_sym_quenor_o"),
        11 => ("frld_sym_kaefer_u", "frld_sym_quenor_o"),
        _ => ("frld_sym_kleeblatt_u", "frld_sym_kaefer_o"),
    };

    public void SelectSymbols(int order)
    {
        (string lower, string upper) = PairOf(order);
        Show(Symbol1, lower);
        Show(Symbol2, upper);
    }

    private static void Show(GameObject? half, string textureName)
    {
        if (SpriteScript.Find(half) is { } sprite)
        {
            sprite.TextureName = textureName;
            sprite.Apply();
        }
    }
}
