namespace Zentoro.Content;

/// <summary>What every builder of the farm scene is handed.</summary>
/// <param name="Root">"FarmRoot", at the origin. Views belong under it.</param>
/// <param name="Camera">The main camera, whose object is the rig.</param>
/// <param name="Hud">"FarmUIRoot", hidden during the first fly-through.</param>
/// <param name="FarmUI">The sheet "FarmUI" of the HUD, hidden while the truck comes home.</param>
/// <param name="Walkable">The ground. Whoever builds something solid takes it out with a block or a wall.</param>
public sealed record FarmStage(
    Transform Root,
    Camera Camera,
    Camera DemandCamera,
    Camera PropCamera,
    Canvas Hud,
    RectTransform FarmUI,
    WalkableArea Walkable)
{
    /// <summary>Makes an empty object under the root.</summary>
    public SceneObject Group(string name) => new(name, Root);

    /// <summary>A component that an earlier builder has made, active or not.</summary>
    public T Find<T>() where T : Component =>
        Root.SceneObject.GetInChildren<T>(true) ?? throw new MissingContentException("component", typeof(T).Name);
}
