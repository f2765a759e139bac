/*
 * Defines the animation controllers that creatures share. Each passes an idle, a walk and a run
 * clip, in that order, to Roaming, which builds the states and the parameters that drive them;
 * Gunner goes on to add aiming and a shot. Clips find parts by name, such as "Torso" or "LegL", so
 * these must match the names that Creature and EnemyModels give. Key times are shares of the clip
 * and not seconds, so changing a clip's length stretches its whole performance.
 */
namespace Saucer.Content;

/// <summary>How each build of <see cref="Creature"/> idles, walks and runs for its life.</summary>
internal static class Gaits
{
    /// <summary>
    /// While idle it looks to one side, then the other, and from 0.6 to 0.88 nods between 32° and
    /// 44° as if grazing. In the run, the front legs swing against the hind ones, and each right
    /// leg trails its left by 0.08 of a cycle, for a gallop.
    /// </summary>
    public static AnimatorController Grazer => Assets.Define(() => Roaming(
        AnimationClip.Loop(5f).Squash("Torso", 0.025f, cycles: 4f).Swing("Head", roll: 4f, cycles: 5f).Turn("Head",
            (0.08f, -16f, 28f, 0f), (0.24f, -16f, 28f, 0f), (0.34f, -12f, -24f, 0f), (0.5f, -12f, -24f, 0f),
            (0.6f, 42f, 0f, 0f), (0.67f, 32f, 0f, 0f), (0.74f, 44f, 0f, 0f), (0.81f, 32f, 0f, 0f), (0.88f, 42f, 0f, 0f),
            (1f, 0f, 0f, 0f)),
        Stride(0.75f, 28f, hop: 0.05f).Swing("Head", pitch: 5f, cycles: 2f),
        AnimationClip.Loop(0.4f).Hop("Torso", 0.3f).Swing("Torso", pitch: -9f).Squash("Torso", 0.08f, phase: 0.75f)
            .Swing("LegL", pitch: -55f).Swing("LegR", pitch: -55f, phase: 0.08f)
            .Swing("HindL", pitch: 55f).Swing("HindR", pitch: 55f, phase: 0.08f)
            .Turn("Head", (0f, -20f, 0f, 0f)).Swing("Head", yaw: 14f)));

    /// <summary>
    /// The torso leans by 16° from 0.66 to 0.88, just while the head pecks three times; the head
    /// hangs on the torso, so a peck reaches 16 + 55 = 71°. In the run, the head's -28° outweighs
    /// the torso's 12° and keeps it up.
    /// </summary>
    public static AnimatorController Bird => Assets.Define(() => Roaming(
        AnimationClip.Loop(3.2f).Squash("Torso", 0.035f, cycles: 4f)
            .Turn("Torso", (0.58f, 0f, 0f, 0f), (0.66f, 16f, 0f, 0f), (0.88f, 16f, 0f, 0f), (1f, 0f, 0f, 0f))
            .Turn("Head", (0.05f, -10f, 45f, 0f), (0.22f, -10f, 45f, 0f), (0.28f, -10f, -45f, 0f), (0.48f, -10f, -45f, 0f),
                (0.56f, 0f, 0f, 0f), (0.66f, 55f, 0f, 0f), (0.71f, 20f, 0f, 0f), (0.76f, 55f, 0f, 0f), (0.81f, 20f, 0f, 0f),
                (0.86f, 55f, 0f, 0f), (1f, 0f, 0f, 0f)),
        Stride(0.5f, 35f, hop: 0.05f).Swing("Head", pitch: 14f, cycles: 2f),
        Stride(0.28f, 65f, hop: 0.2f).Turn("Torso", (0f, 12f, 0f, 0f)).Turn("Head", (0f, -28f, 0f, 0f))
            .Swing("Head", roll: 18f)));

    /// <summary>
    /// The idle holds one small hop of 0.25, between 0.8 and 0.94 of the clip, after the head has
    /// come back to rest at 0.75.
    /// </summary>
    public static AnimatorController Hopper => Assets.Define(() => Roaming(
        AnimationClip.Loop(3f).Squash("Torso", 0.04f, cycles: 5f)
            .Move("Torso", (0.8f, 0f, 0f, 0f), (0.87f, 0f, 0.25f, 0f), (0.94f, 0f, 0f, 0f))
            .Turn("Head", (0.1f, -8f, 30f, 14f), (0.3f, -8f, 30f, 14f), (0.4f, 12f, -25f, -14f), (0.65f, 12f, -25f, -14f),
                (0.75f, 0f, 0f, 0f)),
        Bound(0.5f, 0.3f),
        Bound(0.34f, 0.55f).Turn("Head", (0f, -22f, 0f, 0f))));

    /// <summary>
    /// The claws move in opposition while idle. In the run, a single key holds both raised at -55°
    /// throughout.
    /// </summary>
    public static AnimatorController Scuttler => Assets.Define(() => Roaming(
        AnimationClip.Loop(2.4f).Sway("Torso", x: 0.08f, cycles: 2f).Swing("Torso", roll: 5f, cycles: 2f)
            .Swing("ArmL", pitch: 22f, cycles: 3f).Swing("ArmR", pitch: -22f, cycles: 3f),
        Scuttle(0.36f).Swing("ArmL", yaw: 12f).Swing("ArmR", yaw: 12f),
        Scuttle(0.2f).Turn("ArmL", (0f, -55f, -15f, 0f)).Turn("ArmR", (0f, -55f, 15f, 0f)).Hop("Torso", 0.1f)));

    /// <summary>
    /// The arms rest 14° out from the body. From 0.45 to 0.92 the right one waves, swinging between
    /// 150° and 110°, and the torso stays turned for most of it. In the run, both arms are thrown
    /// up to 135°.
    /// </summary>
    public static AnimatorController Person => Assets.Define(() => Roaming(
        AnimationClip.Loop(4.5f).Squash("Torso", 0.03f, cycles: 4f)
            .Turn("Torso", (0.12f, 0f, 25f, 0f), (0.28f, 0f, 25f, 0f), (0.42f, -10f, -15f, 0f), (0.85f, -10f, -15f, 0f),
                (1f, 0f, 0f, 0f))
            .Turn("ArmL", (0f, 0f, 0f, -14f))
            .Turn("ArmR", (0f, 0f, 0f, 14f), (0.45f, 0f, 0f, 14f), (0.54f, 0f, 0f, 150f), (0.61f, 0f, 0f, 110f),
                (0.68f, 0f, 0f, 150f), (0.75f, 0f, 0f, 110f), (0.82f, 0f, 0f, 150f), (0.92f, 0f, 0f, 14f)),
        March.Swing("ArmL", pitch: -35f).Swing("ArmR", pitch: 35f),
        Sprint.Turn("ArmL", (0f, 0f, 0f, -135f)).Turn("ArmR", (0f, 0f, 0f, 135f)).Swing("ArmL", roll: 24f)
            .Swing("ArmR", roll: 24f)));

    /// <summary>The shot leaves as "Attack" is fired, so that clip is all recoil.</summary>
    public static AnimatorController Gunner => Assets.Define(() => Roaming(
            GunAside(AnimationClip.Loop(4f).Squash("Torso", 0.025f, cycles: 4f).Swing("Torso", yaw: 20f)),
            GunAside(March),
            GunAside(Sprint))
        .State("Aim", AnimationClip.Loop(1f).Scale("Torso", (0f, 1.04f, 0.93f, 1.04f)).Turn("Torso", (0f, -6f, 0f, 0f))
            .Turn("LegL", (0f, -20f, 0f, -12f)).Turn("LegR", (0f, 20f, 0f, 12f)))
        .Toggle("Idle", "Aim", "Aiming")
        .Transition("Move", "Aim", When.On("Aiming"))
        .OneShot("Attack", fade: 0.04f, clip: AnimationClip.Once(0.5f)
            .Move("Gun", (0.12f, 0f, -0.2f, -0.28f), (0.75f, 0f, 0f, 0f))
            .Turn("Gun", (0.15f, -16f, 0f, 0f), (0.9f, 0f, 0f, 0f))
            .Turn("Torso", (0.18f, -13f, 0f, 0f), (1f, 0f, 0f, 0f))
            .Scale("Torso", (0.15f, 1.08f, 0.88f, 1.08f), (0.65f, 1f, 1f, 1f))));

    /// <summary>
    /// Person and Gunner both build on this. Each read makes a new clip, so what one adds never
    /// shows in the other. Stride rolls the torso by an eighth of the reach, here 38 / 8 = 4.75°.
    /// </summary>
    private static AnimationClip March => Stride(0.6f, 38f, hop: 0.07f);

    private static AnimationClip Sprint => Stride(0.34f, 62f, hop: 0.16f).Turn("Torso", (0f, 9f, 0f, 0f));

    /// <summary>
    /// IsMoving switches between the two states, and MovementBlendSpeed mixes walk at 0 with run at
    /// 1. Both states take the same offset, so that creatures given different values do not move in
    /// step. Gunner refers to "Idle" and "Move" by name.
    /// </summary>
    private static AnimatorController Roaming(
        AnimationClip idle, AnimationClip walk, AnimationClip run) => new AnimatorController()
        .State("Idle", idle, offsetBy: "MoveCycleOffset")
        .Blend("Move", "MovementBlendSpeed", [(0f, walk), (1f, run)], speedBy: "MoveAnimationSpeed", offsetBy: "MoveCycleOffset")
        .Toggle("Idle", "Move", "IsMoving");

    /// <summary>Leans the gun outward, where the camera sees its whole length whichever way its owner faces.</summary>
    private static AnimationClip GunAside(AnimationClip clip) =>
        clip.Turn("Gun", (0f, -16f, 34f, 0f)).Swing("Gun", pitch: 6f, cycles: 2f);

    /// <summary>A waddle for two legs or four.</summary>
    private static AnimationClip Stride(float seconds, float reach, float hop) => AnimationClip.Loop(seconds)
        .Swing("LegL", pitch: reach).Swing("LegR", pitch: -reach).Swing("HindL", pitch: -reach).Swing("HindR", pitch: reach)
        .Hop("Torso", hop, cycles: 2f).Swing("Torso", roll: reach / 8f);

    /// <summary>
    /// Both legs swing together, unlike in Stride, with one hop to a cycle.
    /// </summary>
    private static AnimationClip Bound(float seconds, float height) => AnimationClip.Loop(seconds)
        .Hop("Torso", height).Swing("Torso", pitch: -16f).Squash("Torso", 0.14f, phase: 0.75f)
        .Swing("Head", pitch: 12f, phase: 0.1f)
        .Swing("LegL", pitch: 40f).Swing("LegR", pitch: 40f);

    /// <summary>
    /// The legs pitch in opposition but yaw the same way, and there is no hop, which keeps the body
    /// low; only the run adds one.
    /// </summary>
    private static AnimationClip Scuttle(float seconds) => AnimationClip.Loop(seconds)
        .Swing("LegL", pitch: 14f, yaw: 20f).Swing("LegR", pitch: -14f, yaw: 20f).Swing("Torso", yaw: 7f, roll: 5f);
}
