using System.Diagnostics.CodeAnalysis;

namespace Zentoro.Playtest;

/// <summary>Looking behind the scenes, to decide and to assert.</summary>
public static class ModelSkills
{
    /// <summary>A model or signal of the scene that is playing.</summary>
    [SuppressMessage("Style", "IDE0060", Justification = "A skill is the child's, even one that only looks behind the scenes.")]
    public static T Model<T>(this Child child, object? name = null) =>
        (SceneContext.First ?? throw new JourneyFailure("This scene has no models"))
        .injectionBinder.GetInstance<T>(name);
}
