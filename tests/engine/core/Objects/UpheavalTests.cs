/*
 * Lets components destroy, move, switch and create one another at random from inside their own
 * callbacks, then checks that each still lived a legal life. A Cast builds the scene and carries
 * out the mischief; each Meddler adds a letter to its life for every callback and then asks the
 * Cast to meddle. After each step CheckState compares that string with a pattern and with the
 * state the engine reports. Seeds drive the chance, so a failing run can be repeated.
 */
namespace Mirvo.Engine.Tests;

/// <summary>Components that do anything to anybody from inside their callbacks.</summary>
public sealed class UpheavalTests
{
    [Fact]
    public void Whatever_callbacks_do_every_life_keeps_its_order_and_ends_with_its_scene()
    {
        for (int seed = 0; seed < 200; seed++)
        {
            var cast = new Cast();
            var app = new AppDefinition { Name = "Test", Scenes = [new("Stage", cast.Populate)] };
            using var host = new TestHost(app) { Seed = seed };
            host.Start();
            for (int frame = 0; frame < 10; frame++)
            {
                // Refilled for every frame. During Start it is still 0, so the first scene wakes
                // undisturbed.
                cast.MischiefLeft = 30;
                host.Step();
                Assert.All(cast.Members, member => member.CheckState());
            }

            // A copy, because loading the scene runs Populate again and adds new members to the
            // same list.
            Meddler[] before = [.. cast.Members];
            cast.MischiefLeft = 30;
            Scenes.Load(0);
            host.Step();

            Assert.All(cast.Members, member => member.CheckState());
            Assert.All(before, member => Assert.True(member.IsDestroyed));
        }
    }

    /// <summary>An asset, so that copies share it.</summary>
    private sealed class Cast : DataAsset
    {
        public List<Meddler> Members { get; } = [];

        public int MischiefLeft { get; set; }

        /// <summary>
        /// Every third member is a root and the others hang under the one hired just before, which
        /// gives four chains of three.
        /// </summary>
        public void Populate()
        {
            for (int i = 0; i < 12; i++)
                Hire(i % 3 == 0 ? null : Members[^1].Transform);
        }

        public void Meddle(Meddler culprit)
        {
            // Half the calls end here without using up the allowance, as the second test is not
            // reached. The allowance bounds the recursion: mischief causes callbacks, and they
            // meddle again.
            if (Rng.Value < 0.5f || MischiefLeft-- <= 0)
                return;
            // Members are not removed when destroyed, so either pick may be a dead one, and the
            // calls below have to bear that.
            Meddler victim = Rng.Value < 0.5f ? culprit : Rng.Source.Pick(Members), other = Rng.Source.Pick(Members);
            switch (Rng.Range(0, 9))
            {
                case 0: victim.SceneObject.Destroy(); break;
                case 1: victim.Destroy(); break;
                case 2: victim.SceneObject.SetActive(!victim.SceneObject.IsActiveSelf); break;
                case 3: victim.Enabled = !victim.Enabled; break;
                case 4: victim.Transform.SetParent(null); break;
                // The guard keeps an object from being hung under its own descendant; when it
                // fails, nothing is done.
                case 5 when !other.Transform.IsWithin(victim.Transform): victim.Transform.SetParent(other.Transform); break;
                case 6: Hire(victim.Transform); break;
                case 7: Members.Add(victim.SceneObject.Add(new Meddler { cast = this })); break;
                case 8 when victim.IsAlive(): victim.Instantiate(other.Transform); break;
            }
        }

        /// <summary>
        /// Bodies and colliders, some of them triggers, are there so that area callbacks can join
        /// in.
        /// </summary>
        private void Hire(Transform? parent)
        {
            var body = new SceneObject("Meddler", parent);
            body.Add(new SphereCollider { IsTrigger = Rng.Value < 0.5f });
            body.Add(new Body { IsKinematic = Rng.Value < 0.5f });
            Members.Add(body.Add(new Meddler { cast = this }));
        }
    }

    private sealed class Meddler : Component
    {
        public Cast cast = null!;

        /// <summary>
        /// A letter a callback: Created, Enabled, Area before the First frame, Running, Disabled, X for the end.
        /// </summary>
        private string life = "";

        public void CheckState()
        {
            // An empty life belongs to one that was never woken. "ceafrrdx" passes: created,
            // enabled, an area, the first frame, two more, disabled, destroyed. A second f fails,
            // and so does an r before the f.
            Assert.Matches("^(c(ea*d)*(ea*(fr*)?(d(er*d)*(er*)?)?)?x?)?$", life);
            Assert.Equal(this.IsAlive() && Enabled && SceneObject.IsActive, IsActiveAndEnabled);
            // The later of the last e and the last d tells whether it is on. With neither letter
            // both are -1, which counts as off. A destroyed member that had been enabled must
            // therefore show its d.
            Assert.Equal(IsActiveAndEnabled, life.LastIndexOf('e') > life.LastIndexOf('d'));
            // One destroyed before it was created has an empty life and is owed no x.
            Assert.Equal(IsDestroyed && life != "", life.EndsWith('x'));
            Assert.True(IsDestroyed || Scenes.FindAll<Meddler>(includeInactive: true).Contains(this));
        }

        protected override void OnCreated() => Act('c');

        protected override void OnEnabled() => Act('e');

        protected override void OnFirstFrame() => Act('f');

        protected override void OnFrame() => Act('r');

        /// <summary>
        /// After the first frame an area counts as running, since the pattern allows a only before
        /// f.
        /// </summary>
        protected override void OnAreaEnter(Collider other) => Act(life.Contains('f') ? 'r' : 'a');

        protected override void OnDisabled() => Act('d');

        protected override void OnDestroyed() => Act('x');

        private void Act(char callback)
        {
            // Written before the mischief, so callbacks that it sets off inside this one land
            // behind it in the string.
            life += callback;
            cast.Meddle(this);
        }
    }
}
