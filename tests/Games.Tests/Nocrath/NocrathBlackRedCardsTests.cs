using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Gamble;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.model.card;

namespace SlotKiosk.Games.Tests.Nocrath;

/// <summary>
/// The black/red card row in the real Nocrath scene, read from the frame's draw list: every card draws the one face
/// of its own suit and rank, so the row holds the cards the game server drew, red and black, and the card a red
/// press turns up is red when the step won and black when it lost.
/// </summary>
public class NocrathBlackRedCardsTests
{
    private static readonly string[] Suits = ["Diamonds", "Hearts", "Spades", "Clubs"];

    [Fact]
    public void TheRowAndTheDrawnCardShowTheServersCardsInTheirColours()
    {
        using var game = new NocrathSceneHost();
        game.NextWindow("J T A Q K/K V V Q J/T J K A Q");
        game.Press(GamePanel.StartKey);
        game.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 6000, "the gamble offer");
        game.Press(GamePanel.RightKey);
        game.Host.StepUntil(() => BlackRedRiskScript.Instance is { CardsDisplay: { IsShowingCards: false, Row.Count: > 0 } cards }
            && cards.Row.All(c => c.VisibleFlag) && !CrossFadeScript.IsFadingFlag, 600, "the dealt row");
        game.Host.Step(2);

        CardsScript row = BlackRedRiskScript.Instance!.CardsDisplay!;
        List<Card> history = Slotgame.GetBlackRedResult()!.getDrawnCards();
        Assert.Equal(history.Count, row.Row.Count);
        for (int i = 0; i < history.Count; i++)
            AssertDrawnAs(game, row.Row[i], history[i]);

        game.Press(GamePanel.LeftKey);
        game.Host.StepUntil(() => Slotgame.GetBlackRedResult()?.Card is not null && !row.IsShowingResult, 600, "the drawn card turned up");
        game.Host.Step(2);

        var result = Slotgame.GetBlackRedResult()!;
        Assert.Equal(result.Won ? Card.Color.RED : Card.Color.BLACK, result.Card!.getColor());
        CardScript shown = result.Won ? row.Row[^1] : row.NewCard!.Transform.GetChild(0).GameObject.GetComponent<CardScript>()!;
        AssertDrawnAs(game, shown, result.Card);
    }

    /// <summary>The card draws exactly one suit sprite: that of <paramref name="card"/>, at its rank's frame.</summary>
    private static void AssertDrawnAs(NocrathSceneHost game, CardScript shown, Card card)
    {
        // the suit sprites stand on the card's "Face"
        List<DrawItem> faces = game.Host.Engine.GetSystem<DrawSystem>()!.Last.ScreenItems
            .Where(i => ReferenceEquals(i.Object.Transform.Parent?.Parent, shown.Transform) && Suits.Contains(i.Object.Name)).ToList();
        DrawItem face = Assert.Single(faces);
        Assert.Equal(Suits[(int)card.Suit], face.Object.Name);
        Assert.Equal((int)card.Rank, SpriteScript.Find(face.Object)!.FrameNr);
    }
}
