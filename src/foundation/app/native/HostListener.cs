namespace Zentoro.Olvo;

/// <summary>
/// An object that the host calls back through one of its named interfaces. The call may come on any thread.
/// </summary>
public abstract class HostListener(string interfaceName)
{
    public override string ToString() => interfaceName;
}
