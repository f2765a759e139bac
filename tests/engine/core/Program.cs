namespace Mirvo.Engine.Tests;

/// <summary>Lets a test repeat a run in a process of its own, given the seed.</summary>
internal static class Program
{
    private static void Main(string[] arguments) => Console.Write(BusyWorld.HashOfRun(int.Parse(arguments[0])));
}
