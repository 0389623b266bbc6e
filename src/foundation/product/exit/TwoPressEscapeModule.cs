namespace Zentoro.Product;

/// <summary>A back key that shows a tip at the first press, and leaves the game at a quick second one.</summary>
public abstract class TwoPressEscapeModule : ZentoEscapeModuleBase
{
    private const float SecondPressSeconds = 2;

    private bool m_IsClicked;
    private float m_EscTime;

    protected override void OnEscapeClick()
    {
        if (m_IsClicked)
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
