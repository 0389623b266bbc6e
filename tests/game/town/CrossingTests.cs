/*
 * Checks when the crossing's light stops the truck and when it lets go again. PutBefore sets the
 * truck a short way from the light's hold point, DriveUntil brings it there, and walkers are sent
 * over by running MoveNpc as a routine on CreatMoveNpc4. The timing tests look just before and
 * just after the moment at which the light should change.
 */
namespace Zentoro.Tests;

public sealed class CrossingTests : TownTest
{
    private static readonly Site Hold = TownLayout.Crossings[3].Hold;

    private static RoadLight Light => CreatMoveNpc4.instance.Light;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARedLightHoldsOnlyTheTrafficThatItFaces(bool isFacing)
    {
        Enter();

        // The flag is stale on purpose: the way that the truck really heads must decide.
        PutBefore(isFacing ? Hold : Hold with { Yaw = TownLayout.West }, 5, isRight: !isFacing, Stop(isFacing ? 7 : 3));
        DriveUntil(() => Light.IsIn);
        Step();
        Assert.True(Light.IsRedLight);
        // The light is red in both cases. A truck that it faces stands at 0, and one that comes
        // the other way keeps its speed of 1.
        Assert.Equal(isFacing ? 0 : 1, Truck._controlSpeed);
    }

    [Fact]
    public void GreenComesFourSecondsAfterTheWalkersHaveCrossedAndTurned()
    {
        Enter();
        PutBefore(Hold, 5, isRight: true, Stop(7));
        DriveUntil(() => Light.IsCarSpeedZero);
        CreatMoveNpc4.instance.StartRoutine(CreatMoveNpc4.instance.MoveNpc(Walker()));
        // The walk takes 8 s and the turn 1 s, so green is due at 13 s: this looks at 12.8 s and
        // the next check at 13.2 s.
        Run(8 + 1 + 3.8f);
        Assert.True(Light.IsRedLight);
        Run(0.4f);
        Assert.True(Light.green.ActiveSelf);

        Run(60);
        Assert.True(Light.green.ActiveSelf, "Green waits for the truck.");
    }

    [Fact]
    public void AWalkerWhoHasGoneHomeDoesNotKeepTheLightRed()
    {
        Enter();
        var walker = Walker();
        CreatMoveNpc4.instance.StartRoutine(CreatMoveNpc4.instance.MoveNpc(walker));
        // The walker vanishes after the crossing has begun, so nobody is left to report its end.
        walker.Destroy();
        PutBefore(Hold, 5, isRight: true, Stop(7));
        DriveUntil(() => Light.IsCarSpeedZero);
        Step(2);
        Assert.True(Light.IsPeopleGo);
    }

    [Fact]
    public void EveryLightFreesItselfEachTimeThatNobodyGetsAcross()
    {
        Enter();
        var lights = SceneObject.FindComponents<RoadLight>();
        // The light must still be red at 23 s and green by 25 s. The second round shows that this
        // works more than once.
        for (var round = 0; round < 2; round++)
        {
            lights.ForEach(light => light.IsPeopleGo = false);
            Run(23);
            Assert.All(lights, light => Assert.True(light.IsRedLight));
            Run(2);
            Assert.All(lights, light => Assert.True(light.green.ActiveSelf));
            Run(32);
        }
    }

    private static SceneObject Walker() => NPCController.instance.trfficGo[0].Instantiate();
}
