namespace Zentoro.Farmobile;

/// <summary>
/// The truck of the loading screen between farm and town: laden on the way there, empty on the way back.
/// </summary>
public sealed class Loading2 : Component
{
    public SceneObject Product = null!;

    static Loading2() => World.OnReset(() => IsGoTown = false);

    public static bool IsGoTown { get; set; }

    protected override void OnWake()
    {
        Product.SetActive(IsGoTown);
        Transform.SetLocalEulerAngles(IsGoTown ? "去小镇" : "回农场");
        SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb02010).IsLoop = true;
    }
}
