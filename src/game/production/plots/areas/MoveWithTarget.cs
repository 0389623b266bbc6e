namespace Zentoro.Farmobile;

/// <summary>Keeps an effect on whatever stands on a plot, though that may walk about or be replaced.</summary>
public sealed class MoveWithTarget : Component
{
    private Transform? moveTargetLand;
    private int productIndex;

    public void SetTarget(Transform targetLand, int targetIndex) =>
        (moveTargetLand, productIndex) = (targetLand, targetIndex);

    protected override void OnUpdate()
    {
        if (moveTargetLand != null && moveTargetLand.ChildCount > productIndex)
            Transform.Position = moveTargetLand.Child(productIndex).Position;
    }
}
