using System.Collections;

namespace Zentoro.Farmobile;

/// <summary>The tyre gauge, whose height shows the life left. It also wears the tyres while the truck runs.</summary>
public sealed class WheelSeekBar : TownFixture<WheelSeekBar>
{
    public const float EmptyHeight = 0.02f;
    public const float FullHeight = 0.2f;

    private const float TotalWhenUnknown = 2000;
    private const int VisitsWithoutWear = 2;

    public SceneObject BlackEffect = null!;
    public SceneObject UseUpEffect = null!;
    public SceneObject WheelFullEffect = null!;

    public float distance { get; private set; }

    /// <summary>The tyres still wear. Once they have run out they do not again in this visit.</summary>
    public bool IsEnduranceUp { get; private set; } = true;

    /// <summary>Drains the gauge; the gear lever plays and pauses it. There is none while nothing wears.</summary>
    public Tween? tweenr { get; private set; }

    private static TruckData Truck => TownMediator.Instance.TruckModel.TruckData;

    public void SetTyreDistance()
    {
        var total = Truck.TyreTotalEndurance == 0 ? TotalWhenUnknown : Truck.TyreTotalEndurance;
        distance = Maths.Lerp(EmptyHeight, FullHeight, Truck.TyreEndurance / total);
        Transform.TweenScaleY(distance, 0.01f);
    }

    protected override void OnStart()
    {
        Log.Info($"当前轮胎{Truck.TyreEndurance}");
        SetTyreDistance();
        if (GameController.instance.Times > VisitsWithoutWear)
            StartRoutine(Wear());
        this.InvokeWaitForSeconds(() => tweenr?.Pause(), 2.1f);
    }

    // The cab is hidden in the service station. That ends the wear for this visit, so the gauge must stop too.
    protected override void OnDisable()
    {
        tweenr?.Kill();
        tweenr = null;
    }

    protected override void OnUpdate()
    {
        if (Truck.TyreEndurance > 0)
        {
            BlackEffect.SetActive(false);
            UseUpEffect.SetActive(false);
        }
    }

    private IEnumerator Wear()
    {
        yield return Wait.Seconds(2);
        tweenr = Transform.TweenScaleY(EmptyHeight, Truck.TyreEndurance);
        var second = Wait.Seconds(1);
        while (!GearsLight.instance.IsRunning || --Truck.TyreEndurance > 0)
            yield return second;

        TownMediator.Instance.TruckModel.SetTyreEndurance(0);
        IsEnduranceUp = false;
    }
}
