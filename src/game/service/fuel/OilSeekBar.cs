using System.Collections;

namespace Zentoro.Farmobile;

/// <summary>The fuel gauge, whose width shows the fuel left. It also burns the fuel while the truck runs.</summary>
public sealed class OilSeekBar : TownFixture<OilSeekBar>
{
    private const float EmptyWidth = 0.1f;
    private const float BurntPerSecond = 10;

    public SceneObject WhiteEffect = null!;
    public SceneObject UseUpEffect = null!;
    public SceneObject oilFullEffect = null!;

    public float distance { get; private set; }

    /// <summary>Fuel still burns. Once it has run out it does not again in this visit.</summary>
    public bool IsOilEnduranceUp { get; private set; } = true;

    /// <summary>Drains the gauge; the gear lever plays and pauses it. There is none while nothing burns.</summary>
    public Tween? tweenr { get; private set; }

    private static TruckData Truck => MaintainMediator.instance.TruckModel.TruckData;

    public void SetDistance()
    {
        var tank = MaintainMediator.instance.GetOilEndurance(FuelAmount.Three.Supply);
        distance = Maths.Lerp(EmptyWidth, 1, Truck.OilEndurance / tank);
        Transform.TweenScaleX(distance, 0.01f);
    }

    protected override void OnStart()
    {
        Log.Info($"当前油量{Truck.OilEndurance}");
        SetDistance();
        if (!GameController.instance.IsGuidedVisit)
            StartRoutine(Burn());
        this.InvokeWaitForSeconds(() => tweenr?.Pause(), 2.1f);
    }

    // The cab is hidden in the service station. That ends the burning for this visit, so the gauge must stop too.
    protected override void OnDisable()
    {
        tweenr?.Kill();
        tweenr = null;
    }

    protected override void OnUpdate()
    {
        if (Truck.OilEndurance > 0)
        {
            WhiteEffect.SetActive(false);
            UseUpEffect.SetActive(false);
        }
    }

    private IEnumerator Burn()
    {
        yield return Wait.Seconds(2);
        tweenr = Transform.TweenScaleX(EmptyWidth, Truck.OilEndurance / BurntPerSecond);
        var second = Wait.Seconds(1);
        while (!GearsLight.instance.IsRunning || (Truck.OilEndurance -= BurntPerSecond) > 0)
            yield return second;

        MaintainMediator.instance.TruckModel.SetOilEndurance(0);
        IsOilEnduranceUp = false;
    }
}
