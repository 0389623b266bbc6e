using System.Collections;

namespace Zentoro.HarlTools;

/// <summary>Runs routines for classes that are not components. They end with the scene's root object.</summary>
[Singleton]
public sealed class MyCoroutine
{
    [Inject(ContextKey.Root)] public SceneObject Root { get; } = null!;

    public Behaviour Host { get; private set; } = null!;

    [AfterInject]
    public void Init() => Host = Root.Require<Behaviour>();

    public Routine StartCoroutine(IEnumerator routine) => Host.StartRoutine(routine);

    public void StopCoroutine(IEnumerator? routine) => Host.StopRoutine(routine);

    public void StopCoroutine(Routine? handle) => Host.StopRoutine(handle);
}
