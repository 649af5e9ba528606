using SlotKiosk.Presentation.Services;

namespace SlotKiosk.Presentation.Lobby;

/// <summary>What the boxes hold: the feed's videos and news, the listed games, their high scores, the games-info list and the information items.</summary>
public sealed partial class mainControl
{
    public const int MaxVideoTeasers = 8;
    public const int MaxNewsPosts = 10;

    /// <summary>The games listed in the lobby, in list order, filled when the games box is built.</summary>
    public List<string> mGamesNames { get; set; } = [];

    private void FillGroup(int id, GUIgroupScript group, menuBoxScript box, string param, List<ListedGame> listed)
    {
        bool online = param == DynamicParam && IsAlive(jsonReader);
        switch (id)
        {
            case VideoBoxId:
            case NewsBoxId:
                if (!online)
                {
                    group.deactivateContents(true);
                    box.setNoConnectText(FeedNotice());
                    box.showNoConnectSym(true);
                    mFeedMissing = true;
                }
                else if (id == VideoBoxId)
                {
                    FillVideos(group, jsonReader!.videoList);
                }
                else
                {
                    FillNews(group, jsonReader!.newsList);
                }
                break;
            case GamesBoxId:
                for (int k = 0; k < listed.Count; k++)
                    group.createTeaserBox(listed[k].Requires512MB ? "gameRequires512MB" : "games", k, listed[k].Name, "", listed[k].Picture, false, listed[k].SceneName);
                break;
            case HighScoreBoxId:
                int c = 0;
                foreach (var game in listed)
                {
                    string key = game.Name + HighScoreSuffix;
                    if (!StoredSettings.HasKey(key))
                        continue;
                    group.createTeaserBox("hiscores", c, game.Name + " Highscores", StoredSettings.GetString(key, ""), "", false, "");
                    c++;
                }
                break;
            case GamesInfoBoxId:
                int games = IsAlive(GamesInfoScript) ? GamesInfoScript!.GetNrOfGames() : 0;
                for (int i = 0; i < games; i++)
                {
                    string gameId = GamesInfoScript!.GetGameId(i);
                    group.createTeaserBox("gamesInfo", i, GamesInfoScript.GetGameName(i) + " : " + gameId, "", gameId, false, "");
                }
                break;
            default:
                FillInformation(group);
                break;
        }
    }

    private static void FillVideos(GUIgroupScript group, List<Videos> videos)
    {
        group.deactivateContents(videos.Count == 0);
        for (int i = 0; i < Math.Min(MaxVideoTeasers, videos.Count); i++)
            group.createTeaserBox("galerie", i, videos[i].ShownTitle, "", videos[i].thumbPath, false, videos[i].videoPath);
    }

    /// <summary>The first posts by position; a post of another type keeps its position, so the ids have a gap.</summary>
    public static void FillNews(GUIgroupScript group, List<News> news)
    {
        group.deactivateContents(news.Count == 0);
        for (int position = 0; position < Math.Min(MaxNewsPosts, news.Count); position++)
        {
            News post = news[position];
            if (post.type == News.NormalType)
                group.createTeaserBox("news", position, post.ShownTitle, post.excerpt, post.imagePath, false, post.permaLink);
            else if (post.type == News.ExternalType)
                group.createTeaserBox("news", position, post.ShownTitle, "", post.thumbPath, true, post.permaLink);
        }
    }

    private void FillInformation(GUIgroupScript group)
    {
        if (!IsAlive(dataRdr))
            return;
        dataRdr!.read("data_information");
        int lines = dataReader.InformationRecordLines;
        for (int k = 0; k < dataRdr.RecordCount(lines); k++)
            group.createTeaserBox("info", k, dataRdr.Field(k, 0, lines), dataRdr.Field(k, 1, lines), "", false, dataRdr.Field(k, 3, lines));
    }

    /// <summary>
    /// The records of the built-in game list whose scene the app can open (part of the app or a known bundle);
    /// a game whose scene is missing would only fall back to the lobby, so it is not listed.
    /// </summary>
    public List<ListedGame> ListedGames()
    {
        var games = new List<ListedGame>();
        if (!IsAlive(dataRdr))
            return games;
        dataRdr!.read("data_games");
        int lines = dataReader.GameRecordLines;
        for (int k = 0; k < dataRdr.RecordCount(lines); k++)
        {
            string name = dataRdr.Field(k, 0, lines);
            string scene = dataRdr.Field(k, 4, lines);
            if (name.Length > 0 && scene.Length > 0 && CanOpen(scene))
                games.Add(new ListedGame(name, dataRdr.Field(k, 1, lines), dataRdr.Field(k, 2, lines) == "requires512MB", scene));
        }
        return games;
    }

    /// <summary>A scene of the app, or a game bundle of the released list, downloaded or not.</summary>
    private static bool CanOpen(string scene) =>
        EngineCore.Current.Scenes.CanLoad(scene)
        || (IsAlive(AssetBundleLoaderManagerScript.Instance) && AssetBundleLoaderManagerScript.IsBundle(scene));
}
