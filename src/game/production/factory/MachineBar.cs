namespace Zentoro.Farmobile;

/// <summary>The bar over a working machine, with what it is making and how many.</summary>
public sealed class MachineBar : Component
{
    public Image Fill = null!;
    public Image Product = null!;
    public Text Count = null!;
}
