namespace Zentoro.Farmobile;

// The spoon with which the child feeds the fish. The HUD says where its tip is; the pond says whether a piece landed.
public sealed partial class FarmUIView
{
    public const int FullSpoon = 3;
    public const string SpoonAway = "外";
    public const string SpoonHeld = "拿起";
    public const string SpoonTipped = "倒";

    /// <summary>The bowl that slides in and out with the spoon in it.</summary>
    public SceneObject _baitButton = null!;

    public Transform BaitSpoon = null!;

    /// <summary>Its children are the pieces on the spoon.</summary>
    public SceneObject Bait = null!;

    /// <summary>Where the spoon is refilled. Its collider is on only while the spoon is held.</summary>
    public SceneObject BaitHit = null!;

    public Transform HitLandCheckPoint = null!;


    private FeedingSpoon Spoon => field ??= Injected(new FeedingSpoon(this));

    public Signal<Vector2> BaitSpoonMoveSignal { get; } = new();

    public Signal BaitSpoonDownSignal { get; } = new();

    public Signal BaitSpoonUpSignal { get; } = new();

    public Signal GetBaitSignal { get; } = new();

    public void BaitButtonIn() => Spoon.BaitButtonIn();

    public void BaitButtonOut(bool animation) => Spoon.BaitButtonOut(animation);

    public void DropBait() => Spoon.DropBait();
}
