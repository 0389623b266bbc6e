namespace Zentoro.Product;

public static partial class Social
{
    public sealed class AndroidAuthListener(AuthDelegate? callback) : HostListener("com.zentoro.listeners.AuthListener")
    {
        /// <summary>Keys and values come as two lists with commas. A repeated key keeps its last value.</summary>
        public void onAuth(int platform, int stCode, string key, string value)
        {
            Log.Info($"xxxxxx stCode={stCode}");
            string[] values = value.Split(',');
            Dictionary<string, string> message = [];
            foreach (var (name, text) in key.Split(',').Zip(values))
                message[name] = text;

            Log.Info($"xxxxxx length={values.Length}");
            callback?.Invoke((Platform)platform, stCode, message);
        }
    }

    public sealed class AndroidShareListener(ShareDelegate? callback)
        : HostListener("com.zentoro.listeners.ShareListener")
    {
        public void onShare(int platform, int stCode, string? errorMsg) =>
            callback?.Invoke((Platform)platform, stCode, errorMsg);
    }

    public sealed class AndroidDismissListener(ShareBoardDismissDelegate? callback)
        : HostListener("com.zentoro.listeners.ShareBoardDismissListener")
    {
        public void onDismiss() => callback?.Invoke();
    }
}
