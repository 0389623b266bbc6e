namespace Zentoro.GameDownload;

/// <summary>Holds the download object's template, for a scene that makes the object itself.</summary>
public sealed class InsDownloader : Component
{
    public Template downloader = null!;
}
