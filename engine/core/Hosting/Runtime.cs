using System.Globalization;
using System.Reflection;

namespace Mirvo.Engine;

/// <summary>
/// One run of a program, driven by a host: start, frames, changes of focus, quit. A process holds one at a time.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;

    private readonly Assembly[] assemblies;
    private bool hasQuit;

    /// <summary>Runs the five start-up stages and opens the first scene.</summary>
    public Runtime(AppDefinition app, HostServices host)
    {
        assemblies = [typeof(Runtime).Assembly, .. app.Assemblies];
        if (current is not null)
            throw new InvalidOperationException("Another run has not been disposed.");
        current = this;
        try
        {
            Start(app, host);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public bool HasFocus { get; private set; } = true;

    public bool IsMinimised { get; private set; }

    /// <summary>Runs one frame that took <paramref name="realSeconds"/>; none while minimised or after quitting.</summary>
    public void RunFrame(float realSeconds)
    {
        if (!IsMinimised && !hasQuit)
            FrameLoop.Run(realSeconds);
    }

    /// <summary>The game runs on without focus, but saves and lets go of the pointer.</summary>
    public void LoseFocus()
    {
        if (!HasFocus || hasQuit)
            return;
        HasFocus = false;
        AppEvents.LoseFocus();
        Input.ReleaseAll();
        Preferences.Flush();
    }

    public void GainFocus()
    {
        if (HasFocus || IsMinimised || hasQuit)
            return;
        HasFocus = true;
        AppEvents.GainFocus();
    }

    public void Minimise()
    {
        if (IsMinimised || hasQuit)
            return;
        IsMinimised = true;
        HasFocus = false;
        SaveAndPause();
        Input.ReleaseAll();
        Preferences.Flush();
    }

    public void Restore()
    {
        if (!IsMinimised || hasQuit)
            return;
        IsMinimised = false;
        AppEvents.Resume();
        GainFocus();
    }

    /// <summary>
    /// Lets everything save. While minimised that has happened already, and fresh time stamps would erase the time away.
    /// </summary>
    public void Quit()
    {
        if (hasQuit)
            return;
        hasQuit = true;
        if (!IsMinimised)
        {
            SaveAndPause();
            AppEvents.Quit();
            Scenes.Active.SetRunning(false);
            Scenes.Kept.SetRunning(false);
            Asset.DisableAll();
        }
        FrameTasks.ReportUnobserved();
        Preferences.Flush();
    }

    /// <summary>
    /// The one point at which static state is reset. Without an earlier <see cref="Quit"/> the run ends as in a crash.
    /// </summary>
    public void Dispose()
    {
        if (current != this)
            return;
        hasQuit = true;
        Hooks.ResetStatics(assemblies.Reverse());
        current = null;
    }

    private void Start(AppDefinition app, HostServices host)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Log.Sink = host.Log;
        Clock.Start(host.LocalNow);
        Rng.Source = new RandomSource(host.Seed);
        Device.Current = host.Device;
        Preferences.Open(host.Storage);
        app.RegisterAssets?.Invoke(Assets.Table);
        Scenes.Prepare(app.Scenes, host.FirstScene);

        for (var stage = StartupStage.Registration; stage < StartupStage.AfterFirstScene; stage++)
            Hooks.RunStage(assemblies, stage);
        Scenes.OpenFirst();
        Hooks.RunStage(assemblies, StartupStage.AfterFirstScene);
    }

    private static void SaveAndPause()
    {
        AppEvents.LoseFocus();
        AppEvents.Pause();
    }
}
