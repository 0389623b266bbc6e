/*
 * Hands the clothes to TransformUtil and hides the covered parts only if it returns true, so a
 * refused change leaves the body visible; taking clothes off destroys this object's own skinned
 * renderer, if any, and shows the parts again.
 */
namespace Zentoro.HarlTools;

/// <summary>Dresses a jointed figure.</summary>
public sealed class PlayerChangeCloth : Behaviour
{
    /// <summary>The parts of the body that clothes cover.</summary>
    public List<SceneObject> HideObject = [];

    public void ChangeCloth(Transform cloth) => ChangeCloth(Transform, [cloth]);

    public void ChangeCloth(Transform? playerBody, Transform?[]? cloth)
    {
        if (TransformUtil.ChangeCloth(playerBody, cloth))
            HideObject.ForEach(static covered => covered.SetActive(false));
    }

    public void TakeOffCloth()
    {
        Get<SkinnedRenderer>()?.Destroy();
        HideObject.ForEach(static covered => covered.SetActive(true));
    }
}
