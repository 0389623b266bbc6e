namespace Zentoro.Farmobile;

/// <summary>
/// Sprays while it is held, and aims at the truck by itself. Its jet takes the foam away, nearest first, and the wash
/// is over when none is left.
/// </summary>
public sealed class WaterGun : Component, IPointerDownHandler, IPointerUpHandler
{
    private const float BlobsPerSecond = 28;

    /// <summary>How many pixels above the gun its jet lands.</summary>
    private const float Throw = 170;

    /// <summary>How much of the gun's way to the side the jet follows.</summary>
    private const float SideShare = 0.3f;

    /// <summary>The jet lands between these heights over the truck's wheels, in pixels.</summary>
    private static readonly (float Lowest, float Highest) Reach = (75, 190);

    /// <summary>The part that turns to the aim, along its z.</summary>
    public Transform Barrel = null!;

    public ParticleSystem Jet = null!;
    public ParticleSystem Splash = null!;

    private bool isSpraying;
    private int foamAtStart;
    private float rinsed;

    private static List<SceneObject> Foam => CarWash.instance.effectList;

    public void OnPointerDown(PointerEvent pointer)
    {
        isSpraying = true;
        Jet.Play();
        SoundManager.Instance.PlaySound(StationSounds.Water).IsLoop = true;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        isSpraying = false;
        Jet.Stop();
        Splash.Stop();
        SoundManager.Instance.DestroySound(StationSounds.Water);
    }

    protected override void OnStart() => foamAtStart = Foam.Count;

    protected override void OnUpdate()
    {
        var isOnTruck = Aim(out var target);
        Barrel.LookAt(target);
        if (!isSpraying)
            return;

        Jet.Speed = Vector3.Distance(Jet.Transform.Position, target) / Jet.Life.Max;
        Splash.Transform.Position = target;
        if (!Splash.IsPlaying)
            Splash.Play();
        if (isOnTruck)
            Rinse(target);
    }

    private bool Aim(out Vector3 target)
    {
        var camera = Camera.Main!;
        var gun = camera.WorldToScreenPoint(Transform.Position);
        var truck = camera.WorldToScreenPoint(MaintainController.instance.car.Transform.Position);
        var height = Math.Clamp(gun.Y + Throw - truck.Y, Reach.Lowest, Reach.Highest);
        Vector2 aim = (Maths.Lerp(truck.X, gun.X, SideShare), truck.Y + height);
        var isOnTruck = Sponge.HitsBody(aim, out var hit);
        target = isOnTruck ? hit.Point : camera.ScreenToWorldPoint((aim.X, aim.Y, truck.Z));
        return isOnTruck;
    }

    private void Rinse(Vector3 at)
    {
        for (rinsed += BlobsPerSecond * Time.Delta; rinsed >= 1 && Foam.Count > 0; rinsed--)
            WashAwayNearest(at);

        MaintainController.instance.FadeDirt((float)Foam.Count / Math.Max(foamAtStart, 1));
        if (Foam.Count == 0)
            Finish();
    }

    private static void WashAwayNearest(Vector3 at)
    {
        var nearest = 0;
        for (var i = 1; i < Foam.Count; i++)
        {
            if ((Foam[i].Transform.Position - at).LengthSquared < (Foam[nearest].Transform.Position - at).LengthSquared)
                nearest = i;
        }

        var blob = Foam[nearest];
        Foam.RemoveAt(nearest);
        blob.Transform.TweenMoveY(blob.Transform.Position.Y - 0.3f, 0.3f);
        blob.Transform.TweenScale(0, 0.3f).OnComplete(() => blob.Destroy());
    }

    private void Finish()
    {
        Jet.Stop();
        Splash.Stop();
        Enabled = Require<Collider>().Enabled = Require<DragGestures3D1>().Enabled = false;
        Transform.TweenMoveX(CarWash.AsideX, 1).WithEase(Ease.InQuad).OnComplete(() => SetActive(false));
        CarWash.instance.WashOver();
    }
}
