namespace Zentoro.Product;

/// <summary>The back key on international channels: two presses leave the title; elsewhere the game decides.</summary>
public abstract class ZentoEscapeInternationalModuleBase : ZentoEscapeModuleBase
{
    private const float SecondPressSeconds = 2;

    private bool m_IsClicked;
    private float m_EscTime;

    /// <summary>The back key in any scene but the title.</summary>
    protected abstract void OnEscape(string sceneName);

    protected override void OnEscapeClick()
    {
        var scene = Scenes.Active;
        if (scene.BuildIndex != ZTInitScene.TitleSceneIndex)
        {
            OnEscape(scene.Name[(scene.Name.LastIndexOf('/') + 1)..]);
        }
        else if (m_IsClicked)
        {
            StopWaiting();
            OpenProtocol.Invoke("base/exit");
        }
        else
        {
            m_IsClicked = true;
            ZentoAndroid.ShowToast(EscapeTipManager.GetTip());
        }
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (m_IsClicked && (m_EscTime += Time.Delta) > SecondPressSeconds)
            StopWaiting();
    }

    private void StopWaiting() => (m_IsClicked, m_EscTime) = (false, 0);
}
