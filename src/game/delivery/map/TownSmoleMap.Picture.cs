namespace Zentoro.Farmobile;

// How the map unfolds, and what moves on it.
public sealed partial class TownSmoleMap
{
    public const float MarkerScale = 15;

    /// <summary>The root of the roads.</summary>
    public Transform road = null!;

    /// <summary>The map's picture of the roads, whose own space is that of <see cref="road"/>.</summary>
    public Transform UIRoad = null!;

    /// <summary>The truck on the map.</summary>
    public SceneObject UIcar = null!;

    /// <summary>What the map shrinks into.</summary>
    public Transform movePos = null!;

    private MapPicture Picture => field ??= new(this);

    /// <summary>Dims the screen behind the map, and keeps touches from the cab.</summary>
    public Image Backdrop => map.Transform.Parent!.Require<Image>();

    private void Unfold() => Picture.Unfold();

    private void Fold() => Picture.Fold();

    private void UpdateCarPosition() => Picture.UpdateCarPosition();

    private void UpdateHeadMarks() => Picture.UpdateHeadMarks();

    private void PointAtCustomer() => Picture.PointAtCustomer();

    private void ShowNPCFirst() => Picture.ShowNPCFirst();
}
