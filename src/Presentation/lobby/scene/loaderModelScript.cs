/*
 * Turns the model about the vertical axis each frame while running; hide shrinks it and then stops
 * the turning through the tween's completion callback, and show undoes both.
 */
namespace SlotKiosk.Presentation.Lobby;

/// <summary>The loading model that turns while the lobby builds; shrinks away once the boxes stand.</summary>
public sealed class loaderModelScript : Behaviour
{
    public const float DegreesPerSecond = 30f;

    public bool running = true;

    protected override void OnFrame()
    {
        if (running)
            Transform.Rotate(Vector3.Up, DegreesPerSecond * Time.DeltaTime);
    }

    public void hide()
    {
        Tweens.ScaleTo(GameObject, Vector3.Zero, new TweenOptions
        {
            Duration = 0.6f, Ease = "easeInExpo", CallbackTarget = GameObject, OnComplete = nameof(stopLoader),
        });
    }

    public void show()
    {
        // A finished hide leaves the scale at zero, so it has to be set back here.
        Transform.LocalScale = new Vector3(1, 2, 1);
        running = true;
    }

    public void stopLoader() => running = false;
}
