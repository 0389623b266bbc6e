namespace Zentoro.Product;

/// <summary>The host's alert dialog.</summary>
public static class AlertView
{
    /// <summary>Hears 0 for the first button and 1 for the second.</summary>
    public delegate void AlertViewDelegate(int buttonIndex);

    public static void ShowAlert(
        string? title, string? message, string? okButton, string? cancelButton, AlertViewDelegate? callback = null)
    {
        if (!Device.IsAndroid)
            return;

        Action<int> onClick = new OnClickListener(callback).onClick;
        new HostClass(HostNames.AlertDialog).Call("showAlertDialog", title, message, okButton, cancelButton, onClick);
    }

    public sealed class OnClickListener(AlertViewDelegate? callback)
        : HostListener($"{HostNames.AlertDialog}$OnClickListener")
    {
        public void onClick(int buttonIndex) => callback?.Invoke(buttonIndex);
    }
}
