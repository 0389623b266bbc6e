namespace Zentoro.Farmobile;

/// <summary>One kind of theft: what it looks like, and what becomes of the goods.</summary>
public abstract class ISteal(ThiefModel thiefModel, ThiefView thiefView)
{
    protected ThiefModel ThiefModel => thiefModel;

    protected ThiefView ThiefView => thiefView;

    /// <summary>Where the trail of footprints starts.</summary>
    public abstract Vector3 GetPoint();

    public abstract void Steal();

    public virtual void Catch(Vector3 thiefPosition)
    {
    }

    public virtual void Escape()
    {
    }
}
