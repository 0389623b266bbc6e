/*
 * Answers the back key with a full-screen message instead of leaving the game. The press builds an
 * overlay canvas with a translucent picture and a text, and a timer destroys the canvas after
 * WarningSeconds.
 */
namespace Zentoro.Product;

/// <summary>Stands in for a game that has no back-key module, and tells its developer so.</summary>
public sealed class ZentoEscapeEmpty : ZentoEscapeModuleBase
{
    private const string Message = "当前谷歌返回功能未实现!\n请参照GoogleChannelBackExample编写对应返回功能!";
    private const float WarningSeconds = 3;

    private SceneObject? warning;

    protected override void OnEscapeClick()
    {
        // One warning at a time: a press while it is showing neither stacks a second canvas nor
        // prolongs the first.
        if (warning != null)
            return;

        var canvas = InterfaceBuilder.OverlayCanvas("[ZentoEscapeWarning]", short.MaxValue).Transform;
        RectTransform.Create("Image", canvas).Stretch().SceneObject
            .Add(new Image { Color = new Color(1, 1, 1, 0.65f) });
        RectTransform.Create("Text", canvas).Stretch().SceneObject
            .Add(new Text { Value = Message, FontSize = 30, Color = Color.Black });
        warning = canvas.SceneObject;
        this.InvokeWaitForSeconds(DestroyWarningObj, WarningSeconds);
    }

    private void DestroyWarningObj() => warning.OrNull()?.Destroy();
}
