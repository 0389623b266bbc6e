namespace Zentoro.HarlTools;

/// <summary>A component that an authoring tool can draw.</summary>
public abstract class CustomEditorBase : Behaviour
{
    public abstract void Draw();
}
