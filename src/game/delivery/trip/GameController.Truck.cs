namespace Zentoro.Farmobile;

// The truck as it is seen from outside: arriving, leaving and being towed.
public sealed partial class GameController
{
    public const string WhiteSmokeName = "小镇白烟效果";
    public const string BlackSmokeName = "小镇黑烟效果";

    private const int BodyChild = 1;
    private const int FirstCrate = 7;
    private const int LastCrate = 11;
    private const float LeavingSeconds = 2.5f;

    /// <summary>The model's children, in the order of the saved tyres.</summary>
    private static readonly int[] WheelChildren = [2, 3, 5, 4];

    /// <summary>The model that arrives and leaves.</summary>
    public SceneObject StartCar = null!;

    /// <summary>Where it comes to a stop.</summary>
    public Transform EndPos = null!;

    /// <summary>Its smoke when the tank is empty.</summary>
    public SceneObject TownWhiteEffect = null!;

    /// <summary>Its smoke when the tyres are worn out.</summary>
    public SceneObject TownBlackEffect = null!;

    public Texture dirtyCar = null!;
    public Texture newCar = null!;

    /// <summary>Blends the two.</summary>
    public Shader Myshader = null!;

    /// <summary>By tyre number.</summary>
    public List<Texture> wheelsList = [];

    /// <inheritdoc cref="wheelsList"/>
    public List<Texture> dirtyWheelsList = [];

    /// <summary>The tow truck.</summary>
    public Template trailer = null!;

    /// <summary>The truck that it tows.</summary>
    public Template GoodsCar = null!;

    public Transform CreatGoodsCarPos = null!;
    public Transform CreatTrailerPos = null!;

    /// <summary>Where the tow truck backs up to.</summary>
    public Transform EndMovePos = null!;

    /// <summary>Takes the load off a model of the truck.</summary>
    public static void HideCrates(Transform car)
    {
        for (var crate = FirstCrate; crate <= LastCrate; crate++)
            car.Child(crate).SetActive(false);
    }

    /// <summary>Gives a model of the truck the tyres and the dirt of the real one.</summary>
    public void ChangeCarWheelTexture(SceneObject car)
    {
        for (var wheel = 0; wheel < WheelChildren.Length; wheel++)
        {
            var tyre = Truck.TyreTextures[wheel];
            MaterialOf(WheelChildren[wheel])
                .SetTexture("_MainTex", wheelsList[tyre]).SetTexture("_MainTex2", dirtyWheelsList[tyre])
                .SetFloat("_Transitions", Truck.IsDirty ? 1 : 0);
        }

        var body = MaterialOf(BodyChild);
        body.Shader = Myshader;
        body.SetTexture("_MainTex2", Truck.IsDirty ? dirtyCar : newCar).SetTexture("_MainTex1", newCar);

        Material MaterialOf(int child) => car.Transform.Child(child).Require<Renderer>().Material;
    }

    /// <summary>Ends the trip: the empty truck drives out of town, and the farm loads.</summary>
    public void LeaveTownFunction()
    {
        SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb02010);
        SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb02006);
        MainCamera.Transform.SetParent(Transform.Parent);
        StartCar.SetActive(true);
        TownWhiteEffect.SetActive(false);
        TownBlackEffect.SetActive(false);
        HideCrates(StartCar.Transform);
        driveRoom.SetActive(false);
        var (poses, shots) = (StartCar.Require<PositionEulerAngles>(), MainCamera.Require<JCamera>());
        poses.SetCamera("离开");
        shots.Transform.LocalPosition = shots.GetPosition("离开1");
        shots.Transform.LocalEulerAngles = shots.GetAngle("离开1");
        MainCamera.FieldOfView = DrivingFieldOfView;
        this.InvokeWaitForSeconds(DriveOff, 0.5f);
        this.InvokeWaitForSeconds(TownMediator.LoadFarm, LeavingSeconds);

        void DriveOff()
        {
            shots.MoveRotate("离开2", 2);
            poses.Move("离开2", 3);
        }
    }

    /// <summary>Shows the truck broken down, and the tow truck fetching it.</summary>
    public void StretchCar()
    {
        var towed = GoodsCar.Instantiate(CreatGoodsCarPos.Position, CreatGoodsCarPos.Rotation);
        if (Truck.TyreEndurance == 0)
            this.InvokeWaitForSeconds(towed.Require<GoodsTrailer>().SetIsBrokeTrue, 0.1f);

        ChangeCarWheelTexture(towed);
        var tower = trailer.Instantiate(CreatTrailerPos.Position, CreatTrailerPos.Rotation).Require<Trailer>();
        this.InvokeWaitForSeconds(() => tower.MoveToGoodsCar(EndMovePos), 1.5f);
    }

    /// <summary>The tow truck has driven off: the repair is offered.</summary>
    public void MoveToMaintain()
    {
        MainCamera.SetActive(true);
        CarCamera.SetActive(false);
        ShowMaintainAD.Instance.ShowPanel(true);
        Trailer.instance.SceneObject.Destroy();
    }

    private void RollIn()
    {
        TownBlackEffect.SetActive(Truck.TyreEndurance == 0);
        TownWhiteEffect.SetActive(Truck.OilEndurance == 0);
        ChangeCarWheelTexture(StartCar);
        StartCar.Transform.TweenMove(EndPos.Position, ArrivalSeconds);
    }
}
