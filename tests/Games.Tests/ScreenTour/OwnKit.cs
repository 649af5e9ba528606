using SkiaSharp;

namespace SlotKiosk.Games.Tests.ScreenTour;

/// <summary>
/// A game on its own kit, whose panel and gamble screens draw pictures instead of the framework's captions and whose
/// log has none of the framework's panel or server lines: its touches, the lines it logs where the framework logs
/// its own (patterns), and where its ladder draws its segments.
/// </summary>
/// <param name="Start">The touch on its Start button; <paramref name="Left"/> and <paramref name="Right"/> likewise.</param>
/// <param name="Spin">A round starts.</param>
/// <param name="WinShown">A win is being shown on the reels.</param>
/// <param name="Finish">The round's win has been counted or lost (its round is over).</param>
/// <param name="Waits">The game waits for Start in the main game.</param>
/// <param name="Choice">The collect-or-gamble choice is offered.</param>
/// <param name="LadderWaits">The ladder waits for a press.</param>
/// <param name="BlackRedWaits">Black/red waits for a press, its row dealt.</param>
/// <param name="CardShown">Black/red has shown the card drawn.</param>
/// <param name="Ladder">Where the ladder's segments stand, in design-screen pixels.</param>
public sealed record OwnKit(string Start, string Left, string Right, string Spin, string WinShown, string Finish, string Waits,
    string Choice, string LadderWaits, string BlackRedWaits, string CardShown, SKRectI Ladder);
