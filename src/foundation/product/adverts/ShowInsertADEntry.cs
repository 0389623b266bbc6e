using System.Collections;

namespace Zentoro.Product;

/// <summary>Requests the native advert once a camera has seen its object, and then destroys that object.</summary>
public sealed class ShowInsertADEntry : Behaviour
{
    /// <summary>Seconds between two looks.</summary>
    public float time = 0.15f;

    /// <summary>Seconds between being seen and the request.</summary>
    public float delayTime;

    private bool canBeSeen =>
        Get<Renderer>() is { Enabled: true } renderer && Camera.All.Any(camera => Shows(camera, renderer));

    public void SetDelayTime(float delayTime) => this.delayTime = delayTime;

    protected override void OnStart() => StartRoutine(Watch());

    private static bool Shows(Camera camera, Renderer renderer) =>
        camera.Sees(renderer.SceneObject.Layer)
        && camera.WorldToViewportPoint(renderer.Bounds.Center) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 };

    private IEnumerator Watch()
    {
        var interval = Wait.Seconds(time);
        do
            yield return interval;
        while (!canBeSeen);

        Log.Info("------GameScene Can Be Seen---------");
        yield return Wait.Seconds(delayTime);
        Log.Info("-NativeAd--GameScene Be Seen");
        ShowInsertAD.Instance.BeginShowInsertAD();
        SceneObject.Destroy();
    }
}
