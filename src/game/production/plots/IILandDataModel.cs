namespace Zentoro.Farmobile;

/// <summary>The saved plots of one area. It is injected under the area's <see cref="AreaType"/>.</summary>
public interface IILandDataModel
{
    /// <summary>In plot order. The area's mediator keeps them up to date every frame.</summary>
    List<LandData> LandDatas { get; set; }

    /// <summary>The area's save key.</summary>
    string _dataPath { get; set; }

    /// <summary>Loads the plots, or makes <paramref name="num"/> new ones.</summary>
    void Init(string dataPath, int num);

    void Save();
}
