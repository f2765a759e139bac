namespace Saucer.Benchmarks;

/// <summary>
/// The game in a real window and in real time, in a fresh process: the splash, a flight over every island, then the bot.
/// Its frames show the hitches of things done for the first time.
/// </summary>
internal sealed class WindowPlay : Component
{
    public const string Command = "play-in-window";

    private const float BotSeconds = 3f;

    /// <summary>The world is built, and draws its first frames, behind the clouds.</summary>
    private const int HiddenFrames = 3;

    private readonly List<double> frames = [];

    public static void Measure() => Array.ForEach(Programs.Run(Programs.Self, Command), Console.WriteLine);

    public static int Play()
    {
        var (game, splash) = (SaucerGame.Definition, SaucerGame.Definition.Scenes[0]);
        var watched = splash with { Build = splash.Build + LateGame.Earn + Join };
        return Programs.WithDataFolder(folder =>
            DesktopProgram.Run(game with { Scenes = [watched, .. game.Scenes.Skip(1)] }, ["--seed", "1", "--data-dir", folder]));

        static void Join() => new SceneObject(nameof(WindowPlay)).Add<WindowPlay>().SceneObject.KeepAcrossScenes();
    }

    protected override void OnFirstFrame() => StartRoutine(Watch());

    private static IEnumerable<bool> Script()
    {
        var bot = new PlayerBot();
        foreach (bool frame in Tour.Short())
            yield return frame;
        foreach (bool frame in Hand.Pause(BotSeconds))
        {
            bot.Think();
            yield return frame;
        }
    }

    private static unsafe void CloseWindow()
    {
        var close = new SDL.SDL_Event { type = (uint)SDL.SDL_EventType.SDL_EVENT_QUIT };
        SDL.SDL3.SDL_PushEvent(&close);
    }

    private IEnumerator<Wait> Watch()
    {
        long start = 0;
        while (Scenes.Active.Name != WorldScene.Name)
        {
            start = Stopwatch.GetTimestamp();
            yield return Wait.NextFrame;
        }
        for (int i = 0; i < HiddenFrames; i++)
            yield return Wait.NextFrame;
        double loading = Figures.MillisecondsSince(start);

        foreach (bool _ in Script())
        {
            start = Stopwatch.GetTimestamp();
            yield return Wait.NextFrame;
            frames.Add(Figures.MillisecondsSince(start));
        }

        Figures.Print("rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20));
        Figures.Print("world_load_ms", loading);
        Figures.Print("window_median_ms", frames.Median());
        Figures.Print("window_longest_ms", frames.Max());
        CloseWindow();
    }
}
