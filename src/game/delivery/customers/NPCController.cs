namespace Zentoro.Farmobile;

/// <summary>
/// Puts a customer at a stop for every packed order, shows their heads on the map, and keeps the tables that lead
/// from a stop to its head, its customer and its order. Entry i of each list belongs to stop i + 1.
/// </summary>
public sealed class NPCController : TownFixture<NPCController>
{
    private const int MostCustomers = 3;
    private const float RegisterDelay = 0.1f;

    /// <summary>Where the customers stand.</summary>
    public List<Transform> ShowNPCPosList = [];

    /// <summary>The six customers, by the names of <see cref="CustomerLook"/>.</summary>
    public List<Template> NPCGoList = [];

    /// <summary>The heads on the map.</summary>
    public List<Transform> spritesPosList = [];

    /// <summary>The pictures for the heads.</summary>
    public List<Sprite> spritesList = [];

    /// <summary>The people who cross the road.</summary>
    public List<Template> trfficGo = [];

    private List<Order> packed = [];

    /// <summary>The names of this trip's customers.</summary>
    public List<string> NPCName { get; private set; } = [];

    /// <summary>The stops' numbers, beginning with those of the customers.</summary>
    public int[] seq { get; private set; } = [];

    /// <summary>The customers.</summary>
    public List<SceneObject> goList { get; } = [];

    /// <summary>Their heads.</summary>
    public List<Transform> ShowNPCPosIn3D { get; } = [];

    /// <summary>From a stop to its customer.</summary>
    public Dictionary<Transform, SceneObject> dictgo { get; } = [];

    /// <summary>From a head to its customer's order.</summary>
    public Dictionary<Transform, Order> OrderDict { get; } = [];

    /// <summary>From a head to its stop.</summary>
    public Dictionary<Transform, Transform> dict { get; } = [];

    /// <summary>From a stop to its head.</summary>
    public Dictionary<Transform, Transform> dict1 { get; } = [];

    /// <summary>The head of the stop that the truck is routed to, unless it is bound elsewhere.</summary>
    public Transform? TargetHead => dict1.GetValueOrDefault(NavMoveCar.instance.targetPos);

    /// <summary>Lets someone walk.</summary>
    public void AnimatorC(SceneObject go) => go.Get<TownCharacter>()?.SetIsMoveTrue();

    protected override void OnStart()
    {
        var town = TownMediator.Instance;
        packed = town.OrderModel.Orders.FindAll(static order => order.Full);
        NPCName = packed.ConvertAll(static order => order.Name);
        seq = StopChoice.Draw(packed.Count, GameController.instance.Times, town.IsEnterMaintain());
        if (packed.Count <= MostCustomers)
            goList.AddRange(NPCName.Select(Create));

        this.InvokeWaitForSeconds(Register, RegisterDelay);
    }

    private SceneObject Create(string name, int customer)
    {
        var templateName = CustomerLook.Of(name).TemplateName;
        var template = NPCGoList.Find(each => each.Name == templateName)
            ?? throw new MissingContentException("customer template", templateName);
        var stand = ShowNPCPosList[seq[customer] - 1];
        return template.Instantiate(stand.Position, stand.Rotation);
    }

    private void Register()
    {
        var stops = ButtonController.instance.NPCPosList;
        foreach (var (customer, order, stop) in goList.Zip(packed, seq))
        {
            var head = spritesPosList[stop - 1];
            customer.Require<TownCustomer>().SetTrue();
            head.SetActive(true);
            head.Require<Image>().Sprite = spritesList[CustomerLook.Of(order.Name).Picture];
            head.Show(HeadMark.Clock, order.IsTime);
            ShowNPCPosIn3D.Add(head);
            dictgo.Add(stops[stop - 1], customer);
            OrderDict.Add(head, order);
        }

        foreach (var (head, stop) in spritesPosList.Zip(stops))
        {
            dict.Add(head, stop);
            dict1.Add(stop, head);
        }
    }
}
