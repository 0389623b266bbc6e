using System.Collections;

namespace Zentoro.Farmobile;

// The nozzle: from its holster to the filler, in and out as the finger comes and goes, and back.
public sealed partial class AddOil
{
    public const string HungPose = "初始2";
    public const string ReadyPose = "加油2";
    public const string InsertedPose = "加油中2";
    public const string PausedPose = "等待加油2";
    public const string DonePose = "等待2";

    private const int WorldLayer = TownLayers.Default;
    private const int FrontLayer = TownLayers.Props;
    private const float LayerDelay = 0.4f;
    private const float LidOpen = 60;
    private const float FlowDelay = 1.5f;
    private const float ShortestPause = 1;

    /// <summary>The nozzle's local place in the filler.</summary>
    public static readonly Vector3 InFiller = (-6.966f, 0.905f, 7.15f);

    /// <summary>The nozzle, with its spout and the end of the hose.</summary>
    public SceneObject OilGun = null!;

    /// <summary>The parts that let the hose out.</summary>
    public List<SceneObject> pipeList = [];

    public SceneObject carLid = null!;

    /// <summary>The latch of the nozzle's holster.</summary>
    public SceneObject borl = null!;

    public RopeAnimation Hose = null!;

    private DragGestures3D drag = null!;

    /// <summary>The nozzle has reached the filler, and the amount can no longer be changed.</summary>
    public bool IsRightChose { get; private set; }

    private PositionEulerAngles NozzlePoses => OilGun.Require<PositionEulerAngles>();

    /// <summary>Draws the nozzle over all else, in a moment.</summary>
    public void SetLayer() => After(LayerDelay, () => PutNozzleOn(FrontLayer));

    /// <summary>Draws the nozzle among the things of the station again, in a moment.</summary>
    public void SetLayerDefault() => After(LayerDelay, () => PutNozzleOn(WorldLayer));

    private void PutNozzleOn(int layer) => OilGun.SetLayer(layer);

    private void SetLid(float weight) => carLid.Require<MeshRenderer>().SetBlendShapeWeightToName("gaizi", weight);

    private void PrepareNozzle()
    {
        NozzlePoses.MoveRotate(ReadyPose, 0.5f);
        PutNozzleOn(FrontLayer);
        ChoiceEffects.ForEach(static effect => effect.SetLayer(FrontLayer));

        // The camera may still be on its way, so the plane is taken from where it is going.
        var view = Quaternion.Euler(Shots.GetAngle(StationShots.Pump)) * Vector3.Forward;
        drag = OilGun.Add<DragGestures3D>().SetCamera(Camera.Main!, view, NozzlePoses.GetPosition(ReadyPose))
            .SetAction(onDown: (_, _, _) => PickUp());
        pipeList.ForEach(static part => part.Transform.LocalMove(FuellingPose, 0.5f));
        borl.Transform.TweenLocalMoveZ(0.62f, 0.1f);
        After(1, static () => Sounds.PlaySound(StationSounds.NozzleLifted));
        Coach.Drag(AudioKeys.voice.DragNozzle, OilGun.Transform, PosEffect.Transform);
    }

    private void PickUp()
    {
        OilGun.Transform.KillTweens(complete: true);
        PosEffect.SetActive(true);
        SetLid(LidOpen);
    }

    private IEnumerator Fill()
    {
        IsRightChose = true;
        effectLight.SetActive(true);
        PutNozzleOn(WorldLayer);
        Insert(0.5f);
        var hasBegun = false;
        After(FlowDelay, () => hasBegun = Hose.Play = true);

        var resumeFrom = 0.0;
        while (!hasBegun || Hose.Play)
        {
            if (Input.PointerUp)
            {
                resumeFrom = Hose.IsStop ? resumeFrom : Time.Now + ShortestPause;
                Pause();
            }
            else if (Hose.IsStop && Input.PointerHeld && AddoilCollider.instance.IsEnter && Time.Now >= resumeFrom)
            {
                SetLayerDefault();
                Insert(0.3f);
            }

            yield return null;
        }

        Finish();
    }

    private void Insert(float turnSeconds)
    {
        (drag.Enabled, ShackOilGun.instance.IsAction, Hose.IsStop) = (false, false, false);
        PosEffect.SetActive(false);
        Coach.Rest();
        OilGun.Transform.KillTweens();
        OilGun.Transform.TweenLocalMove(InFiller, 0.5f).OnComplete(() =>
        {
            NozzlePoses.MoveRotate(InsertedPose, turnSeconds);
            Sounds.PlaySound(StationSounds.NozzleIn);
        });
    }

    private void Pause()
    {
        (drag.Enabled, ShackOilGun.instance.IsAction, Hose.IsStop) = (true, true, true);
        OilGun.Transform.KillTweens();
        SetLayer();
        NozzlePoses.MoveRotate(PausedPose, 0.3f);
        Sounds.DestroySound(StationSounds.FuelFlowing);
        Coach.Tap(AudioKeys.voice.HoldNozzle, OilGun.Transform);
    }

    private void Finish()
    {
        Sell(Amount!);
        ShowTankFull();
        Coach.Praise();
        drag.Enabled = false;
        NozzlePoses.MoveRotate(DonePose, 1);
        After(1.2f, () =>
        {
            NozzlePoses.MoveRotate(HungPose, 0.5f);
            Sounds.PlaySound(StationSounds.NozzleHungUp);
        });
        After(1.3f, () => SetLid(0));
        DriveAway();
    }
}
