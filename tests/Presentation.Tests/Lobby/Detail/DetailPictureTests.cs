/*
 * Checks how the detail view loads a post's picture over HTTPS and what it shows when that fails,
 * stalls or comes too late. InitializeAsync starts two local servers before each test: one serves
 * pictures and faults by path, the other holds its answer until mGate opens. The tests open posts
 * through DetailHost and step the engine until the network result has arrived. Picture widths tell
 * the pictures apart.
 */
using Microsoft.AspNetCore.Http;
using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Tests.Lobby;
using SlotKiosk.Presentation.Tests.Services.RestClient;

namespace SlotKiosk.Presentation.Tests.Lobby.Detail;

public sealed class DetailPictureTests : IAsyncLifetime
{
    private LobbyContentServer mServer = null!;
    private HttpsTestServer mGated = null!;
    /// <summary>
    /// Continuations run asynchronously, so opening the gate does not run the server's handler
    /// inside the test's own call.
    /// </summary>
    private readonly TaskCompletionSource mGate = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource mLateAnswerSent = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public async Task InitializeAsync()
    {
        // Answers with a picture only once the test opens the gate.
        mGated = await HttpsTestServer.StartAsync(async (context, _) =>
        {
            await mGate.Task;
            try
            {
                await context.Response.Body.WriteAsync(Png(30, 20));
            }
            catch (Exception)
            {
                // The client may have given up on it already.
            }
            // This is signalled after a failed write too, otherwise a client that hung up would
            // leave the test waiting.
            mLateAnswerSent.TrySetResult();
        });
        mServer = await LobbyContentServer.StartAsync();
        mServer.Put("/bilder/walzen.png", Png(44, 32), DateTimeOffset.UtcNow);
        // These four bytes are served normally but are no picture, so the failure comes from
        // decoding and not from the status.
        mServer.Put("/bilder/kaputt.png", [1, 2, 3, 4], DateTimeOffset.UtcNow);
        mServer.Put("/bilder/fehler.png", Png(8, 8), DateTimeOffset.UtcNow);
        mServer.Break("/bilder/fehler.png", ContentFault.Status500);
        mServer.Put("/bilder/haengt.png", Png(8, 8), DateTimeOffset.UtcNow);
        mServer.Break("/bilder/haengt.png", ContentFault.Stall);
    }

    public async Task DisposeAsync()
    {
        // Opening the gate first lets a handler still waiting there finish before its server is
        // stopped. The try form is needed because one test has already opened it.
        mGate.TrySetResult();
        await mServer.DisposeAsync();
        await mGated.DisposeAsync();
    }

    [Fact]
    public void ThePictureArrivesFromTheWebAndReplacesPlaceholderAndLoader()
    {
        using var rig = new DetailHost();
        // closed a while first, as in the lobby: its picture widget has been laid out empty by then
        rig.Host.StepSeconds(0.5);
        // The blanks and the line break around the address must be trimmed before the request.
        rig.Open(DetailHost.Post(content: "Mit Bild.", imagePath: "  " + mServer.BaseUrl + "/bilder/walzen.png \n"));
        rig.Host.StepUntilSettled(() => rig.View.contentPic!.GameObject.ActiveSelf, 10, "the picture");

        Texture? shown = rig.View.contentPic!.Material!.MainTexture;
        Assert.NotNull(shown);
        Assert.Equal(44, shown!.Width);
        Assert.False(((Texture2D)shown).IsReadable);
        Assert.False(rig.View.contentPicNull!.GameObject.ActiveSelf);
        Assert.False(rig.View.contentPicLoader!.GameObject.ActiveSelf);
        // drawn, not only set: its quads are there
        Assert.Contains(rig.Host.Engine.GetSystem<DrawSystem>()!.Last.ScreenItems, i => ReferenceEquals(i.Texture, shown) && i.Mesh.VertexCount > 0);
        // One entry also proves that the picture was asked for only once.
        Assert.Equal(["GET /bilder/walzen.png"], mServer.RequestsTo("GET"));
    }

    /// <summary>
    /// The first path was never put on the server, which gives the 404.
    /// </summary>
    public static TheoryData<string, string> BadPictures => new()
    {
        { "/bilder/fehlt.png", "err 404" },
        { "/bilder/fehler.png", "err 500" },
        { "/bilder/kaputt.png", "err " },
    };

    [Theory]
    [MemberData(nameof(BadPictures))]
    public void APictureThatCannotBeHadLeavesTheTurningLoaderAndTheSameLayout(string path, string logged)
    {
        using var rig = new DetailHost();
        rig.Open(DetailHost.Post(content: "Ohne Bild geht es auch.", imagePath: mServer.BaseUrl + path));
        // Link position and content height are taken before the failure, to show that it moves
        // nothing.
        float linkY = rig.LinkY, height = rig.ContentHeight;
        rig.Host.StepUntilSettled(() => rig.Host.Log.Entries.Any(e => e.Message.StartsWith(logged, StringComparison.Ordinal)), 10, "the failure");
        float angle = rig.View.contentPicLoader!.Transform.LocalEulerAngles.Z;
        rig.Host.StepSeconds(0.25);

        Assert.True(rig.View.contentPicNull!.GameObject.ActiveSelf);
        Assert.True(rig.View.contentPicLoader.GameObject.ActiveSelf);
        Assert.False(rig.View.contentPic!.GameObject.ActiveSelf);
        // The loader turns backwards by 30 degrees in 0.25 s. Repeat folds the difference into 0
        // to 360, so -30 becomes 330 whether or not the angle wrapped in between.
        Assert.Equal(360 - 30, Maths.Repeat(rig.View.contentPicLoader.Transform.LocalEulerAngles.Z - angle, 360), 0);
        Assert.Equal(linkY, rig.LinkY);
        Assert.Equal(height, rig.ContentHeight);
        Assert.True(rig.View.activated);
    }

    [Theory]
    [InlineData("file:///etc/hostname")]
    [InlineData("ftp://127.0.0.1/bild.png")]
    [InlineData("bilder/walzen.png")]
    public void OnlyWebAddressesAreFetched(string address)
    {
        using var rig = new DetailHost();
        rig.Open(DetailHost.Post(imagePath: address));
        rig.Host.Step(5);
        // The refused address is logged within a few frames, with no server involved.
        Assert.Contains(rig.Host.Log.Entries, e => e.Message.StartsWith("err ", StringComparison.Ordinal) && e.Message.Contains(address, StringComparison.Ordinal));
        Assert.True(rig.View.contentPicNull!.GameObject.ActiveSelf);
        Assert.False(rig.View.contentPic!.GameObject.ActiveSelf);
    }

    [Fact]
    public void APictureArrivingAfterItsPostWasClosedNeverShowsInTheNextOne()
    {
        using var rig = new DetailHost();
        rig.Open(DetailHost.Post(imagePath: mGated.BaseUrl + "/spaet.png"));
        // Closing waits until the request has reached the server, so that there really is an
        // answer under way.
        rig.Host.StepUntilSettled(() => mGated.Ranges.Count == 1, 10, "the picture request");
        rig.Close();
        // An information item asks for no picture, so any texture found later could only come from
        // the first post.
        rig.Open(DetailHost.Post("Zweiter Eintrag"), informationItem: true);

        mGate.SetResult();
        rig.Host.StepUntilSettled(() => mLateAnswerSent.Task.IsCompleted, 10, "the late answer");
        // The server having written its answer does not mean the client has handled it. The extra
        // 0.3 s is real time, since the network does not follow the engine's simulated clock.
        DateTime settled = DateTime.UtcNow.AddSeconds(0.3);
        rig.Host.StepUntilSettled(() => DateTime.UtcNow > settled, 5, "a moment for the answer to land");

        Assert.False(rig.View.contentPic!.GameObject.ActiveSelf);
        Assert.Null(rig.View.contentPic.Material!.MainTexture);
    }

    [Fact]
    public void AStalledPictureDoesNotHoldUpTheNextPostsPicture()
    {
        using var rig = new DetailHost();
        rig.Open(DetailHost.Post(imagePath: mServer.BaseUrl + "/bilder/haengt.png"));
        rig.Host.StepUntilSettled(() => mServer.RequestsTo("GET").Count == 1, 10, "the stalled request");
        rig.Close();
        rig.Open(DetailHost.Post("Zweiter Eintrag", imagePath: mServer.BaseUrl + "/bilder/walzen.png"));
        rig.Host.StepUntilSettled(() => rig.View.contentPic!.GameObject.ActiveSelf, 10, "the second picture");
        // The stalled picture is 8 wide, so 44 shows that the second post's own picture arrived.
        Assert.Equal(44, rig.View.contentPic!.Material!.MainTexture!.Width);
    }

    /// <summary>
    /// Encodes a one-coloured bitmap as a real PNG; ToArray copies the bytes out before the native
    /// data is disposed.
    /// </summary>
    private static byte[] Png(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(new SKColor(200, 120, 40));
        using SKData data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
