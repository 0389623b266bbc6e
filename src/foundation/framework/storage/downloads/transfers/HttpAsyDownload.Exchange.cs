using System.Net;
using System.Net.Http.Headers;

namespace Zentoro.Olvo;

// The talk with the server, on worker threads.
public sealed partial class HttpAsyDownload
{
    private async Task Transfer(Run run)
    {
        try
        {
            await Download(run);
        }
        catch (Exception failure)
        {
            WhileRunning(run, () => FailBy(failure, isSilence: run.Stop.IsCancellationRequested));
        }
        finally
        {
            WaitFor(run, Timeout.InfiniteTimeSpan);
        }
    }

    /// <summary>Asks for the file unless it is as old as the partial data, in which case the rest will do.</summary>
    private async Task Download(Run run)
    {
        var held = run.Content.LastModified;
        using var whole = await Ask(
            run, headers => headers.IfModifiedSince = held == default ? DateTimeOffset.MinValue : held);
        if (whole.StatusCode == HttpStatusCode.OK)
            await Receive(run, whole, resumes: false);
        else if (whole.StatusCode == HttpStatusCode.NotModified)
            await PartialDownload(run);
        else
            WhileRunning(run, () => OnFailed(emErrorCode.NoResponse));
    }

    private async Task PartialDownload(Run run)
    {
        var offset = run.Content.LastTimeCompletedLength;
        using var rest = await Ask(run, headers => headers.Range = new(offset, null));
        var status = rest.StatusCode;
        if (status == HttpStatusCode.PartialContent && (rest.Content.Headers.ContentRange?.From ?? offset) == offset)
        {
            await Receive(run, rest, resumes: true);
            return;
        }

        WhileRunning(run, () =>
        {
            // This server cannot continue the data, and would fail every later try in the same way.
            if (rest.IsSuccessStatusCode || status == HttpStatusCode.RequestedRangeNotSatisfiable)
                run.Content.Discard();
            OnFailed(status == HttpStatusCode.NotModified ? emErrorCode.Abort : emErrorCode.NoResponse);
        });
    }

    private async Task<HttpResponseMessage> Ask(Run run, Action<HttpRequestHeaders> addHeader)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, run.Url);
        request.Headers.ConnectionClose = true;
        addHeader(request.Headers);
        WaitFor(run, Patience);
        return await run.Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, run.Stop.Token);
    }

    private async Task Receive(Run run, HttpResponseMessage answer, bool resumes)
    {
        var (content, headers) = (run.Content, answer.Content.Headers);
        WhileRunning(run, () =>
        {
            content.Begin(resumes, headers.LastModified?.LocalDateTime ?? Time.LocalDate);
            Length = headers.ContentLength + content.LastTimeCompletedLength ?? -1;
        });

        await using var body = await answer.Content.ReadAsStreamAsync(run.Stop.Token);
        var buffer = new byte[DownloadContent.BUFFER_SIZE];
        int count;
        do
        {
            WaitFor(run, Patience);
            count = await body.ReadAsync(buffer, run.Stop.Token);
        }
        while (WhileRunning(run, () => OnRead(content, buffer, count)));
    }

    // A server that stops answering is given up on by the computer's clock, the one wait on it that the game has: how
    // long a connection takes is the world's time, not the game's, and the steps go on meanwhile.
#pragma warning disable RS0030
    private static void WaitFor(Run run, TimeSpan patience) => run.Stop.CancelAfter(patience);
#pragma warning restore RS0030

    private void OnRead(DownloadContent content, byte[] buffer, int count)
    {
        if (content.State == DownloadContent.emState.Canceling)
        {
            OnFailed(emErrorCode.Cancel);
        }
        else if (count > 0)
        {
            content.Write(buffer.AsSpan(0, count));
            CompletedLength += count;
            notify_callback_?.Invoke(this, count);
        }
        else if (Length < 1 || content.LastTimeCompletedLength + CompletedLength == Length)
        {
            OnFinish(content);
        }
        else
        {
            OnFailed(emErrorCode.DownloadError);
        }
    }

    private void FailBy(Exception failure, bool isSilence)
    {
        if (isSilence)
            Log.Info($"超时响应：{DownloadUrl}");
        else
            Log.Warning($"HttpAsyDownload - \"{LocalName}\" download failed!\nMessage:{failure.Message}");
        OnFailed(isSilence ? emErrorCode.TimeOut : emErrorCode.DownloadError);
    }

    /// <summary>Makes a change under the lock, unless the run has ended.</summary>
    /// <returns>Whether the run goes on.</returns>
    private bool WhileRunning(Run run, Action change)
    {
        lock (lock_obj_)
        {
            if (ReferenceEquals(running, run))
                change();
            return ReferenceEquals(running, run);
        }
    }
}
