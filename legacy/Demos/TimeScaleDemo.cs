namespace MirvoKit.Demos;

/// <summary>
/// Shows that the lowest requested time scale wins. The keys 1, 2 and 3 each make a request; the same digits on the keypad
/// withdraw them, and its 0 withdraws all.
/// </summary>
public abstract class TimeScaleDemo(Action<string, float> request, Action<string> withdraw, Action withdrawAll) : Component
{
    private static readonly (Key Request, Key Withdraw, string Controller, float Scale)[] Requests =
    [
        (Key.Digit1, Key.Keypad1, "alpha1", 0.1f),
        (Key.Digit2, Key.Keypad2, "alpha2", 0.3f),
        (Key.Digit3, Key.Keypad3, "alpha3", 0.5f),
    ];

    protected override void OnFrame()
    {
        foreach (var (requestKey, withdrawKey, controller, scale) in Requests)
        {
            if (Input.WasPressed(requestKey))
                request(controller, scale);
            if (Input.WasPressed(withdrawKey))
                withdraw(controller);
        }
        if (Input.WasPressed(Key.Keypad0))
            withdrawAll();
    }
}

public sealed class TimeScalerDemo()
    : TimeScaleDemo(TimeScaler.SetTimeScale, TimeScaler.RemoveTimeScaleControl, TimeScaler.RemoveAllTimeScaleControls);

public sealed class TimeScalarDemo()
    : TimeScaleDemo(TimeScalar.SetTimeScale, TimeScalar.RemoveTimeScaleControl, TimeScalar.RemoveAllTimeScaleControls);
