using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using SlotKiosk.App.Tests.RealInput;
using SlotKiosk.Engine;
using SlotKiosk.Games.Tests.LobbyRoad;
using SlotKiosk.Games.Tests.ScreenTour;
using SlotKiosk.Games.Torvello;
using SlotKiosk.Presentation.Lobby;
using static SlotKiosk.App.Tests.RealInput.HandSteps;

namespace SlotKiosk.Games.Tests;

/// <summary>
/// A hand in the real lobby "KIOSK" of a --dev --control window run: it turns the circle to the games box (a game left
/// brings the lobby back on it, the list where it stood), scrolls the games list by dragging it (a flick while the
/// game is far away, slow drags held until the list stands still once it is near) until the game's teaser shows
/// whole, presses it, and comes back with the game's menu button. Where things stand it reads off the texts the
/// window draws (<see cref="WindowTexts"/>); every press is real X input.
/// </summary>
internal sealed class LobbyHand(AppWindow window, WindowTexts texts, Func<string> log)
{
    /// <summary>The list's part of the games box in front, in design pixels: drags start and end inside it.</summary>
    public static readonly SKRectI ListWindow = new(775, 400, 1150, 785);

    private static readonly SKRectI Boxes = new(400, 250, 1520, 870);
    private static readonly string BoxCircle = LobbyRoadHost.GamesBoxPath.Split('/')[0] + "/";
    private static readonly Regex TeaserHeadline = new("^" + Regex.Escape(LobbyRoadHost.TeaserPath) + @"(\d+)/headline$");

    private static readonly Regex BoxHead = new("^" + Regex.Escape(BoxCircle) + @"box_\d+/headR$");

    /// <summary>The line any game logs once it is open, with its name.</summary>
    private static readonly Regex AnyGameOpened = new(@"\b(?<game>\w+)(?: panel lit for | reels laid out)");
    private const float ScreenMiddle = 960, ScreenMiddleY = 540;
    private const float ListX = 1050;
    private const int FlickTeasers = 5;
    private const double DragSeconds = 0.8, FlickSeconds = 0.3;

    /// <summary>
    /// Games on a kit of their own, without the framework's panel: the line they log once open, and their Start button
    /// (shown while the game is); their back key opens the drop-down and takes its way to the lobby.
    /// </summary>
    private static readonly Dictionary<string, (string Opened, SKRectI StartButton)> OwnKits = new()
    {
        ["Murnival"] = (" reels laid out", new SKRectI(1680, 960, 1800, 1015)),
    };

    /// <summary>The games the app's lobby lists: the built-in game list, as far as the app has a scene for a game.</summary>
    public static IReadOnlyList<string> ListedGames()
    {
        List<ISceneSource> catalogues = new[] { typeof(LobbyDataResources).Assembly, typeof(TorvelloSceneSource).Assembly }
            .SelectMany(assembly => assembly.GetExportedTypes())
            .Where(t => t.IsClass && !t.IsAbstract && typeof(ISceneSource).IsAssignableFrom(t) && t.GetConstructor(Type.EmptyTypes) != null)
            .Select(t => (ISceneSource)Activator.CreateInstance(t)!)
            .ToList();
        return LobbyDataResources.GameNames.Where(name => catalogues.Any(c => c.Find(name) != null)).ToList();
    }

    /// <summary>
    /// Scrolls to the game's teaser and presses it until the game logs <paramref name="opened"/>, by default that its
    /// panel is lit (a game restored in a feature may light it later); gives the line.
    /// </summary>
    public Match Open(string game, int listIndex, Regex? opened = null)
    {
        (float x, float y) = ScrollTo(game, listIndex);
        opened ??= new Regex(Regex.Escape(game) + (OwnKits.TryGetValue(game, out var kit) ? kit.Opened : " panel lit for "));
        int before = AnyGameOpened.Matches(log()).Count;
        return PressUntilLogged(() =>
            {
                FailOnAnotherGame(game, before);
                window.Press(x, y, FingerPressSeconds);
            }, log, opened, TimeSpan.FromSeconds(20), $"{game} opened from its teaser (last look: {texts.LastShot})");
    }

    /// <summary>A press that opened a neighbour of the game's teaser fails at once, naming what opened.</summary>
    private void FailOnAnotherGame(string game, int openedBefore)
    {
        if (AnyGameOpened.Matches(log()).Skip(openedBefore).FirstOrDefault(m => m.Groups["game"].Value != game) is { } other)
            throw new Xunit.Sdk.XunitException($"the press on the teaser of {game} opened {other.Groups["game"].Value} (last look: {texts.LastShot})");
    }

    /// <summary>Presses the game's menu button (found by its label), or the back key of a game on its own kit, until the game's panel is gone.</summary>
    public void BackToKiosk(string game)
    {
        if (OwnKits.TryGetValue(game, out var kit))
        {
            PressUntilShown(window, game + "-menu", () => window.HoldKey("Escape", 0.1),
                shot => !GamePanelPoints.ShowsOwnKitStart(shot, kit.StartButton), TimeSpan.FromSeconds(8));
            return;
        }
        DrawnTextLine menu = texts.Look(game).FirstOrDefault(t => t.Text == "Menü" && t.Source.EndsWith("Menu button", StringComparison.Ordinal))
            ?? throw new Xunit.Sdk.XunitException($"{game} shows no menu button; look: {texts.LastShot}");
        PressUntilShown(window, game + "-menu", () => window.Press(menu.Box.MidX, menu.Box.MidY, FingerPressSeconds),
            shot => !GamePanelPoints.ShowsGame(shot), TimeSpan.FromSeconds(8));
    }

    /// <summary>
    /// Drags the list until the teaser of the game (the <paramref name="listIndex"/>th of the list) shows its picture
    /// whole, and gives the point of its card to press.
    /// </summary>
    public (float X, float Y) ScrollTo(string game, int listIndex)
    {
        DateTime end = DateTime.UtcNow + Patience;
        // A flick's speed is what the app saw of the finger's last frames: on a busy machine one may carry the list
        // past the teaser, and flicks back and forth can pass it again and again; once one has, the hand drags.
        int lastFlick = 0;
        bool flickPassedIt = false;
        while (true)
        {
            IReadOnlyList<DrawnTextLine> shown = ToGamesBox();
            if (WholeTeaser(shown, game, listIndex) is { } press)
                return press;
            if (DateTime.UtcNow > end)
                throw new Xunit.Sdk.XunitException($"the teaser of {game} did not come into view; last look: {texts.LastShot}");
            List<(int Index, float Y)> headlines = Headlines(shown);
            float spacing = Spacing(headlines);
            double middle = headlines.Average(h => h.Index + (ListWindow.MidY - h.Y) / spacing);
            double away = listIndex - middle;
            flickPassedIt |= lastFlick != 0 && Math.Sign(away) != lastFlick;
            lastFlick = 0;
            if (!flickPassedIt && Math.Abs(away) >= FlickTeasers)
            {
                window.Swipe(ListX, Toward(away, ListWindow.Bottom - 40), ListX, Toward(away, ListWindow.Top + 40), FlickSeconds);
                lastFlick = Math.Sign(away);
            }
            else
            {
                window.Drag(ListX, Toward(away, ListWindow.Bottom - 40), ListX, Toward(away, ListWindow.Top + 40), DragSeconds,
                    () => Settled(window, $"{game}-list-held", ListWindow));
            }
            Settled(window, $"{game}-list", ListWindow);
        }
    }

    /// <summary>A point on the list's far side for a teaser further down (the list is dragged up), the near side for one above.</summary>
    private static float Toward(double away, float point) => away > 0 ? point : ListWindow.Top + ListWindow.Bottom - point;

    /// <summary>Where the games box's headline stood in the last look, if it was drawn.</summary>
    private SKRect? mLastHead;

    /// <summary>
    /// Waits for the lobby and swipes its circle until the games box stands in front, risen and still (a lobby just
    /// back from a game has it in front while the circle still rises into view); gives the look that shows it.
    /// </summary>
    public IReadOnlyList<DrawnTextLine> ToGamesBox()
    {
        DateTime end = DateTime.UtcNow + Patience;
        while (true)
        {
            IReadOnlyList<DrawnTextLine> shown = texts.Look("lobby");
            DrawnTextLine? head = shown.FirstOrDefault(t => t.Text == mainControl.headlineArray[mainControl.GamesBoxId] && t.Source.StartsWith(LobbyRoadHost.GamesBoxPath + "/head", StringComparison.Ordinal));
            bool inFront = head is not null && Math.Abs(head.Ink.MidX - ScreenMiddle) < 80;
            bool risenAndStill = head is not null && head.Ink.MidY < ScreenMiddleY && head.Ink == mLastHead;
            mLastHead = head?.Ink;
            if (inFront && risenAndStill && Headlines(shown).Count > 0)
                return shown;
            if (DateTime.UtcNow > end)
                throw new Xunit.Sdk.XunitException($"the games box did not come to the front; last look: {texts.LastShot}");
            if (InLobby(shown) && !inFront)
            {
                // the circle turns towards the games box: a swipe to the left brings the boxes on the right to the front
                bool left = head is null || head.Ink.MidX > ScreenMiddle;
                window.Swipe(left ? 1300 : 800, 540, left ? 800 : 1300, 540, 0.3);
            }
            Settled(window, "lobby-boxes", Boxes);
        }
    }

    /// <summary>
    /// After a game from the list is left: waits until the lobby's circle has risen and stands still, without turning
    /// it, and fails unless the games box stands in front with the teaser of the game just left in view.
    /// </summary>
    public void BackOnGamesBox(string game, int listIndex)
    {
        DateTime end = DateTime.UtcNow + Patience;
        SKRect? last = null;
        while (true)
        {
            IReadOnlyList<DrawnTextLine> shown = texts.Look("lobby-again");
            DrawnTextLine? front = shown.Where(t => BoxHead.IsMatch(t.Source)).MinBy(t => Math.Abs(t.Ink.MidX - ScreenMiddle));
            if (front is not null && front.Ink.MidY < ScreenMiddleY && front.Ink == last)
            {
                if (!front.Source.StartsWith(LobbyRoadHost.GamesBoxPath + "/", StringComparison.Ordinal) || !Headlines(shown).Any(h => h.Index == listIndex))
                    throw new Xunit.Sdk.XunitException($"the lobby came back on {front.Text}, not on the games box with {game} in view; look: {texts.LastShot}");
                mLastHead = front.Ink;
                return;
            }
            last = front?.Ink;
            if (DateTime.UtcNow > end)
                throw new Xunit.Sdk.XunitException($"the lobby's circle did not come to rest after {game}; last look: {texts.LastShot}");
            Settled(window, "lobby-again", Boxes);
        }
    }

    /// <summary>The lobby's circle of boxes is drawn.</summary>
    private static bool InLobby(IReadOnlyList<DrawnTextLine> shown) =>
        shown.Any(t => t.Source.StartsWith(BoxCircle, StringComparison.Ordinal));

    /// <summary>The games list's teasers in view: each one's place in the list and its headline's height on the screen.</summary>
    public static List<(int Index, float Y)> Headlines(IReadOnlyList<DrawnTextLine> shown) =>
        shown.Select(t => (Match: TeaserHeadline.Match(t.Source), t.Ink.MidY)).Where(h => h.Match.Success)
            .Select(h => (int.Parse(h.Match.Groups[1].Value, CultureInfo.InvariantCulture), h.MidY)).ToList();

    /// <summary>Design pixels from one teaser to the next, read off two headlines in view.</summary>
    private static float Spacing(List<(int Index, float Y)> headlines)
    {
        (int Index, float Y) first = headlines.MinBy(h => h.Index), last = headlines.MaxBy(h => h.Index);
        return last.Index > first.Index ? (last.Y - first.Y) / (last.Index - first.Index) : ListWindow.Height / 4f;
    }

    /// <summary>
    /// Where to press the game's teaser when its headline is drawn and its picture shows whole (the title painted
    /// into it in a box of the picture's own shape, not cut by the list's edge): beside the picture, on the card.
    /// </summary>
    private static (float X, float Y)? WholeTeaser(IReadOnlyList<DrawnTextLine> shown, string game, int listIndex)
    {
        string teaser = LobbyRoadHost.TeaserPath + listIndex.ToString(CultureInfo.InvariantCulture);
        DrawnTextLine? headline = shown.FirstOrDefault(t => t.Source == teaser + "/headline");
        DrawnTextLine? title = shown.FirstOrDefault(t => t.Source == teaser + "/pic" && t.Text == game);
        if (headline is null || headline.Text != game || title is null)
            return null;
        const float shape = LobbyTeaserArt.PictureHeight / (float)LobbyTeaserArt.PictureWidth;
        if (title.Box.Height < 0.97f * shape * title.Box.Width)
            return null;
        return (headline.Ink.MidX, title.Box.MidY);
    }
}
