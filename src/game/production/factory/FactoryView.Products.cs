namespace Zentoro.Farmobile;

// The finished products that wait over the machines, and their theft.
public sealed partial class FactoryView
{
    /// <summary>A sprite with a collider. Its children dress it while it waits.</summary>
    public Template CompleteProductTemplate = null!;

    /// <summary>Shows in the place of a stolen product.</summary>
    public Sprite ThiefHead = null!;


    private MachineProducts Products => field ??= Injected(new MachineProducts(this));

    public Signal<SceneObject, DownEvent> DownCompleteProduct { get; } = new();

    public void ShowCompleteProduct(int index, string product, bool init) =>
        Products.ShowCompleteProduct(index, product, init);

    /// <summary>Turns a waiting product into the bare picture that flies to the warehouse.</summary>
    public void Release(SceneObject product) => Products.Release(product);

    public void Steal(string machine) => Products.Steal(machine);

    /// <summary>The caught thief drops what was taken.</summary>
    public void Catch(Vector3 thiefPosition) => Products.Catch(thiefPosition);

    public void Escape() => Products.Escape();
}
