namespace HelperClasses;

/// <summary>Reads a text one 16-bit character at a time; -1 past the end or when there is no text.</summary>
public sealed class StringReader
{
    private int mIndex = -1;
    private readonly string? mString;

    public StringReader(string? str) => mString = str;

    public int Peek()
    {
        if (mString is null || mIndex + 1 >= mString.Length)
            return -1;
        return mString[mIndex + 1];
    }

    public int Read()
    {
        if (mString is null)
            return -1;
        if (mIndex < mString.Length)
            mIndex++;
        return mIndex < mString.Length ? mString[mIndex] : -1;
    }
}
