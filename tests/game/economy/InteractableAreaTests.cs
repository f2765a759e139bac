/*
 * Flies the UFO in and out of an interactable area and compares the order of the events it raises
 * with an expected sentence. Boot places the area at Field.FarAway and binds each event to a word
 * added to heard, which the tests join at the end. Moving the UFO there enters the area, and
 * moving it to zero leaves it.
 */
using static Saucer.Game.Tests.EconomyParts;

namespace Saucer.Game.Tests;

public sealed class InteractableAreaTests
{
    private readonly List<string> heard = [];

    /// <summary>
    /// Five seconds inside hold two full warm-ups of 2 seconds, and the third is cut off by
    /// leaving, with the interruption reported before the exit. Without a warm-up no start is
    /// reported.
    /// </summary>
    [Theory]
    [InlineData(2f, true, "enter start done start done start interrupted exit")]
    [InlineData(2f, false, "enter start done exit")]
    [InlineData(0f, false, "enter done exit")]
    public void It_interacts_only_at_the_end_of_a_warm_up(float seconds, bool loops, string story)
    {
        var area = new InteractableArea { warmUpDuartion = seconds, loopInteraction = loops };
        using var field = Boot(area);
        field.Host.Run(1f);
        field.MoveUfo(Field.FarAway, thenRun: 5f);
        field.MoveUfo(Vector3.Zero, thenRun: 3f);

        Assert.Equal(story, string.Join(' ', heard));
        Assert.InRange(area.warmupIndicator!.fillAmount, 0f, 1f);
    }

    [Fact]
    public void A_stationary_area_waits_for_stillness_and_a_locked_one_ignores_entries()
    {
        var area = new InteractableArea { warmUpDuartion = 2f, requireStationary = true, loopInteraction = false };
        using var field = Boot(area);
        // With the motor off, the velocities set below are not steered by it.
        Field.Ufo.Require<UFOMotor>().Enabled = false;
        area.IsLocked = true;
        // This visit to the locked area adds no "enter", but leaving it still adds the "exit" that
        // opens the expected sentence.
        field.MoveUfo(Field.FarAway);
        field.MoveUfo(Vector3.Zero);
        area.IsLocked = false;

        field.MoveUfo(Field.FarAway, thenRun: 1f);
        Assert.Equal(0.5f, area.warmupIndicator!.fillAmount, 0.05f);
        // At 0.5 a second the UFO drifts about a quarter of a unit, well inside the radius of 3,
        // so it is the movement that interrupts the warm-up and not an exit.
        Field.Ufo.myRB.Velocity = new Vector3(0.5f, 0f, 0f);
        field.Host.Run(0.5f);
        Assert.False(area.warmupIndicator.SceneObject.IsActive);

        Field.Ufo.myRB.Velocity = Vector3.Zero;
        field.Host.Run(5f);
        Assert.Equal("exit enter start interrupted start done", string.Join(' ', heard));
    }

    private Field Boot(InteractableArea area) => new(() =>
    {
        area.interactorLayer = LayerMask.Of(Field.UfoLayer);
        (area.enableWarmupIndicator, area.warmupIndicator) = (true, Widget<Image>());
        area.OnInteractableEnter.Bind(() => heard.Add("enter"));
        area.OnInteractableExit.Bind(() => heard.Add("exit"));
        area.OnWarmUpStarted.Bind(() => heard.Add("start"));
        area.OnWarmUpInterrupted.Bind(() => heard.Add("interrupted"));
        area.OnInteracted.Bind(() => heard.Add("done"));
        Place(area).SceneObject.Add(new SphereCollider { IsTrigger = true, Radius = 3f }).Transform.Position = Field.FarAway;
    });
}
