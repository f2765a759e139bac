/*
 * Starts pause, focus, reveal and death on top of one another while the saucer is being steered,
 * and checks that control returns. The tests share a table of interruptions keyed by letter, and
 * StartFlying, which leaves the pointer held off centre. Each order of the four gets a fresh host.
 */
namespace Saucer.Reliability;

/// <summary>The four things that take the controls away, started on top of each other.</summary>
public class OverlapTests
{
    /// <summary>
    /// The lambdas look their targets up when called, so the table serves one host after another.
    /// </summary>
    private static readonly Dictionary<char, Action> Interruptions = new()
    {
        ['p'] = () => Scenes.Find<SettingsPopup>()!.Open(),
        ['f'] = () => Scenes.Find<QuestScreen>()!.StartFocusOnObjective(Scenes.Find<ResourcesFarm>()!.Transform),
        ['r'] = () => PlayerLevels.Level.Set(PlayerLevels.ToOpen(Region.Canyon)),
        ['d'] = () => RunningGame.Ufo.Healthy.TakeDamage(1000f),
    };

    [Fact]
    public void A_pause_a_focus_a_reveal_and_a_death_end_in_any_order()
    {
        foreach (string order in Orders("pfrd"))
        {
            using var host = StartFlying();
            foreach (char interruption in order)
            {
                Interruptions[interruption]();
                host.Run(0.3f);
            }
            host.Runtime.Minimise();
            host.Runtime.Restore();
            Soak.AssertPlayerGetsControlBack(host);
        }
    }

    [Fact]
    public void The_joystick_stays_off_until_both_a_focus_and_a_reveal_are_over()
    {
        using var host = StartFlying();
        var (joystick, screen) = (SceneReferencesGame.Joystick!, Scenes.Find<QuestScreen>()!);
        Interruptions['r']();
        Interruptions['f']();
        screen.EndFocus();
        Assert.False(joystick.IsActive);

        // This time the focus outlasts the reveal: six seconds let the reveal end, and the
        // joystick must still wait for EndFocus.
        Interruptions['f']();
        host.Run(6f);
        Assert.False(joystick.IsActive);
        screen.EndFocus();
        Assert.True(joystick.IsActive);
    }

    [Fact]
    public void A_wreck_in_full_flight_comes_back_where_the_game_was_resumed()
    {
        using var host = StartFlying(Saves.Late);
        // Read before the crash, as the place to compare with.
        var start = RunningGame.Ufo.SavedPosition!.Value;

        Interruptions['d']();
        host.Step();
        host.Release();
        host.RunUntil(() => !RunningGame.Ufo.Healthy.IsDead);
        host.Run(1f);

        Assert.InRange(Vector2.Distance(Hand.UfoPlace, start.XZ), 0f, 1.5f);
    }

    private static TestHost StartFlying(Save? save = null)
    {
        var host = Saves.Start(save ?? [], scene: WorldScene.Name);
        host.Step(2);
        host.Press(Screen.Size / 2f);
        host.MovePointer(Screen.Size / 2f + new Vector2(80f, 0f));
        host.Run(0.5f);
        return host;
    }

    /// <summary>
    /// Each letter in turn goes before the orders of the rest: "pf" gives "pf" and "fp", and four
    /// letters give 24. The empty string must yield one empty order, or nothing would come out.
    /// Letters must differ, since Replace removes every copy.
    /// </summary>
    private static IEnumerable<string> Orders(string rest) =>
        rest == "" ? [""] : rest.SelectMany(first => Orders(rest.Replace($"{first}", "")).Select(others => first + others));
}
