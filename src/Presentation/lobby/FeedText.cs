using System.Text;
using System.Text.RegularExpressions;

namespace SlotKiosk.Presentation.Lobby;

/// <summary>Text clean-up of feed posts: markup and short codes removed, numeric references decoded, pictures found.</summary>
public static class FeedText
{
    // Feed texts come from outside: a pattern that runs away ends the post, never the frame.
    static readonly TimeSpan msMatchLimit = TimeSpan.FromSeconds(1);

    static readonly Regex msFirstImage = new("<img.*?src=\"(.*?)\"", RegexOptions.IgnoreCase | RegexOptions.Singleline, msMatchLimit);
    static readonly Regex msSource = new("src=\"(.*)\"", RegexOptions.None, msMatchLimit);
    static readonly Regex msComment = new("<!--*(.*?)-->", RegexOptions.IgnoreCase | RegexOptions.Singleline, msMatchLimit);

    /// <summary>Removes tags, named character references and bracketed short codes, then trims the ends.</summary>
    public static string StripStuff(string text) =>
        RemoveBetween(RemoveBetween(RemoveBetween(text, '<', '>'), '&', ';'), '[', ']').Trim();

    /// <summary>Removes every shortest run from <paramref name="begin"/> to the next <paramref name="end"/> on the same line.</summary>
    public static string RemoveBetween(string s, char begin, char end) =>
        Regex.Replace(s, Regex.Escape(begin.ToString()) + ".*?" + Regex.Escape(end.ToString()), "", RegexOptions.None, msMatchLimit);

    /// <summary>The source of the first picture tag; null without one, "" when its source attribute is not in lower case.</summary>
    public static string? GetFirstImage(string text)
    {
        var first = msFirstImage.Match(text);
        if (!first.Success)
            return null;
        var source = msSource.Match(first.Value);
        return source.Success ? source.Groups[1].Value : "";
    }

    /// <summary>
    /// Replaces every decimal reference "&amp;#N;" by the UTF-16 unit of N's low 16 bits; every "&amp;#" goes, and a
    /// piece whose number does not convert stays as it is.
    /// </summary>
    public static string DecodeHtmlChars(string source)
    {
        var pieces = source.Split("&#");
        var decoded = new StringBuilder(pieces[0]);
        foreach (var piece in pieces.Skip(1))
        {
            var end = piece.IndexOf(';');
            if (end >= 0 && int.TryParse(piece.AsSpan(0, end), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var code))
                decoded.Append((char)(code & 0xFFFF)).Append(piece, end + 1, piece.Length - end - 1);
            else
                decoded.Append(piece);
        }
        return decoded.ToString();
    }

    /// <summary>A video post's content split into the picture path in its first comment and the video address.</summary>
    public static (string ThumbPath, string VideoPath) SplitVideoContent(string content)
    {
        var comment = msComment.Match(content);
        if (!comment.Success)
            return ("", "");
        var thumb = comment.Value.Replace("<!--", "", StringComparison.Ordinal).Replace("-->", "", StringComparison.Ordinal).Trim();
        var video = content.Replace(comment.Value, "", StringComparison.Ordinal).Trim();
        return (thumb, video);
    }

    /// <summary>Whether a picture address may be fetched: absolute http or https only (no files, no other schemes).</summary>
    public static bool IsWebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp);
}
