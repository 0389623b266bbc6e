namespace Zentoro.Farmobile;

/// <summary>Stops the truck that comes to a service station after its last delivery, and offers the repair.</summary>
public sealed class MainTainCollider : Behaviour
{
    private const float OfferDelay = 1.5f;

    /// <summary>What showed the way here.</summary>
    public List<SceneObject> goList = [];

    /// <summary>The little map in the cab.</summary>
    public SceneObject Mapgo = null!;

    /// <summary>The truck has not arrived yet.</summary>
    public bool IsOnce { get; private set; } = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsOnce || !GameController.instance.IsSendGoodsOver)
            return;

        TownSmoleMap.instance.lineRenderer.SetActive(false);
        TownSmoleMap.instance.KillTween();
        GearsLight.instance.SetControlSpeed(0);
        GearsLight.instance.Require<BoxCollider>().Enabled = false;
        goList.ForEach(static marker => marker.SetActive(false));
        this.InvokeWaitForSeconds(static () => ShowMaintainAD.Instance.ShowPanel(true), OfferDelay);
        Mapgo.Require<BoxCollider>().Enabled = false;
        IsOnce = false;
    }
}
