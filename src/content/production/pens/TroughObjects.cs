/*
 * Builds the feeding troughs of the pens and hands them to one CribView. Build walks the pens of
 * the layout, and for each trough makes a site, fills a CribElement with the objects and numbers
 * that the view works on, and blocks the ground under it. The signs over a trough (bubble, arrow,
 * glow and cost) are each assembled in full, hidden, and then stored in the element. The bubble
 * and the cost show the feed that FeedCrops names for the pen.
 */
namespace Zentoro.Content;

/// <summary>The two troughs of each pen, with their bubbles and arrows.</summary>
public static class TroughObjects
{
    /// <summary>
    /// One number feeds the element's Max, the bubble's text and the cost sign. The cost sign loads
    /// it as a single digit picture, so it must stay below 10.
    /// </summary>
    private const int UnitsPerFill = 3;
    private const float BubbleHeight = 2.1f;

    /// <summary>How far before a trough the farmer has reached it.</summary>
    private const float Apron = 1.3f;

    /// <summary>
    /// Shared by the plate and the numbers, so that the text stays on its plate.
    /// </summary>
    private static readonly Vector3 CountsPlace = (0, -0.42f, 0);

    /// <summary>
    /// Where the farmer stands to hand the followers over to a trough: at the end where he hides none of them.
    /// </summary>
    public static Vector3 Approach(Patch trough) => trough[-1, 1] + Vector3.Forward * Apron;

    public static void Build(FarmStage stage)
    {
        // The sprites are loaded in order, so that the index in Nums is the digit itself.
        var view = stage.Group("Troughs").Add(new CribView
        {
            Nums = [.. Enumerable.Range(0, 10).Select(digit => VectorArt.Load($"digits/{digit}"))],
        });
        view.SceneObject.Add(new IconUpdateView { cribView = view });
        foreach (var pen in FarmLayout.Pens)
        {
            var group = new SceneObject($"{pen.Area}", view.Transform).Transform;
            foreach (var (id, ground) in pen.Troughs.Index())
            {
                // The id starts again at 0 in each pen, while CribElements is one flat list. A
                // trough is therefore told apart by its area and id together.
                view.CribElements.Add(
                    Trough(new Site(ground.Center).Create($"{id}", group).Transform, pen.Area, id, ground));
                stage.Walkable.AddBlock(ground.Rect);
            }
        }
    }

    private static CribElement Trough(Transform site, AreaType pen, int id, Patch ground)
    {
        var feed = FeedCrops.Of(pen);
        var body = PenFittings.Trough(feed).Instantiate(site, "Trough").Transform;
        var (food, machine) = (body.Child("food"), body.Child("machine"));
        // The lookup by "food" has to come before this, since the child no longer bears that name
        // afterwards.
        food.Name = "0.25|-0.25";
        // Full is where the model holds the food, and Empty lies 2 units lower.
        food.WithLocalPositionPreset(CribElement.Full, food.LocalPosition)
            .WithLocalPositionPreset(CribElement.Empty, food.LocalPosition + Vector3.Down * 2);
        // The strip begins at the trough's edge and is one Apron deep, so its centre lies half an
        // Apron out: at 0.65, covering 0 to 1.3.
        new Patch(ground[0, 1] + Vector3.Forward * (Apron / 2), (ground.Size.X, Apron))
            .CreateVolume(pen + FarmTriggerCommand.Trough, FarmLayers.Triggers, site);

        // Big animals stand further back, so that their noses and not their middles are over the food.
        var reach = ground.Size.Y / 2 + (pen is AreaType.牛圈 or AreaType.羊圈 ? 0.6f : 0.4f);
        // Range takes a start and a count, so i is -1, 0, 1 and the points stand at x -0.95, 0 and
        // 0.95, turned by 180 to face the trough. HasAnimal below has one entry per point, so
        // change both together.
        var points = Enumerable.Range(-1, 3).Select(i => new Site(ground.Center + (i * 0.95f, 0, reach), 180));
        return new()
        {
            AreaType = pen,
            ID = id,
            Max = UnitsPerFill,
            MachineAnimator = machine.Require<Animator>(),
            Crib = food,
            EatPoints = [.. points.Select(point => point.Create("EatPoint", site).Transform)],
            HasAnimal = [false, false, false],
            Demand = Bubble(site, feed),
            Guide = Arrow(site),
            Trigger = Glow(site),
            Consume = Cost(site, feed),
        };
    }

    /// <summary>Shows the feed, and under it how much there is of what a fill takes.</summary>
    private static SceneObject Bubble(Transform site, string feed)
    {
        var bubble = site.SignPicture(feed, "panels/bubble", Vector3.Up * BubbleHeight).FacingCamera();
        Fit(bubble.SignPicture("Icon", GoodsModels.Icon(feed), (0, 0.24f, 0), order: 1), 0.85f);
        VehicleSigns.Capsule(bubble.Transform, "Plate", (1.25f, 0.46f), Ink.Brown, order: 1).Transform.LocalPosition =
            CountsPlace;
        var counts = new SceneObject("Context", bubble.Transform).Transform;
        counts.LocalPosition = CountsPlace;
        counts.SignDigits("HasCount", "0", (-0.27f, 0, 0), 0.36f);
        counts.SignDigits("Of", "/", default, 0.36f);
        counts.SignDigits("consume", $"{UnitsPerFill}", (0.21f, 0, 0), 0.36f);
        bubble.SceneObject.Add(new BoxCollider { Size = (1.5f, 1.6f, 0.1f), IsTrigger = true });
        // Normal is read back from the bubble, so its picture must already be set; AD is the
        // variant with the video mark.
        bubble.SceneObject.Add(new AutoUpdateIcon
        {
            Textures = bubble,
            Normal = bubble.Sprite,
            AD = VectorArt.Load($"panels/bubble-{CribView.VideoMark}"),
        });
        // Set after the last child is added, or later parts would stay on their old layer.
        bubble.SceneObject.SetLayerRecursively(FarmLayers.Demands);
        return Hidden(bubble);
    }

    private static SceneObject Arrow(Transform site)
    {
        var holder = new SceneObject("Guide", site).Transform;
        holder.LocalPosition = (0, BubbleHeight, 0.6f);
        var arrow = holder.FacingCamera().SignPicture("Arrow", "guides/arrow-yellow");
        Fit(arrow, 1.1f);
        // The motion sits on the arrow and not on its holder, so that bobbing leaves the holder's
        // place and its turn to the camera alone.
        arrow.SceneObject.Add(new IdleMotion { Period = 0.8f, Bob = Vector3.Up * 0.15f });
        holder.SceneObject.SetLayerRecursively(FarmLayers.Demands);
        return Hidden(holder);
    }

    private static SceneObject Glow(Transform site) =>
        Hidden(AnimalEffects.Glitter(site, (2.4f, 0.4f, 1), height: 0.8f));

    private static Transform Cost(Transform site, string feed)
    {
        var cost = new SceneObject("Consume", site).Transform.FacingCamera();
        cost.LocalPosition = Vector3.Up * (BubbleHeight + 1.1f);
        Fit(cost.SignPicture("minus", "icons/minus", (-0.6f, 0, 0)), 0.4f);
        Fit(cost.SignPicture("num", $"digits/{UnitsPerFill}", (-0.15f, 0, 0)), 0.6f);
        Fit(cost.SignPicture("feed", GoodsModels.Icon(feed), (0.45f, 0, 0)), 0.7f);
        cost.SceneObject.SetLayerRecursively(FarmLayers.Demands);
        return Hidden(cost).Transform;
    }

    /// <summary>
    /// A sprite's natural height is its pixels divided by PixelsPerUnit, and the scale makes that
    /// the wanted height: 256 pixels at 100 per unit are 2.56, so 0.85 needs 0.332. It replaces any
    /// earlier scale and needs a sprite to be set.
    /// </summary>
    private static void Fit(SpriteRenderer picture, float height) =>
        picture.Transform.LocalScale = Vector3.One * (height * picture.Sprite!.PixelsPerUnit / picture.Sprite.Size.Y);

    /// <summary>
    /// Returns the object that it switches off, so that it can close a builder's return line.
    /// </summary>
    private static SceneObject Hidden(Component part)
    {
        part.SetActive(false);
        return part.SceneObject;
    }
}
