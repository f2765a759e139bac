/*
 * Runs one frame as a fixed sequence in which each stage works on what the earlier ones left. A
 * due scene change and the clock come first, then input, physics, gameplay, animation, late
 * callbacks, the view and layout, and last the end-of-frame work.
 */
namespace Mirvo.Engine;

/// <summary>The order of one frame. Everything but the physics steps also runs at time scale 0.</summary>
internal static class FrameLoop
{
    public static void Run(float realSeconds)
    {
        Scenes.ChangeIfDue();
        Clock.BeginFrame(realSeconds);
        Asset.EnableNew();
        LifeCycle.RunFirstFrames();

        ReadInput();
        StepPhysics();
        RunGameplay();
        Animate();
        LifeCycle.RunLateFrame();
        PrepareView();
        LayOut();
        EndFrame();
    }

    private static void ReadInput()
    {
        // BeginFrame must come first, since it clears the last frame's presses and applies the
        // queued input for this one.
        Input.BeginFrame();
        UIInput.Dispatch();
    }

    private static void StepPhysics()
    {
        // A frame may hold no step or several. Without a world in use, components and routines
        // still get their step.
        while (Clock.NextPhysicsStep())
        {
            Physics.WorldInUse?.BeginStep();
            LifeCycle.RunPhysicsStep();
            Physics.WorldInUse?.Step();
            Routines.ResumeAfterPhysicsStep();
        }
        Physics.WorldInUse?.Interpolate();
    }

    private static void RunGameplay()
    {
        LifeCycle.RunFrame();
        Routines.ResumeAfterFrame();
        FrameTasks.ResumeDue();
        Navigation.MoveAgents();
    }

    private static void Animate()
    {
        Sequencer.StepAll(Clock.FrameTime);
        AnimationPass.Run(Clock.FrameTime);
    }

    private static void PrepareView()
    {
        CameraDirector.Run(Clock.FrameTime);
        ParticleEffect.StepAll(Clock.FrameTime);
    }

    private static void LayOut()
    {
        UIElement.AnimateAll();
        UILayout.Flush();
    }

    private static void EndFrame()
    {
        Routines.ResumeAtEndOfFrame();
        FrameTasks.ReportUnobserved();
        Mixer.EndFrame();
        Preferences.EndFrame();
    }
}
