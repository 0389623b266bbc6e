/*
 * Adds a ThreadHelper to a scene object of its own; order -990 puts this ahead of unmarked steps.
 */
namespace Zentoro.Olvo;

/// <summary>Creates the main-thread dispatcher.</summary>
[OlvoExecutionOrder(-990)]
public sealed class ThreadHelperInitializer : IAppInitializer
{
    public void Initialize() => new SceneObject("{ThreadHelper}").Add<ThreadHelper>();
}
