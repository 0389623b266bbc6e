namespace Zentoro.Product;

/// <summary>Chooses, once, the back-key module that suits the store channel.</summary>
public sealed class ZentoAndroidEscapeController : Behaviour
{
    /// <summary>The class that a game provides for the international channels.</summary>
    private const string GameModuleName = "GoogleChannelBack";

    static ZentoAndroidEscapeController() => World.OnReset(() => CurrentInstance = null);

    /// <summary>The chosen module; null before start-up, and on iOS, which has no back key.</summary>
    public static ZentoEscapeModuleBase? CurrentInstance { get; private set; }

    protected override void OnStart()
    {
        SelectChaneelBack();
        SceneObject.KeepAcrossScenes();
    }

    private void SelectChaneelBack()
    {
        if (Device.IsIOS)
            return;

        var module = BasicEntry.Ins.IsChannelInternational() ? InternationalModule() : typeof(ZentoEscapeAndroid);
        CurrentInstance = (ZentoEscapeModuleBase)SceneObject.Add(module);
        CurrentInstance.InitEscape();
    }

    private static Type InternationalModule() =>
        ReflectionUtil.FindSubTypesInAllAssemblies<ZentoEscapeModuleBase>().Find(type => type.Name == GameModuleName)
        ?? typeof(ZentoEscapeEmpty);
}
