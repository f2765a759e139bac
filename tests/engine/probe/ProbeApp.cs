namespace Mirvo.Engine.Probe;

/// <summary>A small program of the engine alone, for the tests that need a real window and for judging the renderer by eye.</summary>
public static class ProbeApp
{
    public static AppDefinition Definition { get; } = new()
    {
        Name = "Probe",
        Scenes = [new("Meadow", Meadow.Build), new("Empty", () => { })],
    };
}
