/*
 * Arguments are turned into LaunchOptions and passed to the caller's run function, whose result
 * becomes the exit code. Run declares the options through Text and Number, which attach validators
 * built on Require, then parses. Any parse error ends the call with a message and a code of its
 * own before run is reached; otherwise the library invokes the action, or answers a request for
 * help or the version itself.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Mirvo.Engine.Desktop;

internal static class CommandLine
{
    private const int BadUsage = 2;

    /// <summary>
    /// Calls <paramref name="run"/> unless the arguments are wrong or only ask for help or the version. Returns the exit
    /// code.
    /// </summary>
    public static int Run(AppDefinition app, string[] args, Func<LaunchOptions, int> run)
    {
        string scenes = string.Join(", ", app.Scenes.Select(definition => definition.Name));
        var dataDirectory = Text("--data-dir", "DIR", "The folder for the saved game and the log.");
        var seed = Number("--seed", int.MinValue, "Makes chance repeat from run to run.");
        var scene = Text("--scene", "NAME", $"The scene to start in: {scenes}.");
        var frames = Number("--frames", 1, "Quits after N frames of 1/60 s each, run as fast as possible.");
        var screenshot = Text("--screenshot", "FILE", "Saves the last frame as a PNG.");
        var quality = Text("--quality", "low|high", "Without it, low on a machine that has no graphics card.");
        // This check joins the one for empty text that Text has already added.
        quality.Validators.Add(given => Require(given, value => value is "low" or "high", "low or high"));
        scene.Validators.Add(given => Require(given, value => app.Scenes.Any(known => known.Name == value), $"one of {scenes}"));

        var command = new RootCommand(app.Description ?? app.Name) { dataDirectory, seed, scene, frames, screenshot, quality };
        // An option that was not given yields null, so the launch code can choose its own default.
        command.SetAction(given => run(new LaunchOptions(
            given.GetValue(dataDirectory),
            given.GetValue(seed),
            given.GetValue(scene),
            given.GetValue(frames),
            given.GetValue(screenshot),
            given.GetValue(quality) switch { "low" => GraphicsQuality.Low, "high" => GraphicsQuality.High, _ => null })));

        // Without a replacer, an argument that starts with @ is taken as it stands instead of as
        // the name of a file of further arguments.
        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // With the default handler off, an exception from run reaches the caller instead of being
        // printed and turned into an exit code by the library.
        if (parsed.Errors.Count == 0)
            return parsed.Invoke(new InvocationConfiguration
            {
                EnableDefaultExceptionHandler = false,
                Output = new ConsoleWriter(Console.Out),
                Error = new ConsoleWriter(Console.Error),
            });
        // Only the first error is told, even if several arguments are wrong.
        PlayerConsole.Tell($"{parsed.Errors[0].Message} Try --help.");
        return BadUsage;
    }

    private static Option<string> Text(string name, string placeholder, string description)
    {
        var option = new Option<string>(name) { HelpName = placeholder, Description = description };
        option.Validators.Add(given => Require(given, value => value.Length > 0, "a value"));
        return option;
    }

    private static Option<int?> Number(string name, int least, string description)
    {
        var option = new Option<int?>(name) { HelpName = "N", Description = description };
        // The smallest int stands for no lower limit. With a least of 1, "--frames 0" is answered
        // with "--frames takes a whole number from 1 up, not "0"."
        string wanted = least == int.MinValue ? "a whole number" : $"a whole number from {least} up";
        // Text that is no number and numbers too large for an int both fail to parse, and get the
        // same message.
        option.Validators.Add(given => Require(given, value => int.TryParse(value, out int number) && number >= least, wanted));
        return option;
    }

    private static void Require(OptionResult given, Func<string, bool> isValid, string wanted)
    {
        // Only an option with exactly one value is checked here; a missing or surplus value is
        // left to the library's own count of arguments.
        if (given.Tokens is [{ Value: var value }] && !isValid(value))
            given.AddError($"{given.Option.Name} takes {wanted}, not \"{value}\".");
    }
}
