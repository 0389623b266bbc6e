namespace Zentoro.Farmobile;

/// <summary>One line of an order, on its card or its board: the product, how many are missing, and a tick.</summary>
public sealed class ProductView : Component
{
    public Image Image = null!;
    public Text Text = null!;
    public SceneObject Meet = null!;

    /// <summary>Shows the line at the preset that is named after a number.</summary>
    public void Show(string product, int preset, IIcon icons)
    {
        Transform.SetLocalPosition(preset.ToString());
        SetActive(true);
        Image.ShowIcon(icons, Icon.Products, product);
    }

    /// <summary>Shows the count or, when nothing is missing, the tick in its place.</summary>
    public void ShowMissing(int missing)
    {
        Text.SetActive(missing > 0);
        Meet.SetActive(missing <= 0);
        if (missing > 0)
            Text.Value = missing.ToString();
    }
}
