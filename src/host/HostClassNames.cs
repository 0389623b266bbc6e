namespace Zentoro.Host;

/// <summary>
/// The names by which the game calls the host and the host answers. They are the game's to choose, so the launcher
/// hands them in and the host holds none of its own.
/// </summary>
/// <param name="MetaData">The class that reads the application's manifest meta-data.</param>
/// <param name="WebView">The class that shows a packaged page over the game.</param>
/// <param name="Receiver">The scene object that the host sends its messages to.</param>
public sealed record HostClassNames(string MetaData, string WebView, string Receiver);
