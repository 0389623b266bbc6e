namespace Zentoro.Farmobile;

/// <summary>An area or machine that opens at level <paramref name="Cost"/>, or from the start when that is 0.</summary>
public sealed record ModelUnlock(string Name, int Cost, int NeedOrder);

/// <summary>A machine and its recipes, in the order of its slots.</summary>
public sealed record Machine(string Name, List<ProductCompound> Products);

/// <summary>A recipe: <paramref name="Consume"/> units of a material make a product in so many seconds.</summary>
public sealed record ProductCompound(string Name, int Time, int Output, string Material, int Consume);

/// <summary>An animal or fish to buy. A meal adds <paramref name="FeedTime"/> seconds to its growth.</summary>
public sealed record YoungAnimal(
    string Name, int Cost, int GrowupTime, int FeedTime, int IntervalTime, string ProductName, int Output);

/// <summary>A work vehicle and the prices of its grades.</summary>
public sealed record Farmobile(string Name, List<Level> Levels);

/// <summary>The price of one grade of a vehicle.</summary>
public sealed record Level(FarmobileGrade Grade, int Cost);

/// <summary>An amount of fuel for the truck.</summary>
public sealed record Oil(string Name, int Cost, int Endurance);

/// <summary>A tyre for the truck, which lasts for <paramref name="Endurance"/> seconds of driving.</summary>
public sealed record Tyre(string Name, int Cost, float Speed, int Endurance);

/// <summary>An ornament ("小型-稻草人": size, then item) or a fence style ("围栏03").</summary>
public sealed record Decorate(string Name, int Cost);

/// <summary>One message. <paramref name="Cost"/> holds its text in each language.</summary>
public sealed record TextItems(ContentType type, List<string> Cost);
