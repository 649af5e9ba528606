namespace SlotKiosk.Presentation.Art;

/// <summary>The typefaces labels are painted with: the same DejaVu Sans files the text atlases use.</summary>
public static class ArtFonts
{
    private static readonly Lazy<SKTypeface> sRegular = new(() => Load(FontFace.Regular.FileName));
    private static readonly Lazy<SKTypeface> sBold = new(() => Load(FontFace.Bold.FileName));

    public static SKTypeface Get(bool bold) => bold ? sBold.Value : sRegular.Value;

    private static SKTypeface Load(string fileName)
    {
        string path = FontFileLocator.Locate(fileName);
        return SKTypeface.FromFile(path) ?? throw new InvalidDataException($"Font file {path} could not be read as a typeface.");
    }
}
