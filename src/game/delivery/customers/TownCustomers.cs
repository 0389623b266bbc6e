/*
 * Settles where each customer departs from the sequence in TownCustomer: how a box sits in the
 * arms, when the gold is shown, and what follows the payment. Without a BoxPose, Box returns
 * before it touches the driver.
 */
namespace Zentoro.Farmobile;

/// <summary>Tobbin, the hippo.</summary>
public sealed class HeMa : TownCustomer
{
    protected override (Vector3, Vector3)? BoxPose => ((-0.25f, -0.094f, -0.019f), (-22, -77.5f, -92.5f));
}

/// <summary>The mouse.</summary>
public sealed class LaoShu : TownCustomer
{
    protected override (Vector3, Vector3)? BoxPose => ((-0.154f, -0.151f, -0.025f), (3.922f, -75.5f, -82.273f));

    protected override bool ShowsCoinsAtBox => true;
}

/// <summary>The fox.</summary>
public sealed class HuLi : TownCustomer
{
    protected override (Vector3, Vector3)? BoxPose => ((-0.138f, -0.152f, -0.044f), (10.069f, -83.157f, -88.63f));

    protected override bool ShowsCoinsAtBox => true;
}

/// <summary>Nubi, the panda.</summary>
public sealed class XiongMao : TownCustomer
{
    /// <summary>
    /// Overrides the base to schedule neither the driver's talk nor SendOver.
    /// </summary>
    protected override void TakeLeave()
    {
    }
}

/// <summary>The rabbit.</summary>
public sealed class TuZi : TownCustomer
{
    /// <summary>
    /// As there is no BoxPose either, neither PlayAminator nor Box shows the gold for this
    /// customer.
    /// </summary>
    protected override bool ShowsCoinsAtHandOver => false;

    protected override void TakeLeave() => EndSoon();
}

/// <summary>Pemmi, the giraffe.</summary>
public sealed class ChangJingLu : TownCustomer
{
    protected override (Vector3, Vector3)? BoxPose => ((-0.175f, -0.117f, 0.014f), (-1.85f, -75.2f, -89.4f));

    protected override bool ShowsCoinsAtBox => true;

    /// <summary>
    /// SendOver then leaves the driver's object in the scene.
    /// </summary>
    protected override bool SendsDriverAway => false;

    public override void Talk()
    {
    }
}
