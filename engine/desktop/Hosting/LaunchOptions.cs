namespace Mirvo.Engine.Desktop;

/// <summary>What the command line asked for; null where it said nothing.</summary>
internal sealed record LaunchOptions(
    string? DataDirectory, int? Seed, string? Scene, int? Frames, string? Screenshot, GraphicsQuality? Quality);
