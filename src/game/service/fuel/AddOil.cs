namespace Zentoro.Farmobile;

/// <summary>
/// Refuelling: the child chooses an amount on the pump, and holds the nozzle in the filler. The nozzle, from its
/// holster to the filler and back as the finger comes and goes, is <c>AddOil.Nozzle.cs</c>, apart from the pump's choice.
/// </summary>
public sealed partial class AddOil : StationGame<AddOil>
{
    /// <summary>The truck's pose from which it reverses to the pump.</summary>
    public const string TurnedPose = "倒车";

    /// <summary>The truck's pose at the pump, and the hose's preset for it.</summary>
    public const string FuellingPose = "加油";

    public const float ButtonOut = 0.625f;

    private const float ButtonIn = 0.53f;
    private const int MarkerChild = 4;
    private const float ArrivalSeconds = 2.5f;

    /// <summary>Far enough to reach the pump from the camera.</summary>
    private const float ButtonReach = 1000;

    public static readonly Vector3 GlobulePlace = (-0.0731f, 1.09f, -0.253f);

    /// <summary>The truck.</summary>
    public SceneObject car = null!;

    /// <summary>Of the pump's gauge.</summary>
    public Material material = null!;

    /// <summary>In the order of <see cref="FuelAmount.All"/>.</summary>
    public List<Transform> Buttons = [];

    /// <summary>For each button, what shows that it is chosen.</summary>
    public List<SceneObject> ChoiceEffects = [];

    /// <summary>Marks the level on the gauge.</summary>
    public SceneObject effectLight = null!;

    /// <summary>What invites the first choice.</summary>
    public List<SceneObject> effets = [];

    /// <summary>The price tags.</summary>
    public List<SceneObject> NumLists = [];

    /// <summary>The drop on top of the pump.</summary>
    public SceneObject globule = null!;

    private float oilMass;
    private float EffectPosX;

    public FuelAmount? Amount { get; private set; }

    /// <summary>The truck has been refuelled in this visit.</summary>
    public bool IsMaintianedCar { get; private set; }

    /// <summary>Shows where the nozzle goes.</summary>
    public SceneObject PosEffect => Transform.Child(MarkerChild).SceneObject;

    public override void ViewedAD()
    {
        Service.TruckModel.SetOilEndurance(FullTank);
        ShowTankFull();
        ExitFunction();
        CompleteService(leaveAfter: 4);
    }

    public void ExitFunction()
    {
        if (IsMaintianedCar)
            OilSeekBar.instance.oilFullEffect.SetActive(true);
    }

    /// <summary>Puts all that was drawn over the HUD back behind it.</summary>
    public void ExitSetFalse()
    {
        PutNozzleOn(WorldLayer);
        foreach (var part in ChoiceEffects.Concat(NumLists))
            part.SetLayer(WorldLayer);
    }

    /// <summary>One more bulge has run along the hose.</summary>
    public void RaiseLevel() => ShowLevel(oilMass + FuelAmount.LevelPerPass, EffectPosX + FuelAmount.MarkerPerPass);

    protected override void Begin()
    {
        EventCollect.Sends("FMEV074");
        ShowLevel(FuelAmount.Three.Level, FuelAmount.Three.MarkerX);
        Sounds.DestroySound(AudioKeys.Sound.h03fmb02006);
        After(1, () => NumLists.ForEach(static tag => tag.SetLayer(FrontLayer)));
        ReverseToPump();
        After(ArrivalSeconds, () =>
        {
            if (Amount is null)
                Coach.Tap(AudioKeys.voice.PickFuel, Buttons[0]);
        });
    }

    protected override void OnUpdate()
    {
        if (isViewedAD)
            return;

        globule.Transform.LocalPosition = GlobulePlace;
        if (IsRightChose)
            return;

        if (Input.PointerDown)
            PressButton();
        if (AddoilCollider.instance.IsEnter)
            StartRoutine(Fill());
    }

    private void ReverseToPump()
    {
        var (truck, poses) = (Lift.Truck, car.Require<PositionEulerAngles>());
        if (CarWash.instance.IsWashCar || ChangeStart.instance.IsMaintianedCar)
            Shots.MoveRotate(StationShots.Pump, 1.5f);
        else
            Shots.SetCamera(StationShots.Pump);

        car.Transform.SetParent(Lift.Transform);
        truck.IsAnimated = true;
        truck.SetBoolIsPlay();
        poses.MoveRotate(TurnedPose, 0.5f);
        After(1, () => poses.MoveRotate(FuellingPose, 1.5f));
        After(ArrivalSeconds, truck.SetFalse);
        After(3, () => truck.IsAnimated = false);
        Hose.Enabled = true;
    }

    /// <summary>
    /// The button that a press at this point of the screen picks, or -1: the nearest that the ray meets, since the
    /// pump is seen from the side, where a ray past one button's face may go on through its neighbour's.
    /// </summary>
    public int ButtonAt(Vector2 finger)
    {
        var (nearest, distance) = (-1, float.MaxValue);
        foreach (var hit in Physics.RaycastAll(Camera.Main!.ScreenPointToRay(finger), ButtonReach, mask: -1))
        {
            var index = Buttons.IndexOf(hit.Transform);
            if (index >= 0 && hit.Distance < distance)
                (nearest, distance) = (index, hit.Distance);
        }

        return nearest;
    }

    private void PressButton()
    {
        var pressed = ButtonAt(Input.PointerPosition);
        if (pressed >= 0 && Service.GoldCoinModel.IsEnough(FuelAmount.All[pressed].Price))
            Choose(pressed);
    }

    private void Choose(int button)
    {
        if (Amount is null)
            PrepareNozzle();

        Amount = FuelAmount.All[button];
        ShowLevel(Amount.Level, Amount.MarkerX);
        Sounds.PlaySound(StationSounds.AmountChosen);
        Sounds.PlaySound(StationSounds.FuelButton);
        for (var i = 0; i < Buttons.Count; i++)
        {
            Buttons[i].TweenLocalMoveZ(i == button ? ButtonIn : ButtonOut, 0.2f);
            ChoiceEffects[i].SetActive(i == button);
        }

        ShackOilGun.instance.IsAction = true;
        effets.ForEach(static invitation => invitation.SetActive(false));
        NumLists.ForEach(static tag => tag.SetLayer(WorldLayer));
    }

    private void ShowLevel(float level, float markerX)
    {
        (oilMass, EffectPosX) = (level, markerX);
        material.SetFloat("_length", level);
        effectLight.Transform.LocalPosition = (markerX, 0, 0);
    }

    private void Sell(FuelAmount amount)
    {
        Service.TruckModel.SetOilEndurance(Service.GetOilEndurance(amount.Supply));
        Service.GoldCoinModel.Consume(amount.Price);
        Service.SavePurchase();
        EventCollectLogic.Buy($"加油{amount.Supply}", amount.Price);
    }

    private void ShowTankFull()
    {
        (ShackOilGun.instance.IsAction, IsMaintianedCar) = (false, true);
        Sounds.DestroySound(StationSounds.FuelFlowing);
        Station.Celebrate();
        ChoiceEffects.ForEach(static effect => effect.SetActive(false));
        effectLight.SetActive(false);
    }

    private void DriveAway()
    {
        After(2, static () => Lift.Truck.IsAnimated = true);
        After(3, () =>
        {
            Station.OverEffect.SetActive(false);
            car.Require<PositionEulerAngles>().MoveRotate(TurnedPose, 3);
            Lift.Truck.SetBoolIsPlay();
        });
        LeaveAfter(4);
    }
}
