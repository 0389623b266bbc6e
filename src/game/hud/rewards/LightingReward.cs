using System.Collections;

namespace Zentoro.Farmobile;

/// <summary>A shower of lightning items alone. Crediting them is up to the caller.</summary>
public sealed class LightingReward : RewardShower
{
    private const float SettleSeconds = 2;

    public List<SceneObject> allLightings = [];
    public Transform targetLighting = null!;
    public FarmUIView farmUIView = null!;
    public SceneObject group1 = null!;

    static LightingReward() => World.OnReset(() => _instance = null!);

    public static LightingReward _instance { get; private set; } = null!;

    public void ShowLighting(int count, Action? callBack)
    {
        group1.SetActive(true);
        farmUIView.AllowOrderCard(false);
        Begin();
        Drop(allLightings[..count]);
        StartRoutine(Fly(allLightings[..count], callBack));
    }

    protected override void OnWake()
    {
        base.OnWake();
        _instance = this;
    }

    private IEnumerator Fly(List<SceneObject> bolts, Action? callBack)
    {
        yield return Collect(bolts, targetLighting, SettleSeconds);
        callBack?.Invoke();
        farmUIView.AllowOrderCard(true);
        End();
        group1.SetActive(false);
    }
}
