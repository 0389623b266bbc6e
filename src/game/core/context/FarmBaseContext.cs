namespace Zentoro.Farmobile;

/// <summary>The base of the farm's, the town's and the service station's contexts.</summary>
public class FarmBaseContext(ContextRoot view) : MyContext(view)
{
    /// <summary>The one save file, which every scene root selects before it makes its context.</summary>
    public const string SaveName = ".farmobile";

    /// <summary>The folder of the <see cref="MyPoolType.Model"/> pool, which all three contexts have.</summary>
    protected const string ModelFolder = "Assets/Resources/Farm/Area/Model/";

    protected override string[] GetNamespacesForMapBindings() => ["Zentoro.Farmobile", "Zentoro.HarlTools"];

    protected override void MapBindingsWhenFirstContext()
    {
    }

    protected override void MapBindingsWhenNonFirstContext()
    {
    }

    protected override void MapAdditionalBindings()
    {
    }
}
