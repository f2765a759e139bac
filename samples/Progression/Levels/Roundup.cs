using MirvoKit;
using Saucer.Content;

namespace Saucer.Samples;

/// <summary>What levels and challenges are played on: a lawn, the saucer, waves of prey, and barrels to keep away from.</summary>
internal sealed class Roundup
{
    public const string Hint = "Click the creatures and crops to beam them up. Keep away from the barrels!";

    private readonly PointerSaucer saucer;
    private readonly ParticleEffect puff;

    public Roundup()
    {
        Stage.Outdoors(26f, 45f);
        var ship = Stage.Spot("Saucer", Vector3.Up * PointerSaucer.Height, yaw: 180f);
        UfoModel.Build(ship.AddChild("Body"));
        var beam = Stage.Prop("Beam", Vector3.Down * PointerSaucer.Height, BuildBeam, ship.Transform).Require<MeshRenderer>();
        (beam.material, beam.color, beam.castsShadows) = (Material.Veil, Color.Hex(0x9DF6FF, 0.35f), false);
        saucer = ship.Add<PointerSaucer>();
        puff = Effects.CapturePuff(ship);

        for (int i = -4; i <= 4; i++)
            Place(i % 2 == 0 ? Kind.Pine : Kind.AppleTree, new Vector3(i * 5f, 0f, 9.5f - i * i * 0.2f), i * 70f, null);
    }

    /// <summary>Two barrels, either of which blows the saucer up.</summary>
    public void AddBarrels(Action onBlownUp)
    {
        var blast = Effects.Explosion(saucer.SceneObject);
        foreach (float x in (float[])[-2f, 2f])
        {
            var barrel = Place(Kind.Barrel, new Vector3(x, 0f, -1f), 0f, null).Add<Prey>();
            barrel.OnTaken.Bind(() =>
            {
                blast.Play();
                SFXPlayer.Play(Sounds.Explosion);
                onBlownUp();
            });
        }
    }

    /// <summary>A section that shows a ring of prey, and completes when the last is taken.</summary>
    public GameSection AddWave(Kind kind, int count)
    {
        var herd = new SceneObject($"{kind} herd");
        var wave = new SceneObject($"{kind} wave").Add(new GameSection { boundSceneObjects = [herd] });
        for (int i = 0; i < count; i++)
        {
            float angle = 360f * i / count + (int)kind * 50f;
            var place = new Vector3(9f * Maths.Sin(angle), 0f, 4.5f * Maths.Cos(angle) - 1f);
            Place(kind, place, 140f + i * 40f, herd.Transform).Add<Prey>().OnTaken.Bind(() =>
            {
                puff.Play();
                SFXPlayer.Play(Sounds.Capture);
                if (herd.GetInChildren<Prey>() is null)
                    wave.Complete();
            });
        }
        return wave;
    }

    /// <summary>Ends the play with its first outcome: prey that is still on its way up brings no second one.</summary>
    public Action Ending(Action outcome) => () =>
    {
        if (!saucer.Enabled)
            return;
        saucer.Enabled = false;
        outcome();
    };

    private static void BuildBeam(MeshBuilder m) =>
        m.Cone(PointerSaucer.Reach, PointerSaucer.Height, Color.White, sides: 28, topRadius: 0.6f).At(0f, 0.05f, 0f);

    private static SceneObject Place(Kind kind, Vector3 position, float yaw, Transform? parent)
    {
        var model = UnitModels.Of(kind);
        var unit = Stage.Unit(kind.ToString(), model, position, yaw);
        unit.Transform.SetParent(parent);
        unit.Transform.LocalScale = Vector3.One * MathF.Max(1f, 1f / model.Radius);
        return unit;
    }
}
