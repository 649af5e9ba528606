using SlotKiosk.Presentation.Services;

namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// Reads the news feed over HTTPS and sorts its posts into <see cref="newsList"/> and <see cref="videoList"/>.
/// A read always ends with <see cref="finished"/> set; a failure of any kind sets <see cref="ErrorFlag"/>.
/// </summary>
public sealed class JsonMagic : Behaviour
{
    public const string NewsCategory = "News-App";
    public const string ExternalCategory = "App-Formulare";
    public const string GalleryCategory = "App-Galerie";

    public List<News> newsList = [];
    public List<Videos> videoList = [];
    public bool finished;
    public bool NoChangesFlag;
    public bool ErrorFlag;
    public string mLastText = "";

    /// <summary>What kept the last read from giving posts; <see cref="FeedFault.None"/> after an answer that was read.</summary>
    public FeedFault Fault { get; private set; }

    /// <summary>The fault of <see cref="mLastText"/>, which an unchanged answer has again.</summary>
    FeedFault mLastTextFault;

    /// <summary>The content address; empty takes the one from the settings.</summary>
    public string ContentAddress = "";

    /// <summary>Real seconds a read waits for its answer.</summary>
    public float TimeoutSeconds = 7f;

    /// <summary>Starts a read; run it as a routine and wait for it or poll <see cref="finished"/>.</summary>
    public IEnumerator read()
    {
        finished = false;
        ErrorFlag = false;
        try
        {
            var url = LobbySettings.Resolve(ContentAddress.Length > 0 ? ContentAddress : LobbySettings.ContentAddress, LobbySettings.FeedPath);
            if (url is null)
            {
                Fail("no usable content address");
                yield break;
            }
            using var request = WebService.Current.Get(url, DownloadLimits.Feed);
            var end = Time.RealTimeSinceStartup + TimeoutSeconds;
            while (!request.IsDone && Time.RealTimeSinceStartup < end)
                yield return null;
            if (!request.IsDone || request.Error is not null)
            {
                Fail(request.IsDone ? request.Error! : $"no answer within {TimeoutSeconds.ToString(CultureInfo.InvariantCulture)} s; the read was dropped");
                yield break;
            }
            Take(request.Text);
        }
        finally
        {
            finished = true;
        }
    }

    void Take(string text)
    {
        if (text == mLastText)
        {
            NoChangesFlag = true;
            Fault = mLastTextFault;
            return;
        }
        NoChangesFlag = false;
        mLastText = text;
        Fault = FeedFault.None;
        try
        {
            ErrorFlag = !LoadFeed(text, out var malformed);
            if (ErrorFlag && malformed)
            {
                Fault = FeedFault.Unreadable;
                EngineLog.Warning($"JSON ERROR: the feed's answer is no JSON text ({text.Length.ToString(CultureInfo.InvariantCulture)} characters, starting \"{Opening(text)}\")");
            }
        }
        catch (Exception error)
        {
            // Whatever a foreign text does to the parser, the lobby must learn that the read failed.
            ErrorFlag = true;
            Fault = FeedFault.Unreadable;
            EngineLog.Warning("JSON ERROR: " + error.Message);
        }
        mLastTextFault = Fault;
    }

    /// <summary>The answer's first characters on one line, for the log.</summary>
    static string Opening(string text)
    {
        var opening = text.Length > 40 ? text[..40] + "..." : text;
        return string.Concat(opening.Select(c => char.IsControl(c) ? ' ' : c));
    }

    void Fail(string error)
    {
        ErrorFlag = true;
        NoChangesFlag = true;
        Fault = FeedFault.NoAnswer;
        if (SystemFacts.IsDevelopmentBuild)
            EngineLog.Warning("JSON ERROR: " + error);
    }

    /// <summary>
    /// Appends the feed's news and video posts; true when at least one was appended. <paramref name="malformed"/>
    /// tells that the text broke off as no JSON text does (the posts before the fault still count).
    /// </summary>
    internal bool LoadFeed(string jsonString, out bool malformed)
    {
        var mapper = new ZyqJsonMapper(jsonString);
        malformed = mapper.IsMalformed;
        var appended = false;
        for (var i = 0; i < mapper.Count; i++)
        {
            try
            {
                appended |= LoadPost(mapper, i);
            }
            catch (System.Text.RegularExpressions.RegexMatchTimeoutException)
            {
                // A post too tangled to clean up is left out; the others still count.
            }
        }
        return appended;
    }

    bool LoadPost(ZyqJsonMapper mapper, int index)
    {
        // References are decoded per value: decoding the raw text could turn "&#34;" into a quote that breaks the JSON.
        string Value(string property) => FeedText.DecodeHtmlChars(mapper.GetValue(index, property));
        var category = FeedText.DecodeHtmlChars(mapper.GetValue(index, "categories", 0));
        if (category is not (NewsCategory or ExternalCategory or GalleryCategory))
            return false;
        if (!int.TryParse(Value("id"), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id))
            return false;
        if (category == GalleryCategory)
        {
            var (thumb, video) = FeedText.SplitVideoContent(Value("content"));
            videoList.Add(new Videos { id = id, title = Value("title"), videoPath = video, thumbPath = WebOnly(thumb) });
            return true;
        }
        if (!TryParseDate(Value("date"), out var date))
            return false;
        var external = category == ExternalCategory;
        var content = Value("content");
        var image = FeedText.GetFirstImage(content);
        newsList.Add(new News
        {
            type = external ? News.ExternalType : News.NormalType,
            thumbPath = external ? WebOnly(FeedText.StripStuff(Value("thumbnail"))) : "",
            id = id,
            title = Value("title"),
            imagePath = image is { Length: > 0 } && !FeedText.IsWebAddress(image) ? null : image,
            excerpt = FeedText.StripStuff(Value("excerpt")),
            content = FeedText.StripStuff(content),
            date = date,
            permaLink = FeedText.StripStuff(Value("permalink")),
        });
        return true;
    }

    static string WebOnly(string address) => address.Length == 0 || FeedText.IsWebAddress(address) ? address : "";

    static bool TryParseDate(string text, out DateTime date) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AllowWhiteSpaces, out date)
        || DateTime.TryParse(text, CultureInfo.GetCultureInfo("de-DE"), DateTimeStyles.AllowWhiteSpaces, out date);
}
