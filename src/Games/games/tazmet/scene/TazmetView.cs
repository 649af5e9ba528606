using System.Globalization;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Gamble;
using static tazmet.TazmetSymbolTable;

namespace tazmet;

/// <summary>
/// What the game shows of its state each frame: the 20 reel tiles, covers and cell frames, the lines and their tags,
/// the legend of morph symbols, the backgrounds, popups and texts. It reads the game and changes nothing in it.
/// </summary>
public sealed class TazmetView
{
    public const float TilePitch = 136;

    /// <summary>Reel centres (x, y, z): the z is that of the top row, y the depth of a resting tile.</summary>
    public static readonly Vector3[] wheelPositions =
        [new(-290, 279, 160), new(-145, 279, 160), new(0, 279, 160), new(145, 279, 160), new(290, 279, 160)];

    /// <summary>The legend slot names per rung (first index the slot, from the bottom of the ladder up).</summary>
    public static readonly string[,] interfaceSymbolAnimNames =
    {
        { "Flower", "Key", "Scarab", "Bird", "Dog", "Eye" },
        { "Key", "Key", "Scarab", "Bird", "Dog", "Eye" },
        { "Scarab", "Scarab", "Scarab", "Bird", "Dog", "Eye" },
        { "Bird", "Bird", "Bird", "Bird", "Dog", "Eye" },
        { "Dog", "Dog", "Dog", "Dog", "Dog", "Eye" },
        { "Eye", "Eye", "Eye", "Eye", "Eye", "Eye" },
    };

    /// <summary>The upper morph piece per rung: it holds the symbol the step morphs.</summary>
    private static readonly int[] s_upperMorphPiece = [756, 757, 753, 754, 755, 0, 0];

    public GameObject[] wheelObjects = [];
    public MeshRenderer[] reelCovers = [];
    /// <summary>Static frames: 15 cells (3 × reel + row), then 5 whole reels; the cells take one of the five colours.</summary>
    public MeshRenderer[] rahmenObjects = [];
    public Material[] rahmenMaterials = [];
    public GameObject[] linies = [];
    public GameObject[] tags = [];
    public GameObject[] InterfaceSymbols = [];
    public GameObject[] FlashOverlay = [];

    /// <summary>Flashing frames of the 15 cells (index 5 × row + reel) and of the 5 whole reels.</summary>
    public GameObject[] rahmenFlash = [];
    public GameObject[] tazmetRahmenFlash = [];
    public GameObject? legend;
    public MeshRenderer? lightbeam;

    /// <summary>Where the legend's slots stand (slot 0, the lowest rung, first), for the beam to reach.</summary>
    public Vector3[] legendSlots = [];
    public GameObject? MaskBase, BackgroundBase, MaskFeature, BackgroundFeature, GambleBackdrop;
    public GameObject[] popups = [];
    public TextMesh? freeGameText;
    public MeshRenderer? freeGameWonPopupText, freeGameWonPopupText1, freeGameWonPicture;
    public TextMesh? priceWonText;
    /// <summary>The line-count sign above the reel window's left end, in the base game only.</summary>
    public GameObject? kvq;
    public GameObject? debugColumns;
    public Camera? reelCamera;
    public int reelLayer;
    public int backdropLayer;
    public TazmetAnimTable animTable = null!;

    public void ShowMode(Tazmet.eGameMode mode)
    {
        bool feature = mode == Tazmet.eGameMode.Feature;
        MaskFeature?.SetActive(feature);
        BackgroundFeature?.SetActive(feature);
        MaskBase?.SetActive(!feature);
        BackgroundBase?.SetActive(!feature);
        legend?.SetActive(feature);
    }

    /// <summary>The black/red table stands over the sky alone, as other games' tables stand over their backgrounds.</summary>
    private void ShowGambleBackdrop(Tazmet game)
    {
        bool gamble = BlackRedRiskScript.Instance is not null;
        if (GambleBackdrop == null || GambleBackdrop.ActiveSelf == gamble)
        {
            return;
        }
        GambleBackdrop.SetActive(gamble);
        if (gamble)
        {
            foreach (GameObject? picture in new[] { MaskBase, BackgroundBase, MaskFeature, BackgroundFeature })
            {
                picture?.SetActive(false);
            }
        }
        else
        {
            ShowMode(game.gameMode);
        }
    }

    public void ShowPopup(Tazmet game, Tazmet.ePopup popup)
    {
        if ((int)popup < popups.Length)
        {
            popups[(int)popup].SetActive(true);
        }
        RefreshTexts(game);
    }

    public void HidePopups()
    {
        foreach (GameObject popup in popups)
        {
            popup.SetActive(false);
        }
    }

    public void ShowDebug(bool on) => debugColumns?.SetActive(on);

    public void RefreshTexts(Tazmet game)
    {
        if (freeGameText != null)
        {
            freeGameText.GameObject.SetActive(game.gameMode == Tazmet.eGameMode.Feature);
            freeGameText.Text = string.Format(CultureInfo.InvariantCulture, "Freispiel\n{0} von {1}",
                game.currentFreeGame, game.nTotalFreeGames);
        }
        ShowGamesAdded(game.gamesAdded);
        if (priceWonText != null)
        {
            priceWonText.Text = string.Format(CultureInfo.InvariantCulture, "GEWINN {0}", (long)game.freeCredit);
        }
        DrawKvq(game);
    }

    /// <summary>
    /// Where the sign stands for ten lines and, 3.5 higher, for five. This camera sees 64 units less above the reel
    /// window than one centred on it, so the sign stands that much lower than the reels' own coordinates would put it.
    /// </summary>
    public static readonly Vector3 KvqTen = new(-334.2587f, 769.7311f, 261.5647f - KvqDrop), KvqFive = KvqTen + new Vector3(0, 0, 3.5f);

    public const float KvqDrop = 20, KvqScale = 0.5f;

    private void DrawKvq(Tazmet game)
    {
        if (kvq == null)
        {
            return;
        }
        // The legend takes the sign's side of the screen in free games.
        kvq.SetActive(game.gameMode == Tazmet.eGameMode.Base);
        bool ten = game.lines == TazmetLinie.eLines.Ten;
        animTable.updateAnimationOnSceneObject(kvq, 810, ten ? "ten" : "five", 0, ten ? KvqTen : KvqFive, true);
        kvq.Transform.LocalScale = Vector3.Scale(kvq.Transform.LocalScale, new Vector3(KvqScale, 1, KvqScale));
    }

    /// <summary>The free-game-won popup: its units and, from ten on, its tens digit; "one" for a single game.</summary>
    private void ShowGamesAdded(int added)
    {
        if (freeGameWonPopupText == null || freeGameWonPopupText1 == null || freeGameWonPicture == null)
        {
            return;
        }
        bool tens = added > 9;
        freeGameWonPopupText.SharedMaterial!.MainTextureOffset = new Vector2(0.1f * (added % 10), 0);
        freeGameWonPopupText.Transform.LocalPosition = new Vector3(tens ? 40 : 0, 85, -1);
        freeGameWonPopupText1.SharedMaterial!.MainTextureOffset = new Vector2(0.1f * (added / 10 % 10), 0);
        freeGameWonPopupText1.Transform.LocalPosition = new Vector3(-40, 85, -1);
        freeGameWonPopupText1.GameObject.SetActive(tens);
        Vector2 offset = default, scale = default, size = default, spriteSize = default;
        Texture? image = null;
        bool rotate = false;
        animTable.getAnimData(816, added == 1 ? "one" : "more", 0, out _, ref offset, ref scale, ref size, ref spriteSize, ref image,
            ref rotate, false);
        freeGameWonPicture.SharedMaterial!.MainTextureOffset = offset;
        freeGameWonPicture.SharedMaterial.MainTextureScale = scale;
        freeGameWonPicture.SharedMaterial.MainTexture = image;
    }

    /// <summary>Places and textures the 20 reel tiles for the reel positions.</summary>
    public void PlaceTiles(Tazmet game, float[] offsets)
    {
        int activeReel = ActiveMorphReel(game);
        for (int a = 0; a < 5; a++)
        {
            float f = offsets[a] - MathF.Floor(offsets[a]);
            for (int k = 0; k < 4; k++)
            {
                GameObject tile = wheelObjects[4 * a + k];
                Vector3 rest = wheelPositions[a] + new Vector3(0, 0, (k - 2 - f) * TilePitch);
                if (k == 3)
                {
                    eSymbol above = TazmetMorphLadder.translatedTable(Tazmet.morphState, TazmetReelStrips.getSymbol(offsets, a, 3));
                    Draw(tile, above, TazmetAnimTable.eTileState.Idle, 0, rest, game.animationState == Tazmet.eAnimationState.Spin);
                    continue;
                }
                int row = 2 - k;
                eSymbol symbol = game.table[a, row];
                if (a == activeReel)
                {
                    DrawPiece(tile, k, game, rest);
                }
                else if (Expanded(game, a))
                {
                    DrawReelPiece(tile, s_expandedPiece[k], game.TazmetTMBTime, true, rest);
                }
                else if (symbol == eSymbol.Tazmet && game.animationState != Tazmet.eAnimationState.Spin)
                {
                    DrawTazmet(tile, game, a, rest);
                }
                else
                {
                    bool lifted = Lifted(game, a, row, symbol);
                    Draw(tile, symbol, game.tableState[a, row], game.tableTimes[a, row], rest + new Vector3(0, lifted ? 50 : 0, 0),
                        true);
                }
            }
        }
    }

    private static bool Lifted(Tazmet game, int reel, int row, eSymbol symbol)
    {
        if (symbol == eSymbol.Pyramid || game.tableState[reel, row] != TazmetAnimTable.eTileState.Flash
            || game.animationState is not (Tazmet.eAnimationState.Evaluate or Tazmet.eAnimationState.Morph)
            || game.linieToShow < 0 || game.liniesToShow is not { } list || list[game.linieToShow] < 0)
        {
            return false;
        }
        int entry = list[game.linieToShow];
        return TazmetLinie.MaskHoldsReel(entry, reel) && game.linie?.RowOf(entry >> 16, reel) == row;
    }

    /// <summary>A Tazmet grows over its reel in a second; a wild reel then shows the three pieces of the tall figure.</summary>
    private void DrawTazmet(GameObject tile, Tazmet game, int reel, Vector3 rest)
    {
        float grown = Math.Clamp(game.TazmetTMBTime, 0, 1);
        Vector3 centre = wheelPositions[reel] + new Vector3(0, 50, -TilePitch);
        Vector3 at = Vector3.Lerp(rest + new Vector3(0, 20, 0), centre, grown);
        Draw(tile, eSymbol.Tazmet, TazmetAnimTable.eTileState.Flash, game.TazmetTMBTime, at, true);
        // a growth frame is a cell wide and taller than a cell: the tile drawing's correction, which swaps the frame's
        // sides, would push it a reel aside and keep it at its row; it stands centred where the growth has come
        tile.Transform.LocalPosition = at + new Vector3(0, 20, 0);
    }

    /// <summary>The expanded Tazmet's pieces, bottom to top, which stand over a wild reel once it has grown.</summary>
    private static readonly int[] s_expandedPiece = [751, 752, 795];

    /// <summary>
    /// A reel whose Tazmet has grown over it (turned wild or not), until the next spin: the tall figure in its three
    /// pieces on the reel's own tiles, drawn from the reel's state alone, so a restored window shows it where it stood.
    /// </summary>
    private static bool Expanded(Tazmet game, int reel) =>
        game.TazmetTMBTime >= 1 && game.animationState != Tazmet.eAnimationState.Spin
        && (game.reelIsWild[reel] || TazmetLinie.HoldsTazmet(game.table, reel));

    /// <summary>The active Tazmet of a morph step: its three morph pieces over the whole reel.</summary>
    private void DrawPiece(GameObject tile, int k, Tazmet game, Vector3 rest)
    {
        int strip = k switch
        {
            0 => 797,
            1 => 796,
            _ => s_upperMorphPiece[Math.Min((int)Tazmet.morphState, s_upperMorphPiece.Length - 1)],
        };
        DrawReelPiece(tile, strip, game.tazmetAnimTime, false, rest);
    }

    /// <summary>One piece of a figure standing over a whole reel, on the tile of its row.</summary>
    private void DrawReelPiece(GameObject tile, int strip, float time, bool looping, Vector3 rest)
    {
        Vector3 correction = animTable.doUpdateAnimationOnSceneObject(tile, strip, "idle", time, out _, looping);
        tile.Transform.LocalScale = Vector3.Scale(tile.Transform.LocalScale, new Vector3(TazmetAnimTable.TileScale, 1, TazmetAnimTable.TileScale));
        tile.Transform.LocalPosition = rest + new Vector3(0, 50, 0) + correction;
        tile.SetActive(true);
    }

    private static int ActiveMorphReel(Tazmet game)
    {
        if (game.animationState != Tazmet.eAnimationState.Morph || game.symbolToMorph == eSymbol.NumSymbols)
        {
            return -1;
        }
        int wanted = game.nTazmet - game.nItemToMorph, m = 0;
        for (int reel = 0; reel < 5; reel++)
        {
            for (int row = 0; row < 3; row++)
            {
                if (game.table[reel, row] == eSymbol.Tazmet && m++ == wanted)
                {
                    return reel;
                }
            }
        }
        return -1;
    }

    private void Draw(GameObject tile, eSymbol symbol, TazmetAnimTable.eTileState state, float time, Vector3 at, bool shown)
    {
        Vector2 offset = default, scale = default, spriteScale = default, size = default;
        Texture? image = null;
        bool rotate = false;
        animTable.getTexture(state, time, out _, symbol, ref offset, ref scale, ref spriteScale, ref size, ref image, ref rotate);
        if (tile.GetComponent<Renderer>()?.Material is { } material)
        {
            material.MainTextureOffset = offset;
            material.MainTextureScale = scale;
            material.MainTexture = image;
        }
        tile.Transform.LocalPosition = at + new Vector3((spriteScale.X - size.Y) / 2, symbol == eSymbol.Tazmet ? 20 : 0,
            (spriteScale.Y - size.X) / 2);
        tile.Transform.LocalRotation = rotate ? new Quaternion(0, 1, 0, -1) : Quaternion.Identity;
        tile.Transform.LocalScale = rotate ? new Vector3(size.X, 20, size.Y) : new Vector3(-size.X, 20, size.Y);
        tile.SetActive(shown && image != null);
    }

    /// <summary>Everything but the tiles, each frame.</summary>
    public void Draw(Tazmet game, float step)
    {
        if (reelCamera != null)
        {
            reelCamera.CullingMask = BlackRedRiskScript.Instance is null ? (1 << reelLayer) | (1 << backdropLayer) : 1 << backdropLayer;
        }
        ShowGambleBackdrop(game);
        DrawLines(game);
        DrawCovers(game);
        DrawRahmen(game);
        DrawRahmenFlash(game);
        DrawLightBeam(game);
        DrawLegend(game);
        RefreshTexts(game);
    }

    private void DrawLines(Tazmet game)
    {
        int count = TazmetLinie.LineCount(game.lines);
        int shownLine = -1;
        bool showing = game.animationState is Tazmet.eAnimationState.Evaluate && game.liniesToShow is { } list
            && list[0] != TazmetLinie.NoEntry && game.nTimesLiniesShown < 2;
        if (showing && game.linieToShow >= 0 && game.liniesToShow![game.linieToShow] >= 0)
        {
            shownLine = game.liniesToShow[game.linieToShow] >> 16;
        }
        bool all = game.animationState == Tazmet.eAnimationState.None && !game.popupIsVisible;
        for (int line = 0; line < linies.Length; line++)
        {
            linies[line].SetActive(line < count && (all || line == shownLine));
            bool tagged = line < count && (shownLine < 0 || line == shownLine);
            tags[2 * line].SetActive(tagged);
            tags[2 * line + 1].SetActive(tagged);
        }
    }

    /// <summary>From the top of the active Tazmet's reel it sweeps up the legend from its first slot to the rung's.</summary>
    private void DrawLightBeam(Tazmet game)
    {
        if (lightbeam == null)
        {
            return;
        }
        int reel = ActiveMorphReel(game);
        bool shown = game.LightBeamShown && reel >= 0 && legendSlots.Length > 0;
        lightbeam.GameObject.SetActive(shown);
        if (!shown)
        {
            return;
        }
        Vector3 from = new(wheelPositions[reel].X, LightBeamY, wheelPositions[reel].Z + TilePitch / 2);
        int rung = Math.Min((int)Tazmet.morphState, legendSlots.Length - 1);
        Vector3 to = Vector3.Lerp(legendSlots[0], legendSlots[rung], game.LightBeamSweep);
        float dx = to.X - from.X, dz = to.Z - from.Z;
        float length = MathF.Sqrt(dx * dx + dz * dz);
        lightbeam.Transform.LocalPosition = new Vector3((from.X + to.X) / 2, LightBeamY, (from.Z + to.Z) / 2);
        lightbeam.Transform.LocalRotation = Quaternion.AngleAxis(-MathF.Atan2(dz, dx) * 180 / MathF.PI, new Vector3(0, 1, 0));
        lightbeam.Transform.LocalScale = new Vector3(length, 1, LightBeamWidth);
        lightbeam.SharedMaterial!.Color = new Color(1, 0.9f, 0.55f, 0.75f * game.LightBeamAlpha);
    }

    /// <summary>Over the tiles and covers, under the legend's symbols.</summary>
    public const float LightBeamY = 420, LightBeamWidth = 26;

    private void DrawCovers(Tazmet game)
    {
        for (int reel = 0; reel < 5; reel++)
        {
            for (int row = 0; row < 3; row++)
            {
                MeshRenderer cover = reelCovers[3 * reel + row];
                bool shown = game.coverFade is not -1 and not 0 && game.table[reel, row] != game.symbolToMorph
                    && game.table[reel, row] != eSymbol.Tazmet;
                bool trigger = game.freeGameStartStage == 3 && game.table[reel, row] != eSymbol.Pyramid;
                cover.GameObject.SetActive(shown || trigger);
                cover.Material!.Color = new Color(0, 0, 0, trigger ? 0.6f : 0.6f * Math.Min(1, game.coverFade));
            }
        }
    }

    private void DrawRahmen(Tazmet game)
    {
        for (int i = 0; i < rahmenObjects.Length; i++)
        {
            MeshRenderer frame = rahmenObjects[i];
            frame.Enabled = game.rahmenShown[i];
            Material colour = rahmenMaterials[game.rahmenMaterial[i]];
            if (i < Tazmet.CellRahmen)
            {
                frame.SharedMaterial = colour;
            }
            else
            {
                frame.SharedMaterial!.Color = colour.Color;
            }
        }
    }

    private void DrawRahmenFlash(Tazmet game)
    {
        float time = game.RahmenFlashTime;
        for (int reel = 0; reel < 5; reel++)
        {
            bool reelFlashes = false;
            for (int row = 0; row < 3; row++)
            {
                bool flashes = game.RahmenFlashes(reel, row, out bool wholeReel);
                reelFlashes |= flashes && wholeReel;
                GameObject cell = rahmenFlash[5 * row + reel];
                cell.SetActive(flashes && !wholeReel);
                Animate(cell, 834, "idle", time);
            }
            tazmetRahmenFlash[reel].SetActive(reelFlashes);
            Animate(tazmetRahmenFlash[reel], 838, "idle", time);
        }
    }

    /// <summary>Shows a frame of a strip in tile size, where the object stands.</summary>
    private void Animate(GameObject go, int strip, string name, float time)
    {
        animTable.doUpdateAnimationOnSceneObject(go, strip, name, time, out _, false);
        go.Transform.LocalScale = Vector3.Scale(go.Transform.LocalScale, new Vector3(TazmetAnimTable.TileScale, 1, TazmetAnimTable.TileScale));
    }

    private void DrawLegend(Tazmet game)
    {
        for (int slot = 0; slot < InterfaceSymbols.Length; slot++)
        {
            animTable.updateAnimationOnSceneObject(InterfaceSymbols[slot], 794, interfaceSymbolAnimNames[slot, game.legendRung], false);
            InterfaceSymbols[slot].Transform.LocalScale = Vector3.Scale(InterfaceSymbols[slot].Transform.LocalScale, new Vector3(1.2f, 1, 1.2f));
            float flash = game.flashOverlayTimes[slot];
            FlashOverlay[slot].SetActive(flash != Tazmet.NoFlash);
            animTable.updateAnimationOnSceneObject(FlashOverlay[slot], 794, "Transform", Math.Max(0, flash), false);
            FlashOverlay[slot].Transform.LocalScale = Vector3.Scale(FlashOverlay[slot].Transform.LocalScale, new Vector3(1.4f, 1, 1.4f));
        }
    }
}
