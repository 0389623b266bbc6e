namespace Zentoro.Olvo;

/// <summary>The outlet for a remote log. It drops every line: nothing leaves the computer.</summary>
public sealed class AVOSCloud : Component
{
    public void AddLogToAVOSCloud(string logString, string stackTrace, LogLineKind type)
    {
    }
}
