using Saucer.Content;

namespace Saucer.Samples;

/// <summary>Shows the models on the ground that they stand on in the game.</summary>
public static class ModelGallery
{
    public const string SceneName = "Models";

    private const float GameDistance = 30f;

    private static readonly Color[] Grounds = [Palette.Grass, Palette.Moss, Palette.Sand, Palette.Paving, Palette.Khaki];
    private static readonly Kind[] FirstKinds = [Kind.Wheat, Kind.Mushroom, Kind.Rock, Kind.Crate, Kind.AmmoBox];

    /// <summary>The scenes behind the gallery's tabs.</summary>
    public static IEnumerable<SceneDefinition> Pages =>
    [
        .. Enum.GetValues<Region>().Select(region => Page(region.ToString(), () => BuildCloseUp(region))),
        Page("Ufo", BuildUfo),
        Page("Effects", BuildEffects),
    ];

    /// <summary>Everything at once through the game's camera, a region to a row.</summary>
    public static void Build()
    {
        Open(Vector3.Zero, GameDistance);
        foreach (var region in Enum.GetValues<Region>())
        {
            float z = -7.2f + (int)region * 4.6f;
            Ground(region, region == Region.Farm ? -50f : z - 2.3f, region == Region.Fort ? 50f : z + 2.3f);
            Row(ModelsOf(region), z, yaw: 140f, gap: 0.9f);
        }
        Ufo(new Vector3(13.2f, 6f, -4.5f), yaw: 200f);
    }

    /// <summary>One region from nearer: idling in front, running away behind.</summary>
    private static void BuildCloseUp(Region region)
    {
        Open(Vector3.Up, region >= Region.Canyon ? 25f : 20f);
        Ground(region, -50f, 50f);
        Row(ModelsOf(region), -3f, yaw: 150f, gap: 0.2f);
        foreach (var animator in Row(ModelsOf(region), 3f, yaw: -55f, gap: 0.2f))
        {
            animator.SetBool("IsMoving", true);
            animator.SetFloat("MovementBlendSpeed", 1f);
        }
    }

    private static void BuildUfo()
    {
        Open(new Vector3(0f, 2f, 0f), 9f);
        Ground(Region.Farm, -50f, 50f);
        Ufo(new Vector3(-2.4f, 2f, 0f), yaw: 160f);
        Ufo(new Vector3(2.4f, 2f, 0f), yaw: 20f);
    }

    /// <summary>Every effect, over and over.</summary>
    private static void BuildEffects()
    {
        Open(Vector3.Zero, GameDistance);
        Ground(Region.Farm, -50f, 50f);
        Func<SceneObject, ParticleEffect>[] effects =
        [
            Effects.CapturePuff, Effects.ArrivalSparkle, Effects.MuzzleFlash, Effects.BulletTrail, Effects.BulletBurst,
            Effects.LevelUpBurst, Effects.Explosion, Effects.Dust, Effects.Confetti,
        ];
        for (int i = 0; i < effects.Length; i++)
        {
            var place = i < 5 ? new Vector3(i * 6f - 12f, 1f, -7f) : new Vector3(i * 11f - 71.5f, 1f, 4f);
            var stand = Stage.Spot("Effect", place);
            effects[i](stand);
            foreach (var layer in stand.GetAllInChildren<ParticleEffect>())
                (layer.playOnActivation, layer.loops, layer.duration) = (true, true, 2.5f);
        }
    }

    private static SceneDefinition Page(string title, Action build) => new Sample(SceneName + title, build).Scene;

    private static List<UnitModel> ModelsOf(Region region)
    {
        var kinds = Enum.GetValues<Kind>().Where(kind => Array.FindLastIndex(FirstKinds, first => first <= kind) == (int)region);
        UnitModel[] enemies = region >= Region.Canyon ? [EnemyModels.Guard(region), EnemyModels.Sniper(region)] : [];
        return [.. kinds.Select(UnitModels.Of).Concat(enemies).OrderBy(model => model.Radius)];
    }

    private static List<Animator> Row(List<UnitModel> models, float z, float yaw, float gap)
    {
        List<Animator> animators = [];
        float x = -models.Sum(Room) / 2f;
        foreach (var model in models)
        {
            var holder = new SceneObject("Model");
            holder.Transform.Place(new Vector3(x + Room(model) / 2f, 0f, z), Quaternion.FromEuler(0f, yaw, 0f));
            model.Build(holder);
            if (model.Controller is { } controller)
                animators.Add(holder.Add(new Animator { Controller = controller }));
            x += Room(model);
        }
        return animators;

        float Room(UnitModel model) => MathF.Max(model.Radius, model.Height / 2.5f) * 2f + gap;
    }

    private static void Ufo(Vector3 place, float yaw)
    {
        var body = new SceneObject("Ufo");
        body.Transform.Place(place, Quaternion.FromEuler(0f, yaw, 0f));
        UfoModel.Build(body);
    }

    private static void Ground(Region region, float near, float far) => new SceneObject("Ground").Add(new MeshRenderer
    {
        castsShadows = false,
        mesh = MeshBuilder.Build(m => m.Plate(120f, far - near, Grounds[(int)region]).At(0f, 0f, (near + far) / 2f)),
    });

    private static void Open(Vector3 target, float distance)
    {
        var rotation = Quaternion.FromEuler(52f, 0f, 0f);
        new SceneObject("Camera").Add(new Camera { fieldOfView = 42f })
            .Transform.Place(target - rotation * Vector3.Forward * distance, rotation);

        var tabs = UISkin.Overlay("Tabs");
        foreach (var (index, scene) in Pages.Select(page => page.Name).Prepend(SceneName).Index())
        {
            tabs.Button(scene == SceneName ? "All" : scene[SceneName.Length..], UIPalette.Blue, 136f)
                .At(Anchor.BottomLeft, 61f + index * 146f, UISkin.Gap).onClick.Bind(() => Scenes.Load(scene));
        }
    }
}
