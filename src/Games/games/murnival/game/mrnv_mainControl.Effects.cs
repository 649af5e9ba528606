using SlotKiosk.Engine;

namespace murnival;

/// <summary>The pools of bursts and ghosts that cleared symbols hand themselves over to, built once per scene.</summary>
public sealed partial class mrnv_mainControl
{
    public const int Ghosts = 9;
    public const int Blasts = 15;

    /// <summary>Set in the scene.</summary>
    public GameObject? ghostSpritePF, ghostContainer, blastSpritePF, blastContainer;

    public GameObject?[] ghostList = new GameObject?[Ghosts];
    public GameObject?[] blastList = new GameObject?[Blasts];

    public void initGhosts() => InitPool(ghostSpritePF, ghostContainer, ghostList, "ghost_");

    public void initBlasts() => InitPool(blastSpritePF, blastContainer, blastList, "blast_");

    private static void InitPool(GameObject? template, GameObject? container, GameObject?[] pool, string name)
    {
        if (template == null || container == null)
        {
            return;
        }
        for (int i = 0; i < pool.Length; i++)
        {
            // In the container at the toolkit's scale, placed at its scene position.
            GameObject effect = GameObject.Instantiate(template, container.Transform);
            effect.SetActive(true);
            effect.Transform.Position = new Vector3(0, 5, 0);
            effect.GetComponent<UISprite>()?.MakePixelPerfect();
            effect.Name = name + i;
            effect.SendMessage("setID", i);
            pool[i] = effect;
        }
    }

    /// <summary>The first ghost not in use, in list order; none when all fly.</summary>
    public mrnv_ghostSpriteScript? FreeGhost() =>
        ghostList.Select(ghost => ghost?.GetComponent<mrnv_ghostSpriteScript>()).FirstOrDefault(ghost => ghost is { isInUse: false });

    /// <summary>The first burst not in use, in list order; none when all burst.</summary>
    public mrnv_blastSpriteScript? FreeBlast() =>
        blastList.Select(blast => blast?.GetComponent<mrnv_blastSpriteScript>()).FirstOrDefault(blast => blast is { isInUse: false });

    /// <summary>At the end of a cascade chain every effect is free and hidden; moves still running end as they would.</summary>
    public void resetGhostsAndBlasts()
    {
        foreach (mrnv_ghostSpriteScript? ghost in ghostList.Select(ghost => ghost?.GetComponent<mrnv_ghostSpriteScript>()))
        {
            if (ghost != null)
            {
                ghost.isInUse = false;
                ghost.Sprite.Enabled = false;
            }
        }
        foreach (mrnv_blastSpriteScript? blast in blastList.Select(blast => blast?.GetComponent<mrnv_blastSpriteScript>()))
        {
            if (blast != null)
            {
                blast.isInUse = false;
                blast.Sprite.Enabled = false;
            }
        }
    }
}
