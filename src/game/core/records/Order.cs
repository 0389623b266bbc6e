namespace Zentoro.Farmobile;

/// <summary>What one customer wants, and how much of it is packed.</summary>
[SavedRecord]
public sealed class Order
{
    /// <summary>The customer, as the name of a <see cref="HeadType"/>.</summary>
    public string Name = "";

    /// <summary>The units asked for. No product has two lines.</summary>
    public List<Product> Products = [];

    /// <summary>The units packed so far, line by line beside <see cref="Products"/>.</summary>
    public List<Product> HasProducts = [];

    /// <summary>One entry for every drop into the box, oldest first.</summary>
    public List<Product> PutProducts = [];

    /// <summary>Must be delivered within <see cref="Time"/> seconds.</summary>
    public bool IsTime;

    public float Time;

    /// <summary>The stock covers all that is still missing.</summary>
    public bool Meet;

    /// <summary>Every line is packed.</summary>
    public bool Full;

    /// <summary>The coins that the customer pays.</summary>
    public int Value => Products.Sum(line => line.Price * line.Num);

    /// <summary>The units of a line that are not packed yet.</summary>
    public int Missing(int line) => Products[line].Num - HasProducts[line].Num;

    /// <summary>Gives the order an empty box.</summary>
    public void ResetBox()
    {
        HasProducts = Products.ConvertAll(line => line.WithNum(0));
        PutProducts = [];
    }
}
