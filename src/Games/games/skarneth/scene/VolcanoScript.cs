using System.Collections;
using SlotKiosk.Engine;
using SlotKiosk.Games.Skarneth.Art;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Games.Skarneth;

/// <summary>
/// A volcano ball: told where this free round's volcano is placed, it flies there, erupts, hides and opens a
/// volcano on the cell; the opened volcano takes the ball with it when it goes. Until it is sent off it rests on the
/// cell of the volcano that left it and shows that volcano: the small ball alone would leave the cell looking empty.
/// </summary>
public sealed class VolcanoScript : Behaviour
{
    public const string BallTag = "Volcano";

    /// <summary>Share of its starting distance the ball covers each frame.</summary>
    public const float StepShare = 0.075f;

    /// <summary>Below this distance the ball has arrived.</summary>
    public const float ArrivedDistance = 3;

    public const float FlightZ = -1;
    public static readonly Vector3 EffectOffset = new(40, -70, -5);

    public GameObject? RefGameObject;
    public GameObject? volcanoAppear;
    public GameObject? volcanoEffects;
    public Vector3 globalPos;
    public GameObject? volcanoAppeared;
    public GameObject? volcanoEffectsAppeared;

    /// <summary>Sent to a cell and not yet opened there: the ball is on its way or erupting.</summary>
    public bool IsUnderway { get; private set; }

    protected override void OnStart()
    {
        if (!IsUnderway)
        {
            show(SkarnethTextures.OpenedVolcano);
        }
    }

    public void Move(Vector3 position)
    {
        IsUnderway = true;
        show(SkarnethTextures.Ball);
        globalPos = position;
        StartRoutine(Traverse(position));
    }

    public IEnumerator Traverse(Vector3 pos)
    {
        var target = new Vector3(pos.X, pos.Y, FlightZ);
        SoundsScript.Play(SkarnethSounds.Ball);
        float step = Vector3.Distance(Transform.Position, target) * StepShare;
        while (Vector3.Distance(Transform.Position, target) >= ArrivedDistance)
        {
            Transform.Position = Vector3.MoveTowards(Transform.Position, target, step);
            yield return null;
        }
        if (volcanoEffects is not null)
        {
            volcanoEffectsAppeared = GameObject.Instantiate(volcanoEffects, Transform.Position + EffectOffset, Quaternion.Identity);
            Destroy(volcanoEffectsAppeared, 1);
        }
        yield return new WaitSeconds(0.5f);
        if (GetComponent<Renderer>() is { } renderer)
        {
            renderer.Enabled = false;
        }
        globalPos = globalPos with { Z = globalPos.Z - 1 };
        if (volcanoAppear is not null)
        {
            volcanoAppeared = GameObject.Instantiate(volcanoAppear, globalPos, Quaternion.Identity);
            if (volcanoAppeared.GetComponent<SkqSymbolScript>() is { } opened)
            {
                opened.parentVolcano = GameObject;
            }
        }
        IsUnderway = false;
        yield return new WaitSeconds(0.5f);
        if (RefGameObject is not null && IsAlive(RefGameObject) && RefGameObject.Name.Contains("VOLCANO", StringComparison.Ordinal))
        {
            Destroy(volcanoAppeared);
        }
    }

    private void show(string texture)
    {
        if (GetComponent<SpriteScript>() is { } sprite)
        {
            sprite.TextureName = texture;
            sprite.Apply();
        }
    }

    /// <summary>The round is over: the cell's symbol shows again (a volcano stays hidden) and the opened volcano goes, with this ball.</summary>
    public void Reset(bool isEnabled)
    {
        if (RefGameObject is not null && IsAlive(RefGameObject) && !RefGameObject.Name.Contains("VOLCANO", StringComparison.Ordinal)
            && RefGameObject.GetComponent<Renderer>() is { } renderer)
        {
            renderer.Enabled = true;
        }
        if (volcanoAppeared is not null && IsAlive(volcanoAppeared))
        {
            Destroy(volcanoAppeared);
        }
    }
}
