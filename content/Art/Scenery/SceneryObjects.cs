using MirvoKit;

namespace Saucer.Content;

/// <summary>The scene objects that scenery is put together from.</summary>
internal static class SceneryObjects
{
    extension(SceneObject parent)
    {
        /// <summary>A child that is modelled when first seen.</summary>
        public SceneObject AddModel(
            string name, Bounds bounds, Action<MeshBuilder> model, bool castsShadows = true, Material? material = null)
        {
            var child = parent.AddChild(name);
            child.Add(new LazyMeshRenderer
            {
                model = model,
                bounds = bounds,
                material = material ?? Material.Lit,
                castsShadows = castsShadows,
            });
            return child;
        }

        /// <param name="reach">How far the model goes from <paramref name="position"/> along any axis.</param>
        public SceneObject AddModel(string name, Vector3 position, float reach, Action<MeshBuilder> model,
            bool castsShadows = true, Material? material = null)
        {
            var child = parent.AddModel(name, new Bounds(Vector3.Zero, new Vector3(reach * 2f)), model, castsShadows, material);
            child.Transform.LocalPosition = position;
            return child;
        }

        /// <summary>A box on the ground that walkers go round and props bump into.</summary>
        public SceneObject AddObstacle(Vector2 place, Vector3 size, Quaternion? rotation = null)
        {
            var obstacle = parent.AddChild("Obstacle", place.OnGround(size.Y / 2f));
            obstacle.Layer = Layers.Obstacle;
            obstacle.Transform.LocalRotation = rotation ?? Quaternion.Identity;
            obstacle.Add(new BoxCollider { Size = size });
            return obstacle;
        }

        /// <summary>Makes the UFO slide round something too tall to fly over.</summary>
        public void AddFender(Vector2 place, float radius)
        {
            var fender = parent.AddChild("Fender", place.OnGround(Flight.HoverHeight));
            fender.Layer = Layers.Boundary;
            fender.Add(new SphereCollider { Radius = radius });
        }

        public void AddSmoke(Vector3 position) => parent.AddChild("Smoke", position).Add(new ParticleEffect
        {
            loops = true,
            rate = 1.6f,
            lifetime = 2.8f,
            shape = EmitterShape.Cone,
            direction = new Vector3(0.3f, 1f, 0f),
            coneAngle = 10f,
            startSpeed = 0.9f,
            startSize = 0.9f,
            colors = [Palette.White.WithAlpha(0.8f)],
        });

        public void Spin(Vector3 degreesPerSecond) => parent.Add(new AutoRotate { direction = degreesPerSecond });

        /// <summary>
        /// Plays a clip on the object's descendants for ever, while anything within <paramref name="reach"/> is in view.
        /// </summary>
        public void Loop(AnimationClip clip, float reach = 8f) =>
            parent.Add(new Animator { Controller = AnimatorController.Playing(clip), visibleRadius = reach });
    }
}
