namespace Zentoro.Olvo;

public sealed class CancelableEventArgs : EventArgs
{
    /// <summary>Set it to stop what is about to happen.</summary>
    public bool Canceled { get; set; }
}

/// <summary>A dialog whose opening and closing can be vetoed, and which a subclass may animate.</summary>
public class OlvoWindow : Behaviour
{
    public event EventHandler<CancelableEventArgs>? OnOpen;

    public event EventHandler? OnOpenComplete;

    public event EventHandler<CancelableEventArgs>? OnClose;

    public event EventHandler? OnCloseComplete;

    /// <summary>Changes as an animation begins.</summary>
    public bool IsOpen { get; private set; }

    public void Open()
    {
        if (IsOpen)
            return;

        WindowSystem.Ins.CheckWindowsValidity();
        if (IsVetoed(OnOpen))
            return;

        IsOpen = true;
        SetActive(true);
        PlayOpenAnimation(() => OnOpenComplete?.Invoke(this, EventArgs.Empty));
    }

    public void Close()
    {
        if (!IsOpen || IsVetoed(OnClose))
            return;

        IsOpen = false;
        PlayCloseAnimation(() =>
        {
            OnCloseComplete?.Invoke(this, EventArgs.Empty);

            // It may have been opened again while it was closing.
            if (!IsOpen)
                SetActive(false);
        });
    }

    protected virtual void PlayOpenAnimation(Action onComplete) => onComplete();

    protected virtual void PlayCloseAnimation(Action onComplete) => onComplete();

    private bool IsVetoed(EventHandler<CancelableEventArgs>? listeners)
    {
        var question = new CancelableEventArgs();
        listeners?.Invoke(this, question);
        return question.Canceled;
    }
}
