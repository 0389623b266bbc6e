/*
 * Registers listeners on two shared hubs, one that sends a bare key and one that adds content,
 * then sends through both and cleans up when destroyed.
 */
namespace Zentoro.HarlTools;

public enum ExampleType
{
    分数,
    年龄,
}

/// <summary>A sample of data that travels with a notification.</summary>
public sealed record NotificationContent(SceneObject Sender, int Age, string Name)
{
    public override string ToString() => $"sender={Sender.Name},age={Age},name={Name}";
}

/// <summary>Shows how the notification hubs are used.</summary>
public sealed class NotificationExample : Behaviour
{
    private static NotificationManager<ExampleType> Plain => NotificationManager<ExampleType>.Instance;

    private static NotificationManager<ExampleType, NotificationContent> WithContent =>
        NotificationManager<ExampleType, NotificationContent>.Instance;

    protected override void OnStart()
    {
        // Listeners come before the dispatches below, which would otherwise have nobody to reach.
        // OnScore is a named method so that OnDestroy can hand the same one back; the lambdas are
        // kept nowhere.
        Plain.AddEventListener(ExampleType.分数, OnScore);
        Plain.AddEventListenerAll(key => Log.Info("All:" + key));
        WithContent.AddEventListener(ExampleType.分数, (_, content) => Log.Info("获取数据:" + content));

        Plain.DispatchEvent(ExampleType.分数);
        Plain.DispatchEvent(ExampleType.年龄);
        WithContent.DispatchEvent(ExampleType.分数, new(SceneObject, 4, "Nubi"));
    }

    /// <summary>
    /// The hubs are reached through static instances rather than owned by this component, so its
    /// listeners have to be taken off here.
    /// </summary>
    protected override void OnDestroy()
    {
        Plain.RemoveEventListener(ExampleType.分数, OnScore);
        Plain.RemoveEvent(ExampleType.分数);
        Plain.RemoveAllEvent();
        WithContent.RemoveAllEvent();
    }

    private static void OnScore(ExampleType key) => Log.Info("ExampleType:" + key);
}
