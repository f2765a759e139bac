/*
 * Runs the named benchmarks in the order given, or the five standard ones when none is named. An
 * unknown name ends the run with code 2, after those before it have run.
 */
using Saucer.Benchmarks;

foreach (string part in args.Length > 0 ? args : ["simulation", "scale", "rendering", "startup", "window"])
{
    switch (part)
    {
        case "simulation": Simulation.Measure(); break;
        case "scale": Scale.Measure(); break;
        case "rendering": Rendering.Measure(); break;
        case "startup": Startup.Measure(); break;
        case "window": WindowPlay.Measure(); break;
        // This command and the next are what Startup and WindowPlay pass to a second process of
        // this program.
        case EmptyWindow.Command: EmptyWindow.Show(); break;
        case WindowPlay.Command: return WindowPlay.Play();
        default:
            Console.Error.WriteLine($"There is no benchmark named \"{part}\".");
            return 2;
    }
}
return 0;
