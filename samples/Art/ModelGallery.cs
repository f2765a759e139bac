/*
 * Builds scenes for viewing models: one with a row for each region, then one for each region, the
 * saucer and the effects. Each builder calls Open for the camera and the tab buttons, then lays
 * the ground and sets out its exhibits. ModelsOf picks what belongs to a region, and Row spaces it
 * out. The region's number indexes the tables and places the rows, so they depend on the order of
 * Region.
 */
using Saucer.Content;

namespace Saucer.Samples;

/// <summary>Shows the models on the ground that they stand on in the game.</summary>
public static class ModelGallery
{
    /// <summary>
    /// Names the scene with everything and also begins each page's name; Open cuts it off again for
    /// the button's caption.
    /// </summary>
    public const string SceneName = "Models";

    private static readonly Color[] Grounds = [Palette.Grass, Palette.Moss, Palette.Sand, Palette.Paving, Palette.Khaki];
    /// <summary>
    /// The kind that opens each region, in ascending order of Kind; a region's kinds run up to the
    /// next entry.
    /// </summary>
    private static readonly Kind[] FirstKinds = [Kind.Wheat, Kind.Mushroom, Kind.Rock, Kind.Crate, Kind.AmmoBox];

    /// <summary>The scenes behind the gallery's tabs.</summary>
    public static IEnumerable<SceneDefinition> Pages =>
    [
        .. Enum.GetValues<Region>().Select(region => Page(region.ToString(), () => BuildCloseUp(region))),
        Page("Ufo", BuildUfo),
        Page("Effects", BuildEffects),
    ];

    /// <summary>Everything at once from the game's angle, a region to a row.</summary>
    public static void Build()
    {
        Open(new Vector3(0f, 0f, 2.3f), 38f, "Everything that can be vacuumed, and who guards it. A region to a row.");
        foreach (var region in Enum.GetValues<Region>())
        {
            // Rows lie 5 apart and each strip reaches 2.5 either way, so neighbours meet: the row
            // at -7.2 has its ground end at -4.7, where the next begins. The Farm and Fort strips
            // run on to the outside.
            float z = -7.2f + (int)region * 5f;
            Ground(region, region == Region.Farm ? -50f : z - 2.5f, region == Region.Fort ? 50f : z + 2.5f);
            Row(ModelsOf(region), z, yaw: 140f, gap: 1.2f);
        }
        Ufo(new Vector3(-16f, 4f, -6f), yaw: 160f);
    }

    /// <summary>One region from nearer: idling in front, running away behind.</summary>
    private static void BuildCloseUp(Region region)
    {
        Open(Vector3.Up * 1.5f, region >= Region.Canyon ? 29f : 22f, "At rest in front, on the run behind.");
        Ground(region, -50f, 50f);
        Row(ModelsOf(region), -3.5f, yaw: 150f, gap: 0.7f);
        // Just the back row's animators are set moving; those of the front row are left as they
        // were built.
        foreach (var animator in Row(ModelsOf(region), 4.5f, yaw: -55f, gap: 0.7f))
        {
            animator.SetBool("IsMoving", true);
            animator.SetFloat("MovementBlendSpeed", 1f);
        }
    }

    private static void BuildUfo()
    {
        Open(new Vector3(0f, 2f, 0f), 9f, "The saucer, from the front and from behind.");
        Ground(Region.Farm, -50f, 50f);
        Ufo(new Vector3(-2.4f, 2f, 0f), yaw: 160f);
        Ufo(new Vector3(2.4f, 2f, 0f), yaw: 20f);
    }

    /// <summary>Every effect, over and over.</summary>
    private static void BuildEffects()
    {
        Open(new Vector3(0f, 0f, 0.5f), 32f, "Every particle effect, over and over.");
        Ground(Region.Forest, -50f, 50f);
        (string Name, Func<SceneObject, ParticleEffect> Build)[] effects =
        [
            ("Capture", Effects.CapturePuff), ("Arrival", Effects.ArrivalSparkle), ("Muzzle flash", Effects.MuzzleFlash),
            ("Bullet trail", Effects.BulletTrail), ("Bullet burst", Effects.BulletBurst),
            ("Level up", Effects.LevelUpBurst), ("Explosion", Effects.Explosion),
            ("Dust", Effects.Dust), ("Confetti", Effects.Confetti),
        ];
        foreach (var (i, (name, build)) in effects.Index())
        {
            // The first five stand in front, from x = -12 to 12; the rest stand behind, where i =
            // 5 gives -15 and i = 8 gives 15.
            var place = i < 5 ? new Vector3(i * 6f - 12f, 1f, -6f) : new Vector3(i * 10f - 65f, 1f, 4f);
            var stand = Stage.Spot(name, place);
            build(stand);
            foreach (var layer in stand.GetAllInChildren<ParticleEffect>())
                (layer.playOnActivation, layer.loops, layer.duration) = (true, true, 1.5f);
            Pedestal(name, place with { Y = 0f });
        }
    }

    private static void Pedestal(string caption, Vector3 place) =>
        Stage.Prop("Pedestal", place, m => m.Cylinder(1.4f, 0.2f, Palette.Moss.Darker(0.3f), sides: 24))
            .AddChild("Caption", new Vector3(0f, 0.6f, -2.6f))
            .Add(new WorldText
            {
                Text = caption,
                fontSize = 0.7f,
                effects = TextEffects.Embossed(UIPalette.Ink),
                facesCamera = true,
            });

    private static SceneDefinition Page(string title, Action build) => new Sample(SceneName + title, build).Scene;

    private static List<UnitModel> ModelsOf(Region region)
    {
        // A kind goes to the last entry that is not above it: Mushroom passes Wheat and itself, so
        // it gets index 1. A kind below the first entry would get -1 and appear in no region.
        var kinds = Enum.GetValues<Kind>().Where(kind => Array.FindLastIndex(FirstKinds, first => first <= kind) == (int)region);
        UnitModel[] enemies = region >= Region.Canyon ? [EnemyModels.Guard(region), EnemyModels.Sniper(region)] : [];
        return [.. kinds.Select(UnitModels.Of).Concat(enemies).OrderBy(model => model.Radius)];
    }

    private static List<Animator> Row(List<UnitModel> models, float z, float yaw, float gap)
    {
        List<Animator> animators = [];
        // Starting half the total width to the left centres the row on x = 0; each model then
        // stands in the middle of its own slot.
        float x = -models.Sum(Room) / 2f;
        foreach (var model in models)
        {
            if (Stage.Unit("Model", model, new Vector3(x + Room(model) / 2f, 0f, z), yaw).Get<Animator>() is { } animator)
                animators.Add(animator);
            x += Room(model);
        }
        return animators;

        // Tall models get more room too: radius 0.5, height 2.5 and gap 0.7 take max(0.5, 1) * 2 +
        // 0.7 = 2.7.
        float Room(UnitModel model) => MathF.Max(model.Radius, model.Height / 2.5f) * 2f + gap;
    }

    private static void Ufo(Vector3 place, float yaw) => UfoModel.Build(Stage.Spot("Ufo", place, yaw));

    private static void Ground(Region region, float near, float far) => new SceneObject("Ground").Add(new MeshRenderer
    {
        castsShadows = false,
        mesh = MeshBuilder.Build(m => m.Plate(120f, far - near, Grounds[(int)region]).At(0f, 0f, (near + far) / 2f)),
    });

    private static void Open(Vector3 target, float distance, string hint)
    {
        Stage.Camera(distance, pitch: 52f, target).fieldOfView = 42f;
        var hud = Stage.Hud(SceneName, hint);
        foreach (var (index, scene) in Pages.Select(page => page.Name).Prepend(SceneName).Index())
        {
            var color = scene == Scenes.Active.Name ? UIPalette.Gold : UIPalette.Blue;
            // Subtracting 3.5 centres eight buttons, from -511 for index 0 to 511 for index 7;
            // another page would shift the row off centre.
            hud.Button(scene == SceneName ? "All" : scene[SceneName.Length..], color, 136f)
                .At(Anchor.Bottom, (index - 3.5f) * 146f, UISkin.Gap).onClick.Bind(() => Scenes.Load(scene));
        }
    }
}
