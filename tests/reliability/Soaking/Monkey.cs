/*
 * Plays a hosted game with random input for a given number of game minutes. PlayUntil draws one
 * gesture after another. Each gesture is a lazy sequence that queues input and yields once per
 * frame, and the loop then steps the host, so the input and the game advance in turn. Between
 * frames an upset may strike, such as lost focus or a crash, and a restart cuts the gesture short.
 * The draws come from one seeded source, while the hand and the press counts live on across
 * gestures and restarts.
 */
namespace Saucer.Reliability;

/// <summary>
/// Uses the mouse, the keys and the window at random. Some of its clicks and drags are aimed at buttons and at places, because
/// blind ones seldom get as far as a quest, a farm or a fight.
/// </summary>
internal sealed class Monkey(HeadlessHost host, int seed)
{
    /// <summary>
    /// In seconds. Repeats serve as weights: a 60th, a 30th and a 20th each fill two of the eight
    /// places, the extremes one.
    /// </summary>
    private static readonly float[] FrameLengths = [1f / 144f, 1f / 60f, 1f / 60f, 1f / 30f, 1f / 30f, 1f / 20f, 1f / 20f, 0.09f];
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly RandomSource chance = new(seed);
    private readonly Hand hand = new();
    /// <summary>
    /// Keyed by name, so buttons that share a name share a count, also across scenes.
    /// </summary>
    private readonly Dictionary<string, int> presses = [];

    public bool MayRestart { get; set; } = true;

    /// <summary>Of frames run: time away does not count.</summary>
    public float Minutes { get; private set; }

    /// <summary>How often each kind of upset happened.</summary>
    public SortedDictionary<string, int> Tally { get; } = [];

    /// <summary>Runs after each frame.</summary>
    public Action? Watch { get; set; }

    /// <summary>
    /// Drawn anew at each read, and up to 20 beyond the edges, so that some points miss the screen.
    /// </summary>
    private Vector2 Anywhere => new(chance.Range(-20f, Screen.Width + 20f), chance.Range(-20f, Screen.Height + 20f));

    public void Count(string what) => Tally[what] = Tally.GetValueOrDefault(what) + 1;

    /// <summary>
    /// The limit is a running total, not a duration: after PlayUntil(1), PlayUntil(2) plays about
    /// one minute more. A gesture under way at the limit is still finished.
    /// </summary>
    public void PlayUntil(float minute)
    {
        while (Minutes < minute)
        {
            host.FrameLength = chance.Pick(FrameLengths);
            foreach (bool _ in NextGesture())
            {
                host.Step();
                Minutes += host.FrameLength / 60f;
                Watch?.Invoke();
                // Scaling by the frame length gives about one upset in 20 seconds at any frame
                // rate: frames of 1/20 s have a chance of 0.0025 each, twenty times a second.
                if (chance.Value < host.FrameLength / 20f && Upset())
                    break;
            }
        }
    }

    /// <summary>
    /// When the guard fails, outside the world or with time stopped, rolls of 60 to 79 fall through
    /// to Escape.
    /// </summary>
    private IEnumerable<bool> NextGesture() => chance.Range(0, 100) switch
    {
        < 25 => Click(Anywhere),
        < 45 => ClickButtons(),
        < 60 => Drag(),
        < 80 when RunningGame.IsInWorld && Clock.TimeScale > 0f =>
            hand.FlyTo(AnyPlace(), chance.Range(1f, 12f)).Concat(Hand.Pause(chance.Range(0f, 1f))).Concat(ClickButtons()),
        < 92 => Tap(Key.Escape),
        < 95 => Tap(chance.Value < 0.5f ? Key.Enter : chance.Pick(Keys)),
        _ => Hand.Pause(chance.Range(0f, 2f)),
    };

    /// <summary>Prefers the buttons it has pressed least. A click lands on whatever lies on top of them.</summary>
    private IEnumerable<bool> ClickButtons()
    {
        for (int clicks = chance.Range(0, 4); clicks > 0; clicks--)
        {
            // Searched again for each click, since the last one may have opened or closed
            // something.
            var buttons = Scenes.FindAll<KButton>()
                .FindAll(button => button.IsUsable && button.SceneObject.GetInParents<UIElement>()?.IsVisible != false);
            // A button not pressed yet scores 0 and goes first. Otherwise luck can outweigh the
            // count: 4 presses times 0.1 beats 1 press times 0.9. With no usable button MinBy
            // gives null and the gesture ends.
            if (buttons.MinBy(button => presses.GetValueOrDefault(button.Name) * chance.Value) is not { } chosen)
                yield break;
            presses[chosen.Name] = presses.GetValueOrDefault(chosen.Name) + 1;
            foreach (bool frame in Click(chosen.Require<UIRect>().ScreenCenter))
                yield return frame;
        }
    }

    /// <summary>The nearest of a few, locked or not.</summary>
    private Vector3 AnyPlace()
    {
        Component[] places = chance.Range(0, 10) switch
        {
            < 2 => [.. Scenes.FindAll<ResourcesBase>()],
            < 5 => [.. Scenes.FindAll<QuestsAssigner>(includeInactive: true), .. Scenes.FindAll<ResourcesFarm>()],
            < 6 => [.. Scenes.FindAll<Saucer.Game.Enemy>()],
            _ => [.. Scenes.FindAll<TimedGroupSpawner>()],
        };
        return Enumerable.Range(0, 5).Select(_ => chance.Pick(places).Transform.Position)
            .MinBy(place => Vector2.Distance(place.XZ, Hand.UfoPlace));
    }

    private IEnumerable<bool> Click(Vector2 place)
    {
        // An earlier drag may have left the button held.
        hand.LetGo();
        for (int clicks = chance.Value < 0.2f ? 3 : 1; clicks > 0; clicks--)
        {
            Input.QueuePointerButton(true, place);
            // Otherwise press and release fall within the same frame.
            if (chance.Value < 0.7f)
                yield return true;
            Input.QueuePointerButton(false, place);
            yield return true;
        }
        foreach (bool frame in Hand.Pause(chance.Range(0f, 0.5f)))
            yield return frame;
    }

    /// <summary>Now and then it keeps the button held.</summary>
    private IEnumerable<bool> Drag()
    {
        var place = Anywhere;
        Input.QueuePointerButton(true, place);
        foreach (bool frame in Hand.Pause(chance.Range(0.1f, 3f)))
        {
            Input.QueuePointerMove(place += chance.InsideUnitCircle * 40f);
            if (chance.Value < 0.05f)
                Input.QueueScroll(new Vector2(0f, chance.Range(-3, 4)));
            yield return frame;
        }
        if (chance.Value < 0.8f)
            hand.LetGo();
    }

    private static IEnumerable<bool> Tap(Key key)
    {
        Input.QueueKey(key, true);
        Input.QueueKey(key, false);
        yield return true;
    }

    /// <summary>Happens in the middle of a gesture. True when the game was started anew.</summary>
    private bool Upset()
    {
        // In minutes: 3000 is 50 hours, and -90 sets the clock back.
        var away = TimeSpan.FromMinutes(chance.Pick<float>([0f, 0.1f, 3f, 45f, 3000f, -90f]));
        int kind = chance.Range(0, 20);
        if (kind < 7)
        {
            Count("focus losses");
            host.Runtime.LoseFocus();
            if (chance.Value < 0.5f)
                host.Runtime.GainFocus();
        }
        else if (kind < 12)
        {
            Count("minimisings");
            host.Runtime.Minimise();
            host.Now += away;
            host.Runtime.Restore();
        }
        else if (kind < 16 || !MayRestart)
        {
            // Also ends a focus loss that was left standing above. Without leave to restart, kinds
            // 16 to 19 end up here too.
            host.Runtime.GainFocus();
        }
        else
        {
            Count(kind == 16 ? "crashes" : "restarts");
            if (kind == 16)
                host.Crash();
            if (kind == 17)
                host.Runtime.Minimise();
            host.Restart(away);
            return true;
        }
        return false;
    }
}
