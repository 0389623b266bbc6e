namespace Zentoro.Farmobile;

/// <summary>What the station's games share: the lift, the looks of the truck, and the cheer at the end.</summary>
public sealed class MaintainController : TownFixture<MaintainController>
{
    public const string OverEffectName = "维修完成效果";

    /// <summary>How strong the dirt on the body is once it has been soaped.</summary>
    public const float SoapedDirt = 0.6f;

    private const string Dirt = "_Transitions";
    private const float FadeSeconds = 8;

    public ServiceLift Lift = null!;

    /// <summary>By tyre number.</summary>
    public List<Texture> wheelsList = [];

    /// <inheritdoc cref="wheelsList"/>
    public List<Texture> dirtyWheelsList = [];

    /// <summary>In the order of <see cref="WheelPlan.All"/>.</summary>
    public List<SceneObject> wheelGoList = [];

    public Texture dirtyCar = null!;
    public Texture newCar = null!;

    /// <summary>Blends the two, through the mask that the sponge paints.</summary>
    public Shader Myshader = null!;

    /// <summary>The truck's body.</summary>
    public SceneObject car = null!;

    /// <summary>The confetti on the HUD.</summary>
    public SceneObject OverEffect { get; private set; } = null!;

    /// <summary>The wheel that has been jacked up in this visit, if any.</summary>
    public WheelPlan? ChangedWheel { get; set; }

    public JCamera Shots => GameController.instance.MainCamera.Require<JCamera>();

    public Material Bodywork => car.Require<Renderer>().Material;

    /// <summary>Gives the station's truck the tyres, the dirt and the load of the real one.</summary>
    public void IsNeedWashCar()
    {
        var isDirty = MaintainMediator.instance.TruckModel.TruckData.IsDirty;
        ChangeWheelTexture();
        ShowDirtOnWheels(isDirty ? 1 : 0);
        if (isDirty)
            ShowDirtOnBody(1);
        if (GameController.instance.IsSendGoodsOver)
            GameController.HideCrates(Lift.Truck.Transform);
    }

    /// <summary>Puts the truck's own tyres on the wheels, clean.</summary>
    public void ChangeWheelTexture()
    {
        foreach (var (wheel, plan) in wheelGoList.Zip(WheelPlan.All))
        {
            var tyre = MaintainMediator.instance.TruckModel.TruckData.TyreTextures[plan.Slot];
            wheel.Require<Renderer>().Material
                .SetTexture("_MainTex", wheelsList[tyre]).SetTexture("_MainTex2", dirtyWheelsList[tyre])
                .SetFloat(Dirt, 0);
        }
    }

    /// <summary>Lets the dirt fade by itself.</summary>
    public void WheelClear() => Tweens.Value(1, 0, FadeSeconds, FadeDirt).WithTarget(this);

    public void ShowDirtOnBody(float strength)
    {
        Bodywork.Shader = Myshader;
        Bodywork.SetTexture("_MainTex2", dirtyCar).SetTexture("_MainTex1", newCar).SetFloat(Dirt, strength);
    }

    /// <summary>Thins the dirt of the soaped truck to a share.</summary>
    public void FadeDirt(float left)
    {
        Bodywork.SetFloat(Dirt, SoapedDirt * left);
        foreach (var wheel in wheelGoList)
        {
            // A new tyre is clean already.
            var tyre = wheel.Require<Renderer>().Material;
            tyre.SetFloat(Dirt, MathF.Min(tyre.GetFloat(Dirt), left));
        }
    }

    public void CleanTruck()
    {
        Bodywork.SetTexture("_MainTex2", newCar);
        ShowDirtOnWheels(0);
        MaintainMediator.instance.TruckModel.SetDirty(false);
    }

    public void Celebrate()
    {
        OverEffect.SetActive(false);
        OverEffect.SetActive(true);
        SoundManager.Instance.DestroySound(StationSounds.Water);
    }

    protected override void OnWake()
    {
        base.OnWake();
        OverEffect = SceneObject.Find("TownUIRoot")!.Transform.Child($"BaseUI/{OverEffectName}").SceneObject;
    }

    protected override void OnDestroy()
    {
        OverEffect.OrNull()?.SetActive(false);
        StationCoach.instance?.Rest();
        if (SoundManager.HasInstance())
            Array.ForEach(StationSounds.Lasting, SoundManager.Instance.DestroySound);
        base.OnDestroy();
    }

    private void ShowDirtOnWheels(float strength) =>
        wheelGoList.ForEach(wheel => wheel.Require<Renderer>().Material.SetFloat(Dirt, strength));
}
