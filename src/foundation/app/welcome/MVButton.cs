/*
 * Turns pointer input over its own scene object into a press, a release and a click. OnUpdate
 * remembers a press in buttonDown; a release on the button counts as a click, while sliding off
 * only ends the press. An accepted click starts a routine that waits out activateDelay and then
 * opens one of two native pages, picked by IsYoutube.
 */
using System.Collections;

namespace Zentoro.Product;

/// <summary>The title's button for the list of videos. It removes itself from builds that have none.</summary>
public sealed class MVButton : Behaviour
{
    private const float RepeatGuardSeconds = 0.8f;

    /// <summary>Seconds from the press to the list, for the button's own animation.</summary>
    public float activateDelay;

    private bool buttonDown;
    private float lastClickTime;

    public event Action? OnButtonDown;

    /// <summary>Raised on release, and when the finger slides off.</summary>
    public event Action? OnButtonUp;

    public bool NoMvButton => !ZTProductSwitches.Ins.MVButtonEnabled();

    public bool IsYoutube =>
        Device.IsIOS ? BasicEntry.Ins.GetLanguage() != "zh" : BasicEntry.Ins.IsChannelInternational();

    private bool IsOnTop => UniversalRaycaster.IsOnTop(SceneObject);

    public void ButtonDownTrue()
    {
        buttonDown = true;
        OnButtonDown?.Invoke();
    }

    public void ButtonDownFalse()
    {
        buttonDown = false;
        OnButtonUp?.Invoke();
    }

    public void TriggerMVButton()
    {
        // With activateDelay 0.5, a click 1 second after the last accepted one is dropped and one
        // 2 seconds after passes. Dropped clicks leave lastClickTime alone, so they do not
        // lengthen the wait.
        if (Time.UnscaledNow - lastClickTime <= activateDelay + RepeatGuardSeconds)
            return;

        lastClickTime = Time.UnscaledNow;
        StartRoutine(OpenList());
    }

    protected override void OnWake()
    {
        if (NoMvButton)
            SceneObject.Destroy();
    }

    protected override void OnUpdate()
    {
        if (Input.PointerDown)
        {
            if (IsOnTop)
                ButtonDownTrue();
        }
        else if (buttonDown && Input.PointerUp)
        {
            if (IsOnTop)
                TriggerMVButton();
            ButtonDownFalse();
        }
        else if (buttonDown && Input.PointerHeld && !IsOnTop)
        {
            // Clears buttonDown, so sliding back on and letting go does not count as a click.
            ButtonDownFalse();
        }
    }

    private IEnumerator OpenList()
    {
        yield return Wait.Seconds(activateDelay);
        Log.Info("Youtube按钮被点击");
        if (IsYoutube)
            NativeEntry.Ins.OpenYouTubeWebView("");
        else
            NativeEntry.Ins.PlayVideoList("");
    }
}
