/*
 * Takes hungry animals through a meal, driven by signals and by the callbacks of
 * AnimalBehaviourManager. Lead puts an animal in the farmer's line, GoCrib hands free eating
 * points to the line, and ArriveTarget reacts to the end of a walk. At the trough the animal eats
 * or waits, depending on HasFood, and UpdateLater settles finished meals before SendHome starts
 * the way back. HasAnimal on the trough records which points are taken, so a path that gives up a
 * point has to go through LeaveTrough. The place's clock stays stopped from Lead until the animal
 * is home.
 */
namespace Zentoro.Farmobile;

// The feeding trip: follow the farmer, walk to a trough, wait or eat there, and walk home.
public abstract partial class BreedBaseMediator
{
    public const string LeadEffect = "Assets/Resources/Effect/农场特效/动物被牵引效果/" + LeadEffectName + ".prefab";

    /// <summary>
    /// The effect object is given this name when it is loaded, and both the test for an existing
    /// effect and its removal find it by that name, so the three uses must agree.
    /// </summary>
    private const string LeadEffectName = "动物被牵引效果";
    private const float MealSwell = 1.2f;
    private const float PauseAfterMeal = 1.5f;
    private const float BubbleDelay = 2f;

    [Inject] private readonly CribModel _cribs = null!;
    [Inject] private readonly CribGuideSignal _cribGuide = null!;
    [Inject] private readonly IconUpdateSign _iconUpdate = null!;

    /// <summary>The animals that have finished eating in this frame.</summary>
    private readonly List<Eat> _fullUpAnimals = [];

    public static string FoundFoodEffect(DemandType food) =>
        $"Assets/Resources/Effect/农场特效/动物找到食物/动物找到食物_{food}.prefab";

    private static void RemoveFollowEffect(Transform tf) => tf.Find(LeadEffectName)?.SceneObject.Destroy();

    private static void LeaveTrough(AtTrough diner) =>
        diner.CribElement.HasAnimal[diner.CribElement.EatPoints.IndexOf(diner.Target)] = false;

    private bool HasFood(CribElement trough) => _cribs.HasFood(area, trough.ID);

    private void Lead(int landIndex)
    {
        var animal = AnimalOf(landIndex)!;
        Places.BreedStates[landIndex].IsStopCountTime = true;
        // The clock is stopped before the animal joins the line, and it is the homecoming in
        // ArriveTarget that starts it again through StartCountTime.
        AnimalBehaviourManager.AddFollow(animal, landIndex);
        if (GuideModel.GuideData.JQ.IsCompleteHarvestGuide)
            Pen.HideLighting(animal);

        SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb01089, true);
        if (animal.Find(LeadEffectName) == null)
            RM.Resources.LoadSceneObject(LeadEffect, animal)?.Name = LeadEffectName;

        _cribGuide.Dispatch(area);
    }

    [Listens<CribSignal>]
    private void GoCrib(CribElement cribElement)
    {
        if (cribElement.AreaType != area)
            return;

        var followers = new Queue<Follow>(AnimalBehaviourManager.All<Follow>());
        // Free points are filled in index order from the front of the line. With HasAnimal at
        // true, false, false and three followers, the first goes to point 1, the second to point
        // 2, and the third stays a follower.
        for (var point = 0; point < cribElement.EatPoints.Count && followers.Count > 0; point++)
        {
            if (!cribElement.HasAnimal[point])
                SendToTrough(followers.Dequeue(), cribElement, point);
        }

        AnimalBehaviourManager.ChangeFollowTarget();
        _cribGuide.Dispatch(area);
    }

    private void SendToTrough(Follow follower, CribElement trough, int point)
    {
        var animal = follower.Transform;
        AnimalBehaviourManager.AddArriveCrib(animal, trough.EatPoints[point], trough, follower.LandIndex);
        // The point is booked when the animal sets out, not when it arrives, so a second
        // CribSignal during the walk cannot give the same point to another animal.
        trough.HasAnimal[point] = true;
        RoleModel.FollowAnimalCount--;
        RemoveFollowEffect(animal);
        var joy = RM.Resources.LoadSceneObject(FoundFoodEffect(((PenView)View).FoodNeed), animal);
        joy?.Transform.LocalScale = Vector3.One / animal.LocalScale.X;
    }

    private void ArriveTarget(int landIndex, AnimalBehaviourType animalBehaviourType)
    {
        // GoFoodPosition means that a trough was reached. Any other type is handled as an arrival
        // at the animal's own place.
        if (animalBehaviourType == AnimalBehaviourType.GoFoodPosition)
        {
            StepUpToTrough(AnimalBehaviourManager.Find<ArriveCrib>(landIndex)!);
            return;
        }

        var place = Places.BreedStates[landIndex];
        SoundLogic.PlayEatFull(false, area, place, true);
        Roam(landIndex, place.StateIndex);
        place.StartCountTime();
        Pen.ShowLighting(AnimalOf(landIndex)!, false);
    }

    private void StepUpToTrough(ArriveCrib walk)
    {
        var (animal, point, trough) = (walk.Transform, walk.Target, walk.CribElement);
        AnimalBehaviourManager.Remove(walk.LandIndex);
        animal.TweenMove(point.Position, 0.25f);
        // Food is tested only when the turn ends, 0.3 seconds after arrival and after the 0.25
        // second move, because other animals may have emptied the trough by then.
        animal.TweenRotate(point.EulerAngles, 0.3f).OnComplete(() =>
        {
            if (HasFood(trough))
            {
                SoundLogic.AnimalSound(area);
                AnimalBehaviourManager.AddEat(animal, point, trough, walk.LandIndex);
            }
            else
            {
                AnimalBehaviourManager.AddWaitFood(animal, point, trough, walk.LandIndex);
            }
        });
    }

    [Listens<AddFoodSignal>]
    private void AddFood(CribElement cribElement)
    {
        if (cribElement.AreaType != area)
            return;

        foreach (var waiting in AnimalBehaviourManager.All<WaitFood>())
            AnimalBehaviourManager.AddEat(waiting.Transform, waiting.Target, waiting.CribElement, waiting.LandIndex);
    }

    private void WaitTimeOut(int landIndex, AnimalBehaviourType animalBehaviourType)
    {
        LeaveTrough(AnimalBehaviourManager.Find<WaitFood>(landIndex)!);
        SendHome(landIndex);
    }

    /// <summary>
    /// The meal is only noted here. Food is taken later in UpdateLater, which needs the Eat record
    /// for the trough, the eating point and the land index.
    /// </summary>
    private void FullUp(int landIndex, AnimalBehaviourType animalBehaviourType) =>
        _fullUpAnimals.Add(AnimalBehaviourManager.Find<Eat>(landIndex)!);

    /// <summary>Settles this frame's meals one by one, since there may not be enough for all.</summary>
    private void UpdateLater()
    {
        if (_fullUpAnimals.Count == 0)
            return;

        _cribGuide.Dispatch(area);
        foreach (var meal in _fullUpAnimals)
        {
            // With one portion left and two finished animals, the first takes it and the second
            // fails this test, so it uses no food, is not digested and keeps its eating point.
            if (!HasFood(meal.CribElement))
                continue;

            LeaveTrough(meal);
            var portionsLeft = _cribs.Consume(area, meal.CribElement.ID, 1, GuideModel.IsGuiding);
            Digest(meal);
            if (portionsLeft == 0)
                ShowEmpty(meal.CribElement);
        }

        _fullUpAnimals.Clear();
        foreach (var eater in AnimalBehaviourManager.All<Eat>().Where(eater => !HasFood(eater.CribElement)))
            AnimalBehaviourManager.AddWaitFood(eater.Transform, eater.Target, eater.CribElement, eater.LandIndex);
    }

    private void Digest(Eat meal)
    {
        var place = Places.BreedStates[meal.LandIndex];
        // The position is read before ReduceTime and StateCheck, since a change of stage can put a
        // new model on the place.
        var atTrough = meal.Transform.Position;
        place.ReduceTime(true);
        place.IsEatFood = true;
        if (place.StateCheck(0))
            AnimalOf(meal.LandIndex)!.Position = atTrough;
        else
            meal.Transform.TweenScale(meal.Transform.LocalScale * MealSwell, 0.3f);

        this.InvokeWaitForSeconds(() => SendHome(meal.LandIndex), PauseAfterMeal);
    }

    private void ShowEmpty(CribElement trough)
    {
        _cribGuide.Dispatch(area);
        trough.Crib.SetLocalPosition(CribElement.Empty);
        this.InvokeWaitForSeconds(AskForFood, BubbleDelay);

        void AskForFood()
        {
            var bubble = trough.Demand;
            // The scale is zero before the bubble becomes active, so it grows from nothing, and
            // DownEvent is enabled only once the bounce has ended.
            bubble.Transform.LocalScale = Vector3.Zero;
            _iconUpdate.Dispatch(bubble.Name);
            bubble.SetActive(true);
            bubble.Transform.TweenScale(1, 0.3f).WithEase(Ease.OutBounce)
                .OnComplete(() => bubble.Require<DownEvent>().Enabled = true);
        }
    }

    /// <summary>The farmer has left the pen, or put the food away.</summary>
    [Listens<DissolveSignal>]
    private void Dissolve(string areaName)
    {
        if (areaName != area.ToString())
            return;

        // Only animals still in the line are sent back. Those already walking to a trough, waiting
        // or eating carry on with their trip.
        foreach (var follower in AnimalBehaviourManager.All<Follow>())
        {
            RemoveFollowEffect(follower.Transform);
            SendHome(follower.LandIndex);
        }

        RoleModel.FollowAnimalCount = 0;
        _cribGuide.Dispatch(area);
    }

    private void SendHome(int landIndex)
    {
        if (AnimalOf(landIndex) is { } animal)
            AnimalBehaviourManager.AddArrive(animal, View.AllLandTransforms[landIndex], landIndex);
    }
}
