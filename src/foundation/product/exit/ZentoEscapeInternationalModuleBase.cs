namespace Zentoro.Product;

/// <summary>The back key on international channels: two presses leave the title; elsewhere the game decides.</summary>
public abstract class ZentoEscapeInternationalModuleBase : TwoPressEscapeModule
{
    /// <summary>The back key in any scene but the title.</summary>
    protected abstract void OnEscape(string sceneName);

    protected override void OnEscapeClick()
    {
        var scene = Scenes.Active;
        if (scene.BuildIndex == ZTInitScene.TitleSceneIndex)
            base.OnEscapeClick();
        else
            OnEscape(scene.Name[(scene.Name.LastIndexOf('/') + 1)..]);
    }
}
