/*
 * Runs one reliability job chosen by the arguments, or the game itself with the bot aboard when
 * they begin with --data-dir. Exit code 0 means that a job passed, 1 that it failed and 2 that no
 * pattern matched.
 */
using Saucer.Reliability;

try
{
    switch (args)
    {
        case ["--data-dir", _, ..]:
            return Autopilot.Fly(args);
        // Replay.Compare starts this job twice as child processes and compares the lines they
        // print.
        case ["trace", var seed, var minutes]:
            Replay.Trace(int.Parse(seed), float.Parse(minutes), Console.WriteLine);
            return 0;
        case ["kill", var seed, var kills]:
            Console.WriteLine(KillRun.Run(int.Parse(seed), int.Parse(kills), onTheClock: true));
            return 0;
        case ["fuzz", var share, var shares]:
            return SaveFuzz.RunShare(int.Parse(share), int.Parse(shares)) ? 0 : 1;
        case ["soak", var seed, var minutes, "new" or "late"]:
            Console.WriteLine(Soak.Run(int.Parse(seed), float.Parse(minutes), args[3] == "late" ? Saves.Late : []));
            return 0;
        case ["abuse", var seed, var tries]:
            Console.WriteLine(FolderAbuse.Run(int.Parse(seed), int.Parse(tries)));
            return 0;
        case ["replay", var seed, var minutes]:
            Console.WriteLine(Replay.Compare(int.Parse(seed), float.Parse(minutes)));
            return 0;
        default:
            Console.Error.WriteLine("kill SEED KILLS | fuzz SHARE SHARES | abuse SEED TRIES | soak SEED MINUTES new|late | replay SEED MINUTES");
            return 2;
    }
}
catch (Exception failure)
{
    // Failed assertions and malformed numbers both end here, so a parent process sees a nonzero
    // exit code.
    Console.WriteLine($"FAILED {string.Join(' ', args)}: {failure}");
    return 1;
}
