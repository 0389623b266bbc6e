namespace Zentoro;

/// <summary>Reads from a finished request.</summary>
public static class EngineWebRequestExtension
{
    extension(UrlRequest request)
    {
        /// <summary>0 when the answer does not say.</summary>
        public int GetContentLength() =>
            int.TryParse(request.ResponseHeader("Content-Length"), out var length) ? length : 0;

        /// <summary>The earliest date when the answer does not say.</summary>
        public DateTime GetLastModified() =>
            DateTime.TryParse(request.ResponseHeader("Last-Modified"), out var date) ? date : DateTime.MinValue;

        /// <summary>Empty when all went well.</summary>
        public string GetDownloadError() => request.Error ?? "";
    }
}
