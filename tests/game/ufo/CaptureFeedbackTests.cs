/*
 * Tests what follows a capture: vibration, experience, the trip to a base and the objects hanging
 * under the UFO. Each test builds a Field whose units stand within reach of the beam, so captures
 * come from running time and not from a direct call. The tests then check the result at chosen
 * moments around the half second that a lift takes.
 */
using MirvoKit;

namespace Saucer.Game.Tests;

public sealed class CaptureFeedbackTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_capture_pulses_a_device_that_can_vibrate(bool supported)
    {
        using var field = new Field(() => Field.Unit(new Vacuumable()), () =>
        [
            new UFOHapticFeedbackModule
            {
                vacuumingModule = Field.Beam,
                emphasisPowerRange = new(0f, 4f),
                emphasisFrequencyRange = new(1f, 3f),
            },
        ]);
        List<(float, float)> pulses = [];
        Haptics.IsSupported = supported;
        Haptics.OnPulse.AddListener((amplitude, frequency) => pulses.Add((amplitude, frequency)));

        field.Host.Run(1f);

        // The frequency of 1.5 lies a quarter of the way from 1 to 3, the same share as the
        // amplitude of 0.25.
        Assert.Equal(supported ? [(0.25f, 1.5f)] : [], pulses);
    }

    [Fact]
    public void A_capture_pays_its_experience_under_a_label_that_goes_back_to_its_pool()
    {
        var experience = new ScriptableFloat { id = "XP" };
        using var field = new Field(() =>
        {
            Field.Unit(new Vacuumable { expReward = 7 }, Vector3.Right);
            var template = new Template(() =>
            {
                var rect = UIRect.Create("Label");
                return rect.Add(new UIETextLabel { uie = rect.Add<UIElement>(), textLabel = rect.Add<RichText>() }).SceneObject;
            }).Require<UIETextLabel>();
            new SceneObject("Experience").Add(
                new EXPHandler { exp = experience, vacuumingModule = Field.Beam, textLabelTemplate = template });
        });

        // The lift ends after about 0.5 s, so at 0.8 s the label is still up. It stands 1 above
        // the place of the unit.
        field.Host.Run(0.8f);
        var label = Assert.Single(Scenes.FindAll<UIETextLabel>());
        Assert.Equal((7f, "+7 XP", new Vector3(1f, 1f, 0f)), (experience.Value, label.textLabel.Text, label.Transform.Position));

        field.Host.Run(1f);
        // A listener left on OnHide would stay on a label that is used again, so the count has to
        // return to 0.
        Assert.Equal((false, 0), (label.SceneObject.IsActive, label.OnHide.ListenerCount));
    }

    [Fact]
    public void An_object_stays_aboard_through_another_take_out_and_is_seen_all_the_way_to_the_base()
    {
        Vacuumable unit = null!;
        ResourcesBase pad = null!;
        using var field = new Field(
            () => (unit, pad) = (Field.Unit(new Vacuumable()), Field.Base(Field.FarAway)),
            () => [Field.CaptureAnimation()]);
        pad.consumeAnimationDuration = 1f;
        int releases = 0;
        unit.OnReleasedFromUFO.AddListener(_ => releases++);
        // A unit counts as captured once its health is used up.
        field.Host.RunUntil(() => unit.MyHealthy.IsDead);
        // This take-out must not touch the unit: it has to be aboard still when the UFO reaches
        // the base.
        Field.Cargo.ConsumeCargoResources(Field.Ufo.Transform, null, [], -1, null);
        field.Host.Run(0.6f);

        field.MoveUfo(Field.FarAway, thenRun: 0.8f); // The rise would have ended, and hidden it, meanwhile.
        // On its way to the base the unit has left the UFO's hierarchy but is still visible and
        // not yet released.
        Assert.Equal((true, null, 0), (unit.SceneObject.IsActive, unit.Transform.Parent, releases));

        field.Host.Run(0.7f);
        Assert.Equal((false, 1), (unit.SceneObject.IsActive, releases));
        // The base swells sideways while its height stays at 1.
        Assert.Equal((1.5f, 1f), (MathF.Round(pad.visualTransform.LocalScale.X, 1), pad.visualTransform.LocalScale.Y));
    }

    [Fact]
    public void Clutter_hangs_on_ever_wider_and_lower_rings()
    {
        List<Vacuumable> units = [];
        using var field = new Field(
            () => units.AddRange(Enumerable.Range(0, 5).Select(_ => Field.Unit(new Vacuumable()))),
            () => [Field.Clutter()]);

        field.Host.Run(3.5f);

        var places = units.Select(unit => unit.Transform.LocalPosition).OrderByDescending(place => place.Y).ToList();
        // The first ring holds one object, the second three, and the fifth object starts a third
        // ring.
        Assert.Equal([0f, -1f, -1f, -1f, -2f], places.Select(place => MathF.Round(place.Y, 3)));
        // Each ring is 1 wide and begins where the one above ends: at height -1 the distance from
        // the axis is between 1 and 2, at -2 between 2 and 3.
        Assert.All(places, place => Assert.InRange((place with { Y = 0f }).Length(), -place.Y - 0.001f, 1.001f - place.Y));
    }
}
