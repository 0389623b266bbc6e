namespace Zentoro.Farmobile;

/// <summary>Reads the game's data tables, which nothing may change.</summary>
public interface IConfig
{
    /// <param name="path">One of the paths of <see cref="DataConfig"/>.</param>
    /// <exception cref="MissingContentException">There is no such table.</exception>
    /// <exception cref="InvalidDataException">The table is malformed. The message names file and place.</exception>
    T Get<T>(string path) where T : class;
}
