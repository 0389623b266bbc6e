namespace Zentoro.Content;

/// <summary>The sum for grown-ups: a question on a card, over a row of digit keys.</summary>
public static class ParentalGate
{
    private const int OverTheGame = 200;
    private const float KeySize = 108;
    private const float FigureSize = 84;

    public static SceneObject Build()
    {
        var root = InterfaceBuilder.OverlayCanvas(MathMultiplicationValidation.TemplatePath, OverTheGame);
        var content = root.Veil("Content").Inactive();
        var panel = content.Panel("Panel", (0, -16), (860, 560));
        panel.Picture("Shield", "icons/shield", (0, 272), 116);

        var sum = panel.Picture("Sum", "panels/inset", (0, -4), (620, 150));
        sum.Words("Times", "×", (-130, 4), (80, 100), 64);
        sum.Words("Equals", "=", (30, 4), (80, 100), 64);
        var answer = sum.Picture("Answer", "panels/card", (176, 0), (180, 116));

        var pad = panel.Node("Pad", (0, -166)).Having(new CenteredRow { Pitch = KeySize + 16 });
        return root.Having(new MathMultiplicationValidation
        {
            Content = content.SceneObject,
            parentCheckText = panel.Words("Reason", "", (0, 170), (700, 76), 30),
            tipOperatorText = Tip(panel),
            Number1 = Figure(sum, "Number1", -210),
            Number2 = Figure(sum, "Number2", -50),
            Value = Figure(answer, "Value", 0),
            Buttons = [.. Enumerable.Range(0, 10).Select(digit => DigitKey(pad, digit))],
            CloseButton = Pressable(panel.CloseButton()),
        }).SceneObject;
    }

    /// <summary>What to do, for the grown-up, in the language of the moment the gate is opened.</summary>
    private static Text Tip(Image panel)
    {
        var tip = panel.Words("Tip", "", (0, 104), (700, 44), 24);
        var row = Config.ReadLanguage().List.Find(row => row.type == ContentType.家长验证);
        tip.SceneObject.Add(new TextChange
        {
            texts = row?.Cost ?? [],
            text = tip.SceneObject.Add<ZentoArabianTextSupport>(),
            textAsset = tip,
        });
        return tip;
    }

    private static Text Figure(Image parent, string name, float x) =>
        parent.Words(name, "", (x, 4), (130, 120), FigureSize);

    private static MathMultiplicationButton DigitKey(RectTransform pad, int digit)
    {
        var key = pad.Picture($"{digit}", "buttons/round-blue", size: KeySize).Touchable();
        key.Digits("Digit", $"{digit}", (0, 5), 54);
        return key.SceneObject.Add(
            new MathMultiplicationButton { ValidationButton = Pressable(key.SceneObject), Value = digit });
    }

    private static Button Pressable(SceneObject button)
    {
        button.Add<ButtonPressScale>();
        return button.Add<Button>();
    }
}
