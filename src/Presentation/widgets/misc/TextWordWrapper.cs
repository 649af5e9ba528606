using System.Text;

namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// Wraps a text into lines no wider than a limit, measuring candidates through the text mesh only when needed:
/// a line no longer in characters than the longest line already found to fit is taken to fit unmeasured, except
/// for the last piece and the first word after a line break. A word wider than the limit is broken between
/// characters; a single character is placed even when it is too wide.
/// </summary>
internal sealed class TextWordWrapper
{
    private const float WidthTolerance = 0.2f;

    private readonly Func<string, float> mMeasure;
    private readonly int mMaxLines;
    private readonly StringBuilder mOutput = new();
    private readonly List<int> mLineParts = [];
    private List<Piece> mPieces = [];
    private string mLine = "";
    private float mWidthLimit;
    private int mLongestFit;
    private int mLines;
    private bool mLineMeasured;
    private bool mAfterBreak;
    private int mStopPos;

    public TextWordWrapper(Func<string, float> measure, float widthLimit, int maxLines)
    {
        mMeasure = measure;
        mWidthLimit = widthLimit;
        mMaxLines = maxLines;
    }

    /// <summary>The text to show, and the index of the first character not shown (-1 when all is shown).</summary>
    public (string Shown, int RemainingPos) Wrap(string text)
    {
        mPieces = Cut(text);
        mOutput.Clear();
        mLineParts.Clear();
        mLine = "";
        mLongestFit = 0;
        mLines = 1;
        mLineMeasured = true;
        mAfterBreak = false;
        mStopPos = -1;
        Run();
        mOutput.Append(mLine);
        if (mStopPos >= 0 && mOutput.Length > 0 && mOutput[^1] == '\n')
            mOutput.Length--; // a line cut off at the limit leaves no empty line behind
        return (mOutput.ToString(), mStopPos);
    }

    private void Run()
    {
        int i = 0;
        while (i < mPieces.Count && mStopPos < 0)
        {
            Piece piece = mPieces[i];
            if (piece.IsBreak)
            {
                if (i > 0 && !mLineMeasured && MeasureLine() is int wrapped)
                {
                    i = wrapped + 1;
                    continue;
                }
                if (LimitReached(mLines + 1))
                {
                    mStopPos = piece.Start;
                    return;
                }
                mLines++;
                mOutput.Append(mLine).Append('\n');
                mLine = "";
                mLineParts.Clear();
                mAfterBreak = true;
                i++;
                continue;
            }
            mLine += piece.Text;
            mLineParts.Add(i);
            bool measure = mLine.Length > mLongestFit || i == mPieces.Count - 1 || mAfterBreak;
            mAfterBreak = false;
            if (measure && MeasureLine() is int cut)
            {
                i = cut + 1;
                continue;
            }
            if (!measure)
                mLineMeasured = false;
            i++;
        }
    }

    /// <summary>Cuts pieces off the line's end until it fits; wraps the earliest cut piece and returns its index.</summary>
    private int? MeasureLine()
    {
        int? earliestCut = null;
        bool fits;
        while (!(fits = Fits(mLine)) && mLineParts.Count > 0)
        {
            int last = mLineParts[^1];
            mLineParts.RemoveAt(mLineParts.Count - 1);
            string text = mPieces[last].Text;
            mLine = mLine.Length < text.Length ? "" : mLine[..^text.Length];
            earliestCut = last;
        }
        mLineMeasured = true;
        if (fits && mLine.Length > mLongestFit)
            mLongestFit = mLine.Length;
        if (earliestCut is int index)
            WrapPiece(index);
        return earliestCut;
    }

    private void WrapPiece(int index)
    {
        Piece piece = mPieces[index];
        string p = piece.Text;
        string carry = "";
        int consumed = 0;
        while (true)
        {
            if (LimitReached(mLines))
            {
                mStopPos = piece.Start + consumed;
                return;
            }
            int removedSpaces = 0;
            while (p.Length >= 2 && !Fits(mLine + p))
            {
                if (mLine.Length == 0 || mLine[^1] == '\n')
                {
                    carry = p[^1] + carry;
                    p = p[..^1];
                    continue;
                }
                mLine += "\n";
                int before = p.Length;
                p = p.Replace(" ", "");
                removedSpaces += before - p.Length;
                mLines++;
                if (LimitReached(mLines))
                {
                    mStopPos = piece.Start + consumed;
                    return;
                }
            }
            mLine += p;
            consumed += removedSpaces + p.Length;
            if (carry.Length == 0)
            {
                int lastBreak = mLine.LastIndexOf('\n');
                if (lastBreak >= 0)
                {
                    mOutput.Append(mLine, 0, lastBreak + 1);
                    mLine = mLine[(lastBreak + 1)..];
                }
                mLineParts.Clear();
                return;
            }
            p = carry;
            carry = "";
            mLines++;
            mLine += "\n";
        }
    }

    private bool LimitReached(int lines) => mMaxLines > 0 && lines > mMaxLines;

    private bool Fits(string candidate)
    {
        float width = mMeasure(candidate);
        if (width <= mWidthLimit)
            return true;
        if (width - mWidthLimit < WidthTolerance)
        {
            mWidthLimit = width;
            return true;
        }
        return false;
    }

    /// <summary>Word pieces carry the spaces before them; spaces before a break or at the end belong to none.</summary>
    private static List<Piece> Cut(string text)
    {
        var pieces = new List<Piece>();
        int i = 0;
        while (i < text.Length)
        {
            if (text[i] == '\n')
            {
                pieces.Add(new Piece("\n", i, true));
                i++;
                continue;
            }
            int start = i;
            while (i < text.Length && text[i] == ' ')
                i++;
            if (i >= text.Length || text[i] == '\n')
                continue;
            while (i < text.Length && text[i] != ' ' && text[i] != '\n')
                i++;
            pieces.Add(new Piece(text[start..i], start, false));
        }
        return pieces;
    }

    private readonly record struct Piece(string Text, int Start, bool IsBreak);
}
