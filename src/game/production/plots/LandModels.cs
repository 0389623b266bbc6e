namespace Zentoro.Farmobile;

/// <summary>The plot models of all seven producing areas, for classes that look across the whole farm.</summary>
[Singleton]
public sealed class LandModels
{
    public static readonly IReadOnlyList<AreaType> Areas =
        [.. Enum.GetValues<AreaType>().Where(area => area <= AreaType.鱼塘)];

    [Inject] private readonly InjectionBinder _binder = null!;

    private readonly IILandDataModel?[] _models = new IILandDataModel[Areas.Count];

    /// <param name="area">One of <see cref="Areas"/>.</param>
    public IILandDataModel this[AreaType area] => _models[(int)area] ??= _binder.GetInstance<IILandDataModel>(area);
}
