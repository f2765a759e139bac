/*
 * Plays the same scripted late game twice. Survey draws every 60th frame and notes its draw calls
 * and triangles; Measure then replays the script up to the frame with the most triangles and times
 * it. After that it hides the world, lays down one ground plate and times the same view again.
 * Both passes draw through one OffscreenView.
 */
namespace Saucer.Benchmarks;

/// <summary>Looks for the busiest view, and times it against a view of bare ground.</summary>
internal static class Rendering
{
    private const int FramesBetweenLooks = 60;
    private const int BotFrames = 30 * 60;
    /// <summary>
    /// An odd count, so the median is a real sample, the 16th of 31, and a few slow first draws do
    /// not move it.
    /// </summary>
    private const int TimedDraws = 31;

    public static void Measure()
    {
        using var view = new OffscreenView();
        var looks = Survey(view);
        var busiest = looks.MaxBy(look => look.Triangles);

        // The same seed and the same input lead back to the same view.
        using var host = LateGame.Start();
        // Survey counts a frame after its step, so a look at frame 120 is reached by exactly 120
        // steps here.
        foreach (bool _ in Script().Take(busiest.Frame))
            host.Step();
        double busy = TimeOf(view);
        LeaveOnlyGround();
        double empty = TimeOf(view);

        // The highest count of any look, which need not be the look with the most triangles.
        Figures.Print("draw_calls", looks.Max(look => look.DrawCalls));
        Figures.Print("render_over_empty", busy / empty);
        Figures.Print("render_fps", 1000 / busy);
        Figures.Print("render_triangles", busiest.Triangles);
    }

    /// <summary>
    /// Runs lazily: the input for a frame is set when the caller asks for the next item, and the
    /// caller steps the host after that. The bot is therefore made only once the tour is over.
    /// </summary>
    private static IEnumerable<bool> Script()
    {
        foreach (bool frame in Hand.Pause(1f).Concat(Tour.Thorough()))
            yield return frame;
        var bot = new PlayerBot();
        for (int i = 0; i < BotFrames; i++)
        {
            bot.Think();
            yield return true;
        }
    }

    private static List<(int Frame, int DrawCalls, int Triangles)> Survey(OffscreenView view)
    {
        using var host = LateGame.Start();
        List<(int, int, int)> looks = [];
        int frame = 0;
        foreach (bool _ in Script())
        {
            host.Step();
            if (++frame % FramesBetweenLooks != 0)
                continue;
            view.Draw();
            looks.Add((frame, view.DrawCalls, view.Triangles));
        }
        host.RequireNoErrors();
        return looks;
    }

    private static double TimeOf(OffscreenView view) => Enumerable.Range(0, TimedDraws).Select(_ =>
    {
        long start = Stopwatch.GetTimestamp();
        view.Draw();
        return Figures.MillisecondsSince(start);
    }).Median();

    /// <summary>Keeps the camera and the light, and gives them one lit rectangle that fills the screen.</summary>
    private static void LeaveOnlyGround()
    {
        // Must run before the plate is added, or the plate would be switched off too.
        foreach (var shown in Scenes.FindAll<Component>().Where(component => component is Renderer or WorldGraphic or Canvas))
            shown.Enabled = false;
        var ground = new SceneObject("Ground") { Transform = { Position = Hand.UfoPlace.OnGround() } };
        var plate = MeshBuilder.Build(model => model.Plate(200f, 200f, Palette.Grass));
        ground.Add(new MeshRenderer { mesh = plate, castsShadows = false });
    }
}
