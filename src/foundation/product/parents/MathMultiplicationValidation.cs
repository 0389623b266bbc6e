namespace Zentoro.Olvo;

public enum PanelTextType { ParentCheckText, TipOperatorText }

/// <summary>
/// The parental gate: it asks for the products of two digits, which a young child cannot give by tapping about.
/// </summary>
/// <remarks>
/// Tapping at random must pass it at most once in 500 openings. Every answer has two digits and all ten keys show, so
/// one question falls to chance once in 100: two in a row fall once in 10,000, and still ask a grown-up for no more
/// than two sums of the times tables. A wrong digit rests the pad for a few seconds before anything is asked again,
/// also when the gate is closed and opened anew meanwhile, so that a child who keeps tapping gets about ten tries in
/// half a minute and passes about once in a thousand such half minutes.
/// </remarks>
public sealed class MathMultiplicationValidation : Component
{
    public const string TemplatePath = "乘法验证";

    /// <summary>Questions answered in a row to pass.</summary>
    public const int QuestionsToPass = 2;

    /// <summary>How long the keys stay pale after a wrong digit.</summary>
    public const float RestSeconds = 3;

    /// <summary>The least factor that can give a two-digit product.</summary>
    private const int LeastFactor = 2;

    private const int LeastAnswer = 10;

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

    /// <summary>One for each question, shown once it is answered.</summary>
    public SceneObject[] Answered = [];

    private string _results = "";
    private int _inputIndex;
    private Action? _successCallback;
    private Action? _failedCallBack;
    private bool _oneTry;
    private int _answeredCount;

    /// <summary>Until when, in unscaled seconds, the keys rest after a wrong digit.</summary>
    private float _restsUntil;

    static MathMultiplicationValidation() => World.OnReset(() => ins = null);

    /// <summary>Built at its first use in a scene. Null, with an error, when the template has no gate.</summary>
    public static MathMultiplicationValidation? Ins => ins = ins.OrNull() ?? Create();

    /// <summary>Whether the keys are pale after a wrong digit, and take no digit.</summary>
    public bool IsResting => Time.UnscaledNow < _restsUntil;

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
        if (!IsResting)
            Init();
        _successCallback = callback;
        _failedCallBack = failedCallBack ?? _failedCallBack;
        _oneTry = false;
    }

    /// <summary>
    /// Gives one try only, for a step that cannot be undone, such as quitting: a wrong digit closes the gate as the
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

    protected override void OnUpdate()
    {
        if (_restsUntil > 0 && !IsResting)
            Init();
    }

    private static MathMultiplicationValidation? Create()
    {
        var gate = Resources.Load<Template>(TemplatePath)?.Instantiate().GetInChildren<MathMultiplicationValidation>();
        if (gate is null)
            Log.Error("---------------请添加家长验证组件--------------");
        else
            Array.ForEach(gate.Buttons, button => button.SetClickCallback(gate.ValidationButtonOnClick));
        return gate;
    }

    /// <summary>Asks the first question anew, on all ten keys.</summary>
    private void Init()
    {
        (_restsUntil, _answeredCount) = (0, 0);
        Ask();
        foreach (var button in Buttons)
            button.ValidationButton.Interactable = true;
    }

    /// <summary>A product of two digits that is written in two digits.</summary>
    private void Ask()
    {
        int first, second;
        do
            (first, second) = (Rng.Range(LeastFactor, 10), Rng.Range(LeastFactor, 10));
        while (first * second < LeastAnswer);

        (Number1.Value, Number2.Value, Value.Value) = ($"{first}", $"{second}", "");
        (_results, _inputIndex) = ($"{first * second}", 0);
        for (var i = 0; i < Answered.Length; i++)
            Answered[i].SetActive(i < _answeredCount);
    }

    private void Rest()
    {
        (_restsUntil, Value.Value) = (Time.UnscaledNow + RestSeconds, "");
        foreach (var button in Buttons)
            button.ValidationButton.Interactable = false;
    }

    private void ValidationButtonOnClick(int value)
    {
        if (IsResting)
            return;

        if ($"{value}"[0] != _results[_inputIndex])
        {
            Rest();
            if (_oneTry)
                CloseOnClick();
            return;
        }

        Value.Value += value;
        if (++_inputIndex < _results.Length)
            return;

        if (++_answeredCount < QuestionsToPass)
        {
            Ask();
            return;
        }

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
