using System.Collections;

namespace Zentoro.Farmobile;

/// <summary>The growth bars and lightning buttons over plots. A plot has at most one of each.</summary>
public sealed class ProgressView : View
{
    private const float PopTime = 0.3f;
    private const float TapShowTime = 3f;
    private const float FillInterval = 0.32f;
    private const int AnimalChild = 1;

    /// <summary>Only the slowest crops are worth a lightning item.</summary>
    public List<string> couldShowLightingPlants = ["葡萄", "茄子"];

    /// <summary>Has the children "bar", "bg" and "complete".</summary>
    public Template ProgressTemplate = null!;

    /// <summary>Its first child is the button itself.</summary>
    public Template LightingTemplate = null!;

    [Inject] private readonly IPool<SceneObject> _barPool = null!;
    [Inject] private readonly IPool<SceneObject> _buttonPool = null!;

    private readonly Dictionary<PlotId, Sign> _bars = [];
    private readonly Dictionary<PlotId, Sign> _buttons = [];

    public void Init()
    {
        _barPool.Init(ProgressTemplate);
        _buttonPool.Init(LightingTemplate);
    }

    /// <param name="data">The plot.</param>
    /// <param name="complete">Shows that it has finished growing, in place of the bar.</param>
    /// <param name="clickOrTrigger">It was asked for by a tap, and so goes by itself.</param>
    public void Show(ProgressData data, bool complete, bool clickOrTrigger)
    {
        var plot = PlotOf(data);
        if (_bars.ContainsKey(plot))
            return;

        var bar = _bars[plot] = new(Take(_barPool), data.Transform.Parent!);
        var gauge = bar.Transform.Child("bar").Require<Renderer>();
        gauge.SetActive(!complete);
        bar.Transform.Child("bg").SetActive(!complete);
        bar.Transform.Child("complete").SetActive(complete);
        bar.Transform.Position = GetPosition(plot.Area, data.Transform.Position);
        PopUp(bar.Transform);
        if (clickOrTrigger)
            bar.Timeout = this.InvokeWaitForSeconds(() => HideBar(plot, true), TapShowTime);
        if (!complete)
            bar.Filling = StartRoutine(Fill(plot, gauge.Material, data.LandData));
    }

    public void HideProgress(ProgressData data) => HideBar(PlotOf(data), true);

    /// <summary>Hides every bar at once.</summary>
    public void HideAll()
    {
        foreach (var plot in _bars.Keys.ToArray())
            HideBar(plot, false);
    }

    /// <param name="data">The plot.</param>
    /// <param name="clickOrTrigger">It was asked for by a tap, and so goes by itself.</param>
    /// <param name="showAni">Makes the button beckon.</param>
    public void ShowLighting(ProgressData data, bool clickOrTrigger, bool showAni)
    {
        var plot = PlotOf(data);
        var isOffered = !plot.Area.IsCropArea() || couldShowLightingPlants.Contains(data.LandData.Name);
        if (!isOffered || _buttons.ContainsKey(plot))
            return;

        var sign = _buttons[plot] = new(Take(_buttonPool), data.Transform.Parent!);
        var button = sign.Transform.Child(0).Require<LightingBTView>();
        button.Init(data);
        sign.Transform.Name = sign.Plot.Name;
        sign.Transform.Position = GetLightingPosition(plot.Area, data.Transform.Position, sign.Transform);
        PopUp(sign.Transform).OnComplete(showAni ? () => button.Require<SimpleAnimation>().Play() : null);
        if (clickOrTrigger)
            button.hideRoutine = this.InvokeWaitForSeconds(() => HideLighting(data), TapShowTime);
    }

    public void HideLighting(ProgressData data)
    {
        if (!_buttons.Remove(PlotOf(data), out var sign))
            return;

        var button = sign.Transform.Child(0).Require<LightingBTView>();
        button.Clear();
        Shrink(sign.Transform, _buttonPool, () => button.Require<SimpleAnimation>().Stop(true));
    }

    /// <summary>A plot's lightning button, while it is shown.</summary>
    public Transform? GetLightningTf(AreaType areaType, int landIndex) =>
        _buttons.GetValueOrDefault(new(areaType, landIndex))?.Transform;

    /// <summary>A plot's growth bar, while it is shown.</summary>
    public Transform? GetProgressTf(AreaType areaType, int landIndex) =>
        _bars.GetValueOrDefault(new(areaType, landIndex))?.Transform;

    /// <summary>Animals and fish move about, and their signs go with them.</summary>
    protected override void OnUpdate()
    {
        foreach (var (plot, bar) in _bars)
        {
            if (AnimalUnder(plot, bar) is { } animal)
                bar.Transform.Position = GetPosition(plot.Area, animal.Position);
        }

        foreach (var (plot, button) in _buttons)
        {
            if (AnimalUnder(plot, button) is { } animal)
                button.Transform.Position = GetLightingPosition(plot.Area, animal.Position, button.Transform);
        }
    }

    private static PlotId PlotOf(ProgressData data) => new(data.AreaType, data.LandData.LandIndex);

    private static Transform? AnimalUnder(PlotId plot, Sign sign) =>
        !plot.Area.IsCropArea() && sign.Plot != null && sign.Plot.ChildCount > AnimalChild
            ? sign.Plot.Child(AnimalChild)
            : null;

    private static Vector3 GetPosition(AreaType area, Vector3 position) =>
        position + Vector3.Up * (area == AreaType.鱼塘 ? 0.55f : 1.05f);

    private static Vector3 GetLightingPosition(AreaType area, Vector3 position, Transform button) =>
        GetPosition(area, position) + Vector3.Up * 0.5f + button.Right * 0.6f;

    private static Transform Take(IPool<SceneObject> pool)
    {
        var sign = pool.GetInstance().Transform;
        sign.Rotation = Camera.Main!.Transform.Rotation;
        sign.SetActive(true);
        return sign;
    }

    private static Tween PopUp(Transform sign)
    {
        sign.LocalScale = Vector3.Zero;
        return sign.TweenScale(1, PopTime).WithEase(Ease.OutBounce);
    }

    private static Tween Shrink(Transform sign, IPool<SceneObject> pool, Action? gone = null)
    {
        sign.KillTweens();
        return sign.TweenScale(0, PopTime).OnComplete(() =>
        {
            gone?.Invoke();
            sign.SetActive(false);
            pool.ReturnInstance(sign.SceneObject);
        });
    }

    private void HideBar(PlotId plot, bool animation)
    {
        if (!_bars.Remove(plot, out var bar))
            return;

        // The object may soon stand over another plot, where these must not reach it.
        StopRoutine(bar.Filling);
        StopRoutine(bar.Timeout);
        var shrinking = Shrink(bar.Transform, _barPool);
        if (!animation)
            shrinking.Complete();
    }

    private IEnumerator Fill(PlotId plot, Material gauge, LandData record)
    {
        while (true)
        {
            record.Time = Math.Min(record.Time, record.RipeTime);
            gauge.SetFloat("_length", 0.25f - 0.5f * record.Time / record.RipeTime);
            if (record.Time >= record.RipeTime)
                break;

            yield return Wait.Seconds(FillInterval);
        }

        HideBar(plot, true);
    }

    /// <summary>A bar or button that is shown, and the plot that it belongs to.</summary>
    private sealed record Sign(Transform Transform, Transform Plot)
    {
        public Routine? Filling { get; set; }

        public Routine? Timeout { get; set; }
    }
}
