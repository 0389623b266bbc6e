namespace Zentoro.Olvo;

/// <summary>Wraps a debug function for the host's menu, on the devices that have one.</summary>
public sealed class LogFuncListener(Action? func)
{
    private readonly LogFunction? function = Device.IsIOS || Device.IsEditor ? null : new(func);

    public LogFunction? GetLogFunction() => function;

    public sealed class LogFunction(Action? _func) : HostListener("com.zentoro.listeners.LogFuncListener")
    {
        public void onClick()
        {
            if (_func is not null)
                ThreadHelper.QueueOnMainThread(_func);
        }
    }
}
