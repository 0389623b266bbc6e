/*
 * Feeds a console with sample lines, a batch at the start and then one for each press of an
 * overlay button. Echo hands its lines straight to the AutoAddLogMessage instance and drops them
 * while there is none; the others go through Log.
 */
namespace Zentoro.Olvo;

/// <summary>For trying the console: writes twenty lines, and offers a button for one more of each kind.</summary>
public sealed class InitAuto : Component
{
    private const int FirstLines = 20;
    private const string Sample = "a line to try the console";

    private static readonly (string Label, Action<string> Write)[] Buttons =
        [("Log", Log.Info), ("Error", Log.Error), ("Warning", Log.Warning), ("Umeng", Echo)];

    /// <summary>
    /// Shared by the four buttons, so the numbers show the order of the presses.
    /// </summary>
    private int counter;

    protected override void OnStart()
    {
        for (int i = 0; i < FirstLines; i++)
        {
            // With an instance, 0, 5, 10 and 15 are echoed; without one, 0 becomes an error like 7
            // and 14.
            if (i % 5 == 0 && AutoAddLogMessage.Instance is not null)
                Echo($"{Sample}+{i}");
            else if (i % 7 != 0)
                Log.Info($"I don't know who!{i}");
            else
                Log.Error($"this is error {i}");
        }
    }

    protected override void OnOverlay()
    {
        for (int i = 0; i < Buttons.Length; i++)
        {
            if (Overlay.Button(new(10, 10 + 70 * i, 100, 50), Buttons[i].Label))
                Buttons[i].Write($"{Sample} {counter++}");
        }
    }

    private static void Echo(string text) =>
        AutoAddLogMessage.Instance?.AddLogOnMainThread(text, "", LogLineKind.Statistics);
}
