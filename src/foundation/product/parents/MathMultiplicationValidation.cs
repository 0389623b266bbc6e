namespace Zentoro.Olvo;

public enum PanelTextType { ParentCheckText, TipOperatorText }

/// <summary>
/// The parental gate: it asks for the product of two digits, which a young child cannot give by tapping about.
/// </summary>
public sealed class MathMultiplicationValidation : Component
{
    public const string TemplatePath = "乘法验证";

    private const int HiddenButtons = 4;

    private static MathMultiplicationValidation? ins;

    /// <summary>One for each digit.</summary>
    public MathMultiplicationButton[] Buttons = [];

    public Button CloseButton = null!;
    public Text Number1 = null!;
    public Text Number2 = null!;

    /// <summary>Says why an adult is needed.</summary>
    public Text parentCheckText = null!;

    /// <summary>Says how to answer.</summary>
    public Text tipOperatorText = null!;

    /// <summary>The digits entered so far.</summary>
    public Text Value = null!;

    /// <summary>All that is seen of the gate.</summary>
    public SceneObject Content = null!;

    private string _results = "";
    private int _inputIndex;
    private Action? _successCallback;
    private Action? _failedCallBack;
    private bool _oneTry;

    static MathMultiplicationValidation() => World.OnReset(() => ins = null);

    /// <summary>Built at its first use in a scene. Null, with an error, when the template has no gate.</summary>
    public static MathMultiplicationValidation? Ins => ins = ins.OrNull() ?? Create();

    public static void ShowTextMessage(Text text, string showMessage)
    {
        if (BasicEntry.Ins.GetLanguage() == "ar")
            (text.Get<ZentoArabianTextSupport>() ?? text.SceneObject.Add<ZentoArabianTextSupport>()).text = showMessage;
        else
            text.Value = showMessage;
    }

    /// <param name="failedCallBack">Runs if the gate is closed unpassed. Null keeps the earlier one.</param>
    public void Show(Action? callback, Action? failedCallBack = null)
    {
        Content.SetActive(true);
        Init();
        _successCallback = callback;
        _failedCallBack = failedCallBack ?? _failedCallBack;
        _oneTry = false;
    }

    /// <summary>
    /// Asks one question only, for a step that cannot be undone, such as quitting: a wrong digit closes the gate as the
    /// close button does, so that tapping about gets one chance an opening and not many. The step needs no network.
    /// </summary>
    public void AskOnce(Action success, Action failed)
    {
        Show(success, failed);
        _oneTry = true;
    }

    public void SetText(string showMessage, PanelTextType panelTextType) => ShowTextMessage(
        panelTextType == PanelTextType.ParentCheckText ? parentCheckText : tipOperatorText, showMessage);

    protected override void OnEnable() => CloseButton.Clicked += CloseOnClick;

    protected override void OnDisable() => CloseButton.Clicked -= CloseOnClick;

    private static MathMultiplicationValidation? Create()
    {
        var gate = Resources.Load<Template>(TemplatePath)?.Instantiate().GetInChildren<MathMultiplicationValidation>();
        if (gate is null)
            Log.Error("---------------请添加家长验证组件--------------");
        else
            Array.ForEach(gate.Buttons, button => button.SetClickCallback(gate.ValidationButtonOnClick));
        return gate;
    }

    /// <summary>Asks a new question.</summary>
    private void Init()
    {
        var (first, second) = (Rng.Range(0, 10), Rng.Range(0, 10));
        (Number1.Value, Number2.Value, Value.Value) = ($"{first}", $"{second}", "");
        (_results, _inputIndex) = ($"{first * second}", 0);
        ShowButton();
    }

    /// <summary>Shows the digits of the answer among others that are drawn by lot.</summary>
    private void ShowButton()
    {
        var hidden = Buttons.Where(button => !_results.Contains($"{button.Value}")).ToList();
        while (hidden.Count > HiddenButtons)
            hidden.Remove(Rng.Pick(hidden));
        foreach (var button in Buttons)
            button.SetActive(!hidden.Contains(button));
    }

    private void ValidationButtonOnClick(int value)
    {
        if ($"{value}"[0] != _results[_inputIndex])
        {
            if (_oneTry)
                CloseOnClick();
            else
                Init();
            return;
        }

        Value.Value += value;
        if (++_inputIndex < _results.Length)
            return;

        // What the gate guards needs the network. Without it, the caller must still hear that the gate is gone.
        if (Network.Reachability == Reachability.None && !_oneTry)
        {
            CloseOnClick();
            return;
        }

        Content.SetActive(false);
        _successCallback?.Invoke();
    }

    private void CloseOnClick()
    {
        Content.SetActive(false);
        var failed = _failedCallBack;
        _failedCallBack = null;
        failed?.Invoke();
    }
}
