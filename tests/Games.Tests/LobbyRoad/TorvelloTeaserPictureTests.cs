/*
 * Paints Torvello's teaser afresh through its scene source and compares it pixel by pixel with the
 * texture on the lobby's teaser and with the PNG bytes from the resource registry, so the expected
 * picture follows the painter and no stored copy needs updating.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Torvello;
using SlotKiosk.Presentation.Art;
using SlotKiosk.Presentation.Lobby;

namespace SlotKiosk.Games.Tests.LobbyRoad;

/// <summary>The lobby shows the picture that Torvello's own scene catalogue paints, in the games box and the games-info list.</summary>
public sealed class TorvelloTeaserPictureTests : IDisposable
{
    private readonly LobbyRoadHost mRoad = new();

    public void Dispose() => mRoad.Dispose();

    [Fact]
    public void The_games_box_and_the_games_info_list_show_the_fruit_picture_of_Torvellos_catalogue()
    {
        Texture2D shown = (Texture2D)mRoad.Host.Get<UITexture>(LobbyRoadHost.TeaserPath + "0/pic").Material!.MainTexture!;
        Assert.Equal(Painted(LobbyTeaserArt.PictureWidth, LobbyTeaserArt.PictureHeight), shown.GetPixels32());

        byte[] png = ResourceRegistry.Current.Load<byte[]>(LobbyTeaserArt.GamesInfoFolder + "/torvello")!;
        // The 4 by 4 size is only a start: LoadImage resizes the texture to the PNG's own
        // dimensions, which the size check below relies on.
        var info = new Texture2D(4, 4);
        Assert.True(info.LoadImage(png));
        Assert.Equal((LobbyTeaserArt.InfoPictureWidth, LobbyTeaserArt.InfoPictureHeight), (info.Width, info.Height));
        Assert.Equal(Painted(info.Width, info.Height), info.GetPixels32());
        Assert.Empty(mRoad.Host.Errors);
    }

    [Fact]
    public void A_game_whose_catalogue_paints_no_picture_gets_the_plain_one_of_its_title()
    {
        Color32[] plain = PaintedTexture.Paint(LobbyTeaserArt.PictureWidth, LobbyTeaserArt.PictureHeight, LobbyTeaserArt.PainterOf("Oberquint", 1));

        Assert.NotEqual(Painted(LobbyTeaserArt.PictureWidth, LobbyTeaserArt.PictureHeight), plain);
        // A fully transparent picture would also differ from Torvello's, so at least one pixel
        // must have alpha above 0.
        Assert.Contains(plain, pixel => pixel.A > 0);
    }

    private static Color32[] Painted(int width, int height) => PaintedTexture.Paint(width, height, new TorvelloSceneSource().PaintTeaser);
}
