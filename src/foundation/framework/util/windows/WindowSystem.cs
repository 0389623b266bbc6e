namespace Zentoro.Olvo;

/// <summary>The stack of windows. Their owners put them on and take them off; opening and closing do not.</summary>
public sealed class WindowSystem : LazyEasyAccess<WindowSystem>
{
    private readonly List<OlvoWindow> windowStack = [];

    /// <summary>Bottom first.</summary>
    public IReadOnlyList<OlvoWindow> WindowStack => windowStack;

    public OlvoWindow? TopWindow => windowStack.LastOrDefault();

    public bool HasWindow(OlvoWindow window) => windowStack.Contains(window);

    public void AddToStack(OlvoWindow window)
    {
        RemoveFromStack(window);
        windowStack.Add(window);
    }

    public void RemoveFromStack(OlvoWindow window) => windowStack.Remove(window);

    /// <summary>From the top down.</summary>
    public void CloseAll()
    {
        // A copy, because an owner takes its window off the stack as it closes.
        foreach (var window in Enumerable.Reverse(windowStack.ToArray()))
            window.Close();
    }

    public void CheckWindowsValidity()
    {
        foreach (var window in windowStack.Where(window => !window.IsOpen || !window.SceneObject.ActiveInHierarchy))
            Log.Error($"window:{window.GetType().FullName}is wrongly closed, please check!.");
    }
}
