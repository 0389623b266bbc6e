/*
 * Fills a canvas that the caller has opened with one of three dialogs: an alert, an exit question
 * or a sum to solve. Each builder first calls Frame, which lays a veil and a panel and returns the
 * panel with an answer function. Buttons, Escape and typed digits all lead to that function, which
 * destroys the canvas and then passes on yes or no.
 */
namespace Zentoro.Host;

/// <summary>Questions that stop the game until they are answered. Escape answers no.</summary>
internal static class DialogScreen
{
    public static SceneObject BuildAlert(
        Canvas root, string title, string message, string ok, string cancel, Action<bool>? answered)
    {
        var (panel, answer) = Frame(root, (720, 440), answered);
        var hasTitle = !string.IsNullOrEmpty(title);
        panel.Paragraph("Title", title, (0, 150), (620, 56), 38, HostArt.Brown).Bold = true;
        // Without a title the box is 50 taller and its centre 25 higher, so it grows up into the
        // title's place while its lower edge stays at -55.
        panel.Paragraph("Message", message, (0, hasTitle ? 30 : 55), (620, hasTitle ? 170 : 220), 30, HostArt.Brown);
        var hasCancel = !string.IsNullOrEmpty(cancel);
        // A lone button sits in the middle; with a cancel button the two stand 150 to either side.
        WordButton(panel, "Yes", "green", ok, hasCancel ? 150 : 0, () => answer(true));
        if (hasCancel)
            WordButton(panel, "No", "red", cancel, -150, () => answer(false));

        return root.SceneObject;
    }

    public static SceneObject BuildExit(Canvas root, Action quit)
    {
        var (panel, answer) = Frame(root, (520, 430), isYes =>
        {
            if (isYes)
                quit();
        });
        panel.Picture("Door", "icons/door", (-50, 75), 180);
        panel.Picture("Question", "icons/question", (100, 85), 110).Having(new IdleMotion { Rock = (0, 0, 8) });
        panel.RoundButton("No", "red", "cross", (-100, -105), () => answer(false));
        panel.RoundButton("Yes", "green", "tick", (100, -105), () => answer(true));
        return root.SceneObject;
    }

    /// <summary>A product for a grown-up to type. A wrong digit answers no, so that guessing does not pay.</summary>
    public static SceneObject BuildVerification(Canvas root, Action<bool> answered)
    {
        var (panel, answer) = Frame(root, (720, 520), answered);
        // The upper bound is exclusive, so the factors run from 6 to 9 and the product, 36 to 81,
        // has two digits.
        var (first, second) = (Random.Shared.Next(6, 10), Random.Shared.Next(6, 10));
        var (product, typed) = ($"{first * second}", "");
        var question = panel.Paragraph("Question", $"{first} × {second} = ", (0, 140), (560, 100), 68, HostArt.Brown);
        question.Bold = true;
        panel.Picture("Shield", "icons/shield", (0, 252), 104);
        panel.RoundButton("No", "red", "cross", (336, 236), () => answer(false));
        // A foreach gives each key's handler its own digit. The variable of a for loop would be
        // shared, and each click would read 10.
        foreach (var digit in Enumerable.Range(0, 10))
        {
            // Integer division makes two rows of five: 7 lands at x = 0, y = -134.
            Vector2 at = ((digit % 5 - 2) * 124, -10 - digit / 5 * 124);
            var key = panel.Picture($"{digit}", "buttons/round-blue", at, 108).OnClick(() => Type(digit));
            Label(key, $"{digit}", (80, 80), 54);
        }

        return root.SceneObject;

        void Type(int digit)
        {
            typed += digit;
            question.Value += digit;
            // For 7 × 8, a 5 waits because 56 begins with it; then 6 answers yes and another digit
            // no. A 4 at the start answers no at once.
            if (typed == product || !product.StartsWith(typed, StringComparison.Ordinal))
                answer(typed == product);
        }
    }

    private static (Image Panel, Action<bool> Answer) Frame(Canvas root, Vector2 size, Action<bool>? answered)
    {
        root.Having(new ModalLayer { OnEscape = () => Answer(false) }).Cover("Veil", Color.Black.WithAlpha(0.5f));
        return (root.Picture("Panel", "panels/panel", size: size), Answer);

        void Answer(bool isYes)
        {
            // The dialog goes before the callback runs, so whatever the callback opens does not
            // share the screen with it.
            root.SceneObject.DestroyNow();
            answered?.Invoke(isYes);
        }
    }

    private static void WordButton(Image panel, string name, string hue, string word, float x, Action click)
    {
        var button = panel.Picture(name, $"buttons/wide-{hue}", (x, -125), (260, 100)).OnClick(click);
        Label(button, word, (200, 56), 34);
    }

    private static void Label(Image button, string text, Vector2 box, float fontSize)
    {
        var label = button.Paragraph("Text", text, (0, 4), box, fontSize, Color.White);
        (label.Bold, label.OutlineWidth, label.OutlineColor) = (true, 4, HostArt.Brown);
    }
}
