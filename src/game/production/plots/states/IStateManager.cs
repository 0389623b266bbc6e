/*
 * Keeps an area's plots in a list and runs their clocks from the frame loop. The constructor hooks
 * Update into UpdateActionManager; each frame then gives a plot its growth, if MayGrow allows, and
 * its need countdown. Calls that name a plot index straight into States, so plots must be added in
 * plot order, from 0 on.
 */
namespace Zentoro.Farmobile;

/// <summary>Advances an area's plots every frame, for as long as the scene lasts.</summary>
public abstract class IStateManager : IIStateManager
{
    protected IStateManager() => UpdateActionManager.Instance.AddAction(Update);

    public List<IState> States { get; } = [];

    public Signal<string, int, int> UpdateSignal { get; } = new();

    public Signal<DemandSignalData> UpdateDemandSignal { get; } = new();

    public Signal<int> OpenSignal { get; } = new();

    public Signal<int> UseSignal { get; } = new();

    public Signal<int> FastGrowSignal { get; } = new();

    [Inject] protected IConfig Config { get; } = null!;

    [Inject] protected RoleModel RoleModel { get; } = null!;

    [Inject] protected GuideModel GuideModel { get; } = null!;

    /// <summary>
    /// The new plot dispatches its need, and any stage, from its own constructor, before Add runs,
    /// so a listener cannot find it in States yet.
    /// </summary>
    public virtual void AddState(
        int landIndex, string name, bool isOpen, bool isUsed, float time, float totalTime, float reduceTime,
        float demandInterval, int times) =>
        States.Add(new(landIndex, name, isOpen, isUsed, time, totalTime, reduceTime, this, demandInterval, times));

    public abstract void StateChange(LandDemand landDemand);

    public virtual void Update(float dt)
    {
        for (var i = States.Count - 1; i >= 0; i--)
        {
            if (MayGrow(States[i]))
                States[i].Update(dt);
            // Comes after growth, so a stage reached in this frame sets the countdown to 2 s and
            // loses this frame's dt at once.
            States[i].UpdateDemand(dt);
        }
    }

    /// <summary>
    /// Holds until LightingRipe lifts it; meanwhile watering adds no growth either.
    /// </summary>
    public virtual void StopGrow(int landIndex) => States[landIndex].IsStopGrow = true;

    public virtual void LightingRipe(int landIndex) => States[landIndex].LightingRipe();

    public virtual void UseLightning(int landIndex) => States[landIndex].UseLightning = true;

    public virtual void Waste(int landIndex) => States[landIndex].Waste();

    /// <summary>Lets an area hold a plot's growth back. Its need still comes due.</summary>
    protected virtual bool MayGrow(IState state) => true;
}
