namespace Zentoro.Product;

/// <summary>Has the host show a parental check of its own, one at a time, and waits for the answer.</summary>
public sealed class ParentVerification : LazySceneSingleton<ParentVerification>
{
    private const string Passed = "1";

    public bool IsVerifyShow { get; private set; }

    public Action? OnComplete { get; set; }

    public Action? OnCancel { get; set; }

    public static void ShowNativeVerify(VerifyType type, string place)
    {
        if (Device.IsAndroid)
            ZentoAndroid.ShowVerify(type, place);
        else if (Device.IsIOS)
            ZentoIOS.ShowVerify(type, "VERIFY_CALLBACK");
    }

    public void Show(Action? onComplete, Action? onCancel) => Show(VerifyType.ParentVerify, onComplete, onCancel);

    /// <summary>While another check is open, this one is cancelled at once.</summary>
    public void Show(VerifyType type, Action? onComplete, Action? onCancel)
    {
        if (IsVerifyShow)
        {
            onCancel?.Invoke();
            return;
        }

        (OnComplete, OnCancel) = (onComplete, onCancel);
        Show(type, place: "");
    }

    public void Show(VerifyType type, string place)
    {
        if (Device.IsEditor || IsVerifyShow)
            return;

        IsVerifyShow = true;
        ShowNativeVerify(type, place);
        ZTNativeEvent.Ins.VerifyCallback += VerifyCallBack;
    }

    private void VerifyCallBack(string message)
    {
        // Everything is cleared first, because the callback may well open the next check.
        var callback = message == Passed ? OnComplete : OnCancel;
        (IsVerifyShow, OnComplete, OnCancel) = (false, null, null);
        ZTNativeEvent.Ins.VerifyCallback -= VerifyCallBack;
        callback?.Invoke();
    }
}
