namespace Zentoro.Content;

/// <summary>
/// Shapes models a few at a step while a loading screen is up, which it is for a while in any case, so that the scene
/// after it opens sooner. What is left when the loading screen goes is shaped where it is first needed, as before.
/// </summary>
public sealed class ModelWarmUp : Component
{
    /// <summary>
    /// Of each step, leaving the rest of it to the loading screen. A count and not a time, so that a run shapes the
    /// same models in the same steps on any computer; here three took about 8 ms.
    /// </summary>
    public const int ModelsPerStep = 3;

    private IEnumerator<Func<Model>>? pending;

    public static void Begin(IEnumerable<Func<Model>> models) =>
        new SceneObject("Model warm-up").Add<ModelWarmUp>().pending = models.GetEnumerator();

    protected override void OnUpdate()
    {
        for (var shaped = 0; pending is not null && shaped < ModelsPerStep; shaped++)
        {
            if (pending.MoveNext())
                _ = pending.Current();
            else
                pending = null;
        }
    }
}
