namespace Zentoro.Farmobile;

/// <summary>Some units of one kind of goods: a row of the product table, a stock entry or a line of an order.</summary>
[SavedRecord]
public sealed class Product
{
    public string Name = "";

    /// <summary>Coins a unit.</summary>
    public int Price;

    /// <summary>The area or machine that makes it.</summary>
    public string Model = "";

    public int Num = 1;

    /// <summary>A new record of the same kind.</summary>
    public Product WithNum(int num) => new() { Name = Name, Price = Price, Model = Model, Num = num };
}
