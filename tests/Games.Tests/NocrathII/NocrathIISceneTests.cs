using SlotKiosk.Presentation.Frontend;
using zyq.server.NocrathII;

namespace SlotKiosk.Games.Tests.NocrathII;

/// <summary>The NocrathII scene end to end: panel keys in, the real game server behind the facade.</summary>
public class NocrathIISceneTests : IDisposable
{
    private readonly NocrathIISceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void ASpinShowsItsWindowAndEndsInTheMainGame()
    {
        mGame.Spin("J A T K Q/Wf Wf Wf J A/Q K K T J");
        mGame.FinishRound();
        Assert.Equal("Jack Ace Ten King Queen/Wolf Wolf Wolf Jack Ace/Queen King King Ten Jack", NocrathIISceneHost.Shown());
    }
}
