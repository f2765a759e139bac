/*
 * Plays the Characters scene by pointer: the hero walks right until he is hurt, turns on the
 * guard, and zaps him once his sight has a target.
 */
using MirvoKit;

namespace Saucer.Samples.Tests;

public sealed class CharactersSampleTests
{
    [Fact]
    public void The_hero_is_steered_into_the_guards_sight_zaps_him_down_and_sees_him_get_up()
    {
        using var host = TestHost.Boot(SampleApp.Definition, "Characters");
        host.Step(2);
        var (hero, guard, zap) = (Scenes.Find<SampleHero>()!, Scenes.Find<Healthy>()!, Scenes.Find<KButton>()!);

        var thumb = Screen.Size / 2f;
        host.Press(thumb);
        host.MovePointer(thumb + new Vector2(300f, 0f));
        host.RunUntil(() => hero.Transform.Position.X > 4f);
        host.Release();

        host.RunUntil(() => SceneReferences.PlayerHealthy!.HealthFraction < 0.9f, 20f);
        Assert.True(Vector3.Angle(guard.Transform.Forward, hero.Transform.Position - guard.Transform.Position) < 10f);

        host.Press(thumb);
        // The gap on the ground becomes the pull of the thumb: 2 along X and 1 along Z put it 80
        // and 40 from where it pressed.
        host.MovePointer(thumb + (guard.Transform.Position - hero.Transform.Position).XZ * 40f);
        host.RunUntil(() => hero.sight.GetClosestTarget() is not null);
        host.Release();
        host.Run(0.3f);
        for (int i = 0; i < 7; i++)
            host.Click(zap);
        Assert.True(guard.IsDead());
        Assert.NotEmpty(Scenes.FindAll<DamageText>());

        // The guard has four seconds to get up again.
        host.RunUntil(() => !guard.IsDead(), 4f);
    }
}
