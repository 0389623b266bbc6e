namespace Zentoro.Farmobile;

/// <summary>Keeps the counts on the troughs' bubbles up to date.</summary>
public sealed class IconUpdateView : View
{
    public CribView cribView = null!;

    [Inject] private readonly ProductModel _products = null!;

    /// <summary>Writes the stock of a feed, and what a fill takes, on the bubbles that ask for it.</summary>
    public void UpdateIcons(string name)
    {
        foreach (var trough in cribView.CribElements.Where(trough => trough.Demand.Name == name))
        {
            var counter = trough.Demand.Transform.Child("Context");
            counter.Child("HasCount").Require<TextMesh>().Value = _products.GetNum(name).ToString();
            counter.Child("consume").Require<TextMesh>().Value = trough.Max.ToString();
        }
    }
}

public sealed class IconUpdateMediator : Mediator<IconUpdateView>
{
    [Listens<IconUpdateSign>]
    private void IconUpdate(string name) => View.UpdateIcons(name);
}
