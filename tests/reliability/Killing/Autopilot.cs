using System.Diagnostics;
using System.Threading;
using Mirvo.Engine.Desktop;

namespace Saucer.Reliability;

/// <summary>
/// The real program with the bot aboard. It prints the <see cref="Ledger"/> after each frame that changes it, so that whoever
/// kills the process knows what there was to lose. Undrawn frames rush to the moment asked for, and keep to real time from then
/// on.
/// </summary>
internal sealed class Autopilot : Component
{
    public const string Program = "Saucer.Reliability";

    /// <summary>The variable that holds the seconds of play to rush through, or <see cref="UntilUnloading"/>.</summary>
    public const string RushVariable = "AUTOPILOT_RUSH";

    public const string UntilUnloading = "unloading";
    public const string InRealTime = "real time";

    private readonly PlayerBot bot = new();
    private readonly string rush = Environment.GetEnvironmentVariable(RushVariable) ?? "0";
    private readonly Stopwatch watch = new();
    private Ledger? printed;
    private float rushedFor;

    private bool HasRushedEnough => RunningGame.IsInWorld && (rush == UntilUnloading
        ? bot.Errand == "Unloading" && UfoModules.Cargo.CurrentCargoOccupiedSpace > 0
        : Clock.RealTime >= float.Parse(rush));

    public static int Fly(string[] args)
    {
        var game = SaucerGame.Definition;
        var first = game.Scenes[0];
        var boarding = first with { Build = first.Build + (() => new SceneObject("Autopilot").Add<Autopilot>()) };
        return DesktopProgram.Run(game with { Scenes = [boarding, .. game.Scenes.Skip(1)] }, args);
    }

    protected override void OnCreated()
    {
        SceneObject.KeepAcrossScenes();
        PrintLedger();
    }

    protected override void OnFirstFrame() => StartRoutine(AfterEachFrame());

    private IEnumerator<Wait> AfterEachFrame()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            PrintLedger();
            bot.Think();
            KeepPace();
        }
    }

    private void PrintLedger()
    {
        var ledger = Ledger.Of(Saves.Current);
        if (ledger != printed)
            Console.WriteLine($"{Stopwatch.GetTimestamp()} {printed = ledger}");
    }

    private void KeepPace()
    {
        if (watch.IsRunning)
        {
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, Clock.RealTime - rushedFor - watch.Elapsed.TotalSeconds)));
        }
        else if (HasRushedEnough)
        {
            rushedFor = Clock.RealTime;
            watch.Start();
            Console.WriteLine(InRealTime);
        }
    }
}
