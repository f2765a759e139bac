namespace Mirvo.Engine.Desktop;

/// <summary>Runs and draws frames until the window is closed, a signal arrives or the frames asked for are done.</summary>
internal sealed class WindowLoop(
    GameWindow window, FrameRenderer renderer, AudioOutput? audio, Runtime runtime, QuitSignals signals, Action onFirstShown)
{
    private const float FixedFrameLength = 1f / 60f;

    /// <summary>For a driver that has no vertical sync, which would otherwise draw as fast as it can.</summary>
    private const int RateWithoutSync = 60;

    /// <summary>Some drivers agree to vertical sync and then do not wait, for instance while the window is covered.</summary>
    private const int HighestRate = 360;

    /// <summary>How soon a signal is noticed while the window is minimised.</summary>
    private static readonly TimeSpan Doze = TimeSpan.FromMilliseconds(100);

    private readonly WindowEvents events = new(window, runtime);
    private readonly FramePacer pacer = new();
    private bool hasShown;

    private bool MustQuit => events.WasClosed || signals.WasRaised;

    public void RunInRealTime()
    {
        int fallbackRate = window.SetVerticalSync(true) && !window.IsOffscreen ? HighestRate : RateWithoutSync;
        Scenes.OnUnloaded.AddListener(static _ => ReturnMemory());
        Scenes.OnLoaded.AddListener(static _ => SettleIn());
        while (AwaitFrame())
        {
            runtime.RunFrame(pacer.Lap());
            Show();
            pacer.Wait(Device.TargetFrameRate > 0 ? Device.TargetFrameRate : fallbackRate);
        }
    }

    /// <param name="draw">False skips the drawing of frames that nobody would see.</param>
    public void RunFixedFrames(int count, bool draw)
    {
        window.SetVerticalSync(false);
        for (int i = 0; i < count && AwaitFrame(); i++)
        {
            runtime.RunFrame(FixedFrameLength);
            if (draw)
                Show();
        }
    }

    public Picture Capture()
    {
        renderer.Draw(window.Letterbox);
        return renderer.Capture();
    }

    private static void SettleIn()
    {
        LazyMeshRenderer.ModelAll();
        ReturnMemory();
    }

    /// <summary>
    /// A change of scene leaves much garbage, managed and native, and is the one moment at which a pause goes unseen.
    /// </summary>
    private static void ReturnMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.ReturnFreePages();
    }

    /// <summary>Handles events, for as long as the window is minimised. False when it is time to quit.</summary>
    private bool AwaitFrame()
    {
        events.Pump();
        if (runtime.IsMinimised)
            SleepWhileMinimised();
        return !MustQuit;
    }

    private void SleepWhileMinimised()
    {
        audio?.SetPaused(true);
        while (runtime.IsMinimised && !MustQuit)
        {
            WindowEvents.Await(Doze);
            events.Pump();
        }
        audio?.SetPaused(MustQuit);
        pacer.Restart();
    }

    private void Show()
    {
        renderer.Draw(window.Letterbox);
        window.Swap();
        if (!hasShown)
            onFirstShown();
        hasShown = true;
    }
}
