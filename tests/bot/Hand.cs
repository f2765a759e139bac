namespace Saucer.Bot;

/// <summary>The only way the bot touches the game: the mouse. Each step of its routines takes a frame.</summary>
/// <param name="sloppy">
/// Looks at the UFO only now and then and pushes the stick hard, as a newcomer does, so that it overshoots and comes back.
/// </param>
public sealed class Hand(bool sloppy = false)
{
    private const float GlanceInterval = 0.3f;

    private const float StickThrow = 70f;
    private const float ClickPause = 0.45f;
    private const float SloppyClickPause = 1f;

    private static readonly Vector2 Grip = new(Screen.Width * 0.27f, Screen.Height * 0.32f);

    private float nextGlance;

    public static Vector2 UfoPlace => SceneReferencesGame.Player!.Transform.Position.XZ;

    /// <summary>The middle of the beam's circle on the ground.</summary>
    public static Vector2 BeamPlace => SceneReferencesGame.Player!.Require<PlayerUFO>().SuckingTransform.Position.XZ;

    /// <summary>
    /// The ground that the saucer's body is seen over, on the line of sight through it: where a person who watches the body
    /// thinks that the saucer is.
    /// </summary>
    public static Vector2 SeenPlace
    {
        get
        {
            var body = SceneReferencesGame.Player!.Require<UFOMotor>().ufoBody.Position;
            var eye = Camera.Main!.Transform.Position;
            return (eye + (body - eye) * (eye.Y / (eye.Y - body.Y))).XZ;
        }
    }

    public static IEnumerable<bool> Pause(float seconds)
    {
        for (float end = Clock.RealTime + seconds; Clock.RealTime < end;)
            yield return true;
    }

    /// <summary>Pushes the stick toward a place, and eases off on the last metres.</summary>
    public void Steer(Vector2 goal)
    {
        if (!Input.IsPointerHeld)
            Input.QueuePointerButton(true, Grip);
        else if (!SceneReferencesGame.Joystick!.BeingControlled)
            LetGo();
        else if (!sloppy)
            Input.QueuePointerMove(Grip + ((goal - UfoPlace) / 2.5f).ClampLength(1f) * StickThrow);
        else if (Clock.RealTime >= nextGlance)
        {
            nextGlance = Clock.RealTime + GlanceInterval;
            Input.QueuePointerMove(Grip + ((goal - UfoPlace) / 0.8f).ClampLength(1f) * StickThrow);
        }
    }

    /// <summary>Steers so that the beam's circle comes to the place.</summary>
    public void SteerBeam(Vector2 goal) => Steer(goal - (BeamPlace - UfoPlace));

    /// <summary>Flies the beam's circle to the place.</summary>
    public IEnumerable<bool> FlyBeamTo(Vector3 goal, float withinSeconds = 40f) =>
        FlyTo(goal - (BeamPlace - UfoPlace).OnGround(), withinSeconds);

    public void LetGo()
    {
        if (Input.IsPointerHeld)
            Input.QueuePointerButton(false, Input.PointerPosition);
    }

    public IEnumerable<bool> FlyTo(Vector3 goal, float withinSeconds = 40f)
    {
        for (float end = Clock.RealTime + withinSeconds; Clock.RealTime < end && Vector2.Distance(UfoPlace, goal.XZ) > 1.5f;)
        {
            Steer(goal.XZ);
            yield return true;
        }
        LetGo();
        yield return true;
    }

    /// <summary>Flies until the hovering view shows the saucer over the place, as a person puts it over a pad.</summary>
    public IEnumerable<bool> FlyOver(Vector3 goal, float withinSeconds = 40f) =>
        FlyTo(goal + Vector3.Back * Cameras.SeenAhead, withinSeconds);

    /// <summary>Takes a moment to find the button, as a person would, and clicks whatever is there then.</summary>
    public IEnumerable<bool> Click(Component button)
    {
        LetGo();
        foreach (bool frame in Pause(sloppy ? SloppyClickPause : ClickPause))
            yield return frame;
        var place = button.Require<UIRect>().ScreenCenter;
        Input.QueuePointerButton(true, place);
        yield return true;
        Input.QueuePointerButton(false, place);
        yield return true;
    }
}
