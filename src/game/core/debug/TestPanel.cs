namespace Zentoro.Farmobile;

/// <summary>The town's developer panel: it wears the truck out, or finishes all orders at once.</summary>
public sealed class TestPanel : Behaviour
{
    public static TestPanel? instance;

    public SceneObject panel = null!;
    public bool IsDirty;
    public bool IsBroke;
    public List<Order> orders = [];

    static TestPanel() => World.OnReset(() => instance = null);

    protected override void OnStart() => instance = this;

    protected override void OnDestroy() => instance = null;
}
