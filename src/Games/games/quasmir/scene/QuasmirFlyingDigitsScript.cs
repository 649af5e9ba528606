namespace SlotKiosk.Games.Quasmir;

/// <summary>
/// The Quasmir's swallowing of the towers: a copy of every reached step value flies into the jackpot display and
/// is gone there, while the step values themselves hide, turned yellow for when they show again.
/// </summary>
public sealed class QuasmirFlyingDigitsScript : SceneSingleton<QuasmirFlyingDigitsScript>
{
    public const float FlightSeconds = 1.5f;
    public const float FlightDepth = -12;

    public Vector3 digitDestPosition = QuasmirScene.FlyingDigitsTarget;

    /// <summary>Every copy has landed.</summary>
    public static bool IsAnimationComplete() => Registered is null || Registered.Transform.ChildCount == 0;

    public static void CreateFlyingDigitsGO(int melonTowerCurFrame, int bellTowerCurFrame, int sevenTowerCurFrame,
        int plumTowerCurFrame, int lemonTowerCurFrame)
    {
        if (Registered is not { } flying || QuasmirPaytableScript.msSingleton is not { } table)
        {
            return;
        }
        int[] heights = [melonTowerCurFrame, bellTowerCurFrame, sevenTowerCurFrame, plumTowerCurFrame, lemonTowerCurFrame];
        for (int t = 0; t < QuasmirPaytableScript.TowerNames.Length; t++)
        {
            int[] values = table.ValuesOf(t);
            for (int k = 1; k <= heights[t] && k < values.Length; k++)
            {
                flying.SetFlyingDigitValue(QuasmirPaytableScript.StepDigitsName(t, k), values[k - 1]);
            }
        }
    }

    /// <summary>Makes and launches one copy of the step display <paramref name="digitStr"/>; a missing display makes none.</summary>
    public void SetFlyingDigitValue(string digitStr, int value)
    {
        Transform? source = QuasmirPaytableScript.msSingleton?.PaytableDigitsTransform
            .FirstOrDefault(t => EngineObject.IsAlive(t) && t.Name == digitStr);
        if (source is null)
        {
            return;
        }
        GameObject copy = GameObject.Instantiate(source.GameObject, source.Parent, keepWorldPose: true);
        copy.Name = digitStr;
        copy.Transform.SetParent(Transform, keepWorldPose: true);
        SpriteDigitsScript.Find(copy)?.SetValue(value, false);
        QuasmirPaytableScript.SetDigitsYellowOffsetUnapplied(source.GameObject);
        Vector3 at = copy.Transform.Position;
        copy.Transform.Position = new Vector3(at.X, at.Y, FlightDepth);
        source.GameObject.SetActive(false);
        SetGameObjectFlyTransition(copy);
    }

    public void SetGameObjectFlyTransition(GameObject go) =>
        Tweens.MoveTo(go, digitDestPosition, new TweenOptions
        {
            Duration = FlightSeconds,
            Ease = "easeInQuad",
            CallbackTarget = GameObject,
            OnComplete = nameof(DestroyDigitGO),
            OnCompleteArgument = go,
        });

    public void DestroyDigitGO(GameObject go)
    {
        if (IsAlive(go))
        {
            Destroy(go);
        }
    }
}
