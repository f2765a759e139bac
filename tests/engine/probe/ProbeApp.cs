namespace Mirvo.Engine.Probe;

/// <summary>
/// A small program of the engine alone, for the tests that need a real window and for judging the renderer by eye.
/// </summary>
public static class ProbeApp
{
    public const string AssemblyName = "Mirvo.Engine.Probe";

    /// <summary>A note of 440 Hz, played a fifth up.</summary>
    public const float ToneHertz = 660f;

    public static AppDefinition Definition { get; } = new()
    {
        Name = "Probe",
        Description = "Probe, a few scenes of the engine alone, to try its window, drawing, input and sound.",
        Scenes =
        [
            new("Meadow", Meadow.Build),
            new("Fairground", Fairground.Build),
            new("Lettering", Lettering.Build),
            new("Witness", Witness.Build),
            new("Tone", () => new SceneObject("Tone").Add<Tone>()),
            new("Crash", BuildCrash),
        ],
    };

    /// <summary>A renderer's fault is only logged; a camera that cannot project ends the program.</summary>
    private static void BuildCrash()
    {
        new SceneObject("Camera").Add<Camera>();
        new SceneObject("Fault").Add<FaultyRenderer>();
    }

    private sealed class Tone : Component
    {
        protected override void OnFirstFrame()
        {
            var clip = new AudioClip(1f, synthesiser => synthesiser.Play(new Instrument(), 440f, 0f, 1f), seamless: true);
            SceneObject.Add(new AudioSource { clip = clip, pitch = ToneHertz / 440f, loop = true }).Play();
        }
    }

    /// <summary>Cannot be drawn, and then spoils the camera, without which nothing can.</summary>
    private sealed class FaultyRenderer : Renderer
    {
        public override Mesh DrawnMesh => throw new InvalidOperationException("The mesh fell apart.");

        protected override void OnFrame() => Camera.Main!.farPlane = Clock.Frame == 1 ? 100f : 0f;
    }
}
