namespace Zentoro.Olvo;

/// <summary>Shows how the parental gate is used, and how it takes texts in other scripts.</summary>
public sealed class ParentCheckDemo : Component
{
    protected override void OnStart()
    {
        if (MathMultiplicationValidation.Ins is not { } gate)
            return;

        gate.SetText("Только для родителей", PanelTextType.ParentCheckText);
        gate.SetText("Saisissez le résultat", PanelTextType.TipOperatorText);
        gate.Show(() => Log.Info("-----ParentCheck Success -----"), () => Log.Info("-----ParentCheck Fail -----"));
    }
}
