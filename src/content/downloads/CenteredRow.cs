/*
 * Lays its children out again in every late update, so showing or hiding one moves the others.
 */
namespace Zentoro.Content;

/// <summary>Keeps its visible children side by side, about its middle.</summary>
public sealed class CenteredRow : Component
{
    public float Pitch;

    protected override void OnLateUpdate()
    {
        var visible = 0;
        for (var i = 0; i < Transform.ChildCount; i++)
            visible += Transform.Child(i).SceneObject.ActiveSelf ? 1 : 0;

        // With three visible and a pitch of 100, x starts at -100 and they land at -100, 0 and
        // 100.
        var x = (1 - visible) * Pitch / 2;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.Child(i);
            child.RectTransform.AnchoredPosition = (x, 0);
            x += child.SceneObject.ActiveSelf ? Pitch : 0;
        }
    }
}
