namespace SlotKiosk.Presentation.Lobby;

/// <summary>Teaser taps: a game starts, an information item or a news post opens in the detail view, a video or an external post opens in the browser.</summary>
public sealed partial class mainControl
{
    /// <summary>The pause between a tap's highlight and what it opens.</summary>
    private const float TapPause = 0.3f;

    /// <summary>
    /// A teaser's tap, as the list "teaserClicked" carries (<see cref="TeaserTap"/>). Acted on only when the page
    /// mover saw a tap (not the end of a swipe) and the lobby runs.
    /// </summary>
    public IEnumerator teaserClicked(List<object> arr)
    {
        yield return null;
        bool tapped = IsAlive(PmScript) && PmScript!.UpButtonFlag;
        if (!tapped || stopped || TeaserTap.Read(arr) is not { } tap)
            yield break;
        IEnumerator? opening = tap.Group switch
        {
            GamesBoxId => OpenGame(tap),
            InformationBoxId => OpenInformation(tap),
            NewsBoxId => OpenNews(tap),
            VideoBoxId => OpenVideo(tap),
            _ => null,
        };
        if (opening != null)
            yield return opening;
    }

    private IEnumerator OpenGame(TeaserTap tap)
    {
        if (tap.Teaser.GetComponent<GUIteaserGamesScript>() is not { } game)
            yield break;
        Answer(tap);
        stopped = true;
        yield return new WaitSeconds(TapPause);
        stopped = false;
        if (IsAlive(gameTitleCam))
            gameTitleCam!.Enabled = true;
        StartRoutine(destroyAndLoad(game.getSceneName()));
    }

    private IEnumerator OpenInformation(TeaserTap tap)
    {
        if (tap.Id == null || !IsAlive(detailGUICon) || InformationItem(tap.IdText) is not { } info)
            yield break;
        Answer(tap);
        detailGUICon!.textMode = true;
        detailGUICon.createContent(info);
        SettingsButtons("none");
        yield return new WaitSeconds(TapPause);
        OpenDetail();
        ZyqTrackerScript.LogEvent("infoOpened", "Info", info.title);
    }

    /// <summary>An external post opens its link; the others open in the detail view.</summary>
    private IEnumerator OpenNews(TeaserTap tap)
    {
        if (tap.External is not { } external || tap.Id is not int id)
            yield break;
        Answer(tap);
        if (external)
        {
            yield return new WaitSeconds(TapPause);
            linkClicked(tap.Link ?? "");
            yield break;
        }
        if (!IsAlive(jsonReader) || id < 0 || id >= jsonReader!.newsList.Count || !IsAlive(detailGUICon))
            yield break;
        News post = jsonReader.newsList[id];
        detailGUICon!.textMode = false;
        detailGUICon.createContent(post);
        yield return new WaitSeconds(TapPause);
        OpenDetail();
        SettingsButtons("none");
        ZyqTrackerScript.LogEvent("newsOpened", "News", post.title);
    }

    private IEnumerator OpenVideo(TeaserTap tap)
    {
        if (tap.Link is not { } url)
            yield break;
        Answer(tap);
        string name = url[(url.LastIndexOf('/') + 1)..];
        yield return new WaitSeconds(TapPause);
        AppServices.OpenUrl(url);
        ZyqTrackerScript.LogEvent("videoOpened", "Video", name);
    }

    /// <summary>The click and the tapped teaser's highlight.</summary>
    private void Answer(TeaserTap tap)
    {
        PlayClick();
        tap.Teaser.SendMessage("hilite");
    }

    private void OpenDetail()
    {
        if (!IsAlive(detailGUICon))
            return;
        detailGUICon!.showView();
        hideMenuBoxes();
    }

    private void SettingsButtons(string mode)
    {
        SettingsBoxScript()?.showHideSettingsButtons(mode);
    }

    /// <summary>Information item <paramref name="idText"/> of the built-in list; none for a text that names no item.</summary>
    private News? InformationItem(string idText)
    {
        if (!IsAlive(dataRdr) || !int.TryParse(idText, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id))
            return null;
        dataRdr!.read("data_information");
        int lines = dataReader.InformationRecordLines;
        if (id < 0 || id >= dataRdr.RecordCount(lines))
            return null;
        return new News { id = id, title = dataRdr.Field(id, 0, lines), content = dataRdr.Field(id, 2, lines), permaLink = dataRdr.Field(id, 3, lines) };
    }

    /// <summary>Logs the address as "externalLink" and opens it in the platform's browser.</summary>
    public void linkClicked(string url)
    {
        ZyqTrackerScript.LogEvent("externalLink", "Link", url);
        AppServices.OpenUrl(url);
    }
}
