namespace Zentoro.Engine;

/// <summary>The way from an interface object, or any component on it, to its rectangle.</summary>
public static class RectTransformAccess
{
    extension(SceneObject sceneObject)
    {
        public RectTransform RectTransform => sceneObject.Transform as RectTransform
            ?? throw new MissingContentException("rectangle on", sceneObject.Path);
    }

    extension(Component component)
    {
        public RectTransform RectTransform => component.SceneObject.RectTransform;
    }
}
