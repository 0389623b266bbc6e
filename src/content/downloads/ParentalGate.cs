namespace Zentoro.Content;

/// <summary>
/// The sums for grown-ups: a question on a card, a mark for each question answered, and all ten digit keys in two rows,
/// far enough apart for a grown-up's finger on a small screen.
/// </summary>
public static class ParentalGate
{
    private const int OverTheGame = 200;
    private const float KeySize = 112;
    private const float FigureSize = 80;
    private const int KeysInARow = 5;

    /// <summary>What a key takes touches on, and the room between two keys' touches.</summary>
    private static readonly Vector2 KeyTouch = (130, 130);

    private const float KeyGap = 34;
    private const float KeyPitch = 130 + KeyGap;

    private static readonly Vector2 PadCentre = (0, -150);

    public static SceneObject Build()
    {
        var root = InterfaceBuilder.OverlayCanvas(MathMultiplicationValidation.TemplatePath, OverTheGame);
        var content = root.Veil("Content").Inactive();
        var panel = content.Panel("Panel", (0, -22), (920, 700));
        panel.Picture("Shield", "icons/shield", (0, 338), 100);

        var sum = panel.Picture("Sum", "panels/inset", (0, 96), (620, 128));
        sum.Words("Times", "×", (-130, 4), (80, 100), 60);
        sum.Words("Equals", "=", (30, 4), (80, 100), 60);
        var answer = sum.Picture("Answer", "panels/card", (176, 0), (180, 104));

        var pad = panel.Node("Pad", PadCentre);
        return root.Having(new MathMultiplicationValidation
        {
            Content = content.SceneObject,
            parentCheckText = panel.Words("Reason", "", (0, 258), (660, 64), 28),
            tipOperatorText = Tip(panel),
            Number1 = Figure(sum, "Number1", -210),
            Number2 = Figure(sum, "Number2", -50),
            Value = Figure(answer, "Value", 0),
            Answered = [.. Enumerable.Range(0, MathMultiplicationValidation.QuestionsToPass).Select(i => Mark(sum, i))],
            Buttons = [.. Enumerable.Range(0, 10).Select(digit => DigitKey(pad, digit))],
            CloseButton = Pressable(panel.CloseButton()),
        }).SceneObject;
    }

    /// <summary>A grey ring beside the sum, with a tick in it once that question is answered.</summary>
    private static SceneObject Mark(Image sum, int question)
    {
        var ring = sum.Picture($"Mark{question}", "buttons/round-grey", (362, 30 - question * 60), 48);
        return ring.Picture("Tick", "icons/tick", size: 30).Inactive().SceneObject;
    }

    /// <summary>What to do, for the grown-up, in the language of the moment the gate is opened.</summary>
    private static Text Tip(Image panel)
    {
        var tip = panel.Words("Tip", "", (0, 204), (780, 40), 22);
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

    /// <summary>In the order of a phone's pad: 1 to 5 above, 6 to 9 and 0 below.</summary>
    private static MathMultiplicationButton DigitKey(RectTransform pad, int digit)
    {
        var place = (digit + 9) % 10;
        Vector2 at = ((place % KeysInARow - (KeysInARow - 1) / 2f) * KeyPitch, (0.5f - place / KeysInARow) * KeyPitch);
        var key = pad.Picture($"{digit}", "buttons/round-blue", at, KeySize).Touchable().Having(new ParentsControl());
        key.TouchSize = KeyTouch;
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
