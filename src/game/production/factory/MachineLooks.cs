namespace Zentoro.Farmobile;

/// <summary>What a machine shows, beyond its animation, while it makes a product.</summary>
public abstract class MachineLook : Component
{
    public abstract void Show(string product);

    public abstract void Hide();
}

/// <summary>The grill, with what is lying on it.</summary>
public sealed class BarbecueView : MachineLook
{
    /// <summary>Aubergines.</summary>
    public SceneObject obj1 = null!;

    /// <summary>Anything else.</summary>
    public SceneObject obj2 = null!;

    public override void Show(string product) => (product == "烤茄子" ? obj1 : obj2).SetActive(true);

    public override void Hide()
    {
        obj1.SetActive(false);
        obj2.SetActive(false);
    }
}

/// <summary>The jam kettle, bubbling and steaming.</summary>
public sealed class JamView : MachineLook
{
    public SceneObject Effect1 = null!;
    public SceneObject Effect2 = null!;

    public override void Show(string product) => SetCooking(true);

    public override void Hide() => SetCooking(false);

    private void SetCooking(bool on)
    {
        Effect1.SetActive(on);
        Effect2.SetActive(on);
    }
}

/// <summary>The juicer. The first colour and effect are those of grape juice, the second of any other.</summary>
public sealed class JuicerView : MachineLook
{
    public Color Color1;
    public SceneObject Effect1 = null!;
    public Color Color2;
    public SceneObject Effect2 = null!;
    public Renderer JuiceRenderer = null!;

    public override void Show(string product)
    {
        var (color, effect) = product == "葡萄汁" ? (Color1, Effect1) : (Color2, Effect2);
        JuiceRenderer.Material.Color = color;
        effect.SetActive(true);
    }

    public override void Hide()
    {
        Effect1.SetActive(false);
        Effect2.SetActive(false);
    }
}
