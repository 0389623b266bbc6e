namespace Zentoro.Content;

/// <summary>What every builder of the town scene is handed.</summary>
/// <param name="Root">"TownRoot", at the origin. Views belong under it.</param>
/// <param name="Town">The roads and all that stands by them, at the origin; hidden in the service station.</param>
/// <param name="Truck">"Car", the driven truck. It has no looks but its cab.</param>
/// <param name="Camera">The main camera. Its child 0 is a camera that draws what is carried, over the HUD.</param>
/// <param name="Cab">What the driver sees of the truck: see <see cref="CabLayout"/>.</param>
/// <param name="CabCamera">Draws the cab and brings the pointer to it. Inactive until the drive begins.</param>
/// <param name="Hud">"TownUIRoot".</param>
/// <param name="Panel">The sheet "Panel" of the HUD, hidden in the service station.</param>
public sealed record TownStage(
    Transform Root,
    Transform Town,
    Transform Truck,
    Camera Camera,
    Transform Cab,
    Camera CabCamera,
    Canvas Hud,
    RectTransform Panel)
{
    /// <summary>The main camera's named shots.</summary>
    public JCamera Shots => Camera.SceneObject.GetOrAdd<JCamera>();

    /// <summary>Makes an empty object under the root.</summary>
    public SceneObject Group(string name) => new(name, Root);

    /// <summary>Makes an empty object on the cab's layer, at a place of <see cref="CabLayout"/>.</summary>
    public SceneObject InCab(string name, Vector3 at = default)
    {
        var made = new SceneObject(name, Cab) { Layer = TownLayers.Cab };
        made.Transform.LocalPosition = at;
        return made;
    }

    /// <summary>A component that an earlier builder has made, active or not.</summary>
    public T Find<T>() where T : Component =>
        Root.SceneObject.GetInChildren<T>(true) ?? throw new MissingContentException("component", typeof(T).Name);
}
